/*
 * Builds the shared particle effects once, each from one or more layers, and wraps them as
 * templates. A layer starts from one of the private makers at the end, whose arguments set such
 * things as count, size, speed and life; a with expression then changes a copy for that one
 * effect. Bursts use Count, while continuous layers have a Count of 0 and a Rate. Layers with
 * Tinted = false keep their own colour whatever the tint. AsTemplate puts an effect on an object
 * that is removed after a set time.
 */
using static Vantorel.Engine.Rendering.SpriteShape;

namespace Vantorel.Content.Templates.Common;

/// <summary>
/// The common particle effects, about a metre in radius at scale 1. Play one with <see cref="Particles.Burst"/> or
/// a <see cref="ParticleEmitter"/>; the white ones take their colour from the tint.
/// </summary>
public static class Effects
{
    /// <summary>
    /// The effects below read these fields in their initialisers, and static initialisers run from
    /// top to bottom. Moved below the effects, the colours would still have their default value and
    /// chunk would be null when DeathBurst takes it.
    /// </summary>
    private static readonly Colour flame = 0xFFE27A;
    private static readonly Colour ember = 0xFF5A1F;
    private static readonly Colour soot = 0x4A4458;
    /// <summary>
    /// Ripple lies flat, so this lifts it out of the floor's own plane. It is measured from where
    /// the effect is played, so effects with a ripple belong at floor height.
    /// </summary>
    private static readonly Vector3 justAboveFloor = new(0, 0.09f, 0);
    private static readonly Mesh chunk = new MeshBuilder("Chunk").Box(default, new(1, 0.7f, 0.85f), bevel: 0).Build();

    /// <summary>A shot that fizzles out, a thing that vanishes.</summary>
    public static ParticleEffect Puff { get; } = new(Clouds(5, 0.5f, 3.5f, 0.35f));

    /// <summary>A robot bursting into pieces, from the middle of its body.</summary>
    public static ParticleEffect DeathBurst { get; } =
        new(
            Clouds(7, 0.75f, 5.5f, 0.45f) with
            {
                Tinted = false,
            },
            Twinkle(2.6f, 0.16f),
            Sparks(7, 13, 0.3f) with
            {
                Tinted = false,
                Colour = flame,
            },
            Pieces(7),
            Pieces(3) with
            {
                Tinted = false,
                Colour = soot,
            }
        );

    /// <summary>Its fireball reaches one metre at scale 1: scale it by the blast's radius.</summary>
    public static ParticleEffect Explosion { get; } =
        new(
            Ripple(2.2f, 0.3f) with
            {
                Colour = flame,
            },
            Clouds(5, 0.6f, 2.6f, 0.75f) with
            {
                Tinted = false,
                Colour = soot.WithAlpha(0.7f),
                Delay = (0.05f, 0.14f),
                Drift = new(0, 0.9f, 0),
                Cone = (0, 90),
            },
            Clouds(8, 0.68f, 5, 0.38f) with
            {
                Colour = flame,
                EndColour = ember,
                Cone = (0, 95),
                Offset = new(0, 0.2f, 0),
            },
            Twinkle(2.4f, 0.13f) with
            {
                Colour = flame,
                Offset = new(0, 0.4f, 0),
            },
            Sparks(8, 10, 0.35f) with
            {
                Colour = flame,
                Cone = (20, 88),
                Size = (0.07f, 0.11f),
            }
        );

    /// <summary>Something beamed in, from the floor.</summary>
    public static ParticleEffect Spawn { get; } =
        new(
            Ripple(2.4f, 0.45f),
            Rising(Streak, 10, 0.16f) with
            {
                Stretch = 7,
                Speed = (4, 8),
                Life = (0.25f, 0.45f),
                Additive = 0.6f,
            },
            Twinkle(2.4f, 0.2f) with
            {
                Offset = new(0, 0.7f, 0),
            }
        );

    /// <summary>Marks a spot on the floor for as long as it plays: something is about to arrive.</summary>
    public static ParticleEffect Portal { get; } =
        new(
            Ripple(1.8f, 0.7f) with
            {
                Count = 0,
                Rate = 3,
                Size = 1.9f,
                Growth = 0.2f,
                Fade = (0.3f, 0.2f),
                Follows = true,
            },
            Rising(Streak, 0, 0.12f) with
            {
                Rate = 16,
                Stretch = 6,
                Speed = (2, 4),
                Additive = 0.6f,
            }
        );

