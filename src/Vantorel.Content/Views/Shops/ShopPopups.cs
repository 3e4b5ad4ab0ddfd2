/*
 * Registers the layouts of three popups and builds each when its delegate is called with a
 * NamedPopup. The two offer layouts share one pattern: an OfferDisplay is created with its title
 * and countdown, then passed through helpers that write the art, reward cards and price labels
 * into that same object. The component added to the popup's owner holds the display, so labels
 * written after it was attached still reach it. The supply box has no OfferDisplay and hands its
 * widgets straight to UISupplyBoxPopup.
 */
namespace Vantorel.Content.Views.Shops;

/// <summary>The popups of the supply box and of the two kinds of offer.</summary>
public static class ShopPopups
{
    /// <summary>
    /// The number of cards made in advance for a bundle's reward row, whatever the bundle holds.
    /// </summary>
    private const int RewardKinds = 7;

    /// <summary>
    /// Stores only the delegates; no widget is made until one of them is called with a popup.
    /// </summary>
    public static void Define()
    {
        Popups.Define(MyPopupHelper.SupplyBox, SupplyBox);
        Popups.Define(MyPopupHelper.LimitedTimeItem, EquipmentOffer);
        Popups.Define(MyPopupHelper.LimitedTimeComplexProduct, BundleOffer);
    }

    /// <summary>A bundle's name, contents and countdown, in a column. The behaviour goes on the parent unless a host is given.</summary>
    public static UIPopupLimitedTimeComplexProduct AddBundle(Widget parent, SceneObject? host = null)
    {
        var column = parent.Column("Bundle");
        var title = column.Label("Name").Font(56).Tint(Theme.Gold).OneLine();
        var goods = column.Box("Goods");
        // The countdown is created inside this initialiser, after the goods box, so it lands below
        // the goods although the cards are added later.
        var display = new OfferDisplay { titleText = title, remainTimeText = AddCountdown(column) };
        AddRewardBlocks(goods, display);
        return (host ?? parent.Owner).Add(new UIPopupLimitedTimeComplexProduct { display = display });
    }

    /// <summary>
    /// Returns the inner label and not the pill, so the caller can change the time without touching
    /// the frame around it.
    /// </summary>
    internal static Label AddCountdown(Widget parent) =>
        parent.Pill("Time left", 80).Width(340).Label("Countdown").Font(44).OneLine();

    /// <summary>
    /// Fills three fields of the display. The art box sits inside the rarity plate with a margin of
    /// 8, which leaves the plate's colour visible as a border. The plate starts white and the
    /// showcase starts with no picture.
    /// </summary>
    internal static void AddEquipmentArt(Widget goods, OfferDisplay display)
    {
        display.itemBG = goods.Plate("Rarity", Colour.White, 24).Outlined().Fill();
        display.itemImage = display.itemBG.Box("Art").Fill().Margin(8).Clipped().Showcase(null, Colour.White, 330);
        display.itemTierPrefixText = display.itemBG.Label("Tier").Font(72).At(Anchor.TopLeft, 20, 12);
    }

    internal static void AddRewardBlocks(Widget goods, OfferDisplay display)
    {
        var row = goods.Plate("Well", Theme.Well).Fill().Scroll("Rewards").AsRow(20).FillWidth().Height(330);
        // The collection expression runs the lazy query once, so exactly seven cards are added to
        // the row and the display holds them in row order.
        display.itemBlocks = [.. Enumerable.Range(0, RewardKinds).Select(_ => ResultCards.Add(row, 240))];
    }

    /// <summary>The price goes after the button's caption. One in real money gets a currency sign.</summary>
    internal static void AddPrice(Button buy, OfferDisplay display)
    {
        var price = buy.Row("Price", 2);
        // The sign is a label of its own, so it can be changed apart from the amount.
        display.cashMark = price.Label("Currency").Says("¥").Font(46).OneLine();
        display.priceText = price.Label("Amount").Font(46).OneLine();
    }

