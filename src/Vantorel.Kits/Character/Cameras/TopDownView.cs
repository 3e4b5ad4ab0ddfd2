namespace Vantorel.Kits.Character.Cameras;

/// <summary>How a camera looks at its subject from the south.</summary>
/// <param name="Ahead">How far beyond the subject it looks.</param>
/// <param name="SideShare">How much of the subject's sideways position it follows.</param>
/// <param name="KeepsToStage">Whether the limits of the stage apply.</param>
public readonly record struct Framing(float Distance, float Pitch, float Ahead, float SideShare, bool KeepsToStage);

/// <summary>The view from above, with named states that change its framing.</summary>
public sealed class TopDownView
{
    public const string Cinema = "Cinema";

    public Framing Usual = new(40, 55, 1.5f, 0.12f, KeepsToStage: true);
    public Dictionary<string, Framing> States = [];

    /// <summary>The camera never backs off beyond this; it closes in along its line of sight instead.</summary>
    public int m_MinZ = -20;
    public bool UseMinZ = true;

    /// <summary>The point looked at stays in this range, so that little of the picture is wasted beyond the stage.</summary>
    public float FocusMinZ = float.NegativeInfinity;
    public float FocusMaxZ = float.PositiveInfinity;

    /// <summary>
    /// How far the subject reaches to either side, at what height: the picture keeps that much of him in sight however
    /// near a side wall he walks, where the view is narrowest, in front.
    /// </summary>
    public float SubjectReach;
    public float SubjectHeight;

    /// <summary>
    /// Things beside the subject, such as a pad at the stage's side, that the picture keeps whole while they are
    /// active, as far as it can without losing him.
    /// </summary>
    public List<KeptInSight> AlsoInSight { get; } = [];

    private readonly List<string> activeStates = [];

    /// <summary>The framing of the state that was switched on last.</summary>
    public Framing Current =>
        activeStates is [.., var last] && States.TryGetValue(last, out var framing) ? framing : Usual;

    public bool IsInState(string name) => activeStates.Contains(name);

    public void SetState(string name, bool on)
    {
        activeStates.Remove(name);
        if (on)
            activeStates.Add(name);
    }

    /// <param name="keptInSight">Where the subject himself stands, apart from what else the camera leans towards.</param>
    /// <param name="sideSlope">Sideways distance that the picture spans on either side per metre of depth.</param>
    internal (Vector3 Focus, float Distance, float Pitch) Frame(Vector3 subject, Vector3 keptInSight, float sideSlope)
    {
        var framing = Current;
        var focus = new Vector3(subject.X * framing.SideShare, 0, subject.Z + framing.Ahead);
        if (!framing.KeepsToStage)
            return (focus, framing.Distance, framing.Pitch);

        focus.Z = MathF.Max(FocusMinZ, MathF.Min(focus.Z, FocusMaxZ));
        var room = UseMinZ ? (focus.Z - m_MinZ) / Maths.Cos(framing.Pitch) : framing.Distance;
        var distance = Math.Clamp(room, framing.Distance / 3, framing.Distance);
        // The closer it is, the narrower its picture, and the more it must follow the subject.
        var closeness = Maths.Progress(framing.Distance, framing.Distance * 0.6f, distance);
        focus = Vector3.Lerp(focus, subject.Flat() + Vector3.UnitZ * framing.Ahead, closeness);
        var top = keptInSight.Flat() + Vector3.UnitY * SubjectHeight;
        AlsoInSight.RemoveAll(static kept => !kept.Thing.IsAlive());
        distance += BackOff(focus, distance, framing.Pitch, top, sideSlope, MathF.Max(0, room - distance));
        var (low, high) = Sideways(focus, distance, framing.Pitch, top, SubjectReach, sideSlope);
        foreach (var kept in AlsoInSight)
        {
            if (!kept.Thing.IsActive)
                continue;
            var (from, to) = Sideways(focus, distance, framing.Pitch, kept.Front, kept.Reach, sideSlope);
            // The subject comes first: what cannot be framed with him is shown as far as he allows.
            (low, high) =
                (from > high) ? (high, high)
                : (to < low) ? (low, low)
                : (MathF.Max(low, from), MathF.Min(high, to));
        }
        focus.X = Math.Clamp(focus.X, low, high);
        return (focus, distance, framing.Pitch);
    }

    /// <summary>
    /// How much further back, up to a limit, the camera must stand for the subject and each thing kept in sight to
    /// share its picture: each metre back widens the picture at both of their depths.
    /// </summary>
    private float BackOff(Vector3 focus, float distance, float pitch, Vector3 top, float sideSlope, float limit)
    {
        var wanted = 0f;
        foreach (var kept in AlsoInSight)
        {
            if (!kept.Thing.IsActive)
                continue;
            var apart = MathF.Abs(kept.Front.X - top.X) + SubjectReach + kept.Reach;
            var depths = Depth(focus, distance, pitch, top) + Depth(focus, distance, pitch, kept.Front);
            wanted = MathF.Max(wanted, (apart / sideSlope - depths) / 2);
        }
        return MathF.Min(wanted, limit);
    }

    private static float Depth(Vector3 focus, float distance, float pitch, Vector3 thing) =>
        distance + Vector3.Dot(thing - focus, Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ));

    /// <summary>How far sideways the focus may lie for a thing's reach, at its height, to be in the picture.</summary>
    private static (float Low, float High) Sideways(
        Vector3 focus,
        float distance,
        float pitch,
        Vector3 thing,
        float reach,
        float sideSlope
    )
    {
        var slack = MathF.Max(0, Depth(focus, distance, pitch, thing) * sideSlope - reach);
        return (thing.X - slack, thing.X + slack);
    }
}

/// <summary>Something that a camera keeps in its picture so far to either side of its middle.</summary>
/// <param name="front">How far it reaches towards the camera, where the picture is narrowest.</param>
public sealed class KeptInSight(SceneObject thing, float front)
{
    public SceneObject Thing { get; } = thing;
    public float Reach { get; set; }

    /// <summary>Its nearest point, whose depth sets how much of the picture's width is left beside it.</summary>
    internal Vector3 Front => Thing.Position - Vector3.UnitZ * front;
}
