namespace Vantorel.Content.Views.Common;

/// <summary>
/// The labels in the world that others keep off, by rank: a pad's caption stays where it is, a capsule's name moves
/// off a caption, and a pickup's count off both. Among labels of one rank, the later one moves. Names and counts keep
/// off the badges of the prizes beside theirs too, as on the prize wheel whose pads stand close.
/// </summary>
internal static class LabelRoom
{
    public const int Caption = 0;
    public const int Name = 1;
    public const int Count = 2;

    /// <summary>Farther apart than this in the world, two labels cannot meet on the screen.</summary>
    private const float Reach = 5;

    private static readonly List<(Widget Label, int Rank)> labels = [];
    private static readonly List<(SceneObject Badge, float Reach)> badges = [];

    static LabelRoom() =>
        ProcessState.OnReset(() =>
        {
            labels.Clear();
            badges.Clear();
        });

    /// <summary>A prize's badge in the air, so far to each side of its middle, that others' labels keep off.</summary>
    public static void AddBadge(SceneObject badge, float reach)
    {
        badges.RemoveAll(static entry => entry.Badge.IsGone);
        badges.Add((badge, reach));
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
        foreach (var (badge, reach) in badges)
        {
            if (badge.IsGone || !badge.IsActive || badge.Parent == home || badge.Position.FlatDistance(near) > Reach)
                continue;
            var overlap = HeroOnScreen.Drawn(camera, badge.Position, reach, 0, -reach, reach).Intersect(area);
            covered += overlap.Width * overlap.Height;
        }
        var passed = false;
        foreach (var (other, otherRank) in labels)
        {
            if (other == label)
            {
                passed = true;
                continue;
            }
            // Those of its own rank after it give way to it, as do those of a lower rank.
            if (otherRank > rank || otherRank == rank && passed)
                continue;
            if (other.IsGone || !other.Owner.IsActive || other.Owner.Position.FlatDistance(near) > Reach)
                continue;
            other.LayOutNow();
            var overlap = other.Bounds.Intersect(area);
            covered += overlap.Width * overlap.Height;
        }
        return covered;
    }

    /// <summary>Whether any label that this one must keep off is near it.</summary>
    public static bool AnyNear(Widget label, int rank, Vector3 near, SceneObject home)
    {
        foreach (var (badge, _) in badges)
        {
            if (!badge.IsGone && badge.IsActive && badge.Parent != home && badge.Position.FlatDistance(near) <= Reach)
                return true;
        }
        var passed = false;
        foreach (var (other, otherRank) in labels)
        {
            passed |= other == label;
            if (other == label || otherRank > rank || otherRank == rank && passed)
                continue;
            if (!other.IsGone && other.Owner.IsActive && other.Owner.Position.FlatDistance(near) <= Reach)
                return true;
        }
        return false;
    }
}
