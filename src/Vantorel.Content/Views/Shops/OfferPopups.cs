/*
 * Defines the popups for a single piece of equipment and for a bundle, and holds the pieces that
 * the list of offers draws with as well. Each helper creates widgets and stores them in an
 * OfferDisplay, the one object through which a behaviour later fills in an offer. A display is
 * therefore complete only after the helpers for its goods, countdown and price have all run.
 */
namespace Vantorel.Content.Views.Shops;

/// <summary>The popups of the two kinds of offer, and the pieces that the list of offers shares with them.</summary>
public static class OfferPopups
{
    private const int RewardKinds = 7;

    public static void Install()
    {
        // The builders are registered by name, so this has to run before either popup is asked
        // for.
        Popups.Define(MyPopupHelper.LimitedTimeItem, EquipmentOffer);
        Popups.Define(MyPopupHelper.LimitedTimeComplexProduct, BundleOffer);
    }

    /// <summary>A bundle's name, contents and countdown, in a column. The behaviour goes on the parent unless a host is given.</summary>
    public static UIPopupLimitedTimeComplexProduct AddBundle(Widget parent, SceneObject? host = null)
    {
        var column = parent.Column("Bundle");
        var title = column.Label("Name").Font(56).Tint(Theme.Gold).OneLine();
        var goods = column.Box("Goods");
        var display = new OfferDisplay { titleText = title, remainTimeText = AddCountdown(column) };
        AddRewardBlocks(goods, display);
        // The price fields are still unset in the display that this returns. A caller that sells
        // the bundle has to pass it to AddPrice, as BundleOffer does through AddBuyButton.
        return (host ?? parent.Owner).Add(new UIPopupLimitedTimeComplexProduct { display = display });
    }

    internal static Label AddCountdown(Widget parent) =>
        parent.Pill("Time left", 80).Width(340).Label("Countdown").Font(44).OneLine();

    internal static void AddEquipmentArt(Widget goods, OfferDisplay display)
    {
        // The art and the tier are children of the rarity plate, which keeps them in front of its
        // colour.
        display.itemBG = goods.Plate("Rarity", Colour.White, 24).Outlined().Fill();
        display.itemImage = display.itemBG.Box("Art").Fill().Margin(8).Clipped().Showcase(null, Colour.White, 330);
        display.itemTierPrefixText = display.itemBG.Label("Tier").Font(72).At(Anchor.TopLeft, 20, 12);
    }

    internal static void AddRewardBlocks(Widget goods, OfferDisplay display)
    {
        var row = goods.Plate("Well", Theme.Well).Fill().Scroll("Rewards").AsRow(20).FillWidth().Height(330);
        // The number of blocks is fixed here, whatever a bundle holds. At 240 wide a card is about
        // 278 high, which fits the row's 330.
        display.itemBlocks = [.. Enumerable.Range(0, RewardKinds).Select(_ => ResultCards.AddTo(row, 240))];
    }

    /// <summary>The price goes after the button's caption. One in real money gets a currency sign.</summary>
    internal static void AddPrice(Button buy, OfferDisplay display)
    {
        var price = buy.Row("Price", 2);
        // The sign has a label of its own so that it can be shown or hidden without touching the
        // amount.
        display.cashMark = price.Label("Currency").Says("¥").Font(46).OneLine();
        display.priceText = price.Label("Amount").Font(46).OneLine();
    }

    private static void EquipmentOffer(NamedPopup popup)
    {
        var body = popup.Dialog("Offers/Offer").Spacing(Theme.Gap);
        var title = body.Label("Name").Font(56).Tint(Theme.Gold).OneLine();
        // The box takes its place above the texts now and is filled further down, once there is a
        // display to store the art in.
        var goods = body.Box("Goods").Height(400);
        var detail = body.Label("Detail").Font(36);
        var stats = body.Well("Stats").Label("Lines").Font(36);
        var display = new OfferDisplay { titleText = title, remainTimeText = AddCountdown(body) };
        AddEquipmentArt(goods, display);
        AddBuyButton(popup, body, display);
        popup.Owner.Add(
            new UIPopupLimitedTimeItem
            {
                display = display,
                itemDetailText = detail,
                itemStatsText = stats,
            }
        );
    }

    private static void BundleOffer(NamedPopup popup)
    {
        var body = popup.Dialog("Offers/Offer").Spacing(Theme.Gap);
        body.Plate("Art", Theme.Well)
            .Height(340)
            .Box("Window")
            .Fill()
            .Margin(8)
            .Clipped()
            .Showcase(ShopPictures.Product(INAppPurchaseData.first_chapter_pack), Theme.Gold, 300);
        // The argument is evaluated first, so the bundle is laid out before the button and stands
        // above it. The behaviour goes on the popup itself, not on the dialog's body.
        AddBuyButton(popup, body, AddBundle(body, popup.Owner).display);
    }

    private static void AddBuyButton(NamedPopup popup, Widget body, OfferDisplay display)
    {
        var buy = body.Button("Buy offer", "Shop/Buy", Theme.Green).Spending().Width(520);
        AddPrice(buy, display);
        // The close button is taken to exist, so the popup's dialog has to be built before this is
        // called.
        popup.UseButtons(buy, popup.CloseButton!);
    }
}
