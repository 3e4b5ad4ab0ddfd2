/*
 * Plays the hub through simulated input and direct calls, checking the hero's greeting, the health
 * his clothes give, the secret shop's stage draw and the switch between cities. Each test starts
 * the hub itself before it looks anything up, then acts and compares what is shown or stored. The
 * state it reads is shared, in Progress, Snapshot and Manager, so values needed for a later
 * comparison are taken before the step that changes them.
 */
namespace Vantorel.Tests.Game.Run;

public sealed class HubStartTests : RunTest
{
    [Fact]
    public void A_new_clone_greets_with_the_line_of_its_play_count()
    {
        StartInHub(prepare: () => Progress.totalPlayCount = 45);
        var bubble = StageHand.Hero.Require<CharacterBubbleText>();

        Play.RunUntil(() => bubble.bubble.IsActive, 3);

        Assert.Equal("Fresh off the press.", bubble.textMesh!.Text);
    }

    [Fact]
    public void A_run_begins_at_the_full_health_that_the_gear_screen_shows_after_putting_on_clothes()
    {
        Play.StartInHub();
        var health = StageHand.Hero.Require<Health>();
        // Taken before any clothes go on; without this baseline the equalities below would also
        // hold if the clothes added nothing.
        var bare = health.MaxHealthValue;
        Play.Click("Main/Inventory");
        foreach (var clothes in new[] { 24, 28 })
        {
            Play.Click(
                Scene.FindAll<InventoryItemBtn>().Single(cell => cell.itemType?.ID == clothes).Owner.Require<Button>()
            );
            Play.Click("Item detail/Equip");
        }
        // Read while the gear screen is still up, since only visible texts are searched; Single
        // fails if two match.
        var shown = Session.VisibleTexts().Single(text => text.StartsWith("Damage per second"));
        Play.Press(Key.Escape);

        new Pilot(Play).EnterSection(0);
        Play.RunUntil(() => Snapshot.isNowInGame && UiSystem.TopModal is null);

        Assert.True(health.MaxHealthValue > bare);
        Assert.EndsWith($"\nHealth {health.MaxHealthValue}", shown.TrimEnd());
        Assert.Equal(health.MaxHealthValue, health.HealthValue);
    }

    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(1, 5, 7)]
    [InlineData(2, 5, 14)]
    [InlineData(4, 5, 14)]
    public void The_secret_shop_stage_is_drawn_from_the_chapters_range(int chapter, int lowest, int highest)
    {
        StartInHub();
        Progress.currentPlayingChapterIndex = chapter;
        var drawn = new SortedSet<int>();

        // If the draw is even over ten stages, 400 tries miss a given one with a chance of
        // 0.9^400, practically nil.
        for (var i = 0; i < 400; i++)
        {
            LevelSpawnManager.SetSecretShopEventLevelIndex();
            drawn.Add(Snapshot.secretShopEventLevelIndex);
        }

        // Range takes a count, so 5 to 7 gives 7 - 5 + 1 = 3 values: 5, 6, 7. A stage outside the
        // range fails this, and so does one never drawn.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), drawn);
    }

    [Fact]
    public void Only_an_open_city_that_is_not_being_played_is_switched_to_and_by_its_start_elevator()
    {
        StartInHub(chapter: 2);
        var switcher = Scene.Find<ChapterChangeManager>()!;
        var theme = Manager.Owner;
        Assert.Equal((2, LevelSpawnManager.CharacterStartPositionType.NewClone), Chosen());

        // Three requests that must change nothing: the city being played, a closed one, and index
        // 99 given straight to the switcher.
        Press(2, isOpen: true, nowPlaying: true);
        Press(4, isOpen: false, nowPlaying: false);
        switcher.OnChangeChapter(99, true);
        Play.Wait(1);
        Assert.Equal((2, LevelSpawnManager.CharacterStartPositionType.NewClone), Chosen());
        Assert.True(theme.IsActive);

        Press(1, isOpen: true, nowPlaying: false);
        Play.Wait(1);
        Assert.Equal((1, LevelSpawnManager.CharacterStartPositionType.ChapterChangeElevator), Chosen());
        Assert.False(theme.IsActive);
        Assert.Equal(Manager.startPosition, StageHand.Hero.Position);

        (int, LevelSpawnManager.CharacterStartPositionType) Chosen() =>
            (switcher.lastSelectedChapterIndex, Manager.characterStartPositionType);

        static void Press(int chapter, bool isOpen, bool nowPlaying)
        {
            // Inactive buttons are searched too, so the chapter screen need not be open.
            var button = Scene
                .Root.GetAllInChildren<ChapterChangeBtn>(includeInactive: true)
                .First(button => button.m_ChapterIndex == chapter);
            button.InitByProgressData(isOpen, nowPlaying);
            button.ChapterChange();
        }
    }
}
