/*
 * Describes, as plain data, the particle effects that the skill templates use. Styles with a Count
 * give a fixed number of particles at one go, and styles with a Rate keep emitting while their
 * emitter is on. An effect of several styles plays them together, with delays where one should
 * lag. Those without a Colour are meant to be tinted by whoever starts them. Cool must stay first,
 * because OverClock reads it while the static fields are being set.
 */
namespace Vantorel.Content.Templates.Skills;

/// <summary>The particles of skills. Blasts are drawn for a radius of 1 and take their colour from the caller.</summary>
public static class SkillEffects
{
    public static readonly Colour Cool = 0x6FE6FF;

    /// <summary>
    /// Size times Growth gives the final width: the wave ends at 0.5 × 4 = 2, just the diameter for
    /// a radius of 1, and the later ring at 0.2 × 9 = 1.8. The slightly different heights keep the
    /// two flat sprites off the floor and apart, so they do not flicker.
    /// </summary>
    public static readonly ParticleEffect Shockwave = new(
        new()
        {
            Shape = SpriteShape.Wave,
            Count = 1,
            Flat = true,
            Offset = new(0, 0.03f, 0),
            Size = 0.5f,
            Growth = 4,
            Life = 0.28f,
            Fade = (0, 0.4f),
        },
        new()
        {
            Shape = SpriteShape.Ring,
            Count = 1,
            Flat = true,
            Offset = new(0, 0.04f, 0),
            Size = 0.2f,
            Growth = 9,
            Delay = 0.06f,
            Life = 0.3f,
            Additive = 1,
        },
        new()
        {
            Shape = SpriteShape.Streak,
            Count = 18,
            Offset = new(0, 0.1f, 0),
            Cone = (78, 90),
            Speed = (3, 4.5f),
            Drag = 4,
            Size = 0.05f,
            Stretch = 5,
            Life = (0.25f, 0.4f),
        }
    );

    /// <summary>
    /// The flash goes first, after 0.16 seconds, then the wave, which ends at 0.6 × 3.3, about 2
    /// across. The puffs linger for up to 0.4 seconds.
    /// </summary>
    public static readonly ParticleEffect Blast = new(
        new()
        {
            Shape = SpriteShape.Halo,
            Count = 1,
            Size = 1.4f,
            Growth = 1.5f,
            Life = 0.16f,
            Additive = 1,
        },
        new()
        {
            Shape = SpriteShape.Wave,
            Count = 1,
            Flat = true,
            Size = 0.6f,
            Growth = 3.3f,
            Life = 0.22f,
        },
        new()
        {
            Shape = SpriteShape.Puff,
            Count = 7,
            Cone = (40, 90),
            Speed = (1.5f, 2.6f),
            Drag = 5,
            Size = (0.3f, 0.45f),
            Growth = 1.4f,
            Life = (0.25f, 0.4f),
        }
    );

    /// <summary>
    /// Played on hits, which can come thick and fast, so it is only four particles that are gone
    /// within 0.16 seconds.
    /// </summary>
    public static readonly ParticleEffect Spark = new(
        new()
        {
            Shape = SpriteShape.Sparkle,
            Count = 1,
            Size = 0.7f,
            Growth = 0.4f,
            Life = 0.1f,
            Additive = 0.6f,
        },
        new()
        {
            Shape = SpriteShape.Streak,
            Count = 3,
            Speed = (3, 5),
            Drag = 6,
            Size = 0.07f,
            Stretch = 4,
            Life = 0.16f,
        }
    );

    /// <summary>
    /// The streaks start up to 0.25 seconds late, so the last ends at 0.75, close to the last star
    /// at 0.8. The stars are not tinted and stay yellow whatever the colour of the skill.
    /// </summary>
    public static readonly ParticleEffect Taken = new(
        new()
        {
            Shape = SpriteShape.Ring,
            Count = 1,
            Flat = true,
            Offset = new(0, 0.1f, 0),
            Size = 0.6f,
            Growth = 6,
            Life = 0.45f,
        },
        new()
        {
            Shape = SpriteShape.Streak,
            Count = 16,
            Area = new(1.3f, 0.4f, 1.3f),
            Cone = 0,
            Speed = (4, 8),
            Drag = 2,
            Delay = (0, 0.25f),
            Size = 0.12f,
            Stretch = 7,
            Life = 0.5f,
            Follows = true,
        },
        new()
        {
            Shape = SpriteShape.Star,
            Count = 9,
            Offset = new(0, 1.2f, 0),
            Cone = (10, 70),
            Speed = (3, 6),
            Gravity = 9,
            Spin = 360,
            Size = (0.25f, 0.4f),
            Life = (0.5f, 0.8f),
            Colour = 0xFFE066,
            Tinted = false,
        }
    );

