/*
 * GetLastSectorOfChapter builds the main section, GetChapterSubSection one of the six shorter ones
 * and GetArenaChapter the arena. Each gathers its ordinary stages first, then puts the bosses at
 * fixed places and finally calls ReorderLevelIndex, because insertions shift the positions.
 * Shuffling, where asked for, comes before the bosses so that they stay put. Only GetChapterData
 * keeps its result, in chapterDataDictionary.
 */
namespace Vantorel.Game.Data.Records;

// Lays a run's stages out from the chapter definitions. The same seed always gives the same run.
public sealed partial class UserDataManager
{
    public const int subSectionFirstThreeLevelCount = 5;
    public const int subSectionLevelCount = 14;
    public const int totalSubSectionCount = 6;
    public const int TotalArenaMapCount = 60;
    public const int ArenaBossInterval = 3;
    public const int ArenaLevelsCountPerTier = 12;

    /// <summary>The number of arena tiers.</summary>
    public const int ChapterLength = 5;

    private const int m_MaxLevelCount = 20;
    private const int m_BossInterval = 5;
    /// <summary>
    /// Tied to the two constants above: bosses at stages 5, 10 and 15 and the last one at 20 make
    /// (3 + 1) * 5 = m_MaxLevelCount. Changing one means changing the others.
    /// </summary>
    private const int MiddleBossCount = 3;
    private const int ShuffleBlock = 10;
    private const int MostArenaEnemyKinds = 4;

    /// <summary>The main section last built for each chapter.</summary>
    public static Dictionary<int, Chapter> chapterDataDictionary = [];

    public ChapterChangeManager? chapterChangeManager;

    public int MaxLevelCount => m_MaxLevelCount;

    public int BossLevelInterval => m_BossInterval;

    /// <summary>
    /// The index does not matter, because the main section and each sub-section both close with a
    /// boss.
    /// </summary>
    public static bool IsBossSection(int subSectionIndex) => true;

    /// <summary>
    /// Builds anew on each call and overwrites the chapter's entry, so readers of the dictionary
    /// see the latest build.
    /// </summary>
    public static Chapter GetChapterData(
        int chapterIndex,
        bool isRandomSorting,
        int randomSeed,
        int startLevelIndexTest
    ) =>
        chapterDataDictionary[chapterIndex] = GetLastSectorOfChapter(
            isRandomSorting,
            chapterIndex,
            randomSeed,
            startLevelIndexTest
        );

    /// <summary>The main section: twenty stages with a boss on every fifth.</summary>
    public static Chapter GetLastSectorOfChapter(
        bool isRandomLevel,
        int chapterIndex,
        int randomSeed,
        int startLevelIndexTest
    )
    {
        // The cut further down starts at 27 maps: 26 * 0.75 = 19.5 keeps them all, while 27 * 0.75
        // = 20.25 exceeds 20, so 27 / 4 = 6 go from the front and 21 remain. This relies on the
        // definition listing its maps from easy to hard.
        var definition = DefinitionOf(chapterIndex);
        var chapter = new Chapter { index = chapterIndex };
        // The right-hand side of the tuple is read first, so originalIndex receives the index the
        // level had before this assignment replaces it.
        foreach (var level in OrdinaryMapsOf(definition))
        {
            (level.chapter, level.originalIndex, level.index) = (chapter, level.index, chapter.levels.Count);
            chapter.levels.Add(level);
        }

        // A long list loses its easiest quarter.
        if (chapter.levels.Count * 3 * 0.25f > m_MaxLevelCount)
            chapter.levels.RemoveRange(0, chapter.levels.Count / 4);

        chapter.artifactLevels = Numbered(ArtifactMapsOf(definition));
        chapter.artifactLevels.ForEach(level => level.chapter = chapter);
        // Shuffling has to come before AddBossLevels, or a boss could be moved off its stage.
        if (isRandomLevel)
            SuffleLevel(chapter, randomSeed);
        AddBossLevels(chapter, randomSeed);
        chapter.ReorderLevelIndex();
        return chapter;
    }

    /// <summary>Shuffles within full blocks of ten, so that harder maps still come later.</summary>
    public static void SuffleLevel(Chapter chapter, int seed)
    {
        // Only full blocks are touched: of 25 levels, 0 to 9 and 10 to 19 are shuffled and the
        // last five keep their places. A list shorter than ten stays as it is, so a five-stage
        // sub-section is not shuffled at all.
        for (var first = 0; first + ShuffleBlock <= chapter.levels.Count; first += ShuffleBlock)
            ListUtils.Shuffle(chapter.levels, first, ShuffleBlock, seed);
    }

