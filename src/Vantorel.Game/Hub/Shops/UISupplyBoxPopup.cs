/*
 * Shows how long the supply box has been filling and which of its four rewards that time has
 * earned. Tiers is matched with Config.Tiers() by position, so both must list the tiers in the
 * same order. On enabling, Init first draws the tiers as unreached, then RemainingTimeUpdate
 * lights those already passed and is repeated each second. The update lights tiers but does not
 * dim them, so Init must run again before an emptied box looks empty.
 */
using R3;

namespace Vantorel.Game.Hub.Shops;

/// <summary>The content of the supply box's popup: its four tiers, how full it is, and the two buttons.</summary>
public sealed class UISupplyBoxPopup : Behaviour
{
    private const float UnreachedAlpha = 0.5f;

    public required Label remainingTimeText;
    public required Slider timeRemainingSlider;
    public required SceneObject ClaimBtn;
    public required SceneObject AdsBtn;
    public required Label adsBtnText;
    public required UIBoxResultItemCard firstIntervalRewardCard,
        secondIntervalRewardCard,
        thirdIntervalRewardCard,
        fourthIntervalRewardCard;
    public required ImageBox firstIntervalCheckImage,
        secondIntervalCheckImage,
        thirdIntervalCheckImage,
        fourthIntervalCheckImage;
    public required Label intervalText1,
        intervalText2,
        intervalText3,
        intervalText4;

    private static SupplyBoxEventConfigure Config => ConfigureGameData.Instance.supplyBoxEventConfigure;

    /// <summary>
    /// Built anew at each read. Zip stops at the shorter side, so a fifth configured tier would not
    /// be drawn.
    /// </summary>
    private (UIBoxResultItemCard RewardCard, ImageBox CheckImage, Label IntervalText)[] Tiers =>
        [
            (firstIntervalRewardCard, firstIntervalCheckImage, intervalText1),
            (secondIntervalRewardCard, secondIntervalCheckImage, intervalText2),
            (thirdIntervalRewardCard, thirdIntervalCheckImage, intervalText3),
            (fourthIntervalRewardCard, fourthIntervalCheckImage, intervalText4),
        ];

    public void Init()
    {
        foreach (var ((card, check, interval), (seconds, reward)) in Tiers.Zip(Config.Tiers()))
        {
            card.Owner.Require<FadeGroup>().Alpha = UnreachedAlpha;
            card.SetResourceCard(reward.resourceType, reward.amount);
            check.SetVisible(false);
            interval.Text = CorvelUtil.GetHourAndMin(seconds);
        }
        adsBtnText.Text = $"<sprite name=\"ads\"> +{CorvelUtil.GetHourAndMin(Config.ReduceSecondsPerAds)}";
    }

    public void RemainingTimeUpdate()
    {
        var timer = PersistentGameData.Instance.supplyBoxEventData;
        var full = timer.IsFull(Config);
        var elapsed = timer.GetPastTimeSpan().TotalSeconds;
        remainingTimeText.Text = full ? LocalizedTerms.UI.FULL : timer.GetRemainTime(Config);
        timeRemainingSlider.Max = Config.GetTotalIntervalSec();
        timeRemainingSlider.Value = (float)elapsed;
        foreach (var ((card, check, _), (seconds, _)) in Tiers.Zip(Config.Tiers()))
        {
            // A tier counts from its exact second: with tiers at 100 and 200 seconds, an elapsed
            // 150 lights the first and skips the second.
            if (elapsed < seconds)
                continue;
            card.Owner.Require<FadeGroup>().Alpha = 1;
            check.SetVisible(true);
        }
        ClaimBtn.SetActive(elapsed >= Config.FirstTimeIntervalSec);
        // The advert offers time towards filling the box, so its button goes once the box is full.
        AdsBtn.SetActive(!full);
    }

    public void ShowAcquireAnim(int rewardCount)
    {
        // Counted from the first tier, so 2 plays the first two cards; a card without an Animator
        // is passed over.
        foreach (var tier in Tiers.Take(rewardCount))
            tier.RewardCard.Owner.Get<Animator>()?.Fire("Restart");
    }

    protected override void OnEnabled()
    {
        Init();
        RemainingTimeUpdate();
        WhileEnabled(Streams.Every(1, realTime: true).Subscribe(_ => RemainingTimeUpdate()));
    }
}
