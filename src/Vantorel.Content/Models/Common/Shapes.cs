namespace Vantorel.Content.Models.Common;

/// <summary>Shorthands for the shapes that small props keep needing.</summary>
internal static class Shapes
{
    /// <summary>A cylinder along Z at height <paramref name="y"/>: a barrel, a scope, a band.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh,
        float y,
        float fromZ,
        float toZ,
        float radius,
        float? endRadius = null,
        float x = 0
    ) => mesh.Rod(new(x, y, fromZ), new(x, y, toZ), radius, endRadius, sides: 12);

    /// <summary>A slab drawn as seen from the side: each point is (forward, up).</summary>
    public static MeshBuilder Side(this MeshBuilder mesh, float width, params Vector2[] outline) =>
        mesh.Extrude(default, outline, width, Turn.Y(-90), MathF.Min(width * 0.2f, 0.014f));

    /// <summary>The same outline on both flanks, <paramref name="at"/> being on the right one.</summary>
    public static MeshBuilder Emblems(this MeshBuilder mesh, Vector3 at, Vector2[] outline) =>
        mesh.Mirror(side => side.Extrude(at, outline, 0.02f, Turn.Y(-90)));

    /// <summary>A bent pipe through the points.</summary>
    public static MeshBuilder Pipe(this MeshBuilder mesh, float radius, params Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
            mesh.Capsule(points[i - 1], points[i], radius, sides: 8);
        return mesh;
    }

    /// <summary>A round plate that faces +Z.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 at, float radius, float depth) =>
        mesh.Cylinder(at, radius, depth, Turn.AlongZ);

    /// <summary>A ring that faces +Z.</summary>
    public static MeshBuilder Hoop(this MeshBuilder mesh, Vector3 at, float radius, float thickness) =>
        mesh.Torus(at, radius, thickness, Turn.AlongZ);

    /// <summary>The upper half of a ring that faces +Z: a handle, a headband.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 at, float radius, float thickness) =>
        mesh.Group(at, Turn.Z(90), arch => arch.Torus(default, radius, thickness, Turn.AlongZ, 180));

    /// <summary>A long six-sided crystal that stands on <paramref name="foot"/>.</summary>
    public static MeshBuilder Crystal(
        this MeshBuilder mesh,
        Vector3 foot,
        float radius,
        float length,
        Vector3 turn = default
    ) =>
        mesh.Group(
            foot,
            turn,
            crystal =>
                crystal
                    .Faceted()
                    .Lathe(
                        default,
                        [new(0, 0), new(radius * 0.7f, 0), new(radius, length * 0.62f), new(0, length)],
                        sides: 6
                    )
        );

    /// <summary>Draws once for each step round the Z axis.</summary>
    public static MeshBuilder Fan(
        this MeshBuilder mesh,
        Vector3 at,
        int count,
        Action<MeshBuilder> build,
        float startDegrees = 0
    )
    {
        for (var i = 0; i < count; i++)
            mesh.Group(at, Turn.Z(startDegrees + 360f * i / count), build);
        return mesh;
    }
}
