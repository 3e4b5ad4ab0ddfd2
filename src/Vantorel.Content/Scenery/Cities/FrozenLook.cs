/*
 * Draws the ice city's share of a stage. Fixed values give colours, light and weather, and the
 * overrides model each piece into the builder they receive, usually a body first and then a snow
 * cap that overlaps it. Turret and Crystals are shared shapes, placed and scaled through Group.
 * Index and variant vary sizes, seeds and details. Enliven adds turning gems over the beacons, and
 * the towers put turrets or finished pillars on their roofs.
 */
namespace Vantorel.Content.Scenery.Cities;

/// <summary>The Frozen City: blue ice underfoot, snow on everything, and a few warm windows.</summary>
internal sealed class FrozenLook() : StageLook("Frozen")
{
    private static readonly Colour snow = 0xF4FAFF;
    private static readonly Colour ice = 0x8FDCF5;
    private static readonly Colour pine = 0x2C7D72;
    private static readonly Colour timber = 0x7A5240;
    private static readonly Colour windowLight = 0xFFD27A;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x4A7CAA,
            FloorAlternate = 0x5285B2,
            Wall = 0x8FA9D0,
            Trim = 0xE6F2FC,
            Accent = ice,
            Cliff = 0x6288BC,
            Liquid = 0x173F78,
            Dust = snow,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Sun = new(0.44f, 0.39f, 0.3f),
            Sky = new(0.65f, 0.7f, 0.79f),
            Bounce = new(0.5f, 0.58f, 0.74f),
            Shadow = new(0.64f, 0.7f, 0.86f),
            Fog = 0xD3E6F8,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Disc, snow.WithAlpha(0.7f), new(-0.45f, -1.1f, 0), 30, 0.13f);

    /// <summary>
    /// One mesh, built on first use, serves each gem. The profile closes to radius 0 at -0.7 and
    /// 0.8, so both ends are points.
    /// </summary>
    private static Mesh Gem =>
        field ??= new MeshBuilder("Ice gem")
            .Faceted()
            .Gradient(0x2F7FE0, ice, 0.3f)
            .Lathe(default, [new(0, -0.7f), new(0.45f, 0), new(0, 0.8f)], sides: 5)
            .Build();

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        for (var z = 0; z < length; z += 2)
        for (var x = -(z / 2 % 2); x < width; x += 2)
        {
            // Tiles are clipped to the floor. With width 5, an odd row covers 0 to 1, 1 to 3 and 3
            // to 5. Floats keep the halves when the centre is worked out below.
            float left = Math.Max(x, 0),
                right = Math.Min(x + 2, width),
                far = Math.Min(z + 2, length);
            b.Paint(Worn(Chequer(x / 2, z / 2), x * 9 + z));
            // Columns count from 0 but the floor is centred on x = 0, hence the minus width: the
            // tile from 0 to 1 on a width of 5 is centred on -2.
            Slab(b, new((left + right - width) / 2, (z + far) / 2), new(right - left, far - z), 0.05f);
        }
        b.Paint(Palette.FloorAlternate.Lighter(0.1f));
        var noise = new Noise(4);
        // One pair of scratches per 16 square units, rounded down: a 12 by 20 floor gets 15. Their
        // centres keep 1 away from the edges.
        for (var i = 0; i < width * length / 16; i++)
        {
            var at = new Vector3(noise.Within(width / 2f - 1), Layer(1), noise.Range(1, length - 1));
            b.Quad(at, new(0.11f, 1), Turn.Y(40)).Quad(at + new Vector3(0.26f, 0, 0), new(0.05f, 0.6f), Turn.Y(40));
        }
        b.Paint(Palette.FloorAlternate.Lighter(0.28f));
        // Layer 2 puts the ice patches over the scratches on layer 1.
        Scatter(b, width, length, 0.13f, (m, i) => m.Decal(new(0, Layer(2), 0), Polygons.Blob(0.9f, i, 12)), 0.3f, 1);
        b.Paint(snow.Darker(0.05f));
        Scatter(
            b,
            width,
            length,
            0.09f,
            (m, _) => m.Dome(new(0, PavingTop, 0), new Vector3(0.6f, 0.13f, 0.5f), sides: 8),
            0.12f,
            2
        );
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Worn(Palette.Wall, index)).Block(default, new(2, 0.5f, 0.7f), bevel: 0);
        // The snow starts at 0.42, inside the 0.5 high wall, and is wider on all sides, so it
        // hangs over the edges. Its thickness cycles through 0.28, 0.32 and 0.36.
        b.Paint(snow).Block(new(0, 0.42f, 0), new(2.06f, 0.28f + index % 3 * 0.04f, 0.86f), bevel: 0.16f);
        if (index % 4 == 1)
            b.Group(new(0, 0.5f, 0), default, 0.45f, Crystals);
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        // Only even faces have a window; the icicles after it go on every face.
        if (index % 2 == 0)
        {
            b.Paint(timber)
                .Pane(new(0, -1.7f, -0.02f), new(1.05f, 1.35f))
                .Paint(windowLight, 1)
                .Mirror(m => m.Pane(new(0.23f, -1.7f, -0.04f), new(0.36f, 1.1f)));
            b.Paint(snow).Block(new(0, -2.5f, -0.1f), new(1.25f, 0.18f, 0.35f));
        }
        b.Faceted().Gradient(ice, snow, 0.3f);
        for (var i = 0; i < 4; i++)
            b.Rod(
                new(i * 0.5f - 0.75f, 0.05f, -0.2f),
                new(i * 0.5f - 0.75f, -0.6f - new Noise(index * 4 + i).Next() * (0.6f + index % 2 * 1.3f), -0.2f),
                0.2f,
                0,
                4
            );
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        b.Gradient(ice.Darker(0.22f), Worn(ice.Lighter(0.15f), variant), 0.25f)
            .Block(default, new(1, 1, 1), bevel: 0.05f);
        // The glint shifts from x = -0.15 to 0.15 with the variant, and the snow below grows from
        // 0.26 to 0.34, so walls in a row differ.
        b.Paint(ice.Lighter(0.6f), 0.6f)
            .Pane(new(variant * 0.15f - 0.15f, 0.45f, -0.505f), new(0.09f, 0.55f), Turn.Z(-35));
        b.Paint(snow).Block(new(0, 0.88f, 0), new(1.03f, 0.26f + variant * 0.04f, 1.03f), bevel: 0.16f);
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(snow).Dome(default, new Vector3(0.55f, 0.2f, 0.55f), sides: 8);
        if (variant == 1)
        {
            Crystals(b);
            return;
        }
        b.Paint(timber).Rod(default, new(0, 0.7f, 0), 0.15f, sides: 5).Faceted();
        for (var i = 0; i < 3; i++)
        {
            // Tiers shrink upwards with radii 0.74, 0.56 and 0.38. Their feet are 0.6 apart in
            // variant 0 and 0.5 in the other, which makes a shorter tree.
            var radius = 0.74f - i * 0.18f;
            var foot = 0.5f + i * (variant == 0 ? 0.6f : 0.5f);
            b.Paint(pine.Lighter(i * 0.05f)).Cone(new(0, foot + 0.45f, 0), radius, 0.9f, Turn.Y(i * 25), 7);
            // The snow must stay just outside the green cone. It starts 0.33 above the foot, where
            // the green has narrowed to about 0.63 of its radius, and is 0.7 wide there. Both
            // share turn and side count, so their facets line up.
            b.Paint(snow).Cone(new(0, foot + 0.63f, 0), radius * 0.7f, 0.6f, Turn.Y(i * 25), 7);
        }
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        // Variant 0 is a crate, 1 a boulder and any other a drum, each finished with a snow dome;
        // the Props calls return the builder, so the dome can be chained on.
        if (variant == 0)
            Props
                .Crate(b, timber.Lighter(0.3f), timber)
                .Paint(snow)
                .Dome(new(0.03f, 0.66f, 0.05f), new Vector3(0.38f, 0.17f, 0.36f), sides: 8);
        else if (variant == 1)
            b.Gradient(Palette.Cliff, Palette.Wall)
                .Rock(new(0, 0.22f, 0), new(0.5f, 0.42f, 0.48f), 7)
                .Paint(snow)
                .Dome(new(0, 0.46f, 0), new Vector3(0.4f, 0.24f, 0.38f), sides: 8);
        else
            Props
                .Drum(b, timber.Lighter(0.15f), Palette.Wall)
                .Paint(snow)
                .Dome(new(0, 0.75f, 0), new Vector3(0.34f, 0.14f, 0.34f), sides: 8);
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Gradient(Palette.Cliff, ice)
            .Block(default, new(3.4f, 1.7f, 2.6f))
            .Paint(snow)
            .Block(new(0, 1.6f, 0), new(3.6f, 0.3f, 2.8f), bevel: 0.15f);
        // The lit door starts at z = -1.3, the front face of the 2.6 deep hall, so the two must
        // change together.
        b.Paint(windowLight, 1)
            .Extrude(new(0, 0, -1.3f), Polygons.Symmetric(1, new(0, 1.3f), new(0.45f, 0.9f), new(0.45f, 0)), 0.08f);
        b.Group(new(0, 1.7f, 0.2f), default, 1.1f, Turret);
        b.Mirror(m => m.Group(new(1.9f, 0, -1), default, 0.95f, Turret));
    }

    protected override void BuildBeacon(MeshBuilder b) => Ornaments.Mast(b, Palette.Cliff, ice, 0.35f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The gem reaches 0.7 below its centre, so at 1.35 its lower point is at 0.65 and floats
        // clear of the 0.35 given to Mast.
        foreach (var at in BothSides(beacon + new Vector3(0, 1.35f, 0)))
        {
            var gem = terrace.AddMesh("Gem", Gem, at);
            gem.Add(new RotateRandom { speed = 1.2f, isRandomRotateOnEnable = true });
            gem.Add(new ParticleEmitter { Effect = Effects.Glitter });
        }
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        if (variant == 3)
        {
            // A mountain peak. At y = -0.9, where the snow begins, the rock's radius is about 1.3,
            // so the snow's 1.4 just covers it, and its tip ends at 2.6 over the rock's 2.5.
            b.Faceted()
                .Paint(Palette.Cliff)
                .Cone(new(0, -3, 0), 4.2f, 11, sides: 6)
                .Paint(snow)
                .Cone(new(0, 0.85f, 0), 1.4f, 3.5f, sides: 6);
            return;
        }
        // Widths are 3.2, 3.6 and 4; the shaft, windows and snow cap all take their size from
        // this.
        var width = 3.2f + variant * 0.4f;
        Shaft(b.Paint(Palette.Cliff.Lighter(variant * 0.06f)), width, width);
        Windows(b.Paint(windowLight, 1), width, 2, 3, new(0.55f, 0.8f), 0.65f, variant);
        b.Paint(snow).Block(new(0, -0.2f, 0), new(width + 0.4f, 0.55f, width + 0.4f), bevel: 0.3f);
        if (variant == 0)
            b.Group(default, default, 1.1f, Turret);
        else
            b.Add(Pillars[variant], new(0.4f, 0.3f, 0.3f), default, 1.2f);
    }

    private void Turret(MeshBuilder b)
    {
        // An eight-sided body spans 45 degrees per side, so the turn of 22 is about half a side
        // and brings a flat face to the front. That face lies about 0.665 out, and the window at
        // -0.68 sits just before it.
        b.Faceted()
            .Gradient(Palette.Cliff.Lighter(0.1f), ice.Lighter(0.3f))
            .Cylinder(new(0, 1.05f, 0), 0.72f, 2.1f, Turn.Y(22), bevel: 0, sides: 8);
        b.Paint(windowLight, 1).Pane(new(0, 1.3f, -0.68f), new(0.28f, 0.55f));
        // The roof begins at 2.05, slightly inside the 2.1 high body, so no gap shows under it.
        b.Paint(0x4D6FD0)
            .Cone(new(0, 2.8f, 0), 0.95f, 1.5f, Turn.Y(22), 8)
            .Paint(snow)
            .Cone(new(0, 3.2f, 0), 0.52f, 0.78f, Turn.Y(22), 8);
    }

    private static void Crystals(MeshBuilder b)
    {
        // Pairs of radius and height: the shard widens from 0.2 to 0.33 and then closes to a point
        // at 2.2.
        Vector2[] shard = [new(0.2f, 0), new(0.33f, 1.5f), new(0, 2.2f)];
        b.Faceted().Gradient(0x4FA8E8, 0xD8F8FF, 0.3f).Lathe(default, shard, Turn.Z(-4), 5);
        // Three small copies of the same profile lean outwards by 22 degrees around the tall one,
        // which itself is tilted a little.
        b.Around(
            3,
            m => m.Group(new(0, 0, 0.2f), Turn.X(22), 0.55f, small => small.Lathe(default, shard, sides: 5)),
            60
        );
    }
}
