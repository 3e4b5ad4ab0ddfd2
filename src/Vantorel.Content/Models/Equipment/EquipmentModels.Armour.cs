/*
 * Draws body armour as layers over a common torso. Each recipe calls Torso first, adds plates,
 * pockets or ornaments, and in four of the six cases calls Belt too. The front faces +Z and the
 * body is centred on the origin, 0.54 wide, 0.52 high and 0.4 deep. A layer shows only where it
 * reaches past the one beneath, so sizes differ by a few hundredths on purpose and must be changed
 * together. Paint holds for the shapes after it, which makes the order of calls matter.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Equipment;

public static partial class EquipmentModels
{
    /// <summary>
    /// Front face of the Torso box, half of its 0.4 depth. WorkOveralls centres its bib here, so
    /// half of the 0.035 thickness stands out; the other recipes write their depths as plain
    /// numbers and do not follow this value.
    /// </summary>
    private const float Chest = 0.2f;

    /// <summary>
    /// The dark disc lies at 0.265, just above the box top at 0.26, and fills the collar so that
    /// the neck looks open. Ink is left as the current colour, so a recipe must set its own before
    /// drawing on.
    /// </summary>
    private static MeshBuilder Torso(this MeshBuilder m, Colour cloth, Colour collar) =>
        m.Paint(cloth)
            .Box(default, new(0.54f, 0.52f, 0.4f), bevel: 0.09f)
            .Mirror(s => s.Cylinder(new(0.28f, 0.12f, 0), 0.1f, 0.14f, Turn.Z(55)))
            .Paint(collar)
            .Torus(new(0, 0.26f, 0), 0.125f, 0.04f)
            .Paint(Ink)
            .Disc(new(0, 0.265f, 0), 0.12f);

    /// <summary>
    /// Reaches 0.015 past the torso on each side, and the buckle is centred on the strap's front
    /// face at 0.215 so that half of it stands out. It covers heights -0.25 to -0.15, so plates
    /// that should stay clear of it must end above that.
    /// </summary>
    private static MeshBuilder Belt(this MeshBuilder m, Colour strap, Colour buckle) =>
        m.Paint(strap)
            .Box(new(0, -0.2f, 0), new(0.57f, 0.1f, 0.43f), bevel: 0.04f)
            .Paint(buckle)
            .Box(new(0, -0.2f, 0.215f), new(0.13f, 0.11f, 0.04f));

    /// <summary>
    /// The silver strip reaches z 0.2295 and the pocket 0.237, so the pocket hides the strip's
    /// lower end and it seems to be tucked in.
    /// </summary>
    private static void WorkOveralls(MeshBuilder m) =>
        m.Torso(Orange, Cream)
            .Paint(Blue)
            .Box(new(0, -0.16f, 0), new(0.565f, 0.23f, 0.425f), bevel: 0.07f)
            .Box(new(0, 0.02f, Chest), new(0.32f, 0.24f, 0.035f))
            .Mirror(s =>
                s.Box(new(0.15f, 0.11f, 0), new(0.06f, 0.32f, 0.42f), bevel: 0.03f)
                    .Paint(Gold)
                    .Sphere(new(0.13f, 0.11f, 0.215f), 0.03f)
            )
            .Paint(Silver)
            .Box(new(0.03f, 0.04f, 0.222f), new(0.03f, 0.12f, 0.015f), Turn.Z(-12), 0)
            .Paint(Sky)
            .Box(new(0, -0.04f, 0.222f), new(0.17f, 0.12f, 0.03f));

    /// <summary>
    /// Each green half starts 0.0475 from the middle, which leaves a 0.095 gap where the cream
    /// shirt shows. The gold star is drawn outside Mirror so that it sits on one side only. The
    /// pack's front at z -0.18 is sunk into the back, so no gap opens.
    /// </summary>
    private static void ScoutVest(MeshBuilder m) =>
        m.Torso(Cream, Red)
            .Mirror(s =>
                s.Paint(Pine)
                    .Box(new(0.165f, 0, 0), new(0.235f, 0.54f, 0.43f), bevel: 0.08f)
                    .Paint(Tan)
                    .Box(new(0.16f, -0.07f, 0.22f), new(0.14f, 0.12f, 0.05f))
                    .Paint(Wood)
                    .Box(new(0.16f, -0.02f, 0.235f), new(0.15f, 0.045f, 0.04f))
            )
            .Paint(Red)
            .Extrude(new(0, 0.17f, 0.215f), Polygons.Regular(3, 0.115f), 0.035f, Turn.Z(180), 0.01f)
            .Paint(Gold)
            .Extrude(new(-0.17f, 0.1f, 0.22f), Polygons.Star(5, 0.045f, 0.02f), 0.02f)
            .Paint(Wood)
            .Box(new(0, 0.02f, -0.25f), new(0.34f, 0.32f, 0.14f))
            .Belt(Bark, Gold);

    /// <summary>
    /// The four hanging plates start at x -0.195 and step by 0.13, which centres the row at 0.195
    /// on the other side. The teal stone is centred at the star's front face, z 0.26, so half of it
    /// stands clear.
    /// </summary>
    private static void RuinPlate(MeshBuilder m) =>
        m.Torso(Wine, Brass)
            .Paint(Tan)
            .Box(new(0, 0.06f, 0), new(0.56f, 0.36f, 0.47f), bevel: 0.1f, taper: 1.05f)
            .Paint(Brass)
            .Extrude(new(0, 0.07f, 0.24f), Polygons.Star(10, 0.15f, 0.1f), 0.04f, bevel: 0.008f)
            .Repeat(4, new(0.13f, 0, 0), r => r.Box(new(-0.195f, -0.27f, 0.2f), new(0.11f, 0.15f, 0.04f), Turn.X(-12)))
            .Paint(Teal, 0.5f)
            .Sphere(new(0, 0.07f, 0.26f), new Vector3(0.07f, 0.07f, 0.04f))
            .Belt(Bark, Teal);

    /// <summary>
    /// Planks are 0.11 wide but step by 0.125, so the darker torso shows through 0.015 seams. Fan
    /// sets five petals 72 degrees apart, each 0.065 from the flower's centre, and the yellow
    /// middle lies 0.015 further forward to cover their inner ends.
    /// </summary>
    private static void BarkGuard(MeshBuilder m) =>
        m.Torso(Bark, Leaf)
            .Paint(Wood)
            .Repeat(4, new(0.125f, 0, 0), r => r.Box(new(-0.188f, 0, 0), new(0.11f, 0.46f, 0.46f), bevel: 0.045f))
            .Paint(Leaf)
            .Around(10, a => a.Sphere(new(0, -0.26f, 0.245f), new Vector3(0.075f, 0.11f, 0.025f), Turn.X(-22), 8))
            .Paint(Lime)
            .Around(8, a => a.Sphere(new(0, 0.25f, 0.2f), new Vector3(0.07f, 0.022f, 0.1f), Turn.X(22), 8), 22)
            .Paint(Pine)
            .Box(new(0, -0.17f, 0), new(0.57f, 0.05f, 0.48f))
            .Paint(Pink)
            .Fan(
                new(0, 0.04f, 0.24f),
                5,
                f => f.Sphere(new(0, 0.065f, 0), new Vector3(0.045f, 0.055f, 0.02f), sides: 8)
            )
            .Paint(Yellow, 0.6f)
            .Sphere(new(0, 0.04f, 0.255f), 0.036f);

    /// <summary>
    /// Faceted stays on until it is switched off, so it is cleared before the round snow collar.
    /// Each of the six snowflake arms begins 0.005 past the centre, which makes them meet without a
    /// hole. The upside-down crystals hang from their foot: the longer one runs from -0.23 to -0.4.
    /// </summary>
    private static void GlacierMail(MeshBuilder m) =>
        m.Torso(Blue, Snow)
            .Faceted()
            .Gradient(Sky, Ice)
            .Box(new(0, 0.04f, 0), new(0.53f, 0.38f, 0.47f), bevel: 0.11f, taper: 1.1f)
            .Faceted(false)
            .Paint(Snow)
            .Around(9, a => a.Sphere(new(0, 0.26f, 0.17f), 0.07f, 8))
            .Paint(Snow, 0.8f)
            .Fan(
                new(0, 0.03f, 0.25f),
                6,
                f =>
                    f.Box(new(0, 0.06f, 0), new(0.022f, 0.13f, 0.02f), bevel: 0)
                        .Extrude(new(0, 0.085f, 0), Polygons.Chevron(0.035f), 0.02f, Turn.Z(180))
            )
            .Belt(Navy, Cyan)
            .Paint(Ice, 0.3f)
            .Mirror(s =>
                s.Crystal(new(0.2f, -0.23f, 0.18f), 0.04f, 0.17f, Turn.UpsideDown)
                    .Crystal(new(0.11f, -0.23f, 0.2f), 0.035f, 0.12f, Turn.UpsideDown)
                    .Crystal(new(0.1f, 0.05f, -0.2f), 0.06f, 0.3f, new(-40, 0, -25))
            );

    /// <summary>
    /// The cyan core shares its centre with the gold hoop and is smaller, 0.08 against 0.095, so
    /// the hoop frames it. The glowing tank bands have radius 0.09 around tanks of 0.085; make a
    /// tank thicker and its band vanishes inside.
    /// </summary>
    private static void ReactorSuit(MeshBuilder m) =>
        m.Torso(Navy, Gold)
            .Paint(Snow)
            .Box(new(0, 0.08f, 0), new(0.53f, 0.32f, 0.47f), bevel: 0.09f, taper: 1.1f)
            .Paint(Gold)
            .Hoop(new(0, 0.07f, 0.25f), 0.095f, 0.028f)
            .Mirror(s =>
                s.Box(new(0.19f, 0.13f, 0.24f), new(0.14f, 0.04f, 0.03f), Turn.Z(25))
                    .Box(new(0.18f, 0.06f, 0.235f), new(0.11f, 0.035f, 0.03f), Turn.Z(25))
                    .Paint(Snow)
                    .Box(new(0.2f, -0.28f, 0.04f), new(0.17f, 0.14f, 0.36f), Turn.Z(14))
                    .Paint(Silver)
                    .Capsule(new(0.12f, -0.05f, -0.28f), new(0.12f, 0.17f, -0.28f), 0.085f)
                    .Paint(Cyan, 1)
                    .Cylinder(new(0.12f, 0.06f, -0.28f), 0.09f, 0.07f)
            )
            .Paint(Cyan, 1)
            .Sphere(new(0, 0.07f, 0.25f), new Vector3(0.08f, 0.08f, 0.04f))
            .Box(new(0, -0.115f, 0.2f), new(0.3f, 0.022f, 0.02f), bevel: 0)
            .Belt(Gold, Red);
}
