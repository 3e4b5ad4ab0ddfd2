/*
 * Opens the popups that sell limited-time offers and carries out what is bought there. Both public
 * show methods go through ShowOffer, which fills the view and links the first button to Buy and
 * the second to hiding the popup. Buy hands an offer with a store id to the SDK, and pays for any
 * other from the player's coins or gems. A purchase with in-game currency changes the records
 * first and then runs its callback, where OnBought saves them and raises the events.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Core;

public static partial class MyPopupHelper
{
    public static void ShowLimitedTimeItemPopup(LimitedTimeProduct limitedTimeProduct, int payCount) =>
        ShowOffer(
            LimitedTimeItem,
            limitedTimeProduct,
            view => view.Require<UIPopupLimitedTimeItem>().SetItem(limitedTimeProduct)
        );

    public static void ShowLimitedTimeComplexProductPopup(
        LimitedTimeProduct limitedTimeProduct,
        int payCount,
        bool showRemainTime
    ) =>
        ShowOffer(
            LimitedTimeComplexProduct,
            limitedTimeProduct,
            view => view.Require<UIPopupLimitedTimeComplexProduct>().SetItem(limitedTimeProduct, showRemainTime)
        );

    /// <summary>
    /// The checks run in order: already bought, wrong currency, too little money. Only the last
    /// branch buys and runs the callback. A balance equal to the price is enough: with 100 coins
    /// and a price of 100, 100 &lt; 100 is false, and 0 coins are left.
    /// </summary>
    public static void BuyLimitedTimeProductByIngameCurrency(
        LimitedTimeProduct limitedTimeProduct,
        Action? successCallback
    )
    {
        var player = PersistentGameData.Instance;
        var currency = limitedTimeProduct.priceType;
        if (limitedTimeProduct.isPurchased)
            ShowJustAlertPopup("Already purchased!");
        else if (currency is not (ResourcesDataType.COIN or ResourcesDataType.GEM))
        {
            ShowJustAlertPopup("Gem and coin are valid now");
            Log.Info("only Gem and coin ResourcesDataTypes are valid now");
        }
        else if (player.GetResource(currency) < limitedTimeProduct.price)
            ShowNotEnoughPopup(
                currency,
                () => UiBus.Send(currency == ResourcesDataType.COIN ? UiMessages.GotoBuyCoin : UiMessages.GotoBuyGem)
            );
        else
        {
            // All three changes come before the callback, because OnBought saves the player's data
            // and has the list refreshed; called earlier, it would save and announce a half-made
            // purchase.
            player.AddResource(currency, -limitedTimeProduct.price);
            player.PushItemsToPersistentGameData(limitedTimeProduct);
            limitedTimeProduct.isPurchased = true;
            successCallback?.Invoke();
        }
    }

    private static void ShowOffer(string name, LimitedTimeProduct offer, Action<SceneObject> fill) =>
        Show(
            name,
            popup =>
            {
                fill(popup.Owner);
                popup.SetButtonActions(() => Buy(offer, popup), popup.Hide);
            }
        );

    private static void Buy(LimitedTimeProduct offer, NamedPopup popup)
    {
        // A null id and an empty one both fail this pattern, so such an offer is paid for with
        // in-game currency.
        if (offer.productIDAtStore is { Length: > 0 } storeId)
        {
            SdkManager.instance?.ShowPurchase(storeId, popup);
            return;
        }
        // The callback runs inside this call, so after a successful purchase the save and the
        // events come before the popup is hidden.
        BuyLimitedTimeProductByIngameCurrency(offer, () => OnBought(offer));
        popup.Hide();
    }

    private static void OnBought(LimitedTimeProduct offer)
    {
        PersistentGameData.Instance.Save();

        // A bundle may hold nothing but resources.
        if (offer.equipmentID != -1)
        {
            // An id of -1 stands for no equipment and must not reach this lookup.
            var item = ScriptableObjectsResourceManager.Instance.FindItemSOByItemTypeID(offer.equipmentID);
            EventBus.Raise(GameEvents.OnShowNewItemWhenBoxOpen, item, () => { });
        }
        EventBus.Raise(GameEvents.RefreshLimitedTimeList);
    }
}
