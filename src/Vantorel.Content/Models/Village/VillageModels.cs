/*
 * Builds the village's truck, gate, reward desk and floating signs, each on first use and then
 * shared. Parts that have meshes of their own, such as the truck's vat and hatch, the gate's bar
 * and the desk's cover, are modelled around their own origins and not in the place they take on
 * the larger model. Their sizes must therefore be kept in step with it by hand. Symmetrical models
 * describe the +X side and mirror it.
 */
namespace Vantorel.Content.Models.Village;

/// <summary>The village's landmarks and signs.</summary>
public static class VillageModels
{
    private static readonly Colour white = 0xF4F6FA;
    private static readonly Colour teal = 0x2CB8B0;
    private static readonly Colour iron = 0x3C4258;
    private static readonly Colour steel = 0x9AA6BC;
    private static readonly Colour gold = 0xFFCE3C;
    /// <summary>
    /// Shared by the glowing panel in the truck's side and the gate's lamps, so that they match.
    /// </summary>
    private static readonly Colour vat = 0x7CFFC8;

    /// <summary>Parked along Z with its cab to the south; clones leave by the hatch on its +X side.</summary>
    public static Mesh Truck =>
        field ??= new MeshBuilder("Truck")
            .Paint(iron)
            .Box(new(0, 0.5f, 0), new(1.9f, 0.3f, 4))
            .Mirror(m =>
                m.Repeat(
                    2,
                    new(0, 0, 2.5f),
                    wheel =>
                        wheel
                            .Paint(0x242434)
                            .Cylinder(new(0.95f, 0.42f, -1.3f), 0.42f, 0.34f, Turn.AlongX)
                            .Paint(gold)
                            .Cylinder(new(0.98f, 0.42f, -1.3f), 0.2f, 0.34f, Turn.AlongX)
                )
            )
            .Paint(teal)
            .Box(new(0, 1.15f, -1.4f), new(1.95f, 1.15f, 1.25f), bevel: 0.22f, taper: 0.88f)
            .Paint(0xBFF0FF, glow: 0.5f)
            .Box(new(0, 1.36f, -1.97f), new(1.4f, 0.44f, 0.08f), Turn.X(5))
            .Paint(0xFFF6C8, glow: 1)
            .Mirror(m => m.Sphere(new(0.62f, 0.86f, -2f), 0.14f))
            .Paint(steel)
            .Box(new(0, 0.56f, -2.08f), new(2, 0.2f, 0.2f))
            .Paint(white)
            .Box(new(0, 1.4f, 0.65f), new(2.1f, 1.6f, 2.7f), bevel: 0.18f)
            .Paint(teal)
            .Box(new(0, 0.85f, 0.65f), new(2.14f, 0.26f, 2.74f))
            .Paint(vat, glow: 1)
            .Box(new(1.03f, 1.35f, 0.6f), new(0.08f, 1.25f, 1.2f))
            .Paint(steel)
            .Wedge(new(1.45f, 0.3f, 0.6f), new(1.2f, 0.6f, 0.9f), Turn.Y(90))
            .Paint(iron)
            .Cylinder(new(0, 2.26f, 0.9f), 0.74f, 0.16f)
            .Paint(0xF05050)
            .Extrude(new(0, 2.21f, -0.25f), Polygons.Plus(0.36f), 0.04f, new(90, 45, 0))
            .Build();

    /// <summary>
    /// The origin is the middle of the dome's base. Its radius of 0.62 fits within the 0.74 collar
    /// on the truck's roof, whose top is at y 2.34. The cap starts at 0.7, below the dome's top at
    /// 0.75, and so leaves no gap.
    /// </summary>
    public static Mesh TruckVat =>
        field ??= new MeshBuilder("Truck vat")
            .Gradient(0x28C890, 0xD8FFF0, glow: 0.7f)
            .Dome(default, new Vector3(0.62f, 0.75f, 0.62f))
            .Paint(gold)
            .Cylinder(new(0, 0.76f, 0), 0.18f, 0.12f)
            .Build();

