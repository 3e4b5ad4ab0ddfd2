/*
 * Builds the shop's boxes page, a scrolling strip of three chest tiles above a panel with today's
 * three offers, and the screen that confirms bought pieces. Each method lays out widgets first and
 * then attaches a game component that holds references to them. The helpers Tile, Window and
 * PriceButton come from the class's main part, and the widget names they set matter here, because
 * the chest animation finds its targets by name.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Content.Views.Shops;

public static partial class ShopView
{
    private const float ColumnWidth = 306;

    /// <summary>
    /// One graph serves all three tiles, each through its own Animator. ReadyFlag switches between
    /// the two states. "Picture" is the image made by Window and "Open" the button made in BoxTile;
    /// renaming either leaves its track without a target. Every track starts and ends on the same
    /// value, so the loop closes without a jump, and the zeros at the end of the picture's tracks
    /// hold it still between hops.
    /// </summary>
    private static readonly AnimatorGraph beckoning = new AnimatorGraph()
        .State("resting")
        .State(
            "beckoning",
            new Clip(1.6f)
                .Loop()
                .MoveY("Picture", 0, -18, 0, -8, 0, 0, 0, 0)
                .RotateZ("Picture", 0, -5, 5, -3, 0, 0, 0, 0)
                .Scale("Open", 1, 1.05f, 1, 1.05f, 1)
        )
        .When(ReadyFlag, true, "resting", "beckoning")
        .When(ReadyFlag, false, "beckoning", "resting");

    private static Widget BoxesPage(Widget body)
    {
        var page = body.Column("Boxes", 8).Grow();
        var strip = page.Scroll("Strip").AsRow(16).Pad(12, 16).Grow();
        strip.Owner.Add<ShopScrollContent>();
        // The kinds are listed by hand, so a new BoxType gets no tile until it is added here. The
        // list also sets the order in the strip.
        foreach (var kind in (ReadOnlySpan<BoxType>)[BoxType.Normal, BoxType.Big, BoxType.Mega])
            BoxTile(strip, kind);
        TodayShop(page);
        return page;
    }

    private static void BoxTile(Widget strip, BoxType kind)
    {
        var chest = ChestModel.Of(kind);
        var tile = Tile(strip, $"{kind} box").Width(ColumnWidth).FillHeight();
        // The term is built from the enum name: BoxType.Mega gives "Shop/BoxMega". Renaming a
        // member therefore changes the text that is looked up.
        tile.Label("Name", $"Shop/Box{kind}").Font(42).Height(56).OneLine();
        Window(tile, chest.Icon, chest.Light);
        var odds = tile.Label("Odds").Font(31).Height(140);
        var open = PriceButton(tile, "Open", "Shop/Free");
        // The button carries both this price and its "Shop/Free" caption. The panel receives the
        // two as separate objects, priceText and freeText.
        var price = open.Label("Price").Font(42).FillHeight().OneLine();
        // Both monitors share a base type, so the fields are set in one place, before the monitor
        // joins the label's object. Only the mega box uses MegaBoxPriceText.
        PersistentDataMonitor monitor =
            kind == BoxType.Mega ? new MegaBoxPriceText() : new PersistentBoxKeyDataMonitor();
        (monitor.eventType, monitor.text, monitor.showIcon) = (BoxTerms.CurrencyOf(kind), price, true);
        price.Owner.Add(monitor);
        var panel = tile.Owner.Add(
            new ShopBoxPanel
            {
                boxType = kind,
                detailText = odds,
                openBoxBtn = open,
                priceText = price.Owner,
                freeText = open.Label.Owner,
                openAlert = tile.Badge().Owner,
                boxAnim = tile.Owner.Add(new Animator { Graph = beckoning, UsesRealTime = true }),
            }
        );
        // Wired last, because the handler belongs to the panel, which itself needs the button.
        open.OnClick(panel.OnClickOpenBtn);
    }

    private static void TodayShop(Widget page)
    {
        var panel = page.Well("Today").Pad(24, 16, 24, 24);
        var heading = panel.Row("Heading");
        heading.Label("Title", "Shop/Today").Heading().Tint(Theme.Gold).Left().Grow().OneLine();
        // The dashes stand until the panel's countdown is first written.
        var countdown = heading.Pill(height: 64).Width(290).Label("Countdown").Says("--:--:--").OneLine();
        var offers = panel.Row("Offers", 32).Height(410);
        var replace = panel.Button("Replace", "Shop/Replace", Theme.Purple, Glyphs.Advert).Height(104).Width(760);
        // Range(1, 3) starts at 1 and counts three, so the slots are named "Offer 1" to "Offer 3".
        panel.Owner.Add(
            new UITodaySpecialShopPanel
            {
                remainTimeText = countdown,
                remainResetProductsText = replace.Label("Terms").Font(30).OneLine(),
                resetBtn = replace,
                todaySpecialProducts = [.. Enumerable.Range(1, 3).Select(number => TodayCard(offers, number))],
            }
        );
    }

    private static UITodayResultItemCard TodayCard(Widget offers, int number)
    {
        var slot = offers.Box($"Offer {number}");
        var column = slot.Column(gap: 8);
        // The card component is made before its layout, because ResultCards.Lay takes it as an
        // argument; it joins the slot once its fields are set. Its group covers the column only.
        // The star and the sold ribbon hang on the slot, so changes to the group leave them alone.
        var card = new UITodayResultItemCard { canvasGroup = column.Group() };
        ResultCards.Lay(column.Child("Card", new ImageBox()), 264, card);
        // No caption is given here; the card gets the label through buyBtnText.
        card.buyBtn = PriceButton(column, "Buy pieces");
        card.buyBtnText = card.buyBtn.Label;
        card.sparkLight = slot.Image("Spark", Glyphs.Star, 52).Float(Anchor.TopRight, 8, -8).Bobs().Owner;
        card.soldMark = slot.Ribbon("Sold", "Shop/Sold", Theme.Red).Float(Anchor.Centre, 0, -70).Owner;
        return slot.Owner.Add(card);
    }

    private static void PiecesBought(SceneObject canvas)
    {
        var view = Ui.Screen(canvas, "Pieces bought");
        var body = view.Dialog("Shop/Bought", width: 760);
        var name = body.Label("Name").Heading().OneLine();
        var cell = ItemCells.AddTo(body.Row("Item"), "Cell", 320);
        // The cell only displays the item on this screen.
        cell.isClickable = false;
        var count = body.Label("Count").Tint(Theme.Gold).Heading().OneLine();
        body.Label("Hint", "Shop/PiecesHint").Small();
        var close = body.Answer("OK", "Popup/OK", Theme.Green).Hotkey(GameAction.Interact);
        view.Owner.Add(
            new UIPurchasePowerStoneComplete
            {
                inventoryItemComponent = cell,
                itemNameText = name,
                powerStoneCountText = count,
                closeBtn = close,
            }
        );
    }
}
