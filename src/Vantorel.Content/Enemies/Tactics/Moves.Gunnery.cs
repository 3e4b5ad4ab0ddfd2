using Vantorel.Content.Enemies.Figures;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Tactics;

// A bullet's "push" is its change of speed in each physics step, and its "curl" its turn in degrees.
internal sealed partial class Moves
{
    private const float Recovery = 0.25f;
    private const float BeamSeconds = 0.3f;
    private const float BeamLength = 26;

    /// <summary>One bullet at the hero.</summary>
    public TreeTask Aimed(Template shot, float speed, float push = 0)
    {
        // An aimed shot goes for the chest, so it has to leave at that height to fly level.
        var sight = enemy.AddChild("sight", new Vector3(0, 1, kind.MuzzleReach));
        var aimed = new InstantiateProjectile { target = target, m_SpeedRate = push };
        return Firing(aimed, shot, speed, sight, Face(target, 3600));
    }

    /// <summary>Missiles that set out across a spread and turn after the hero.</summary>
    public TreeTask Homing(int count, float spread, float speed)
    {
        var points = Emitters(count, spread);
        return Firing(
            new InstantiateProjectile
            {
                firePositions = points,
                target = target,
                m_IsHoming = true,
                m_MaxAngleRate = 1.5f,
            },
            Shots.Missile,
            speed,
            muzzle
        );
    }

    /// <summary>Fans of bullets centred on the hero.</summary>
    public TreeTask Fan(
        Template shot,
        int count,
        float spread,
        float speed,
        int volleys = 1,
        float interval = 0.5f,
        float push = 0,
        float curl = 0,
        bool scatters = false,
        bool follows = true
    ) =>
        Firing(
            new InstantiateNWayProjectile
            {
                m_Target = target,
                m_IsFollowingTarget = follows,
                m_bulletCountPerOneShoot = count,
                m_AngleRange = spread,
                m_shootInterval = interval,
                m_duration = Lasting(volleys, interval),
                m_SpeedRate = push,
                m_AngleRate = curl,
                isRandom = scatters,
            },
            shot,
            speed,
            muzzle
        );

    /// <summary>Rings of bullets, each turned from the last by <paramref name="twist"/> degrees.</summary>
    public TreeTask Ring(
        Template shot,
        int count,
        float speed,
        int volleys = 1,
        float interval = 0.5f,
        Shared<float>? twist = null,
        float push = 0,
        float curl = 0,
        float start = 0
    ) =>
        Firing(
            RingTask(count, Lasting(volleys, interval), interval, twist ?? 180f / count, push, curl, start),
            shot,
            speed,
            core
        );

    /// <summary>Arms of bullets that wind one way, or back and forth when given a time to reverse after.</summary>
    public TreeTask Spiral(
        Template shot,
        int arms,
        float speed,
        float seconds,
        float twist,
        float interval = 0.24f,
        float? reversesAfter = null
    )
    {
        var turn = new Shared<float>(twist);
        var spiral = Firing(RingTask(arms, seconds, interval, turn, 0, 0, 0), shot, speed, core);
        return reversesAfter is not { } wait
            ? spiral
            : Together(
                spiral,
                new FloatFlip
                {
                    floatVariable = turn,
                    waitBeforeChange = wait,
                    flipDuration = seconds,
                    flipLerpDuration = 0.3f,
                    doInit = true,
                }
            );
    }

    /// <summary>Bullets let go to both sides, for a charge to do on its way.</summary>
    public TreeTask Wake(Template shot, float speed, float interval) =>
        Armed(RingTask(2, 60, interval, 0, 0, 0, 90), shot, speed, core);

    /// <summary>Thin lines that hold still for the warning time, then beams along them. A spread of 360 is a star.</summary>
    public TreeTask Beams(int count, float spread = 0, float warning = 0.85f, float offset = 0) =>
        Beams(new Shared<List<SceneObject>>(Emitters(count, spread, offset)), warning);

    /// <summary>Beams one after another across a spread.</summary>
    public TreeTask Sweep(int count, float spread)
    {
        var current = tree.Variable<SceneObject?>("Emitter");
        var single = new List<SceneObject> { muzzle };
        return new RepeaterBySharedGOList(
            Sequence(Do(() => single[0] = current.Value ?? muzzle), Beams(single, 0.5f, 0.15f))
        )
        {
            sharedGOList = Emitters(count, spread),
            iterator = current,
        };
    }

