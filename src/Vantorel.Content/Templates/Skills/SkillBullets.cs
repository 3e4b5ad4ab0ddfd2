/*
 * Defines the projectiles and explosions that the hero's skills set off, as templates built once
 * and held in static fields. Plain bullets come from Bullet, while the bomb and the missile
 * assemble their own looks; all of them end in Fly, which makes the object a homing projectile and
 * then applies the caller's tuning. Explosion joins a sound, a particle burst and an optional
 * camera shake, and the bomb and missile name one such explosion to follow their destruction.
 * Static fields are set from top to bottom, so the colours must stay above the templates that take
 * them as arguments.
 */
namespace Vantorel.Content.Templates.Skills;

/// <summary>What drones and special moves fire, and the explosions of skills. Like all the hero's shots they are cool and slim.</summary>
public static class SkillBullets
{
    /// <summary>
    /// Holds for every projectile here, because Fly sets it and none of the tuning callbacks
    /// changes it.
    /// </summary>
    private const int HitsPerBullet = 3;

    private static readonly Colour violet = 0xC9A2FF;
    private static readonly Colour mint = 0x8CFFD0;

    /// <summary>
    /// The two numbers are width and length. Only the turning rate is tuned; the remaining settings
    /// are those Fly gives to all.
    /// </summary>
    public static readonly Template Pellet = Bullet(
        "Drone pellet",
        SkillEffects.Cool,
        0.13f,
        0.5f,
        bullet => bullet.m_MaxAngleRate = 4
    );
    public static readonly Template Extra = Bullet("Extra bullet", SkillEffects.Cool, 0.16f, 0.6f);
    public static readonly Template Lance = Bullet("Drone lance", violet, 0.26f, 1.1f);
    public static readonly Template Fan = Bullet("Rolling bullet", mint, 0.22f, 0.7f, sound: SkillSounds.VolleyShot);
    public static readonly Template Spray = Bullet(
        "Spinning bullet",
        SkillEffects.Cool,
        0.22f,
        0.7f,
        sound: SkillSounds.VolleyShot
    );

    public static readonly Template Dash = Explosion(
        "Dash shockwave",
        SkillEffects.Shockwave,
        SkillEffects.Cool,
        SkillSounds.Shockwave
    );
    /// <summary>
    /// The one explosion here that passes a shake; for the others it stays at 0 and the camera is
    /// left alone.
    /// </summary>
    public static readonly Template Slam = Explosion(
        "Jump shockwave",
        SkillEffects.Shockwave,
        mint,
        SkillSounds.Shockwave,
        shake: 0.7f
    );
    public static readonly Template Counter = Explosion(
        "Counter shockwave",
        SkillEffects.Shockwave,
        violet,
        SkillSounds.Shockwave
    );

    private static readonly Template blast = Explosion(
        "Drone blast",
        SkillEffects.Blast,
        0xBDEBFF,
        SkillSounds.DroneBomb
    );

    public static readonly Template Bomb = new(
        "Drone bomb",
        root =>
        {
            root.AddMesh("Bomb", BombMesh);
            root.Add(
                new TrailView
                {
                    Width = 0.2f,
                    Seconds = 0.15f,
                    Tint = SkillEffects.Cool,
                }
            );
            // The tuple sets two fields in one expression: a turning rate of 5 and the explosion
            // that follows the bomb's destruction.
            Fly(
                root,
                SkillEffects.Cool,
                bullet => (bullet.m_MaxAngleRate, bullet.m_SplashExplosionObjectOnDestruction) = (5, blast)
            );
        }
    );

    public static readonly Template Missile = new(
        "Drone missile",
        root =>
        {
            root.AddMesh("Missile", MissileMesh);
            root.Add(new ParticleEmitter { Effect = SkillEffects.Exhaust });
            // Homing is set to start 0.12 seconds after launch, which leaves the missile a short
            // straight stretch away from its launcher. The turning rate is not touched here.
            Fly(
                root,
                SkillEffects.Cool,
                bullet => (bullet.m_HomingStartAfterSec, bullet.m_SplashExplosionObjectOnDestruction) = (0.12f, blast)
            );
        }
    );

