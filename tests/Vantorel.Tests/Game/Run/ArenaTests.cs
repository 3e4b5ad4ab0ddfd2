/*
 * Plays the arena from its lobby in the hub through its sixty waves, and checks their order,
 * resuming, the price in clones, the capsules offered and the locked state. `StartArena` brings
 * most tests to a paid start; those that need few clones, a changed configuration or a locked
 * arena go through the steps themselves. `Hand.PassWavesUntil` then plays on to a wave, counted
 * from 0, and the results are read from `Manager`, `Room`, `Messages` and the scene.
 */
namespace Vantorel.Tests.Game.Run;

public sealed class ArenaTests : RunTest
{
    /// <summary>
    /// Fetched from the manager at each read, so that it is not a reference kept from before a
    /// reopening or a return to the hub.
    /// </summary>
    private static LevelEventOfArena Room => Manager.ArenaLevelGameObject!.Require<LevelEventOfArena>();

    [Fact]
    public void All_sixty_waves_lead_to_the_exit_and_the_arena_can_be_entered_again()
    {
        StartArena();
        var built = new List<int>();
        // Registered after `StartArena` but before any wave is passed: the list must still begin
        // with wave 0, so registering later could lose it.
        EventBus.Register(GameEvents.OnEachLevelStart, built.Add);

        Hand.PassWavesUntil(2);
        // Waves count from 0 while the sign counts from 1, so wave 2 reads "03".
        Assert.Equal(("03", true), (Room.waveTexts[0].Text, Room.warningBandGO.IsActive));
        Hand.PassWavesUntil(3);
        // Fog colours go by groups of three waves: 3 / 3 = 1, so wave 3 is the first to use the
        // second colour.
        Assert.Equal((Room.FogColorPer3Wave[1], false), (Manager.fogColor, Room.warningBandGO.IsActive));
        Hand.PassWavesUntil(59);
        // `PassWavesUntil(59)` stops at the last wave with its fight still to be won.
        Hand.WinFight();
        Play.Wait(1);
        Hand.Ride(Room.startElevatorAnim.Owner.Require<ElevatorInteractable>());

        Assert.Equal(Enumerable.Range(0, 60), built);
        Assert.Contains(UiMessages.OnArenaEnd, Messages);

        ReturnToHub();
        Hand.EnterArenaLobby();
        Assert.True(Room.startPlatformGO.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_resume_builds_the_saved_wave_of_the_same_arena(int wave)
    {
        StartArena();
        Hand.PassWavesUntil(wave);
        var waves = MapsOfRun();

        Play.Reopen();
        AnswerResume(yes: true);
        Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 4));
        Play.RunUntil(() => StageHand.Enemies.Count > 0, 3);

        Assert.Equal(waves, MapsOfRun());
        Assert.Equal((wave, 2, false), (StageHand.Stage.index, Manager.currentLife, Room.LobbyGO.IsActive));
        // The wave was built before the fog moved on, and must stand in the room's fog all the same.
        var tints = StageHand
            .Enemies.SelectMany(enemy => enemy.Owner.GetAllInChildren<Visual>())
            .Select(visual => visual.FogColour)
            .OfType<Colour>()
            .Distinct();
        // `OfType` has dropped visuals without a fog colour. What remains must be exactly one
        // colour: an untinted wave fails as well as a second tint.
        Assert.Equal([Manager.fogColor], tints);
        Hand.PassWavesUntil(wave + 1);
    }

    [Fact]
    public void An_arena_that_is_paid_for_is_resumed_even_before_the_first_pick()
    {
        StartArena();
        // Counted after the start was paid for, so an equal count later shows that resuming does
        // not charge again.
        var (waves, clones) = (MapsOfRun(), Player.GetCurrentCloneCount());

        Play.Reopen();
        AnswerResume(yes: true);

        Assert.Equal(waves, MapsOfRun());
        Assert.Equal((0, 2, clones), (StageHand.Stage.index, Manager.currentLife, Player.GetCurrentCloneCount()));
    }

    [Fact]
    public void Going_home_before_the_first_pick_leaves_nothing_to_resume()
    {
        StartArena();

        UiBus.Send(UiMessages.OnClickGotoHomeFromUI);
        ReturnToHub();

        Assert.Null(Session.FindButton("Yes"));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(8, 3)]
    public void Of_the_enemies_that_carry_a_skill_only_the_first_to_fall_drops_it(int wave, int carriers)
    {
        StartArena();
        Hand.PassWavesUntil(wave);
        StageHand.MoveTo(StageGeometry.Start);
        // The carriers are collected only once, just below, so the wave has to be standing first;
        // the boss's arrival is the sign for it.
        Play.RunUntil(() => StageHand.Enemies.Exists(enemy => enemy.isBoss), 3);

        var marked = StageHand.Enemies.FindAll(enemy =>
            enemy.enemySkillDropper is { m_SkillDropEventType: not EnemySkillDropper.SkillDropEventType.None }
        );
        // `FindAll` made a list of its own, so killing does not disturb this loop, and the count
        // checked below is that from before the kills.
        marked.ForEach(StageHand.Kill);

        Assert.Equal(carriers, marked.Count);
        Assert.Single(Scene.FindAll<SkillPickup>());
    }

