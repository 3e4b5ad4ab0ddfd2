namespace Script.Models;

public enum MailType
{
    Operation = 0,
    WeeklyRankingRewards = 1,
    ETC = 2,
    PushNotification = 3,
}

/// <summary>A message that may carry one reward. Times are milliseconds since 1970, UTC.</summary>
public sealed class MailWithReward
{
    public string key = "";
    public string title = "";
    public string details = "";
    public MailType mailType;
    public MailReward? rewards;
    public bool isRewardsPaid;
    public long pushDateTime;
    public long paidDateTime;

    /// <summary>0 for no limit.</summary>
    public long dueDateTime;

    public bool IsPossibleToGetThisRewards() =>
        !isRewardsPaid && (dueDateTime == 0 || CorvelUtil.NowMilliseconds <= dueDateTime);

    /// <summary>Credits and saves the reward, unless there is none or it is paid or expired.</summary>
    public void Claim()
    {
        if (rewards is null || !IsPossibleToGetThisRewards())
            return;
        (isRewardsPaid, paidDateTime) = (true, CorvelUtil.NowMilliseconds);
        Rewards.Credit(rewards.rewardsType, rewards.amount);
        PersistentGameData.Instance.Save();
    }
}
