/*
 * Builds the screen that lists the limited-time offers, and the three templates that its list is
 * filled from. Build hands the list, the note for an empty list and the templates to
 * UILimitedTimeShop, which does the rest. The two offer templates come from Cell and differ only
 * in how their goods are drawn, with pieces borrowed from OfferPopups.
 */
using Vantorel.Content.Views.Panels;

namespace Vantorel.Content.Views.Shops;

/// <summary>Smith's list of limited-time offers.</summary>
public static class LimitedShopView
{
    private static readonly Template header = Ui.Template<ImageBox>(
        "Smith",
        cell =>
        {
            cell.AsBlock(Theme.Dark(Theme.Purple, 0.35f)).AsColumn(0).Pad(32, 20, 32, 44);
            var portrait = cell.Box("Portrait").Grow().Clipped();
            portrait.Showcase(Cast.Smith.Portrait, Theme.Purple, 400);
            cell.Plate("Speech", Colour.White)
                .Outlined()
                .Height(170)
                .Pad(32, 12)
                .Label("Line", "Offers/Smith")
                .Plain(Theme.Ink)
                .Fill();
            // A plain ListCell is enough here, as the header has no offer to show and no button.
            cell.Owner.Add<ListCell>();
        }
    );

    private static readonly Template equipment = Cell("Equipment offer", OfferPopups.AddEquipmentArt);
    private static readonly Template bundle = Cell("Bundle offer", OfferPopups.AddRewardBlocks);

    public static void Build(SceneObject canvas)
    {
        var view = Ui.Screen(canvas, "Limited shop").ShownOn(UiMessages.OpenLimitedShop);
        var body = view.Sheet("Offers/Title");
        view.Owner.Add(
            new UILimitedTimeShop
            {
                scroller = body.List("Offers", 20).Grow(),
                emptyNote = body.EmptyNote(Glyphs.Clock, "Offers/None").Float(Anchor.Centre, 0, 330).Owner,
                limitedTimeSmithCellPrefab = header,
                limitedTimeSingleItemView = equipment,
                limitedTimeMultipleItemView = bundle,
            }
        );
    }

    /// <summary>
    /// The goods are filled last because addGoods needs the display, which in turn needs the
    /// countdown in the foot. They still appear above the foot, since their box was placed first.
    /// </summary>
    private static Template Cell(string name, Action<Widget, OfferDisplay> addGoods) =>
        Ui.Template<ImageBox>(
            name,
            cell =>
            {
                cell.AsBlock(Theme.Card).AsColumn(16).Pad(28, 20, 28, 38);
                var title = cell.Label("Name").Font(56).Height(76).OneLine();
                var goods = cell.Box("Goods").Grow();
                var foot = cell.Row("Foot");
                var display = new OfferDisplay { titleText = title, remainTimeText = OfferPopups.AddCountdown(foot) };
                foot.Spacer();
                // No click handler is set here. The button goes to the cell's behaviour as buyBtn,
                // and AddPrice puts the amount on it.
                var buy = foot.Button("See offer", "Shop/Look", Theme.Green).Width(420);
                OfferPopups.AddPrice(buy, display);
                addGoods(goods, display);
                cell.Owner.Add(new LimitedTimeCellView { display = display, buyBtn = buy });
            }
        );
}