    public static void AddBossLevels(Chapter chapter, int seed)
    {
        var definition = DefinitionOf(chapter.index);
        var lastStage = CopyFor(chapter, definition.lastBossLevelMap.levelData);
        lastStage.levelObjects.Add(
            new LevelObject
            {
                objectKey = definition.lastbossPrefab.key,
                position = StageGeometry.LastBoss,
                rotation = new Vector3(0, 180, 0),
            }
        );
        // A tutorial chapter gets its last boss at the end, with no middle bosses and no cut to
        // twenty stages.
        if (definition.isTutorialChapter)
        {
            chapter.levels.Add(lastStage);
            return;
        }

        var maps = definition.bossLevelMapsWithBoss;
        // Three maps or fewer are used in their listed order, without a draw. The loop below needs
        // three, and would run past the end with fewer.
        LevelDataSO[] bosses =
            maps.Length <= MiddleBossCount ? maps : [.. ListUtils.RandomPick(maps, MiddleBossCount, seed)];
        // Inserts at positions 4, 9 and 14, in rising order so that a later insert does not move
        // an earlier boss. The last stage then goes to 19, which needs at least 16 ordinary levels
        // in the list; any beyond those are pushed past the boss and cut off.
        for (var i = 0; i < MiddleBossCount; i++)
            chapter.levels.Insert((i + 1) * m_BossInterval - 1, CopyFor(chapter, bosses[i].levelData));
        chapter.levels.Insert(m_MaxLevelCount - 1, lastStage);
        chapter.levels = chapter.levels[..m_MaxLevelCount];
    }

    /// <summary>A window of the chapter's maps, closed by that sub-section's boss.</summary>
    public static Chapter GetChapterSubSection(
        bool isRandomLevel,
        int chapterIndex,
        int subSectionIndex,
        int randomSeed
    )
    {
        var definition = DefinitionOf(chapterIndex);
        var chapter = new Chapter { index = chapterIndex };
        var stages = Numbered(OrdinaryMapsOf(definition)).ConvertAll(level => CopyFor(chapter, level));
        // Without this check the loop below would never end, as there would be nothing to copy
        // from.
        if (stages.Count == 0)
            throw new ContentException($"Chapter {chapterIndex} has no ordinary map");

        // 14 * 6 = 84 stages, enough for the last full-length window, which covers 70 to 83.
        const int needed = subSectionLevelCount * totalSubSectionCount;
        while (stages.Count < needed)
        {
            // From the run's seed, so that a resumed run meets the same stages; odd, as 0 asks for the clock.
            var fillSeed = unchecked(randomSeed * 31 + stages.Count) | 1;
            // Repeats are copies, so that a stage met twice is two objects. The loop goes on while
            // a pick returns fewer than asked for.
            stages.AddRange([
                .. ListUtils.RandomPick(stages, needed - stages.Count, fillSeed).Select(level => level.Copy()),
            ]);
        }

        // In chapter 0 the windows are 0 to 4, 5 to 14, 10 to 19, and then 14 stages each from 15,
        // 29 and 43. In other chapters they lie end to end, 14 stages each, so a sub-section index
        // above 5 would reach past the 84 stages.
        var (first, count) = WindowOf(chapterIndex, subSectionIndex);
        chapter.levels = stages.GetRange(first, count);
        if (isRandomLevel)
            SuffleLevel(chapter, randomSeed);
        chapter.artifactLevels = Numbered(ArtifactMapsOf(definition)).ConvertAll(level => CopyFor(chapter, level));
        AddSubSectionBossLevelToLast(chapter, subSectionIndex);
        chapter.ReorderLevelIndex();
        return chapter;
    }

    /// <summary>
    /// Adds one stage to the window, so 14 become 15. The chapter needs a boss map at this very
    /// index, or the access throws.
    /// </summary>
    public static void AddSubSectionBossLevelToLast(Chapter chapter, int subSectionIndex) =>
        chapter.levels.Add(
            CopyFor(chapter, DefinitionOf(chapter.index).bossLevelMapsWithBoss[subSectionIndex].levelData)
        );

