/*
 * Turns a glyph's stored outline into straight edges in ems. OutlineOf starts AddGlyph with an
 * empty list and a scale; a simple glyph goes to AddContours, which decodes the points and hands
 * each contour to AddContour. A composite one goes to AddComponents, which calls AddGlyph again
 * for each part with a combined matrix, so nested parts end up in the same list.
 */
namespace Vantorel.Kits.Interface;

public sealed partial class Typeface
{
    private const int StepsPerCurve = 4;

    /// <summary>The glyph's closed contours as straight edges; empty for a blank.</summary>
    public List<(Vector2 From, Vector2 To)> OutlineOf(int glyph)
    {
        var edges = new List<(Vector2, Vector2)>();
        AddGlyph(glyph, Matrix3x2.CreateScale(emsPerUnit), edges);
        return edges;
    }

    private void AddGlyph(int glyph, Matrix3x2 placement, List<(Vector2, Vector2)> edges)
    {
        // Equal offsets mean a glyph without data; reading on would take the next glyph's header
        // for its own.
        if (Location(glyph) == Location(glyph + 1))
            return;
        var at = tables["glyf"] + Location(glyph);
        var contours = I16(at);
        if (contours < 0)
            AddComponents(at + 10, placement, edges);
        else if (contours > 0)
            AddContours(at + 10, contours, placement, edges);
    }

    /// <summary>
    /// The short format stores half the offset in 16 bits, so an entry of 300 means byte 600.
    /// </summary>
    private int Location(int glyph) =>
        I16(tables["head"] + 50) == 0 ? U16(tables["loca"] + glyph * 2) * 2 : I32(tables["loca"] + glyph * 4);

    private void AddComponents(int at, Matrix3x2 placement, List<(Vector2, Vector2)> edges)
    {
        const int wideOffsets = 0x01,
            oneScale = 0x08,
            more = 0x20,
            twoScales = 0x40,
            matrix = 0x80;
        int flags;
        do
        {
            flags = U16(at);
            var component = U16(at + 2);
            var wide = (flags & wideOffsets) != 0;
            var local = wide
                ? Matrix3x2.CreateTranslation(I16(at + 4), I16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)data[at + 4], (sbyte)data[at + 5]);
            // Now at the scale values, if any; Next moves past each, so the loop goes on at the
            // next component.
            at += wide ? 8 : 6;
            if ((flags & oneScale) != 0)
                local.M11 = local.M22 = Next();
            else if ((flags & twoScales) != 0)
                (local.M11, local.M22) = (Next(), Next());
            else if ((flags & matrix) != 0)
                (local.M11, local.M12, local.M21, local.M22) = (Next(), Next(), Next(), Next());
            AddGlyph(component, local * placement, edges);
        } while ((flags & more) != 0);

        // Fixed point with 14 fraction bits: 0x2000 is 8192, which gives 0.5.
        float Next() => I16((at += 2) - 2) / 16384f;
    }

    private void AddContours(int ends, int contours, Matrix3x2 placement, List<(Vector2, Vector2)> edges)
    {
        const int repeats = 0x08;
        var flags = new byte[U16(ends + (contours - 1) * 2) + 1];
        var at = ends + contours * 2;
        at += 2 + U16(at);
        for (var i = 0; i < flags.Length; )
        {
            var flag = data[at++];
            // The byte after a repeating flag counts the extra points: 3 makes four alike.
            var count = (flag & repeats) != 0 ? data[at++] + 1 : 1;
            flags.AsSpan(i, count).Fill(flag);
            i += count;
        }

        // The position runs on from the x values into the y values, so the order of these calls
        // matters.
        var xs = ReadCoordinates(flags, ref at, isShort: 0x02, sameOrPositive: 0x10);
        var ys = ReadCoordinates(flags, ref at, isShort: 0x04, sameOrPositive: 0x20);
        var points = new Vector2[flags.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(new Vector2(xs[i], ys[i]), placement);

        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var end = U16(ends + contour * 2) + 1;
            AddContour(points.AsSpan(first..end), flags.AsSpan(first..end), edges);
            first = end;
        }
    }

    /// <summary>
    /// Sums up stored differences. A short one is an unsigned byte whose sign is the second flag; a
    /// long one is 16 bits, or takes no bytes when that flag says the value stays. Differences of
    /// 100, short -20 and none give 100, 80, 80.
    /// </summary>
    private int[] ReadCoordinates(byte[] flags, ref int at, int isShort, int sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if ((flags[i] & isShort) != 0)
                value += (flags[i] & sameOrPositive) != 0 ? data[at++] : -data[at++];
            else if ((flags[i] & sameOrPositive) == 0)
                value += I16((at += 2) - 2);
            values[i] = value;
        }
        return values;
    }

    /// <summary>
    /// Each edge comes from just one point: a control point adds its whole curve, an on-curve point
    /// only the line to an on-curve neighbour after it. Indices wrap, which closes the contour.
    /// </summary>
    private static void AddContour(Span<Vector2> points, Span<byte> flags, List<(Vector2, Vector2)> edges)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var before = (i + points.Length - 1) % points.Length;
            var after = (i + 1) % points.Length;
            if (OnCurve(flags[i]))
            {
                if (OnCurve(flags[after]))
                    edges.Add((points[i], points[after]));
                continue;
            }

            // Two control points in a row imply a point of the curve halfway between them.
            var start = OnCurve(flags[before]) ? points[before] : (points[before] + points[i]) / 2;
            var end = OnCurve(flags[after]) ? points[after] : (points[after] + points[i]) / 2;
            var from = start;
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                // Takes the end itself, as rounding could leave a gap before the next edge.
                var to =
                    step == StepsPerCurve
                        ? end
                        : Vector2.Lerp(Vector2.Lerp(start, points[i], t), Vector2.Lerp(points[i], end, t), t);
                edges.Add((from, to));
                from = to;
            }
        }

        static bool OnCurve(byte flag) => (flag & 1) != 0;
    }
}