    /// <summary>A shell that is drawn after the hero for a moment, falls, and leaves a burning pool.</summary>
    public TreeTask Lob(float radius = 1.2f)
    {
        const float tracking = 0.35f;
        var shell = new SpawnObject
        {
            trackingDuration = tracking,
            trackingSpeed = 0.15f,
            idleDuration = Bombs.ShellFuse - tracking,
        };
        // The shell needs its task only while it follows: the fuse burns on without it.
        return Showing(
            Stance.Attack,
            Play(EnemySounds.Lob),
            AtMost(tracking, Bombing(shell, Bombs.Shell, radius, ownsBombs: false))
        );
    }

    /// <summary>A cluster of bombs on and around the hero, which slide a little and then all go off.</summary>
    public TreeTask Barrage(int count, float radius = 1.25f)
    {
        const float tracking = 0.45f;
        var barrage = new SpawnTrackingObjectsAndSave
        {
            saveTrackingPosition = [.. Enumerable.Range(0, count).Select(_ => new Shared<Vector3>(default))],
            m_PrefabRadius = 4f,
            m_MaxSpawnRadiusFromSpawner = 5.5f,
            trackingDuration = tracking,
            trackingSpeed = 0.025f,
            idleDuration = Bombs.BarrageFuse - tracking,
        };
        return Together(
            Bombing(barrage, Bombs.Barrage, radius),
            Showing(Stance.Attack, Play(EnemySounds.Lob), Pause(0.35f))
        );
    }

    /// <summary>Bowls a bomb at the hero. It bursts into a ring when it hits something or has rolled for that long.</summary>
    public TreeTask Bowl(float speed, float seconds)
    {
        var bomb = default(Summoned);
        var throwing = new InitializeDestructible
        {
            targetGameObject = tree.Variable<SceneObject?>("Bomb"),
            target = target,
            ignoreYAxis = true,
            velocity = speed,
            duration = seconds,
            torque = new Vector3(540, 0, 0),
            damage = damage,
            m_ImpactLayers = Shots.Stoppers,
            m_ImpactForce = 8f,
        };
        return Holding(
            on =>
            {
                ObjectPool.Return(bomb.Object);
                bomb = on ? Summoned.Place(Bombs.Bowl, muzzle.Position.WithY(0.55f)) : default;
                bomb.Object?.Rotation = enemy.Rotation;
                throwing.targetGameObject.Value = bomb.Object;
            },
            Together(throwing, Showing(Stance.Attack, Play(EnemySounds.Dash), Pause(0.35f))),
            Do(() =>
            {
                if (bomb.Object?.Position is not { } end)
                    return;
                EnemySounds.Blast.Play();
                EnemyEffects.ShowBlast(end, 0.8f);
                ObjectPool.Take(Shots.Burst, end).Require<SplittableObject>().Init(new SplitOrder(enemy, damage.Value));
            })
        );
    }

    /// <summary>Calls minions to its side while it has few. They vanish when it falls, so that the fight is over.</summary>
    public TreeTask Summon(int count, params EnemyKind[] kinds)
    {
        var minions = new List<Summoned>();
        var spots = Enumerable.Range(0, count).Select(_ => new Shared<Vector3>(default)).ToArray();
        health.Died += () =>
        {
            foreach (var minion in minions)
            {
                if (minion.Object is not { } left)
                    continue;
                Particles.Burst(EnemyEffects.Dust, left.Position);
                ObjectPool.Return(left);
            }
        };
        return Sequence(
            Do(() => minions.RemoveAll(static minion => minion.Object == null)),
            If(() => minions.Count < 2),
            FaceHero(),
            Do(() =>
            {
                for (var i = 0; i < count; i++)
                {
                    var wanted =
                        enemy.Position + Vectors.FromYaw(enemy.Yaw + 90 + 180f * i / Math.Max(1, count - 1)) * 2.2f;
                    spots[i].Value = Pathfinder.TryNearestPoint(wanted, 2, out var spot, 0.55f) ? spot : enemy.Position;
                    Particles.Burst(Effects.Spawn, spots[i].Value);
                }
            }),
            WindUp(1.1f, aimIsFixed: true),
            new SpawnEnemy
            {
                enemies = kinds.Select(minion => minion.Define(city)).ToList(),
                targetPositions = spots,
                Spawned = minions.Add,
            },
            Showing(Stance.Attack, Play(EnemySounds.Summon), Pause(0.5f))
        );
    }