    /// <summary>Sixty waves with a boss on every third. Reseeds the shared generator.</summary>
    public static Chapter GetArenaChapter(int chapterIndex, int randomSeed)
    {
        // 60 / 3 = 20 boss waves, and 20 / 5 = 4 of them per tier, which leaves 40 ordinary waves
        // for the loop below.
        const int bossWaves = TotalArenaMapCount / ArenaBossInterval;
        const int bossesPerTier = bossWaves / ChapterLength;
        var arena = ScriptableObjectsResourceManager.Instance.arenaDataSO;
        var chapter = new Chapter { index = chapterIndex };
        // Has to come before the first Rng.Pick, which draws the wave maps from the shared
        // generator.
        Rng.Seed(randomSeed);

        for (var k = 0; k < TotalArenaMapCount - bossWaves; k++)
        {
            var tier = k / ArenaLevelsCountPerTier + 1;
            var wave = CopyFor(chapter, Rng.Pick(arena.GetArenaLevelMapsByTier(tier)).levelData);
            // Tier 1 mixes two kinds of enemy, tier 2 three, and higher tiers four.
            var kinds = Math.Min(tier + 1, MostArenaEnemyKinds);
            var enemies = ListUtils.RandomPick(arena.GetArenaEnemiesByTier(tier), kinds, k + randomSeed).ToList();
            // The kinds take turns over the spawn points: with three kinds, points 0 to 3 get
            // enemies 0, 1, 2 and 0. The tier must supply that many enemies, or the index runs
            // past the list.
            foreach (var (position, spawnPoint) in wave.levelObjects.Index())
                spawnPoint.objectKey = enemies[position % kinds].key;
            chapter.levels.Add(wave);
        }

        // Boss i belongs to tier i / 4 + 1, and every fourth is that tier's last boss: 0 to 2 are
        // middle bosses of tier 1, 3 is its last, and 19 closes tier 5. They go in at 2, 5, 8 and
        // so on to 59, each after two ordinary waves; the rising order keeps earlier ones in
        // place.
        for (var i = 0; i < bossWaves; i++)
        {
            var tier = i / bossesPerTier + 1;
            var maps =
                i % bossesPerTier == bossesPerTier - 1
                    ? arena.GetArenaLastBossMapsByTier(tier)
                    : arena.GetArenaMiddleBossMapsByTier(tier);
            var map = ListUtils.RandomPick(maps, 1, i + randomSeed).First();
            chapter.levels.Insert((i + 1) * ArenaBossInterval - 1, CopyFor(chapter, map.levelData));
        }
        chapter.ReorderLevelIndex();
        return chapter;
    }

    // The first chapter's early sub-sections are short, and overlap.
    private static (int First, int Count) WindowOf(int chapterIndex, int subSectionIndex) =>
        (chapterIndex, subSectionIndex) switch
        {
            (0, 0) => (0, subSectionFirstThreeLevelCount),
            (0, < 3) => (subSectionFirstThreeLevelCount * subSectionIndex, subSectionFirstThreeLevelCount * 2),
            (0, _) => (
                subSectionFirstThreeLevelCount * 3 + subSectionLevelCount * (subSectionIndex - 3),
                subSectionLevelCount
            ),
            _ => (subSectionLevelCount * subSectionIndex, subSectionLevelCount),
        };

    /// <summary>
    /// Matches on the definition's own chapterIndex, so the order of the array does not matter. An
    /// unknown chapter throws instead of returning null.
    /// </summary>
    private static ChapterDataScriptableObject DefinitionOf(int chapterIndex) =>
        Array.Find(
            ScriptableObjectsResourceManager.Instance.chapterPOSArray,
            definition => definition.chapterIndex == chapterIndex
        ) ?? throw new ContentException($"There is no chapter {chapterIndex}");

    private static List<Level> OrdinaryMapsOf(ChapterDataScriptableObject definition) =>
        Present(definition.levelMaps, $"*** There is null level map in chapter {definition.chapterIndex}");

    private static List<Level> ArtifactMapsOf(ChapterDataScriptableObject definition) =>
        Present(
            definition.artifactLevelMaps,
            $"*** There is null artifact level map in chapter {definition.chapterIndex}"
        );

    /// <summary>
    /// A gap is logged and skipped, so the maps after it move up and the list may be shorter than
    /// the definition's.
    /// </summary>
    private static List<Level> Present(List<LevelDataSO?> maps, string errorOfGap)
    {
        var levels = new List<Level>();
        foreach (var map in maps)
        {
            if (map is null)
                Log.Error(errorOfGap);
            else
                levels.Add(map.levelData);
        }
        return levels;
    }

    /// <summary>
    /// Writes to the levels it is given and returns the same list, so that calls can be chained.
    /// </summary>
    private static List<Level> Numbered(List<Level> levels)
    {
        foreach (var (position, level) in levels.Index())
            level.index = position;
        return levels;
    }

    /// <summary>
    /// The chapter is set on the copy, so the source level keeps its own.
    /// </summary>
    private static Level CopyFor(Chapter chapter, Level source)
    {
        var copy = source.Copy();
        copy.chapter = chapter;
        return copy;
    }
}
