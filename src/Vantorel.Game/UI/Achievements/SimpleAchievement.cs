/*
 * Derives claimable and upcoming rewards from the paid marks and current progress; an achievement
 * without rewards yields null from both lookups and counts as clear.
 */
namespace Script.Models;

/// <summary>An achievement that is open from the start and whose tiers are claimed from the lowest up.</summary>
public sealed class SimpleAchievement : Achievement
{
    public override bool IsClear() => rewards.TrueForAll(reward => reward.isPaid);

    public override bool IsOpen() => true;

    public override List<AchievementReward>? GetAvailableRewards() =>
        rewards is [] ? null : rewards.FindAll(reward => !reward.isPaid && reward.goalProgress <= currentProgress);

    public override List<AchievementReward>? GetNextRewards()
    {
        if (rewards is [])
            return null;
        var unpaid = rewards.FindAll(reward => !reward.isPaid);
        // With tiers at 10, 20 and 30, all unpaid, and progress still below goal, only the 10 tier
        // is returned. Once goal is reached, every unpaid reward is, or the highest tier if all
        // are paid.
        if (currentProgress < goal)
            return unpaid is [] ? null : Tier(unpaid, unpaid.Min(reward => reward.goalProgress));
        return unpaid is [] ? Tier(rewards, rewards.Max(reward => reward.goalProgress)) : unpaid;
    }

    private static List<AchievementReward> Tier(List<AchievementReward> among, int progress) =>
        among.FindAll(reward => reward.goalProgress == progress);
}
