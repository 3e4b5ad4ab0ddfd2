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
        focus.X = KeepInSight(focus, distance, framing.Pitch, keptInSight, sideSlope);
        return (focus, distance, framing.Pitch);
    }

    /// <summary>The focus moved sideways no further than it must for the subject's reach to be in the picture.</summary>
    private float KeepInSight(Vector3 focus, float distance, float pitch, Vector3 subject, float sideSlope)
    {
        var forward = Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ);
        var top = subject.Flat() + Vector3.UnitY * SubjectHeight;
        var depth = distance + Vector3.Dot(top - focus, forward);
        var slack = MathF.Max(0, depth * sideSlope - SubjectReach);
        return Math.Clamp(focus.X, top.X - slack, top.X + slack);
    }
}
