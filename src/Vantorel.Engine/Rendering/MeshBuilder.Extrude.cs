/*
 * Gives flat outlines a thickness, or lays them on the ground. Both methods turn the outline
 * anticlockwise, triangulate it and append corners around the origin, then call FinishShape, which
 * paints and places what was added since the last finished shape. Triangle takes its winding from
 * corner normals, so these must point outwards when it is called.
 */
namespace Vantorel.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Gives an outline drawn in X and Y a thickness along Z. The outline may be concave and run either way round,
    /// but must not cross itself. <see cref="Polygons"/> has ready ones.
    /// </summary>
    public MeshBuilder Extrude(
        Vector3 at,
        ReadOnlySpan<Vector2> outline,
        float depth,
        Vector3 turn = default,
        float bevel = 0
    )
    {
        var points = Polygons.Anticlockwise(outline);
        var triangles = Polygons.Triangulate(points);
        // The bevel stops at half the depth, where no straight wall is left: depth 1 with bevel
        // 0.1 puts the wall's ends at 0.4.
        var edge = MathF.Min(bevel, depth / 2);
        var wall = depth / 2 - edge;
        var count = points.Length;

        var normals = new Vector2[count];
        for (var i = 0; i < count; i++)
            normals[i] = Outwards(points[i], points[(i + 1) % count]);

        // Both caps go in before the walls, one corner per outline point, so the sloping strips
        // can reach them by index.
        var back = vertices.Count;
        var front = back + count;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var first = vertices.Count;
            for (var i = 0; i < count; i++)
            {
                Vector2 before = normals[(i + count - 1) % count],
                    after = normals[i];
                // Moves both neighbouring edges in by the same distance: at a square corner (1, 1)
                // is divided by 1. The floor of 0.25 stops a sharp point from shooting far off.
                var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
                Corner(new Vector3(points[i] - mitre * edge, side * depth / 2), new Vector3(0, 0, side));
            }
            for (var i = 0; i < triangles.Count; i += 3)
                Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var start = new Vector3(Rounded(normals[i], normals[(i + count - 1) % count]), 0);
            var end = new Vector3(Rounded(normals[i], normals[next]), 0);
            // Edges don't share wall corners, so a crease can hold two normals. With no bevel the
            // sloping strips have no area and Triangle drops them.
            int a = Corner(new(points[i], -wall), start),
                b = Corner(new(points[next], -wall), end);
            int c = Corner(new(points[next], wall), end),
                d = Corner(new(points[i], wall), start);
            Face(a, b, c, d);
            Face(a, b, back + next, back + i);
            Face(d, c, front + next, front + i);
        }
        return FinishShape(at, turn);
    }

    /// <summary>A one-sided outline lying on the ground (its Y becomes Z): a marking, a puddle.</summary>
    public MeshBuilder Decal(Vector3 at, ReadOnlySpan<Vector2> outline, Vector3 turn = default)
    {
        var points = Polygons.Anticlockwise(outline);
        var first = vertices.Count;
        foreach (var point in points)
            Corner(new Vector3(point.X, 0, point.Y), Vector3.UnitY);
        var triangles = Polygons.Triangulate(points);
        for (var i = 0; i < triangles.Count; i += 3)
            Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        return FinishShape(at, turn);
    }

    private static Vector2 Rounded(Vector2 normal, Vector2 neighbour) =>
        IsCrease(normal, neighbour) ? normal : Vector2.Normalize(normal + neighbour);
}
