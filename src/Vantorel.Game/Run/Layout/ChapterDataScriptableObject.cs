/*
 * Describes a chapter by its maps, where the position in levelMaps is the level's number. Entries
 * may be null, which the lookups report as a missing level. RemoveLevel and ReorderLevelIndex
 * close such gaps, so positions read earlier may no longer fit.
 */
namespace Vantorel.Game.Run.Layout;

/// <summary>The maps and the last boss from which a chapter's runs are laid out.</summary>
public sealed class ChapterDataScriptableObject
{
    public bool isTutorialChapter;
    public int chapterIndex;
    public Picture? chapterHexIcon;
    public string chapterName = "";
    public required LevelDataSO lastBossLevelMap;
    public required PrefabScriptableObject lastbossPrefab;

    /// <summary>Entry s also closes sub-section s.</summary>
    public LevelDataSO[] bossLevelMapsWithBoss = [];
    public List<LevelDataSO?> artifactLevelMaps = [];
    public List<LevelDataSO?> levelMaps = [];

    /// <summary>The name in the player's language.</summary>
    public string NameTerm => $"Chapters/{chapterName}";

    public string DisplayName => DefinitionText.Term(NameTerm, chapterName);

    /// <summary>
    /// Shows the index counted from 1, so chapter 0 begins with "1.".
    /// </summary>
    public string ChapterNameWithIndex() => $"{chapterIndex + 1}.{DisplayName}";

    public Level? GetLevel(int levelIndex) => HasLevelInChapter(levelIndex, out var map) ? map?.levelData : null;

    public bool HasLevelInChapter(int levelIndex, out LevelDataSO? level)
    {
        level = levelIndex < levelMaps.Count ? levelMaps[levelIndex] : null;
        return level is not null;
    }

    /// <summary>
    /// Returns the removed map, or null after logging when there is none. The removed map keeps its
    /// old index.
    /// </summary>
    public LevelDataSO? RemoveLevel(int levelIndex)
    {
        if (!HasLevelInChapter(levelIndex, out var map))
        {
            ChaptersData.LogMissingLevel(chapterIndex, levelIndex);
            return null;
        }
        levelMaps.RemoveAt(levelIndex);
        ReorderLevelIndex();
        return map;
    }

    public void ReorderLevelIndex()
    {
        // Gaps go first, so that the numbers handed out below are the final positions.
        levelMaps.RemoveAll(map => map is null);
        foreach (var (position, map) in levelMaps.OfType<LevelDataSO>().Index())
            map.levelData.index = position;
    }
}
