namespace Vantorel.Kits.Interface;

/// <summary>
/// Widgets pinned to their object's place in the world. They always face the player, a metre is 100 units at the
/// object's own scale, and a child's anchor is the point of it that touches the place.
/// </summary>
public sealed class WorldCanvas : UiCanvas
{
    public const float UnitsPerMetre = 100;

    /// <summary>Room kept between a text and the window's edge, or between two texts that keep apart.</summary>
    public const float Margin = 12;

    // What the canvases that keep apart took in this pass, oldest first.
    private static readonly List<Area> taken = [];

    private Matrix3x2 onCanvas = Matrix3x2.Identity;

    // How far it has moved aside to stand clear of older texts. It keeps to that place while it is clear, so that a
    // number does not wander when others come and go.
    private Vector2 aside;

    static WorldCanvas() => ProcessState.OnReset(taken.Clear);

    public WorldCanvas() => Layer = UiLayer.World;

    /// <summary>Keeps its size on screen however far away it is, as speech should.</summary>
    public bool KeepsSize { get; set; }

    /// <summary>
    /// Slides back inside the window whenever its text would reach past the edge, its place being on screen or just
    /// off it: a name or a number is read whole or not at all.
    /// </summary>
    public bool StaysOnScreen { get; set; }

    /// <summary>Rises over any older such canvas that it would cover, so that a burst of numbers reads apart.</summary>
    public bool KeepsApart { get; set; }

    /// <summary>Starts a pass of the interface: nothing is taken yet.</summary>
    internal static void BeginPass() => taken.Clear();

    protected override void OnEnabled()
    {
        aside = default;
        base.OnEnabled();
    }

    internal override void Refresh(List<Widget>? shown)
    {
        if (ViewCamera.Main is not { } camera)
            return;
        var (point, unitsPerMetre) = camera.Project(Owner.DrawPosition);
        if (unitsPerMetre <= 0 || !Window.Inset(-Size.X / 2).Contains(point))
            return;

        var scale = Vector2.Abs(Owner.Scale.AsVector2()) * (KeepsSize ? 1 : unitsPerMetre / UnitsPerMetre);
        Arrange(Area.Around(Vector2.Zero, new Vector2(Size.X, 0)));
        if ((StaysOnScreen || KeepsApart) && Extent() is { } extent)
            point = Settled(point, new Area(point + extent.Corner * scale, extent.Size * scale));
        onCanvas = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point);
        Place(Placement.Root with { Solid = false }, shown);
    }

    protected override void ArrangeContent(Area inner)
    {
        foreach (var child in Children)
        {
            var width = child.Measure(inner.Width).X;
            child.Settle(new Area(-width * child.Alignment.X, 0, width, 0), false, false);
        }
    }

    private protected override Matrix3x2 OwnTransform() => onCanvas;

    // The children's outline around the anchor, in the canvas's own units; null when there is nothing to show.
    private Area? Extent()
    {
        var (low, high, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var child in Children)
        {
            if (!child.Owner.IsActive || child.Area.Width <= 0)
                continue;
            low = Vector2.Min(low, child.Area.Corner);
            high = Vector2.Max(high, child.Area.Corner + child.Area.Size);
            any = true;
        }
        return any ? new Area(low, high - low) : null;
    }

    // The anchor moved so that the outline lies inside the window, and then clear of older texts above them.
    private Vector2 Settled(Vector2 point, Area outline)
    {
        var window = Window.Inset(Margin);
        if (StaysOnScreen)
        {
            var shift = new Vector2(
                MathF.Max(0, window.X - outline.X) - MathF.Max(0, outline.Right - window.Right),
                MathF.Max(0, window.Y - outline.Y) - MathF.Max(0, outline.Bottom - window.Bottom)
            );
            (point, outline) = (point + shift, outline.Moved(shift.X, shift.Y));
        }
        if (!KeepsApart)
            return point;
        var at = outline.Moved(aside.X, aside.Y);
        if (!IsClear(at))
            at = ClearPlace(outline, at);
        aside = at.Corner - outline.Corner;
        taken.Add(at);
        return point + aside;
    }

    private static bool IsClear(Area outline)
    {
        foreach (var other in taken)
            if (outline.Overlaps(other.Inset(-Margin / 2)))
                return false;
        return true;
    }

    // The clear place nearest to its own beside or above an older text, no further sideways than its own width; or
    // else the first one clear above.
    private static Area ClearPlace(Area home, Area at)
    {
        Area? best = null;
        var bestDistance = float.MaxValue;
        foreach (var other in taken)
        {
            Consider(home with { X = other.X - Margin - home.Width });
            Consider(home with { X = other.Right + Margin });
            Consider(home with { Y = other.Y - Margin - home.Height });
            Consider(at with { Y = other.Y - Margin - home.Height });
        }
        if (best is { } found)
            return found;
        for (var i = 0; i < taken.Count; i++)
        {
            if (!at.Overlaps(taken[i].Inset(-Margin / 2)))
                continue;
            at = at with { Y = taken[i].Y - Margin - at.Height };
            i = -1; // Rising may bring it onto one that it has passed already.
        }
        return at;

        void Consider(Area place)
        {
            var distance = Vector2.Distance(place.Corner, home.Corner);
            if (distance < bestDistance && MathF.Abs(place.X - home.X) <= home.Width && IsClear(place))
                (best, bestDistance) = (place, distance);
        }
    }
}
