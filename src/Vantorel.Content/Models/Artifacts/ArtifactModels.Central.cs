/*
 * Builds the meshes of several artifacts, one method for each, by chaining shapes on the
 * MeshBuilder it is given. A Paint or Gradient colours the shapes after it until the next one, so
 * moving a shape along the chain can change its colour. Faces and other front details lie towards
 * positive z. The methods share no state, but within each the positions depend on one another:
 * moving or resizing a body means moving what sits on it.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Artifacts;

public static partial class ArtifactModels
{
    /// <summary>
    /// The body's front is at z = 0.15 and its top at y = -0.12 + 0.29 = 0.17, where both ends of
    /// the handle meet it. The yellow dial reaches z = 0.165, so the red needle is centred at 0.168
    /// to stand out of it. The two knobs lie at x = -0.3 and -0.13.
    /// </summary>
    private static void Radio(MeshBuilder m) =>
        m.Paint(Teal)
            .Box(new(0, -0.12f, 0), new(0.92f, 0.58f, 0.3f), bevel: 0.08f)
            .Paint(Cream)
            .Plate(new(0.19f, -0.12f, 0.15f), 0.2f, 0.03f)
            .Paint(Yellow, 0.7f)
            .Box(new(-0.21f, -0.01f, 0.15f), new(0.3f, 0.13f, 0.03f))
            .Paint(Red)
            .Box(new(-0.17f, -0.01f, 0.168f), new(0.02f, 0.12f, 0.01f), bevel: 0)
            .Paint(Bark)
            .Writing(new(0.19f, -0.015f, 0.168f), 0.26f, 4, 0.07f)
            .Pipe(0.03f, new(-0.2f, 0.17f, 0), new(-0.17f, 0.29f, 0), new(0.17f, 0.29f, 0), new(0.2f, 0.17f, 0))
            .Paint(Snow)
            .Repeat(2, new(0.17f, 0, 0), r => r.Plate(new(-0.3f, -0.23f, 0.17f), 0.06f, 0.07f))
            .Paint(Silver)
            .Rod(new(-0.34f, 0.15f, -0.05f), new(-0.48f, 0.55f, -0.05f), 0.015f)
            .Paint(Red)
            .Sphere(new(-0.48f, 0.55f, -0.05f), 0.04f);

    /// <summary>
    /// The foot is a profile of radius and height pairs, closed at the bottom by radius 0. The
    /// shade, 0.44 high about y = 0.25, runs from 0.03 to 0.47 and narrows from 0.4 to 0.22; the
    /// two orange rings repeat those numbers to trim its rims. The star leans 22 degrees because
    /// the shade's side does: 0.18 inwards over 0.44 upwards.
    /// </summary>
    private static void Lamp(MeshBuilder m) =>
        m.Paint(Blue)
            .Lathe(
                default,
                [
                    new(0, -0.5f),
                    new(0.18f, -0.5f),
                    new(0.13f, -0.44f),
                    new(0.21f, -0.3f),
                    new(0.18f, -0.17f),
                    new(0.06f, -0.06f),
                    new(0.04f, 0.1f),
                ]
            )
            .Gradient(Yellow, Cream, 0.7f)
            .Cylinder(new(0, 0.25f, 0), 0.4f, 0.44f, top: 0.22f, bevel: 0)
            .Paint(Orange)
            .Torus(new(0, 0.03f, 0), 0.4f, 0.025f)
            .Torus(new(0, 0.47f, 0), 0.22f, 0.022f)
            .Extrude(new(0, 0.24f, 0.32f), Polygons.Star(5, 0.11f, 0.05f), 0.02f, Turn.X(-22))
            .Paint(Gold)
            .Rod(new(-0.26f, 0.03f, 0.1f), new(-0.26f, -0.2f, 0.1f), 0.01f)
            .Sphere(new(-0.26f, -0.22f, 0.1f), 0.035f);

    /// <summary>
    /// The belly is a second ellipsoid within the body. It reaches down to y = -0.435 against the
    /// body's -0.42, so its paler colour comes through only low down. The spout is built about its
    /// own origin in a Group, so Mirror sets the drops at 0.11 to either side of the jet and not of
    /// the whale.
    /// </summary>
    private static void Whale(MeshBuilder m) =>
        m.Paint(Blue)
            .Sphere(new(-0.1f, -0.1f, 0), new Vector3(0.42f, 0.32f, 0.32f))
            .Rod(new(0.1f, -0.17f, 0), new(0.44f, -0.06f, 0), 0.22f, 0.09f)
            .Capsule(new(0.43f, -0.06f, 0), new(0.5f, 0.12f, 0), 0.08f)
            .Sphere(new(0.4f, 0.22f, 0), new Vector3(0.13f, 0.065f, 0.05f), Turn.Z(-35))
            .Sphere(new(0.6f, 0.21f, 0), new Vector3(0.13f, 0.065f, 0.05f), Turn.Z(30))
            .Sphere(new(0.04f, -0.27f, 0.3f), new Vector3(0.14f, 0.06f, 0.04f), Turn.Z(-35))
            .Paint(Ice)
            .Sphere(new(-0.13f, -0.2f, 0), new Vector3(0.38f, 0.235f, 0.3f))
            .Paint(Ink)
            .Sphere(new(-0.28f, -0.03f, 0.27f), 0.04f)
            .Paint(Pink)
            .Sphere(new(-0.18f, -0.11f, 0.305f), new Vector3(0.05f, 0.032f, 0.02f))
            .Paint(Cyan, 0.5f)
            .Group(
                new(-0.14f, 0.2f, 0),
                spout =>
                    spout
                        .Rod(default, new(0, 0.2f, 0), 0.025f, 0.04f)
                        .Sphere(new(0, 0.24f, 0), 0.06f)
                        .Mirror(s => s.Sphere(new(0.11f, 0.2f, 0), new Vector3(0.085f, 0.045f, 0.045f), Turn.Z(-20)))
            );

    /// <summary>
    /// The box's top lies at y = 0, so the dark slot and the foot of the tissue need no offset. The
    /// flowers stand on the front at z = 0.24, at x = -0.27, 0 and 0.27. White is painted inside
    /// the Repeat because each flower ends in yellow, which the next one's petals would otherwise
    /// take.
    /// </summary>
    private static void Tissues(MeshBuilder m) =>
        m.Paint(Sky)
            .Box(new(0, -0.2f, 0), new(0.9f, 0.4f, 0.48f), bevel: 0.04f)
            .Paint(Navy)
            .Sphere(default, new Vector3(0.28f, 0.012f, 0.11f))
            .Paint(Snow)
            .Extrude(
                default,
                [
                    new(-0.15f, 0),
                    new(0.15f, 0),
                    new(0.3f, 0.26f),
                    new(0.12f, 0.29f),
                    new(0, 0.46f),
                    new(-0.12f, 0.3f),
                    new(-0.27f, 0.33f),
                ],
                0.05f,
                Turn.X(-8),
                0.015f
            )
            .Paint(Silver)
            .Extrude(new(0, 0, 0.04f), [new(-0.06f, 0), new(0.12f, 0), new(0.03f, 0.28f)], 0.03f)
            .Repeat(
                3,
                new(0.27f, 0, 0),
                r =>
                    r.Paint(Snow)
                        .Fan(new(-0.27f, -0.2f, 0.24f), 5, f => f.Plate(new(0, 0.055f, 0), 0.036f, 0.012f))
                        .Paint(Yellow)
                        .Plate(new(-0.27f, -0.2f, 0.245f), 0.03f, 0.016f)
            );

    /// <summary>
    /// The red keel overlaps the navy hull by 0.02 in height and is 0.01 shallower, which hides the
    /// join. The bridge's window band is 0.01 deeper than the bridge, so that it shows on both
    /// sides. The funnel leans 8 degrees; its cap lies 0.12 along that slant, hence x = 0.16 + 0.12
    /// * sin 8° = 0.177, close to the 0.178 used.
    /// </summary>
    private static void Ship(MeshBuilder m) =>
        m.Paint(Navy)
            .Extrude(
                default,
                [new(-0.58f, -0.02f), new(0.52f, -0.06f), new(0.46f, -0.27f), new(-0.44f, -0.27f)],
                0.38f,
                bevel: 0.04f
            )
            .Paint(Red)
            .Extrude(
                default,
                [new(-0.45f, -0.25f), new(0.47f, -0.25f), new(0.4f, -0.38f), new(-0.35f, -0.38f)],
                0.37f,
                bevel: 0.04f
            )
            .Paint(Snow)
            .Box(new(0.04f, 0.04f, 0), new(0.64f, 0.2f, 0.28f))
            .Box(new(-0.14f, 0.19f, 0), new(0.22f, 0.14f, 0.22f))
            .Sphere(new(0.27f, 0.48f, 0), 0.06f)
            .Sphere(new(0.4f, 0.54f, 0), 0.085f)
            .Paint(Sky, 0.5f)
            .Repeat(4, new(0.14f, 0, 0), r => r.Plate(new(-0.17f, 0.05f, 0.14f), 0.04f, 0.015f))
            .Box(new(-0.16f, 0.2f, 0), new(0.19f, 0.06f, 0.23f), bevel: 0)
            .Paint(Yellow)
            .Cylinder(new(0.16f, 0.25f, 0), 0.085f, 0.26f, Turn.Z(-8))
            .Paint(Ink)
            .Cylinder(new(0.178f, 0.37f, 0), 0.092f, 0.06f, Turn.Z(-8))
            .Paint(Orange)
            .Hoop(new(-0.28f, -0.15f, 0.2f), 0.055f, 0.024f);

    /// <summary>
    /// Everything is laid out upright about the y axis, and the Group then tilts it by 32 degrees
    /// as one. The four fins start at 45 degrees, which keeps them clear of the porthole at the
    /// front. The nose starts slightly wider and lower than the hull's end, to cover the seam. The
    /// flame's upper end meets the nozzle at y = -0.39.
    /// </summary>
    private static void Rocket(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(32),
            rocket =>
                rocket
                    .Paint(Snow)
                    .Lathe(
                        default,
                        [new(0, -0.32f), new(0.15f, -0.32f), new(0.22f, -0.1f), new(0.23f, 0.1f), new(0.18f, 0.32f)]
                    )
                    .Paint(Red)
                    .Lathe(default, [new(0.185f, 0.31f), new(0.11f, 0.48f), new(0, 0.6f)])
                    .Around(
                        4,
                        a =>
                            a.Side(
                                0.05f,
                                new(0.18f, -0.02f),
                                new(0.37f, -0.24f),
                                new(0.37f, -0.46f),
                                new(0.14f, -0.28f)
                            ),
                        45
                    )
                    .Paint(Gold)
                    .Hoop(new(0, 0.12f, 0.22f), 0.09f, 0.025f)
                    .Paint(Sky, 0.6f)
                    .Sphere(new(0, 0.12f, 0.21f), new Vector3(0.085f, 0.085f, 0.04f))
                    .Paint(Slate)
                    .Cylinder(new(0, -0.35f, 0), 0.14f, 0.08f, top: 0.11f)
                    .Gradient(Yellow, Orange, 1)
                    .Cone(new(0, -0.54f, 0), 0.11f, 0.3f, Turn.UpsideDown)
        );

    /// <summary>
    /// Nine ellipsoids stand 40 degrees apart, 0.22 from the middle; each is 0.4 wide, so they
    /// overlap and leave only grooves between them. The mouth's outline is just its right half,
    /// from x = 0 to 0.27, and Mirror supplies the left half along with the second eye. The points
    /// at x = 0 must stay there, or the halves would part or overlap. The turns about y bend the
    /// face round the curve.
    /// </summary>
    private static void Pumpkin(MeshBuilder m) =>
        m.Gradient(0xE06412, 0xFF9C33)
            .Around(9, a => a.Sphere(new(0, -0.04f, 0.22f), new Vector3(0.2f, 0.36f, 0.25f)))
            .Paint(Pine)
            .Pipe(0.05f, new(0, 0.25f, 0), new(0.02f, 0.41f, 0), new(0.1f, 0.47f, 0))
            .Paint(Yellow, 1)
            .Mirror(s =>
                s.Extrude(new(0.16f, 0.06f, 0.4f), Polygons.Regular(3, 0.095f), 0.12f, Turn.Y(16))
                    .Extrude(
                        new(0, -0.14f, 0.42f),
                        [
                            new(0, 0),
                            new(0.06f, 0.04f),
                            new(0.12f, 0),
                            new(0.27f, 0.06f),
                            new(0.19f, -0.08f),
                            new(0.12f, -0.12f),
                            new(0.07f, -0.08f),
                            new(0, -0.13f),
                        ],
                        0.11f,
                        Turn.Y(10)
                    )
            );
}