    /// <summary>
    /// Built at first use and then kept, so all bullets share one mesh. Its colours are pale to let
    /// the tint decide the look, and its size comes from the scale set in Bullet.
    /// </summary>
    private static Mesh Dart =>
        field ??= new MeshBuilder("Skill bullet")
            .Gradient(new Colour(0.75f, 0.85f, 1), Colour.White, 1)
            .Sphere(default, new Vector3(0.5f), Turn.AlongZ, sides: 6)
            .Build();

    private static Mesh BombMesh =>
        field ??= new MeshBuilder("Drone bomb")
            .Paint(0x2F6BFF, 0.4f)
            .Sphere(default, 0.17f, 6)
            .Paint(Colour.White, 1)
            .Cylinder(default, 0.18f, 0.07f, Turn.AlongZ, bevel: 0, sides: 6)
            .Build();

    private static Mesh MissileMesh =>
        field ??= new MeshBuilder("Drone missile")
            .Paint(Colour.White, 0.5f)
            .Rod(new(0, 0, -0.25f), new(0, 0, 0.15f), 0.11f, sides: 6)
            .Paint(0x2F9BFF, 0.5f)
            .Rod(new(0, 0, 0.15f), new(0, 0, 0.4f), 0.11f, 0, 6)
            .Box(new(0, 0, -0.2f), new(0.42f, 0.03f, 0.15f), bevel: 0)
            .Build();

    private static Template Bullet(
        string name,
        Colour colour,
        float width,
        float length,
        Action<ConstrainedHomingProjectile>? tune = null,
        Sound? sound = null
    ) =>
        new(
            name,
            root =>
            {
                // Stretches the shared mesh along z, the way it flies: the lance becomes 0.26 wide
                // and high and 1.1 long. The dart is drawn lighter than its trail, which keeps the
                // plain colour and the same width.
                root.AddVisual("Dart", new MeshView { Mesh = Dart, Tint = colour.Lighter(0.35f) }).LocalScale = new(
                    width,
                    width,
                    length
                );
                root.Add(
                    new TrailView
                    {
                        Width = width,
                        Seconds = 0.08f,
                        Tint = colour,
                        Alpha = 0.6f,
                    }
                );
                if (sound != null)
                    root.Add(new SoundOnEnable(sound));
                Fly(root, colour, tune);
            }
        );

    /// <summary>
    /// The common end of all projectile templates. The colour is used only for the sparks of a hit.
    /// </summary>
    private static void Fly(SceneObject root, Colour colour, Action<ConstrainedHomingProjectile>? tune)
    {
        root.Layer = Layers.PlayerBullet;
        var bullet = root.Add(
            new ConstrainedHomingProjectile
            {
                m_MaxHittableCount = HitsPerBullet,
                Lifespan = 3,
                HitEffect = (point, _) => Particles.Burst(SkillEffects.Spark, point, colour),
            }
        );
        // Comes last so that a callback can override any of the values set above.
        tune?.Invoke(bullet);
    }

    private static Template Explosion(
        string name,
        ParticleEffect effect,
        Colour colour,
        Sound sound,
        float shake = 0
    ) =>
        new(
            name,
            root =>
                root.Add(
                    new Explosion
                    {
                        Sound = sound,
                        Lifespan = 0.1f,
                        Effect = (centre, radius) =>
                        {
                            // The burst goes through Particles and not through an emitter on this
                            // object, whose lifespan of 0.1 seconds is shorter than the 0.4
                            // seconds the particles may last. The radius arrives when the
                            // explosion happens and scales the drawing.
                            Particles.Burst(effect, centre, colour, radius);
                            if (shake > 0)
                                CameraShake.Start(shake);
                        },
                    }
                )
        );
}
