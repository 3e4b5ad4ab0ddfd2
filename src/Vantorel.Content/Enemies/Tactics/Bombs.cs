/*
 * Builds the templates for bombs and blast marks. Marked makes the ones with a fuse: it adds a
 * warning circle, an Explosion and one animation clip, then lets an optional finish step adjust
 * the result. Bowl is put together by hand instead, since it goes off on impact and has no fuse.
 * The meshes are built on first use and then shared.
 */
using Vantorel.Content.Enemies.Figures;
using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Tactics;

/// <summary>Things that explode. A marked one is built for a radius of 1 and fills its circle as its fuse burns.</summary>
internal static class Bombs
{
    public const float ShellFuse = 1.4f;
    public const float BarrageFuse = 1.6f;
    public const float SlamFuse = 1.25f;

    private const float PoolSeconds = 3;
    private const float FallSeconds = 0.4f;

    private static Mesh Ball =>
        field ??= new MeshBuilder("Bomb")
            .Gradient(0x2A2C40, 0x666E96)
            .Sphere(default, 0.3f, sides: 10)
            .Paint(Livery.Hot, glow: 1)
            .Cylinder(default, 0.31f, 0.1f, bevel: 0, sides: 10)
            .Cylinder(V(0, 0.33f, 0), 0.08f, 0.14f, sides: 6)
            .Build();

    /// <summary>
    /// The three decals are stacked 0.01 apart so that they don't flicker in one plane, and each is
    /// smaller than the one below, which leaves a dark rim around the glow.
    /// </summary>
    private static Mesh Puddle =>
        field ??= new MeshBuilder("Burning pool")
            .Paint(0x5A1A12)
            .Decal(V(0, 0.025f, 0), Polygons.Blob(1.02f, 3, 14))
            .Paint(0xFF5A1F, glow: 1)
            .Decal(V(0, 0.035f, 0), Polygons.Blob(0.92f, 3, 14))
            .Paint(0xFFC23C, glow: 1)
            .Decal(V(0, 0.045f, 0), Polygons.Blob(0.5f, 8, 10))
            .Build();

    /// <summary>Falls from the sky and leaves a pool that burns for a while.</summary>
    public static readonly Template Shell = Marked(
        "Shell",
        ShellFuse,
        falls: true,
        shell =>
        {
            // Replaces the short Lifespan set by Marked with the pool's three seconds, the same
            // constant that times the clip.
            var explosion = shell.Require<Explosion>();
            (explosion.Lifespan, explosion.m_CrashDamageAfterExplosion) = (PoolSeconds, true);
            // Narrower than the 0.92 glow of the pool, so touching its edge does not yet count.
            shell.AddSensor(0.62f, height: 0.4f);
            shell.Add(new EnemyCrashDamageComponent { ImpactForce = 0 });
            var pool = shell.AddMesh("pool", Puddle);
            pool.Add(new ParticleEmitter { Effect = EnemyEffects.Bubbling, Tint = 0xFFE08A });
            pool.SetActive(false);
        }
    );

    public static readonly Template Barrage = Marked("Barrage bomb", BarrageFuse, falls: true);

    /// <summary>Marks where a leap will end, and hurts there when it does.</summary>
    public static readonly Template Slam = Marked(
        "Slam",
        SlamFuse,
        falls: false,
        slam =>
        {
            var explosion = slam.Require<Explosion>();
            (explosion.Effect, explosion.Sound) = (EnemyEffects.ShowSlam, EnemySounds.Bump);
        }
    );

    /// <summary>Is bowled along the floor, and bursts into a ring on whatever it meets.</summary>
    public static readonly Template Bowl = new(
        "Bowled bomb",
        bomb =>
        {
            bomb.Layer = Layers.EnemyBullet;
            bomb.Add(
                new ImpactObject
                {
                    Radius = 0.45f,
                    m_SplittableOnDestruction = Shots.Burst,
                    HitSound = EnemySounds.Blast,
                    HitEffect = static (point, _) => EnemyEffects.ShowBlast(point, 0.8f),
                }
            );
            // Scaled by 1.7, the 0.3 ball has a radius of 0.51, slightly more than the impact
            // radius of 0.45.
            bomb.AddVisual("ball", new MeshView { Mesh = Ball, Outline = Livery.Hot }).LocalScale = new Vector3(1.7f);
            bomb.Add(new BlobShadow());
        }
    );

    private static Template Marked(string name, float fuse, bool falls, Action<SceneObject>? finish = null)
    {
        // For Shell the clip ends at 1.4 + 3 = 4.4. The ball drops from 1.0 to 1.4; the pool is
        // full size by 1.55 and shrinks from 4.2. Tracks find parts by name, so renaming a part
        // means renaming it here. A fuse shorter than FallSeconds would start the fall before
        // zero.
        var end = fuse + PoolSeconds;
        var timeline = AnimatorGraph.Of(
            new Clip(end)
                .Show("circle", 0, fuse)
                .Scale("fill", (0, 0), (fuse, 1, Ease.Linear))
                .Show("ball", fuse - FallSeconds, fuse)
                .MoveY("ball", (fuse - FallSeconds, 7), (fuse, 0, Ease.Linear))
                .Show("pool", fuse)
                .Scale("pool", (fuse, 0.3f), (fuse + 0.15f, 1), (end - 0.2f, 1), (end, 0.3f))
        );
        return new Template(
            name,
            bomb =>
            {
                bomb.Layer = Layers.IgnoreRaycast;
                bomb.Add(
                    new Explosion
                    {
                        Lifespan = 0.1f,
                        Sound = EnemySounds.Blast,
                        Effect = EnemyEffects.ShowBlast,
                    }
                );
                Warnings.AddCircle(bomb, 1);
                if (falls)
                    bomb.AddMesh("ball", Ball, V(0, 0.3f, 0));
                bomb.Add(new Animator { Graph = timeline });
                // Comes last so that finish can find the Explosion and overwrite its defaults.
                finish?.Invoke(bomb);
            }
        );
    }
}
