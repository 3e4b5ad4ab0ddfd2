/*
 * Runs the revive offer after a death. OnEnabled sets up the buttons, starts the countdown through
 * Count and stops game time; OnFrame then shows the time left until TimeOut ends the run. The
 * countdown is measured in real time, since game time stands still meanwhile. isOnCounting guards
 * the offer: whichever of gems, advert or time-out comes first switches it off, and only a
 * cancelled advert switches it on again.
 */
namespace Vantorel.Game.UI.Results;

/// <summary>Holds the game still after a death and offers a revive, for gems or an advert, until a countdown ends.</summary>
public sealed class UIReviveWaiting : UIBlurEffectStarter
{
    private const int AdvertPlacement = 5;

    /// <summary>
    /// Both the starting value of the countdown and the divisor for the fill of the image, so it
    /// must be above zero.
    /// </summary>
    public int revivalTime = 5;
    public required Button skipCountBtn;
    public required ImageBox countImage;
    public required Label countText;
    public required Button reviveByGem;
    public required Label reviveByGemText;
    public required Button reviveByAds;
    public Sound? tickSound;

    /// <summary>
    /// A moment on Clock.RealTime, not a duration. Skipping and stalled frames work by moving it.
    /// </summary>
    private double countEndTime;
    /// <summary>
    /// The frame in which the count began. Its delta covers time from before the count, so OnFrame
    /// gives nothing back for it.
    /// </summary>
    private int countedFrom;
    private int secondsShown;

    // Off while an advert plays, and for good once a revive or the time-out has closed the offer.
    private bool isOnCounting;

    private static bool IsFree => PersistentGameData.Instance.packagePurchaseData.hasEssentialPack;

    private static int Price => ConfigureGameData.Instance.operationConfigure.gemPerRevival;

    private static bool CanAfford => IsFree || PersistentGameData.Instance.Gem >= Price;

    /// <summary>
    /// Takes one second off by moving the end closer; the next counted frame shows the result or
    /// times out.
    /// </summary>
    public void OnSkipBtnClick() => countEndTime -= 1;

    public void OnClickReviveByGem()
    {
        if (!isOnCounting || !CanAfford)
            return;
        // Closed before the event goes out, so neither a second click nor the countdown can act on
        // the same offer.
        isOnCounting = false;
        EventBus.Raise(GameEvents.OnRevive);
        if (!IsFree)
            PersistentGameData.Instance.Gem -= Price;
    }

    public void OnClickReviveByAds()
    {
        if (!isOnCounting || SdkManager.instance is not { } channel)
            return;
        isOnCounting = false;
        // Taken before the advert starts, so watching costs no time: cancelled with 3.2 seconds
        // left, the count resumes at 3.2.
        var remaining = countEndTime - Clock.RealTime;
        channel.ShowAd(
            SdkManager.VideoType.RewardAd,
            WatchVideoSuccessFive,
            "Resurrection_Ads",
            AdvertPlacement,
            onCancelled: () => Count(remaining)
        );
    }

    protected override void OnCreated()
    {
        skipCountBtn.Clicked.Add(OnSkipBtnClick);
        reviveByGem.Clicked.Add(OnClickReviveByGem);
        reviveByAds.Clicked.Add(OnClickReviveByAds);
    }

    protected override void OnEnabled()
    {
        if (isFirstTime)
            return;
        reviveByAds.SetVisible(!IsFree);
        // The button is hidden, not just disabled, when the player has too few gems and no
        // essential pack.
        reviveByGem.SetVisible(CanAfford);
        reviveByGemText.Text = IsFree
            ? $"<sprite name=\"essential\"> {LocalizedTerms.Free}"
            : $"<sprite name=\"gem\">{Price}";
        Count(revivalTime);
        // OnDisabled sets this back to 1, however the screen is closed.
        Clock.TimeScale = 0;
        base.OnEnabled();
    }

    protected override void OnFrame()
    {
        if (!isOnCounting)
            return;
        // The player has only the seconds that he saw: a frame that stalled, while loading or on a busy machine,
        // gives back what it took beyond an ordinary long frame, as the game's own clock does.
        if (Clock.Frame > countedFrom)
            countEndTime += MathF.Max(Clock.RealDelta - Clock.LongestFrame, 0);
        // If LongestFrame were 0.1, a frame of 0.8 seconds would have moved the end by 0.7, and
        // the player would lose only 0.1.
        var remaining = (float)(countEndTime - Clock.RealTime);
        if (remaining < 0)
            TimeOut();
        else
            Show(remaining);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isOnCounting = false;
        Clock.TimeScale = 1;
    }

    private static void WatchVideoSuccessFive()
    {
        UiBus.Send(UiMessages.OnAdsComplete);
        EventBus.Raise(GameEvents.OnRevive);
    }

    private void Count(double seconds)
    {
        countEndTime = Clock.RealTime + seconds;
        countedFrom = Clock.Frame;
        isOnCounting = true;
        Show((float)seconds);
    }

    private void Show(float remaining)
    {
        countImage.Fill = remaining / revivalTime;
        // Rounding up keeps a number on screen until its second is used up: 4.2 seconds left show
        // as 5.
        var seconds = (int)MathF.Ceiling(remaining);
        // The sound plays when the number changes, not in each frame. A count resumed within the
        // same second stays silent.
        if (seconds != secondsShown)
            tickSound?.Play();
        countText.SetNumber(secondsShown = seconds);
    }

    /// <summary>
    /// Saves the outcome first and, in the arena, pushes it to the leaderboards. The message comes
    /// last, because ResultSequence starts the result screens on it.
    /// </summary>
    private void TimeOut()
    {
        isOnCounting = false;
        EventBus.Raise(GameEvents.SaveGameOverData, false);
        var run = RunningGameData.Instance;
        if (run.currentPlayingArenaForUI)
            run.PushToLeaderboards();
        UiBus.Send(run.currentPlayingArenaForUI ? UiMessages.OnArenaEnd : UiMessages.ReviveTimeOver);
    }
}