    /// <summary>
    /// Creation order is the order in the column: name, goods, detail, stats, countdown, buy
    /// button. The art is added late but belongs to the goods box, so it keeps that box's place.
    /// </summary>
    private static void EquipmentOffer(NamedPopup popup)
    {
        var body = popup.Dialog("Offers/Offer").Spacing(Theme.Gap);
        var title = body.Label("Name").Font(56).Tint(Theme.Gold).OneLine();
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
        // The picture is that of first_chapter_pack, whichever bundle the display later describes.
        body.Plate("Art", Theme.Well)
            .Height(340)
            .Box("Window")
            .Fill()
            .Margin(8)
            .Clipped()
            .Showcase(ShopPictures.Product(INAppPurchaseData.first_chapter_pack), Theme.Gold, 300);
        // AddBundle runs first, as an argument, so the bundle stands above the buy button. Its
        // component goes on the popup's owner instead of the body's.
        AddBuyButton(popup, body, AddBundle(body, popup.Owner).display);
    }

    private static void AddBuyButton(NamedPopup popup, Widget body, OfferDisplay display)
    {
        var buy = body.Button("Buy offer", "Shop/Buy", Theme.Green).Spending().Width(520);
        AddPrice(buy, display);
        // The popup must have its close button by now, as the null check is suppressed; both
        // callers create the dialog first.
        popup.UseButtons(buy, popup.CloseButton!);
    }

    private static void SupplyBox(NamedPopup popup)
    {
        var body = popup.Dialog("Supply/Title", width: 980).Spacing(Theme.Gap);
        body.Label("Text", "Supply/Text").Font(36);
        var grid = body.Grid(4, "Tiers", 16);
        // ToArray builds the four columns once. Enumerating the bare query a second time would add
        // four more to the grid.
        var tiers = Enumerable.Range(0, 4).Select(_ => AddTier(grid.Column("Tier", 6))).ToArray();
        var bar = body.Bar("Filling", Theme.Orange, 72);
        var answers = body.Row("Answers");
        var advert = answers.Button("Speed up", null, Theme.Purple).Width(400);
        var claim = answers.Button("Claim", "Shop/Collect", Theme.Green).Width(400).Hotkey(GameAction.Interact);
        // Claim is passed first although it is the second button in the row, just as the buy
        // button precedes the close button in the offers.
        popup.UseButtons(claim, advert);
        popup.Owner.Add(
            new UISupplyBoxPopup
            {
                firstIntervalRewardCard = tiers[0].Card,
                firstIntervalCheckImage = tiers[0].Tick,
                intervalText1 = tiers[0].After,
                secondIntervalRewardCard = tiers[1].Card,
                secondIntervalCheckImage = tiers[1].Tick,
                intervalText2 = tiers[1].After,
                thirdIntervalRewardCard = tiers[2].Card,
                thirdIntervalCheckImage = tiers[2].Tick,
                intervalText3 = tiers[2].After,
                fourthIntervalRewardCard = tiers[3].Card,
                fourthIntervalCheckImage = tiers[3].Tick,
                intervalText4 = tiers[3].After,
                timeRemainingSlider = bar,
                remainingTimeText = bar.Label("Countdown").Fill().OneLine(),
                ClaimBtn = claim.Owner,
                AdsBtn = advert.Owner,
                adsBtnText = advert.Label,
            }
        );
    }

    /// <summary>
    /// Tuple items are evaluated from left to right, so the card is added first, then the tick,
    /// then the label.
    /// </summary>
    private static (UIBoxResultItemCard Card, ImageBox Tick, Label After) AddTier(Widget tier) =>
        (
            ResultCards.Add(tier, 206),
            tier.Image("Reached", Glyphs.Tick, 76).Float(Anchor.TopRight, 12, -18),
            tier.Label("After").Heading().OneLine()
        );
}
