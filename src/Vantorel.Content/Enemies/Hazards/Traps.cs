/*
 * Defines five hazard prefabs for a city, pairing each animator graph with a method that builds
 * the trap's parts. The graphs are shared by all cities and run the whole cycle: they show, move
 * and scale parts by name, and an empty name means the trap itself. Renaming a part such as "aim",
 * "teeth" or "bite" therefore means changing its clip too. Light, Arm and Seethe turn a clip's
 * driven level into on or off, with anything above 0.5 counting as on.
 */
using Vantorel.Content.Enemies.Tactics;

namespace Vantorel.Content.Enemies.Hazards;

/// <summary>
/// The hazards. Each rests harmlessly in the first frame of its animator's first state, which is where a cleared
/// stage freezes it.
/// </summary>
internal static class Traps
{
    /// <summary>
    /// Used for both the blast and the warning circle, so that the ground marked is the ground hit.
    /// It is twice the sensor's 0.8, so a hero who sets the mine off at the sensor's edge still has
    /// to get 0.8 further out.
    /// </summary>
    private const float MineRadius = 1.6f;
    /// <summary>
    /// In seconds. It is both the trigger's delay and the length of the "alert" clip, which keeps
    /// the filling circle in step with the blast.
    /// </summary>
    private const float MineFuse = 1;

    /// <summary>
    /// The aim line warns for 0.9 s, then the beam burns from 2.5 s to the end at 4.2 s. The two
    /// keys at 2.5 make a sudden step; a slope from 0 to 1 would pass Light's threshold early and
    /// fire during the warning.
    /// </summary>
    private static readonly AnimatorGraph pulsing = AnimatorGraph.Of(
        new Clip(4.2f)
            .Loop()
            .Show("aim", 1.6f, 2.5f)
            .Sound(2.5f, EnemySounds.TrapLights)
            .Drive<EnemyLaserWeapon>("", Light, (0, 0), (2.5f, 0), (2.5f, 1), (4.2f, 1))
    );

    /// <summary>
    /// The beam is lit from the first frame of "turning", so "waking" has to come first to give a
    /// harmless start and 2.3 s of aim line.
    /// </summary>
    private static readonly AnimatorGraph turning = new AnimatorGraph()
        .State("waking", new Clip(2.5f).Show("aim", 0.2f).Drive<EnemyLaserWeapon>("", Light, 0))
        .State("turning", new Clip(11).Loop().Spin("head").Drive<EnemyLaserWeapon>("", Light, 1))
        .Then("waking", "turning", 0);

    /// <summary>
    /// Heights are offsets from where the teeth are mounted, 0.5 down. Their tips rest at 0.06,
    /// under the plate's top, rise to 0.2 and tremble as a warning, then shoot up to 0.56 at 2.16
    /// s. The part that hurts is active from 2.14 to 3 s, while the teeth are out, and the warning
    /// square precedes it by 0.74 s.
    /// </summary>
    private static readonly AnimatorGraph jabbing = AnimatorGraph.Of(
        new Clip(3.2f)
            .Loop()
            .MoveY("teeth", (0, 0), (1.4f, 0), (1.5f, 0.14f), (2.1f, 0.14f), (2.16f, 0.5f), (3, 0.5f), (3.2f, 0))
            .MoveX(
                "teeth",
                (1.5f, 0),
                (1.6f, 0.03f),
                (1.7f, -0.03f),
                (1.8f, 0.03f),
                (1.9f, -0.03f),
                (2, 0.03f),
                (2.1f, 0)
            )
            .Show("warning", 1.4f, 3)
            .Show("bite", 2.14f, 3)
            .Sound(2.1f, EnemySounds.Spikes)
    );

