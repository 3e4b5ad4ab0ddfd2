/*
 * Checks how runs are laid out from chapter content, by calling the layout methods directly
 * instead of playing. The constructor loads the config, builds the content registry and creates
 * the user data that the tests work with. Most layout tests then pass a seed to UserDataManager
 * and compare the resulting stages, often through Picture, which turns a stage's contents into
 * text. Some tests first overwrite the config, the current stage index or a chapter's maps to set
 * up their case.
 */
namespace Vantorel.Tests.Game.Run;

public sealed class RunLayoutTests : GameTest
{
    private readonly ScriptableObjectsResourceManager registry;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so this setup runs again before every
    /// one, after any changes that an earlier test made to the registry.
    /// </summary>
    public RunLayoutTests()
    {
        Config.Load();
        registry = ContentRegistry.Build(Scene.Root);
        Scene.Root.AddChild("Managers").Add(UserData.Create());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_main_section_has_twenty_stages_with_a_boss_on_every_fifth(int chapter)
    {
        var stages = UserDataManager.GetChapterData(chapter, true, 7, 0).levels;

        Assert.Equal(Enumerable.Range(0, 20), stages.Select(stage => stage.GetOrderIndex()));
        // Indexes count from zero, so every fifth stage is 4, 9, 14 and 19, and only the last of
        // these closes the chapter.
        Assert.Equal([4, 9, 14, 19], stages.Where(stage => stage.HasBoss()).Select(stage => stage.index));
        Assert.Equal([19], stages.Where(stage => stage.HasChapterLastBoss()).Select(stage => stage.index));
        // Twenty distinct pictures mean that no two stages of the section have the same contents.
        Assert.Equal(20, stages.Select(Picture).Distinct().Count());
    }

    /// <summary>
    /// The last two numbers are the window into the chapter's levelMaps. Windows may overlap:
    /// section 1 takes maps 5 to 14 and section 2 takes maps 10 to 19.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 5)]
    [InlineData(0, 1, 5, 10)]
    [InlineData(0, 2, 10, 10)]
    [InlineData(1, 0, 0, 14)]
    public void A_sub_section_is_a_window_of_maps_closed_by_its_boss(int chapter, int section, int first, int count)
    {
        var definition = registry.chapterPOSArray[chapter];

        var stages = UserDataManager.GetChapterSubSection(true, chapter, section, 7).levels;

        // Both sides are sorted, because this checks which maps are used and not their order. The
        // last stage is left out here, as it is the boss map compared below.
        Assert.Equal(
            definition.levelMaps.GetRange(first, count).Select(map => Picture(map!.levelData)).Order(),
            stages[..^1].Select(Picture).Order()
        );
        Assert.Equal(Picture(definition.bossLevelMapsWithBoss[section].levelData), Picture(stages[^1]));
    }

    [Fact]
    public void The_same_seed_lays_out_the_same_run_and_another_seed_another()
    {
        Func<int, Chapter>[] layouts =
        [
            seed => UserDataManager.GetChapterData(2, true, seed, 0),
            seed => UserDataManager.GetChapterSubSection(true, 2, 5, seed),
            seed => UserDataManager.GetArenaChapter(0, seed),
        ];
        foreach (var layOut in layouts)
        {
            var run = layOut(41).levels.ConvertAll(Picture);
            // Game time passes between the two layouts, so a result that leaned on the clock or on
            // a running random state would differ.
            RunSeconds(1);
            Assert.Equal(run, layOut(41).levels.ConvertAll(Picture));
            Assert.NotEqual(run, layOut(-977).levels.ConvertAll(Picture));
        }
    }

    /// <summary>
    /// With 27 maps, 27 / 4 rounds down to 6: maps 0 to 5 are dropped and the run opens on map 6.
    /// With 26 maps nothing is dropped. The leading null entry must be passed over in both cases.
    /// </summary>
    [Theory]
    [InlineData(26, 0)]
    [InlineData(27, 6)]
    public void A_long_list_of_maps_loses_its_first_quarter(int maps, int dropped)
    {
        var definition = registry.chapterPOSArray[0];
        definition.levelMaps =
        [
            null,
            .. Enumerable.Range(0, maps).Select(number => new LevelDataSO { levelData = new Level { index = number } }),
        ];

        Assert.Equal(dropped, UserDataManager.GetChapterData(0, false, 1, 0).levels[0].originalIndex);
    }

    [Fact]
    public void A_chapter_without_maps_is_a_content_error()
    {
        registry.chapterPOSArray[0].levelMaps = [];

        Assert.Throws<ContentException>(() => UserDataManager.GetChapterSubSection(true, 0, 0, 1));
    }

    [Fact]
    public void The_arena_has_a_boss_on_every_third_of_sixty_waves()
    {
        var waves = UserDataManager.GetArenaChapter(0, 5).levels;

        // Gives 3 * 1 - 1 = 2, then 5, 8 and so on up to 59.
        Assert.Equal(
            Enumerable.Range(1, 20).Select(third => third * 3 - 1),
            waves.Where(wave => wave.HasBoss()).Select(wave => wave.index)
        );
        Assert.Equal([11, 23, 35, 47, 59], waves.Where(wave => wave.HasChapterLastBoss()).Select(wave => wave.index));
        // Counts the different enemies in a wave, which grow from two to four. None of the sampled
        // waves is one of the boss waves above.
        Assert.Equal(
            [2, 2, 3, 4, 4],
            new[] { 0, 12, 18, 36, 58 }.Select(wave =>
                waves[wave].levelObjects.DistinctBy(enemy => enemy.objectKey).Count()
            )
        );
    }

    [Fact]
    public void Opening_stages_offer_plain_upgrades_and_a_bonus_gate_stands_alone()
    {
        Config.operationConfigure.ProbabilityOfBonus = 1000;
        // Index 3 is the last opening stage: even with the bonus setting raised, it offers exactly
        // the first-section gates. Index 4 is the first where a bonus gate may come up.
        RunningGameData.Instance.currentPlayingLevelIndex = 3;
        Assert.Equal(
            VantorelGateTypeUtil.GetFirstSectionGates().Order(),
            VantorelGateTypeUtil.GetRandomVantorelGates(3, true).Order()
        );

        RunningGameData.Instance.currentPlayingLevelIndex = 4;
        // The gates are drawn at random, so fifty offers are taken to see both kinds. An offer
        // that leads to a room holds one distinct gate, any other holds three.
        var offers = Enumerable.Range(0, 50).Select(_ => VantorelGateTypeUtil.GetRandomVantorelGates(3, true)).ToList();
        Assert.Contains(offers, offer => offer[0].LeadsToRoom());
        Assert.All(offers, offer => Assert.Equal(offer[0].LeadsToRoom() ? 1 : 3, offer.Distinct().Count()));
        Assert.DoesNotContain(
            Enumerable.Range(0, 50).SelectMany(_ => VantorelGateTypeUtil.GetRandomVantorelGates(3, false)),
            gate => gate.LeadsToRoom()
        );
    }

    [Fact]
    public void Editing_a_chapter_keeps_its_stages_numbered()
    {
        var chapter = new Chapter { index = 3 };
        var chapters = new ChaptersData { Chapters = [chapter] };
        Level first = new(),
            inserted = new(),
            replacement = new();

        // Position 9 lies past the end of the empty list, so the stage is appended. Inserting at 0
        // then gives inserted, first; overwriting at 0 gives replacement, first.
        chapter.AddLevel(9, first, overWrite: false);
        chapter.AddLevel(0, inserted, overWrite: false);
        chapter.AddLevel(0, replacement, overWrite: true);
        Assert.Equal([replacement, first], chapter.levels);

        // Two stages remain, so position 2 does not exist and nothing is removed. RemoveLevel
        // takes the chapter's place in the list, 0, while HasLevelInChapter below takes its index,
        // 3.
        Assert.False(chapters.RemoveLevel(0, 2));
        Assert.True(chapters.RemoveLevel(0, 0));
        Assert.True(chapters.HasLevelInChapter(3, 0, out var left));
        Assert.Same(first, left);
    }

    /// <summary>
    /// Joins each placed object's key and position in order, so stages compare by content and not
    /// by reference. The stage's own index is left out, which lets a map match wherever it lands in
    /// a run.
    /// </summary>
    private static string Picture(Level stage) =>
        string.Join(' ', stage.levelObjects.Select(placed => $"{placed.objectKey}{placed.position}"));
}
