namespace Vantorel.Kits.Interface;

/// <summary>
/// Where one text or card over the world stands in the frame's layout (<see cref="WorldLayout"/>), kept from frame to
/// frame. Each is laid in its turn against what the frame keeps clear and what was laid before it, so that the layout
/// settles: while nothing moves, nothing laid moves. A text keeps the place it made way to while that is clear, goes
/// back to its own only once that has been clear for a while, else takes the nearest clear place beside, above or below
/// what it would cover; with no room, a passing number gives way and a name rises past what it covers, unless that
/// would lay it on the interface. A card only ever rises, past whatever it would cover.
/// </summary>
public sealed class LaidPlace
{
    /// <summary>Room kept between two things laid apart, and between a text and the window's edge.</summary>
    public const float Margin = 12;

    /// <summary>How far a text may go from its own place to find a clear one, up or down.</summary>
    private const float Farthest = 420;

    /// <summary>How far it may go sideways, unless it is wider than this.</summary>
    private const float FarthestAside = 240;

    /// <summary>Farther than this from its own place, a text takes a clear place much nearer it when there is one.</summary>
    private const float FarOff = 4 * Margin;

    /// <summary>How far outside another's margin a text is laid beside it.</summary>
    private const float Apart = 0.5f;

    /// <summary>Frames that its own place, or one much nearer it, must stay clear before a text goes back there.</summary>
    private const int ClearFor = 20;

    // What, of the frame's list to keep clear and of what was laid before, lies near the one being laid.
    private static readonly List<(Area Area, bool Interface)> near = [];

    private int clearFrames;
    private int countedAt = -1;

    /// <summary>How far it stands from its own place.</summary>
    public Vector2 Aside { get; private set; }

    /// <summary>Whether it found no clear place and gave way.</summary>
    public bool GaveWay { get; private set; }

    /// <summary>Starts again at its own place, as a text does that is shown anew.</summary>
    public void Forget() => (Aside, GaveWay, clearFrames) = (default, false, 0);

    /// <summary>
    /// Lays it in this pass: where it stands now, or null when it gives way. What it takes is added to what those laid
    /// after it keep clear of.
    /// </summary>
    public Area? Lay(Area home, in LayRules rules)
    {
        var window = UiCanvas.Window.Inset(Margin);
        if (!WorldLayout.InPass || GaveWay && rules.Fades)
            return GaveWay ? null : home.Moved(Aside.X, Aside.Y);

        Gather(home, rules);
        var found = rules.RisesOnly ? Risen(home, window, rules) : Settled(home, window, rules);
        GaveWay = found is null;
        if (found is not { } place)
            return null;
        Aside = place.Corner - home.Corner;
        WorldLayout.Lay(new WorldLayout.Keep(place, rules.Self, rules.Kind));
        return place;
    }

    private Area? Settled(Area home, Area window, in LayRules rules)
    {
        var at = home.Moved(Aside.X, Aside.Y);
        if (Aside != default && IsClear(at, window, rules))
        {
            // Back to its own place, or to one much nearer it, only once that has stayed clear for a while, so that it
            // never goes back and forth. The room to spare is round what it keeps off, not the window's edge.
            var back =
                rules.Fades ? null
                : IsClear(home, window, rules, Margin) ? home
                : Aside.Length() > FarOff
                && ClearPlace(home, window, rules) is { } nearer
                && Vector2.Distance(nearer.Corner, home.Corner) < Aside.Length() / 2
                    ? nearer
                : default(Area?);
            return Waited(back is not null) ? back!.Value : at;
        }
        Waited(false);
        if (IsClear(home, window, rules))
            return home;
        if (ClearPlace(home, window, rules) is { } clear)
            return clear;
        if (rules.Fades)
            return null;
        var risen = Risen(home, window, rules);
        return risen is { } up && !CoversInterface(up) ? up : null;
    }

    // Counts the frames, not the passes, that a way back has been clear.
    private bool Waited(bool clear)
    {
        if (!clear)
        {
            clearFrames = 0;
            return false;
        }
        if (countedAt != Clock.Frame)
            (countedAt, clearFrames) = (Clock.Frame, clearFrames + 1);
        if (clearFrames < ClearFor)
            return false;
        clearFrames = 0;
        return true;
    }

