/*
 * Builds further ornaments for the class and also holds Volume, the closed book that both Book and
 * Diary decorate. Methods append coloured solids to the builder they receive, so later shapes are
 * placed by knowing where the earlier surfaces ended up. Round bodies come from Lathe profiles of
 * radius and height, flat ones from boxes and extruded outlines whose details are layered forwards
 * in z. A change to a profile or thickness therefore has to be carried to the literals of the
 * details that sit on it.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Artifacts;

public static partial class ArtifactModels
{
    /// <summary>
    /// The profile dips at both ends: the base centre is at -0.34 with a rim at -0.39, and the top
    /// falls from 0.34 to 0.25, where the stalk starts. The highlight is 0.4 from the axis at
    /// height 0.16, where the skin's radius is about 0.41, and its -36 degree yaw turns it to face
    /// outwards there.
    /// </summary>
    private static void Apple(MeshBuilder m) =>
        m.Gradient(Wine, Red)
            .Lathe(
                default,
                [
                    new(0, -0.34f),
                    new(0.14f, -0.39f),
                    new(0.28f, -0.31f),
                    new(0.39f, -0.12f),
                    new(0.43f, 0.08f),
                    new(0.38f, 0.25f),
                    new(0.26f, 0.34f),
                    new(0.12f, 0.33f),
                    new(0, 0.25f),
                ]
            )
            .Paint(Bark)
            .Pipe(0.028f, new(0, 0.25f, 0), new(0.01f, 0.42f, 0), new(0.06f, 0.52f, 0))
            .Paint(Leaf)
            .Sphere(new(-0.16f, 0.46f, 0), new Vector3(0.17f, 0.075f, 0.03f), Turn.Z(-25))
            .Paint(Snow, 0.6f)
            .Sphere(new(-0.24f, 0.16f, 0.32f), new Vector3(0.04f, 0.075f, 0.02f), new(-15, -36, -20));

    /// <summary>
    /// The five outer petals lean out by 36 degrees at 0.19 from the axis; the four inner ones are
    /// higher, closer at 0.115 and lean by only 12, around a dark bud that fills the middle. The
    /// inner ring's extra 30 is a starting angle, which keeps it from lining up with the outer
    /// ring. All are drawn upright, and the Group tilts the flower with its stem.
    /// </summary>
    private static void Rose(MeshBuilder m) =>
        m.Group(
            default,
            new(22, 0, -22),
            rose =>
                rose.Paint(Pine)
                    .Rod(new(0, -0.55f, 0), new(0, 0.1f, 0), 0.028f)
                    .Cone(new(0, 0.06f, 0), 0.13f, 0.14f, Turn.UpsideDown)
                    .Paint(Leaf)
                    .Sphere(new(0.17f, -0.17f, 0), new Vector3(0.17f, 0.08f, 0.025f), Turn.Z(30))
                    .Sphere(new(-0.15f, -0.32f, 0), new Vector3(0.15f, 0.07f, 0.025f), Turn.Z(-30))
                    .Gradient(Wine, Red)
                    .Around(5, a => a.Sphere(new(0, 0.24f, 0.19f), new Vector3(0.16f, 0.17f, 0.05f), Turn.X(36)))
                    .Gradient(Wine, 0xFF6670)
                    .Around(4, a => a.Sphere(new(0, 0.31f, 0.115f), new Vector3(0.125f, 0.18f, 0.045f), Turn.X(12)), 30)
                    .Paint(Wine)
                    .Sphere(new(0, 0.38f, 0), new Vector3(0.08f, 0.13f, 0.08f))
        );

    /// <summary>
    /// Makes a closed book centred on the origin, with its spine at x 0.33 and cover faces at z
    /// 0.12 and -0.12. The covers, 0.68 by 0.87, overhang the 0.62 by 0.8 page block, and the
    /// block's half depth of 0.085 reaches into the covers, whose inner faces are at 0.08. Diary
    /// and Book place decorations by these numbers, so resizing here affects both. It returns the
    /// builder so the chain can go on, with the cover colour as the last paint set.
    /// </summary>
    private static MeshBuilder Volume(this MeshBuilder m, Colour cover) =>
        m.Paint(Cream)
            .Box(new(0.01f, 0, 0), new(0.62f, 0.8f, 0.17f))
            .Paint(cover)
            .Repeat(2, new(0, 0, 0.2f), r => r.Box(new(0, 0, -0.1f), new(0.68f, 0.87f, 0.04f)))
            .Box(new(0.33f, 0, 0), new(0.09f, 0.87f, 0.24f), bevel: 0.04f);

    /// <summary>
    /// The gold title and star are centred on the cover's front at 0.12, so half their depth shows.
    /// The spine bands, at y -0.28 and 0.28, are slightly larger than the spine, 0.1 by 0.255
    /// against 0.09 by 0.24, or they would be swallowed by it. The ribbon lies within the pages and
    /// hangs about 0.135 below the cover.
    /// </summary>
    private static void Book(MeshBuilder m) =>
        m.Volume(Blue)
            .Paint(Gold)
            .Box(new(-0.02f, 0.25f, 0.12f), new(0.4f, 0.09f, 0.02f))
            .Extrude(new(-0.02f, -0.08f, 0.12f), Polygons.Star(4, 0.18f, 0.07f), 0.03f)
            .Repeat(2, new(0, 0.56f, 0), r => r.Box(new(0.33f, -0.28f, 0), new(0.1f, 0.05f, 0.255f)))
            .Paint(Red)
            .Box(new(-0.14f, -0.47f, 0.02f), new(0.09f, 0.2f, 0.015f));

    /// <summary>
    /// The rear sheet is turned -7 degrees and the page 5, so its corners show 12 degrees askew
    /// behind. Print sits at the page's front, z 0.02, and the picture is built forwards from there
    /// in layers at 0.02, 0.03 and 0.04; an equal depth would let one layer hide or flicker through
    /// another.
    /// </summary>
    private static void Newspaper(MeshBuilder m) =>
        m.Paint(Silver)
            .Box(new(0.03f, 0, -0.04f), new(0.86f, 0.72f, 0.03f), Turn.Z(-7))
            .Group(
                default,
                Turn.Z(5),
                page =>
                    page.Paint(Cream)
                        .Box(default, new(0.86f, 0.72f, 0.04f))
                        .Paint(Ink)
                        .Repeat(
                            4,
                            new(0.185f, 0, 0),
                            r => r.Box(new(-0.28f, 0.24f, 0.02f), new(0.15f, 0.11f, 0.01f), bevel: 0)
                        )
                        .Writing(new(0, 0.14f, 0.02f), 0.74f, 1)
                        .Paint(Slate)
                        .Writing(new(-0.2f, 0.05f, 0.02f), 0.32f, 5)
                        .Paint(Sky)
                        .Box(new(0.19f, -0.11f, 0.02f), new(0.34f, 0.35f, 0.012f), bevel: 0)
                        .Paint(Slate)
                        .Box(new(0.19f, -0.12f, 0.03f), new(0.22f, 0.18f, 0.02f))
                        .Paint(Red, 0.6f)
                        .Plate(new(0.19f, -0.12f, 0.04f), 0.05f, 0.01f)
            );

    /// <summary>
    /// The stripes are rings sized to the sweet's cross-section. At the middle the ring reaches
    /// 0.256, beyond the body's 0.25 height and 0.23 depth; at x 0.16 the body has shrunk to about
    /// 0.86 of that, hence the smaller 0.18 ring. The wrapper starts at 0.28, inside the sweet's
    /// end at 0.31, and the yellow ring covers that join.
    /// </summary>
    private static void Candy(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(28),
            sweet =>
                sweet
                    .Paint(Pink)
                    .Sphere(default, new Vector3(0.31f, 0.25f, 0.23f))
                    .Paint(Snow)
                    .Torus(default, 0.22f, 0.036f, Turn.AlongX)
                    .Mirror(s =>
                        s.Torus(new(0.16f, 0, 0), 0.18f, 0.032f, Turn.AlongX)
                            .Paint(Yellow)
                            .Torus(new(0.31f, 0, 0), 0.055f, 0.03f, Turn.AlongX)
                            .Paint(Pink)
                            .Extrude(
                                default,
                                [
                                    new(0.28f, 0),
                                    new(0.52f, 0.24f),
                                    new(0.52f, 0.1f),
                                    new(0.6f, 0),
                                    new(0.52f, -0.1f),
                                    new(0.52f, -0.24f),
                                ],
                                0.08f,
                                bevel: 0.015f
                            )
                    )
        );

    /// <summary>
    /// Going forwards, the body ends at 0.05, the screen at 0.056, the speech bubble is at 0.06,
    /// and its three dots and the red badge are at 0.07. The fifth outline point, (0.13, -0.17), is
    /// the bubble's tail. The dots start one step left of centre and end at x 0.08. The round
    /// button at y -0.41 fits in the strip below the screen, which ends at -0.36.
    /// </summary>
    private static void Phone(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(12),
            phone =>
                phone
                    .Paint(Slate)
                    .Box(default, new(0.54f, 0.96f, 0.1f), bevel: 0.05f)
                    .Gradient(Violet, Sky, 0.8f)
                    .Box(new(0, 0.02f, 0.05f), new(0.44f, 0.76f, 0.012f), bevel: 0)
                    .Paint(Snow, 0.8f)
                    .Extrude(
                        new(0, 0.02f, 0.06f),
                        [
                            new(-0.16f, 0.11f),
                            new(0.16f, 0.11f),
                            new(0.16f, -0.09f),
                            new(0.12f, -0.09f),
                            new(0.13f, -0.17f),
                            new(0.03f, -0.09f),
                            new(-0.16f, -0.09f),
                        ],
                        0.02f
                    )
                    .Paint(Slate)
                    .Repeat(3, new(0.08f, 0, 0), r => r.Plate(new(-0.08f, 0.03f, 0.07f), 0.022f, 0.01f))
                    .Paint(Red, 1)
                    .Plate(new(-0.15f, 0.14f, 0.07f), 0.05f, 0.02f)
                    .Paint(Silver)
                    .Plate(new(0, -0.41f, 0.05f), 0.032f, 0.015f)
        );

    /// <summary>
    /// AlongZ lays the profile down, so its heights become positions on z: the tail is at -0.52 and
    /// the nose at 0.37, with the propeller just ahead at 0.4. A single flattened sphere, 0.3 each
    /// way from the hub, gives both blades. The struts run between the wing heights, -0.06 and
    /// 0.25, and need to move with the wings.
    /// </summary>
    private static void Airplane(MeshBuilder m) =>
        m.Group(
            default,
            new(6, 30, 12),
            plane =>
                plane
                    .Paint(Red)
                    .Lathe(
                        default,
                        [
                            new(0, -0.52f),
                            new(0.06f, -0.48f),
                            new(0.16f, -0.05f),
                            new(0.18f, 0.2f),
                            new(0.15f, 0.34f),
                            new(0, 0.37f),
                        ],
                        Turn.AlongZ
                    )
                    .Paint(Yellow)
                    .Box(new(0, -0.06f, 0.08f), new(1.1f, 0.05f, 0.27f), bevel: 0.025f)
                    .Box(new(0, 0.25f, 0.1f), new(1.1f, 0.05f, 0.27f), bevel: 0.025f)
                    .Box(new(0, 0.02f, -0.44f), new(0.44f, 0.035f, 0.15f))
                    .Side(0.04f, new(-0.32f, 0.06f), new(-0.45f, 0.27f), new(-0.54f, 0.27f), new(-0.52f, 0))
                    .Paint(Slate)
                    .Mirror(s =>
                        s.Rod(new(0.4f, -0.06f, 0.09f), new(0.4f, 0.25f, 0.09f), 0.018f)
                            .Cylinder(new(0.15f, -0.24f, 0.15f), 0.08f, 0.05f, Turn.AlongX)
                    )
                    .Paint(Snow)
                    .Sphere(new(0, 0, 0.4f), new Vector3(0.3f, 0.045f, 0.015f), Turn.Z(50))
                    .Paint(Blue)
                    .Sphere(new(0, 0, 0.41f), 0.06f)
        );
}
