/*
 * Defines the particle effects for a shot's flash, its hit, a rocket's exhaust and a blast. Each
 * is put together from styles, several of them copies of the private Flash and Spark with a few
 * values changed. GunStyle plays them and hands over the gun's colour and a size; a style with
 * Tinted set to false stays out of that tint.
 */
namespace Vantorel.Content.Templates.Player;

/// <summary>The particles of the hero's shots. They are white, and take their gun's colour as a tint.</summary>
public static class GunEffects
{
    /// <summary>
    /// The flash and sparkle sit 0.15 ahead of the barrel's end, and the sparks are held to 28
    /// degrees so that they fly with the shot. The sparkle is untinted, which leaves a white heart
    /// in the coloured flash.
    /// </summary>
    public static readonly ParticleEffect Muzzle = new(
        Flash with
        {
            Size = 1.1f,
            Offset = new(0, 0, 0.15f),
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Count = 1,
            Life = 0.07f,
            Size = 0.95f,
            Tinted = false,
            Offset = new(0, 0, 0.15f),
            Spin = 200,
        },
        Spark with
        {
            Count = 3,
            Cone = (0, 28),
            Life = (0.06f, 0.12f),
        }
    );

    /// <summary>
    /// Keeps Spark's wide cone of 10 to 80 degrees, so that the sparks spray away from the surface
    /// when the effect is turned to face along its normal.
    /// </summary>
    public static readonly ParticleEffect Sparks = new(
        Flash with
        {
            Size = 1.2f,
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Ring,
            Count = 1,
            Life = 0.14f,
            Size = 0.4f,
            Growth = 3,
            Tinted = false,
        },
        Spark with
        {
            Count = 5,
        }
    );

    /// <summary>
    /// Runs for as long as its emitter does, so Flash's single burst is set to 0 and a rate takes
    /// its place. At 40 a second and 0.35 s of life, about 14 puffs are in the air at once.
    /// </summary>
    public static readonly ParticleEffect Exhaust = new(
        Flash with
        {
            Count = 0,
            Rate = 40,
            Size = 0.7f,
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Puff,
            Rate = 40,
            Life = 0.35f,
            Size = 0.26f,
            Growth = 2.2f,
            Colour = Colour.White.WithAlpha(0.6f),
            Tinted = false,
        }
    );

    /// <summary>One metre in radius.</summary>
    public static readonly ParticleEffect Blast = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Wave,
            Count = 1,
            Life = 0.26f,
            Size = 0.9f,
            Growth = 2.4f,
            Flat = true,
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Puff,
            Count = 6,
            Life = (0.22f, 0.36f),
            Size = (0.4f, 0.6f),
            Growth = 1.5f,
            Colour = Colour.White.WithAlpha(0.8f),
            Speed = (2, 3.5f),
            Cone = (50, 90),
            Drag = 7,
        },
        Flash with
        {
            Size = 1.7f,
            Life = 0.13f,
            Tinted = false,
        },
        Spark with
        {
            Count = 5,
            Size = 0.08f,
            Speed = (3, 5),
            Cone = (0, 180),
        }
    );

    /// <summary>
    /// A property and not a field: static fields are filled in the order they are written, so a
    /// field down here would still be unset when the effects above copy it.
    /// </summary>
    private static ParticleStyle Flash =>
        new()
        {
            Shape = SpriteShape.Halo,
            Count = 1,
            Life = 0.09f,
            Additive = 0.7f,
        };

    /// <summary>
    /// Sets no Count, so whoever copies it must give one. It flies along Z, the way
    /// Rotations.Facing turns an effect, and a blast widens the cone to 180 degrees to throw sparks
    /// all round.
    /// </summary>
    private static ParticleStyle Spark =>
        new()
        {
            Shape = SpriteShape.Streak,
            Life = (0.12f, 0.24f),
            Size = (0.11f, 0.17f),
            Speed = (5, 10),
            Direction = Vector3.UnitZ,
            Cone = (10, 80),
            Drag = 6,
            Stretch = 3.2f,
        };
}
