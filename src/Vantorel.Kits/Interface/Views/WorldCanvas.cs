namespace Vantorel.Kits.Interface;

/// <summary>
/// Widgets pinned to their object's place in the world. They always face the player, a metre is 100 units at the
/// object's own scale, and a child's anchor is the point of it that touches the place.
/// </summary>
public sealed class WorldCanvas : UiCanvas
{
    public const float UnitsPerMetre = 100;

    /// <summary>Room kept between a text and the window's edge, or between two things laid apart.</summary>
    public const float Margin = LaidPlace.Margin;

    private Matrix3x2 onCanvas = Matrix3x2.Identity;

    // Where it stands in the frame's layout while it keeps apart.
    private LaidPlace laid;

    public WorldCanvas() => Layer = UiLayer.World;

    /// <summary>Keeps its size on screen however far away it is, as speech should.</summary>
    public bool KeepsSize { get; set; }

    /// <summary>
    /// Slides back inside the window whenever its text would reach past the edge, its place being on screen or just
    /// off it: a name or a number is read whole or not at all.
    /// </summary>
    public bool StaysOnScreen { get; set; }

    /// <summary>
    /// Is laid in the frame's layout (<see cref="WorldLayout"/>): clear of what the frame keeps clear and of what was
    /// laid before it. With no clear place near, it gives way rather than cover the interface.
    /// </summary>
    public bool KeepsApart { get; set; }

    /// <summary>Is drawn in front of the other things in the world but the passing numbers, as the hero's bar is in
    /// front of the enemies' bars.</summary>
    public bool InFront { get; set; }

    /// <summary>May lie over the places that the frame keeps clear, as a passing word may, rather than stand far off.</summary>
    public bool LiesOverPlaces { get; set; }

    /// <summary>Gives way whenever it has no clear place, whatever it would cover, as a passing number should; and once
    /// it has, stays away until it is shown anew.</summary>
    public bool FadesWhenCrowded { get; set; }

    protected override void OnEnabled()
    {
        Forget();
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
        var gaveWay = false;
        if ((StaysOnScreen || KeepsApart) && Extent() is { } extent)
            (point, gaveWay) = Settled(point, new Area(point + extent.Corner * scale, extent.Size * scale));
        else
            Forget(); // Nothing shows now: the next text starts at its own place.
        onCanvas = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point);
        Place(Placement.Root with { Solid = false, Alpha = gaveWay ? 0 : 1 }, shown);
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

    private void Forget() => laid.Forget();

    // The anchor moved so that the outline lies inside the window, and then clear of what it keeps off; and whether it
    // gave way.
    private (Vector2 Point, bool GaveWay) Settled(Vector2 point, Area outline)
    {
        if (StaysOnScreen)
        {
            var window = Window.Inset(Margin);
            var shift = new Vector2(
                MathF.Max(0, window.X - outline.X) - MathF.Max(0, outline.Right - window.Right),
                MathF.Max(0, window.Y - outline.Y) - MathF.Max(0, outline.Bottom - window.Bottom)
            );
            (point, outline) = (point + shift, outline.Moved(shift.X, shift.Y));
        }
        if (!KeepsApart)
            return (point, false);
        var rules = new LayRules(
            Owner,
            StaysOnScreen: StaysOnScreen,
            Fades: FadesWhenCrowded,
            Counts: LiesOverPlaces ? static keep => keep.Kind != WorldLayout.Kept.Place : null
        );
        return laid.Lay(outline, rules) is { } at ? (point + at.Corner - outline.Corner, false) : (point, true);
    }
}