    /// <summary>
    /// "Alert" and "Finish" must match the trigger names given to ExplosionTrigger in Mine. After a
    /// blast the mine goes back to "armed", not "safe", and so is ready again.
    /// </summary>
    private static readonly AnimatorGraph ticking = new AnimatorGraph()
        .State("safe", new Clip(0.1f).Drive<SphereShape>("", Arm, 0).Scale("lamp", 0.5f))
        .State("armed", new Clip(1.2f).Loop().Drive<SphereShape>("", Arm, 1).Scale("lamp", 1, 1, 1.3f, 1))
        .State(
            "alert",
            new Clip(MineFuse)
                .Scale("fill", (0, 0), (MineFuse, 1, Ease.Linear))
                .Scale("lamp", 1, 1.7f, 1, 1.7f, 1, 1.7f, 1, 1.7f, 1, 2)
        )
        .Then("safe", "armed", 0)
        .OnAny("Alert", "alert", 0)
        .OnAny("Finish", "armed", 0);

    /// <summary>
    /// The short "dry" state provides the harmless first frame: no attack and no ooze, only the
    /// basin.
    /// </summary>
    private static readonly AnimatorGraph seething = new AnimatorGraph()
        .State("dry", new Clip(0.1f).Drive<DamageToCharacterObject>("", Seethe, 0).Hide("ooze"))
        .State("seething", new Clip(2).Loop().Drive<DamageToCharacterObject>("", Seethe, 1).Scale("ooze", 1, 0.95f, 1))
        .Then("dry", "seething", 0);

    public static IEnumerable<PrefabScriptableObject> Of(City city) =>
        [
            Define(city, "LaserTrap", pulsing, Laser),
            Define(city, "RotatingLaser", turning, Laser),
            Define(city, "Mine", ticking, Mine),
            Define(city, "Spikes", jabbing, Spikes),
            Define(city, "DrainPool", seething, DrainPool),
        ];

    /// <summary>
    /// Key and template share one name made of city and trap, such as "Eco.Mine".
    /// </summary>
    private static PrefabScriptableObject Define(
        City city,
        string name,
        AnimatorGraph graph,
        Action<SceneObject, TrapModels> build
    ) =>
        new()
        {
            key = $"{city}.{name}",
            prefabType = PrefabScriptableObject.PrefabType.Obstacle,
            prefab = new Template(
                $"{city}.{name}",
                trap =>
                {
                    trap.Layer = Layers.IgnoreRaycast;
                    trap.Add(new StatSet().Define(Stat.Damage, city.Damage()));
                    build(trap, TrapModels.Of(city));
                    // Added last, when the parts and components that the graph names are already
                    // there.
                    trap.Add(new Animator { Graph = graph });
                }
            ),
        };

    /// <summary>
    /// Serves both laser traps; only their graphs differ. The aim line and the lens hang on the
    /// head, so they turn with it when "turning" spins it.
    /// </summary>
    private static void Laser(SceneObject trap, TrapModels models)
    {
        var post = trap.AddScenery("post", models.Post);
        // Overrides the IgnoreRaycast layer that Define gives the trap, as the post is a solid
        // obstacle.
        post.Layer = Layers.Default;
        post.Add(new BoxShape { Centre = new Vector3(0, 0.8f, 0), Size = new Vector3(1, 1.6f, 1) });

        // The beam starts inside the post, which a cast therefore skips.
        var head = trap.AddMesh("head", models.Emitter, new Vector3(0, Shots.Height, 0));
        var aim = new LineView
        {
            Local = true,
            Width = 0.16f,
            Tint = Warnings.Red,
        };
        head.AddVisual("aim", aim).Add(new ReachingLine(aim, 40, LayerSet.Walls));
        // Hidden until a clip shows it. Owner is the object that AddVisual made, so this has to
        // follow that call.
        aim.Owner.SetActive(false);

        var sparks = trap.AddVisual("sparks", new ParticleEmitter { Effect = Effects.Sizzle });
        sparks.Add(
            new SpriteView
            {
                Shape = SpriteShape.Halo,
                Size = 1,
                Tint = 0xFF6A4A,
                Additive = true,
            }
        );
        sparks.SetActive(false);
        trap.Add(
            new LineView
            {
                Width = 0.42f,
                Tint = 0xFF3A4F,
                Ripple = 0.2f,
                Enabled = false,
            }
        );
        // Starts disabled and is switched by Light alone. The lens sits 0.4 out, within the post's
        // half-width of 0.5, and so stays inside its box at every angle of the head.
        trap.Add(
            new EnemyLaserWeapon
            {
                fireStartPoint = head.AddChild("lens", new Vector3(0, 0, 0.4f)),
                HitEffect = sparks,
                HitOffset = 0.1f,
                damageInterval = 1,
                targetLayer = LayerSet.Player | LayerSet.Walls,
                Enabled = false,
            }
        );
    }

