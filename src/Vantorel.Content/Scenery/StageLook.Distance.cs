/*
 * Builds what is seen of a place from afar: the skyline of towers and mist, the block for the
 * world map, and the meshes for the icon and the blurred backdrop. Each property is made on first
 * use and then kept, from parts the derived looks supply, such as Landmark, Pillars and Crates.
 * BuildMiniature serves both map block and icon, and BuildPanorama reuses Skyline.
 */
namespace Vantorel.Content.Scenery;

public abstract partial class StageLook
{
    private const int TowerVariants = 4;
    private const float StreetSpacing = 7.5f;

    /// <summary>Buildings whose roofs are at their origin.</summary>
    public IReadOnlyList<Mesh> Towers => field ??= BuildVariants("Tower", BuildTower, TowerVariants);

    /// <summary>A low bank of mist.</summary>
    public Mesh Cloud => field ??= Build("Cloud", BuildCloud);

    /// <summary>The place in small, for the world map: a six-sided block about ten metres across, its ground at y = 0.</summary>
    public Mesh MapBlock => field ??= Build("Map block", BuildMapBlock);

    public Picture Icon =>
        field ??= new Picture($"{Name} icon", () => Build("Icon", b => BuildMiniature(b, 1.6f)))
        {
            Width = 384,
            Height = 384,
            Yaw = 180,
            Pitch = 28,
        };

    /// <summary>A blurred view of the place, for behind full-screen panels.</summary>
    public Picture Backdrop =>
        field ??= new Picture($"{Name} backdrop", () => Build("Backdrop", BuildPanorama))
        {
            Width = 216,
            Height = 384,
            Yaw = 180,
            Pitch = 38,
            Focus = new Bounds(new(-8, 0, 9), new(8, 4, 22)),
            Setting = Lighting,
            Outlined = false,
            Blurred = true,
        };

    /// <summary>How far north the skyline leaves room for the place itself.</summary>
    protected virtual float ClearLength => StageGeometry.LongestLength + TerraceDepth + 3;

    /// <summary>A tower's plain body.</summary>
    protected static MeshBuilder Shaft(MeshBuilder b, float width, float depth, float top = 0) =>
        b.Block(new(0, -Depth, 0), new(width, Depth + top, depth), bevel: 0);

    /// <summary>Rows of windows on the front and both sides of a square shaft, some of them left out.</summary>
    protected static void Windows(
        MeshBuilder b,
        float width,
        int columns,
        int rows,
        Vector2 size,
        float share = 1,
        int seed = 0
    )
    {
        var noise = new Noise(seed);
        for (var side = -1; side <= 1; side++)
        for (var i = 0; i < columns * rows; i++)
        {
            // With a width of 3 and 3 columns, window 4 is in column 1 of row 1 and lands at x 0.
            // The division i / columns is whole, which gives the row. Depth is taken from width
            // too, hence the square shaft, and 0.02 lifts the pane off the wall.
            var at = new Vector3(
                (i % columns + 0.5f) * width / columns - width / 2,
                -1.2f - i / columns * size.Y * 1.7f,
                -width / 2 - 0.02f
            );
            if (noise.Chance(share))
                b.Pane(Rotations.Yaw(side * 90).Rotate(at), size, Turn.Y(side * 90));
        }
    }

    private IEnumerable<(Mesh Mesh, Vector3 At)> Skyline()
    {
        // A fixed seed gives a look the same skyline each time. Every draw moves the sequence on,
        // so adding or reordering one changes all the places after it.
        var noise = new Noise(Name.Length);
        for (var row = -2; row <= 7; row++)
        for (var column = -6; column <= 6; column++)
        {
            // Pulls the side columns in by 2.6, so before the random shift the first stands at 4.9
            // and the second at 12.4.
            var x = column * StreetSpacing + noise.Within(1.3f) - MathF.Sign(column) * 2.6f;
            var z = row * StreetSpacing + noise.Within(1.5f);
            // Keeps the three middle columns free over the place itself. With a clear length of
            // 24, the row at 15 is left out and the one at 30 stays.
            if (Math.Abs(column) <= 1 && row >= 0 && z < ClearLength)
                continue;

            // Low in front, where a roof would stand between the camera and the floor, and higher behind.
            var height = row < 0 ? noise.Range(-7.5f, -4.5f) : noise.Range(-6f, -1.5f) + MathF.Max(0, row - 3) * 0.6f;
            if (noise.Chance(0.25f))
                yield return (Cloud, new Vector3(x, height - 0.5f, z));
            else
                yield return (Towers[(int)(noise.Next() * TowerVariants)], new Vector3(x, height, z));
        }
    }

