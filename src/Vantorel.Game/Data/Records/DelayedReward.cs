namespace Vantorel.Game.Data.Records;

/// <summary>A reward that has been earned, and that somebody in the hub hands out later.</summary>
public sealed class DelayedReward
{
    public DelayedRewardEventType delayedRewardEventType;
    public ConversationInteractable.ConversationType conversationType;
    public Dictionary<PersistentGameData.ResourcesDataType, int>? rewardsDic = [];
    public bool isRewardsPaid;

    public enum DelayedRewardEventType
    {
        CatCatchEvent = 0,
        Email = 1,
        PushNotification = 2,
        ETC = 3,
    }

    public DelayedReward CopyUnpaid() =>
        new()
        {
            delayedRewardEventType = delayedRewardEventType,
            conversationType = conversationType,
            rewardsDic = rewardsDic?.ToDictionary(),
        };
}
