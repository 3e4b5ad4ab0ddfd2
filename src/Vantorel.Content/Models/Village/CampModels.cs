/*
 * Builds the village's camps, the emblem of each, and the packed crates, padlock and mat that go
 * with them. Each mesh is made on first use and then shared. Shop and Cart begin with Stall, and
 * the emblems with Emblem; both helpers return an unfinished builder to which the caller adds its
 * own parts. Paint stays set on a builder until the next Paint, so the order of calls decides the
 * colours. Block is placed by the middle of its underside, but Box and Cylinder by their centres.
 */
namespace Vantorel.Content.Models.Village;

/// <summary>The village's camps, each with its front to +Z, and the emblems that float over them.</summary>
public static class CampModels
{
    private static readonly Colour wood = 0xB07844;
    private static readonly Colour darkWood = 0x6E4830;
    /// <summary>
    /// Also serves as the near-white of the emblems, the mat and the awning's pale stripes.
    /// </summary>
    private static readonly Colour cloth = 0xFFF4E0;
    private static readonly Colour steel = 0x9AA6BC;
    private static readonly Colour iron = 0x48506A;
    private static readonly Colour gold = 0xFFCE3C;

    /// <summary>
    /// Neighbouring parts overlap a little so that no faces coincide: the walls end at y 1.76 and
    /// the roof starts at 1.74. The three front panels start at x -0.72 and step by 0.72, which
    /// centres the row. Their panes stand 0.02 in front of them.
    /// </summary>
    public static Mesh Lab =>
        field ??= new MeshBuilder("Lab")
            .Paint(iron)
            .Block(default, new(2.5f, 0.16f, 1.8f))
            .Paint(0xE8EEF8)
            .Block(new(0, 0.16f, -0.35f), new(2.3f, 1.6f, 1f))
            .Paint(0x3C9CF0)
            .Box(new(0, 1.85f, -0.3f), new(2.5f, 0.22f, 1.3f))
            .Repeat(
                3,
                new(0.72f, 0, 0),
                m =>
                    m.Paint(0x3C9CF0)
                        .Box(new(-0.72f, 0.95f, 0.16f), new(0.6f, 1.3f, 0.08f))
                        .Paint(0xBFF4FF, glow: 0.8f)
                        .Box(new(-0.72f, 1.25f, 0.2f), new(0.4f, 0.4f, 0.04f))
            )
            .Paint(steel)
            .Rod(new(0.8f, 1.9f, -0.5f), new(0.8f, 2.3f, -0.5f), 0.05f)
            .Dome(new(0.8f, 2.5f, -0.4f), new Vector3(0.36f, 0.2f, 0.36f), Turn.X(-140))
            .Paint(0xF08038)
            .Block(new(-0.8f, 0.16f, 0.55f), new(0.6f, 0.36f, 0.4f))
            .Build();

    /// <summary>
    /// The chests stand at y 0.85, the upper face of the stall's counter, because Chest has its
    /// origin at its underside.
    /// </summary>
    public static Mesh Shop =>
        field ??= Stall("Shop", 0xF0505C)
            .Group(new(-0.55f, 0.85f, 0.5f), m => Chest(m, 0x3C9CF0))
            .Group(new(0.5f, 0.85f, 0.5f), Turn.Y(-14), m => Chest(m, 0xB060F0))
            .Build();

    /// <summary>
    /// The group moves the origin to the tank's axis, so that Around sets the four bars about the
    /// tank and not about the model's middle. At 0.62 from the axis and 0.06 thick in radius, they
    /// just touch the glass of radius 0.56.
    /// </summary>
    public static Mesh Workshop =>
        field ??= new MeshBuilder("Workshop")
            .Paint(iron)
            .Block(default, new(2.5f, 0.16f, 1.8f))
            .Paint(0xE89030)
            .Cylinder(new(-0.45f, 0.34f, -0.1f), 0.72f, 0.36f)
            .Dome(new(-0.45f, 1.65f, -0.1f), new Vector3(0.72f, 0.42f, 0.72f))
            .Gradient(0x38E0A0, 0xC8FFE8, glow: 0.7f)
            .Cylinder(new(-0.45f, 1.08f, -0.1f), 0.56f, 1.15f)
            .Group(
                new(-0.45f, 0, -0.1f),
                m => m.Paint(steel).Around(4, bar => bar.Rod(new(0, 0.4f, 0.62f), new(0, 1.7f, 0.62f), 0.06f), 45)
            )
            .Paint(0xE89030)
            .Block(new(0.78f, 0.16f, -0.3f), new(0.8f, 1f, 0.9f))
            .Paint(0x203048)
            .Box(new(0.78f, 1.02f, 0.16f), new(0.6f, 0.36f, 0.1f), Turn.X(-25))
            .Paint(steel)
            .Cylinder(new(0.9f, 1.6f, -0.45f), 0.15f, 0.9f)
            .Capsule(new(-0.2f, 1.85f, -0.3f), new(0.9f, 1.7f, -0.45f), 0.08f)
            .Paint(gold)
            .Extrude(new(0.78f, 0.55f, 0.18f), Polygons.Gear(8, 0.26f, 0.19f), 0.08f)
            .Build();

