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

    /// <summary>A thing that stands on the floor, as wide and deep as twice these and that high.</summary>
    public static Footprint Block(Vector2 half, float height, Vector3 centre = default) =>
        new()
        {
            Centre = centre,
            Half = half,
            Height = height,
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

    /// <summary>The floor under a mesh as it is drawn at that place and size in the object.</summary>
    public static Footprint Under(Mesh mesh, Vector3 at = default, float scale = 1, bool round = true)
    {
        var bounds = mesh.Bounds;
        var half = new Vector2(bounds.Size.X, bounds.Size.Z) * (scale / 2);
        if (round)
            half = new Vector2(MathF.Max(half.X, half.Y));
        var centre = at + new Vector3(bounds.Centre.X, 0, bounds.Centre.Z) * scale;
        return new()
        {
            Centre = centre,
            Half = half,
            Height = MathF.Max(0, bounds.Max.Y * scale + at.Y - 0.2f),
            Round = round,
        };
    }

    public Vector3 Centre { get; init; }

    /// <summary>Half the width along the object's X, and half the depth along its Z; for a round one, the radius.</summary>
    public Vector2 Half { get; init; }

    /// <summary>0 for a pad or mat that lies on the floor.</summary>
    public float Height { get; init; }

    public bool Round { get; init; }

    public Footprint Grown(float by) => this with { Half = Half + new Vector2(by) };

    /// <summary>
    /// How near the line of sight passes to the middle of the place: 0 through its middle, 1 at its rim, more outside.
    /// The line meets a standing thing anywhere from its top down to the floor.
    /// </summary>
    public float Centrality(SceneObject owner, in Sightline sight)
    {
        var rotation = Quaternion.Inverse(owner.Rotation);
        var origin = owner.Position + Vector3.Transform(Centre, owner.Rotation);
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

    private float Measure(Vector2 point)
    {
        var scaled = point / Vector2.Max(Half, new Vector2(0.01f));
        return Round ? scaled.Length() : MathF.Max(MathF.Abs(scaled.X), MathF.Abs(scaled.Y));
    }
}
