/*
 * Lays out the card that shows one gain, at any width. Lay builds the widgets and stores them in a
 * UIBoxResultItemCard, Template wraps it for cards that are dealt one by one, and AddTo places a
 * card that is there from the start. Both kinds share one animator graph.
 */
namespace Vantorel.Content.Views.Shops;

/// <summary>The card on which boxes, supplies, offers and results show one gain.</summary>
public static class ResultCards
{
    /// <summary>
    /// Also the width for which the measures in Lay are written.
    /// </summary>
    public const float DealtWidth = 280;

    private const float Tallness = 1.16f;

    /// <summary>
    /// Cards rest in "still" until told to restart. Template's builder uses this field, so it has
    /// to be declared first: static fields are set in order.
    /// </summary>
    private static readonly AnimatorGraph moves = new AnimatorGraph()
        .State("still")
        .State(
            "dealt",
            new Clip(0.4f)
                .Scale("", (0, 0.2f), (0.4f, 1, Ease.OutBack))
                .RotateZ("", (0, -24), (0.4f, 0, Ease.OutBack))
                .Sound(0, ShopSounds.CardDealt)
        )
        .OnAny("Restart", "dealt", fade: 0);

    /// <summary>A card that jumps into place as it appears.</summary>
    public static Template Template { get; } =
        Ui.Template<ImageBox>(
            "Result card",
            face =>
            {
                face.Owner.Add(Lay(face, DealtWidth, new UIBoxResultItemCard()));
                // This needs the animator that Lay adds, so it has to come after it.
                face.Owner.Require<Animator>().Play("dealt");
            }
        );

    public static UIBoxResultItemCard AddTo(Widget parent, float width)
    {
        var face = parent.Child("Result card", new ImageBox());
        return face.Owner.Add(Lay(face, width, new UIBoxResultItemCard()));
    }

    /// <summary>Lays a card out on a widget, and wires the behaviour to it.</summary>
    public static UIBoxResultItemCard Lay(ImageBox face, float width, UIBoxResultItemCard card)
    {
        // Scales the measures to the width. At 200 the unit is about 0.71, so a padding of 16
        // becomes 11.4 and the card is 232 high.
        var unit = width / DealtWidth;
        face.AsBlock(Theme.Card)
            .Round(34 * unit)
            .Size(width, width * Tallness)
            .AsColumn(2)
            .Pad(16 * unit, 16 * unit, 16 * unit, 10 + 10 * unit)
            .Group();
        var art = face.Plate("Art", Theme.Well, 22 * unit).Grow();
        art.Image("Glow", Glyphs.Glow).Fill().Tint(Theme.Muted.WithAlpha(0.4f));
        card.itemBG = art.Plate("Rarity", Colour.White, 22 * unit).Fill().Pad(6 * unit);
        card.uIGradient = card.itemBG.Plate("Gradient", Colour.White, 17 * unit).Fill();
        card.itemImage = art.Image("Picture").Fill().Margin(12 * unit);

        var caption = face.Row("Caption", 4).Height(80 * unit);
        card.otherItemText = caption.Label("Tag").Font(46 * unit).OneLine();
        card.text = caption.Label("Amount").FillHeight().OneLine();
        // The size is handed to the card instead of being set on the label, so the behaviour can
        // choose the size to suit the text.
        card.amountFontSize = 50 * unit;

        card.newBadge = face.Ribbon("New", "Shop/New", Theme.Red).Float(Anchor.TopLeft, -10, -14).Hidden().Owner;
        card.alertBadge = face.Badge().Hidden().Owner;
        face.Owner.Add(new Animator { Graph = moves, UsesRealTime = true });
        return card;
    }
}