    /// <summary>
    /// Green through its own colours, so it needs no tint. The pluses start up to 0.25 late and
    /// live 0.75 at most, so the last is gone after 1, well after the ring, which takes 0.5.
    /// </summary>
    public static ParticleEffect Heal { get; } =
        new(
            Ripple(2, 0.5f) with
            {
                Colour = 0x6CFF8E,
            },
            Rising(Plus, 8, 0.42f) with
            {
                Colour = 0x6CFF8E,
                EndColour = 0xD8FFC8,
            }
        );

    /// <summary>A skill or a level gained, from the floor.</summary>
    public static ParticleEffect PowerUp { get; } =
        new(
            Ripple(3.2f, 0.5f),
            Rising(Streak, 10, 0.14f) with
            {
                Stretch = 6,
                Speed = (3, 6),
                Additive = 0.6f,
            },
            Rising(Star, 7, 0.42f) with
            {
                Spin = 200,
                Tinted = false,
                Colour = flame,
            }
        );

    /// <summary>Something picked up.</summary>
    public static ParticleEffect Collect { get; } =
        new(Twinkle(1.2f, 0.18f), Sparks(5, 5, 0.35f) with { Shape = Sparkle, Stretch = 0, Size = (0.25f, 0.45f) });

    /// <summary>Continuous: something worth having.</summary>
    public static ParticleEffect Glitter { get; } =
        new(
            Twinkle(0.5f, 0.6f) with
            {
                Count = 0,
                Rate = 5,
                Area = new(1, 0.9f, 1),
                Drift = new(0, 0.4f, 0),
                Fade = (0.3f, 0.5f),
            }
        );

    /// <summary>Continuous.</summary>
    public static ParticleEffect Fire { get; } =
        new(
            Clouds(0, 0.4f, 0.6f, 0.8f) with
            {
                Rate = 5,
                Tinted = false,
                Colour = soot.WithAlpha(0.55f),
                Drift = new(0, 1.7f, 0),
                Fade = (0.4f, 0.5f),
            },
            Clouds(0, 0.55f, 1.2f, 0.42f) with
            {
                Rate = 16,
                Colour = flame,
                EndColour = ember,
                Growth = 0.25f,
                Drift = new(0, 2, 0),
                Follows = true,
            }
        );

    /// <summary>Continuous: behind a rocket.</summary>
    public static ParticleEffect Smoke { get; } =
        new(Clouds(0, 0.24f, 0.6f, 0.4f) with { Rate = 30, Colour = Colour.White.WithAlpha(0.6f), Fade = (0, 0.9f) });

    /// <summary>Continuous: where a beam strikes.</summary>
    public static ParticleEffect Sizzle { get; } =
        new(Twinkle(0.9f, 0.1f) with { Count = 0, Rate = 20, Follows = true }, Sparks(0, 7, 0.22f) with { Rate = 26 });

    /// <summary>The effect as an object for the pool, which takes it back once the particles are gone.</summary>
    public static Template AsTemplate(
        this ParticleEffect effect,
        string name,
        Colour? tint = null,
        float scale = 1,
        Sound? sound = null,
        float? seconds = null
    ) =>
        new(
            name,
            root =>
            {
                // An even scale on the root sizes all the layers with one number: an Explosion
                // that reaches one metre at scale 1 reaches three at scale 3.
                root.LocalScale = new Vector3(scale);
                // No tint means white, which leaves the layers' own colours as they are. The
                // emitter is new for each object, but the effect it plays is shared.
                root.Add(new ParticleEmitter { Effect = effect, Tint = tint ?? Colour.White });
                // Without seconds the object stays for the effect's own Lifetime. Only null falls
                // back to that, so 0 counts as a time that was given. A time shorter than the
                // particles need would take the object away under them.
                root.Add(new DestroyMe { deathtimer = seconds ?? effect.Lifetime, m_ActiveAudioClipSet = sound });
            }
        );

