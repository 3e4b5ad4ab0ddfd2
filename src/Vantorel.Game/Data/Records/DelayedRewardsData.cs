/*
 * Holds earned rewards in an unpaid list and moves them to the paid list as they are credited to
 * PersistentGameData. A reward enters through AddDelayedReward, or through a static queue that
 * OnRead empties into the list. Both ways end in NotifyNewUnpaid, which refreshes the alerts and,
 * for push-notification rewards, sets up a conversation whose callback pays them. PayEventReward
 * saves both records, while AddDelayedReward leaves saving to its caller.
 */
using System.Text.Json.Serialization;

namespace Vantorel.Game.Data.Records;

/// <summary>The rewards that wait to be handed out, and those that have been.</summary>
public sealed class DelayedRewardsData : SingletonPersistentData<DelayedRewardsData>, IJsonOnDeserialized
{
    private const string m_FileName = "DelayedRewardsData";

    /// <summary>
    /// Static, because it fills up before there is an instance. It stays null until something is
    /// queued and returns to null on a process reset.
    /// </summary>
    private static List<DelayedReward>? notInstanciatedUnPaidDelayedRewards;

    public List<DelayedReward> unPaidDelayedRewards = [];
    public List<DelayedReward> paidDelayedRewards = [];

    static DelayedRewardsData() => ProcessState.OnReset(() => notInstanciatedUnPaidDelayedRewards = null);

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    /// <summary>Queues a reward before the record exists; <see cref="OnRead"/> takes it in.</summary>
    public static void AddDelayedRewardToNotInstanciatedList(DelayedReward delayedReward) =>
        (notInstanciatedUnPaidDelayedRewards ??= []).Add(delayedReward);

    public void AddDelayedReward(DelayedReward delayedReward)
    {
        unPaidDelayedRewards.Add(delayedReward);
        NotifyNewUnpaid();
    }

    public bool HasUnPaidEventReward(DelayedReward.DelayedRewardEventType rewardType) =>
        unPaidDelayedRewards.Exists(reward => reward.delayedRewardEventType == rewardType);

    public void PayEventReward(DelayedReward.DelayedRewardEventType rewardType)
    {
        var player = PersistentGameData.Instance;
        // FindAll returns a new list, so removing from unPaidDelayedRewards inside the loop does
        // not disturb the enumeration.
        foreach (var reward in unPaidDelayedRewards.FindAll(reward => reward.delayedRewardEventType == rewardType))
        {
            unPaidDelayedRewards.Remove(reward);
            paidDelayedRewards.Add(reward);
            // A reward already marked as paid changes lists but is not credited again.
            if (reward.isRewardsPaid)
                continue;
            reward.isRewardsPaid = true;
            foreach (var (type, amount) in reward.rewardsDic ?? [])
                player.AddResource(type, amount);
        }
        Save();
        player.Save();
    }

    public void NotifyNewUnpaid()
    {
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        // Looks at the whole unpaid list, so a push reward left from earlier also brings the
        // conversation up when a reward of another kind arrives.
        if (!HasUnPaidEventReward(DelayedReward.DelayedRewardEventType.PushNotification))
            return;
        EventBus.Raise(
            GameEvents.OnSetConversationString,
            ConversationInteractable.ConversationType.Artifact,
            true,
            LocalizedTerms.Noti.NotiWithRewards,
            () =>
            {
                // Pays the push rewards unpaid at the time the callback runs, including those
                // added after the conversation was set. The alert is raised again because the
                // unpaid list has changed since.
                PayEventReward(DelayedReward.DelayedRewardEventType.PushNotification);
                EventBus.Raise(GameEvents.OnAlertStatusChanged);
            }
        );
    }

    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("unPaidDelayedRewards", unPaidDelayedRewards);
        writer.Write("paidDelayedRewards", paidDelayedRewards);
    }

    public override void OnRead(FieldReader reader)
    {
        unPaidDelayedRewards = reader.Read<List<DelayedReward>>();
        paidDelayedRewards = reader.Read<List<DelayedReward>>();
        // Without a queue nothing is announced, even if the record that was read holds unpaid
        // rewards.
        if (notInstanciatedUnPaidDelayedRewards is not { } queued)
            return;
        unPaidDelayedRewards.AddRange(queued);
        // Emptied so that a second read does not add the same rewards twice.
        queued.Clear();
        NotifyNewUnpaid();
    }

    void IJsonOnDeserialized.OnDeserialized() => RecordJson.RejectNullEntries(unPaidDelayedRewards);
}
