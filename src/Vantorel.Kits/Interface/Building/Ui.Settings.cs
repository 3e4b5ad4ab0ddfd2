namespace Vantorel.Kits.Interface;

public static partial class Ui
{
    /// <summary>Sets whatever has no method of its own.</summary>
    public static T With<T>(this T widget, Action<T> change)
        where T : Widget
    {
        change(widget);
        return widget;
    }

    public static T Size<T>(this T widget, float width, float height)
        where T : Widget => widget.Width(width).Height(height);

    public static T Size<T>(this T widget, float side)
        where T : Widget => widget.Size(side, side);

    public static T Width<T>(this T widget, float width)
        where T : Widget => widget.With(w => w.Width = width);

    public static T Height<T>(this T widget, float height)
        where T : Widget => widget.With(w => w.Height = height);

    /// <summary>As large as the room that its parent gives it.</summary>
    public static T Fill<T>(this T widget)
        where T : Widget => widget.FillWidth().FillHeight();

    public static T FillWidth<T>(this T widget)
        where T : Widget => widget.With(w => (w.FillsWidth, w.Width) = (true, null));

    public static T FillHeight<T>(this T widget)
        where T : Widget => widget.With(w => (w.FillsHeight, w.Height) = (true, null));

    /// <summary>No wider than this, however much room it is given.</summary>
    public static T Widest<T>(this T widget, float widest)
        where T : Widget => widget.With(w => w.Widest = widest);

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grow<T>(this T widget, float weight = 1)
        where T : Widget => widget.With(w => w.Growth = weight);

    /// <summary>Only as wide as its content, even in a column.</summary>
    public static T Hug<T>(this T widget)
        where T : Widget => widget.With(w => w.Hugs = true);

    /// <summary>Sits at an <see cref="Anchor"/> of its room, shifted right and down.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget => widget.With(w => (w.Alignment, w.Offset) = (anchor, new Vector2(x, y)));

    /// <summary>Leaves its parent's flow and sits at an anchor of the parent's outer edge.</summary>
    public static T Float<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget => widget.At(anchor, x, y).With(w => w.Floats = true);

    /// <summary>Covers the whole window.</summary>
    public static T Bleed<T>(this T widget)
        where T : Widget => widget.With(w => w.Bleeds = w.Floats = true);

    public static T Pad<T>(this T widget, float all)
        where T : Widget => widget.Pad(all, all);

    public static T Pad<T>(this T widget, float sides, float ends)
        where T : Widget => widget.Pad(sides, ends, sides, ends);

    public static T Pad<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget => widget.With(w => w.Padding = new Edges(left, top, right, bottom));

    public static T Margin<T>(this T widget, float all)
        where T : Widget => widget.Margin(all, all);

    public static T Margin<T>(this T widget, float sides, float ends)
        where T : Widget => widget.Margin(sides, ends, sides, ends);

    public static T Margin<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget => widget.With(w => w.Margins = new Edges(left, top, right, bottom));

    /// <summary>Its children run left to right, gathered in the middle.</summary>
    public static T AsRow<T>(this T widget, float gap = Theme.Gap)
        where T : Widget => widget.With(w => (w.Flow, w.Gap, w.Gather) = (Flow.Row, gap, 0.5f));

    public static T AsColumn<T>(this T widget, float gap = Theme.Gap)
        where T : Widget => widget.With(w => (w.Flow, w.Gap, w.Gather) = (Flow.Column, gap, 0));

    public static T AsGrid<T>(this T widget, int columns, float gap = Theme.Gap)
        where T : Widget => widget.With(w => (w.Flow, w.Gap, w.Gather, w.Columns) = (Flow.Grid, gap, 0, columns));

    /// <summary>Its children lie on top of each other.</summary>
    public static T AsBox<T>(this T widget)
        where T : Widget => widget.With(w => w.Flow = Flow.Free);

    public static T Spacing<T>(this T widget, float gap)
        where T : Widget => widget.With(w => w.Gap = gap);

    /// <summary>Gathers its children at the start (0), the middle (0.5) or the end (1).</summary>
    public static T Gathered<T>(this T widget, float where)
        where T : Widget => widget.With(w => w.Gather = where);

    public static T Clipped<T>(this T widget)
        where T : Widget => widget.With(w => w.ClipsChildren = true);

    /// <summary>Starts with its object inactive.</summary>
    public static T Hidden<T>(this T widget)
        where T : Widget => widget.With(w => w.SetVisible(false));

    /// <summary>The widget's fade group, which is added if it has none.</summary>
    public static FadeGroup Group(this Widget widget) =>
        widget.Owner.Get<FadeGroup>() ?? widget.Owner.Add(new FadeGroup());

    public static T OnClick<T>(this T button, Action action)
        where T : Button => button.With(b => b.Clicked.Bind(action));

    public static T Spending<T>(this T button)
        where T : Button => button.With(b => b.Spends = true);

    /// <summary>Sends messages on the <see cref="UiBus"/> when clicked.</summary>
    public static T Sends<T>(this T button, params string[] messages)
        where T : Button => button.OnClick(() => Array.ForEach(messages, UiBus.Send));

    public static Toggle OnChange(this Toggle toggle, Action<bool> action) => toggle.With(t => t.Changed.Bind(action));

    public static T Tint<T>(this T image, Colour colour)
        where T : ImageBox => image.With(i => i.Colour = colour);

    public static T Gradient<T>(this T image, Colour top, Colour bottom)
        where T : ImageBox => image.With(i => (i.Top, i.Bottom) = (top, bottom));

    public static T Round<T>(this T image, float radius)
        where T : ImageBox => image.With(i => i.Radius = radius);

    public static T Outlined<T>(this T image, float width = Theme.Outline, Colour? colour = null)
        where T : ImageBox => image.With(i => (i.Border, i.BorderColour) = (width, colour ?? Theme.Ink));

    public static T AsBlock<T>(this T image, Colour colour)
        where T : ImageBox =>
        image.With(i => (i.IsPlate, i.Colour, i.Radius, i.Lip) = (true, colour, Theme.CardRadius, 10));

    /// <summary>A text that is the same in every language.</summary>
    public static Label Says(this Label label, string text) => label.With(l => l.Text = text);

    public static Label Tint(this Label label, Colour colour) => label.With(l => l.Colour = colour);

    /// <summary>Without an outline, for dark text on something light.</summary>
    public static Label Plain(this Label label, Colour colour) => label.Tint(colour).With(l => l.Outline = 0);

    public static Label Font(this Label label, float size) => label.With(l => l.FontSize = size);

    public static Label Heading(this Label label) => label.Font(Theme.HeadingSize);

    public static Label Small(this Label label) => label.Font(Theme.SmallSize).Tint(Theme.Muted);

    public static Label Left(this Label label) => label.Aligned(Anchor.Left);

    public static Label Right(this Label label) => label.Aligned(Anchor.Right);

    public static Label Aligned(this Label label, Vector2 anchor) => label.With(l => l.TextAlignment = anchor);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label) => label.With(l => l.Wraps = false);
}
