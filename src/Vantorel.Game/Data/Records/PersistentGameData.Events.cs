namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    /// <summary>The cat runs away again once the interval has passed and another run has been started.</summary>
    public bool IsCatCatchEventOn()
    {
        var interval = ConfigureGameData.Instance.catEventConfigure.CatEventIntervalSec * 1000L;
        return catCatchEventData.lastCatCatchEventTime >= 0
            && CorvelUtil.NowMilliseconds - interval >= catCatchEventData.lastCatCatchEventTime
            && catCatchEventData.lastCatCatchPlayCount < ChapterProgressData.Instance.totalPlayCount;
    }

    public void CatCatchingComplete(int chapterIndex, int levelIndex)
    {
        // Paying marks a reward as paid, so the configuration's own object must stay out of the queue.
        DelayedRewardsData.Instance.AddDelayedReward(ConfigureGameData.Instance.catEventReward.CopyUnpaid());
        catCatchEventData.lastCatCatchEventTime = CorvelUtil.NowMilliseconds;
        catCatchEventData.lastCatCatchPlayCount = ChapterProgressData.Instance.totalPlayCount;
        DelayedRewardsData.Instance.Save();
        Save();
        FireBaseAuthManagerSingleton.SendCatEventLog(chapterIndex, levelIndex);
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }

    public async Task<bool> IsReadyToGetFreeBox(ShopBoxPanel.BoxType boxType, bool verifyFromServer) =>
        FreeBoxTimerOf(boxType) is var (timer, interval) && await timer.IsReadyToRunEvent(interval, verifyFromServer);

    /// <summary>The timer and its interval in milliseconds, for the kinds of box that are ever free.</summary>
    public (FreeBoxEventData Timer, long Interval)? FreeBoxTimerOf(ShopBoxPanel.BoxType boxType)
    {
        var days = ConfigureGameData.Instance.freeBoxConfigure;
        return boxType switch
        {
            ShopBoxPanel.BoxType.Big => (goldBoxEventData, CorvelUtil.DayToMillisec(days.goldBoxRegenDurationDay)),
            ShopBoxPanel.BoxType.Mega => (megaBoxEventData, CorvelUtil.DayToMillisec(days.megaBoxRegenDurationDay)),
            _ => null,
        };
    }

    public void AddSupplyBoxReward(ResourceBlock resourceBlock)
    {
        if (!AddResource(resourceBlock.resourceType, resourceBlock.amount))
            Log.Error("*** Item piece is not implemented yet");
    }
}
