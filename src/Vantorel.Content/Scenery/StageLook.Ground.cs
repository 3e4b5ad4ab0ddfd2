namespace Vantorel.Content.Scenery;

public abstract partial class StageLook
{
    /// <summary>How far below the floor the fog has swallowed everything.</summary>
    protected const float Depth = 14;

    /// <summary>The top of the paving, a little under the true floor so that markings fit between.</summary>
    protected const float PavingTop = -0.03f;

    private const float Kerb = 0.8f;
    private const float TerraceHeight = 3.3f;
    private const float TerraceDepth = 9;
    private const float BeaconX = 2.9f;
    private const float BeaconZ = 0.15f;

    private static readonly Vector3 landmarkPlace = new(0, -0.05f, 4.4f);

    /// <summary>
    /// The middle of the far wall's blank sign, in the wall's own space. It is 3.25 wide and 1.45 high, and keeps high
    /// enough for the gates' captions to stand between it and their pictures.
    /// </summary>
    public static Vector3 SignCentre => new(0, 2.52f, -0.42f);

    /// <summary>How far the sign's board reaches from its middle: to each side, up and down, and out of the wall.</summary>
    public static Vector3 SignBoardHalf => new(1.95f, 1.025f, 0.3f);

    public Mesh Floor => field ??= Build("Floor", BuildFloor);

    /// <summary>A terrace whose front face is at z = 0, deep enough to hide the spare floor of the shortest stage.</summary>
    public Mesh FarWall => field ??= Build("Far wall", BuildFarWall);

    private Mesh VillageSquare => field ??= Build("Square", BuildVillageSquare);

    /// <summary>A paved platform of any size that rises out of the fog, centred on x = 0 and starting at z = 0.</summary>
    protected Mesh Platform(int width, int length) =>
        Build("Platform", b => BuildPlatform(b, width, length, closedAtFarEnd: true));

    /// <summary>The height of the n-th layer of markings on the paving; three fit under the true floor.</summary>
    protected static float Layer(int n) => PavingTop + 0.008f * n;

    /// <summary>Covers the floor with bevelled square tiles, coloured by column and row.</summary>
    protected static void Tiles(
        MeshBuilder b,
        int width,
        int length,
        Func<int, int, Colour> colourAt,
        float bevel = 0.045f
    )
    {
        for (var row = 0; row < length; row++)
        for (var column = 0; column < width; column++)
            Slab(b.Paint(colourAt(column, row)), new(column + 0.5f - width / 2f, row + 0.5f), Vector2.One, bevel);
    }

    protected static void Slab(MeshBuilder b, Vector2 centre, Vector2 size, float bevel = 0.045f)
    {
        if (bevel > 0)
            b.Block(new(centre.X, PavingTop - bevel, centre.Y), new(size.X, bevel, size.Y), bevel: bevel);
        else
            b.Quad(new(centre.X, PavingTop, centre.Y), size);
    }

    /// <summary>Builds at scattered places on the floor; with a margin, only that near to its sides.</summary>
    protected static void Scatter(
        MeshBuilder b,
        int width,
        int length,
        float perSquareMetre,
        Action<MeshBuilder, int> build,
        float? margin = null,
        int seed = 0
    )
    {
        var noise = new Noise(seed);
        for (var i = 0; i < width * length * perSquareMetre; i++)
        {
            var x = margin is { } near
                ? (i % 2 * 2 - 1) * (width / 2f - noise.Range(0.1f, near))
                : noise.Within(width / 2f - 0.6f);
            var index = i;
            b.Group(
                new(x, 0, noise.Range(0.6f, length - 0.6f)),
                Turn.Y(noise.Within(180)),
                noise.Range(0.75f, 1.15f),
                m => build(m, index)
            );
        }
    }

    /// <summary>A colour made a little lighter or darker by its seed, so that no two stones match.</summary>
    protected static Colour Worn(Colour colour, int seed, float amount = 0.04f)
    {
        var factor = 1 + new Noise(seed).Within(amount);
        return colour * new Colour(factor, factor, factor);
    }

    /// <summary>The usual chequerboard of the two floor colours.</summary>
    protected Colour Chequer(int column, int row) =>
        Worn((column + row) % 2 == 0 ? Palette.Floor : Palette.FloorAlternate, column * 57 + row, 0.02f);

