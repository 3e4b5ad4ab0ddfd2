/*
 * Draws one daily offer and handles its purchase. SetCard keeps the item and the offer for
 * OnBuyClicked, and attaches that handler while the offer is unbought. A click detaches the
 * handler, tries the purchase and draws the card again, so a bought offer is left without it.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>A card of the daily shop, with the button that buys its offer.</summary>
public sealed class UITodayResultItemCard : UIBoxResultItemCard
{
    private const float BoughtAlpha = 0.3f;

    public FadeGroup canvasGroup = null!;
    public SceneObject sparkLight = null!;
    public SceneObject soldMark = null!;
    public Button buyBtn = null!;
    public Label buyBtnText = null!;

    private BoxResultSO? itemSO;

    public TodayItemData? todayItem { get; private set; }

    public void SetCard(BoxResultSO pItemSO, TodayItemData pTodayItem)
    {
        (itemSO, todayItem) = (pItemSO, pTodayItem);
        SetItemCard(itemSO, todayItem.itemID, todayItem.itemPieceCount);
        alertBadge.SetActive(false);
        canvasGroup.Alpha = todayItem.isPurchased ? BoughtAlpha : 1;
        sparkLight.SetActive(!todayItem.isPurchased);
        soldMark.SetActive(todayItem.isPurchased);
        var currency = todayItem.buyType == PersistentGameData.BuyType.GEM ? "gem" : "coin";
        buyBtnText.Text = $"<sprite name=\"{currency}\"> {todayItem.itemPrice}";
        if (todayItem.isPurchased)
            return;
        buyBtn.SetVisible(true);
        // Removing first keeps a single handler however often the card is set.
        buyBtn.Clicked.Remove(OnBuyClicked);
        buyBtn.Clicked.Add(OnBuyClicked);
    }

    public void OnBuyClicked()
    {
        if (itemSO is null || todayItem is null)
            return;
        buyBtn.Clicked.Remove(OnBuyClicked);
        var bought = todayItem.Purchase();
        // Redrawn either way: a failed purchase gets its handler back here, a bought offer turns
        // dim and marked as sold.
        SetCard(itemSO, todayItem);
        if (!bought)
            return;
        // Raised after the purchase, because the popup that answers reads the item's new piece
        // count.
        EventBus.Raise(GameEvents.PurchasePowerStoneComplete, itemSO, todayItem.itemPieceCount);
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }
}
