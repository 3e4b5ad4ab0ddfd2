/*
 * Tests that built solids are closed, of the right size and facing outwards, and that groups keep
 * their settings to themselves. The table pairs a build step with the exact volume of the ideal
 * shape; the theory receives just the name and looks the pair up.
 */
namespace Vantorel.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Volumes follow from the arguments. The tapered box narrows from 2 by 2 to 1 by 1 over height
    /// 3: 3 / 3 * (4 + 1 + 2) = 7. Nested holds three wedges of 0.5, scaled by 2 in each direction:
    /// 3 * 0.5 * 8 = 12.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (b => b.Box(default, new(1, 2, 3), bevel: 0), 6),
        ["bevelled box"] = (b => b.Box(default, new(1, 2, 3), new(20, 30, 40), 0.03f), 6),
        ["tapered box"] = (b => b.Box(default, new(2, 3, 2), bevel: 0, taper: 0.5f), 7),
        ["wedge"] = (b => b.Wedge(default, new(1, 2, 3)), 3),
        ["sphere"] = (b => b.Sphere(default, new Vector3(1, 2, 1)), 8 * MathF.PI / 3),
        ["faceted dome"] = (b => b.Faceted().Dome(default, 1), 2 * MathF.PI / 3),
        ["cylinder"] = (b => b.Cylinder(default, 1, 2, Turn.AlongZ), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(default, 1, 3), MathF.PI),
        ["capsule"] = (b => b.Capsule(default, new(1, 2, 2), 1), 13 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(default, 3, 1), 6 * MathF.PI * MathF.PI),
        ["lathe"] = (b => b.Lathe(default, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]), MathF.PI),
        ["concave outline"] = (b => b.Extrude(default, Polygons.Plus(1, 0.5f), 2), 6),
        ["mirrored"] = (b => b.Mirror(m => m.Wedge(new(2, 0, 0), Vector3.One)), 1),
        ["nested"] = (
            b => b.Group(Vector3.One, Turn.Y(30), 2, m => m.Around(3, n => n.Wedge(Vector3.UnitZ, Vector3.One))),
            12
        ),
    };

    public static TheoryData<string> SolidNames => [.. solids.Keys];

    // The signed volume is right only when a shape is closed, has its size, and every triangle faces outwards.
    // Far from the origin, a hole or a flipped face cannot cancel out.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (build, expected) = solids[name];
        var mesh = new MeshBuilder().Group(new(9, 7, 8), build).Build();

        var volume = 0f;
        // Each triangle forms a tetrahedron with the origin, whose signed volume is added;
        // reversing the corner order flips the sign.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            volume += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2))) / 6;

        // Flat facets and bevels cut inside the ideal shape, so the lower side has more room.
        Assert.InRange(volume / expected, 0.95f, 1.01f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 3));

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position;
    }

    [Fact]
    public void Paint_and_placement_set_in_a_group_stay_in_it()
    {
        var mesh = new MeshBuilder()
            .Paint(0xFF0000)
            .Group(new(0, 0, 5), Turn.Y(90), b => b.Paint(0x0000FF, glow: 1).Quad(Vector3.UnitZ, Vector2.One))
            .Quad(default, Vector2.One)
            .Build();

        // The group's quad was built first. The fourth byte carries the glow: 255 for 1, and 0
        // outside the group.
        Assert.Equal(new PackedColour(0, 0, 255, 255), mesh.Vertices[0].Paint);
        Assert.Equal(new PackedColour(255, 0, 0, 0), mesh.Vertices[^1].Paint);
        // The quarter turn takes the quad's centre from z 1 to x 1 before the move to z 5, so it
        // reaches 1.5 and 5.5. The last quad, around the origin, sets the minimum.
        Assert.True(Vector3.Distance(new(1.5f, 0, 5.5f), mesh.Bounds.Max) < 1e-4f);
        Assert.True(Vector3.Distance(new(-0.5f, 0, -0.5f), mesh.Bounds.Min) < 1e-4f);
    }
}