    /// <summary>
    /// Faceting stays on until it is switched off, so the walls and roof get flat sides while the
    /// gold ring and ball after them stay smooth. The roof starts at y 0.975, just below the walls'
    /// top at 1, and closes the joint.
    /// </summary>
    public static Mesh Tent =>
        field ??= new MeshBuilder("Tent")
            .Faceted()
            .Paint(0x9868D8)
            .Cylinder(new(0, 0.5f, -0.15f), 1.1f, 1, top: 1, sides: 8)
            .Gradient(0x6A44B0, 0xB890F0)
            .Cone(new(0, 1.55f, -0.15f), 1.3f, 1.15f, sides: 8)
            .Faceted(false)
            .Paint(gold)
            .Torus(new(0, 1f, -0.15f), 1.2f, 0.06f)
            .Sphere(new(0, 2.15f, -0.15f), 0.12f)
            .Paint(0x281C48)
            .Box(new(0, 0.45f, 0.85f), new(0.8f, 0.9f, 0.2f), taper: 0.45f)
            .Mirror(m =>
                m.Paint(0xC87848)
                    .Sphere(new(0.95f, 0.24f, 0.8f), 0.25f)
                    .Paint(0x7CF0D8, glow: 1)
                    .Cone(new(0.95f, 0.6f, 0.8f), 0.12f, 0.36f, sides: 4)
            )
            .Build();

    /// <summary>
    /// Describes one wheel and mirrors it across x. The wheel's centre is as high as its radius,
    /// 0.45, so it touches the ground.
    /// </summary>
    public static Mesh Cart =>
        field ??= Stall("Cart", 0x343C58)
            .Mirror(m =>
                m.Paint(darkWood)
                    .Cylinder(new(1.22f, 0.45f, 0.1f), 0.45f, 0.12f, Turn.AlongX)
                    .Paint(gold)
                    .Sphere(new(1.3f, 0.45f, 0.1f), 0.1f)
            )
            .Group(new(0, 0.85f, 0.5f), m => Chest(m, 0xD83848))
            .Build();

    /// <summary>What stands in the place of a camp that has not opened yet.</summary>
    public static Mesh Packed =>
        field ??= new MeshBuilder("Packed camp")
            .Paint(wood)
            .Block(new(-0.55f, 0, -0.1f), new(1, 0.9f, 1), Turn.Y(8))
            .Block(new(0.6f, 0, 0.1f), new(0.9f, 0.7f, 0.9f), Turn.Y(-12))
            .Paint(darkWood)
            .Block(new(-0.55f, 0, -0.1f), new(0.18f, 0.93f, 1.04f), Turn.Y(8))
            .Block(new(0.6f, 0, 0.1f), new(0.94f, 0.73f, 0.16f), Turn.Y(-12))
            .Paint(0x8890A8)
            .Capsule(new(-0.8f, 0.2f, 0.68f), new(0.3f, 0.2f, 0.8f), 0.2f)
            .Build();

    /// <summary>
    /// Centred near its origin, not standing on it. The body's top at y 0.21 hides the lower half
    /// of the shackle's ring, centred at 0.22. The keyhole is 0.25 deep in a body of 0.22, so it
    /// shows on both faces.
    /// </summary>
    public static Mesh Padlock =>
        field ??= new MeshBuilder("Padlock")
            .Paint(steel)
            .Torus(new(0, 0.22f, 0), 0.19f, 0.06f, Turn.AlongZ)
            .Paint(gold)
            .Box(new(0, -0.04f, 0), new(0.62f, 0.5f, 0.22f))
            .Paint(iron)
            .Cylinder(new(0, 0, 0), 0.07f, 0.25f, Turn.AlongZ)
            .Box(new(0, -0.1f, 0), new(0.06f, 0.18f, 0.25f))
            .Build();

    /// <summary>
    /// The shield takes the glowing cloth paint that Emblem leaves set, and is deeper than the
    /// disc, 0.24 against 0.16, so it stands out from it.
    /// </summary>
    public static Mesh LabEmblem =>
        field ??= Emblem("Lab", 0x3C9CF0).Extrude(default, Polygons.Shield(0.32f), 0.24f).Build();

    /// <summary>
    /// Chest sets its own paint, so cloth is passed in. It is 0.47 high from its underside, and
    /// lowering it by 0.22 roughly centres it. Squeezed to 0.7 in depth, its body is still about
    /// 0.29 deep and stands out from the disc.
    /// </summary>
    public static Mesh ShopEmblem =>
        field ??= Emblem("Shop", 0xF0505C)
            .Group(new(0, -0.22f, 0), default, new Vector3(1, 1, 0.7f), m => Chest(m, cloth))
            .Build();

