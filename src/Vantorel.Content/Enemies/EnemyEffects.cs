/*
 * Holds particle effects as shared values and plays them, with camera shakes, at points that the
 * caller passes in. The public effects are open to other code, while the flash and the pop are
 * reached only through the members here. Deaths, blasts and slams scale their particles by a
 * radius, so one effect serves small and large sizes. Nothing is remembered between calls.
 */
namespace Vantorel.Content.Enemies;

/// <summary>The particles that only enemies and hazards use.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// The negative speed draws the sparkles inward: at 3 for 0.3 seconds they cover 0.9 of the 1.1
    /// radius, and fade out near the middle.
    /// </summary>
    public static readonly ParticleEffect Gathering = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Rate = 22,
            Life = 0.3f,
            Size = 0.4f,
            Growth = 0.4f,
            Radius = 1.1f,
            Speed = -3,
            Colour = 0xFFD27A,
            Additive = 0.6f,
            Fade = (0.3f, 0.2f),
            Follows = true,
        }
    );

    public static readonly ParticleEffect Bubbling = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Ring,
            Rate = 7,
            Life = 0.7f,
            Size = (0.1f, 0.2f),
            Growth = 2,
            Area = new Vector3(1.1f, 0, 1.1f),
            Drift = new Vector3(0, 0.6f, 0),
            Fade = (0.2f, 0.3f),
        }
    );

    public static readonly ParticleEffect Dust = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Puff,
            Count = 9,
            Life = (0.3f, 0.5f),
            Size = (0.35f, 0.55f),
            Growth = 1.6f,
            Radius = 0.4f,
            Speed = (2.5f, 3.5f),
            Cone = (78, 88),
            Drag = 4,
            Offset = new Vector3(0, 0.15f, 0),
            Colour = Colour.Hex(0xF2E8D8, 0.8f),
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Wave,
            Count = 1,
            Life = 0.3f,
            Size = 0.8f,
            Growth = 3,
            Flat = true,
            Offset = new Vector3(0, 0.05f, 0),
        }
    );

    private static readonly ParticleEffect flash = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Halo,
            Count = 1,
            Life = 0.12f,
            Size = 1.1f,
            Growth = 1.4f,
            Colour = 0xFFB05A,
            Additive = 0.8f,
        }
    );

    private static readonly ParticleEffect pop = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Ring,
            Count = 1,
            Life = 0.16f,
            Size = 0.35f,
            Growth = 2.2f,
            Colour = 0xFF9A4A,
            Additive = 0.4f,
        }
    );

    /// <summary>
    /// Kept as a delegate to be passed around as it is; the second vector is ignored.
    /// </summary>
    public static readonly Action<Vector3, Vector3> ShowShotHit = static (point, _) => Particles.Burst(pop, point);

    public static void ShowMuzzleFlash(Vector3 muzzle) => Particles.Burst(flash, muzzle);

    public static void ShowDeath(Vector3 feet, Colour shell, float radius, bool isBoss)
    {
        // The square root tames the growth: a plain radius of 0.42 gives scale 1, while a boss's
        // 1.05 is 2.5 times as wide but gives only about 1.58.
        Particles.Burst(Effects.DeathBurst, feet + Vector3.UnitY * radius * 1.5f, shell, MathF.Sqrt(radius / 0.42f));
        if (!isBoss)
            return;
        Particles.Burst(Effects.Explosion, feet + Vector3.UnitY, scale: radius * 2);
        CameraShake.Start(1.4f, 8, 0, 0.8f);
    }

    /// <summary>
    /// The height of the centre is replaced, not added to, so the blast shows at 0.3 whatever
    /// height is passed in.
    /// </summary>
    public static void ShowBlast(Vector3 centre, float radius) =>
        Particles.Burst(Effects.Explosion, centre.WithY(0.3f), scale: radius);

    public static void ShowSlam(Vector3 centre, float radius)
    {
        Particles.Burst(Dust, centre, scale: radius);
        // Only a slam wider than 1.5 shakes the camera; one of exactly 1.5 raises dust alone.
        if (radius > 1.5f)
            CameraShake.Start(0.6f, 8, 0, 0.3f);
    }
}
