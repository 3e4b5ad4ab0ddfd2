/*
 * Draws the five shoulder pieces as the right pad, with its joint at the origin and +X pointing
 * away from the body. Each starts with Pad, the tilted shell and rim, and adds its own parts on
 * top. Details on a flat face go through BothFaces, while rings of parts and shapes centred on z 0
 * match front and back by themselves. The recipes table hands these methods to Of, which builds
 * and keeps the meshes.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Equipment;

// Each pad looks the same from the front and from behind, so that the left one can be the right one turned round.
public static partial class EquipmentModels
{
    /// <summary>
    /// The shift of 0.03 and the turn of -24 degrees, which tips the top outwards, are repeated in
    /// LeatherPad and SpikeGuard to place studs and spikes in the shell's own frame. Change them in
    /// all three places.
    /// </summary>
    private static MeshBuilder Pad(this MeshBuilder m, Colour shell, Colour rim) =>
        m.Group(
            new(0.03f, 0, 0),
            Turn.Z(-24),
            pad =>
                pad.Paint(shell)
                    .Dome(default, new Vector3(0.15f, 0.14f, 0.15f), sides: 12)
                    .Paint(rim)
                    .Torus(default, 0.145f, 0.024f, sides: 12)
        );

    /// <summary>
    /// Runs the same action twice, the second time with z negated, so a part placed at z 0.11 also
    /// appears at -0.11. The action should therefore draw the +Z face and nothing that crosses the
    /// middle.
    /// </summary>
    private static MeshBuilder BothFaces(this MeshBuilder m, Action<MeshBuilder> build) =>
        m.Group(default, build).Group(default, default, new Vector3(1, 1, -1), build);

    /// <summary>
    /// The studs lie on the shell's surface: at height 0.06 a dome 0.15 wide and 0.14 high has a
    /// radius of about 0.135.
    /// </summary>
    private static void LeatherPad(MeshBuilder m) =>
        m.Pad(Wood, Tan)
            .Paint(Bark)
            .Dome(new(0.08f, -0.085f, 0), new Vector3(0.125f, 0.12f, 0.13f), Turn.Z(-38), 12)
            .Paint(Gold)
            .Group(
                new(0.03f, 0, 0),
                Turn.Z(-24),
                studs => studs.Around(8, a => a.Sphere(new(0, 0.06f, 0.135f), 0.018f))
            );

    /// <summary>
    /// Starting the four side spikes at 45 degrees puts two in front and two behind, which keeps
    /// the pad symmetrical.
    /// </summary>
    private static void SpikeGuard(MeshBuilder m) =>
        m.Pad(Slate, Red)
            .Paint(Silver)
            .Group(
                new(0.03f, 0, 0),
                Turn.Z(-24),
                spikes =>
                    spikes
                        .Cone(new(0, 0.22f, 0), 0.052f, 0.19f, sides: 8)
                        .Around(4, a => a.Rod(new(0, 0.08f, 0.11f), new(0, 0.17f, 0.21f), 0.038f, 0), 45)
            );

    /// <summary>
    /// The speakers are centred at z 0.11, half the box's depth of 0.22, so they straddle its face.
    /// </summary>
    private static void BoomBox(MeshBuilder m) =>
        m.Pad(Navy, Pink)
            .Group(
                new(0.09f, 0.16f, 0),
                Turn.Z(-12),
                box =>
                    box.Paint(Violet)
                        .Box(default, new(0.21f, 0.3f, 0.22f), bevel: 0.035f)
                        .BothFaces(f =>
                            f.Paint(Ink)
                                .Plate(new(0, -0.04f, 0.11f), 0.075f, 0.015f)
                                .Plate(new(0, 0.088f, 0.11f), 0.036f, 0.015f)
                                .Paint(Cyan, 1)
                                .Hoop(new(0, -0.04f, 0.115f), 0.075f, 0.012f)
                                .Paint(Pink, 1)
                                .Sphere(new(0, -0.04f, 0.112f), 0.03f)
                                .Sphere(new(0, 0.088f, 0.112f), 0.02f)
                        )
            );

    /// <summary>
    /// The orange box is 0.015 larger than the silver one in width and height, so it shows as a
    /// band. Fanning from 45 degrees puts one rocket towards each corner.
    /// </summary>
    private static void RocketPod(MeshBuilder m) =>
        m.Pad(Slate, Yellow)
            .Group(
                new(0.1f, 0.17f, 0),
                Turn.Z(-14),
                pod =>
                    pod.Paint(Silver)
                        .Box(default, new(0.24f, 0.24f, 0.26f), bevel: 0.04f)
                        .Paint(Orange)
                        .Box(default, new(0.255f, 0.255f, 0.09f), bevel: 0.04f)
                        .BothFaces(f =>
                            f.Fan(
                                default,
                                4,
                                r =>
                                    r.Paint(Ink)
                                        .Tube(0.075f, 0.12f, 0.138f, 0.052f)
                                        .Paint(Red)
                                        .Dome(
                                            new(0, 0.075f, 0.135f),
                                            new Vector3(0.042f, 0.09f, 0.042f),
                                            Turn.AlongZ,
                                            8
                                        ),
                                45
                            )
                        )
            );

    private static void SeraphWing(MeshBuilder m)
    {
        m.Pad(Gold, Snow).Paint(Cyan, 1).BothFaces(f => f.Sphere(new(0.055f, 0.06f, 0.125f), 0.038f));
        for (var i = 0; i < 4; i++)
        {
            // A feather is centred one length from the pivot and is two lengths long, so its root
            // stays at the pivot whatever its size. The lengths run 0.22, 0.188, 0.156, 0.124
            // while the turns go from -14 to -89 degrees.
            var length = 0.22f - i * 0.032f;
            m.Group(
                new(0.1f, 0.08f, 0),
                Turn.Z(-14 - i * 25),
                feather =>
                    feather
                        .Gradient(Yellow, Snow, 0.35f)
                        .Sphere(new(0, length, 0), new Vector3(0.055f, length, 0.035f), sides: 8)
            );
        }
    }
}
