/*
 * Extends MeshBuilder with ready-painted shapes and Clip with motions for paired parts. A colour
 * stays in force for the shapes that follow it until the next Paint, Gradient, Shell, Trim or
 * Lamp, so the order of calls in a chain matters. Eyes, Visor, Lens and Crest draw around their
 * own origin inside a Group that places, tilts and sizes them, while Barrel, Wheel and Spike take
 * real measures. The pair motions find their parts by a shared name plus "R" and "L"; Swing gives
 * both the same angles, Spread and Flap negate the left one's. Recoil and Pop scale their key
 * times by the clip's Seconds.
 */
using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Figures;

/// <summary>The features and motions that many figures share.</summary>
internal static class Touches
{
    /// <summary>
    /// Sets the colours for later shapes and draws nothing itself. The gradient runs from the
    /// livery's Shade to its Shell colour lightened by 0.12, whereas Paint(l.Shell) gives that
    /// colour flat and unlightened.
    /// </summary>
    public static MeshBuilder Shell(this MeshBuilder m, Livery l) => m.Gradient(l.Shade, l.Shell.Lighter(0.12f));

    /// <summary>
    /// The glow strength comes from the livery along with the colour, so trim may shine more in one
    /// livery than in another.
    /// </summary>
    public static MeshBuilder Trim(this MeshBuilder m, Livery l) => m.Paint(l.Trim, l.TrimGlow);

    /// <summary>
    /// Glow is fixed at 1 whatever the livery. Anything dark that follows must be repainted first,
    /// as Lens does with Ink before it adds the pupil.
    /// </summary>
    public static MeshBuilder Lamp(this MeshBuilder m, Livery l) => m.Paint(l.Lamp, glow: 1);

    /// <summary>A pair of cross, goggling eyes. They look a little upwards, where the camera is.</summary>
    public static MeshBuilder Eyes(this MeshBuilder m, Vector3 right, float size) =>
        m.Mirror(side =>
            side.Group(
                right,
                Turn.X(-25),
                size,
                eye =>
                    eye.Paint(Colour.White, glow: 0.5f)
                        .Sphere(default, 1, sides: 8)
                        .Paint(Livery.Ink)
                        .Dome(V(-0.08f, 0, 0.84f), V(0.52f, 0.34f, 0.52f), Turn.AlongZ, sides: 8)
                        .Box(V(0, 0.82f, 0.42f), V(2.1f, 0.45f, 0.8f), Turn.Z(20), bevel: 0)
            )
        );

    /// <summary>A dark face plate with two slanting lights.</summary>
    public static MeshBuilder Visor(this MeshBuilder m, Livery l, Vector3 at, float width, float tilt = -25) =>
        m.Group(
            at,
            Turn.X(tilt),
            width,
            visor =>
                visor
                    .Paint(Livery.Ink)
                    .Box(default, V(1, 0.46f, 0.24f))
                    .Lamp(l)
                    .Mirror(side => side.Box(V(0.22f, 0, 0.11f), V(0.3f, 0.15f, 0.06f), Turn.Z(18), bevel: 0))
        );

    /// <summary>One big round eye in a rim, looking along +Z.</summary>
    public static MeshBuilder Lens(this MeshBuilder m, Livery l, Vector3 at, float radius, float tilt = -15) =>
        m.Group(
            at,
            Turn.X(90 + tilt),
            radius,
            lens =>
                lens.Paint(l.Dark)
                    .Cylinder(default, 1.2f, 0.5f, bevel: 0, sides: 10)
                    .Lamp(l)
                    .Dome(V(0, 0.25f, 0), V(0.95f, 0.45f, 0.95f), sides: 10)
                    .Paint(Livery.Ink)
                    .Dome(V(0, 0.6f, 0), V(0.4f, 0.18f, 0.4f), sides: 6)
        );

    /// <summary>A gun barrel with a flared, glowing mouth.</summary>
    public static MeshBuilder Barrel(this MeshBuilder m, Livery l, Vector3 from, Vector3 to, float radius)
    {
        // One radius long and pointing at the mouth, so the flare and the glow keep their
        // proportions on a barrel of any length. From z 0.2 to 0.52 with radius 0.12, the dark
        // tube ends at 0.46, the flare runs from 0.40 to 0.52 and overlaps it, and the hot core
        // sticks out to 0.544. The two ends must differ, or there is no direction to follow. The
        // glowing Hot paint is still in force on return, so callers repaint before adding more.
        var along = (to - from).Normalised() * radius;
        return m.Paint(l.Dark)
            .Rod(from, to - along * 0.5f, radius, sides: 8)
            .Trim(l)
            .Rod(to - along, to, radius * 1.2f, radius * 1.4f, sides: 8)
            .Paint(Livery.Hot, glow: 1)
            .Rod(to, to + along * 0.2f, radius * 0.85f, sides: 6);
    }

