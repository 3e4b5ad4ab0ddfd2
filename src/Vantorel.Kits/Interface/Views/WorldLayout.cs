namespace Vantorel.Kits.Interface;

/// <summary>
/// The one layout of what is drawn over the world. Each pass of the interface lays everything out in one order of
/// precedence: first what the frame keeps clear (the interface's widgets, then whatever the game adds through a
/// source, such as the hero, his bar and the places he can use), then the cards that rise over him, then the names in
/// the world, then the passing numbers. Each is laid against all that came before it (<see cref="LaidPlace"/>), so
/// that nothing makes way for something that makes way for it in turn.
/// </summary>
public static class WorldLayout
{
    /// <summary>What a thing kept clear is, for those that keep off only some of them.</summary>
    public enum Kept
    {
        /// <summary>Something drawn in the world, such as another character's bar.</summary>
        Thing,

        /// <summary>A widget of the interface, which nothing covers.</summary>
        Interface,

        /// <summary>The hero's figure.</summary>
        Hero,

        /// <summary>The hero's bar, read as the interface is.</summary>
        HeroBar,

        /// <summary>A place that he can use, such as a pad, a gate, a box or a stand.</summary>
        Place,

        /// <summary>A card laid over the world, which nothing covers.</summary>
        Card,

        /// <summary>A name or a number laid in the world.</summary>
        Text,
    }

    /// <summary>
    /// Something drawn that what is laid after it keeps off: an area of the canvas, and the object whose own texts may
    /// lie over it, as a gate's name lies over its gate.
    /// </summary>
    public readonly record struct Keep(Area Area, SceneObject? Home, Kept Kind = Kept.Thing)
    {
        /// <summary>Read as the interface is: nothing may cover it, not even a name with no room elsewhere.</summary>
        public bool Interface => Kind is Kept.Interface or Kept.HeroBar or Kept.Card;

        /// <summary>The hero's figure or his bar.</summary>
        public bool OfHero => Kind is Kept.Hero or Kept.HeroBar;
    }

    private static readonly List<Widget> widgets = [];
    private static readonly List<Action<List<Keep>>> sources = [];
    private static readonly List<Action> cards = [];
    private static readonly List<Keep> kept = [];
    private static readonly List<Keep> laid = [];
    private static readonly List<Widget> parts = [];
    private static int gathered = -1;

    static WorldLayout() =>
        ProcessState.OnReset(() =>
        {
            widgets.Clear();
            cards.Clear();
            kept.Clear();
            laid.Clear();
            gathered = -1;
        });

    /// <summary>Whether the interface is being laid out for drawing; a widget laid out on its own between passes reads
    /// where its text was put last.</summary>
    public static bool InPass { get; private set; }

    /// <summary>A widget of the interface, such as a counter or a button, that nothing in the world may cover.</summary>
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

    /// <summary>Lays a card at the start of each pass, before the texts in the world, which keep off where it is laid.</summary>
    public static void AddCard(Action layOut)
    {
        if (!cards.Contains(layOut))
            cards.Add(layOut);
    }

    public static void RemoveCard(Action layOut) => cards.Remove(layOut);

    /// <summary>The widgets of the interface that texts keep off, shown or not.</summary>
    public static IReadOnlyList<Widget> Widgets => widgets;

    /// <summary>What is to be kept clear this frame, before anything is laid.</summary>
    public static IReadOnlyList<Keep> Now => KeptNow;

    /// <summary>What was laid so far in this pass, in the order it was laid.</summary>
    public static IReadOnlyList<Keep> Laid => laid;

    internal static List<Keep> KeptNow
    {
        get
        {
            if (gathered != Clock.Frame)
                Gather();
            return kept;
        }
    }

    internal static List<Keep> LaidNow => laid;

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

    /// <summary>Starts a pass of the interface: nothing is laid yet but the cards.</summary>
    internal static void BeginPass()
    {
        laid.Clear();
        InPass = true;
        for (var i = 0; i < cards.Count; i++)
            cards[i]();
    }

    internal static void EndPass() => InPass = false;

    internal static void Lay(Keep keep) => laid.Add(keep);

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
                kept.Add(new Keep(area, null, Kept.Interface));
        }
        foreach (var source in sources)
            source(kept);
    }
}
