/*
 * Attaches flames, halos and laser arcs to scene objects, and models the slim mast that some
 * beacons use. AddFlame and AddArc both finish with AddHalo, which gives them their glow.
 * Positions are local to the parent that is passed in.
 */
namespace Vantorel.Content.Scenery;

/// <summary>The moving touches that keep scenery alive.</summary>
internal static class Ornaments
{
    /// <summary>
    /// The bend formula in AddArc counts on two strands, for which it gives the signs -1 and +1; a
    /// third would bend three times as far.
    /// </summary>
    private const int ArcStrands = 2;

    /// <summary>A fire on top of whatever stands at this place.</summary>
    public static void AddFlame(SceneObject parent, Vector3 at, float scale = 1)
    {
        var flame = parent.AddVisual("Flame", new ParticleEmitter { Effect = Effects.Fire, Prewarmed = true }, at);
        flame.LocalScale = new Vector3(scale);
        // The halo is a child of the flame, so it takes on the scale set above.
        AddHalo(flame, default, 0xFF9A3C, 2.4f);
    }

    public static void AddHalo(SceneObject parent, Vector3 at, Colour colour, float size) =>
        parent.AddVisual(
            "Halo",
            new SpriteView
            {
                Tint = colour,
                Alpha = 0.55f,
                Additive = true,
                Size = size,
            },
            at
        );

    /// <summary>Curved lasers that writhe about the straight way between two points.</summary>
    public static void AddArc(SceneObject parent, Vector3 from, Vector3 to, Colour colour)
    {
        // The arc needs two distinct points, because their difference gives the strand its
        // direction.
        var length = Vector3.Distance(from, to);
        for (var i = 0; i < ArcStrands; i++)
        {
            var strand = parent.AddChild("Arc", from);
            // Facing the strand at the far point lets its controls be laid out along local z, with
            // the last one at the full length.
            strand.LocalRotation = Rotations.Facing(to - from);
            // At length 9 the bends are -1.98 and 1.98. The second strand then passes (0, 1.98, 3)
            // and (0.99, -1.98, 6), an S-curve that the first strand mirrors.
            var bend = (i * 2 - 1) * length * 0.22f;
            Vector3[] controls =
            [
                default,
                new(0, bend, length / 3),
                new(bend * 0.5f, -bend, length * 2 / 3),
                new(0, 0, length),
            ];
            strand.Add(
                new LineView
                {
                    Width = 0.22f,
                    Tint = colour,
                    Ripple = 0.5f,
                    TextureScale = new(5, 1),
                    NoiseScale = new(4, 1),
                }
            );
            // The curve takes scene objects as its points, so each control becomes a child of the
            // strand and moves with it.
            strand.Add(new CBezier { points = Array.ConvertAll(controls, at => strand.AddChild("Control", at)) });
            strand.Add(new CLaserRenderer { node_count = 14 });
            strand.Add(new CRotator());
        }
        // The halos belong to the parent, outside the loop, so each end has one and not one per
        // strand.
        AddHalo(parent, from, colour, 1.8f);
        AddHalo(parent, to, colour, 1.8f);
    }

    /// <summary>A slim post with a ball on top, at <paramref name="height"/>.</summary>
    public static MeshBuilder Mast(MeshBuilder b, Colour post, Colour ball, float height) =>
        b.Paint(post)
            .Cylinder(new(0, 0.15f, 0), 0.42f, 0.3f, top: 0.3f, bevel: 0, sides: 8)
            .Rod(default, new(0, height, 0), 0.16f, 0.09f, 6)
            .Paint(ball, 0.8f)
            .Sphere(new(0, height, 0), 0.22f, 6);
}