    private static void Mine(SceneObject trap, TrapModels models)
    {
        trap.AddMesh("casing", models.Mine);
        trap.AddMesh("lamp", TrapModels.MineLamp, new Vector3(0, 0.22f, 0));
        trap.Add(new BlobShadow());
        trap.AddSensor(0.8f, height: 0.5f);
        trap.Add(
            new Explosion
            {
                Radius = MineRadius,
                ImpactLayers = LayerSet.Player,
                ImpactForce = 12,
                m_DontDestroyAfterExplosion = true,
                Sound = EnemySounds.Blast,
                Effect = EnemyEffects.ShowBlast,
            }
        );
        // The trigger raises the animator's "Alert" and "Finish", while the "armed" clip enables
        // the sensor through Arm.
        trap.Add(
            new ExplosionTrigger
            {
                m_DetectLayers = LayerSet.Player,
                m_ExplosionDelay = MineFuse,
                m_ExplosionAfterDelay = 0.8f,
                m_OnStartAnimatorStringTriggerName = "Alert",
                m_OnFinishAnimatorStringTriggerName = "Finish",
                m_PrepareAlert = Warnings.AddCircle(trap, MineRadius),
                m_PrepareExplosionAudioClipSet = EnemySounds.MineAlert,
            }
        );
    }

    private static void Spikes(SceneObject trap, TrapModels models)
    {
        trap.AddMesh("plate", models.SpikePlate);
        trap.AddMesh("teeth", TrapModels.SpikeTeeth, new Vector3(0, -0.5f, 0));
        trap.AddVisual(
                "warning",
                new SpriteView
                {
                    Shape = SpriteShape.Square,
                    Flat = true,
                    Size = 0.95f,
                    Tint = Warnings.Red,
                    Alpha = 0.6f,
                },
                new Vector3(0, 0.09f, 0)
            )
            .SetActive(false);
        // Trigger and damage sit on one child, so showing or hiding it switches both. The box is
        // 0.6 wide on a plate of 0.98, which leaves a harmless margin at the edge.
        var bite = trap.AddChild("bite");
        bite.Add(
            new BoxShape
            {
                IsTrigger = true,
                Centre = new Vector3(0, 0.25f, 0),
                Size = new Vector3(0.6f, 0.5f, 0.6f),
            }
        );
        bite.Add(new EnemyCrashDamageComponent { ImpactForce = 0 });
        bite.SetActive(false);
    }

    private static void DrainPool(SceneObject trap, TrapModels models)
    {
        trap.AddMesh("basin", models.Basin);
        trap.AddMesh("ooze", TrapModels.Ooze)
            .Add(new ParticleEmitter { Effect = EnemyEffects.Bubbling, Tint = 0xF0B8FF });
        // Narrower than the ooze, whose radius is 0.88, so touching the rim does not count.
        trap.AddSensor(0.6f, height: 0.4f);
        trap.Add(new DamageToCharacterObject { ReduceMaxHPRatioWhenTriggerEnter = 0.06f }).Drained += static hero =>
        {
            EnemySounds.Drain.Play();
            Particles.Burst(EnemyEffects.Dust, hero.Position, 0xC04DFF);
        };
    }

    private static void Light(EnemyLaserWeapon laser, float level)
    {
        // A level of exactly 0.5 counts as off. TurnOffLaser is called at every low level, whether
        // or not the beam was lit before.
        laser.Enabled = level > 0.5f;
        if (!laser.Enabled)
            laser.TurnOffLaser();
    }

    private static void Arm(SphereShape sensor, float level) => sensor.Enabled = level > 0.5f;

    private static void Seethe(DamageToCharacterObject pool, float level)
    {
        if (level > 0.5f)
            pool.StartAttack();
        else
            pool.StopAttack();
    }
}