    /// <summary>
    /// One sparkle with no speed set. As Count is 1 here, a continuous effect has to set it to 0
    /// beside its Rate, as Glitter and Sizzle do.
    /// </summary>
    private static ParticleStyle Twinkle(float size, float life) =>
        new()
        {
            Shape = Sparkle,
            Count = 1,
            Size = size,
            Life = life,
            Growth = 0.4f,
            Spin = 60,
            Additive = 0.3f,
        };

    /// <summary>
    /// The speed and life passed in are the upper ends, and the lower ends are 55% and 60% of them:
    /// Sparks(8, 10, 0.35f) flies at 5.5 to 10 and lives for 0.21 to 0.35. Size and Stretch do not
    /// depend on the arguments, so an effect that needs others replaces them, as Collect does to
    /// turn the streaks into sparkles.
    /// </summary>
    private static ParticleStyle Sparks(int count, float speed, float life) =>
        new()
        {
            Shape = Streak,
            Count = count,
            Size = (0.11f, 0.17f),
            Stretch = 3.5f,
            Speed = (speed * 0.55f, speed),
            Drag = 6,
            Life = (life * 0.6f, life),
            Growth = 0.3f,
            Additive = 0.3f,
        };

    /// <summary>
    /// Size, speed and life are upper ends here too: Clouds(5, 0.5f, 3.5f, 0.35f) gives sizes from
    /// 0.35 to 0.5 and speeds from 1.575 to 3.5. Growth then swells a puff of 0.5 to 0.8. The shape
    /// is written as SpriteShape.Puff because plain Puff would mean this class's own effect.
    /// </summary>
    private static ParticleStyle Clouds(int count, float size, float speed, float life) =>
        new()
        {
            Shape = SpriteShape.Puff,
            Count = count,
            Size = (size * 0.7f, size),
            Growth = 1.6f,
            Speed = (speed * 0.45f, speed),
            Drag = 6,
            Life = (life * 0.7f, life),
            Spin = 40,
        };

    /// <summary>
    /// The width is the one reached at the end: the ring starts at a quarter of it and grows
    /// fourfold, so Ripple(2.2f, 0.3f) goes from 0.55 to 2.2. The two fours have to change
    /// together. Portal replaces both Size and Growth, and its rings shrink from 1.9 to 0.38.
    /// </summary>
    private static ParticleStyle Ripple(float width, float life) =>
        new()
        {
            Shape = SpriteShape.Wave,
            Count = 1,
            Flat = true,
            Size = width / 4,
            Growth = 4,
            Life = life,
            Offset = justAboveFloor,
            Fade = (0, 0.6f),
        };

    /// <summary>
    /// The sprites start spread over an area and up to 0.25 late, so they do not climb as one
    /// sheet, and a Cone of 0 sends them straight up. Spawn cuts the longest life to 0.45, so its
    /// last streak is gone after 0.7. The count may be 0 if the caller sets a Rate, as Portal does.
    /// </summary>
    private static ParticleStyle Rising(SpriteShape shape, int count, float size) =>
        new()
        {
            Shape = shape,
            Count = count,
            Size = (size * 0.6f, size),
            Area = new(1.3f, 0.6f, 1.3f),
            Offset = new(0, 0.5f, 0),
            Cone = 0,
            Speed = (1.2f, 2.4f),
            Life = (0.45f, 0.75f),
            Delay = (0, 0.25f),
            Fade = (0.15f, 0.4f),
        };

    /// <summary>
    /// Throws copies of a mesh where the other makers use a sprite shape. The cone keeps them
    /// between 10 and 55 degrees off upright, so they fly up and outwards before gravity brings
    /// them down. DeathBurst calls it twice, for seven tinted pieces and three in soot.
    /// </summary>
    private static ParticleStyle Pieces(int count) =>
        new()
        {
            Debris = chunk,
            Count = count,
            Size = (0.14f, 0.3f),
            Speed = (4.5f, 8.5f),
            Cone = (10, 55),
            Drag = 1.6f,
            Gravity = 15,
            Life = (0.6f, 0.95f),
            Spin = 600,
            Fade = (0, 0.3f),
        };
}
