namespace Vantorel.Content.Views.Common;

/// <summary>
/// The labels in the world that others keep off, by rank: a pad's caption stays where it is, a capsule's name moves
/// off a caption, and a pickup's count off both. Among labels of one rank, the later one moves. Names and counts keep
/// off the badges of the prizes beside theirs too, and off the pads beside theirs, as on the prize wheel whose pads
/// stand close.
/// </summary>
internal static class LabelRoom
{
    public const int Caption = 0;
    public const int Name = 1;
    public const int Count = 2;

    /// <summary>Farther apart than this in the world, two labels cannot meet on the screen.</summary>
    private const float Reach = 5;

    private static readonly List<(Widget Label, int Rank)> labels = [];

    /// <summary>How high a pad's frame stands over the floor.</summary>
    private const float PadHeight = 0.2f;

    private static readonly List<(SceneObject Thing, float Reach, bool OnFloor)> things = [];

    static LabelRoom() =>
        ProcessState.OnReset(() =>
        {
            labels.Clear();
            things.Clear();
        });

    /// <summary>A prize's badge in the air, so far to each side of its middle, that others' labels keep off.</summary>
    public static void AddBadge(SceneObject badge, float reach) => AddThing(badge, reach, onFloor: false);

    /// <summary>A round pad on the floor, so far from its middle, that the labels of prizes on other pads keep off.</summary>
    public static void AddPad(SceneObject pad, float reach) => AddThing(pad, reach, onFloor: true);

    private static void AddThing(SceneObject thing, float reach, bool onFloor)
    {
        things.RemoveAll(static entry => entry.Thing.IsGone);
        things.Add((thing, reach, onFloor));
    }

    public static void Add(Widget label, int rank)
    {
        labels.RemoveAll(static entry => entry.Label.IsGone);
        labels.Add((label, rank));
    }

    /// <summary>How much of an area, where a label would be drawn, lies over the labels that it must keep off.</summary>
    public static float Covered(Widget label, int rank, Area area, Vector3 near, ViewCamera camera, SceneObject home)
    {
        var covered = 0f;
        foreach (var (thing, reach, onFloor) in things)
        {
            if (!InReach(thing, near, home))
                continue;
            var drawn = onFloor
                ? HeroOnScreen.Drawn(camera, thing.Position, reach, reach, 0, PadHeight)
                : HeroOnScreen.Drawn(camera, thing.Position, reach, 0, -reach, reach);
            var overlap = drawn.Intersect(area);
            covered += overlap.Width * overlap.Height;
        }
        var passed = false;
        foreach (var (other, otherRank) in labels)
        {
            if (!KeepsOff(label, rank, near, other, otherRank, ref passed))
                continue;
            other.LayOutNow();
            var overlap = other.Bounds.Intersect(area);
            covered += overlap.Width * overlap.Height;
        }
        return covered;
    }

    /// <summary>Adds where the labels that this one must keep off are drawn now, near it.</summary>
    public static void AddKeptOff(Widget label, int rank, Vector3 near, List<Area> into)
    {
        var passed = false;
        foreach (var (other, otherRank) in labels)
        {
            if (!KeepsOff(label, rank, near, other, otherRank, ref passed))
                continue;
            other.LayOutNow();
            into.Add(other.Bounds);
        }
    }

    /// <summary>Whether any label that this one must keep off is near it.</summary>
    public static bool AnyNear(Widget label, int rank, Vector3 near, SceneObject home)
    {
        foreach (var (thing, _, _) in things)
        {
            if (InReach(thing, near, home))
                return true;
        }
        var passed = false;
        foreach (var (other, otherRank) in labels)
        {
            if (KeepsOff(label, rank, near, other, otherRank, ref passed))
                return true;
        }
        return false;
    }

    // Those of its own rank after it give way to it, as do those of a lower rank, and those far off or not shown.
    private static bool KeepsOff(Widget label, int rank, Vector3 near, Widget other, int otherRank, ref bool passed)
    {
        if (other == label)
        {
            passed = true;
            return false;
        }
        return !(otherRank > rank || otherRank == rank && passed)
            && !other.IsGone
            && other.Owner.IsActive
            && other.Owner.Position.FlatDistance(near) <= Reach;
    }

    // A label keeps off others' badges and pads, not off its own prize's badge or the pad that its prize lies on.
    private static bool InReach(SceneObject thing, Vector3 near, SceneObject home)
    {
        if (thing.IsGone || !thing.IsActive || thing.Parent == home || thing.Position.FlatDistance(near) > Reach)
            return false;
        for (var step = home; step is not null; step = step.Parent)
        {
            if (step == thing)
                return false;
        }
        return true;
    }
}
