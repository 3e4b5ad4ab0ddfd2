/*
 * Defines the templates that the enemies' attacks fire: bullets, the ring burst, the aiming line
 * and the beam. Each template pairs a name with a delegate that adds components to an object, and
 * Bullet supplies the parts that the flying shots share. A template fixes looks and flight habits,
 * while the moves that use it supply damage and, for volleys and beams, the firing points. Static
 * fields initialise from top to bottom, so a field must stay below those its initialiser reads, as
 * Stoppers does below Victims.
 */
namespace Vantorel.Content.Enemies.Tactics;

/// <summary>The enemies' bullets and beams. All are hot, bright and outlined, and the odd ones look odd.</summary>
public static class Shots
{
    /// <summary>
    /// Shared by the burst's spawn point, the swipe's hitbox, the sight check before an attack and
    /// the ray of a ReachingLine, so changing it moves them together.
    /// </summary>
    public const float Height = 0.85f;

    /// <summary>The hero, and the barrier around the hero.</summary>
    public static readonly LayerSet Victims = LayerSet.Of(Layers.Character, Layers.SubCharacter);
    /// <summary>
    /// Volleys, bowled bombs and bursts use this set, walls included; beams deal their damage with
    /// Victims alone.
    /// </summary>
    public static readonly LayerSet Stoppers = Victims | LayerSet.Walls;

    public static readonly Template Pellet = Bullet("Pellet", 0xFF5A1F, 0.62f, () => new Projectile());
    public static readonly Template Spark = Bullet("Spark", 0xFF4520, 0.5f, () => new Projectile { Radius = 0.12f });
    public static readonly Template Spore = Bullet("Spore", 0xFF6FA8, 0.62f, () => new Projectile { Lifespan = 4 });
    /// <summary>
    /// The 1.05 sizes only the sprite, and Radius is set apart from it, so a change to one needs a
    /// look at the other.
    /// </summary>
    public static readonly Template Boulder = Bullet(
        "Boulder",
        0xFF3A2A,
        1.05f,
        () => new Projectile { Radius = 0.3f }
    );

    /// <summary>
    /// Homing switches the steering on and limits its turn; the 0.25 second delay lets the missiles
    /// spread before they converge.
    /// </summary>
    public static readonly Template Missile = Bullet(
        "Missile",
        0xFF2FD0,
        0.72f,
        () => new ConstrainedHomingProjectile { Lifespan = 3.6f, m_HomingStartAfterSec = 0.25f },
        trails: true
    );

    /// <summary>Bounces off two walls.</summary>
    public static readonly Template Ricochet = Bullet(
        "Ricochet",
        0xFF2F6B,
        0.8f,
        () =>
            new Projectile
            {
                Bounce = BounceMode.Reflect,
                m_MaxHittableCount = 2,
                Radius = 0.2f,
            },
        trails: true
    );

    /// <summary>Slows, stops and flies back the way it came.</summary>
    public static readonly Template Boomerang = Bullet(
        "Boomerang",
        0xFF7A5C,
        0.85f,
        () =>
            new Projectile
            {
                m_ReturnWhenStop = true,
                Lifespan = 3.2f,
                Radius = 0.22f,
            },
        trails: true
    );

    /// <summary>Hangs in the air, then darts at the hero.</summary>
    public static readonly Template Lurker = Bullet(
        "Lurker",
        0xFF2F4F,
        0.66f,
        () =>
            new Projectile
            {
                m_RemainWhenStop = true,
                m_GoToTargetWhenStop = true,
                m_GoToTargetSpeedAndAngleRateReset = true,
                m_GoToTargetSpeedChange = true,
                m_GoToTargetSpeed = 6.5f,
            },
        trails: true
    );

    /// <summary>
    /// Has no sprite or projectile of its own, so it bypasses Bullet. Firework names it for its
    /// destruction, and Bowl takes it from the pool and starts it with Init. Its speed is fixed
    /// here, without the city scaling that Armed gives a volley.
    /// </summary>
    public static readonly Template Burst = new(
        "Burst",
        burst =>
            burst.Add(
                new SplittableObject
                {
                    m_Projectile = Spark,
                    m_SplitCount = 6,
                    m_StartDegree = 0,
                    m_SpawnYPosition = Height,
                    m_VelocitySpeed = 1.6f,
                    m_SpeedRate = 0.04f,
                    m_ImpactLayers = Stoppers,
                    m_ImpactForce = 3,
                }
            )
    );

    /// <summary>Bursts into a ring where it hits or comes to rest.</summary>
    public static readonly Template Firework = Bullet(
        "Firework",
        0xFF6A2A,
        1.05f,
        () =>
            new Projectile
            {
                Radius = 0.25f,
                m_SplittableOnDestruction = Burst,
                HitSound = EnemySounds.Crack,
            },
        trails: true
    );

    /// <summary>
    /// Beams shows this for the warning time without damage, then draws Beam from the same
    /// emitters.
    /// </summary>
    public static readonly Template AimLine = new(
        "Aim line",
        line => line.Add(new LineView { Width = 0.16f, Tint = Warnings.Red })
    );

    public static readonly Template Beam = new(
        "Beam",
        line =>
            line.Add(
                new LineView
                {
                    Width = 0.75f,
                    Tint = 0xFF3A4F,
                    Ripple = 0.25f,
                }
            )
    );

    /// <summary>
    /// Takes a factory rather than a projectile, so each run of the delegate adds a new one instead
    /// of sharing a single component between bullets.
    /// </summary>
    private static Template Bullet(
        string name,
        Colour colour,
        float size,
        Func<Projectile> flight,
        bool trails = false
    ) =>
        new(
            name,
            bullet =>
            {
                bullet.Layer = Layers.EnemyBullet;
                // These two values are set after the factory has run, so they replace any that a
                // template gives; HitSound is left as the factory set it.
                var projectile = bullet.Add(flight());
                (projectile.FacesFlight, projectile.HitEffect) = (false, EnemyEffects.ShowShotHit);
                bullet.Add(
                    new SpriteView
                    {
                        Shape = SpriteShape.Shot,
                        Tint = colour,
                        Size = size,
                    }
                );
                // The trail scales with the sprite: a Missile of 0.72 gets a width of 0.324.
                if (trails)
                    bullet.Add(
                        new TrailView
                        {
                            Width = size * 0.45f,
                            Seconds = 0.3f,
                            Tint = colour,
                            Alpha = 0.7f,
                        }
                    );
            }
        );
}
