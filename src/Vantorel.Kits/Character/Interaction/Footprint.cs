namespace Vantorel.Kits.Character.Interaction;

/// <summary>
/// What a place looks like from above, for telling whether a character is drawn on it: a round or square patch of the
/// floor, and how high the thing drawn on that patch stands. Measured in its object's own frame.
/// </summary>
public readonly record struct Footprint
{
    /// <summary>A flat round pad.</summary>
    public static Footprint Disc(float radius, Vector3 centre = default) =>
        new()
        {
            Centre = centre,
            Half = new(radius, radius),
            Round = true,
        };

    /// <summary>A round thing that stands on the floor.</summary>
    public static Footprint Post(float radius, float height, Vector3 centre = default) =>
        new()
        {
            Centre = centre,
            Half = new(radius, radius),
            Height = height,
            Round = true,
        };

    /// <summary>A flat pad or mat, as wide as a mesh is drawn at that place and size in the object.</summary>
    public static Footprint Pad(Mesh mesh, Vector3 at = default, float scale = 1) =>
        Measured(mesh, at, scale, round: true) with
        {
            Height = 0,
        };

    /// <summary>A thing that stands on the floor, as wide, deep and high as a mesh is drawn in the object.</summary>
    public static Footprint Standing(Mesh mesh, Vector3 at = default, float scale = 1, bool round = false) =>
        Measured(mesh, at, scale, round);

    private static Footprint Measured(Mesh mesh, Vector3 at, float scale, bool round)
    {
        var bounds = mesh.Bounds;
        var half = new Vector2(bounds.Size.X, bounds.Size.Z) * (scale / 2);
        return new()
        {
            Centre = new Vector3(at.X + bounds.Centre.X * scale, 0, at.Z + bounds.Centre.Z * scale),
            Half = round ? new Vector2(MathF.Max(half.X, half.Y)) : half,
            Height = MathF.Max(0, at.Y + bounds.Max.Y * scale),
            Round = round,
        };
    }

    /// <summary>The same, standing as high as the highest part of the thing drawn on it.</summary>
    public Footprint ReachingUp(float height) => this with { Height = MathF.Max(Height, height) };

    public Vector3 Centre { get; init; }

    /// <summary>Half the width along the object's X, and half the depth along its Z; for a round one, the radius.</summary>
    public Vector2 Half { get; init; }

    /// <summary>0 for a pad or mat that lies on the floor.</summary>
    public float Height { get; init; }

    public bool Round { get; init; }

    /// <summary>
    /// How near the line of sight passes to the middle of the place: 0 through its middle, 1 at its rim, more outside.
    /// The line meets a standing thing anywhere from its top down to the floor.
    /// </summary>
    public float Centrality(SceneObject owner, in Sightline sight) => Centrality(owner.Position, owner.Rotation, sight);

    /// <summary>The same, for the place laid at a point of the world and turned so.</summary>
    public float Centrality(Vector3 position, Quaternion turn, in Sightline sight)
    {
        var rotation = Quaternion.Inverse(turn);
        var origin = position + Vector3.Transform(Centre, turn);
        var low = Local(sight.AtHeight(origin.Y));
        if (Height <= 0)
            return Measure(low);
        var high = Local(sight.AtHeight(origin.Y + Height));
        // Nearness grows and then falls along the line, so its least lies where a narrowing search finds it.
        var (from, to) = (0f, 1f);
        for (var i = 0; i < 24; i++)
        {
            var (a, b) = (from + (to - from) / 3, to - (to - from) / 3);
            if (Measure(Vector2.Lerp(low, high, a)) <= Measure(Vector2.Lerp(low, high, b)))
                to = b;
            else
                from = a;
        }
        return Measure(Vector2.Lerp(low, high, (from + to) / 2));

        Vector2 Local(Vector3 point)
        {
            var local = Vector3.Transform(point - origin, rotation);
            return new Vector2(local.X, local.Z);
        }
    }

    /// <summary>How far a point of the floor lies outside the patch, in metres: 0 on it or within it.</summary>
    public float Gap(Vector3 position, Quaternion turn, Vector3 point)
    {
        var local = Vector3.Transform(point - position, Quaternion.Inverse(turn)) - Centre;
        var flat = new Vector2(local.X, local.Z);
        if (Round)
            return MathF.Max(0, flat.Length() - Half.X);
        return Vector2.Max(Vector2.Abs(flat) - Half, Vector2.Zero).Length();
    }

    private float Measure(Vector2 point)
    {
        var scaled = point / Vector2.Max(Half, new Vector2(0.01f));
        return Round ? scaled.Length() : MathF.Max(MathF.Abs(scaled.X), MathF.Abs(scaled.Y));
    }
}
