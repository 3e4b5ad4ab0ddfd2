using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Collision;

/// <summary>
/// A convex shape in world space: a point, a segment or a box, thickened by a radius. Measuring between the
/// sharp cores and subtracting the radii gives exact normals, which sweeping the round shapes would not.
/// </summary>
internal readonly struct Solid(Vector3 centre, Vector3 axisA, Vector3 axisB, Vector3 axisC, float radius)
    : ISupportMappable
{
    private const float Skin = 0.001f;
    private const int MaxAdvances = 24;

    public readonly Vector3 Centre = centre;

    // Half axes at right angles to each other; those that the shape lacks are zero.
    public readonly Vector3 AxisA = axisA;
    public readonly Vector3 AxisB = axisB;
    public readonly Vector3 AxisC = axisC;
    public readonly float Radius = radius;

    public Extent Bounds
    {
        get
        {
            var half = Vector3.Abs(AxisA) + Vector3.Abs(AxisB) + Vector3.Abs(AxisC) + new Vector3(Radius);
            return new Extent(Centre - half, Centre + half);
        }
    }

    private bool IsPoint => AxisA == Vector3.Zero && AxisB == Vector3.Zero && AxisC == Vector3.Zero;

    private bool IsSegment => AxisB == Vector3.Zero && AxisC == Vector3.Zero;

    public static Solid Sphere(Vector3 centre, float radius) => new(centre, default, default, default, radius);

    public static Solid Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) * 0.5f, (to - from) * 0.5f, default, default, radius);

    public static Solid Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(
            centre,
            Vector3.Transform(Vector3.UnitX * halfSize.X, rotation),
            Vector3.Transform(Vector3.UnitY * halfSize.Y, rotation),
            Vector3.Transform(Vector3.UnitZ * halfSize.Z, rotation),
            0
        );

    public Solid MovedBy(Vector3 offset) => new(Centre + offset, AxisA, AxisB, AxisC, Radius);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestOnCore(point);
        var distance = Vector3.Distance(core, point);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }

    public bool Overlaps(in Solid other) => Gap(other, out _, out _) <= 0;

    /// <summary>
    /// The distance between the surfaces, negative when they overlap. The normal points from the other shape to
    /// this one and is zero when even the cores meet.
    /// </summary>
    public float Gap(in Solid other, out Vector3 pointOnOther, out Vector3 normal)
    {
        Vector3 mine,
            theirs;
        if (IsPoint)
            (mine, theirs) = (Centre, other.ClosestOnCore(Centre));
        else if (other.IsPoint)
            (mine, theirs) = (ClosestOnCore(other.Centre), other.Centre);
        else if (IsSegment && other.IsSegment)
        {
            // Two segments in one plane span no volume, which the general search can mistake for a touch.
            theirs = other.ClosestOnCore(ClosestToLine(other));
            mine = ClosestOnCore(theirs);
        }
        else if (
            NarrowPhase.Distance(
                this,
                other,
                JQuaternion.Identity,
                (JVector)(other.Centre - Centre),
                out var a,
                out var b,
                out _,
                out _
            )
        )
            (mine, theirs) = (Centre + (Vector3)a, Centre + (Vector3)b);
        else
            mine = theirs = other.ClosestOnCore(Centre);

        var distance = Vector3.Distance(mine, theirs);
        if (distance < Skin * 0.1f)
            distance = 0;
        normal = distance > 0 ? (mine - theirs) / distance : Vector3.Zero;
        pointOnOther = theirs + normal * other.Radius;
        return distance - Radius - other.Radius;
    }

    /// <summary>Moves along a unit direction until it touches the other shape. Starting inside it is a miss.</summary>
    public bool Sweep(
        in Solid other,
        Vector3 direction,
        float reach,
        out float travelled,
        out Vector3 point,
        out Vector3 normal
    )
    {
        travelled = 0;
        var gap = Gap(other, out point, out normal);
        if (gap <= 0)
            return false;
        for (var i = 0; i < MaxAdvances; i++)
        {
            var closing = -Vector3.Dot(direction, normal);
            if (closing < 1e-3f)
                return false;
            if (gap <= Skin)
                return true;
            // Stopping just short keeps the cores apart, so the normal stays defined.
            travelled += (gap - Skin * 0.5f) / closing;
            if (travelled > reach)
                return false;
            gap = MovedBy(direction * travelled).Gap(other, out point, out normal);
        }
        return false;
    }

    /// <summary>The shortest level move that takes this shape out of one whose core it has entered.</summary>
    public Vector3 LevelExit(in Solid other)
    {
        var best = ExitAlong(other, Vector3.UnitX);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, other.AxisA, other.AxisB, other.AxisC])
        {
            var level = axis with { Y = 0 };
            if (level.LengthSquared() < 1e-6f)
                continue;
            var exit = ExitAlong(other, Vector3.Normalize(level));
            if (exit.LengthSquared() < best.LengthSquared())
                best = exit;
        }
        return best;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        result = Toward(AxisA, along) + Toward(AxisB, along) + Toward(AxisC, along);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ExitAlong(in Solid other, Vector3 axis)
    {
        var offset = Vector3.Dot(Centre - other.Centre, axis);
        var depth = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(offset);
        return axis * (offset < 0 ? -depth : depth);
    }

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(AxisA, axis))
        + MathF.Abs(Vector3.Dot(AxisB, axis))
        + MathF.Abs(Vector3.Dot(AxisC, axis))
        + Radius;

    private Vector3 ClosestOnCore(Vector3 point)
    {
        var offset = point - Centre;
        return Centre + Along(AxisA, offset) + Along(AxisB, offset) + Along(AxisC, offset);
    }

    /// <summary>The point of this segment that is nearest to the endless line through another.</summary>
    private Vector3 ClosestToLine(in Solid other)
    {
        var across = Vector3.Cross(AxisA, other.AxisA);
        var lengthSquared = across.LengthSquared();
        if (lengthSquared < 1e-8f * AxisA.LengthSquared() * other.AxisA.LengthSquared())
            return Centre;
        var share = Vector3.Dot(Vector3.Cross(other.Centre - Centre, other.AxisA), across) / lengthSquared;
        return Centre + AxisA * Math.Clamp(share, -1, 1);
    }

    private static Vector3 Along(Vector3 axis, Vector3 offset)
    {
        var lengthSquared = axis.LengthSquared();
        return lengthSquared == 0 ? Vector3.Zero : axis * Math.Clamp(Vector3.Dot(axis, offset) / lengthSquared, -1, 1);
    }

    private static Vector3 Toward(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0 ? -axis : axis;
}
