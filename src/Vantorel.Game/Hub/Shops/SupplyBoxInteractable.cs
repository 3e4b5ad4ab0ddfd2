/*
 * Runs the supply box from the time stored in lastSupplyBoxResetTime. UpdateTimeRemain shows the
 * state on enabling and once a second after that. Interact opens a popup with two actions: Claim
 * pays out the tiers reached and restarts the time, while AskForAdvert leads to WatchAdSuccessOne,
 * which moves the start back. Separately, the trigger methods announce a visitor's coming and
 * going.
 */
using R3;

namespace Vantorel.Game.Hub.Shops;

/// <summary>The hub's supply box, which fills up over time.</summary>
public sealed class SupplyBoxInteractable : Behaviour, IInteractTarget, ITriggerListener
{
    public const string FullFlag = "IsFull";
    public const string ClaimTrigger = "Claim";

    public required Animator anim;
    public required Label timeRemainText;
    public LayerSet m_DetectLayers = LayerSet.Of(Layers.Character);

    /// <summary>
    /// The fullness last shown. UpdateTimeRemain touches the animator only when the new state
    /// differs from it.
    /// </summary>
    private bool prevIsOpen;
    private bool m_IsOn;
    /// <summary>
    /// False only while Claim runs, which shuts out a second interaction during the payout.
    /// </summary>
    private bool isReadyToInteract = true;

    private static SupplyBoxEventConfigure Config => ConfigureGameData.Instance.supplyBoxEventConfigure;
    private static SupplyBoxEventData Timer => PersistentGameData.Instance.supplyBoxEventData;

    public bool CanInteract(SceneObject character) => isReadyToInteract;

    public void Interact(SceneObject character)
    {
        if (isReadyToInteract)
            MyPopupHelper.ShowSupplyBoxPopup(Claim, AskForAdvert);
    }

    public string AbilityMessage() => Terms.Get("Supply/Title");

    public void UpdateTimeRemain()
    {
        var full = Timer.IsFull(Config);
        if (full != prevIsOpen)
            anim.Set(FullFlag, full);
        timeRemainText.Text = full ? "充满" : Timer.GetRemainTime(Config);
        prevIsOpen = full;
    }

    public void WatchAdSuccessOne()
    {
        // An earlier start means more time has passed. The setting is in seconds and the stored
        // time in milliseconds, so 600 seconds move it back by 600,000. The label follows at the
        // next tick.
        Timer.lastSupplyBoxResetTime -= Config.ReduceSecondsPerAds * 1000L;
        PersistentGameData.Instance.Save();
    }

    void ITriggerListener.OnTriggerEntered(Collider other) => NoteVisitor(other, inside: true);

    void ITriggerListener.OnTriggerLeft(Collider other) => NoteVisitor(other, inside: false);

    protected override void OnEnabled()
    {
        // The animator starts over with the hub, and a refresh only passes on changes.
        anim.Set(FullFlag, prevIsOpen);
        // Forgets a visitor from before the object was disabled, so the next entry raises its
        // event again.
        m_IsOn = false;

        // The box fills by the calendar, so the hub shows its time at once on its return, and the seconds tick on
        // whatever the game's own clock does meanwhile.
        UpdateTimeRemain();
        WhileEnabled(Streams.Every(1, realTime: true).Subscribe(_ => UpdateTimeRemain()));
    }

    /// <summary>
    /// Raises an event only when the state changes: a second entry without a leave in between, or a
    /// leave without an entry, is dropped.
    /// </summary>
    private void NoteVisitor(Collider other, bool inside)
    {
        if (m_IsOn == inside || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        m_IsOn = inside;
        EventBus.Raise(inside ? GameEvents.OnInteractTriggerEnter : GameEvents.OnInteractTriggerExit);
    }

    private void AskForAdvert() =>
        SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, WatchAdSuccessOne, "Reducetime", 1);

    // Time beyond the highest tier reached is not carried over.
    private void Claim()
    {
        Popups.HideLast();
        isReadyToInteract = false;
        try
        {
            var elapsed = Timer.GetPastTimeSpan().TotalSeconds;
            // The tiers add up. With thresholds of 100, 200, 300 and 400 seconds, 250 seconds earn
            // the first and the second reward together.
            var earned = Array.FindAll(Config.Tiers(), tier => elapsed >= tier.Seconds);
            // Below the first threshold nothing is paid and the start time stays, so the waiting
            // so far is not lost.
            if (earned.Length == 0)
            {
                MyPopupHelper.ShowNotice(LocalizedTerms.UI.TimeFromServerError);
                return;
            }
            foreach (var (_, reward) in earned)
                PersistentGameData.Instance.AddSupplyBoxReward(reward);
            // The time restarts only after the rewards have been added, and one save then stores
            // both.
            Timer.lastSupplyBoxResetTime = CorvelUtil.NowMilliseconds;
            PersistentGameData.Instance.Save();
            EventBus.Raise(GameEvents.OnAlertStatusChanged);
            // Brings the label and the full flag up to date before the claim animation fires,
            // rather than at the next tick.
            UpdateTimeRemain();
            anim.Fire(ClaimTrigger);
        }
        finally
        {
            isReadyToInteract = true;
        }
    }
}
