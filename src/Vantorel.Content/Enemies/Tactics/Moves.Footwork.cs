using Vantorel.Content.Enemies.Figures;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Tactics;

internal sealed partial class Moves
{
    // The length of a charge's direction, and so of its probe: how near a wall it comes. No stride is longer.
    private const float ProbeLength = 0.3f;
    private const float LeapWindUp = 0.55f;

    /// <summary>Walks after the hero until that near, or for that long.</summary>
    public TreeTask Pursue(float within, float seconds = 4) => AtMost(seconds, Chase(target, within));

    /// <summary>Walks until the hero is in range with no wall between; it fails when that takes too long.</summary>
    public TreeTask Approach(float range) => Approach(range, LayerSet.Walls, 0.2f);

    /// <summary>Like <see cref="Approach(float)"/>, but for a way that the enemy itself can run.</summary>
    public TreeTask LineUp(float range) => Approach(range, LayerSet.BlocksWalking, kind.Radius * 0.9f);

    public TreeTask Roam(float metres = 3) => Wander(metres * 0.5f, metres);

    /// <summary>Steps back if the hero is nearer than that.</summary>
    public TreeTask Withdraw(float distance)
    {
        var agent = enemy.Require<WalkAgent>();
        return Succeed(
            If(() => enemy.Position.FlatDistance(HeroPosition) < distance),
            Holding(
                _ => agent.Halt(),
                Do(() => agent.GoTo(SpotAwayFromHero(distance + 0.5f))),
                AtMost(1.5f, Until(() => agent.HasArrived))
            )
        );
    }

    /// <summary>Runs after the hero at a multiple of its usual speed.</summary>
    public TreeTask Sprint(float haste, float seconds)
    {
        var agent = enemy.Require<WalkAgent>();
        var speed = agent.Speed;
        return Holding(on => agent.Speed = on ? speed * haste : speed, Showing(Stance.Attack, Pursue(0.5f, seconds)));
    }

    /// <summary>Turns slowly and heavily to the hero. Only a locomotion can, so this gives the enemy one.</summary>
    public TreeTask Grind()
    {
        if (enemy.Get<Locomotion>() == null)
            enemy.Add(new Locomotion { ManualMove = true });
        return AtMost(
            1.2f,
            new SetRotationToTarget
            {
                target = target,
                onlyY = true,
                maxLookAtRotationDelta = 4f,
                rotationEpsilon = 2f,
            }
        );
    }

    /// <summary>Shows a lane towards the hero, then runs down it, doing <paramref name="meanwhile"/> on the way.</summary>
    public TreeTask Charge(
        float speed,
        float seconds,
        float warning = 0.75f,
        bool bounces = false,
        TreeTask? meanwhile = null
    )
    {
        var heading = tree.Variable<Vector3>("Heading");
        var run = new MoveToDirection
        {
            targetDirection = heading,
            speed = speed,
            duration = seconds,
            isBounceWhenCrash = bounces,
            maxLookAtRotationDelta = kind.IsBoss ? 7f : 25f,
            m_ImpactLayers = LayerSet.BlocksWalking,
            Crashed = hit =>
            {
                EnemySounds.Bump.Play(kind.IsBoss ? 1 : 0.5f);
                EnemyEffects.ShowSlam(hit.Point.Flat(), kind.Radius * 1.5f);
            },
        };
        return Sequence(
            new GetRotationEulerToTarget { target = target, storeValue = heading },
            Do(() =>
            {
                enemy.Yaw = heading.Value.ToYaw();
                heading.Value = enemy.Forward * ProbeLength;
            }),
            Holding(
                Warnings.AddLane(enemy, kind.Radius * 2.3f, speed * seconds + kind.Radius).SetActive,
                WindUp(warning, aimIsFixed: true)
            ),
            Play(EnemySounds.Dash),
            Showing(Stance.Attack, meanwhile == null ? run : Race(run, Sequence(meanwhile, Idle())))
        );
    }

