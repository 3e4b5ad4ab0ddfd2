using Vantorel.Playtest.Verbs;

namespace Vantorel.Tests.Playtest;

public sealed class ProfileVerbTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(1, 3, false, 1)]
    [InlineData(2, 0, false, 2)]
    [InlineData(3, 6, false, 3)]
    [InlineData(4, 2, false, 4)]
    [InlineData(0, 0, true, 1)]
    public void A_written_profile_starts_in_the_chosen_hub_with_the_sections_up_to_the_chosen_one_open(
        int chapter,
        int section,
        bool arena,
        int hub
    )
    {
        var prepared = new Session();
        prepared.StartInHub(() => Gear.Prepare(GearLevel.Par, hub, section));
        var par = Gear.Worn.ToString();
        ProfileVerb.Prepare(folder, new(chapter, section, arena, GearLevel.Par));

        var game = new Session(new DiskFiles(folder));
        game.Start();
        game.Step();
        Assert.False(Session.Find<health>().heath_window.IsActive);
        game.WaitForHub();
        Assert.Equal(hub, Session.Find<ChapterChangeManager>().lastSelectedChapterIndex);
        Assert.Equal(
            Enumerable.Range(0, ChapterCatalog.Sections).Select(each => each <= section),
            StageHand.Manager.mainVillageGameObject.mainSceneSectionElevators.Select(elevator => elevator.IsActivated)
        );
        Assert.Equal(par, Gear.Worn.ToString());
        var costs = ConfigureGameData.Instance.operationConfigure.LevelUpNeedPieceCountArray;
        Assert.All(
            Gear.Worn.Items,
            item =>
                Assert.InRange(
                    PersistentGameData.Instance.GetItemPieceCount(item.Key),
                    costs.Take(item.Value - 1).Sum(),
                    int.MaxValue
                )
        );

        new StageHand(game).EnterArenaLobby();
        var lobby = StageHand.Manager.ArenaLevelGameObject!.Require<LevelEventOfArena>();
        Assert.Equal(arena || chapter > 0, lobby.startPlatformGO.IsActive);
    }

    [Fact]
    public void A_folder_that_holds_anything_is_left_alone_and_the_verb_fails()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{}");

        Assert.Equal(1, ProfileVerb.Write(folder, new(2, 0, false, GearLevel.Par)));
        Assert.Equal(["preferences.json"], Directory.EnumerateFiles(folder).Select(Path.GetFileName));
        Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
