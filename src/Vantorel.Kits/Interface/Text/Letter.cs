/*
 * Turns a glyph's outline into a bitmap of distances. Rasterise scales the edges to pixels with Y
 * down and sizes the bitmap; then, for each row, Collect picks the edges that matter and
 * SignedDistance measures every pixel against them.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Kits.Interface;

/// <summary>One character of a typeface. Its picture is a distance field, which stays sharp at any size and can be outlined.</summary>
public sealed class Letter(Typeface face, int glyph, float weight)
{
    public const int PixelsPerEm = 56;

    /// <summary>How far from the edge, in ems, the field reaches on either side.</summary>
    public const float Reach = 0.16f;

    /// <summary>
    /// Makes room for the widened strokes: a weight of 0.016 adds 0.024 ems.
    /// </summary>
    public float Advance { get; } = face.AdvanceOf(glyph) + weight * 1.5f;

    /// <summary>Draws the field: 128 on the letter's edge, more inside. Null for a blank.</summary>
    public LetterField? Rasterise()
    {
        // The list is rescaled in place below, so it must not be shared with anyone.
        var edges = face.OutlineOf(glyph);
        if (edges.Count == 0)
            return null;

        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (var i = 0; i < edges.Count; i++)
        {
            var toPixels = new Vector2(PixelsPerEm, -PixelsPerEm);
            edges[i] = (edges[i].From * toPixels, edges[i].To * toPixels);
            // Start points are enough as long as the contours are closed, since each end is then
            // another edge's start.
            min = Vector2.Min(min, edges[i].From);
            max = Vector2.Max(max, edges[i].From);
        }

        // Room for the field to fade to 0: with a weight of 0.016, 0.176 * 56 + 1, or about 10.9
        // pixels.
        var margin = new Vector2((Reach + weight) * PixelsPerEm + 1);
        var origin = Vector2.Round(min - margin);
        var size = Vector2.Round(max + margin) - origin;
        var pixels = new byte[(int)size.X * (int)size.Y];
        var near = new List<(Vector2, Vector2)>();
        var crossings = new List<(float X, int Turn)>();
        for (var row = 0; row < (int)size.Y; row++)
        {
            var y = origin.Y + row + 0.5f;
            Collect(edges, y, margin.Y, near, crossings);
            for (var column = 0; column < (int)size.X; column++)
            {
                // Adding the weight moves the edge outwards, which thickens the stroke.
                var ems =
                    SignedDistance(new Vector2(origin.X + column + 0.5f, y), near, crossings) / PixelsPerEm + weight;
                // At 0 ems this gives 128, at -0.16 it gives 0, and at 0.16 it is clamped to 255.
                pixels[row * (int)size.X + column] = (byte)Math.Clamp(127.5f + ems / Reach * 127.5f + 0.5f, 0, 255);
            }
        }
        return new LetterField(pixels, (int)size.X, (int)size.Y, new Area(origin / PixelsPerEm, size / PixelsPerEm));
    }

    private static void Collect(
        List<(Vector2 From, Vector2 To)> edges,
        float y,
        float reach,
        List<(Vector2, Vector2)> near,
        List<(float, int)> crossings
    )
    {
        near.Clear();
        crossings.Clear();
        foreach (var (from, to) in edges)
        {
            // Edges further off could only give a clamped 0 or 255. Those without length are left
            // out because SignedDistance divides by the length.
            if (from != to && y > MathF.Min(from.Y, to.Y) - reach && y < MathF.Max(from.Y, to.Y) + reach)
                near.Add((from, to));
            // Counts a corner shared by two edges once, and skips level edges, so the division is
            // never by zero.
            if (from.Y <= y != to.Y <= y)
                crossings.Add((from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X), to.Y > from.Y ? 1 : -1));
        }
    }

    /// <summary>
    /// In pixels and positive inside, the reverse of Shape.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SignedDistance(
        Vector2 point,
        List<(Vector2 From, Vector2 To)> near,
        List<(float X, int Turn)> crossings
    )
    {
        // Starts a full em away, well past Reach, for rows with no edge near.
        var nearest = (float)PixelsPerEm * PixelsPerEm;
        foreach (var (from, to) in near)
        {
            var along = to - from;
            var t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + along * t));
        }

        // Sums the turns to the left of the point: overlapping strokes give 2 and stay solid,
        // while a hole drawn the other way gives 0.
        var winding = 0;
        foreach (var (x, turn) in crossings)
            winding += x < point.X ? turn : 0;
        return winding == 0 ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}

/// <summary>A letter's distance field, and where it lies in ems from the pen on the baseline.</summary>
public sealed record LetterField(byte[] Pixels, int Width, int Height, Area Bounds);
