namespace Script.Models;

/// <summary>A goal with rewards in tiers along the way.</summary>
public abstract class Achievement
{
    private const string SectorPrefix = "SectorComplete";

    /// <summary>"SectorComplete2_3" is chapter 2, section 3; section 7 is the whole chapter in one run.</summary>
    public string achievementUniqueKey = "";
    public string titleKey = "";
    public string detailKey = "";
    public int goal;
    public int currentProgress;
    public List<AchievementReward> rewards = [];

    private string[]? chapterAndSectorCache;

    public int? ChapterIndex => NumberInKey(0) - 1;

    public int? SectorIndex => NumberInKey(1) - 1;

    public abstract bool IsClear();

    /// <summary>What is earned and unpaid; none when there are no rewards at all.</summary>
    public abstract List<AchievementReward>? GetAvailableRewards();

    /// <summary>The tier to show and to claim next.</summary>
    public abstract List<AchievementReward>? GetNextRewards();

    public abstract bool IsOpen();

    public bool HasAvailableRewards() => GetAvailableRewards() is [_, ..];

    public bool IsSectorClearAchievement() => achievementUniqueKey.Contains(SectorPrefix);

    public string GetLocalizedTitle() => Translate(titleKey);

    public string GetLocalizedDetail() => Translate(detailKey);

    private static string Translate(string key) =>
        Terms.TryGet("Achievement/" + key, out var text) && text != "" ? text : key;

    private int? NumberInKey(int place)
    {
        if (!IsSectorClearAchievement())
            return null;
        chapterAndSectorCache ??= achievementUniqueKey.Replace(SectorPrefix, "").Split('_');
        return int.TryParse(chapterAndSectorCache.ElementAtOrDefault(place), out var number) ? number : null;
    }
}