    public static Mesh WorkshopEmblem =>
        field ??= Emblem("Workshop", 0xE89030).Extrude(default, Polygons.Arrow(0.32f), 0.24f).Build();

    public static Mesh TentEmblem =>
        field ??= Emblem("Tent", 0x9868D8).Extrude(default, Polygons.Star(5, 0.34f, 0.16f), 0.24f).Build();

    public static Mesh CartEmblem =>
        field ??= Emblem("Cart", 0x343C58).Extrude(default, Polygons.Lightning(0.34f), 0.24f).Build();

    /// <summary>The round mat on which the hero stands to use a camp.</summary>
    public static Mesh Mat =>
        field ??= new MeshBuilder("Mat")
            .Paint(cloth, glow: 0.5f)
            .Disc(new(0, 0.03f, 0), 0.82f, sides: 24)
            .Paint(0x3F7FD8, glow: 0.4f)
            .Disc(new(0, 0.04f, 0), 0.72f, sides: 24)
            .Paint(cloth, glow: 0.5f)
            .Mirror(m =>
                m.Group(
                    new(0.2f, 0.05f, 0),
                    Turn.Y(10),
                    new Vector3(0.62f, 1, 1),
                    foot => foot.Disc(new(0, 0, 0.14f), 0.24f, sides: 10).Disc(new(0, 0, -0.28f), 0.15f, sides: 8)
                )
            )
            .Build();

    /// <summary>
    /// Two upright discs share a centre. The coloured one is smaller but thicker, so a pale rim
    /// 0.08 wide shows around it on both faces. The last Paint is there for the caller's sign.
    /// </summary>
    private static MeshBuilder Emblem(string name, Colour colour) =>
        new MeshBuilder(name + " emblem")
            .Paint(cloth, glow: 0.5f)
            .Cylinder(default, 0.54f, 0.1f, Turn.AlongZ, sides: 18)
            .Paint(colour, glow: 0.4f)
            .Cylinder(default, 0.46f, 0.16f, Turn.AlongZ, sides: 18)
            .Paint(cloth, glow: 0.7f);

    /// <summary>
    /// Builds the counter, posts and awning, and leaves the builder open for wheels or goods. The
    /// stripe colour is still set when it returns, so callers paint before adding parts.
    /// </summary>
    private static MeshBuilder Stall(string name, Colour stripe)
    {
        var stall = new MeshBuilder(name)
            .Paint(wood)
            .Block(new(0, 0, 0.1f), new(2.2f, 0.75f, 1.3f))
            .Paint(darkWood)
            .Box(new(0, 0.8f, 0.1f), new(2.36f, 0.1f, 1.46f))
            .Mirror(m =>
                m.Rod(new(1.05f, 0.8f, -0.5f), new(1.05f, 2.1f, -0.5f), 0.06f)
                    .Rod(new(1.05f, 0.8f, 0.1f), new(1.05f, 1.9f, 0.1f), 0.06f)
            );
        for (var i = 0; i < 7; i++)
        {
            // Centres the seven strips: strip 0 lies at -1.08, strip 3 at 0 and strip 6 at 1.08,
            // which makes an awning 2.52 wide.
            var x = (i - 3) * 0.36f;
            // Even strips take the stripe colour, so both ends match. The tilt of 18 degrees drops
            // the awning towards the front, in line with posts 2.1 high behind and 1.9 in front.
            // Without bevels the strips join flush. The round flap at the front edge has a radius
            // of half a strip, so neighbours touch.
            stall
                .Paint(i % 2 == 0 ? stripe : cloth)
                .Box(new(x, 2.02f, -0.25f), new(0.36f, 0.08f, 1.1f), Turn.X(18), bevel: 0)
                .Cylinder(new(x, 1.82f, 0.28f), 0.18f, 0.06f, Turn.AlongZ);
        }
        return stall;
    }

    /// <summary>
    /// Its origin is the middle of its underside. The lid is a lying cylinder centred on the box's
    /// top edge, with a radius of half the box's depth, so its upper half forms the rounded lid and
    /// the rest is hidden. The clasp is 0.06 deeper than the box and shows at front and back. Gold
    /// is left as the paint.
    /// </summary>
    private static void Chest(MeshBuilder m, Colour colour) =>
        m.Paint(colour)
            .Block(default, new(0.6f, 0.26f, 0.42f))
            .Cylinder(new(0, 0.26f, 0), 0.21f, 0.6f, Turn.AlongX)
            .Paint(gold)
            .Box(new(0, 0.24f, 0), new(0.14f, 0.16f, 0.48f));
}