    /// <summary>
    /// The square makes pale fog gain more light than dark: a G of 0.5 lightens it by 0.37, a G of
    /// 0.2 by 0.16.
    /// </summary>
    private void BuildCloud(MeshBuilder b) =>
        b.Gradient(Lighting.Fog, Lighting.Fog.Lighter(Lighting.Fog.G * Lighting.Fog.G + 0.12f), 0.9f)
            .Dome(default, new Vector3(1.9f, 1.5f, 1.6f), sides: 10)
            .Dome(new(-1.9f, 0, -0.3f), new Vector3(1.3f, 0.95f, 1.1f), sides: 9)
            .Dome(new(1.8f, 0, -0.2f), new Vector3(1.4f, 1.1f, 1.2f), sides: 9);

    private void BuildMapBlock(MeshBuilder b)
    {
        // The distance from the middle to a flat side of the miniature's body, 4.7 * cos 30. It
        // must follow that radius, or the dressing would float or sink.
        const float apothem = 4.07f;
        BuildMiniature(b, Depth);
        for (var side = -1; side <= 1; side++)
        for (var bay = 0; bay < 4; bay++)
        {
            // Neighbouring bays differ by one, so a look that alternates by index alternates along
            // each side.
            var index = side + 1 + bay;
            // Two bays across at -1.1 and 1.1, in two rows at -0.65 and -4.35. The band added last
            // covers -4.25 to -3.85, between the rows.
            var at = new Vector3(bay % 2 * 2.2f - 1.1f, -0.65f - bay / 2 * 3.7f, -apothem);
            b.Group(Rotations.Yaw(side * 60).Rotate(at), Turn.Y(side * 60), m => DressFace(m, index));
        }
        b.Paint(Palette.Trim).Cylinder(new(0, -4.05f, 0), 4.95f, 0.4f, Turn.Y(30), bevel: 0, sides: 6);
    }

    private void BuildMiniature(MeshBuilder b, float depth)
    {
        var turn = Turn.Y(30);
        b.Faceted();
        // The body starts at -0.2, hidden behind the trim, which ends at -0.02 so that the floor
        // disc at 0 lies just above it. All three share one turn to line up their sides.
        b.Paint(Palette.Cliff).Cylinder(new(0, -depth / 2 - 0.2f, 0), 4.7f, depth, turn, bevel: 0, sides: 6);
        b.Paint(Palette.Trim).Cylinder(new(0, -0.32f, 0), 5.1f, 0.6f, turn, bevel: 0.1f, sides: 6);
        b.Faceted(false).Paint(Palette.Floor.Lighter(0.08f)).Disc(default, 4.6f, turn: turn, sides: 6);
        b.Add(Landmark, new(0, 0, 0.7f));
        b.Add(Pillars[0], new(-3.5f, 0, -0.4f), default, 1.15f).Add(Pillars[1], new(3.5f, 0, -0.4f), default, 1.15f);
        b.Add(Crates[0], new(1.6f, 0, -3), Turn.Y(20)).Add(Crates[1], new(-1.7f, 0, -3));
    }

    private void BuildPanorama(MeshBuilder b)
    {
        b.Add(Floor).Add(FarWall, new(0, 0, StageGeometry.ShortestLength));
        // Four pillars, then two walls, in pairs at x -4 and 4 and at z 16, 11 and 6.
        for (var i = 0; i < 6; i++)
            b.Add(i < 4 ? Pillars[i % Variants] : Walls[i % Variants], new(i % 2 * 8 - 4, 0, 16 - i / 2 * 5));
        // The limit keeps columns up to the third, near 19.9, and drops the fourth, near 27.4.
        foreach (var (mesh, at) in Skyline().Where(piece => MathF.Abs(piece.At.X) < 22))
            b.Add(mesh, at);
    }
}
