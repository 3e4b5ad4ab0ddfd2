/*
 * Holds what sets one gun apart in the hand: colour, pitch and bulk are given, and the handling
 * follows from the gun's type. Sounds and templates are made on first use and then kept, so
 * carried guns and pickups with the same style share them. Bullet and Splash are templates whose
 * objects are filled by BuildBullet and BuildSplash. The meshes are static and so shared between
 * styles; the slug is white and takes the gun's colour as a tint.
 */
using GunType = Vantorel.Game.Data.Definitions.BoxResultSO.GunType;

namespace Vantorel.Content.Templates.Player;

/// <summary>How one gun handles, looks and sounds. Its damage and rate are in the equipment table.</summary>
public sealed class GunStyle(GunType type, Colour colour, float pitch, float bulk = 1)
{
    // Enough for the piercing and bouncing skills to have something to spend.
    private const int HitsPerBullet = 3;

    public Colour Colour => colour;
    public float Bulk => bulk;

    public float Speed => Handling.Speed;
    public float Spread => Handling.Spread;
    public float Force => Handling.Force;

    /// <summary>How hard it jumps in the hands, from 0 to about 1.</summary>
    public float Kick => Handling.Kick;

    /// <summary>
    /// Made once for each style, since the pitch belongs to the style; types not listed sound like
    /// a rifle.
    /// </summary>
    public Sound Sound =>
        field ??= type switch
        {
            GunType.DualPistol => GunSounds.Pistols(pitch),
            GunType.Shotgun => GunSounds.Shotgun(pitch),
            GunType.RocketLauncher => GunSounds.Rocket(pitch),
            GunType.Laser => GunSounds.Beam(pitch),
            _ => GunSounds.Rifle(pitch),
        };

    /// <summary>A laser has none.</summary>
    public Template? Bullet => type == GunType.Laser ? null : field ??= new Template($"{type} bullet", BuildBullet);

    /// <summary>
    /// Unlike Bullet this is there for a laser too, though without a sound.
    /// </summary>
    public Template Splash => field ??= new Template($"{type} splash", BuildSplash);

    /// <summary>The muzzle flash as an object, for a gun on display.</summary>
    public Template Flare => field ??= GunEffects.Muzzle.AsTemplate($"{type} flare", colour);

    /// <summary>
    /// Worked out afresh at each reading, from the type alone: two guns of one type handle alike
    /// whatever their bulk.
    /// </summary>
    private (float Speed, float Spread, float Force, float Kick) Handling =>
        type switch
        {
            GunType.DualPistol => (24, 1.5f, 1.2f, 0.7f),
            GunType.Shotgun => (22, 10, 1.6f, 1.25f),
            GunType.RocketLauncher => (16, 0, 5, 1.3f),
            GunType.Laser => (24, 0, 0.4f, 0.15f),
            _ => (26, 1, 2.2f, 0.8f),
        };

    /// <summary>
    /// Painted white so that BuildBullet can tint it, and scaled there to each gun's width and
    /// length.
    /// </summary>
    private static Mesh Slug =>
        field ??= new MeshBuilder("Slug")
            .Paint(Colour.White, glow: 1)
            .Sphere(default, new Vector3(0.5f), Turn.AlongZ, sides: 6)
            .Build();

    /// <summary>
    /// Painted in its own colours and not tinted, so rockets differ in bulk and in the colour of
    /// their exhaust. The body runs along Z with its nose at 0.45, the way it flies.
    /// </summary>
    private static Mesh Rocket =>
        field ??= new MeshBuilder("Rocket")
            .Paint(Colour.White, 0.6f)
            .Rod(new(0, 0, -0.3f), new(0, 0, 0.15f), 0.14f, sides: 6)
            .Paint(Paints.Blue, 0.5f)
            .Rod(new(0, 0, 0.15f), new(0, 0, 0.45f), 0.15f, 0, 6)
            .Box(new(0, 0, -0.25f), new(0.52f, 0.04f, 0.18f), bevel: 0)
            .Build();

    /// <summary>
    /// A harder kick gives a bigger flash: 0.9 for pistols with a kick of 0.7, and 1.2 for a rocket
    /// launcher with 1.3.
    /// </summary>
    public void ShowMuzzleFlash(Vector3 muzzle, Vector3 direction) =>
        Particles.Burst(GunEffects.Muzzle, muzzle, colour, 0.55f + 0.5f * Kick, Rotations.Facing(direction));

    private void BuildBullet(SceneObject root)
    {
        root.Layer = Layers.PlayerBullet;
        // Sizes for the slug before bulk: a shotgun of bulk 1.2 gets 0.24 by 0.432. A rocket takes
        // no notice of them.
        var (width, length) = type switch
        {
            GunType.Shotgun => (0.2f, 0.36f),
            GunType.DualPistol => (0.18f, 0.55f),
            _ => (0.21f, 0.85f),
        };
        if (type == GunType.RocketLauncher)
        {
            root.AddMesh("Rocket", Rocket).LocalScale = new(bulk);
            root.AddVisual(
                "Exhaust",
                new ParticleEmitter { Effect = GunEffects.Exhaust, Tint = colour },
                new(0, 0, -0.35f)
            );
        }
        else
        {
            root.AddVisual("Slug", new MeshView { Mesh = Slug, Tint = colour.Lighter(0.7f) }).LocalScale =
                new Vector3(width, width, length) * bulk;
            root.Add(
                new TrailView
                {
                    Width = width * bulk * 1.9f,
                    Seconds = 0.085f,
                    Tint = colour,
                }
            );
        }
        // The hit radius is the same for each gun, so bulk changes only the look. Pellets live 1
        // s, which at a speed of 22 carries them 22 far; a rifle's bullet at 26 could go 65 in its
        // 2.5 s. The critical effect's name must match an effect on the hero's locomotion.
        root.Add(
            new ConstrainedHomingProjectile
            {
                Radius = 0.16f,
                Lifespan = type == GunType.Shotgun ? 1 : 2.5f,
                m_MaxHittableCount = HitsPerBullet,
                m_CriticalEffectName = typeof(CameraShakerEffect).FullName ?? "",
                HitSound = GunSounds.Hit,
                HitEffect = (point, normal) =>
                    Particles.Burst(GunEffects.Sparks, point, colour, bulk, Rotations.Facing(normal)),
            }
        );
    }

    /// <summary>
    /// The blast is drawn one metre in radius, so the explosion's radius serves directly as its
    /// scale.
    /// </summary>
    private void BuildSplash(SceneObject root) =>
        root.Add(
            new Explosion
            {
                Lifespan = 0.1f,
                Sound = type == GunType.Laser ? null : GunSounds.Blast,
                Effect = (centre, radius) => Particles.Burst(GunEffects.Blast, centre, colour, radius),
            }
        );
}