    [Fact]
    public void Starting_costs_clones_and_a_retry_waits_in_the_lobby_for_more()
    {
        // Uses up all but three clones, enough for one start but not for a second.
        StartInHub(chapter: 1, prepare: () => Player.UseCloneCount(Player.GetCurrentCloneCount() - 3));
        Hand.EnterArenaLobby();
        Assert.Equal(3, Player.GetCurrentCloneCount());
        Hand.StartArena();
        Hand.PassWavesUntil(1);

        // With a single life left, the next death ends the arena.
        Manager.currentLife = 1;
        StageHand.KillHero();
        Play.RunUntil(() => Messages.Contains(UiMessages.OnArenaEnd));
        EventBus.Raise(GameEvents.OnRestartArena);
        EventBus.Raise(GameEvents.OnStartArena);

        // One clone is left of three, so the retry's start does not go through: the arena waits,
        // with the lives back at 2 and the hero alive.
        Assert.Equal((1, 2, true), (Player.GetCurrentCloneCount(), Manager.currentLife, Manager.isWaitingArenaStart));
        Assert.True(StageHand.Hero.Require<Health>().Alive);
    }

    [Fact]
    public void The_capsules_before_a_wave_follow_its_place_in_its_tier()
    {
        StartArena();
        SkillCategory[] opening = [SkillCategory.NormalUpgrade, SkillCategory.SpecialUpgrade, SkillCategory.Buff];
        SkillCategory[] midTier = [.. opening, SkillCategory.Drone, SkillCategory.Health, SkillCategory.Roll];
        string[] triple = ["-3,8", "0,9", "3,8"];

        // Being a multiple of 3 is not enough for an offer: 3 and 9 give nothing, while 6 and 18
        // below give three capsules.
        foreach (var wave in (int[])[1, 3, 4, 7, 9, 10, 13, 58])
            Assert.Empty(Offer(wave));
        // These waves all leave 2 when divided by 3, the last place in a group of three; for
        // example 11 = 3 * 3 + 2.
        foreach (var wave in (int[])[2, 5, 11, 59])
            Assert.Equal([(SkillType.Heal, "-2,8"), (SkillType.DamageFixedLow, "2,8")], Offer(wave));
        Assert.Equal([(SkillType.RandomCapsule, "-2,8"), (SkillType.RandomCapsule, "2,8")], Offer(24));
        foreach (var (wave, pool) in (ReadOnlySpan<(int, SkillCategory[])>)[(0, opening), (6, midTier), (18, midTier)])
        {
            var offer = Offer(wave);
            Assert.Equal(triple, offer.Select(capsule => capsule.At));
            Assert.Equal(3, offer.Select(capsule => capsule.Skill).Distinct().Count());
            // The draw is random within its pool, so only membership and distinctness are checked,
            // not which skills come.
            Assert.All(offer, capsule => Assert.Contains(SkillUtil.GetSkillCategoryOfSkill(capsule.Skill), pool));
        }

        static List<(SkillType Skill, string At)> Offer(int wave)
        {
            // Clears the previous wave's capsules at once; left standing, they would be counted in
            // this wave's offer.
            Manager.DestroySkillItems(immediately: true);
            // The arguments run in order, so the capsules are created before they are counted, and
            // the returned flag must agree with whether there are any.
            Assert.Equal(Manager.CreateSkillsInArena(wave), Manager.currentExistSkillItems.Count > 0);
            return Manager.currentExistSkillItems.ConvertAll(capsule =>
                (
                    capsule.GetInChildren<SkillPickup>(includeInactive: true)!.skillItemSO!.skillType,
                    $"{capsule.Position.X},{capsule.Position.Z}"
                )
            );
        }
    }

    [Fact]
    public void When_no_skill_can_be_offered_the_first_wave_still_starts()
    {
        StartInHub(chapter: 1);
        Hand.EnterArenaLobby();
        // Lists every skill type as already given, which leaves nothing to draw. It must be in
        // place before the start below, which makes the first offer.
        Config.chapterClearRewardsConfigure.ChapterSectionClearSkills[9] = new()
        {
            [0] = [.. Enum.GetValues<SkillType>()],
        };

        Hand.StartArena();

        Assert.Empty(Manager.currentExistSkillItems);
        // With no capsule to pick, the fight has to begin without waiting for one.
        Play.RunUntil(() => StageHand.Enemies.Count > 0, 3);
    }

    [Fact]
    public void The_locked_arena_sends_the_hero_home_after_a_talk()
    {
        StartInHub();
        Hand.EnterArenaLobby();
        Assert.Equal((true, false), (Room.lockPlatformGO.IsActive, Room.startPlatformGO.IsActive));

        StageHand.MoveTo(Room.DrX!.Owner.Position - Vector3.UnitZ);
        Play.RunUntil(
            () =>
            {
                // The condition also acts: it taps the key at each check, which carries the talk
                // forward until the restart message arrives or the time runs out.
                InputLayer.Tap(Key.E);
                return Messages.Contains(UiMessages.OnGameRestart);
            },
            20
        );
        Play.Wait(4);

        Assert.True(Manager.mainVillageGameObject.Owner.IsActive);
        // A normal section entered afterwards must not be recorded as an arena run because of the
        // visit to the lobby.
        Hand.EnterSection(0);
        Assert.False(Snapshot.isPlayingArena);
    }

    private void StartArena()
    {
        // Chapter 1 is what opens the arena; with the default progress the lobby shows its lock
        // platform instead.
        StartInHub(chapter: 1);
        Hand.EnterArenaLobby();
        Hand.StartArena();
    }
}
