namespace Vantorel.Kits.Interface;

/// <summary>
/// Where one text or card over the world stands in the frame's layout (<see cref="WorldLayout"/>), kept from frame to
/// frame. Each is laid in its turn against what the frame keeps clear and what was laid before it, so that the layout
/// settles: while nothing moves, nothing laid moves. A text keeps the place it made way to while that is clear, goes
/// back to its own only once that has been clear for a while, else takes the nearest clear place beside, above or below
/// what it would cover; with no room, a passing number gives way and a name takes the lowest clear place above, or
/// gives way where there is none. A card only ever rises, to the lowest place above its own that covers least.
/// </summary>
public struct LaidPlace
{
    /// <summary>Room kept between two things laid apart, and between a text and the window's edge.</summary>
    public const float Margin = 12;

    /// <summary>How far a name may go from its own place to find a clear one, up or down: farther off, it would seem to
    /// name something else, and it gives way instead.</summary>
    private const float Farthest = 250;

    /// <summary>How far a passing number may go, up or down, to be read apart from the others in a burst.</summary>
    private const float FarthestPassing = 420;

    /// <summary>How far it may go sideways, unless it is wider than this.</summary>
    private const float FarthestAside = 240;

    /// <summary>Farther than this from its own place, a text takes a clear place much nearer it when there is one.</summary>
    private const float FarOff = 4 * Margin;

    /// <summary>How far outside another's margin a text is laid beside it.</summary>
    private const float Apart = 0.5f;

    /// <summary>Seconds that its own place, or one much nearer it, must stay clear before a text goes back there.</summary>
    private const double ClearFor = 0.25;

    // What, of the frame's list to keep clear and of what was laid before, lies near the one being laid.
    private static readonly List<(Area Area, bool Yields)> near = [];

    // Whether a way back has been clear, and since when.
    private bool clearing;
    private double clearSince;

    // How far it stands from its own place.
    private Vector2 Aside { get; set; }

    // Whether it found no clear place and gave way.
    private bool GaveWay { get; set; }

    /// <summary>Starts again at its own place, as a text does that is shown anew.</summary>
    public void Forget() => (Aside, GaveWay, clearing) = (default, false, false);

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
        return Risen(home, window, rules with { Highest = MathF.Max(rules.Highest, home.Y - Farthest) });
    }

    // Whether a way back has been clear for long enough, in the time that the player sees pass.
    private bool Waited(bool clear)
    {
        if (!clear)
        {
            clearing = false;
            return false;
        }
        if (!clearing)
            (clearing, clearSince) = (true, Clock.RealTime);
        if (Clock.RealTime - clearSince < ClearFor)
            return false;
        clearing = false;
        return true;
    }

    // Keeps what lies within its reach: nothing further can touch any place it may take.
    private static void Gather(Area home, in LayRules rules)
    {
        near.Clear();
        var reach = home.Inset(-MathF.Max(FarthestPassing, FarthestAside) - Margin);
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
        near.Add((keep.Area.Inset(-Margin), rules.Yields is { } yields && yields(keep)));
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

    // The clear place nearest to its own beside, above or below something near, within its reach; or none.
    private static Area? ClearPlace(Area home, Area window, in LayRules rules)
    {
        Area? best = null;
        var bestDistance = float.MaxValue;
        var sideways = MathF.Max(home.Width, FarthestAside);
        var upOrDown = rules.Fades ? FarthestPassing : Farthest;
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
                && MathF.Abs(place.Y - home.Y) <= upOrDown
                && IsClear(place, window, rules)
            )
                (best, bestDistance) = (place, distance);
        }
    }

    // The lowest place, at its own or above it, that covers nothing it keeps off but what yields to it, and of that as
    // little as there is; no higher than the highest it may go, nor than the window's top where it stays on screen.
    // Null when there is none.
    private static Area? Risen(Area home, Area window, in LayRules rules)
    {
        Area? best = null;
        var (leastCovered, leastRise) = (float.MaxValue, float.MaxValue);
        Try(home.Y, rules);
        for (var i = 0; i < near.Count; i++)
        {
            // Just above it, so that rounding cannot leave the two touching.
            var above = near[i].Area.Y - Apart - home.Height;
            if (above < home.Y)
                Try(above, rules);
        }
        return best;

        void Try(float y, in LayRules rules)
        {
            var place = home with { Y = rules.StaysOnScreen ? MathF.Max(y, window.Y) : y };
            if (place.Y < rules.Highest)
                return;
            var covered = 0f;
            for (var i = 0; i < near.Count; i++)
            {
                var (other, yields) = near[i];
                if (!place.Overlaps(other))
                    continue;
                if (!yields)
                    return;
                covered +=
                    (MathF.Min(place.Right, other.Right) - MathF.Max(place.X, other.X))
                    * (MathF.Min(place.Bottom, other.Bottom) - MathF.Max(place.Y, other.Y));
            }
            var rise = home.Y - place.Y;
            if (covered < leastCovered || covered == leastCovered && rise < leastRise)
                (best, leastCovered, leastRise) = (place, covered, rise);
        }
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
/// <param name="Yields">Which of those a card that rises may cover where there is no place clear of all, the less the
/// better.</param>
public readonly record struct LayRules(
    SceneObject? Self,
    WorldLayout.Kept Kind = WorldLayout.Kept.Text,
    bool StaysOnScreen = false,
    bool Fades = false,
    bool RisesOnly = false,
    float Highest = float.MinValue,
    Func<WorldLayout.Keep, bool>? Counts = null,
    Func<WorldLayout.Keep, bool>? Yields = null
);
