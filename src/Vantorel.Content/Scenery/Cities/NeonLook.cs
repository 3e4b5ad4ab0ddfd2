/*
 * Builds a night-time rooftop city as overrides of StageLook, with dark bodies outlined by glowing
 * strips, signs and windows. The second argument of Paint and the third of Gradient set the glow,
 * which stays in force on the shared MeshBuilder until the next paint. Flat details sit about 0.01
 * above or in front of the body they decorate, so a change to a body's size has to be carried over
 * to them. DressFace serves both the terrace faces and, scaled up, the signs on odd towers.
 * Enliven adds the moving stars and halos above the masts of BuildBeacon.
 */
namespace Vantorel.Content.Scenery.Cities;

/// <summary>The Neon City: rooftops at night. Its lights are cool near the floor, leaving the hot colours to enemy shots.</summary>
internal sealed class NeonLook() : StageLook("Neon")
{
    private static readonly Colour cyan = 0x35E6FF;
    private static readonly Colour violet = 0xB070FF;
    private static readonly Colour pink = 0xFF5FD2;
    private static readonly Colour amber = 0xFFD666;
    private static readonly Colour night = 0x1B1838;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x2F2C58,
            FloorAlternate = 0x363262,
            Wall = 0x554C9A,
            Trim = 0x6A60B4,
            Accent = cyan,
            Cliff = 0x342C6C,
            Liquid = 0x10628E,
            Dust = 0x8F86E8,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Sun = new(0.36f, 0.36f, 0.4f),
            Sky = new(0.68f, 0.67f, 0.78f),
            Bounce = new(0.56f, 0.38f, 0.64f),
            Rim = new(0.2f, 0.26f, 0.42f),
            Shadow = new(0.62f, 0.6f, 0.74f),
            Fog = 0x55258A,
            FogBottom = -Depth,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Halo, Colour.Hex(0x7FD8FF, 0.6f), new(0, 0.6f, 0), 12, 0.28f, 1);

    protected override Colour? Lamplight => Colour.Hex(0x58A8FF, 0.42f);

    /// <summary>
    /// Built on first use and then kept in a static backing field, so all the stars share one mesh
    /// and a change to it would show on all of them.
    /// </summary>
    private static Mesh Star =>
        field ??= new MeshBuilder("Neon star")
            .Gradient(pink, pink.Lighter(0.6f), 0.8f)
            .Extrude(default, Polygons.Star(5, 0.62f, 0.3f), 0.22f)
            .Build();

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        Tiles(b, width, length, Chequer);
        var edge = width / 2f;
        for (var i = 0; i < 3; i++)
        {
            // The strips are 0.9, 0.6 and 0.3 wide and share their outer side, since each centre
            // is half its own width in from the edge. Stacked on Layer(1) to Layer(3) with 5, 12
            // and 19 per cent cyan, they brighten in steps towards the rim.
            var reach = 0.9f - i * 0.3f;
            b.Paint(Colour.Lerp(Palette.FloorAlternate, cyan, 0.05f + i * 0.07f), 0.5f);
            var height = Layer(i + 1);
            b.Mirror(m => m.Quad(new(edge - reach / 2, height, length / 2f), new(reach, length)));
        }
        // Narrow floors keep only the glowing rims. Past this point the width is at least 9, so
        // the rims begin at x 3.6 or beyond and leave room for the dashes at 3.5.
        if (width <= 8)
            return;
        b.Paint(Colour.Lerp(Palette.Floor, violet, 0.26f), 0.5f);
        // The chevrons keep clear of both ends: length 12 gives them at 4.5 and 7.5, and a length
        // of 7 or less gives none.
        for (var z = 4.5f; z < length - 3; z += 3)
            b.Decal(new(0, Layer(1), z), Polygons.Chevron(0.75f));
        // The division is on whole numbers, so an odd length such as 13 gives 6 dashes a side, 2
        // apart.
        b.Repeat(length / 2, new(0, 0, 2), m => m.Mirror(dash => dash.Quad(new(3.5f, Layer(1), 1), new(0.1f, 1.1f))));
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall).Block(default, new(2, 0.6f, 0.76f));
        b.Paint(night).Quad(new(0, 0.61f, 0), new(1.75f, 0.34f));
        // The lit bar is 0.14 deep on a dark strip of 0.34, which leaves a dark margin on both
        // sides of it.
        b.Paint(index % 3 == 1 ? violet : cyan, 1).Block(new(0, 0.6f, 0), new(1.6f, 0.09f, 0.14f), bevel: 0);
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        // This switch and the one for the symbol use the same remainder, which pairs pink with the
        // heart, cyan with the lightning and amber with the star.
        var light = (index % 3) switch
        {
            0 => pink,
            1 => cyan,
            _ => amber,
        };
        // The board runs from -2.3 to -0.4, so its middle is -1.35, the height used for the frame
        // and the symbol. Its front is at z -0.175 and they sit at -0.19. Both are flat shapes by
        // default, and the turn of -90 about X stands them upright.
        b.Paint(night).Block(new(0, -2.3f, -0.05f), new(1.7f, 1.9f, 0.25f), bevel: 0);
        b.Paint(light, 1).Group(new(0, -1.35f, -0.19f), Turn.X(-90), m => Props.Frame(m, 0, 1.45f, 0.09f));
        var symbol = (index % 3) switch
        {
            0 => Polygons.Heart(0.45f),
            1 => Polygons.Lightning(0.52f),
            _ => Polygons.Star(5, 0.52f, 0.24f),
        };
        b.Paint(light.Lighter(0.35f), 1).Decal(new(0, -1.35f, -0.19f), symbol, Turn.X(-90));
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        b.Gradient(Palette.Wall, Palette.Trim.Lighter(0.3f)).Block(default, new(1, 1.15f, 1));
        var light = variant == 2 ? violet.Lighter(0.15f) : cyan;
        Props.Belt(b.Paint(light, 1), 0.75f, 1, 0.1f);
        // The top is built up in thin steps: body at 1.15, dark panel at 1.155, lit frame at
        // 1.165. The frame is 0.64 wide, so it covers the panel's border at 0.6.
        b.Paint(Palette.Cliff).Quad(new(0, 1.155f, 0), new(0.6f, 0.6f));
        Props.Frame(b.Paint(light, 1), 1.165f, 0.64f, 0.06f);
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        if (variant == 1)
        {
            // Variant 1 is an upright cabinet. Its front lies at z -0.425 and the panes at -0.435.
            // The three buttons stand at heights 0.9, 1.18 and 1.46, to the right of the screen.
            b.Paint(Palette.Trim.Lighter(0.25f)).Block(default, new(0.95f, 1.9f, 0.85f));
            b.Gradient(violet, cyan, 1)
                .Pane(new(-0.1f, 1.15f, -0.435f), new(0.55f, 1))
                .Paint(night)
                .Pane(new(0, 0.35f, -0.435f), new(0.6f, 0.22f));
            b.Paint(amber, 1).Repeat(3, new(0, 0.28f, 0), m => m.Pane(new(0.3f, 0.9f, -0.435f), new(0.12f, 0.14f)));
            b.Paint(violet.Lighter(0.3f), 1).Extrude(new(0, 2.2f, 0), Polygons.Star(5, 0.42f, 0.2f), 0.14f, Turn.X(25));
            return;
        }
        b.Paint(Palette.Trim)
            .Cylinder(new(0, 0.2f, 0), 0.5f, 0.4f, top: 0.42f, bevel: 0, sides: 8)
            .Paint(Palette.Wall)
            .Rod(new(0, 0.4f, 0), new(0, 1.9f, 0), 0.26f, 0.2f, 8);
        var light = variant == 0 ? cyan : violet.Lighter(0.2f);
        // The rings sit at heights 0.7, 1.1 and 1.5. The post ends at 1.9, inside the lamp, whose
        // lower side reaches down to 1.81.
        b.Paint(light, 1)
            .Repeat(3, new(0, 0.4f, 0), m => m.Cylinder(new(0, 0.7f, 0), 0.33f, 0.08f, bevel: 0, sides: 8));
        b.Gradient(light, Colour.White, 1).Sphere(new(0, 2.15f, 0), 0.34f, 8);
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        if (variant == 1)
        {
            Props.Drum(b, Palette.Trim, 0x6CFFB0, 1);
            return;
        }
        b.Paint(variant == 0 ? 0x8C86C8 : Palette.Trim)
            .Block(default, new(0.88f, 0.62f, 0.88f))
            .Paint(night)
            .Disc(new(0, 0.63f, 0), 0.32f);
        // Whole-number division makes the glow 0 for variant 0 and 1 for variant 2, so only the
        // latter's star is lit; variant 1 has already returned.
        b.Paint(variant == 0 ? 0xA9A4DC : violet, variant / 2)
            .Decal(new(0, 0.64f, 0), Polygons.Star(4, 0.29f, 0.09f), Turn.Y(20));
        b.Paint(cyan, 1).Pane(new(0, 0.32f, -0.45f), new(0.5f, 0.08f));
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        for (var i = 0; i < 3; i++)
        {
            // The tiers are 4.2, 2.95 and 1.7 wide and 1.3 high. The belt runs 1.05 up each tier
            // and the frame lies 0.01 above its roof, both in the paint chosen here.
            var width = 4.2f - i * 1.25f;
            b.Gradient(Palette.Cliff, Palette.Trim).Block(new(0, i * 1.3f, 0), new(width, 1.3f, width));
            Props.Belt(b.Paint(i == 1 ? cyan : pink, 1), i * 1.3f + 1.05f, width, 0.14f);
            Props.Frame(b, i * 1.3f + 1.31f, width - 0.3f, 0.08f);
            b.Paint(amber, 1)
                .Repeat(
                    5 - i * 2,
                    new(0.7f, 0, 0),
                    m => m.Pane(new(i * 0.7f - 1.4f, i * 1.3f + 0.5f, -width / 2 - 0.01f), new(0.36f, 0.5f))
                );
        }
        b.Paint(cyan, 1).Torus(new(0, 4.85f, 0), 0.95f, 0.1f, Turn.X(-65));
        b.Gradient(pink, pink.Lighter(0.6f), 1)
            .Extrude(new(0, 4.85f, 0), Polygons.Star(5, 0.75f, 0.34f), 0.2f, Turn.X(25));
    }

    protected override void BuildBeacon(MeshBuilder b) => Ornaments.Mast(b, Palette.Wall, cyan, 0.5f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The star floats 1.3 above the beacon, clear of the mast's ball at 0.5. The halo is
        // attached to the terrace and not to the star, so it does not turn with it.
        foreach (var at in BothSides(beacon + new Vector3(0, 1.3f, 0)))
        {
            terrace.AddMesh("Star", Star, at).Add(new Spinner { Speed = 0.3f });
            Ornaments.AddHalo(terrace, at, pink, 3.2f);
        }
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        // Even variants are 3.2 wide and odd ones 4.1.
        var width = 3.2f + variant % 2 * 0.9f;
        var light = variant switch
        {
            0 => cyan,
            1 => pink,
            2 => violet,
            _ => amber,
        };
        Shaft(b.Paint(night), width, width);
        Windows(b.Paint(variant % 2 == 0 ? amber : cyan, 1), width, 3, 4, new(0.5f, 0.6f), 0.6f, variant);
        Props.Frame(b.Paint(light, 1), 0.02f, width, 0.16f);
        if (variant % 2 == 0)
            b.Paint(Palette.Wall)
                .Block(default, new(1.4f, 0.8f, 1.4f))
                .Rod(default, new(0, 2.8f, 0), 0.08f, sides: 4)
                .Paint(pink, 1)
                .Sphere(new(0, 2.8f, 0), 0.2f, 5);
        else
            b.Group(new(0, 2.9f, 1.4f), Turn.X(25), 1.3f, m => DressFace(m, variant));
    }
}
