namespace Vantorel.Kits.Interface;

public partial class Widget
{
    // Scratch of the parent's row or column: the length given to this widget, margins included.
    private float share;

    /// <summary>Unset, it is what the content needs or the parent gives.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public bool FillsWidth { get; set; }
    public bool FillsHeight { get; set; }

    /// <summary>Keeps to its content's width even in a column or a grid.</summary>
    public bool Hugs { get; set; }

    /// <summary>No wider than this, however much room it is given; unset, as wide as it may be.</summary>
    public float? Widest { get; set; }

    /// <summary>Its weight when a row or column shares out the room that is left.</summary>
    public float Growth { get; set; }

    /// <summary>Where it sits in the room that it is given.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public Vector2 Offset { get; set; }
    public Edges Margins { get; set; }

    /// <summary>Leaves the parent's flow and is anchored to the parent's outer edge.</summary>
    public bool Floats { get; set; }

    /// <summary>Covers the whole window, however wide that is.</summary>
    public bool Bleeds { get; set; }

    public Flow Flow { get; set; }
    public Edges Padding { get; set; }
    public float Gap { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Where the children of a row or column gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; }

    private protected ChildWidgets Children => new(Owner, onlyInFlow: false);

    private ChildWidgets Flowing => new(Owner, onlyInFlow: true);

    /// <summary>The size that it wants when it may be this wide.</summary>
    public Vector2 Measure(float room)
    {
        if (Width is { } fixedWidth && Height is { } fixedHeight)
            return new Vector2(fixedWidth, fixedHeight);
        if (Widest is { } widest)
            room = MathF.Min(room, widest);
        var size = MeasureContent((Width ?? room) - Padding.Size.X) + Padding.Size;
        return new Vector2(Width ?? size.X, Height ?? size.Y);
    }

    protected virtual Vector2 MeasureContent(float room)
    {
        if (Flow == Flow.Grid)
            return new Vector2(room, FlowGrid(new Area(0, 0, room, 0), place: false));
        if (Flow == Flow.Row)
            ShareRow(room);

        Vector2 largest = default,
            total = new(-Gap);
        foreach (var child in Flowing)
        {
            var size = child.MeasureOuter(Flow == Flow.Row ? child.share : room);
            largest = Vector2.Max(largest, size);
            total += size + new Vector2(Gap);
        }
        total = Vector2.Max(total, Vector2.Zero);
        return new Vector2(Flow == Flow.Row ? total.X : largest.X, Flow == Flow.Column ? total.Y : largest.Y);
    }

    protected virtual void ArrangeContent(Area inner)
    {
        switch (Flow)
        {
            case Flow.Row:
                FlowRow(inner);
                break;
            case Flow.Column:
                FlowColumn(inner);
                break;
            case Flow.Grid:
                FlowGrid(inner, place: true);
                break;
            default:
                foreach (var child in Flowing)
                    child.Settle(inner, false, false);
                break;
        }
    }

    internal void Arrange(Area area)
    {
        Area = area;
        ArrangeContent(area.Inset(Padding));
        foreach (var child in Children)
        {
            if (child.Floats)
                child.Settle(area, false, false);
        }
    }

    /// <summary>Takes its place within the room that the parent set aside.</summary>
    internal void Settle(Area room, bool stretchX, bool stretchY)
    {
        if (Bleeds)
        {
            Arrange(UiCanvas.Window);
            return;
        }
        room = room.Inset(Margins);
        var width =
            Width
            ?? (FillsWidth || (stretchX && !Hugs) ? room.Width : Measure(Floats ? UiCanvas.Size.X : room.Width).X);
        if (Widest is { } widest)
            width = MathF.Min(width, widest);
        var height = Height ?? (FillsHeight || stretchY ? room.Height : Measure(width).Y);
        var size = new Vector2(width, height);
        Arrange(new Area(room.Corner + (room.Size - size) * Alignment + Offset, size));
    }

    private Vector2 MeasureOuter(float room) => Measure(room - Margins.Size.X) + Margins.Size;

    /// <summary>Gives each child of a row its width, and returns the room that is left.</summary>
    private float ShareRow(float room)
    {
        float spare = room + Gap,
            growth = 0,
            squeezable = 0;
        foreach (var child in Flowing)
        {
            child.share = child.Growth > 0 ? 0 : child.MeasureOuter(room).X;
            spare -= child.share + Gap;
            growth += child.Growth;
            squeezable += child.Width is null ? child.share : 0;
        }
        foreach (var child in Flowing)
        {
            if (child.Growth > 0)
                child.share = MathF.Max(spare, 0) * child.Growth / growth;
            else if (spare < 0 && child.Width is null && squeezable > 0)
                child.share *= MathF.Max(1 + spare / squeezable, 0);
        }
        return growth > 0 || (spare < 0 && squeezable > 0) ? 0 : spare;
    }

    private void FlowRow(Area inner)
    {
        var x = inner.X + ShareRow(inner.Width) * Gather;
        foreach (var child in Flowing)
        {
            child.Settle(inner with { X = x, Width = child.share }, true, false);
            x += child.share + Gap;
        }
    }

    private void FlowColumn(Area inner)
    {
        float spare = inner.Height + Gap,
            growth = 0;
        foreach (var child in Flowing)
        {
            child.share = child.Growth > 0 ? 0 : child.MeasureOuter(inner.Width).Y;
            spare -= child.share + Gap;
            growth += child.Growth;
        }
        var y = inner.Y + (growth > 0 ? 0 : spare * Gather);
        foreach (var child in Flowing)
        {
            var height = child.Growth > 0 ? MathF.Max(spare, 0) * child.Growth / growth : child.share;
            child.Settle(inner with { Y = y, Height = height }, true, true);
            y += height + Gap;
        }
    }

    /// <summary>Returns the height of all rows.</summary>
    private float FlowGrid(Area inner, bool place)
    {
        var width = (inner.Width - Gap * (Columns - 1)) / Columns;
        var y = inner.Y;
        var cells = Flowing;
        while (true)
        {
            var row = cells;
            var count = 0;
            var height = 0f;
            for (; count < Columns && cells.MoveNext(); count++)
                height = MathF.Max(height, cells.Current.MeasureOuter(width).Y);
            if (count == 0)
                return MathF.Max(y - inner.Y - Gap, 0);

            var x = inner.X + (Columns - count) * (width + Gap) * Gather;
            for (var i = 0; place && i < count && row.MoveNext(); i++)
                row.Current.Settle(new Area(x + i * (width + Gap), y, width, height), true, true);
            y += height + Gap;
        }
    }
}
