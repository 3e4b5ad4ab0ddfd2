/*
 * Adds boxes, ramps and flat rectangles to the mesh being built. Each public method lays out its
 * points around a local origin, which is the shape's centre or, for Block, the middle of its
 * underside. It joins them through the corner and face helpers, and hands position and turn to
 * FinishShape as its last step. The private helpers hold the bevel and taper arithmetic.
 */
namespace Vantorel.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>A box with softly bevelled edges (44 triangles; 12 with a bevel of 0).</summary>
    /// <param name="taper">Width and depth of the top as a share of the bottom's.</param>
    public MeshBuilder Box(Vector3 at, Vector3 size, Vector3 turn = default, float? bevel = null, float taper = 1)
    {
        var half = size * 0.5f;
        var edge = BevelFor(size, bevel);
        var inner = half - new Vector3(edge);

        // Three corners, one per face, stand in for each corner of the sharp box.
        Span<int> corners = stackalloc int[24];
        // Bits 0, 1 and 2 of the number choose the X, Y and Z sign, so corner 5 is (+, -, +). The
        // index layout below relies on this.
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                // Pushed out along one axis only, the point lands on that face of the full box:
                // with a half size of 1 and an edge of 0.1 it is (1, 0.9, 0.9).
                corners[corner * 3 + axis] = TaperedCorner(sign * inner + normal * edge, normal, half, taper);
            }
            Triangle(corners[corner * 3], corners[corner * 3 + 1], corners[corner * 3 + 2]);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3,
                third = (axis + 2) % 3;
            // Steps through the corner array: adding one flips that axis's sign from minus to plus
            // and keeps the same face slot. For X, Y and Z they are 3, 6 and 12.
            int along = 3 << axis,
                u = 3 << second,
                v = 3 << third;
            foreach (var side in (ReadOnlySpan<int>)[axis, along + axis])
                Face(corners[side], corners[side + u], corners[side + u + v], corners[side + v]);
            // The four edges parallel to this axis. Each bevel strip joins the slots of the two
            // faces that meet there.
            foreach (var start in (ReadOnlySpan<int>)[0, u, v, u + v])
            {
                var end = start + along;
                Face(corners[start + second], corners[end + second], corners[end + third], corners[start + third]);
            }
        }
        return FinishShape(at, turn);
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside: the cheap box for scenery.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Vector3 turn = default, float? bevel = null, float taper = 1)
    {
        // Capped at the height so that the shoulder never drops below the foot.
        var edge = Math.Min(bevel ?? BevelFor(size, null), size.Y);
        var bottom = new Vector3(size.X / 2, 0, size.Z / 2);
        var shoulder = bottom * taper + new Vector3(0, size.Y - edge, 0);
        var top = shoulder + new Vector3(-edge, edge, -edge);
        ReadOnlySpan<Vector3> signs = [new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1)];

        // Read before the lid is added, so that lid + i finds its corners. The bevels reuse them,
        // and their shading runs from the wall's normal to straight up.
        var lid = vertices.Count;
        FlatFace(Vector3.UnitY, signs[0] * top, signs[1] * top, signs[2] * top, signs[3] * top);
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            // Neighbouring signs cancel along the wall and agree across it: the first pair gives
            // (0, 0, -1).
            var outwards = (signs[i] + signs[next]) * new Vector3(0.5f, 0, 0.5f);
            var normal = Leaning(outwards, size * 0.5f, taper);
            var left = Corner(signs[i] * shoulder, normal);
            var right = Corner(signs[next] * shoulder, normal);
            Face(left, right, lid + next, lid + i);
            // When the bevel takes up the whole height, no wall is left to draw.
            if (shoulder.Y > 0)
                Face(Corner(signs[i] * bottom, normal), Corner(signs[next] * bottom, normal), right, left);
        }
        return FinishShape(foot, turn);
    }

    /// <summary>A ramp that fills its box: full height at -Z, sloping down to an edge at +Z.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Vector3 turn = default)
    {
        var h = size * 0.5f;
        Vector3 a = new(-h.X, -h.Y, -h.Z),
            b = new(-h.X, h.Y, -h.Z),
            c = new(-h.X, -h.Y, h.Z);
        var across = new Vector3(size.X, 0, 0);
        FlatFace(-Vector3.UnitX, a, b, c);
        FlatFace(Vector3.UnitX, a + across, b + across, c + across);
        FlatFace(-Vector3.UnitZ, a, b, b + across, a + across);
        FlatFace(-Vector3.UnitY, a, c, c + across, a + across);
        // At right angles to the slope, which runs along (0, -size.Y, size.Z). A height of 1 and a
        // depth of 2 give (0, 2, 1), mostly upwards.
        FlatFace(new Vector3(0, size.Z, size.Y), b, c, c + across, b + across);
        return FinishShape(at, turn);
    }

    /// <summary>A one-sided rectangle facing up (two triangles), <paramref name="size"/> being X by Z.</summary>
    public MeshBuilder Quad(Vector3 at, Vector2 size, Vector3 turn = default)
    {
        var h = size * 0.5f;
        FlatFace(Vector3.UnitY, new(-h.X, 0, -h.Y), new(h.X, 0, -h.Y), new(h.X, 0, h.Y), new(-h.X, 0, h.Y));
        return FinishShape(at, turn);
    }

    /// <summary>A one-sided upright rectangle facing -Z, towards the camera: a window, a screen.</summary>
    public MeshBuilder Pane(Vector3 at, Vector2 size, Vector3 turn = default)
    {
        var h = size * 0.5f;
        FlatFace(-Vector3.UnitZ, new(-h.X, -h.Y, 0), new(h.X, -h.Y, 0), new(h.X, h.Y, 0), new(-h.X, h.Y, 0));
        return FinishShape(at, turn);
    }

    /// <summary>
    /// Without a wanted bevel, takes 18% of the smallest side, up to 0.09. Either way half that
    /// side is the limit, or opposite bevels would cross: 0.5 wanted on a side of 0.4 gives 0.2.
    /// </summary>
    private static float BevelFor(Vector3 size, float? wanted)
    {
        var least = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        return MathF.Min(wanted ?? MathF.Min(least * 0.18f, 0.09f), least * 0.5f);
    }

    /// <summary>
    /// Scales X and Z from 1 at the bottom to the taper at the top, so a taper of 0.5 gives 0.75
    /// halfway up. Only side normals lean; a box without height skips the division.
    /// </summary>
    private int TaperedCorner(Vector3 position, Vector3 normal, Vector3 half, float taper)
    {
        var scale = half.Y > 0 ? float.Lerp(1, taper, position.Y / half.Y * 0.5f + 0.5f) : 1;
        return Corner(position * new Vector3(scale, 1, scale), normal.Y == 0 ? Leaning(normal, half, taper) : normal);
    }

    /// <summary>
    /// Tilts a wall's normal by how far the wall moves in over its full height. With half sizes of
    /// 1 and a taper of 0.5 the inset is 0.5 over 2, so Y is 0.25 before normalising. A taper above
    /// 1 tilts it downwards.
    /// </summary>
    private static Vector3 Leaning(Vector3 sideNormal, Vector3 half, float taper)
    {
        var inset = MathF.Abs(Vector3.Dot(sideNormal, half)) * (1 - taper);
        return half.Y > 0 ? Vector3.Normalize(sideNormal with { Y = inset / (2 * half.Y) }) : sideNormal;
    }
}
