/*
 * Builds the geometry, colours, light and weather of a sandstone ruin as overrides of StageLook.
 * The methods append to the MeshBuilder they are given, and that builder carries its current
 * paint, gradient and faceting from call to call, so the order of statements decides how a shape
 * looks. The index or variant argument picks between shapes and feeds the wear of the stone.
 * BuildBeacon and Enliven belong together: one models the brazier, the other hangs a live flame at
 * a height that has to fit it.
 */
namespace Vantorel.Content.Scenery.Cities;

/// <summary>The Lost City: sandstone ruins with turquoise inlay, in a late-afternoon dust haze.</summary>
internal sealed class LostLook() : StageLook("Lost")
{
    private static readonly Colour sand = 0xB89868;
    private static readonly Colour clay = 0xC8633C;
    private static readonly Colour green = 0x5FA84E;
    private static readonly Colour wood = 0x8E5A34;
    private static readonly Colour gold = 0xFFCB47;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x8A7058,
            FloorAlternate = 0x93785C,
            Wall = 0xE0B070,
            Trim = 0xF2D29A,
            Accent = 0x2FBFB4,
            Cliff = 0xB97A4B,
            Liquid = 0x1F8F9C,
            Dust = 0xE8C894,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Sun = new(0.5f, 0.44f, 0.33f),
            Sky = new(0.65f, 0.65f, 0.72f),
            Bounce = new(0.56f, 0.45f, 0.47f),
            Shadow = new(0.68f, 0.62f, 0.76f),
            Fog = 0xF4BE8A,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Halo, Colour.Hex(0xFFF0C8, 0.55f), new(1.3f, 0.05f, 0.2f), 12, 0.26f);

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        // A fixed seed gives the paving a fixed sequence of draws. Each slab draws twice, first
        // for its span and then for its colour, so an added or removed draw changes the slabs
        // after it.
        var noise = new Noise(3);
        for (var row = 0; row < length; row++)
        for (var column = 0; column < width; )
        {
            // Limiting the span to the columns left keeps a double slab from overhanging the edge.
            // With width 12 and column 11 the span is 1, centred at 11 + 0.5 - 6 = 5.5. The loop
            // header has no step because the span is added at the end of the body.
            var span = Math.Min(noise.Chance(0.55f) ? 2 : 1, width - column);
            // Multiplying the row by 31 gives slabs distinct wear numbers as long as the width is
            // at most 31.
            b.Paint(Worn(noise.Chance(0.5f) ? Palette.Floor : Palette.FloorAlternate, row * 31 + column, 0.035f));
            Slab(b, new(column + span / 2f - width / 2f, row + 0.5f), new(span, 1), 0.05f);
            column += span;
        }

        var inlay = Colour.Lerp(Palette.Floor, Palette.Accent, 0.25f);
        // The medallion lies halfway along a short floor but at most 9 in: length 12 gives 6,
        // length 30 gives 9.
        var centre = new Vector3(0, Layer(1), MathF.Min(length / 2f, 9));
        // The outer ring has radius 3.1 and so needs 6.2 of width; floors of 8 or less go without
        // the medallion.
        if (width > 8)
        {
            b.Paint(inlay).Disc(centre, 3.1f, 2.85f, sides: 32).Disc(centre, 1.05f, 0.8f);
            // The rays are drawn in the inlay paint set above. Their origin at 1.35 from the
            // centre lies between the small ring, which ends at 1.05, and the large one, which
            // begins at 2.85.
            b.Group(
                centre,
                m => m.Around(12, ray => ray.Decal(new(0, 0, 1.35f), [new(-0.26f, 0), new(0.26f, 0), new(0, 1.2f)]))
            );
        }
        b.Paint(Palette.Floor.Darker(0.24f));
        Scatter(
            b,
            width,
            length,
            0.05f,
            (m, _) =>
                m.Decal(
                    new(0, Layer(1), 0),
                    [
                        new(-0.4f, 0),
                        new(-0.1f, 0.15f),
                        new(0.12f, 0.02f),
                        new(0.42f, 0.2f),
                        new(0.12f, -0.06f),
                        new(-0.1f, 0.07f),
                    ]
                ),
            seed: 5
        );
        b.Paint(sand);
        // Sand goes on Layer(2), apart from the medallion and cracks on Layer(1), so overlapping
        // decals do not share a plane.
        Scatter(b, width, length, 0.1f, (m, i) => m.Decal(new(0, Layer(2), 0), Polygons.Blob(0.85f, i, 11)), 0.35f, 1);
        b.Paint(Palette.Wall);
        Scatter(b, width, length, 0.035f, (m, i) => m.Rock(default, new(0.17f, 0.11f, 0.14f), i, 5), 0.7f, 2);
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        // Two blocks of width 1 at x -0.5 and 0.5 fill a piece 2 long. The offset of 99 gives the
        // second half different wear from the first.
        var noise = new Noise(index);
        b.Paint(Worn(Palette.Wall, index)).Block(new(-0.5f, 0, 0), new(1, 0.5f, 0.76f));
        b.Paint(Worn(Palette.Wall, index + 99)).Block(new(0.5f, 0, 0), new(1, 0.5f, 0.76f));
        // About seven in ten pieces get a slightly shifted and turned coping stone, resting on the
        // blocks' top at 0.5; the rest get a green clump instead.
        if (noise.Chance(0.7f))
            b.Paint(Palette.Trim)
                .Block(new(noise.Within(0.2f), 0.5f, 0), new(1.05f, 0.38f, 0.66f), Turn.Y(noise.Within(6)));
        else
            b.Paint(green).Rock(new(0.2f, 0.55f, 0), new(0.36f, 0.26f, 0.32f), index, 5);
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        // The face hangs below y 0, with negative z pointing outwards. This pier starts at -2.9
        // and is 2.9 tall, so it ends exactly at the terrace edge.
        b.Paint(Palette.Wall).Block(new(-1, -2.9f, -0.05f), new(0.45f, 2.9f, 0.4f), bevel: 0);
        if (index % 2 == 1)
        {
            // Odd faces carry a banner. Its middle point at -1.7 is higher than its corners at
            // -2.1, which cuts a notch into the lower edge. The gold diamond sits further out, at
            // z -0.14 against -0.08, to stay in front of the cloth.
            b.Paint(Palette.Accent)
                .Extrude(
                    new(0, -0.1f, -0.08f),
                    Polygons.Symmetric(1, new(0.5f, 0), new(0.5f, -2.1f), new(0, -1.7f)),
                    0.08f
                );
            b.Paint(gold).Extrude(new(0, -0.85f, -0.14f), Polygons.Regular(4, 0.3f), 0.04f);
        }
        else
            b.Paint(Palette.Cliff.Darker(0.45f))
                .Extrude(
                    new(0, -2.3f, 0),
                    Polygons.Symmetric(1, new(0, 1.8f), new(0.3f, 1.65f), new(0.45f, 1.3f), new(0.45f, 0)),
                    0.06f
                );
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        // The three courses overlap slightly so that no gap shows: 0 to 0.5, 0.45 to 0.65, and
        // 0.63 to 1.13. The middle one is only 0.9 wide and reads as a recessed band.
        b.Paint(Worn(Palette.Wall.Darker(0.08f), variant)).Block(default, new(1, 0.5f, 1));
        b.Paint(variant == 0 ? Palette.Accent : Palette.Cliff).Block(new(0, 0.45f, 0), new(0.9f, 0.2f, 0.9f), bevel: 0);
        b.Paint(Worn(Palette.Trim, variant + 4)).Block(new(0, 0.63f, 0), new(1, 0.5f, 1), bevel: 0.1f);
        if (variant == 1)
            b.Paint(Palette.Wall).Block(new(0, 1.1f, 0), new(0.55f, 0.1f, 0.55f), bevel: 0.05f);
        // The crack lies at 1.135, just clear of the cap's top at 1.13, so the two surfaces do not
        // flicker.
        if (variant == 2)
            b.Paint(Palette.Wall.Darker(0.12f)).Decal(new(0.05f, 1.135f, 0), Polygons.Lightning(0.3f), Turn.Y(50));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Wall).Block(default, new(0.98f, 0.3f, 0.98f));
        if (variant == 1)
        {
            // The trunk is two rods that share the point (0.12, 1.3), which gives it a bend. The
            // leaves are grouped about the upper end at (0.05, 2.3), so moving that end means
            // moving the group and the gold ball too.
            b.Paint(wood)
                .Rod(new(0, 0.3f, 0), new(0.12f, 1.3f, 0), 0.22f, 0.17f, 6)
                .Rod(new(0.12f, 1.3f, 0), new(0.05f, 2.3f, 0), 0.19f, 0.13f, 6);
            b.Faceted().Gradient(green.Darker(0.1f), green.Lighter(0.2f));
            b.Group(
                new(0.05f, 2.3f, 0),
                m => m.Around(7, leaf => leaf.Sphere(new(0, -0.04f, 0.52f), new(0.24f, 0.07f, 0.62f), Turn.X(18), 4))
            );
            b.Paint(gold).Sphere(new(0.05f, 2.38f, 0), 0.13f, 5);
            return;
        }

        var height = variant == 0 ? 1.75f : 1.3f;
        // The cylinder is placed by its centre, hence half the height on top of the 0.3 base. The
        // shaft ends at 2.05 for variant 0 and at 1.6 otherwise, and the capital or the broken
        // stone below is placed to suit.
        b.Faceted()
            .Gradient(Palette.Wall, Palette.Trim)
            .Cylinder(new(0, 0.3f + height / 2, 0), 0.39f, height, top: 0.34f, bevel: 0, sides: 8);
        // Faceting is turned off after the band so that the top piece starts smooth; variant 0
        // turns it on again for its gold pyramid.
        b.Paint(Palette.Accent).Cylinder(new(0, 0.6f, 0), 0.41f, 0.16f, bevel: 0, sides: 8).Faceted(false);
        if (variant == 0)
            b.Paint(Palette.Trim)
                .Box(new(0, 2.15f, 0), new(0.9f, 0.3f, 0.9f))
                .Paint(gold)
                .Faceted()
                .Cone(new(0, 2.47f, 0), 0.36f, 0.34f, Turn.Y(45), 4);
        else
            b.Paint(Palette.Trim).Rock(new(0.04f, 1.62f, 0), new(0.36f, 0.24f, 0.36f), 3);
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        if (variant == 1)
        {
            // The profile lists radius and height from the foot upwards. Its last two points share
            // height 0.8, which forms a flat lip running inwards from 0.29 to 0.2.
            b.Gradient(clay.Darker(0.15f), clay.Lighter(0.15f))
                .Lathe(
                    default,
                    [
                        new(0.24f, 0),
                        new(0.43f, 0.25f),
                        new(0.42f, 0.48f),
                        new(0.22f, 0.68f),
                        new(0.29f, 0.8f),
                        new(0.2f, 0.8f),
                    ],
                    sides: 10
                );
            // The dark disc closes the mouth just under the lip, and its radius of 0.21 tucks
            // under the opening's 0.2. The band's radius of 0.44 stands just proud of the jar's
            // widest 0.43.
            b.Paint(0x40221A)
                .Disc(new(0, 0.79f, 0), 0.21f)
                .Paint(Palette.Trim)
                .Cylinder(new(0, 0.38f, 0), 0.44f, 0.1f, bevel: 0, sides: 10);
        }
        else
            Props.Crate(b, variant == 0 ? 0xE8A95A : Palette.Accent, wood.Darker(0.2f));
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        // Four tiers of height 0.75 end at y 3, where the shrine stands. Their widths are 5.2,
        // 4.15, 3.1 and 2.05.
        for (var i = 0; i < 4; i++)
            b.Gradient(Palette.Cliff, Palette.Trim)
                .Block(new(0, i * 0.75f, 0), new(5.2f - i * 1.05f, 0.75f, 4.8f - i * 0.95f), taper: 0.94f);
        // The wedge is centred at 1.5 and 3 high, so the ramp climbs from the ground to the
        // shrine's floor. Its height has to follow the tiers' total.
        b.Paint(Palette.Accent).Wedge(new(0, 1.5f, -1.85f), new(1.1f, 3, 1.9f), Turn.Y(180));
        b.Paint(Palette.Trim).Mirror(m => m.Wedge(new(0.65f, 1.6f, -1.9f), new(0.25f, 3.2f, 2), Turn.Y(180)));
        b.Paint(Palette.Wall)
            .Block(new(0, 3, 0), new(1.4f, 0.9f, 1.3f))
            .Paint(0x40221A)
            .Pane(new(0, 3.35f, -0.66f), new(0.55f, 0.7f));
        b.Faceted().Paint(gold, 0.2f).Cone(new(0, 4.4f, 0), 1.2f, 1, Turn.Y(45), 4);
    }

    protected override void BuildBeacon(MeshBuilder b) => Props.Brazier(b, Palette.Cliff, Palette.Accent);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The brazier's embers lie at 0.71, so an offset of 0.85 starts the fire just above them.
        // Change it along with Props.Brazier.
        foreach (var at in BothSides(beacon))
            Ornaments.AddFlame(terrace, at + new Vector3(0, 0.85f, 0), 1.15f);
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        // Even variants are 3.2 wide and odd ones 4.2. The roof is at y 0, and the slab from -0.45
        // to 0 overhangs the shaft by 0.2 on each side.
        var width = 3.2f + variant % 2;
        Shaft(b.Paint(Worn(Palette.Cliff.Lighter(0.12f), variant, 0.08f)), width, width, -0.3f);
        b.Paint(Palette.Wall).Block(new(0, -0.45f, 0), new(width + 0.4f, 0.45f, width + 0.4f));
        Windows(b.Paint(Palette.Cliff.Darker(0.4f)), width, 2, 2, new(0.6f, 1.1f), 0.85f, variant);
        if (variant == 0)
            b.Paint(Palette.Accent)
                .Dome(default, new Vector3(1.35f, 1.5f, 1.35f), sides: 10)
                .Paint(gold)
                .Cone(new(0, 1.8f, 0), 0.18f, 0.8f, sides: 5);
        else if (variant == 1)
            b.Faceted().Paint(Palette.Trim).Cone(new(0, 1.1f, 0), 2.6f, 2.2f, Turn.Y(45), 4);
        else
            b.Paint(Palette.Trim)
                .Around(4, m => m.Block(new(width / 2 - 0.25f, 0, width / 2 - 0.25f), new(0.7f, 0.6f, 0.7f), bevel: 0))
                .Add(Pillars[variant - 1], default, default, 1.1f);
    }
}