    private void BuildFloor(MeshBuilder b)
    {
        BuildPlatform(b, StageGeometry.Columns, StageGeometry.LongestLength, closedAtFarEnd: false);

        // Balconies stop short of where the far wall can stand.
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 * 2 - 1;
            var at = new Vector3(side * (StageGeometry.HalfWidth + Kerb + 0.55f), 0, 3.5f + i * 2.8f);
            b.Paint(Palette.Cliff).Block(at with { Y = -Depth }, new(1.2f, Depth - 0.5f, 1.5f), bevel: 0);
            b.Paint(Palette.Trim).Block(at with { Y = -0.5f }, new(1.6f, 0.5f, 1.9f));
            b.Add(Pillars[i % Variants], at);
        }
    }

    private void BuildPlatform(MeshBuilder b, int width, int length, bool closedAtFarEnd)
    {
        b.Group(default, m => Pave(m, width, length));
        var sides = Turn.Y(90);
        Edge(b, new(0, 0, -Kerb / 2), default, width, dressed: true, seed: 0);
        Edge(b, new(-(width + Kerb) / 2, 0, length / 2f), sides, length, dressed: false, seed: 20);
        Edge(b, new((width + Kerb) / 2, 0, length / 2f), -sides, length, dressed: false, seed: 41);
        if (closedAtFarEnd)
            Edge(b, new(0, 0, length + Kerb / 2), default, width, dressed: false, seed: 60);

        foreach (var z in closedAtFarEnd ? [-Kerb / 2, length + Kerb / 2] : (float[])[-Kerb / 2])
        {
            b.Mirror(m =>
            {
                var corner = new Vector3((width + Kerb) / 2, 0, z);
                m.Paint(Palette.Cliff.Lighter(0.08f))
                    .Block(corner with { Y = -Depth }, new(1.25f, Depth - 0.4f, 1.25f), bevel: 0);
                m.Paint(Palette.Trim).Block(corner with { Y = -0.6f }, new(1.45f, 0.62f, 1.45f));
                m.Add(Walls[0], corner);
            });
        }
    }

    /// <summary>One side of a platform: its kerb, its parapet and the cliff below.</summary>
    private void Edge(MeshBuilder b, Vector3 centre, Vector3 turn, int length, bool dressed, int seed) =>
        b.Group(
            centre,
            turn,
            m =>
            {
                m.Paint(Palette.Trim.Darker(0.08f))
                    .Block(new(0, -0.5f, -0.08f), new(length, 0.5f + PavingTop, Kerb + 0.16f));
                m.Paint(Palette.Cliff).Pane(new(0, -Depth / 2 - 0.25f, -Kerb / 2), new(length, Depth - 0.5f));
                var count = Math.Max(1, (int)MathF.Round(length / 2f));
                var stretch = new Vector3(length / (2f * count), 1, 1);
                for (var i = 0; i < count; i++)
                {
                    var index = seed + i;
                    var x = (i + 0.5f) * length / count - length / 2f;
                    m.Group(new(x, PavingTop, 0), default, stretch, piece => BuildParapet(piece, index));
                    if (dressed)
                        m.Group(new(x, -0.5f, -Kerb / 2), default, stretch, piece => DressCliff(piece, index));
                }
            }
        );

    private void DressCliff(MeshBuilder b, int index)
    {
        b.Group(default, m => DressFace(m, index));
        b.Paint(Palette.Cliff.Lighter(0.12f)).Block(new(0, -3.7f, -0.1f), new(2, 0.4f, 0.4f), bevel: 0);
        b.Group(new(0, -3.7f, 0), m => DressFace(m, index + 1));
    }

    private void BuildFarWall(MeshBuilder b)
    {
        const float width = StageGeometry.Columns + 4.6f;
        var middle = TerraceDepth / 2;
        b.Paint(Palette.Cliff).Block(new(0, -Depth, middle + 0.01f), new(width, Depth - 0.1f, TerraceDepth), bevel: 0);
        b.Gradient(Palette.Wall.Darker(0.2f), Palette.Wall.Darker(0.06f))
            .Pane(new(0, TerraceHeight / 2 - 0.1f, 0), new(width, TerraceHeight));
        b.Mirror(m =>
            m.Pane(new(width / 2, TerraceHeight / 2 - 0.1f, middle), new(TerraceDepth, TerraceHeight), Turn.Y(-90))
        );
        b.Paint(Palette.Trim).Block(new(0, PavingTop, 0), new(width + 0.1f, 0.35f, 0.3f));
        for (var i = 0; i < 3; i++)
        {
            var index = i;
            b.Mirror(m => m.Group(new(3.3f + index * 2.1f, TerraceHeight - 0.4f, 0), face => DressFace(face, index)));
        }

        b.Group(new(0, TerraceHeight, 0), BuildTerrace);

        b.Paint(Palette.Trim).Box(SignCentre with { Z = -0.1f }, (SignBoardHalf * 2) with { Z = 0.55f }, bevel: 0.12f);
        b.Paint(Palette.Accent, 0.7f).Pane(SignCentre with { Z = -0.39f }, new(3.45f, 1.65f));
        b.Paint(0x1D2238, 1).Pane(SignCentre with { Z = -0.4f }, new(3.25f, 1.45f));
    }

    private void BuildTerrace(MeshBuilder b)
    {
        const int width = StageGeometry.Columns + 4;
        b.Paint(Palette.Trim).Block(new(0, -0.4f, 0.15f), new(width + 1, 0.45f, 0.8f));
        b.Mirror(m =>
            m.Block(new(width / 2f + 0.1f, -0.4f, TerraceDepth / 2 + 0.4f), new(0.8f, 0.44f, TerraceDepth - 0.8f))
        );
        b.Block(new(0, -0.4f, TerraceDepth), new(width + 1, 0.45f, 0.6f));
        for (var i = 0; i < 10 * 5; i++)
        {
            var size = new Vector2(width / 10f, TerraceDepth / 5);
            var at = new Vector3((i % 10 - 4.5f) * size.X, -0.05f, (i / 10 + 0.5f) * size.Y);
            b.Paint(Chequer(i % 10, i / 10).Lighter(0.1f)).Quad(at, size);
        }
        b.Add(Landmark, landmarkPlace);
        b.Mirror(m => m.Group(new(BeaconX, 0.05f, BeaconZ), BuildBeacon));
        foreach (var (i, at) in TerracePillars())
        {
            b.Add(Pillars[(i / 2 + i % 2) % Variants], at, default, 1.25f);
            if (i < 4)
                b.Add(
                    Crates[(i + 1) % Variants],
                    at + new Vector3(MathF.Sign(at.X) * 1.3f, 0, i / 2 - 0.5f),
                    Turn.Y(i * 23)
                );
        }
    }

    private static IEnumerable<(int Index, Vector3 At)> TerracePillars() =>
        ((Vector3[])[new(4.9f, -0.05f, 2.2f), new(5.9f, -0.05f, 5.4f), new(7.6f, -0.05f, 2.9f)])
            .SelectMany(BothSides)
            .Index();

    private void BuildVillageSquare(MeshBuilder b)
    {
        var stone = Colour.Lerp(Palette.Floor, Palette.Trim, 0.42f);
        var centre = new Vector3(0, 0, 9);
        b.Paint(stone.Darker(0.22f))
            .Quad(new(0, 0.001f, 13), new(2.7f, 26))
            .Disc(centre with { Y = 0.001f }, 3.15f, sides: 32);
        for (var i = 0; i < 52; i++)
        {
            var at = new Vector3(i % 2 * 1.24f - 0.62f, 0.005f, i / 2 + 0.5f);
            b.Paint(Worn(stone, i)).Quad(at, new(1.17f, 0.93f));
        }
        b.Paint(stone.Darker(0.22f)).Disc(centre with { Y = 0.009f }, 3.1f, sides: 32);
        b.Paint(stone.Lighter(0.08f)).Disc(centre with { Y = 0.013f }, 3.02f, 2.5f, sides: 32);
        b.Paint(stone).Disc(centre with { Y = 0.013f }, 2.43f, sides: 32);
        b.Paint(Colour.Lerp(stone, Palette.Accent, 0.55f))
            .Decal(centre with { Y = 0.017f }, Polygons.Star(8, 1.9f, 1.05f));
        b.Paint(stone.Lighter(0.15f)).Disc(centre with { Y = 0.021f }, 0.7f);
    }
}
