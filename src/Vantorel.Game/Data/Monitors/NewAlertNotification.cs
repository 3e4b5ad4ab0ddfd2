/*
 * Switches a badge on or off by asking the saved data whether its kind of news exists. Refresh
 * runs on each OnAlertStatusChanged and decides from scratch, while OnHideAlert simply hides the
 * badge until the next refresh. The shop's badge is the exception: its own object stays on, and
 * its child objects tell the news apart.
 */
namespace Vantorel.Game.Data.Monitors;

/// <summary>A badge that shows its object while something of one kind waits for the player.</summary>
public sealed class NewAlertNotification : Behaviour
{
    public enum NewAlertType
    {
        Shop = 0,
        Inventory = 1,
        Ability = 2,
        Artifact = 3,
        LimitedTimeShop = 4,
    }

    /// <summary>
    /// Has to be set before the first alert event, because it selects the check that Refresh makes.
    /// </summary>
    public NewAlertType newAlertType;

    // Only the shop's badge has these.
    public SceneObject? shopAlertGO;
    public SceneObject? catAlertGO;
    public SceneObject? catMissingIcon;
    public SceneObject? catEventCompleteIcon;

    private static PersistentGameData Player => PersistentGameData.Instance;

    protected override void OnCreated()
    {
        // Tied to the object and not to its being enabled, because a badge that has hidden itself
        // must still hear the event that shows it again.
        EventBus.Listen(GameEvents.OnAlertStatusChanged, Refresh).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnHideAlert, () => Owner.SetActive(false)).TiedTo(Owner);
    }

    private void Refresh()
    {
        // Without both sources the badge keeps its present state.
        if (!ConfigureGameData.HasInstance() || !PersistentGameData.HasInstance())
            return;
        switch (newAlertType)
        {
            case NewAlertType.Shop:
                RefreshShop();
                break;
            case NewAlertType.Inventory:
                // Any one reason is enough: a new item, an equipped item that can be upgraded, or
                // a player who has not played yet.
                Owner.SetActive(
                    NewAlertData.Instance.hasNewItem
                        || UserDataManager.Instance.HasUpgradableItem(equippedItemOnly: true)
                        || ChapterProgressData.Instance.totalPlayCount == 0
                );
                break;
            case NewAlertType.Ability:
                Owner.SetActive(UserDataManager.Instance.IsBodyUpgradable());
                break;
            case NewAlertType.Artifact:
                Owner.SetActive(Player.HasNotRewardedArtifact());
                break;
            case NewAlertType.LimitedTimeShop:
                Owner.SetActive(Player.GetAbailableLimitedTimeProductList().Count > 0);
                break;
            default:
                Log.Info($"{newAlertType} is not exist in NewAlertNotification.NewAlertType!");
                break;
        }
    }

    private void RefreshShop()
    {
        var boxes = ConfigureGameData.Instance.boxResultConfigure;
        // An unpaid reward from the cat event means that the cat is back and its reward is
        // waiting.
        var isCatHome = DelayedRewardsData.Instance.HasUnPaidEventReward(
            DelayedReward.DelayedRewardEventType.CatCatchEvent
        );
        // An event still running counts as news only once all conversations have been shown; a
        // waiting reward counts regardless.
        var isCatNews =
            isCatHome || (UserConversationData.Instance.IsAllConversationsShown() && Player.IsCatCatchEventOn());

        // Unlike the other kinds, the shop shows its object even with no news, so only the
        // children below signal anything.
        Owner.SetActive(true);
        // Cat news takes precedence over keys. Otherwise enough of either key for one box will do:
        // with a price of 10, owning 10 qualifies and 9 does not.
        shopAlertGO?.SetActive(
            !isCatNews && (Player.Key >= boxes.keysPerOpenBox || Player.GoldKey >= boxes.goldkeysPerOpenBox)
        );
        catAlertGO?.SetActive(isCatNews);
        // The two icons are opposites, so a refresh leaves one on and the other off.
        catEventCompleteIcon?.SetActive(isCatHome);
        catMissingIcon?.SetActive(!isCatHome);
    }
}
