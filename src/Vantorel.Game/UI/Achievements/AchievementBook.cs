using Corvel.ScriptableResources;

namespace Script.UI.Achievement;

/// <summary>The game's achievements as they stand for this player: the panel, the hub's badge and the result screen share them.</summary>
public static class AchievementBook
{
    private const int WholeChapter = 6;

    public static List<SimpleAchievement> All =>
        NamedAssets.Load<ConfigureGameDataSO>(ConfigureGameDataSO.AssetName)?.achievementsFromJSON ?? [];

    public static int ClaimableCount => All.Count(achievement => achievement.HasAvailableRewards());

    /// <summary>Brings every achievement up to date with the saved records.</summary>
    public static void Load()
    {
        if (UserDataManager.HasInstance)
            UserDataManager.Instance.achievements = All.FindAll(achievement => achievement.IsSectorClearAchievement());
        ApplyPaidChecks(All, PaidAchievements.Instance.paidChecks);
        UpdateProgress(All);
        AnnounceCount();
    }

    public static void AnnounceCount() => EventBus.Raise(GameEvents.AchievementCountUpdate, ClaimableCount);

    public static void ApplyPaidChecks(List<SimpleAchievement> achievements, List<AchievementRewardPaidCheck> checks)
    {
        foreach (var check in checks)
        {
            var rewards =
                achievements
                    .Find(achievement => achievement.achievementUniqueKey == check.achievementUniqueKey)
                    ?.rewards
                ?? [];
            foreach (var reward in rewards.Where(reward => reward.goalProgress == check.goal))
                reward.SetPaidState(check.isPaid);
        }
    }

    public static void UpdateProgress(List<SimpleAchievement> achievements)
    {
        var progress = ChapterProgressData.Instance;
        foreach (var achievement in achievements)
        {
            if (achievement is not { ChapterIndex: { } chapter, SectorIndex: { } section })
                continue;
            if (section == WholeChapter)
                achievement.currentProgress = progress.chapterClearData.GetValueOrDefault(chapter) + 1;
            else
                achievement.currentProgress = progress.IsClearSection(chapter, section) ? achievement.goal : 0;
        }
    }

    /// <summary>Credits those of the rewards that are earned and unpaid, and marks them at once so that none pays twice.</summary>
    public static void Pay(SimpleAchievement achievement, List<AchievementReward>? rewards)
    {
        foreach (var reward in (rewards ?? []).Intersect(achievement.GetAvailableRewards() ?? []))
        {
            if (reward.GetResourceTypeEnum() is { } type)
                Rewards.Credit(type, reward.amount);
            reward.SetPaidState(true);
            PaidAchievements.Instance.paidChecks.Add(
                new()
                {
                    achievementUniqueKey = achievement.achievementUniqueKey,
                    goal = reward.goalProgress,
                    isPaid = true,
                }
            );
        }
    }

    /// <summary>Saves what was paid, and tells everything that shows it.</summary>
    public static void FinishPaying()
    {
        PersistentGameData.Instance.Save();
        PaidAchievements.Instance.Save();
        PaidAchievements.Instance.NotifyPaidCheckChange();
        AnnounceCount();
    }
}
