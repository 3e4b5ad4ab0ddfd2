/*
 * Fills a list cell with one limited-time offer and opens the matching popup on a click. SetData
 * hands the offer to the shared OfferDisplay, which keeps it for OnClickToBuy and runs the
 * countdown until the cell is disabled.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>One offer in the limited-time shop's list. Its button opens the offer's popup.</summary>
public sealed class LimitedTimeCellView : ListCell
{
    public required OfferDisplay display;
    public required Button buyBtn;

    public void SetData(LimitedTimeProduct limitedTimeProduct)
    {
        if (limitedTimeProduct.isEquipmentProduct)
            display.ShowEquipment(
                limitedTimeProduct,
                ScriptableObjectsResourceManager.Instance.TryGetItemSOByID(limitedTimeProduct.equipmentID)
            );
        else
            display.ShowBundle(limitedTimeProduct);
        // Has to follow the Show call, since the countdown reads the offer stored there.
        display.StartCountdown();
        // Cells are filled more than once, so the old handler goes first; otherwise one click
        // would open several popups.
        RemoveBtnListener();
        buyBtn.Clicked.Add(OnClickToBuy);
    }

    public void RemainingTimeUpdate() => display.RemainingTimeUpdate();

    public int GetPayCount(string productID) => OfferDisplay.GetPayCount(productID);

    public void OnClickToBuy()
    {
        if (display.Offer is not { } offer)
            return;
        var payCount = GetPayCount(INAppPurchaseData.first_chapter_pack);
        if (offer.isEquipmentProduct)
            MyPopupHelper.ShowLimitedTimeItemPopup(offer, payCount);
        else
            MyPopupHelper.ShowLimitedTimeComplexProductPopup(offer, payCount, true);
    }

    public void RemoveBtnListener() => buyBtn.Clicked.Remove(OnClickToBuy);

    protected override void OnDisabled() => display.StopCountdown();
}
