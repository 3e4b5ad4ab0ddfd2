/*
 * Shows or hides a camp and, once the game data is loaded, fires its alarm animation if something
 * waits there. SetCampObject does all of this and can be called again after a change;
 * HasSomethingWaiting decides on the alarm by conversationType. The secret shop also gets a
 * countdown, a subscription held in updateEverySecond and disposed on the next call or on
 * destruction.
 */
using R3;
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Game.Hub;

/// <summary>A camp of the village. It opens with the player's progress, and calls out when something waits in it.</summary>
public sealed class CampObject : Behaviour
{
    public ConversationType conversationType;
    public SceneObject? hiddenWhenOn;
    public Label? timeRemainText;
    public string alarmAnimatorTriggerString = "alarm";

    private List<Animator>? m_Animators;
    private IDisposable? updateEverySecond;

    public void SetCampObject(bool isOn)
    {
        // Comes before the early returns, so that a closed camp stops counting and a reopened one
        // does not run two countdowns.
        updateEverySecond?.Dispose();
        Owner.SetActive(isOn);
        hiddenWhenOn?.SetActive(!isOn);
        if (!isOn)
            return;
        m_Animators ??= Owner.GetAllInChildren<Animator>();
        // Until both are loaded the camp is shown without alarm or countdown; a later call must
        // bring them.
        if (!ConfigureGameData.Instance.LoadComplete || !PersistentGameData.Instance.LoadComplete)
            return;
        if (conversationType == ConversationType.SecretShop)
            CountDownToFirstOffersEnd();
        if (HasSomethingWaiting())
            m_Animators.ForEach(animator => animator.Fire(alarmAnimatorTriggerString));
    }

    public void RemainingTimeUpdate(long dueDateTime) =>
        timeRemainText?.Text = CorvelUtil.GetRemainTimeString(dueDateTime);

    protected override void OnDestroyed() => updateEverySecond?.Dispose();

    private bool HasSomethingWaiting() =>
        conversationType switch
        {
            ConversationType.Inventory => NewAlertData.Instance.hasNewItem
                || UserDataManager.Instance.HasUpgradableItem(true),
            ConversationType.Shop => CanAffordABox(),
            ConversationType.Upgrade => UserDataManager.Instance.IsBodyUpgradable(),
            ConversationType.Artifact => PersistentGameData.Instance.HasNotRewardedArtifact(),
            ConversationType.SecretShop => true,
            _ => false,
        };

    private static bool CanAffordABox()
    {
        // Enough of any one currency will do.
        var (player, prices) = (PersistentGameData.Instance, ConfigureGameData.Instance.boxResultConfigure);
        return player.Key >= prices.keysPerOpenBox
            || player.GoldKey >= prices.goldkeysPerOpenBox
            || player.Gem >= prices.gemPerMegaBoxOpen;
    }

    private void CountDownToFirstOffersEnd()
    {
        // With no offer the label keeps its text. Otherwise the first offer is held until
        // SetCampObject runs again.
        if (PersistentGameData.Instance.GetAbailableLimitedTimeProductList() is not [var selectedProduct, ..])
            return;
        RemainingTimeUpdate(selectedProduct.dueDateTime);
        updateEverySecond = Streams.Every(1).Subscribe(_ => RemainingTimeUpdate(selectedProduct.dueDateTime));
    }
}