    /// <summary>
    /// The axle lies along X and the point given is the wheel's centre. The hub is 1.2 times as
    /// wide as the tyre, so that it shows on both sides: a width of 0.2 gives a hub of 0.24,
    /// standing out 0.02 on each.
    /// </summary>
    public static MeshBuilder Wheel(this MeshBuilder m, Livery l, Vector3 at, float radius, float width) =>
        m.Paint(l.Dark)
            .Cylinder(at, radius, width, Turn.AlongX, bevel: 0, sides: 10)
            .Trim(l)
            .Cylinder(at, radius * 0.5f, width * 1.2f, Turn.AlongX, bevel: 0, sides: 6);

    /// <summary>
    /// An end radius of 0 brings the rod to a point at the second position, so swapping the two
    /// ends turns the spike round. It sets no paint and takes whatever colour is in force.
    /// </summary>
    public static MeshBuilder Spike(this MeshBuilder m, Vector3 from, Vector3 to, float radius) =>
        m.Rod(from, to, radius, 0, sides: 5);

    /// <summary>What grows on top in each city: a clockwork key, a sprout, an aerial, icicles, a beacon.</summary>
    public static MeshBuilder Crest(this MeshBuilder m, Livery l, Vector3 foot, float size = 1) =>
        m.Group(
            foot,
            Turn.X(-12),
            size,
            c =>
                _ = l.City switch
                {
                    City.Lost => c.Trim(l)
                        .Rod(V(0, -0.05f, 0), V(0, 0.18f, 0), 0.035f, sides: 5)
                        .Mirror(key => key.Cylinder(V(0.1f, 0.22f, 0), 0.095f, 0.05f, Turn.X(60), bevel: 0, sides: 7)),
                    City.Eco => c.Paint(0x5DBB3F)
                        .Rod(V(0, -0.05f, 0), V(0, 0.18f, 0), 0.03f, sides: 4)
                        .Paint(0x9BEA4F)
                        .Mirror(leaf => leaf.Sphere(V(0.14f, 0.21f, 0), V(0.16f, 0.03f, 0.09f), Turn.Z(25), sides: 6)),
                    City.Neon => c.Paint(l.Dark)
                        .Rod(V(0, -0.05f, 0), V(0, 0.16f, 0), 0.03f, sides: 4)
                        .Lamp(l)
                        .Extrude(V(0, 0.28f, 0), Polygons.Lightning(0.2f), 0.05f, Turn.X(-25)),
                    City.Frozen => c.Paint(Colour.White)
                        .Dome(V(0, -0.05f, 0), V(0.22f, 0.11f, 0.2f), sides: 7)
                        .Paint(0xA5E6FF, glow: 0.4f)
                        .Spike(default, V(0, 0.34f, 0), 0.08f)
                        .Mirror(ice => ice.Spike(V(0.07f, 0, 0), V(0.2f, 0.22f, 0), 0.06f)),
                    _ => c.Trim(l)
                        .Cylinder(default, 0.14f, 0.1f, bevel: 0, sides: 8)
                        .Lamp(l)
                        .Dome(V(0, 0.05f, 0), V(0.1f, 0.17f, 0.1f), sides: 8),
                }
        );

    /// <summary>Pitches both parts of a pair; positive tips their fronts down.</summary>
    public static Clip Swing(this Clip clip, string pair, params float[] degrees) =>
        clip.RotateX(pair + "R", degrees).RotateX(pair + "L", degrees);

    /// <summary>Turns both parts of a pair outwards about the upright axis.</summary>
    public static Clip Spread(this Clip clip, string pair, params float[] degrees) =>
        clip.RotateY(pair + "R", degrees).RotateY(pair + "L", Array.ConvertAll(degrees, value => -value));

    /// <summary>Raises both parts of a pair sideways.</summary>
    public static Clip Flap(this Clip clip, string pair, params float[] degrees) =>
        clip.RotateZ(pair + "R", degrees).RotateZ(pair + "L", Array.ConvertAll(degrees, value => -value));

    /// <summary>Kicks a part back and lets it creep forward again.</summary>
    public static Clip Recoil(this Clip clip, string part, float metres) =>
        clip.MoveZ(part, (0, 0), (clip.Seconds * 0.15f, -metres), (clip.Seconds, 0));

    /// <summary>Makes the whole figure spring up tall and settle.</summary>
    public static Clip Pop(this Clip clip, float stretch = 1.2f) =>
        clip.ScaleY("pose", (0, 1), (clip.Seconds * 0.25f, stretch), (clip.Seconds, 1));
}