    /// <summary>
    /// Centred on its origin. At 1.35 by 1.3 it is larger than the glowing panel in the truck's
    /// side, 1.25 by 1.2, and can cover it with 0.05 to spare at each edge. The gold bar is thicker
    /// than the door, so it stands out 0.02 on both faces.
    /// </summary>
    public static Mesh TruckHatch =>
        field ??= new MeshBuilder("Truck hatch")
            .Paint(teal)
            .Box(default, new(0.1f, 1.35f, 1.3f))
            .Paint(gold)
            .Box(default, new(0.14f, 0.14f, 0.8f))
            .Build();

    /// <summary>Two posts with lamps, between the camps and the elevators.</summary>
    public static Mesh Gate =>
        field ??= new MeshBuilder("Village gate")
            .Mirror(m =>
                m.Paint(iron)
                    .Block(new(2.4f, 0, 0), new(0.6f, 0.3f, 0.6f))
                    .Paint(white)
                    .Block(new(2.4f, 0.3f, 0), new(0.42f, 1.1f, 0.42f))
                    .Paint(vat, glow: 1)
                    .Sphere(new(2.4f, 1.56f, 0), 0.2f)
                    .Paint(steel)
                    .Rod(new(2.4f, 0.62f, 0), new(6.5f, 0.62f, 0), 0.05f)
                    .Rod(new(2.4f, 0.3f, 0), new(6.5f, 0.3f, 0), 0.05f)
                    .Paint(teal)
                    .Repeat(4, new(1, 0, 0), post => post.Block(new(3.35f, 0, 0), new(0.18f, 0.8f, 0.18f)))
            )
            .Build();

    /// <summary>Hinged at its origin, reaching along +X.</summary>
    public static Mesh GateBar =>
        field ??= new MeshBuilder("Village gate bar")
            .Paint(white)
            .Box(new(1.1f, 0, 0), new(2.2f, 0.15f, 0.1f))
            .Paint(0xF05050)
            .Repeat(3, new(0.7f, 0, 0), m => m.Box(new(0.6f, 0, 0), new(0.32f, 0.17f, 0.12f)))
            .Build();

    /// <summary>
    /// Stacked from the ground: the foot ends at y 0.2 where the column starts, and the column runs
    /// up to 0.7, just inside the top, which spans 0.69 to 0.79. A cover has to rest at 0.79.
    /// </summary>
    public static Mesh Desk =>
        field ??= new MeshBuilder("Reward desk")
            .Paint(iron)
            .Cylinder(new(0, 0.1f, 0), 0.95f, 0.2f)
            .Paint(white)
            .Cylinder(new(0, 0.45f, 0), 0.66f, 0.5f, top: 0.58f)
            .Paint(gold)
            .Cylinder(new(0, 0.74f, 0), 0.74f, 0.1f)
            .Build();

    /// <summary>
    /// The outline is turned about the upright axis. Its last point has radius 0, which closes the
    /// top, while the underside stays open. At 0.68 it stands within the desk top's 0.74.
    /// </summary>
    public static Mesh DeskCover =>
        field ??= new MeshBuilder("Reward cover")
            .Paint(0xC8F4FF)
            .Lathe(default, [new(0.68f, 0), new(0.68f, 0.7f), new(0.5f, 1.05f), new(0, 1.2f)], sides: 14)
            .Build();

    /// <summary>
    /// A flat shape without thickness, made to lie level.
    /// </summary>
    public static Mesh GuideArrow =>
        field ??= new MeshBuilder("Guide arrow").Paint(gold, glow: 1).Decal(default, Polygons.Chevron(0.5f)).Build();

    /// <summary>
    /// The bar is turned upside down so that its tapered end points at the dot. It spans y 0.21 to
    /// 0.71 and the ball ends at 0.15, which leaves a gap of 0.06 between them.
    /// </summary>
    public static Mesh Exclamation =>
        field ??= new MeshBuilder("Exclamation")
            .Paint(gold, glow: 0.8f)
            .Box(new(0, 0.46f, 0), new(0.24f, 0.5f, 0.2f), Turn.UpsideDown, taper: 0.6f)
            .Sphere(new(0, 0.04f, 0), 0.11f)
            .Build();
}