    /// <summary>
    /// Five a second, each living 0.8 seconds, leaves about four in view around a badge.
    /// </summary>
    public static readonly ParticleEffect Twinkle = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Rate = 5,
            Area = new(1.3f, 1, 1),
            Drift = new(0, 0.6f, 0),
            Size = (0.2f, 0.36f),
            Life = 0.8f,
            Fade = (0.3f, 0.5f),
            Additive = 0.7f,
        }
    );

    /// <summary>
    /// A new ring comes every half second and lives 0.8, so two overlap for part of the time. Each
    /// shrinks from 2.3 to about 1.04 across, closing in on the hero.
    /// </summary>
    public static readonly ParticleEffect Steady = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Ring,
            Rate = 2,
            Flat = true,
            Follows = true,
            Offset = new(0, 0.06f, 0),
            Size = 2.3f,
            Growth = 0.45f,
            Life = 0.8f,
            Fade = (0.4f, 0.3f),
            Colour = 0xFFD23F,
        }
    );

    /// <summary>
    /// Has its own colours, from amber to red, because the emitter in HeroSkills gives no tint.
    /// </summary>
    public static readonly ParticleEffect Fury = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Diamond,
            Rate = 28,
            Area = new(0.9f, 0.5f, 0.9f),
            Offset = new(0, 0.5f, 0),
            Drift = new(0, 2.2f, 0),
            Size = (0.2f, 0.36f),
            Growth = 0.3f,
            Colour = 0xFFC23F,
            EndColour = 0xFF3B3B,
        }
    );

    /// <summary>
    /// A short life keeps the glitter lively: 22 a second for 0.35 seconds is about eight at a
    /// time.
    /// </summary>
    public static readonly ParticleEffect AllCritical = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Rate = 22,
            Radius = 0.7f,
            Offset = new(0, 0.9f, 0),
            Follows = true,
            Speed = 0.8f,
            Size = (0.3f, 0.55f),
            Life = 0.35f,
            Colour = 0xFFE066,
        }
    );

    /// <summary>
    /// Longer lives or a higher rate add up quickly here; 24 a second for 0.3 seconds is about
    /// seven streaks in view.
    /// </summary>
    public static readonly ParticleEffect OverClock = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Streak,
            Rate = 24,
            Area = new(1.1f, 0.3f, 1.1f),
            Follows = true,
            Cone = 0,
            Speed = (4, 6),
            Size = 0.08f,
            Stretch = 7,
            Life = 0.3f,
            Colour = Cool,
        }
    );

    /// <summary>
    /// Shared by the cracks of the barrier and of the shield, which differ only by tint, so it has
    /// no colour. Keep the longest life, 0.7 seconds, below the one-second clip that returns the
    /// barrier's crack to the pool.
    /// </summary>
    public static readonly ParticleEffect Shatter = new(
        new()
        {
            Shape = SpriteShape.Ring,
            Count = 1,
            Size = 1.9f,
            Growth = 1.5f,
            Life = 0.25f,
        },
        new()
        {
            Shape = SpriteShape.Diamond,
            Count = 14,
            Radius = 0.8f,
            Speed = (2, 4),
            Gravity = 8,
            Spin = 500,
            Size = (0.18f, 0.32f),
            Life = (0.4f, 0.7f),
        }
    );

    /// <summary>
    /// About 14 puffs are alive at once, 40 a second for 0.35 seconds, each doubling in size as it
    /// fades behind the missile.
    /// </summary>
    public static readonly ParticleEffect Exhaust = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Puff,
            Rate = 40,
            Size = 0.2f,
            Growth = 2,
            Life = 0.35f,
            Speed = 0.3f,
        }
    );
}
