namespace Vantorel.Game.Data.Config;

/// <summary>The items and skills that the first clear of a section grants, by chapter and section.</summary>
public sealed class ChapterClearRewardsConfigure
{
    public Dictionary<int, Dictionary<int, List<int>>> ChapterSectionClearItemIDs = [];
    public Dictionary<int, Dictionary<int, List<SkillType>>> ChapterSectionClearSkills = [];

    /// <summary>The section's reward items that the player still lacks; null when it has no reward items.</summary>
    public List<BoxResultSO>? GetUnObtainClearRewardItems(int chapterIndex, int sectorIndex)
    {
        if (Find(ChapterSectionClearItemIDs, chapterIndex, sectorIndex) is not { } ids)
            return null;
        return ScriptableObjectsResourceManager
            .Instance.boxResultItems.Where(item =>
                ids.Contains(item.ID) && !PersistentGameData.Instance.HasItem(item.ID)
            )
            .ToList();
    }

    /// <summary>The skills that the section unlocks; null when it unlocks none.</summary>
    public List<SkillItemScriptableObject>? GetClearRewardSkills(int chapterIndex, int sectorIndex)
    {
        if (Find(ChapterSectionClearSkills, chapterIndex, sectorIndex) is not { } skills)
            return null;
        return ScriptableObjectsResourceManager
            .Instance.skillPrefabSOArray.Where(skill => skills.Contains(skill.skillType))
            .ToList();
    }

    /// <summary>The skills that only a later section brings into play.</summary>
    public List<SkillType> GetLockedBySectorSkillList(int chapterIndex, int sectorIndex) =>
        (
            from chapter in ChapterSectionClearSkills
            from section in chapter.Value
            where chapter.Key > chapterIndex || (chapter.Key == chapterIndex && section.Key > sectorIndex)
            from skill in section.Value
            select skill
        ).ToList();

    /// <summary>The skills of sections up to that one, in each chapter up to that one.</summary>
    public List<SkillType> GetUnlockedBySectorSkillList(int chapterIndex, int sectorIndex) =>
        (
            from chapter in ChapterSectionClearSkills
            where chapter.Key >= 0 && chapter.Key <= chapterIndex
            orderby chapter.Key
            from section in chapter.Value
            where section.Key <= sectorIndex
            from skill in section.Value
            select skill
        ).ToList();

    private static List<T>? Find<T>(Dictionary<int, Dictionary<int, List<T>>> table, int chapter, int section) =>
        table.GetValueOrDefault(chapter)?.GetValueOrDefault(section);
}
