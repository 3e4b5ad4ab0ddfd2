/*
 * Builds outlines as arrays of corners and cuts them into triangles. Shapes come from Radial,
 * which walks round a circle, from Symmetric, which mirrors a right half, or from points listed in
 * full. Their winding differs: Radial and Symmetric run clockwise, Lightning anticlockwise.
 * Triangulate and IsEar rely on anticlockwise order, so an outline has to go through Anticlockwise
 * first.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>Outlines, centred on the origin, for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Decal"/>.</summary>
public static class Polygons
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Regular(int corners, float radius) => Radial(corners, _ => radius);

    /// <summary>
    /// Even corners are tips, so a tip stands at the top; five points give ten corners.
    /// </summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>
    /// Each tooth takes four corners, two outer and then two inner, which gives it a flat top and a
    /// flat gap.
    /// </summary>
    public static Vector2[] Gear(int teeth, float outer, float inner) =>
        Radial(teeth * 4, i => i % 4 < 2 ? outer : inner);

    /// <summary>An uneven round patch. Each seed gives another.</summary>
    public static Vector2[] Blob(float radius, int seed, int corners = 10) =>
        Radial(corners, i => radius * new Noise(seed * 131 + i).Range(0.72f, 1));

    public static Vector2[] Heart(float radius)
    {
        // The curve starts at the notch and runs clockwise. Its x spans -16 to 16, so dividing by
        // 16 makes the radius half the width, and the 2.5 shifts the shape up towards the origin's
        // centre.
        var points = new Vector2[24];
        for (var i = 0; i < points.Length; i++)
        {
            var t = MathF.Tau * i / points.Length;
            var x = 16 * MathF.Pow(MathF.Abs(MathF.Sin(t)), 2) * MathF.Sign(MathF.Sin(t));
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 1.5f * MathF.Cos(3 * t) - 0.5f * MathF.Cos(4 * t);
            points[i] = new Vector2(x, y + 2.5f) * radius / 16;
        }
        return points;
    }

    /// <summary>
    /// The arm is half a bar's width as a share of the radius. No corner has X at 0, so the six
    /// listed become twelve.
    /// </summary>
    public static Vector2[] Plus(float radius, float arm = 0.36f) =>
        Symmetric(radius, new(arm, 1), new(arm, arm), new(1, arm), new(1, -arm), new(arm, -arm), new(arm, -1));

    /// <summary>An arrow pointing up.</summary>
    public static Vector2[] Arrow(float radius) =>
        Symmetric(radius, new(0, 1), new(0.85f, 0.05f), new(0.36f, 0.05f), new(0.36f, -1));

    /// <summary>A chevron pointing up.</summary>
    public static Vector2[] Chevron(float radius) =>
        Symmetric(radius, new(0, 0.7f), new(1, -0.1f), new(1, -0.7f), new(0, 0.1f));

    /// <summary>
    /// The top and bottom corners lie on the axis and are not mirrored, so five points become eight
    /// without duplicates.
    /// </summary>
    public static Vector2[] Shield(float radius) =>
        Symmetric(radius, new(0, 1), new(0.85f, 0.72f), new(0.82f, -0.05f), new(0.52f, -0.62f), new(0, -1));

    public static Vector2[] Lightning(float radius) =>
        Scaled(
            radius,
            new(0.35f, 1),
            new(-0.6f, -0.15f),
            new(-0.08f, -0.15f),
            new(-0.35f, -1),
            new(0.6f, 0.2f),
            new(0.1f, 0.2f)
        );

    /// <summary>Completes an outline from its right half, listed top to bottom.</summary>
    public static Vector2[] Symmetric(float scale, params Vector2[] rightHalf) =>
        Scaled(
            scale,
            [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(p => p.X != 0).Select(p => p with { X = -p.X })]
        );

    public static Vector2[] Scaled(float scale, params Vector2[] points) =>
        Array.ConvertAll(points, point => point * scale);

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        // Sums twice the signed area, which is negative for a clockwise outline. The reversal
        // works on a copy, so the caller's points keep their order.
        for (var i = 0; i < points.Length; i++)
            area += Cross(points[i], points[(i + 1) % points.Length]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static List<int> Triangulate(Vector2[] points)
    {
        // Holds indices into points, three per triangle. Each pass removes one corner, so n
        // corners give n - 2 triangles, and fewer than three give none.
        List<int> triangles = [];
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // A crossed outline has no ear; clipping any corner still ends the loop.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, i));
            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> left, int i)
    {
        var a = points[left[(i + left.Count - 1) % left.Count]];
        var b = points[left[i]];
        var c = points[left[(i + 1) % left.Count]];
        // A reflex or straight corner cannot be an ear.
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (var index in left)
        {
            var p = points[index];
            var inside = Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            // Points on the triangle's edge count as inside. Comparing positions rather than
            // indices also lets through duplicates of its own corners.
            if (inside && p != a && p != b && p != c)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Positive when b lies anticlockwise from a: (1, 0) and (0, 1) give 1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2[] Radial(int count, Func<int, float> radius)
    {
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            // Sine goes to X and cosine to Y, so corner 0 is at the top and the rest follow
            // clockwise.
            points[i] = new Vector2(sin, cos) * radius(i);
        }
        return points;
    }
}
