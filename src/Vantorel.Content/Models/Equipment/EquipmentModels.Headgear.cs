/*
 * Draws the six pieces of headgear, centred on the head with the front towards +Z. The recipes
 * table names each drawing method, and Of runs it on a fresh builder and keeps the finished mesh
 * by item id. They all start from Crown, whose wall stands at radius 0.41 between heights 0.12 and
 * 0.22, and fit their other parts to that shell, so a change to its profile affects them all.
 * Paint holds for the shapes after it until the next Paint.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Equipment;

public static partial class EquipmentModels
{
    // Wide and square enough to hide the top corners of the head.
    private static MeshBuilder Crown(this MeshBuilder m, Colour colour) =>
        m.Paint(colour)
            .Lathe(
                default,
                [
                    new(0, 0.12f),
                    new(0.41f, 0.12f),
                    new(0.41f, 0.22f),
                    new(0.37f, 0.32f),
                    new(0.28f, 0.4f),
                    new(0.15f, 0.445f),
                    new(0, 0.46f),
                ],
                sides: 16
            );

    /// <summary>
    /// The centre line, at radius 0.405 and height 0.15, lies just inside the straight part of
    /// Crown's wall, so the tube is partly sunk and leaves no gap. Paint again before adding a part
    /// in another colour.
    /// </summary>
    private static MeshBuilder Band(this MeshBuilder m, Colour colour, float thickness = 0.04f) =>
        m.Paint(colour).Torus(new(0, 0.15f, 0), 0.405f, thickness, sides: 16);

    /// <summary>
    /// The disc is turned by 66 degrees and the badge by -24, yet they are parallel: a cylinder's
    /// flat face looks up, an extruded shape's along +Z. The tilt roughly follows the crown's
    /// slope, about 22 degrees just below there.
    /// </summary>
    private static void LuckyCap(MeshBuilder m) =>
        m.Crown(Red)
            .Paint(Snow)
            .Sphere(new(0, 0.14f, 0.38f), new Vector3(0.31f, 0.035f, 0.27f))
            .Paint(Snow)
            .Sphere(new(0, 0.465f, 0), 0.045f)
            .Cylinder(new(0, 0.29f, 0.375f), 0.115f, 0.035f, Turn.X(66))
            .Paint(Leaf)
            .Group(
                new(0, 0.298f, 0.395f),
                Turn.X(-24),
                badge => badge.Fan(default, 4, f => f.Extrude(new(0, 0.045f, 0), Polygons.Heart(0.042f), 0.015f), 45)
            );

    /// <summary>
    /// The ridge shows because it rises to 0.22 + 0.285 = 0.505 and reaches 0.43 fore and aft, past
    /// the crown's 0.46 and 0.41. The lamp's lens sits at the tube's front end, z 0.47.
    /// </summary>
    private static void HardHat(MeshBuilder m) =>
        m.Crown(Yellow)
            .Paint(Gold)
            .Cylinder(new(0, 0.13f, 0.04f), 0.49f, 0.045f, sides: 18)
            .Dome(new(0, 0.22f, 0), new Vector3(0.07f, 0.285f, 0.43f))
            .Paint(Slate)
            .Torus(new(0, 0.22f, 0), 0.405f, 0.025f, sides: 16)
            .Tube(0.29f, 0.34f, 0.47f, 0.085f, 0.11f)
            .Paint(Cream, 1)
            .Dome(new(0, 0.29f, 0.47f), new Vector3(0.088f, 0.03f, 0.088f), Turn.AlongZ);

    /// <summary>
    /// The lens sits at 0.045, half the goggle plate's depth of 0.09, so it bulges from the front.
    /// </summary>
    private static void AviatorHood(MeshBuilder m) =>
        m.Crown(Wood)
            .Band(Cream, 0.045f)
            .Paint(Wood)
            .Box(new(0, -0.02f, -0.3f), new(0.62f, 0.36f, 0.12f), bevel: 0.05f)
            .Paint(Bark)
            .Torus(new(0, 0.27f, 0), 0.39f, 0.03f, sides: 16)
            .Mirror(s =>
                s.Paint(Wood)
                    .Box(new(0.36f, -0.04f, -0.04f), new(0.1f, 0.42f, 0.34f), Turn.Z(5), 0.05f)
                    .Paint(Cream)
                    .Capsule(new(0.38f, -0.25f, -0.16f), new(0.38f, -0.25f, 0.08f), 0.055f)
                    .Group(
                        new(0.135f, 0.31f, 0.365f),
                        new(-24, 14, 0),
                        lens =>
                            lens.Paint(Brass)
                                .Plate(default, 0.125f, 0.09f)
                                .Paint(Sky, 0.6f)
                                .Dome(new(0, 0, 0.045f), new Vector3(0.095f, 0.03f, 0.095f), Turn.AlongZ)
                    )
            );

    /// <summary>
    /// The microphone is added outside Mirror, so it hangs on the -X side alone. The pink of an ear
    /// reaches a depth of 0.06 against the ear's 0.05, so it shows from the front and not from
    /// behind.
    /// </summary>
    private static void CatHeadset(MeshBuilder m) =>
        m.Crown(Violet)
            .Band(Navy)
            .Paint(Snow)
            .Arch(new(0, 0.07f, 0), 0.41f, 0.05f)
            .Mirror(s =>
                s.Paint(Snow)
                    .Cylinder(new(0.38f, -0.02f, 0), 0.17f, 0.15f, Turn.AlongX)
                    .Paint(Pink, 1)
                    .Torus(new(0.455f, -0.02f, 0), 0.1f, 0.025f, Turn.AlongX)
                    .Group(
                        new(0.25f, 0.49f, 0.03f),
                        Turn.Z(-26),
                        ear =>
                            ear.Paint(Snow)
                                .Extrude(default, Polygons.Regular(3, 0.19f), 0.1f, bevel: 0.02f)
                                .Paint(Pink, 1)
                                .Extrude(new(0, 0, 0.045f), Polygons.Regular(3, 0.11f), 0.03f)
                    )
            )
            .Paint(Slate)
            .Pipe(0.016f, new(-0.4f, -0.1f, 0.1f), new(-0.35f, -0.19f, 0.3f), new(-0.2f, -0.2f, 0.37f))
            .Paint(Cyan, 1)
            .Sphere(new(-0.18f, -0.2f, 0.37f), 0.04f)
            .Extrude(new(0, 0.29f, 0.385f), Polygons.Heart(0.07f), 0.03f, Turn.X(-24));

    /// <summary>
    /// Fourteen tufts at radius 0.4 stand about 0.18 apart and are 0.22 wide, so they overlap into
    /// a closed ring. The sphere at a horn's elbow covers the joint between its two rods.
    /// </summary>
    private static void FrostHorns(MeshBuilder m) =>
        m.Crown(Steel)
            .Paint(Snow)
            .Around(14, a => a.Sphere(new(0, 0.14f, 0.4f), new Vector3(0.11f, 0.07f, 0.07f), sides: 8))
            .Paint(Blue)
            .Dome(new(0, 0.22f, 0), new Vector3(0.06f, 0.28f, 0.44f))
            .Paint(Cyan, 0.7f)
            .Crystal(new(0, 0.19f, 0.43f), 0.06f, 0.22f, Turn.X(-14))
            .Mirror(s =>
                s.Paint(Blue)
                    .Cylinder(new(0.36f, 0.3f, 0), 0.125f, 0.08f, Turn.Z(-65))
                    .Faceted()
                    .Paint(Ice, 0.3f)
                    .Rod(new(0.34f, 0.29f, 0), new(0.55f, 0.4f, 0), 0.105f, 0.09f, 6)
                    .Sphere(new(0.55f, 0.4f, 0), 0.092f, 6)
                    .Rod(new(0.555f, 0.41f, 0), new(0.56f, 0.76f, 0.04f), 0.088f, 0, 6)
            );

    /// <summary>
    /// Each ball is placed by hand on the tip of a point: 0.2 long and leaning 12 degrees from
    /// height 0.37 and z 0.42, the tip comes to about 0.566 and 0.462. Change the length or the
    /// lean and the ball must move too.
    /// </summary>
    private static void StarCrown(MeshBuilder m) =>
        m.Crown(Wine)
            .Band(Snow, 0.06f)
            .Paint(Gold)
            .Cylinder(new(0, 0.25f, 0), 0.42f, 0.14f, top: 0.44f, bevel: 0.015f, sides: 16)
            .Around(
                7,
                a =>
                    a.Extrude(
                            new(0, 0.37f, 0.42f),
                            Polygons.Symmetric(1, new(0, 0.2f), new(0.17f, -0.08f)),
                            0.04f,
                            Turn.X(12)
                        )
                        .Paint(Cream)
                        .Sphere(new(0, 0.57f, 0.462f), 0.036f)
                        .Paint(Cyan, 0.7f)
                        .Extrude(new(0, 0.3f, 0.44f), Polygons.Regular(4, 0.06f), 0.04f, bevel: 0.015f)
            )
            .Paint(Yellow, 0.8f)
            .Extrude(new(0, 0.68f, 0), Polygons.Star(5, 0.19f, 0.09f), 0.07f, bevel: 0.02f)
            .Paint(Gold)
            .Cone(new(0, 0.53f, 0), 0.07f, 0.18f);
}
