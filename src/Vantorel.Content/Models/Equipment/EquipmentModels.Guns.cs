/*
 * Draws the hand-held guns and launchers, with the hand near the origin, +Z forward and Y up. Each
 * recipe calls Grip first, the long guns add Stock, and then body, barrel and ornaments follow
 * along Z. Paint, Gradient and the helpers change the builder's current colour, so moving a call
 * can recolour what comes after it. Parts overlap slightly to hide their joints, and trims are a
 * little larger than what they wrap. Bore sets the barrel height where it is used, but Boomstick,
 * PocketSunbeam, BottleRocket, SharkLauncher and DragonRoar write their own heights and do not
 * move with it.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Equipment;

public static partial class EquipmentModels
{
    // Every barrel lies this far above the hand.
    private const float Bore = 0.12f;

    /// <summary>
    /// The handle leans by 14 degrees, an angle NeonPistol repeats for the strip under it. The ring
    /// ahead of it is turned along X so that it reads as a trigger guard from the side. Ink stays
    /// current, so the caller must paint next.
    /// </summary>
    private static MeshBuilder Grip(this MeshBuilder m, Colour colour) =>
        m.Paint(colour)
            .Box(new(0, -0.02f, -0.01f), new(0.08f, 0.2f, 0.095f), Turn.X(14))
            .Paint(Ink)
            .Torus(new(0, 0.03f, 0.07f), 0.045f, 0.012f, Turn.AlongX);

    /// <summary>
    /// Outline points are (forward, up), so negative first values lie behind the hand. The butt
    /// plate spans z -0.33 to -0.29 and so bites 0.01 into the stock's end at -0.3, and it stands
    /// 0.015 past it above and below. The butt colour stays current.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder m, Colour colour, Colour butt) =>
        m.Paint(colour)
            .Side(
                0.085f,
                new(-0.08f, 0.17f),
                new(-0.3f, 0.15f),
                new(-0.3f, -0.03f),
                new(-0.22f, -0.01f),
                new(-0.08f, 0.07f)
            )
            .Paint(butt)
            .Box(new(0, 0.06f, -0.31f), new(0.1f, 0.21f, 0.04f));

    /// <summary>
    /// Fakes a hole with a dark plug instead of cutting one. It runs from 0.01 behind z to 0.003 in
    /// front, so pass the barrel's front end as z; the small lead keeps the two faces from lying in
    /// one plane. The radius must be below the barrel's to leave a rim. Pass x and y when the
    /// barrel is off the centre line or not at Bore.
    /// </summary>
    private static MeshBuilder Mouth(this MeshBuilder m, float z, float radius, float x = 0, float y = Bore) =>
        m.Paint(Ink).Tube(y, z - 0.01f, z + 0.003f, radius, x: x);

    /// <summary>
    /// The steel sleeve starts at 0.57, before the barrel ends at 0.62, so the joint is covered,
    /// and Mouth uses the sleeve's end at 0.66. The two cross pins are 0.144 long in a patch 0.135
    /// wide, so 0.0045 shows on each side.
    /// </summary>
    private static void ScrapRifle(MeshBuilder m) =>
        m.Grip(Bark)
            .Stock(Wood, Slate)
            .Paint(Steel)
            .Box(new(0, Bore, 0.1f), new(0.12f, 0.15f, 0.4f))
            .Paint(Orange)
            .Box(new(0, 0.13f, 0.17f), new(0.135f, 0.1f, 0.15f))
            .Paint(Slate)
            .Tube(Bore, 0.3f, 0.62f, 0.036f)
            .Box(new(0, -0.01f, 0.2f), new(0.07f, 0.17f, 0.09f), Turn.X(-12))
            .Box(new(0, 0.21f, 0), new(0.04f, 0.05f, 0.06f))
            .Paint(Wood)
            .Box(new(0, 0.09f, 0.39f), new(0.1f, 0.09f, 0.2f))
            .Paint(Cream)
            .Tube(0.105f, 0.37f, 0.42f, 0.072f)
            .Paint(Steel)
            .Tube(Bore, 0.57f, 0.66f, 0.052f)
            .Box(new(0, 0.19f, 0.6f), new(0.02f, 0.06f, 0.03f), bevel: 0)
            .Mouth(0.66f, 0.032f)
            .Paint(Ink)
            .Repeat(2, new(0, 0, 0.08f), r => r.Rod(new(-0.072f, 0.13f, 0.13f), new(0.072f, 0.13f, 0.13f), 0.014f));

    /// <summary>
    /// The scope parts share the height 0.275 and must move together. Its mount reaches up to 0.245
    /// while the scope's underside is at 0.233, so they join. The lens ends at z 0.31, just past
    /// the gold rim at 0.305; shorten it and the rim's face hides it.
    /// </summary>
    private static void RangerCarbine(MeshBuilder m) =>
        m.Grip(Slate)
            .Stock(Pine, Tan)
            .Paint(Leaf)
            .Side(0.12f, new(-0.1f, 0.19f), new(0.46f, 0.18f), new(0.52f, 0.13f), new(0.48f, 0.06f), new(-0.1f, 0.04f))
            .Paint(Tan)
            .Box(new(0, 0.08f, 0.36f), new(0.135f, 0.075f, 0.22f))
            .Box(new(0, -0.03f, 0.18f), new(0.07f, 0.2f, 0.09f), Turn.X(-16))
            .Paint(Slate)
            .Tube(Bore, 0.5f, 0.72f, 0.03f)
            .Box(new(0, 0.21f, 0.12f), new(0.04f, 0.07f, 0.14f))
            .Paint(Ink)
            .Tube(0.275f, -0.02f, 0.22f, 0.042f)
            .Tube(0.275f, 0.2f, 0.3f, 0.042f, 0.062f)
            .Tube(Bore, 0.66f, 0.78f, 0.046f)
            .Paint(Gold)
            .Tube(0.275f, 0.28f, 0.305f, 0.068f)
            .Tube(0.275f, 0.02f, 0.045f, 0.05f)
            .Emblems(new(0.06f, 0.12f, 0.03f), Polygons.Star(5, 0.05f, 0.022f))
            .Paint(Cyan, 1)
            .Tube(0.275f, 0.3f, 0.31f, 0.05f);

    /// <summary>
    /// The gold prongs mirror each other about Bore: heights 0.16 and 0.08 lie 0.04 either side of
    /// 0.12. The glowing barrel of radius 0.028 keeps a 0.012 gap to each, so a change to Bore
    /// needs new outlines too. The stars sit at x 0.078 because the drum's flat ends are at 0.075.
    /// </summary>
    private static void StarfallRifle(MeshBuilder m) =>
        m.Grip(Navy)
            .Stock(Navy, Gold)
            .Paint(Snow)
            .Side(0.13f, new(-0.12f, 0.21f), new(0.3f, 0.22f), new(0.44f, 0.16f), new(0.4f, 0.05f), new(-0.1f, 0.03f))
            .Paint(Gold)
            .Side(0.07f, new(0.3f, 0.25f), new(0.8f, 0.19f), new(0.72f, 0.16f), new(0.36f, 0.16f))
            .Side(0.07f, new(0.26f, -0.01f), new(0.8f, 0.05f), new(0.72f, 0.08f), new(0.36f, 0.08f))
            .Side(0.04f, new(0.14f, 0.21f), new(-0.14f, 0.33f), new(-0.06f, 0.2f))
            .Paint(Cyan, 1)
            .Tube(Bore, 0.4f, 0.76f, 0.028f)
            .Paint(Navy)
            .Cylinder(new(0, 0.125f, 0.16f), 0.115f, 0.15f, Turn.AlongX, sides: 14)
            .Tube(Bore, 0.52f, 0.56f, 0.06f)
            .Tube(Bore, 0.62f, 0.66f, 0.055f)
            .Paint(Yellow, 0.8f)
            .Emblems(new(0.078f, 0.125f, 0.16f), Polygons.Star(5, 0.1f, 0.045f));

    /// <summary>
    /// The tan plug starts where the flared muzzle ends, at 0.3, and is narrower there, 0.036
    /// against 0.06, so it looks like a cork pushed into the barrel. The round emblems stand 0.007
    /// out from the body's sides.
    /// </summary>
    private static void TwinPopper(MeshBuilder m) =>
        m.Grip(Blue)
            .Paint(Red)
            .Box(new(0, Bore, 0.07f), new(0.11f, 0.13f, 0.27f), bevel: 0.035f)
            .Paint(Yellow)
            .Tube(Bore, 0.2f, 0.3f, 0.045f, 0.06f)
            .Box(new(0, 0.19f, -0.06f), new(0.035f, 0.07f, 0.04f), Turn.X(-30))
            .Emblems(new(0.052f, Bore, 0.07f), Polygons.Regular(10, 0.035f))
            .Paint(Tan)
            .Tube(Bore, 0.3f, 0.38f, 0.036f, 0.048f);

    /// <summary>
    /// The pink strip and cyan bars are 0.112 wide across a body of 0.1, so one box shows on both
    /// flanks without Mirror. The lower strip is placed at the tilted foot of the grip; change the
    /// grip's size or angle and it comes loose.
    /// </summary>
    private static void NeonPistol(MeshBuilder m) =>
        m.Grip(Violet)
            .Paint(Navy)
            .Side(0.1f, new(-0.09f, 0.19f), new(0.33f, 0.19f), new(0.38f, 0.14f), new(0.34f, 0.04f), new(-0.06f, 0.05f))
            .Paint(Pink, 1)
            .Box(new(0, 0.155f, 0.14f), new(0.112f, 0.026f, 0.36f), bevel: 0)
            .Box(new(0, -0.125f, -0.035f), new(0.09f, 0.025f, 0.11f), Turn.X(14))
            .Paint(Cyan, 1)
            .Tube(Bore, 0.34f, 0.4f, 0.032f)
            .Repeat(3, new(0, 0, 0.055f), r => r.Box(new(0, 0.09f, 0.17f), new(0.112f, 0.05f, 0.025f), Turn.X(20), 0));

    /// <summary>
    /// The flame fin is one zigzag outline whose tips point backwards, from 0.14 ahead of the hand
    /// to 0.2 behind it. The hoops shrink from 0.068 to 0.052 to follow the narrowing nose, and the
    /// muzzle ball reaches back to 0.34, which swallows the tube's end at 0.37.
    /// </summary>
    private static void CometPistol(MeshBuilder m) =>
        m.Grip(Navy)
            .Paint(Snow)
            .Sphere(new(0, Bore, 0.1f), new Vector3(0.07f, 0.085f, 0.2f), sides: 12)
            .Gradient(Red, Yellow, 0.5f)
            .Side(
                0.04f,
                new(0.14f, 0.19f),
                new(-0.02f, 0.29f),
                new(0, 0.23f),
                new(-0.17f, 0.26f),
                new(-0.1f, 0.18f),
                new(-0.2f, 0.15f),
                new(-0.04f, 0.1f)
            )
            .Paint(Gold)
            .Hoop(new(0, Bore, 0.23f), 0.068f, 0.018f)
            .Hoop(new(0, Bore, 0.3f), 0.052f, 0.016f)
            .Tube(Bore, 0.25f, 0.37f, 0.028f)
            .Paint(Orange, 1)
            .Sphere(new(0, Bore, 0.39f), 0.05f)
            .Emblems(new(0.066f, Bore, 0.09f), Polygons.Star(4, 0.055f, 0.022f));

    /// <summary>
    /// Mirror makes both barrels from one. Each is centred at x 0.048 with radius 0.052, so they
    /// overlap at the middle and leave no slit. Mouth gets x and y because these barrels lie at
    /// 0.135, not at Bore. The red shells are half sunk in the stock: their inner edge is at 0.031
    /// and its side at 0.0425.
    /// </summary>
    private static void Boomstick(MeshBuilder m) =>
        m.Grip(Bark)
            .Stock(Wood, Brass)
            .Paint(Brass)
            .Box(new(0, Bore, 0.03f), new(0.16f, 0.16f, 0.24f), bevel: 0.04f)
            .Paint(Wood)
            .Box(new(0, 0.045f, 0.3f), new(0.16f, 0.09f, 0.26f), bevel: 0.035f)
            .Mirror(s =>
                s.Paint(Slate)
                    .Tube(0.135f, 0.14f, 0.52f, 0.052f, x: 0.048f)
                    .Paint(Steel)
                    .Tube(0.135f, 0.5f, 0.62f, 0.052f, 0.085f, 0.06f)
                    .Mouth(0.62f, 0.062f, 0.06f, 0.135f)
                    .Paint(Red)
                    .Repeat(
                        2,
                        new(0, 0, 0.06f),
                        r => r.Rod(new(0.055f, 0.03f, -0.24f), new(0.055f, 0.13f, -0.24f), 0.024f)
                    )
            )
            .Paint(Ink)
            .Box(new(0, 0.22f, -0.06f), new(0.08f, 0.08f, 0.035f), Turn.X(-30));

    /// <summary>
    /// Three glowing hoops at z 0.37, 0.435 and 0.5 circle a barrel of radius 0.07. The bell flares
    /// to 0.135 and its mouth is 0.105, which leaves a 0.03 rim. The white spheres dip below the
    /// body's top at 0.23, so they read as one cloud resting on it.
    /// </summary>
    private static void Thunderclap(MeshBuilder m) =>
        m.Grip(Ink)
            .Stock(Navy, Yellow)
            .Paint(Blue)
            .Box(new(0, Bore, 0.1f), new(0.17f, 0.22f, 0.42f), bevel: 0.05f)
            .Paint(Slate)
            .Tube(Bore, 0.3f, 0.58f, 0.07f)
            .Box(new(0, 0, 0.38f), new(0.11f, 0.07f, 0.22f))
            .Paint(Cyan, 1)
            .Repeat(3, new(0, 0, 0.065f), r => r.Hoop(new(0, Bore, 0.37f), 0.078f, 0.018f))
            .Paint(Silver)
            .Tube(Bore, 0.55f, 0.68f, 0.08f, 0.135f)
            .Mouth(0.68f, 0.105f)
            .Paint(Snow)
            .Sphere(new(0, 0.25f, 0.02f), 0.06f)
            .Sphere(new(0, 0.265f, 0.11f), 0.08f)
            .Sphere(new(0, 0.245f, 0.2f), 0.06f)
            .Paint(Yellow, 0.8f)
            .Emblems(new(0.085f, 0.11f, 0.11f), Polygons.Lightning(0.115f));

    /// <summary>
    /// Each jaw is a group hinged at z 0.24, and the opposite turns of -14 and 10 degrees open the
    /// mouth by 24. Positions inside a group count from its hinge, so teeth and nostrils swing with
    /// their jaw. Upper teeth start at 0.14 and lower ones at 0.19 with the same 0.085 step, so
    /// they fall between each other. The back spikes sink by 0.022 a step to follow the drooping
    /// tail.
    /// </summary>
    private static void GatorJaw(MeshBuilder m) =>
        m.Grip(Bark)
            .Paint(Leaf)
            .Box(new(0, Bore, 0.07f), new(0.2f, 0.22f, 0.4f), bevel: 0.06f)
            .Rod(new(0, Bore, -0.1f), new(0, 0.04f, -0.4f), 0.095f, 0.02f)
            .Paint(Wine)
            .Box(new(0, Bore, 0.3f), new(0.15f, 0.13f, 0.14f))
            .Paint(Gold)
            .Tube(Bore, 0.3f, 0.56f, 0.04f)
            .Tube(Bore, -0.1f, -0.05f, 0.135f)
            .Group(
                new(0, 0.19f, 0.24f),
                Turn.X(-14),
                jaw =>
                    jaw.Paint(Leaf)
                        .Box(new(0, 0, 0.21f), new(0.19f, 0.09f, 0.46f), bevel: 0.035f)
                        .Mirror(s =>
                            s.Sphere(new(0.045f, 0.045f, 0.38f), 0.03f)
                                .Paint(Snow)
                                .Repeat(
                                    4,
                                    new(0, 0, 0.085f),
                                    r => r.Cone(new(0.07f, -0.07f, 0.14f), 0.025f, 0.07f, Turn.UpsideDown)
                                )
                        )
            )
            .Group(
                new(0, 0.04f, 0.24f),
                Turn.X(10),
                jaw =>
                    jaw.Paint(Lime)
                        .Box(new(0, 0, 0.19f), new(0.18f, 0.06f, 0.42f))
                        .Paint(Snow)
                        .Mirror(s =>
                            s.Repeat(3, new(0, 0, 0.085f), r => r.Cone(new(0.065f, 0.055f, 0.19f), 0.022f, 0.06f))
                        )
            )
            .Mirror(s =>
                s.Paint(Yellow)
                    .Sphere(new(0.07f, 0.26f, 0.2f), 0.055f)
                    .Paint(Ink)
                    .Sphere(new(0.108f, 0.27f, 0.215f), 0.026f)
            )
            .Paint(Pine)
            .Repeat(4, new(0, -0.022f, -0.09f), r => r.Cone(new(0, 0.27f, 0.07f), 0.04f, 0.09f, sides: 4));

    /// <summary>
    /// Everything round shares the axis at height 0.13. The ribs have radius 0.088 on a body of
    /// 0.08, so they stand out as grip rings. The lens is turned along Z, which makes its middle
    /// size, 0.05, the bulge forward; its radius of 0.14 leaves 0.028 of the silver rim showing.
    /// </summary>
    private static void PocketSunbeam(MeshBuilder m) =>
        m.Grip(Slate)
            .Paint(Yellow)
            .Capsule(new(0, 0.13f, -0.1f), new(0, 0.13f, 0.26f), 0.08f, 12)
            .Paint(Slate)
            .Repeat(3, new(0, 0, 0.05f), r => r.Tube(0.13f, -0.08f, -0.055f, 0.088f))
            .Paint(Orange)
            .Tube(0.13f, 0.28f, 0.45f, 0.08f, 0.16f)
            .Emblems(new(0.076f, 0.13f, 0.17f), Polygons.Star(8, 0.06f, 0.038f))
            .Paint(Silver)
            .Tube(0.13f, 0.45f, 0.49f, 0.168f)
            .Paint(Red)
            .Box(new(0, 0.22f, 0.14f), new(0.05f, 0.04f, 0.09f))
            .Paint(Cream, 1)
            .Dome(new(0, 0.13f, 0.49f), new Vector3(0.14f, 0.05f, 0.14f), Turn.AlongZ);

    /// <summary>
    /// The crystal's foot is at z 0.46, inside the silver collar that ends at 0.47, and its 0.22
    /// length then points forward to 0.68.
    /// </summary>
    private static void PrismBeam(MeshBuilder m)
    {
        // The calls add to m itself, so the returned builder can be dropped and the loop below
        // goes on with the same mesh.
        m.Grip(Violet)
            .Paint(Snow)
            .Capsule(new(0, 0.13f, -0.08f), new(0, 0.13f, 0.08f), 0.115f, 12)
            .Paint(Violet)
            .Side(0.035f, new(0.08f, 0.22f), new(-0.2f, 0.34f), new(-0.14f, 0.18f))
            .Paint(Silver)
            .Tube(Bore, 0.15f, 0.46f, 0.04f)
            .Tube(Bore, 0.41f, 0.47f, 0.05f, 0.09f)
            .Paint(Ice, 0.5f)
            .Crystal(new(0, Bore, 0.46f), 0.085f, 0.22f, Turn.AlongZ)
            .Paint(Violet)
            .Emblems(new(0.11f, 0.13f, 0), Polygons.Regular(3, 0.065f));
        // The order runs from the body to the muzzle. The length sets how many hoops are drawn.
        Colour[] rainbow = [Red, Orange, Yellow, Lime, Sky];
        // Hoops step forward by 0.052 and shrink by 0.01: the first is at z 0.18 with radius 0.1,
        // the fifth at 0.388 with 0.06. A sixth would be at 0.44 with radius 0.05, buried in the
        // flared collar, so a longer list needs smaller steps.
        for (var i = 0; i < rainbow.Length; i++)
            m.Paint(rainbow[i], 0.6f).Hoop(new(0, Bore, 0.18f + i * 0.052f), 0.1f - i * 0.01f, 0.022f);
    }

    /// <summary>
    /// Two tubes meet at z 0.17 with the same radius of 0.16, so they form one guard that widens
    /// and narrows again. The spike tapers to a point at 0.86, and the two gold hoops float round
    /// it, since it is only about 0.056 thick in radius at the first. Fan spaces the three crystals
    /// 120 degrees apart about the bore, and the rear one starts inside the rounded end of the
    /// body.
    /// </summary>
    private static void AuroraLance(MeshBuilder m) =>
        m.Grip(Navy)
            .Paint(Navy)
            .Capsule(new(0, Bore, -0.2f), new(0, Bore, 0.14f), 0.075f, 12)
            .Paint(Gold)
            .Tube(Bore, 0.13f, 0.17f, 0.1f, 0.16f)
            .Tube(Bore, -0.14f, -0.1f, 0.088f)
            .Hoop(new(0, Bore, 0.45f), 0.105f, 0.014f)
            .Hoop(new(0, Bore, 0.6f), 0.075f, 0.012f)
            .Paint(Snow)
            .Tube(Bore, 0.17f, 0.3f, 0.16f, 0.075f)
            .Gradient(Teal, Lime, 0.7f)
            .Rod(new(0, Bore, 0.29f), new(0, Bore, 0.86f), 0.078f, 0, 8)
            .Gradient(Violet, Cyan, 0.7f)
            .Fan(new(0, Bore, 0.16f), 3, f => f.Crystal(new(0, 0.1f, 0), 0.04f, 0.28f, Turn.X(-52)))
            .Paint(Pink, 0.7f)
            .Crystal(new(0, Bore, -0.25f), 0.05f, 0.13f, Turn.X(-90));

    /// <summary>
    /// The leaf bands repeat every 0.28, and the third ends at 0.32, level with the tube's front
    /// where the red rocket begins. Its blue nose tapers to zero radius. Pipe joins the three fuse
    /// points with two capsules, and the star of radius 0.06 sits 0.03 above the last one so that
    /// it hides the fuse's tip.
    /// </summary>
    private static void BottleRocket(MeshBuilder m) =>
        m.Grip(Bark)
            .Paint(Tan)
            .Tube(0.16f, -0.28f, 0.32f, 0.095f)
            .Box(new(0, 0.02f, 0.22f), new(0.06f, 0.14f, 0.06f))
            .Paint(Leaf)
            .Repeat(3, new(0, 0, 0.28f), r => r.Tube(0.16f, -0.29f, -0.24f, 0.108f))
            .Paint(Red)
            .Tube(0.16f, 0.32f, 0.52f, 0.1f)
            .Paint(Snow)
            .Tube(0.16f, 0.38f, 0.44f, 0.104f)
            .Paint(Blue)
            .Tube(0.16f, 0.52f, 0.72f, 0.135f, 0)
            .Paint(Ink)
            .Pipe(0.012f, new(0, 0.16f, -0.28f), new(0, 0.19f, -0.35f), new(0, 0.27f, -0.37f))
            .Paint(Yellow, 1)
            .Extrude(new(0, 0.3f, -0.37f), Polygons.Star(6, 0.06f, 0.028f), 0.025f, Turn.Y(90));

    /// <summary>
    /// The body is a turned profile of (radius, distance) pairs laid along Z: radius 0 at -0.34
    /// closes the tail, and 0.135 at 0.48 leaves the mouth end. The wine disc has that same radius
    /// and covers the end, so change both together. Ten teeth, 36 degrees apart, lean inwards from
    /// 0.115 to 0.1 as they reach forward. The red dome's middle size, 0.16, becomes its length
    /// along Z.
    /// </summary>
    private static void SharkLauncher(MeshBuilder m) =>
        m.Grip(Slate)
            .Paint(Sky)
            .Lathe(
                new(0, 0.17f, 0),
                [
                    new(0, -0.34f),
                    new(0.05f, -0.3f),
                    new(0.13f, -0.04f),
                    new(0.16f, 0.2f),
                    new(0.155f, 0.38f),
                    new(0.135f, 0.48f),
                ],
                Turn.AlongZ
            )
            .Paint(Snow)
            .Sphere(new(0, 0.1f, 0.2f), new Vector3(0.135f, 0.105f, 0.28f))
            .Paint(Blue)
            .Side(0.045f, new(0.26f, 0.3f), new(0.05f, 0.49f), new(0.07f, 0.29f))
            .Side(
                0.04f,
                new(-0.24f, 0.2f),
                new(-0.44f, 0.37f),
                new(-0.38f, 0.17f),
                new(-0.43f, 0.02f),
                new(-0.24f, 0.14f)
            )
            .Mirror(s =>
                s.Paint(Blue)
                    .Sphere(new(0.19f, 0.08f, 0.1f), new Vector3(0.11f, 0.018f, 0.055f), new(0, 30, -35))
                    .Repeat(
                        3,
                        new(0, 0, 0.04f),
                        r => r.Box(new(0.15f, 0.19f, 0.17f), new(0.025f, 0.08f, 0.014f), bevel: 0)
                    )
                    .Paint(Snow)
                    .Sphere(new(0.115f, 0.25f, 0.37f), 0.042f)
                    .Paint(Ink)
                    .Sphere(new(0.142f, 0.258f, 0.38f), 0.024f)
            )
            .Paint(Wine)
            .Tube(0.17f, 0.47f, 0.485f, 0.135f)
            .Paint(Snow)
            .Fan(new(0, 0.17f, 0.48f), 10, f => f.Rod(new(0, 0.115f, 0), new(0, 0.1f, 0.075f), 0.028f, 0))
            .Paint(Red)
            .Dome(new(0, 0.17f, 0.48f), new Vector3(0.075f, 0.16f, 0.075f), Turn.AlongZ);

    /// <summary>
    /// Snout and lower jaw turn opposite ways, -10 and 14 degrees, to open the mouth around the
    /// fire. The yellow ball at z 0.5 covers the wide end of the orange flame, which tapers to a
    /// point at 0.76. Spines move back by 0.115 and down by 0.008 a step; the body's radius shrinks
    /// by about 0.0065 over that distance, so their feet stay sunk in it. Keep the two in step if
    /// the taper changes.
    /// </summary>
    private static void DragonRoar(MeshBuilder m) =>
        m.Grip(Wine)
            .Paint(Red)
            .Tube(0.16f, -0.3f, 0.32f, 0.085f, 0.12f)
            .Box(new(0, 0.19f, 0.36f), new(0.24f, 0.24f, 0.22f), bevel: 0.07f)
            .Box(new(0, 0.24f, 0.53f), new(0.19f, 0.1f, 0.26f), Turn.X(-10), 0.035f)
            .Paint(Gold)
            .Box(new(0, 0.055f, 0.5f), new(0.17f, 0.055f, 0.27f), Turn.X(14))
            .Tube(0.16f, -0.38f, -0.28f, 0.135f, 0.09f)
            .Tube(0.16f, -0.1f, -0.06f, 0.11f)
            .Tube(0.16f, 0.12f, 0.16f, 0.122f)
            .Paint(Orange)
            .Repeat(
                4,
                new(0, -0.008f, -0.115f),
                r => r.Side(0.035f, new(0.22f, 0.26f), new(0.11f, 0.37f), new(0.11f, 0.25f))
            )
            .Mirror(s =>
                s.Paint(Cream)
                    .Rod(new(0.07f, 0.28f, 0.33f), new(0.12f, 0.47f, 0.17f), 0.038f, 0)
                    .Repeat(
                        2,
                        new(0, 0.012f, 0.08f),
                        r => r.Cone(new(0.07f, 0.165f, 0.53f), 0.022f, 0.07f, Turn.UpsideDown)
                    )
                    .Paint(Yellow, 1)
                    .Sphere(new(0.11f, 0.25f, 0.4f), 0.036f)
                    .Paint(Ink)
                    .Sphere(new(0.135f, 0.25f, 0.41f), 0.017f)
            )
            .Paint(Yellow, 1)
            .Sphere(new(0, 0.135f, 0.5f), 0.062f)
            .Paint(Orange, 1)
            .Tube(0.13f, 0.53f, 0.76f, 0.06f, 0);
}