    // A volley can only leave on a tick, so each interval runs a little over.
    private static float Lasting(int volleys, float interval) =>
        (volleys - 1) * (interval + 0.02f) + MathF.Min(0.05f, interval / 2);

    private static InstantiateSpiralProjectile RingTask(
        int count,
        float seconds,
        float interval,
        Shared<float> twist,
        float push,
        float curl,
        float start
    ) =>
        new()
        {
            m_bulletCountPerOneShoot = count,
            m_duration = seconds,
            m_shootInterval = interval,
            m_AngleRate = twist,
            m_AddAnglePerShoot = true,
            m_SpeedRate = push,
            m_BulletAngleRate = curl,
            m_StartAngle = start,
        };

    private TreeTask Firing(VolleyTask volley, Template shot, float speed, SceneObject from, TreeTask? first = null) =>
        Showing(Stance.Attack, first ?? Pause(0), Armed(volley, shot, speed, from), Pause(Recovery));

    private VolleyTask Armed(VolleyTask volley, Template shot, float speed, SceneObject from)
    {
        (volley.ProjectilePrefab, volley.firePosition, volley.m_DamageAmount) = (shot, from, damage);
        volley.m_VelocityMagnitude = speed * Maths.Lerp(1, 1.16f, Difficulty);
        (volley.m_ImpactLayers, volley.m_ImpactForce) = (Shots.Stoppers, 3f);
        volley.m_bulletLayer = LayerSet.Of(Layers.EnemyBullet);
        volley.Fired = () =>
        {
            EnemySounds.Shot.Play(pitch: kind.IsBoss ? 0.75f : 1);
            EnemyEffects.ShowMuzzleFlash(from.Position);
        };
        return volley;
    }

    private BombingTask Bombing(BombingTask task, Template bomb, float radius, bool ownsBombs = true)
    {
        (task.SpawnPrefab, task.target, task.m_DamageAmount) = (bomb, target, damage);
        (task.m_ExplosionRadius, task.isScaleChangedByRadius) = (radius, true);
        (task.m_ImpactLayers, task.m_ImpactForce) = (LayerSet.Player, 10f);
        (task.willbeDestroyOnEnd, task.waitingTimeAfterFinish) = (ownsBombs, 0.08f);
        return task;
    }

    private TreeTask Beams(Shared<List<SceneObject>> emitters, float warning, float seconds = BeamSeconds) =>
        Sequence(
            Announcing(
                new LaserShoot
                {
                    LaserStartGameObject = emitters,
                    LaserPrefab = Shots.AimLine,
                    m_LaserLength = BeamLength,
                    m_ignoreY = true,
                    m_duration = warning,
                }
            ),
            Play(EnemySounds.Beam),
            Showing(
                Stance.Attack,
                new LaserShoot
                {
                    LaserStartGameObject = emitters,
                    LaserPrefab = Shots.Beam,
                    m_LaserLength = BeamLength,
                    m_ignoreY = true,
                    m_duration = seconds,
                    CanApplyDamage = true,
                    Damage = damage,
                    m_ImpactLayers = Shots.Victims,
                    m_ImpactForce = 5f,
                }
            )
        );

    /// <summary>Points on the enemy's rim that face outwards, spread evenly about its front.</summary>
    private List<SceneObject> Emitters(int count, float spread, float offset = 0)
    {
        var points = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var yaw =
                offset
                + (
                    spread >= 360 ? 360f * i / count
                    : count == 1 ? 0
                    : spread * (i / (count - 1f) - 0.5f)
                );
            var point = core.AddChild("emitter", Vectors.FromYaw(yaw) * kind.Radius);
            point.LocalRotation = Rotations.Yaw(yaw);
            points.Add(point);
        }
        return points;
    }
}