    /// <summary>Marks a spot on the way to the hero, jumps there over anything between, and hurts all around it.</summary>
    public TreeTask Leap(float reach, float radius)
    {
        const float flightTime = Bombs.SlamFuse - LeapWindUp;
        var agent = enemy.Require<WalkAgent>();
        var flight =
            enemy.Get<FlyingObject>()
            ?? enemy.Add(
                new FlyingObject
                {
                    Enabled = false,
                    FacesFlight = false,
                    ImpactLayers = LayerSet.None,
                }
            );
        var height = kind.IsBoss ? 2.4f : 1.4f;
        flight.Gravity = 8 * height / (flightTime * flightTime);

        var landing = tree.Variable<Vector3>("Landing");
        var jump = new InitializeTrajectory
        {
            direction = Vector3.Zero,
            velocity = 0f,
            duration = flightTime,
        };
        var slam = Bombing(
            new SpawnObject { targetPosition = landing, idleDuration = Bombs.SlamFuse },
            Bombs.Slam,
            radius
        );
        return Sequence(
            FaceHero(),
            Do(() =>
            {
                var wanted = enemy.Position + (HeroPosition - enemy.Position).Flat().Limited(reach);
                landing.Value = Pathfinder.TryNearestPoint(wanted, 3, out var spot, agent.Radius + 0.1f)
                    ? spot
                    : enemy.Position;
            }),
            Together(
                slam,
                Sequence(
                    WindUp(LeapWindUp, aimIsFixed: true),
                    Play(EnemySounds.Spring),
                    Holding(Airborne, Showing(Stance.Attack, jump))
                )
            )
        );

        void Airborne(bool on)
        {
            var velocity =
                (landing.Value - enemy.Position).Flat() / flightTime
                + Vector3.UnitY * flight.Gravity * (flightTime + Clock.PhysicsStep) / 2;
            (jump.direction.Value, jump.velocity.Value) = (velocity, velocity.Length());
            flight.Enabled = on;
            // One that is shot down over a wall must not leave its loot inside it.
            if (!on)
                enemy.Position = Pathfinder.TryNearestPoint(enemy.Position.Flat(), 4, out var ground, agent.Radius)
                    ? ground
                    : enemy.Position.Flat();
            agent.Enabled = !on;
        }
    }

    /// <summary>Marks the ground ahead, then swings across it.</summary>
    public TreeTask Swipe(float radius, float warning)
    {
        var ahead = new Vector3(0, 0, radius * 0.9f);
        if (enemy.Get<EnemyMeleeWeapon>() == null)
            AddBlade(ahead, radius);
        var blade = tree.Variable<EnemyMeleeWeapon?>("Blade");
        var circle = Warnings.AddCircle(enemy, radius, ahead).Hidden();
        return Sequence(
            new GetEnemyWeaponComponentInChildren { storeValue = blade },
            FaceHero(),
            Holding(circle.SetActive, WindUp(warning, aimIsFixed: true)),
            Play(EnemySounds.Swipe),
            // The animation starts and stops the attack, but one that is cut short never gets to stop it.
            Holding(_ => blade.Value?.StopAttack(), Showing(Stance.Strike, Pause(Puppet.StrikeSeconds)))
        );
    }

    /// <summary>Gives the enemy a shield that stops every shot from ahead, except during these steps.</summary>
    public TreeTask GuardDown(params TreeTask[] steps)
    {
        var shield = enemy.Add(
            new BoxShape { Centre = new Vector3(0, 0.8f, 0.62f), Size = new Vector3(1.1f, 1.3f, 0.15f) }
        );
        health.enemyShieldCollider = shield;
        enemy.Add(new EnemyShield());
        enemy.Add(new Clanking(shield));
        return Holding(down => shield.Enabled = !down, steps);
    }

    /// <summary>Stands in its attacking pose, open to anything.</summary>
    public TreeTask Linger(float seconds) => Showing(Stance.Attack, Pause(seconds));

    private void AddBlade(Vector3 ahead, float radius)
    {
        var reach = enemy.AddChild("reach", ahead + Vector3.UnitY * Shots.Height);
        reach.Layer = Layers.IgnoreRaycast;
        enemy.Add(new EnemyMeleeWeapon { hitboxColliders = [reach.AddSensor(radius * 0.9f)], ImpactForce = 12 });
        var streak = new LineView
        {
            Local = true,
            Flat = true,
            Width = radius * 0.5f,
            Tint = 0xFFB05A,
        };
        for (var i = 0; i <= 8; i++)
            streak.SetPoint(i, Vectors.FromYaw(-100 + 25 * i) * radius * 0.8f);
        reach.AddVisual("swipe", streak).SetActive(false);
    }

    private Vector3 SpotAwayFromHero(float distance)
    {
        var away = (enemy.Position - HeroPosition).ToYaw();
        foreach (var turn in (ReadOnlySpan<float>)[0, 45, -45, 90, -90, 135, -135, 180])
            if (
                HeroPosition + Vectors.FromYaw(away + turn) * distance is var spot
                && Pathfinder.Clearance(spot) > kind.Radius
            )
                return spot;
        return enemy.Position;
    }

    private TreeTask Approach(float range, LayerSet obstacles, float width)
    {
        var hasShot = () =>
        {
            var way = (HeroPosition - enemy.Position).Flat();
            var eye = enemy.Position.WithY(MathF.Max(Shots.Height, width + 0.1f));
            return way.Length() <= range
                && !PhysicsWorld.CastSphere(eye, width, way, way.Length() - width, obstacles, out _);
        };
        // One that is walled off still attacks now and then, or it would stand idle for good.
        return AtMost(5, Race(Until(hasShot), Chase(target, kind.Radius + 1)));
    }

    private sealed class Clanking(Collider shield) : Behaviour
    {
        protected override void OnCreated() =>
            EventBus.Register(
                Owner,
                KitEvents.OnObjectImpact,
                (_, point, _, _, struck) =>
                {
                    if (struck != shield)
                        return;
                    EnemySounds.Clank.Play();
                    EnemyEffects.ShowMuzzleFlash(point);
                }
            );
    }
}
