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

    /// <summary>How far a text that keeps apart may go from its own place to find a clear one, up or down.</summary>
    private const float Farthest = 420;

    /// <summary>Farther than this from its own place, a text takes a clear place much nearer it when there is one.</summary>
    private const float FarOff = 4 * Margin;

    /// <summary>How far it may go sideways, unless it is wider than this.</summary>
    private const float FarthestAside = 240;

    // What the canvases that keep apart took in this pass, oldest first.
    private static readonly List<Area> taken = [];

    // What, of the frame's list to keep clear and of the texts already laid, lies near the one being laid.
    private static readonly List<(Area Area, bool Interface)> near = [];

    // Whether the interface is being laid out for drawing, when texts settle; a widget laid out on its own between
    // passes reads where its text was put last.
    private static bool inPass;

    private Matrix3x2 onCanvas = Matrix3x2.Identity;

    // How far it has moved aside to stand clear of what it keeps off. It keeps to that place while it is clear, so
    // that a text does not jump from one frame to the next.
    private Vector2 aside;

    // Whether it found no clear place and gave way.
    private bool crowdedOut;

    static WorldCanvas() => ProcessState.OnReset(taken.Clear);

    public WorldCanvas() => Layer = UiLayer.World;

    /// <summary>Keeps its size on screen however far away it is, as speech should.</summary>
    public bool KeepsSize { get; set; }

    /// <summary>
    /// Slides back inside the window whenever its text would reach past the edge, its place being on screen or just
    /// off it: a name or a number is read whole or not at all.
    /// </summary>
    public bool StaysOnScreen { get; set; }

    /// <summary>
    /// Keeps clear of what the frame keeps clear (<see cref="WorldLayout"/>) and of the texts that keep apart laid
    /// before it, moving to the nearest clear place beside, above or below them, and keeping to that place while it
    /// stays clear. With no clear place near, it gives way rather than cover the interface.
    /// </summary>
    public bool KeepsApart { get; set; }

    /// <summary>Gives way whenever it has no clear place, whatever it would cover, as a passing number should; and once
    /// it has, stays away until it is shown anew.</summary>
    public bool FadesWhenCrowded { get; set; }

    /// <summary>Starts a pass of the interface: nothing is taken yet.</summary>
    internal static void BeginPass()
    {
        taken.Clear();
        inPass = true;
    }

    internal static void EndPass() => inPass = false;

    protected override void OnEnabled()
    {
        (aside, crowdedOut) = (default, false);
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
        else
            (aside, crowdedOut) = (default, false); // Nothing shows now: the next text starts at its own place.
        onCanvas = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point);
        Place(Placement.Root with { Solid = false, Alpha = crowdedOut ? 0 : 1 }, shown);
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

    // The anchor moved so that the outline lies inside the window, and then clear of what it keeps off.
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
        if (!inPass || crowdedOut && FadesWhenCrowded)
            return point + aside;

        GatherNear(outline);
        var at = outline.Moved(aside.X, aside.Y);
        Area? found = null;
        // Back at its own place as soon as that is clear with room to spare, so that it does not stay off for good. The
        // room is round what it keeps off, not the window's edge, against which a text may stand.
        if (aside != default && !FadesWhenCrowded && IsClear(outline, window, Margin))
            found = outline;
        else if (IsClear(at, window))
        {
            found = at;
            // Not far off for good while a place much nearer its own is clear, as when a name that climbed over a card
            // finds its own place taken by a neighbour once the card is gone.
            if (
                !FadesWhenCrowded
                && aside.Length() > FarOff
                && ClearPlace(outline, window) is { } nearer
                && Vector2.Distance(nearer.Corner, outline.Corner) < aside.Length() / 2
            )
                found = nearer;
        }
        else if (IsClear(outline, window))
            found = outline;
        found ??= ClearPlace(outline, window);
        if (found is null)
        {
            // A passing number gives way at once; only a name or a card looks for room higher up.
            var fallback = FadesWhenCrowded ? default(Area?) : Risen(outline, window);
            if (fallback is not { } risen || CoversInterface(risen))
            {
                crowdedOut = true;
                return point + aside;
            }
            found = risen;
        }
        crowdedOut = false;
        aside = found.Value.Corner - outline.Corner;
        taken.Add(found.Value);
        return point + aside;
    }

    // Keeps the things that lie within its reach: none further can touch any place it may take.
    private void GatherNear(Area outline)
    {
        near.Clear();
        var reach = outline.Inset(-MathF.Max(Farthest, FarthestAside) - Margin);
        foreach (var other in taken)
        {
            if (other.Overlaps(reach))
                near.Add((other.Inset(-Margin / 2), false));
        }
        foreach (var keep in WorldLayout.Now)
        {
            if (keep.Area.Overlaps(reach) && !IsOwn(keep.Home))
                near.Add((keep.Area.Inset(-Margin / 2), keep.Interface));
        }
    }

    // Its own thing's picture, such as a gate's under the gate's name, is no obstacle to it.
    private bool IsOwn(SceneObject? home)
    {
        if (home is null)
            return false;
        for (var step = Owner; step is not null; step = step.Parent)
        {
            if (step == home)
                return true;
        }
        return false;
    }

    private bool IsClear(Area place, Area window, float spare = 0)
    {
        if (StaysOnScreen && !Inside(place, window))
            return false;
        var room = place.Inset(-spare);
        foreach (var (other, _) in near)
        {
            if (room.Overlaps(other))
                return false;
        }
        return true;
    }

    private static bool Inside(Area place, Area window) =>
        place.X >= window.X - 0.5f
        && place.Y >= window.Y - 0.5f
        && place.Right <= window.Right + 0.5f
        && place.Bottom <= window.Bottom + 0.5f;

    private static bool CoversInterface(Area place)
    {
        foreach (var (other, isInterface) in near)
        {
            if (isInterface && place.Overlaps(other))
                return true;
        }
        return false;
    }

    // The clear place nearest to its own beside, above or below something near, within its reach; or none.
    private Area? ClearPlace(Area home, Area window)
    {
        Area? best = null;
        var bestDistance = float.MaxValue;
        var sideways = MathF.Max(home.Width, FarthestAside);
        foreach (var (other, _) in near)
        {
            Consider(home with { X = other.X - Margin / 2 - home.Width });
            Consider(home with { X = other.Right + Margin / 2 });
            Consider(home with { Y = other.Y - Margin / 2 - home.Height });
            Consider(home with { Y = other.Bottom + Margin / 2 });
        }
        return best;

        void Consider(Area place)
        {
            var distance = Vector2.Distance(place.Corner, home.Corner);
            if (
                distance < bestDistance
                && MathF.Abs(place.X - home.X) <= sideways
                && MathF.Abs(place.Y - home.Y) <= Farthest
                && IsClear(place, window)
            )
                (best, bestDistance) = (place, distance);
        }
    }

    // Up past whatever it would cover until it covers nothing, and no further than the window's top.
    private Area Risen(Area at, Area window)
    {
        for (var i = 0; i < near.Count; i++)
        {
            if (!at.Overlaps(near[i].Area))
                continue;
            // Half a unit above it, so that rounding cannot leave the two touching and send it round again.
            at = at with
            {
                Y = near[i].Area.Y - at.Height - 0.5f,
            };
            i = -1; // Rising may bring it onto one that it has passed already.
        }
        return StaysOnScreen ? at with { Y = MathF.Max(at.Y, window.Y) } : at;
    }
}
