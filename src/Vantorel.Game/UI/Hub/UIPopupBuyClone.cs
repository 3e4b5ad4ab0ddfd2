/*
 * Both ways of getting clones end in SaveAndClose, which saves the persistent data and hides the
 * popup. The gem path checks the price first and, when gems are short, opens a second popup that
 * leads to the gem shop. The advert path hands over a callback that gives one clone and takes one
 * from the day's count. Texts and the advert button are set on enabling, from the configuration
 * and that count.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.UI.Hub;

/// <summary>The popup that sells a full stock of clones for gems, or gives one for an advert.</summary>
public sealed class UIPopupBuyClone : Behaviour
{
    private const int AdvertItem = 4;

    public required Button buyCloneByGemBtn;
    public required Label cloneText;
    public required Label gemsText;
    public required Button buyCloneByAdsBtn;
    public required Label remainingTodayText;

    private static OperationConfigure Operation => ConfigureGameData.Instance.operationConfigure;

    public void BuyCloneByGem()
    {
        // Having exactly the price is enough: 50 gems against a price of 50 buys the clones and
        // leaves 0.
        if (PersistentGameData.Instance.Gem < Operation.GemsToBuyClones)
        {
            MyPopupHelper.ShowNotEnoughPopup(
                Resource.GEM,
                () =>
                {
                    // Runs from the other popup. It hides the same popup as SaveAndClose but saves
                    // nothing, since nothing was spent.
                    UiBus.Send(UiMessages.GotoBuyGem);
                    Popups.Hide(MyPopupHelper.NotEnoughClonePopup);
                }
            );
            return;
        }
        FireBaseAuthManagerSingleton.SendLog("CloneAddByGem");
        PersistentGameData.Instance.AddClones(Operation.CloneMaxCount);
        PersistentGameData.Instance.Gem -= Operation.GemsToBuyClones;
        SaveAndClose();
    }

    public void BuyCloneByAds() =>
        SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, WatchVideoSuccessFour, "Add_Clones", AdvertItem);

    /// <summary>
    /// Given to ShowAd as its callback, so the clone and the lower count come only when that is
    /// called.
    /// </summary>
    public void WatchVideoSuccessFour()
    {
        PersistentGameData.Instance.AddClones(1);
        ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds--;
        SaveAndClose();
    }

    protected override void OnCreated()
    {
        buyCloneByGemBtn.Clicked.Add(BuyCloneByGem);
        buyCloneByAdsBtn.Clicked.Add(BuyCloneByAds);
    }

    protected override void OnEnabled()
    {
        // Read at each enabling, so the count is current when the popup opens again; at 0 the
        // advert button is hidden.
        var advertsLeft = ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds;
        cloneText.Text = string.Concat(Enumerable.Repeat("<sprite name=\"clone\">", Operation.CloneMaxCount));
        gemsText.Text = $"<sprite name=\"gem\"> x{Operation.GemsToBuyClones}";
        remainingTodayText.Text = string.Format(LocalizedTerms.REMAINING_TODAY, advertsLeft);
        buyCloneByAdsBtn.SetVisible(advertsLeft > 0);
    }

    private static void SaveAndClose()
    {
        PersistentGameData.Instance.Save();
        Popups.Hide(MyPopupHelper.NotEnoughClonePopup);
    }
}