    // Keeps what lies within its reach: nothing further can touch any place it may take.
    private static void Gather(Area home, in LayRules rules)
    {
        near.Clear();
        var reach = home.Inset(-MathF.Max(Farthest, FarthestAside) - Margin);
        if (rules.RisesOnly)
            reach = reach with { Y = float.MinValue / 2, Height = float.MaxValue };
        var kept = WorldLayout.KeptNow;
        for (var i = 0; i < kept.Count; i++)
            Consider(kept[i], reach, rules);
        var laid = WorldLayout.LaidNow;
        for (var i = 0; i < laid.Count; i++)
            Consider(laid[i], reach, rules);
    }

    private static void Consider(in WorldLayout.Keep keep, Area reach, in LayRules rules)
    {
        if (!keep.Area.Overlaps(reach) || IsOwn(rules.Self, keep.Home))
            return;
        if (rules.Counts is { } counts && !counts(keep))
            return;
        // With the margin round it, so that what stands just clear of it has room all the same.
        near.Add((keep.Area.Inset(-Margin), keep.Interface));
    }

    // Its own thing's picture, such as a gate's under the gate's name, is no obstacle to it.
    private static bool IsOwn(SceneObject? self, SceneObject? home)
    {
        if (home is null)
            return false;
        for (var step = self; step is not null; step = step.Parent)
        {
            if (step == home)
                return true;
        }
        return false;
    }

    private static bool IsClear(Area place, Area window, in LayRules rules, float spare = 0)
    {
        if (rules.StaysOnScreen && !Inside(place, window))
            return false;
        var room = place.Inset(-spare);
        for (var i = 0; i < near.Count; i++)
        {
            if (room.Overlaps(near[i].Area))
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
        for (var i = 0; i < near.Count; i++)
        {
            if (near[i].Interface && place.Overlaps(near[i].Area))
                return true;
        }
        return false;
    }

    // The clear place nearest to its own beside, above or below something near, within its reach; or none.
    private static Area? ClearPlace(Area home, Area window, in LayRules rules)
    {
        Area? best = null;
        var bestDistance = float.MaxValue;
        var sideways = MathF.Max(home.Width, FarthestAside);
        for (var i = 0; i < near.Count; i++)
        {
            var other = near[i].Area;
            // Half a unit off, so that rounding cannot leave the two touching. A text pressed against something that
            // creeps into it steps back by no more than that.
            Consider(home with { X = other.X - Apart - home.Width }, rules);
            Consider(home with { X = other.Right + Apart }, rules);
            Consider(home with { Y = other.Y - Apart - home.Height }, rules);
            Consider(home with { Y = other.Bottom + Apart }, rules);
        }
        return best;

        void Consider(Area place, in LayRules rules)
        {
            var distance = Vector2.Distance(place.Corner, home.Corner);
            if (
                distance < bestDistance
                && MathF.Abs(place.X - home.X) <= sideways
                && MathF.Abs(place.Y - home.Y) <= Farthest
                && IsClear(place, window, rules)
            )
                (best, bestDistance) = (place, distance);
        }
    }

    // Up past whatever it would cover until it covers nothing, and no higher than the window's top where it stays on
    // screen; null when that would take it past the highest it may go.
    private static Area? Risen(Area at, Area window, in LayRules rules)
    {
        for (var i = 0; i < near.Count; i++)
        {
            if (!at.Overlaps(near[i].Area))
                continue;
            // Just above it, so that rounding cannot leave the two touching and send it round again.
            at = at with
            {
                Y = near[i].Area.Y - Apart - at.Height,
            };
            i = -1; // Rising may bring it onto one that it has passed already.
        }
        if (at.Y < rules.Highest)
            return null;
        return rules.StaysOnScreen ? at with { Y = MathF.Max(at.Y, window.Y) } : at;
    }
}

/// <summary>How one thing is laid in the frame's layout.</summary>
/// <param name="Self">The object it belongs to: what the frame keeps clear for that object's sake is no obstacle.</param>
/// <param name="Kind">What it counts as for those laid after it.</param>
/// <param name="StaysOnScreen">Stays whole inside the window.</param>
/// <param name="Fades">Gives way at once where it has no clear place, as a passing number does, and stays away until
/// shown anew.</param>
/// <param name="RisesOnly">Only rises past what it would cover, as a card does.</param>
/// <param name="Highest">The highest on the canvas that rising may take it.</param>
/// <param name="Counts">Which of what the frame keeps clear it keeps off; all of it if none.</param>
public readonly record struct LayRules(
    SceneObject? Self,
    WorldLayout.Kept Kind = WorldLayout.Kept.Text,
    bool StaysOnScreen = false,
    bool Fades = false,
    bool RisesOnly = false,
    float Highest = float.MinValue,
    Func<WorldLayout.Keep, bool>? Counts = null
);
