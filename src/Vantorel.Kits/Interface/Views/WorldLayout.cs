namespace Vantorel.Kits.Interface;

/// <summary>
/// What the texts in the world keep clear of this frame: the interface's widgets laid over the game, and whatever the
/// game adds through a source, such as a hero's figure or the ways on. It is gathered once a frame, when the first text
/// or card asks, so that every one of them keeps off the same picture.
/// </summary>
public static class WorldLayout
{
    /// <summary>
    /// Something drawn that texts keep off: an area of the canvas, and the object whose own texts may lie over it, as a
    /// gate's name lies over its gate. <paramref name="Interface"/> is a widget of the interface, which nothing covers.
    /// </summary>
    public readonly record struct Keep(Area Area, SceneObject? Home, bool Interface = false);

    private static readonly List<Widget> widgets = [];
    private static readonly List<Action<List<Keep>>> sources = [];
    private static readonly List<Keep> kept = [];
    private static readonly List<Widget> parts = [];
    private static int gathered = -1;

    static WorldLayout() =>
        ProcessState.OnReset(() =>
        {
            widgets.Clear();
            kept.Clear();
            gathered = -1;
        });

    /// <summary>A widget of the interface, such as a counter or a button, that no text in the world may cover.</summary>
    public static T KeepsWorldTextOff<T>(this T widget)
        where T : Widget
    {
        widgets.RemoveAll(static other => other.IsGone);
        if (!widgets.Contains(widget))
            widgets.Add(widget);
        return widget;
    }

    /// <summary>Adds something that the game draws and texts keep off; it is asked once a frame.</summary>
    public static void AddSource(Action<List<Keep>> source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    /// <summary>The widgets of the interface that texts keep off, shown or not.</summary>
    public static IReadOnlyList<Widget> Widgets => widgets;

    /// <summary>What is to be kept clear this frame.</summary>
    public static IReadOnlyList<Keep> Now
    {
        get
        {
            if (gathered != Clock.Frame)
                Gather();
            return kept;
        }
    }

    /// <summary>
    /// Where a widget of the interface is drawn with all that it holds, such as a tab's picture or badge standing out
    /// of it; nothing while it is hidden or not laid out yet.
    /// </summary>
    public static Area? Shown(Widget widget)
    {
        if (widget.IsGone || !widget.Owner.IsActive || Drawn(widget) is not { } whole)
            return null;
        parts.Clear();
        widget.Owner.CollectInChildren(parts);
        foreach (var part in parts)
        {
            if (part != widget && Drawn(part) is { } area)
                whole = whole.Union(area);
        }
        return whole;
    }

    private static Area? Drawn(Widget widget)
    {
        if (!widget.Enabled || widget.Placement.Alpha <= 0)
            return null;
        var bounds = widget.Bounds;
        return bounds.Width > 0 && bounds.Height > 0 ? bounds : null;
    }

    private static void Gather()
    {
        gathered = Clock.Frame;
        kept.Clear();
        widgets.RemoveAll(static widget => widget.IsGone);
        foreach (var widget in widgets)
        {
            // One that has just come has not been laid out yet.
            if (widget.Owner.IsActive && widget.Bounds.Width <= 0)
                widget.LayOutNow();
            if (Shown(widget) is { } area)
                kept.Add(new Keep(area, null, Interface: true));
        }
        foreach (var source in sources)
            source(kept);
    }
}
