/*
 * Checks that the chapters, the arena and the tutorial have the maps they need, and puts those
 * maps through MapRules. Maps drives it all: it makes one MapRules, which reports straight into
 * the lint's findings, and passes it to CheckChapter, CheckArena and CheckTutorial. Each map is
 * checked under the MapRole of the place where it is used.
 */
using PrefabType = Vantorel.Game.Run.Layout.PrefabScriptableObject.PrefabType;

namespace Vantorel.Playtest.Lints;

/// <summary>Every chapter and the arena have the maps that their layouts need, and every map can be played.</summary>
internal static class MapChecks
{
    private const int LeastOrdinaryMaps = 20;
    private const int LeastArtifactMaps = 2;
    private const int LeastArenaMaps = 3;

    [LintCheck]
    private static void Maps(Lint lint)
    {
        var chapters = ChapterCatalog.Chapters();
        var rules = new MapRules(Placeables.All, lint.Findings.Add);
        foreach (var chapter in chapters)
            CheckChapter(lint, rules, chapter);
        CheckArena(lint, rules, ChapterCatalog.Arena());
        CheckTutorial(lint, rules, TutorialScene.Chapter());
        lint.Counts["chapters"] = chapters.Length;
        // Read after the chapters, the arena and the tutorial, because the one MapRules has
        // counted the maps of all three by now.
        lint.Counts["maps"] += rules.Checked;

        // Maps refer to placeables by key, so a key may belong to one placeable only. Three that
        // share a key still give a single finding.
        foreach (var twins in Placeables.All.GroupBy(placeable => placeable.key).Where(group => group.Count() > 1))
            lint.Findings.Add($"two placeables are called {twins.Key}");
    }

    private static void CheckChapter(Lint lint, MapRules rules, ChapterDataScriptableObject chapter)
    {
        var name = chapter.chapterName;
        lint.RequireTerm($"Chapters/{name}");
        lint.Require(
            chapter.levelMaps.Count >= LeastOrdinaryMaps,
            $"{name} has fewer than {LeastOrdinaryMaps} ordinary maps"
        );
        // This has to match exactly, so a surplus boss map fails too, while ordinary and artifact
        // maps only have a lower limit.
        lint.Require(
            chapter.bossLevelMapsWithBoss.Length == UserDataManager.totalSubSectionCount,
            $"{name} needs one boss map for each sub-section"
        );
        lint.Require(
            chapter.artifactLevelMaps.Count >= LeastArtifactMaps,
            $"{name} has fewer than {LeastArtifactMaps} artifact maps"
        );

        // OfType passes over null and any entry that is not a LevelDataSO, though the counts above
        // include them.
        foreach (var map in chapter.levelMaps.OfType<LevelDataSO>())
            rules.Check(map, MapRole.Ordinary);
        foreach (var map in chapter.bossLevelMapsWithBoss)
            rules.Check(map, MapRole.Boss);
        foreach (var map in chapter.artifactLevelMaps.OfType<LevelDataSO>())
            rules.Check(map, MapRole.Artifact);
        rules.Check(chapter.lastBossLevelMap, MapRole.LastBoss);
    }

    // The script needs capsules after the first and the last room, and its roulette gate after the third.
    private static void CheckTutorial(Lint lint, MapRules rules, ChapterDataScriptableObject chapter)
    {
        var maps = chapter.levelMaps.OfType<LevelDataSO>().ToList();
        maps.ForEach(map => rules.Check(map, MapRole.Tutorial));
        rules.Check(chapter.lastBossLevelMap, MapRole.LastBoss);
        // Index counts from 0, so 1 and 3 stand for the second and the fourth map. One placed
        // object with the secret shop's key is enough to list a map.
        var shops = maps.Index()
            .Where(map => map.Item.levelData.levelObjects.Any(placed => placed.objectKey == Placeables.SecretShop.key))
            .Select(map => map.Index)
            .ToList();
        lint.Require(maps.Count == 6, "the tutorial needs six maps");
        // The pattern allows these two entries and nothing else: shops on the second, fourth and
        // fifth maps would give [1, 3, 4] and fail.
        lint.Require(shops is [1, 3], "the tutorial's second and fourth maps, and no others, lead to the shop");
    }

    private static void CheckArena(Lint lint, MapRules rules, ArenaDataSO arena)
    {
        // Tiers run from 1 up to and including ChapterLength. The last one is spared only the two
        // minimums for ordinary waves; its boss maps, its enemies and any waves it does have are
        // still checked.
        for (var tier = 1; tier <= UserDataManager.ChapterLength; tier++)
        {
            var (waves, enemies) = (arena.GetArenaLevelMapsByTier(tier), arena.GetArenaEnemiesByTier(tier));
            var (middleBosses, lastBosses) = (
                arena.GetArenaMiddleBossMapsByTier(tier),
                arena.GetArenaLastBossMapsByTier(tier)
            );

            // The layout never draws the last tier's ordinary waves.
            if (tier < UserDataManager.ChapterLength)
            {
                lint.Require(
                    waves.Count >= LeastArenaMaps,
                    $"arena tier {tier} has fewer than {LeastArenaMaps} ordinary maps"
                );
                // Tier 1 needs 2 kinds, tier 2 needs 3, and from tier 3 on 4 are enough. Distinct
                // keeps an enemy that is listed twice from counting as two kinds.
                lint.Require(
                    enemies.Distinct().Count() >= Math.Min(tier + 1, 4),
                    $"arena tier {tier} has too few kinds of enemy"
                );
            }
            lint.Require(middleBosses.Count > 0 && lastBosses.Count > 0, $"arena tier {tier} lacks a boss map");
            // A wave takes ordinary enemies that summon nobody. The pattern is tested first, so
            // Summons is asked only about definitions that are enemies and not bosses.
            foreach (var enemy in enemies)
                lint.Require(
                    enemy is { prefabType: PrefabType.Enemy, isBoss: false } && !MapRules.Summons(enemy),
                    $"{enemy.key} cannot fill an arena wave"
                );

            waves.ForEach(map => rules.Check(map, MapRole.ArenaWave));
            middleBosses.ForEach(map => rules.Check(map, MapRole.ArenaMiddleBoss));
            lastBosses.ForEach(map => rules.Check(map, MapRole.ArenaLastBoss));
        }
    }
}
