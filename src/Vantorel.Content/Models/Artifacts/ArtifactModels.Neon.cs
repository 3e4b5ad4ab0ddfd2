/*
 * Adds another group of ornaments to the class, again by sending painted solids to a MeshBuilder,
 * whose settings stay in force from call to call. Faceted is such a setting besides Paint and
 * Gradient, and it has to come before the shapes it should affect. Parts that occur in pairs or
 * rows are written once and copied with Mirror, Repeat or Around, so the offsets are chosen to
 * make the copies come out centred. Dice goes a step further and uses a local function to build
 * the same solid in two colourings.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Artifacts;

public static partial class ArtifactModels
{
    /// <summary>
    /// The parts stack by height: the band's centre line tops out at 0.13, where the setting
    /// begins, and the setting flares from 0.09 to 0.14 up to 0.23. The stone's point is at 0.12,
    /// and at the setting's rim the stone is only about 0.106 wide, so it sits inside. Faceted
    /// comes after the metal to leave that smooth, and is still on when the sparkle is drawn.
    /// </summary>
    private static void Ring(MeshBuilder m) =>
        m.Paint(Gold)
            .Hoop(new(0, -0.15f, 0), 0.28f, 0.06f)
            .Cylinder(new(0, 0.18f, 0), 0.09f, 0.1f, top: 0.14f)
            .Faceted()
            .Gradient(Sky, Snow, 0.3f)
            .Lathe(new(0, 0.34f, 0), [new(0, -0.22f), new(0.25f, 0.04f), new(0.15f, 0.16f), new(0, 0.16f)], sides: 8)
            .Paint(Snow, 1)
            .Extrude(new(-0.3f, 0.47f, 0.1f), Polygons.Star(4, 0.11f, 0.03f), 0.02f);

    /// <summary>
    /// The group's offset is minus half the step in x and z, which centres the pair there: one shoe
    /// is at (0.05, 0.05, -0.18), the other at (-0.05, -0.15, 0.18). The laces climb by 0.075 and
    /// 0.04 a step to follow the slope of the upper. The star sits on the ankle's side at z 0.135,
    /// half of its 0.27 width, on the side towards positive z only.
    /// </summary>
    private static void Shoes(MeshBuilder m) =>
        m.Repeat(
            2,
            new(-0.1f, -0.2f, 0.36f),
            shoe =>
                shoe.Group(
                    new(0.05f, 0.05f, -0.18f),
                    s =>
                        s.Paint(Red)
                            .Box(new(0.2f, 0.12f, 0), new(0.36f, 0.38f, 0.27f), bevel: 0.08f)
                            .Box(new(-0.04f, 0.02f, 0), new(0.62f, 0.2f, 0.28f), Turn.Z(10), 0.08f)
                            .Paint(Snow)
                            .Box(new(0, -0.09f, 0), new(0.84f, 0.1f, 0.31f), bevel: 0.04f)
                            .Dome(new(-0.27f, -0.05f, 0), 0.145f)
                            .Repeat(
                                3,
                                new(0.075f, 0.04f, 0),
                                r => r.Capsule(new(-0.13f, 0.12f, -0.1f), new(-0.13f, 0.12f, 0.1f), 0.02f)
                            )
                            .Paint(Ink)
                            .Sphere(new(0.2f, 0.305f, 0), new Vector3(0.12f, 0.015f, 0.08f))
                            .Paint(Yellow, 0.5f)
                            .Extrude(new(0.2f, 0.13f, 0.135f), Polygons.Star(5, 0.09f, 0.04f), 0.02f)
                )
        );

    /// <summary>
    /// The canopy, its glowing rim and the ring of beads share the count of 10; change all three
    /// together or rim and beads no longer match the panels. Faceted is turned off after the canopy
    /// so the rest is smooth. The shaft passes the canopy's top at 0.46 and sticks out to 0.56,
    /// while the thicker handle starts at -0.32 and hides the shaft's lower end.
    /// </summary>
    private static void Umbrella(MeshBuilder m) =>
        m.Group(
            default,
            new(-8, 0, -20),
            umbrella =>
                umbrella
                    .Faceted()
                    .Gradient(Violet, Pink, 0.3f)
                    .Dome(new(0, 0.1f, 0), new Vector3(0.54f, 0.36f, 0.54f), sides: 10)
                    .Faceted(false)
                    .Paint(Cyan, 1)
                    .Torus(new(0, 0.1f, 0), 0.535f, 0.02f, sides: 10)
                    .Around(10, a => a.Sphere(new(0, 0.08f, 0.54f), 0.036f))
                    .Paint(Silver)
                    .Rod(new(0, -0.42f, 0), new(0, 0.56f, 0), 0.022f)
                    .Paint(Yellow)
                    .Pipe(
                        0.038f,
                        new(0, -0.32f, 0),
                        new(0, -0.47f, 0),
                        new(0.05f, -0.54f, 0),
                        new(0.13f, -0.54f, 0),
                        new(0.18f, -0.45f, 0)
                    )
        );

    /// <summary>
    /// Face and chest details are centred at z 0.16, the front of the 0.32 deep head and body, so
    /// they are half sunk; the heart is moved on to 0.18 to clear the panel's front at 0.175. Eyes,
    /// legs, arms, feet and hands are written for positive x and mirrored. The gold winding key
    /// stays outside Mirror because it belongs on one side only, and its rod starts inside the
    /// body.
    /// </summary>
    private static void Robot(MeshBuilder m) =>
        m.Paint(Sky)
            .Box(new(0, 0.26f, 0), new(0.42f, 0.3f, 0.32f))
            .Paint(Steel)
            .Box(new(0, -0.1f, 0), new(0.46f, 0.38f, 0.32f))
            .Paint(Ink)
            .Box(new(0, 0.17f, 0.16f), new(0.2f, 0.04f, 0.02f), bevel: 0)
            .Rod(new(0, 0.4f, 0), new(0, 0.52f, 0), 0.015f)
            .Paint(Red)
            .Sphere(new(0, 0.54f, 0), 0.05f)
            .Paint(Cream)
            .Box(new(0, -0.08f, 0.16f), new(0.28f, 0.2f, 0.03f))
            .Paint(Red)
            .Extrude(new(0, -0.08f, 0.18f), Polygons.Heart(0.07f), 0.02f)
            .Mirror(s =>
                s.Paint(Yellow, 1)
                    .Plate(new(0.1f, 0.29f, 0.16f), 0.06f, 0.04f)
                    .Paint(Slate)
                    .Cylinder(new(0.12f, -0.35f, 0), 0.06f, 0.16f)
                    .Pipe(0.045f, new(0.25f, 0.02f, 0), new(0.33f, -0.12f, 0.1f))
                    .Paint(Red)
                    .Box(new(0.13f, -0.46f, 0.04f), new(0.19f, 0.1f, 0.3f))
                    .Sphere(new(0.34f, -0.17f, 0.14f), 0.07f)
            )
            .Paint(Gold)
            .Rod(new(-0.2f, 0.05f, -0.1f), new(-0.42f, 0.12f, -0.1f), 0.025f)
            .Hoop(new(-0.45f, 0.21f, -0.1f), 0.06f, 0.025f)
            .Hoop(new(-0.49f, 0.06f, -0.1f), 0.06f, 0.025f);

    /// <summary>
    /// The sheet's outline leaves out its lower left corner, and the brass triangle is that corner
    /// folded over. It shares the cut's two ends, and its third point is (-0.4, -0.42) reflected
    /// across the cut, which gives (-0.2, -0.22). Moving the cut in one outline means recomputing
    /// the other. The red pin stands out from the sheet at height 0.33, and the ball covers its
    /// end.
    /// </summary>
    private static void SecretNote(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(-9),
            note =>
                note.Paint(Yellow)
                    .Extrude(
                        default,
                        [
                            new(-0.4f, 0.42f),
                            new(0.4f, 0.42f),
                            new(0.4f, -0.42f),
                            new(-0.2f, -0.42f),
                            new(-0.4f, -0.22f),
                        ],
                        0.03f
                    )
                    .Paint(Brass)
                    .Extrude(new(0, 0, 0.025f), [new(-0.2f, -0.42f), new(-0.2f, -0.22f), new(-0.4f, -0.22f)], 0.03f)
                    .Paint(Navy)
                    .Plate(new(0, 0.1f, 0.02f), 0.1f, 0.015f)
                    .Extrude(new(0, -0.05f, 0.02f), Polygons.Regular(3, 0.13f), 0.015f)
                    .Writing(new(0.08f, -0.22f, 0.02f), 0.4f, 2)
                    .Paint(Red)
                    .Tube(0.33f, 0, 0.14f, 0.04f)
                    .Sphere(new(0, 0.33f, 0.16f), 0.075f)
        );

    /// <summary>
    /// The root's profile runs from the tip at -0.6 to the crown at 0.3. The crease ends are placed
    /// on the skin: at height 0.08 the radius is about 0.186, and the first crease ends 0.18 from
    /// the axis. Reshape the profile and they sink or float. The leaves start at about 0.25, inside
    /// the crown, so no gap shows under them.
    /// </summary>
    private static void Carrot(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(-38),
            carrot =>
                carrot
                    .Gradient(Orange, 0xFFA94A, 0.3f)
                    .Lathe(
                        default,
                        [
                            new(0, -0.6f),
                            new(0.05f, -0.55f),
                            new(0.15f, -0.1f),
                            new(0.2f, 0.15f),
                            new(0.16f, 0.26f),
                            new(0, 0.3f),
                        ]
                    )
                    .Paint(Copper)
                    .Capsule(new(-0.14f, 0.08f, 0.12f), new(0, 0.08f, 0.18f), 0.016f)
                    .Capsule(new(0.11f, -0.1f, 0.1f), new(0, -0.1f, 0.145f), 0.016f)
                    .Capsule(new(-0.08f, -0.28f, 0.07f), new(0, -0.28f, 0.105f), 0.014f)
                    .Gradient(Leaf, Lime, 0.3f)
                    .Sphere(new(0, 0.48f, 0), new Vector3(0.075f, 0.23f, 0.05f))
                    .Mirror(s => s.Sphere(new(0.13f, 0.42f, 0), new Vector3(0.065f, 0.2f, 0.05f), Turn.Z(-34)))
        );

    private static void Dice(MeshBuilder m)
    {
        // The front gets a centre pip and four more, which the 45 degree start puts in the
        // corners, making five; the top has one larger pip. The three on the sides are rods
        // running right through, 0.532 long in a 0.52 body, so they show by 0.006 at both ends and
        // mark two faces at once. The back and bottom carry no pips, which matters when choosing a
        // pose.
        void Die(MeshBuilder die, Colour body, Colour pips) =>
            die.Paint(body)
                .Box(default, new(0.52f), bevel: 0.07f)
                .Paint(pips)
                .Plate(new(0, 0, 0.26f), 0.048f, 0.012f)
                .Fan(new(0, 0, 0.26f), 4, f => f.Plate(new(0, 0.165f, 0), 0.048f, 0.012f), 45)
                .Cylinder(new(0, 0.26f, 0), 0.075f, 0.012f)
                .Repeat(
                    3,
                    new(0, 0.115f, 0.115f),
                    r => r.Cylinder(new(0, -0.115f, -0.115f), 0.048f, 0.532f, Turn.AlongX)
                );

        // Die builds around its own origin, so place and tilt come entirely from these Groups, and
        // the two dice can be moved apart without touching the pips.
        m.Group(new(0.22f, 0.2f, -0.2f), new(22, -50, 14), die => Die(die, Red, Snow))
            .Group(new(-0.15f, -0.17f, 0.2f), new(12, 12, -8), die => Die(die, Snow, Ink));
    }
}
