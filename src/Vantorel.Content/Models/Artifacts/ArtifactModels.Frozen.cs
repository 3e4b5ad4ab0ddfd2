/*
 * Builds more ornaments for the same class from painted primitives, with a method for one object
 * that adds its shapes to the given MeshBuilder and returns nothing. Tilted objects are drawn
 * upright inside a Group callback, and the Group's turn then leans the whole, so coordinates in a
 * callback are local to it. Surface details are set a few thousandths to a few hundredths beyond
 * the face they decorate; resizing a body means moving its details as well. Repeat, Mirror, Fan
 * and Around multiply a part that is written once.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Artifacts;

public static partial class ArtifactModels
{
    /// <summary>
    /// The parts overlap slightly in height so no gap opens: the case ends at -0.1, the collar
    /// starts at -0.11, the tube reaches 0.15 and the red stick begins at 0.14. The two crystals
    /// are outside the Group, so they don't lean with the lipstick.
    /// </summary>
    private static void Lipstick(MeshBuilder m) =>
        m.Group(
                default,
                Turn.Z(-14),
                stick =>
                    stick
                        .Paint(Navy)
                        .Box(new(0, -0.3f, 0), new(0.32f, 0.4f, 0.32f))
                        .Paint(Gold)
                        .Cylinder(new(0, -0.08f, 0), 0.165f, 0.06f)
                        .Cylinder(new(0, 0.04f, 0), 0.135f, 0.22f)
                        .Paint(Red)
                        .Extrude(
                            default,
                            [
                                new(-0.11f, 0.14f),
                                new(0.11f, 0.14f),
                                new(0.11f, 0.36f),
                                new(-0.04f, 0.54f),
                                new(-0.11f, 0.52f),
                            ],
                            0.19f,
                            bevel: 0.04f
                        )
            )
            .Paint(Ice, 0.3f)
            .Crystal(new(0.12f, -0.52f, 0.1f), 0.085f, 0.34f, Turn.Z(-40))
            .Crystal(new(-0.24f, -0.48f, 0.1f), 0.07f, 0.27f, Turn.Z(36));

    /// <summary>
    /// Layers rise in z from the envelope's front at 0.03: tan flap at 0.035, white flap at 0.045,
    /// seal at 0.07. The white flap's tip is at -0.085 against -0.12 for the tan one, which leaves
    /// a tan edge showing under it as a shadow line.
    /// </summary>
    private static void Letter(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(10),
            letter =>
                letter
                    .Paint(Cream)
                    .Box(default, new(0.96f, 0.64f, 0.06f))
                    .Paint(Tan)
                    .Mirror(s => s.Rod(new(0.45f, -0.29f, 0.03f), new(0.12f, 0, 0.03f), 0.011f))
                    .Extrude(new(0, 0, 0.035f), [new(-0.47f, 0.3f), new(0.47f, 0.3f), new(0, -0.12f)], 0.02f)
                    .Paint(Snow)
                    .Extrude(new(0, 0, 0.045f), [new(-0.46f, 0.315f), new(0.46f, 0.315f), new(0, -0.085f)], 0.02f)
                    .Paint(Red)
                    .Extrude(new(0, -0.05f, 0.07f), Polygons.Heart(0.13f), 0.05f, bevel: 0.015f)
        );

    /// <summary>
    /// The bar's Group has its origin at the top of the steering column, (-0.24, 0.44), so the 35
    /// degree turn swings it about the column; move the column and this origin must follow. The
    /// grip spans z -0.25 to -0.13, and the step of 0.38, the sum of those distances, lands the
    /// second one at 0.13 to 0.25.
    /// </summary>
    private static void Scooter(MeshBuilder m) =>
        m.Mirror(s => s.Wheel(new(0.38f, -0.36f, 0), 0.14f, Yellow))
            .Paint(Teal)
            .Box(new(0.04f, -0.32f, 0), new(0.52f, 0.07f, 0.2f))
            .Pipe(0.04f, new(-0.2f, -0.32f, 0), new(-0.34f, -0.12f, 0))
            .Arch(new(0.38f, -0.36f, 0), 0.18f, 0.03f)
            .Paint(Silver)
            .Pipe(0.036f, new(-0.38f, -0.3f, 0), new(-0.24f, 0.44f, 0))
            .Group(
                new(-0.24f, 0.44f, 0),
                Turn.Y(35),
                bar =>
                    bar.Capsule(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.03f)
                        .Paint(Red)
                        .Repeat(2, new(0, 0, 0.38f), r => r.Capsule(new(0, 0, -0.25f), new(0, 0, -0.13f), 0.048f))
            )
            .Paint(Snow)
            .Dome(new(0.04f, -0.29f, 0), new Vector3(0.2f, 0.11f, 0.11f));

    /// <summary>
    /// Front faces are stepped: body 0.19, flap 0.22, pocket 0.26, with the writing just ahead at
    /// 0.262. The straps reach from 0.205 to 0.235, so they are rooted in the flap, and the buckles
    /// stand out to 0.25.
    /// </summary>
    private static void Bag(MeshBuilder m) =>
        m.Paint(Orange)
            .Box(default, new(0.68f, 0.78f, 0.38f), bevel: 0.13f, taper: 0.88f)
            .Paint(Red)
            .Box(new(0, 0.24f, 0.02f), new(0.66f, 0.34f, 0.4f), bevel: 0.11f)
            .Paint(Yellow)
            .Box(new(0, -0.2f, 0.2f), new(0.42f, 0.25f, 0.12f), bevel: 0.05f)
            .Paint(Bark)
            .Arch(new(0, 0.4f, 0), 0.12f, 0.03f)
            .Writing(new(0, -0.15f, 0.262f), 0.3f, 1)
            .Mirror(s =>
                s.Box(new(0.16f, 0.12f, 0.22f), new(0.07f, 0.24f, 0.03f))
                    .Paint(Gold)
                    .Box(new(0.16f, 0.07f, 0.235f), new(0.1f, 0.07f, 0.03f))
                    .Paint(Red)
                    .Box(new(0.35f, -0.17f, 0), new(0.13f, 0.28f, 0.24f), bevel: 0.05f)
            );

    /// <summary>
    /// Patch is drawn at the top of the ball and moved into place by its callers. Its rim is about
    /// 0.430 from the centre, just under the 0.435 ball, while its middle is at 0.45, so the edge
    /// sinks in and the patch bulges by 0.015. The rods are seams leading away from it, lying at
    /// about 0.438.
    /// </summary>
    private static void Football(MeshBuilder m)
    {
        // The twelve dark patches sit on the corners of an icosahedron.
        static void Patch(MeshBuilder ball) =>
            ball.Paint(Ink)
                .Lathe(default, [new(0.17f, 0.395f), new(0.1f, 0.436f), new(0, 0.45f)], sides: 5)
                .Paint(Steel)
                .Around(5, a => a.Rod(new(0, 0.408f, 0.16f), new(0, 0.371f, 0.232f), 0.009f));

        // One patch on top plus five round it make six, and the two-fold Fan doubles them to
        // twelve. The 63.4 degree tilt is the angle between neighbouring icosahedron corners seen
        // from the centre. The half turn is innermost, so it spins a patch about its own axis
        // before the tilt carries it away. The outer turn of 70 and -20 only chooses which side
        // faces front.
        m.Paint(Snow)
            .Sphere(default, 0.435f, 24)
            .Group(
                default,
                new(70, -20, 0),
                ball =>
                    ball.Fan(
                        default,
                        2,
                        half =>
                            half.Group(default, Patch)
                                .Around(
                                    5,
                                    a => a.Group(default, Turn.X(63.4f), p => p.Group(default, Turn.Y(180), Patch)),
                                    0
                                )
                    )
            );
    }

    /// <summary>
    /// The orange discs are 0.03 smaller than the bark ones and leave a rim. Their z differs by
    /// 0.001 because they overlap, and fronts in the same plane would flicker. The three strings
    /// start one step left of centre, giving x -0.026, 0 and 0.026, and the mirrored pair of pegs
    /// makes four, touching the sides of the head at 0.07.
    /// </summary>
    private static void Guitar(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(38),
            guitar =>
                guitar
                    .Paint(Bark)
                    .Plate(new(0, -0.34f, 0), 0.28f, 0.14f)
                    .Plate(new(0, -0.06f, 0), 0.21f, 0.14f)
                    .Box(new(0, 0.3f, 0.07f), new(0.09f, 0.56f, 0.06f))
                    .Paint(Orange)
                    .Plate(new(0, -0.34f, 0.02f), 0.25f, 0.13f)
                    .Plate(new(0, -0.06f, 0.021f), 0.18f, 0.13f)
                    .Box(new(0, 0.62f, 0.06f), new(0.14f, 0.18f, 0.06f))
                    .Paint(Ink)
                    .Plate(new(0, -0.13f, 0.085f), 0.085f, 0.012f)
                    .Box(new(0, -0.38f, 0.09f), new(0.18f, 0.05f, 0.03f))
                    .Paint(Cream)
                    .Repeat(
                        3,
                        new(0.026f, 0, 0),
                        r => r.Rod(new(-0.026f, -0.38f, 0.11f), new(-0.026f, 0.6f, 0.105f), 0.005f)
                    )
                    .Mirror(s => s.Repeat(2, new(0, 0.07f, 0), r => r.Sphere(new(0.095f, 0.585f, 0.06f), 0.026f)))
        );

    /// <summary>
    /// Profile points are radius and height, from the base up; starting and ending at radius 0
    /// closes the body. The spout starts inside the body, at x -0.28 where the wall is near 0.37,
    /// which hides its wide end. The lid's 0.18 radius covers the 0.17 shoulder, and the steam
    /// puffs grow from 0.055 to 0.085 as they rise from the spout's tip.
    /// </summary>
    private static void Kettle(MeshBuilder m) =>
        m.Gradient(0xB8552B, 0xFFA56B)
            .Lathe(
                default,
                [
                    new(0, -0.36f),
                    new(0.34f, -0.36f),
                    new(0.38f, -0.26f),
                    new(0.36f, -0.06f),
                    new(0.28f, 0.1f),
                    new(0.17f, 0.17f),
                    new(0, 0.17f),
                ]
            )
            .Paint(Copper)
            .Rod(new(-0.28f, -0.2f, 0), new(-0.55f, 0.1f, 0), 0.11f, 0.05f)
            .Paint(Gold)
            .Dome(new(0, 0.16f, 0), new Vector3(0.18f, 0.07f, 0.18f))
            .Torus(new(0, -0.33f, 0), 0.35f, 0.03f)
            .Paint(Ink)
            .Sphere(new(0, 0.25f, 0), 0.05f)
            .Arch(new(0, 0.14f, 0), 0.27f, 0.04f)
            .Paint(Snow, 0.5f)
            .Sphere(new(-0.58f, 0.23f, 0), 0.055f)
            .Sphere(new(-0.52f, 0.38f, 0), 0.085f);
}
