/*
 * Fills the daily shop's cards from the saved offers and lets an advert replace them. OnEnabled
 * decides whether a new set is due: if so, it starts one and draws it after a short delay,
 * otherwise it draws the saved offers at once. The reset button leads through OnClickReset to an
 * advert, whose success callback swaps the offers and redraws. Both paths end in ShowOffers, which
 * decides which cards are visible.
 */
using R3;

namespace Vantorel.Game.Hub.Shops;

/// <summary>The daily shop: three offers of pieces, which an advert can replace a couple of times.</summary>
public sealed class UITodaySpecialShopPanel : Behaviour
{
    private const float NewSetDelay = 0.5f;

    public required Label remainTimeText;
    public required Label remainResetProductsText;
    public required Button resetBtn;
    public required UITodayResultItemCard[] todaySpecialProducts;

    private bool isFirstShown = true;

    private static TodayEventShopData Shop => PersistentGameData.Instance.todayEventShopData;

    public void InitResetBtn()
    {
        remainResetProductsText.Text = "看视频更换物品";
        resetBtn.Clicked.Remove(OnClickReset);
        resetBtn.Clicked.Add(OnClickReset);
    }

    public void OnClickReset()
    {
        // Checked before the advert starts, so that none is watched once the day's resets are used
        // up.
        if (Shop.todayResetCount >= ConfigureGameData.Instance.operationConfigure.MaxResetTodayShopCount)
            SdkManager.instance?.ShowToast("今日次数已用尽!");
        else
            SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, WatchVideoSuccessTwo, "RefreshSales_Ads", 2);
    }

    public void WatchVideoSuccessTwo()
    {
        // The offers must be replaced before the cards are redrawn, since RefreshShopItems reads
        // them from Shop.
        Shop.ResetTodayShop();
        RefreshShopItems();
        InitResetBtn();
    }

    /// <summary>
    /// A missing list counts as empty, which hides the cards.
    /// </summary>
    public void RefreshShopItems() => ShowOffers(Shop.todayItemList ?? []);

    public void UpdateTimeRemain()
    {
        // Redraws the clock and nothing else; whether a new set is due is asked in OnEnabled.
        var left = CorvelUtil.RemainOfPeriod(Shop.lastEventStartTime, TodayEventShopData.SetLifetime);
        remainTimeText.Text = $"<sprite name=\"clock\"> {CorvelUtil.ClockText(left)}";
    }

    protected override void OnEnabled()
    {
        // The first time is only the screen loading.
        if (isFirstShown)
        {
            isFirstShown = false;
            return;
        }
        if (Shop.IsReadyToInitTodayEvent(false).Result && Shop.IsReadyToInitTodayEvent(true).Result)
        {
            Shop.InitTodayShop();
            // Yesterday's offers must not be on sale while today's are on their way.
            ShowOffers([]);
            Scheduler.Schedule(NewSetDelay, RefreshShopItems);
        }
        else
        {
            RefreshShopItems();
        }
        InitResetBtn();
        WhileEnabled(Streams.Every(1, realTime: true).Subscribe(_ => UpdateTimeRemain()));
    }

    private void ShowOffers(List<TodayItemData> offers)
    {
        foreach (var (index, card) in todaySpecialProducts.Index())
        {
            // Null past the end of the list: with three cards and two offers, the card at index 2
            // is hidden. An offer whose ID finds no item hides its card too.
            var offer = offers.ElementAtOrDefault(index);
            var item = offer is null ? null : ScriptableObjectsResourceManager.Instance.TryGetItemSOByID(offer.itemID);
            card.Owner.SetActive(item is not null);
            if (offer is not null && item is not null)
                card.SetCard(item, offer);
        }
    }
}
