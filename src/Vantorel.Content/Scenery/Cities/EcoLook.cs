/*
 * Draws the garden city's share of a stage. Fixed values give colours, light and weather, and the
 * overrides model paving, walls, pillars, crates, towers and ornaments into the builder they
 * receive, with Flower shared between several of them. Index and variant choose shapes, sizes and
 * the seeds of the rocks that serve as foliage. Colours stay set until the next Paint or Gradient,
 * so the order of calls matters. Enliven hangs spinning pinwheels on the terrace, all made from
 * one cached mesh.
 */
namespace Vantorel.Content.Scenery.Cities;

/// <summary>The Eco City: lawns, hedges and white garden towers that the plants have taken back.</summary>
internal sealed class EcoLook() : StageLook("Eco")
{
    private static readonly Colour leaf = 0x3FA845;
    private static readonly Colour youngLeaf = 0x9BDC55;
    private static readonly Colour bark = 0x8A5A3A;
    private static readonly Colour blossom = 0xFFB3CF;
    private static readonly Colour glass = 0x58B8C8;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x3F8249,
            FloorAlternate = 0x478B4D,
            Wall = 0xC3CDB8,
            Trim = 0xDDE4CE,
            Accent = 0xFFD447,
            Cliff = 0x7E9482,
            Liquid = 0x2B86B8,
            Dust = 0xA8DC78,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Sun = new(0.47f, 0.44f, 0.3f),
            Sky = new(0.64f, 0.68f, 0.74f),
            Bounce = new(0.42f, 0.52f, 0.5f),
            Shadow = new(0.56f, 0.68f, 0.8f),
            Fog = 0xA4E0CC,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Diamond, Colour.Hex(0xD6F59A, 0.7f), new(0.7f, -0.55f, -0.2f), 8, 0.24f);

    /// <summary>
    /// Built on first use and shared by the pinwheels. White sails stand at 0, 120 and 240 degrees,
    /// and the second set is turned by 60 to fill the gaps.
    /// </summary>
    private static Mesh Sails =>
        field ??= new MeshBuilder("Sails")
            .Paint(Colour.White)
            .Around(3, b => Sail(b))
            .Paint(blossom)
            .Around(3, b => Sail(b), 60)
            .Build();

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        Tiles(b, width, length, Chequer, 0);
        var noise = new Noise(8);
        // Stepping stones on a winding path. The step of 1.05 is over one, so (int)z differs for
        // each stone and gives each its own outline and wear.
        for (var z = 0.7f; z < length - 0.5f; z += 1.05f)
        {
            // The swing is an eighth of the width, at most 1.1: a width of 8 bends the path by 1
            // to either side, and from 8.8 on it grows no further. The noise adds a small offset.
            var at = new Vector3(MathF.Sin(z * 0.45f) * MathF.Min(1.1f, width / 8f) + noise.Within(0.2f), Layer(1), z);
            b.Paint(Worn(Colour.Lerp(Palette.Floor, Palette.Wall, 0.24f), (int)z))
                .Decal(at, Polygons.Blob(0.52f, (int)z, 7));
        }
        b.Paint(Palette.Floor.Darker(0.12f));
        // The three scatters take the seeds 1, 2 and 3, so that patches, grass and flowers get
        // separate placements.
        Scatter(b, width, length, 0.1f, (m, i) => m.Decal(new(0, Layer(1), 0), Polygons.Blob(0.8f, i, 11)), 0.3f, 1);
        b.Gradient(Palette.Floor, Palette.FloorAlternate.Lighter(0.2f));
        Scatter(
            b,
            width,
            length,
            0.13f,
            (m, _) => m.Around(3, blade => blade.Rod(new(0, PavingTop, 0.04f), new(0, 0.17f, 0.15f), 0.05f, 0, 3)),
            seed: 2
        );
        Scatter(b, width, length, 0.11f, Flower, 0.9f, 3);
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Worn(Palette.Wall, index)).Block(default, new(2, 0.32f, 0.8f));
        b.Gradient(leaf.Darker(0.2f), Worn(Colour.Lerp(leaf, youngLeaf, 0.45f), index, 0.08f));
        // Seeds index * 4 and index * 4 + 2 are never shared between bushes: parapet 0 uses 0 and
        // 2, parapet 1 uses 4 and 6.
        b.Rock(new(-0.5f, 0.5f, 0), new(0.62f, 0.42f, 0.52f), index * 4)
            .Rock(new(0.5f, 0.46f, 0), new(0.58f, 0.36f, 0.5f), index * 4 + 2);
        // Only even parapets bear a flower; halving the index makes 0, 2 and 4 run through the
        // three flower colours in turn.
        if (index % 2 == 0)
            b.Group(new(-0.4f, 0.86f, -0.1f), m => Flower(m, index / 2));
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        b.Paint(glass.Darker(0.15f), 0.3f).Pane(new(0, -1.5f, -0.03f), new(1.4f, 1.5f));
        b.Paint(Palette.Trim)
            .Pane(new(0, -1.5f, -0.05f), new(0.1f, 1.5f))
            .Block(new(0, -2.4f, -0.1f), new(1.6f, 0.16f, 0.3f), bevel: 0);
        // The remainder is taken before the 0.55 is applied, so faces 0, 1 and 2 get lengths of 1,
        // 1.55 and 2.1, and then the pattern repeats.
        var drop = 1 + index * 7 % 3 * 0.55f;
        b.Gradient(leaf.Darker(0.15f), youngLeaf);
        // The centre sinks by 0.6 of the length while the vertical size grows by 0.8 of it, so a
        // longer vine reaches further down but still starts above the edge.
        b.Rock(new(-0.85f, 0.2f - drop * 0.6f, -0.15f), new(0.34f, drop * 0.8f, 0.3f), index, 5)
            .Rock(new(-0.2f, 0.1f, -0.2f), new(0.7f, 0.45f, 0.45f), index + 9, 5);
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Wall).Block(default, new(1, 0.42f, 1));
        // The hedge begins at 0.4, slightly inside the 0.42 high base, so no gap shows between
        // them.
        b.Gradient(leaf.Darker(0.15f), Worn(youngLeaf.Darker(0.08f), variant, 0.05f))
            .Block(new(0, 0.4f, 0), new(0.98f, 0.75f, 0.98f), bevel: 0.17f);
        // The tuft moves from x = -0.16 through 0 to 0.16 with the variant, while the flower below
        // goes the other way, to 0.02 and then -0.18. Variant 0 has no flower.
        b.Paint(youngLeaf).Rock(new(variant * 0.16f - 0.16f, 1.12f, 0.1f), new(0.24f, 0.12f, 0.24f), variant, 5);
        if (variant > 0)
            b.Group(new(0.22f - variant * 0.2f, 1.14f, -0.2f), m => Flower(m, variant));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Wall)
            .Cylinder(new(0, 0.12f, 0), 0.5f, 0.24f, bevel: 0, sides: 8)
            .Paint(bark.Darker(0.35f))
            .Disc(new(0, 0.25f, 0), 0.4f, sides: 8);
        // Variant 2 is a slender tree turned from one profile of radius and height pairs; it
        // returns early because the others share a trunk and a crown of three clumps.
        if (variant == 2)
        {
            b.Paint(bark).Rod(new(0, 0.2f, 0), new(0, 0.9f, 0), 0.16f, sides: 5).Faceted().Gradient(0x2C8A56, 0x8FE08A);
            b.Lathe(
                default,
                [new(0.1f, 0.6f), new(0.55f, 0.95f), new(0.52f, 1.5f), new(0.3f, 2.2f), new(0, 2.8f)],
                sides: 7
            );
            return;
        }
        var crown = variant == 0 ? youngLeaf : blossom;
        b.Paint(bark).Rod(new(0, 0.2f, 0), new(0, 1.5f, 0), 0.22f, 0.13f, 6);
        b.Gradient(variant == 0 ? leaf : blossom * 0xE0A0D0, crown);
        b.Rock(new(0, 1.95f, 0), new(0.7f, 0.66f, 0.7f), variant, 7)
            .Rock(new(0.4f, 1.5f, -0.22f), new Vector3(0.4f), 5, 5)
            .Rock(new(-0.42f, 1.6f, -0.1f), new Vector3(0.42f), 6, 5);
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        // Variant 0 is a tree stump with rings, 1 a mossy rock and any other a planter with three
        // flowers.
        if (variant == 0)
        {
            b.Faceted().Paint(bark).Cylinder(new(0, 0.28f, 0), 0.5f, 0.56f, top: 0.4f, bevel: 0, sides: 8);
            // The cut face and its ring lie at 0.57 and 0.58, just over the stump's top at 0.56,
            // so that both stay visible.
            b.Paint(0xEBC98F)
                .Disc(new(0, 0.57f, 0), 0.34f, sides: 8)
                .Paint(0xC99C62)
                .Disc(new(0, 0.58f, 0), 0.22f, 0.15f, sides: 8);
        }
        else if (variant == 1)
            b.Gradient(Palette.Cliff, Palette.Trim)
                .Rock(new(0, 0.25f, 0), new(0.5f, 0.44f, 0.48f), 4)
                .Paint(youngLeaf)
                .Rock(new(0.08f, 0.6f, 0.05f), new(0.28f, 0.12f, 0.28f), 2, 5);
        else
        {
            b.Paint(0xC98A52)
                .Block(default, new(0.88f, 0.42f, 0.88f))
                .Paint(leaf)
                .Rock(new(0, 0.45f, 0), new(0.42f, 0.22f, 0.42f), 1);
            b.Around(3, m => m.Group(new(0, 0.64f, 0.18f), top => Flower(top, 1)));
        }
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Paint(Palette.Trim)
            .Cylinder(new(0, 0.2f, 0), 2.3f, 0.4f, sides: 12)
            .Paint(Palette.Liquid, 0.4f)
            .Disc(new(0, 0.41f, 0), 2.05f, sides: 12);
        // The trunk's profile starts at height 0.3, below the water at 0.41, so it seems to rise
        // out of the pool.
        b.Faceted()
            .Paint(bark)
            .Lathe(default, [new(1.4f, 0.3f), new(0.85f, 0.9f), new(0.62f, 2), new(0.85f, 3.2f)], sides: 7);
        b.Paint(Palette.Accent, 1).Pane(new(0, 1.25f, -0.86f), new(0.45f, 0.7f));
        b.Gradient(leaf.Darker(0.1f), youngLeaf).Rock(new(0, 4.2f, 0.3f), new(1.7f, 1.3f, 1.5f), 1, 8);
        b.Around(5, m => m.Rock(new(0, 3.35f, 1.5f), new(1.05f, 0.8f, 0.95f), 3, 7));
        b.Paint(blossom).Around(6, m => m.Rock(new(0, 4.15f, 1.7f), new Vector3(0.22f), 1, 4), 15);
    }

    protected override void BuildBeacon(MeshBuilder b) => Ornaments.Mast(b, Palette.Trim, Palette.Accent, 1.3f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The 1.3 matches the last argument of Mast in BuildBeacon, so the pinwheels sit at the
        // masts' height; keep the two equal.
        foreach (var at in BothSides(beacon + new Vector3(0, 1.3f, -0.05f)))
        {
            var axle = terrace.AddChild("Pinwheel", at);
            // The tilt belongs to the axle and the spin to its child. With both on one object, the
            // rotation would act on the tilted pose itself and the sails would not simply turn on
            // their axle.
            axle.LocalRotation = Rotations.Euler(-55, 0, 0);
            axle.AddMesh("Sails", Sails).Add(new Rotate { rotationSpeed = 110 });
        }
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        // Variant 3 is a giant tree whose trunk runs down to -Depth; the others are buildings with
        // something on the roof.
        if (variant == 3)
        {
            b.Gradient(leaf.Darker(0.3f), youngLeaf)
                .Rock(new(0, -1, 0), new(2.5f, 2, 2.3f), 3, 8)
                .Rock(new(1.7f, -2.6f, -1), new Vector3(1.6f), 4)
                .Rock(new(-1.8f, -2.9f, -0.8f), new Vector3(1.5f), 5);
            b.Paint(bark).Rod(new(0, -Depth, 0), new(0, -2, 0), 0.8f, sides: 6);
            return;
        }
        // Widths are 3.3, 3.65 and 4 for variants 0, 1 and 2. Windows, roof edge and lawn derive
        // from it, so they follow a change here.
        var width = 3.3f + variant * 0.35f;
        Shaft(b.Paint(Palette.Wall), width, width, -0.3f);
        Windows(b.Paint(glass), width, 1, 4, new(width * 0.8f, 0.75f));
        // The roof slab goes from -0.4 to 0, so the lawn at 0.02 lies just on top, and is 0.3
        // narrower than the tower to leave a rim.
        b.Paint(Palette.Trim)
            .Block(new(0, -0.4f, 0), new(width + 0.3f, 0.4f, width + 0.3f))
            .Paint(Palette.FloorAlternate.Lighter(0.1f))
            .Quad(new(0, 0.02f, 0), new Vector2(width - 0.3f));
        b.Gradient(leaf, youngLeaf).Rock(new(-width / 2, -0.4f, -width / 2), new(0.8f, 1.1f, 0.8f), variant, 5);
        if (variant == 0)
            b.Faceted().Paint(glass.Lighter(0.35f)).Dome(default, 1.3f, sides: 8);
        else if (variant == 1)
            b.Add(Pillars[1], new(0.5f, -0.25f, 0.3f), default, 1.3f);
        else
        {
            b.Paint(Colour.White).Rod(default, new(0, 3, 0), 0.2f, 0.12f, 5);
            // The blades are laid out flat around the hub and the group then tips them up by 70
            // degrees. Each is 1.8 long and centred at 0.9, so its inner end is at the hub.
            b.Group(
                new(0, 3, -0.2f),
                new(-70, 0, 0),
                m => m.Around(3, blade => blade.Block(new(0, 0, 0.9f), new(0.3f, 0.06f, 1.8f), bevel: 0), 20)
            );
        }
    }

    /// <summary>
    /// One triangular sail with a corner at the origin, so that Around can turn copies about the
    /// hub.
    /// </summary>
    private static void Sail(MeshBuilder b) => b.Decal(default, [default, new(0, 0.95f), new(0.42f, 0.55f)]);

    /// <summary>
    /// Draws at the origin; callers place it with a Group or pass it to Scatter. The index wraps
    /// every three, and the centre lies 0.01 above the petals so it isn't hidden.
    /// </summary>
    private void Flower(MeshBuilder b, int index) =>
        b.Paint(
                (index % 3) switch
                {
                    0 => 0xF2F5E4,
                    1 => blossom,
                    _ => 0xB9D8FF,
                }
            )
            .Decal(new(0, 0.04f, 0), Polygons.Star(5, 0.15f, 0.09f))
            .Paint(Palette.Accent)
            .Disc(new(0, 0.05f, 0), 0.055f, sides: 4);
}
