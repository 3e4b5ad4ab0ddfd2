/*
 * Builds the chapter and arena data from text maps. Chapters reads one file for each name in
 * Cities through Read, which sorts the maps by kind, and then adds the index, name and icon. Arena
 * reads a single file whose kinds carry the tier number, and takes each tier's ordinary enemies
 * from the table here. A map of an unexpected kind stops the reading with a ContentException.
 */
namespace Vantorel.Content.Maps;

/// <summary>The five chapters and the arena, read from their map files. A run renumbers its maps, so each call reads afresh.</summary>
public static class ChapterCatalog
{
    public const int Count = 5;

    /// <summary>The sub-sections, and the main section that ends the chapter.</summary>
    public const int Sections = UserDataManager.totalSubSectionCount + 1;

    /// <summary>
    /// The order of the enum's values sets each chapter's index. The names also reach into the
    /// data: Lost leads to Maps/lost.txt, to keys that start with "Lost." and to the title "Lost
    /// City".
    /// </summary>
    public static readonly string[] Cities = Enum.GetNames<City>();

    // What fills the arena's ordinary waves: each tier draws on its own city, and keeps a few older acquaintances.
    private static readonly string[][] arenaEnemies =
    [
        ["Lost.Chaser", "Lost.Sentry", "Lost.Blob", "Lost.Charger", "Lost.Hopper", "Lost.Slasher", "Lost.Spinner"],
        [
            "Eco.Puffcap",
            "Eco.Stinger",
            "Eco.Seeker",
            "Eco.Bouncer",
            "Eco.Mortar",
            "Eco.Slasher",
            "Eco.Blob",
            "Lost.Charger",
        ],
        [
            "Neon.Boombox",
            "Neon.Zapper",
            "Neon.Lancer",
            "Neon.ShieldBearer",
            "Neon.Cracker",
            "Neon.Hopper",
            "Neon.Charger",
            "Eco.Stinger",
        ],
        [
            "Frozen.Slider",
            "Frozen.Snowman",
            "Frozen.Seeker",
            "Frozen.Slasher",
            "Central.Gunner",
            "Central.Orbiter",
            "Central.Bouncer",
            "Neon.Zapper",
        ],
    ];

    public static ChapterDataScriptableObject[] Chapters() =>
        [
            .. Cities.Select(
                (city, index) =>
                {
                    var chapter = Read(city.ToLowerInvariant(), Placeables.LastBossOf(city));
                    (chapter.chapterIndex, chapter.chapterName) = (index, $"{city} City");
                    chapter.chapterHexIcon = Looks.ForChapter(index).Icon;
                    return chapter;
                }
            ),
        ];

    public static ArenaDataSO Arena()
    {
        // Tiers count from 1, as do the kinds in the file: wave1, middle1 and last1 belong to the
        // first.
        var tiers = Enumerable.Range(1, UserDataManager.ChapterLength);
        var file = MapFile
            .Load("arena")
            .Holding([.. tiers.SelectMany(tier => new[] { $"wave{tier}", $"middle{tier}", $"last{tier}" })]);
        var arena = new ArenaDataSO();
        foreach (var tier in tiers)
        {
            // The lists are filled in place, so this relies on the getters handing out the arena's
            // own lists.
            arena.GetArenaLevelMapsByTier(tier).AddRange(file.OfKind($"wave{tier}"));
            arena.GetArenaMiddleBossMapsByTier(tier).AddRange(file.OfKind($"middle{tier}"));
            arena.GetArenaLastBossMapsByTier(tier).AddRange(file.OfKind($"last{tier}"));
            // Tier 1 uses row 0 of the table. A tier beyond its last row gets no enemies instead
            // of an exception.
            arena
                .GetArenaEnemiesByTier(tier)
                .AddRange((arenaEnemies.ElementAtOrDefault(tier - 1) ?? []).Select(Placeables.Of));
        }
        return arena;
    }

    /// <summary>A chapter from a file of [stage], [boss], [last] and [artifact] maps.</summary>
    public static ChapterDataScriptableObject Read(string fileName, PrefabScriptableObject lastBoss)
    {
        var file = MapFile.Load(fileName).Holding("stage", "boss", "last", "artifact");
        return new ChapterDataScriptableObject
        {
            levelMaps = [.. file.OfKind("stage")],
            bossLevelMapsWithBoss = [.. file.OfKind("boss")],
            artifactLevelMaps = [.. file.OfKind("artifact")],
            lastBossLevelMap = file.Only("last"),
            lastbossPrefab = lastBoss,
        };
    }
}
