/*
 * Assembles an enemy of this kind for one city, as the callback of the template that In keeps for
 * that city. Build adds stats, model, collider and movement, then AddVitals adds health, death
 * effects and gauges, and AddTrees adds the behaviour. One main tree takes stock, plays the
 * opening and then either repeats Tactics or runs the phases, each of which has a tree of its own.
 */
using Vantorel.Content.Enemies.Tactics;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies;

public sealed partial class EnemyKind
{
    // Clear of the floor, so that a charge's probe does not meet it.
    private const float BodyLift = 0.1f;

    // A charge must never begin with the body inside a wall, where its probe would miss it.
    private const float WallGap = 0.03f;

    /// <summary>
    /// Places the fire, numbers, gauges and glow; the collider has its own height, worked out in
    /// Build.
    /// </summary>
    private float Height =>
        Standing switch
        {
            Rank.Boss => 4f,
            Rank.LastBoss => 5.7f,
            _ => 2.45f * Size,
        };

    private void Build(SceneObject enemy, City city)
    {
        enemy.Layer = Layers.Enemy;
        // Toughness scales health alone, so a kind with 2 lasts twice as long but hits no harder.
        enemy.Add(new StatSet().Define(Stat.Health, city.Health() * Toughness).Define(Stat.Damage, city.Damage()));
        puppet.AddTo(enemy, city, IsBoss ? 1.12f : 1.27f * Size);
        enemy.Add(new BlobShadow { Radius = Radius * 1.5f });

        // At least 2.1 radii, so the capsule stays taller than it is wide. A radius of 0.42 gets
        // the minimum of 1.4, a boss's 1.05 gets about 2.2.
        var tall = MathF.Max(1.4f, Radius * 2.1f);
        var body = enemy.Add(
            new CapsuleShape
            {
                Radius = Radius,
                Height = tall,
                Centre = new Vector3(0, BodyLift + tall / 2, 0),
            }
        );
        enemy.Add(new EnemyCrashDamageComponent { hitboxColliders = [body] });
        // Without an agent, Bearing ignores pushes and never shows walking. Speed grows by 5% a
        // city, so Central, numbered 4, gives 1.2 times the base.
        if (Speed > 0)
            enemy.Add(
                new WalkAgent
                {
                    Speed = Speed * (1 + 0.05f * (int)city),
                    Radius = Radius + WallGap,
                    TurnSpeed = IsBoss ? 240 : 540,
                }
            );
        var animator = enemy.Add(new Animator { Graph = puppet.Graph });
        enemy.Add(new Bearing(animator));

        AddVitals(enemy, city);
        AddTrees(enemy, city);
    }

    private void AddVitals(SceneObject enemy, City city)
    {
        var fire = new ParticleEmitter { Effect = Effects.Fire };
        enemy.AddVisual("fire", fire, new Vector3(0, Height * 0.6f, -Radius * 0.3f)).LocalScale = new Vector3(
            Radius * 2.4f
        );
        fire.Owner.SetActive(false);
        var health = enemy.Add(
            new EnemyHealth
            {
                isBoss = IsBoss,
                m_HealthMultiplyer = Toughness,
                PrefabDamageHUD = DamageNumbers.Template,
                SpawnHUDPosition = enemy.AddChild(
                    "numbers",
                    new Vector3(0, Height + Gauges.EnemyBarHeight(IsBoss) + DamageNumbers.ClearOfBar, 0)
                ),
                m_DestructionFireParticle = fire,
                m_SpawnedObjectsOnDeath = [.. Remains.Select(kind => kind.In(city))],
                enemySkillDropper = SkillPickups.AddDropMarker(enemy, Height + 0.7f),
                DamageSound = EnemySounds.Hit,
                DeathSound = IsBoss ? EnemySounds.BossDeath : EnemySounds.Death,
            }
        );
        // The position is read when the enemy dies, not when it is built.
        health.Died += () => EnemyEffects.ShowDeath(enemy.Position, puppet.Shell, Radius, IsBoss);
        // No stage lists a death spawn, so it has to clear itself away.
        health.SpawnedOnDeath += static spawned => spawned.Require<EnemyHealth>().Died += spawned.Destroy;
        enemy.Add(new Respawner());
        enemy.Add(new TargetSelector { selectIndicator = Warnings.AddTargetMark(enemy, Radius) });
        Gauges.AddToEnemy(enemy, Height, IsBoss);
    }

    private void AddTrees(SceneObject enemy, City city)
    {
        var muzzle = enemy.AddChild("muzzle", new Vector3(0, Shots.Height, MuzzleReach));
        var core = enemy.AddChild("core", new Vector3(0, Shots.Height, 0));
        var glow = Warnings.AddWindUpGlow(enemy, Height * 0.4f, Radius);
        // Each tree gets its own Moves, but all of them share this enemy's muzzle, core and glow.
        BehaviourTree Grow(Func<Moves, TreeTask> root) =>
            enemy.Add(new BehaviourTree(tree => root(new Moves(this, city, enemy, tree, muzzle, core, glow))));

        // Tactics wins where it is set; the phases run only when it is null.
        Grow(m =>
            Sequence(m.TakeStock(), Opening(m), Tactics == null ? m.RunPhases(Phases.Length) : m.Fight(Tactics(m)))
        );
        for (var i = 0; i < Phases.Length; i++)
        {
            // Three phases last until 2/3, 1/3 and 0 of the health. Both values are declared
            // inside the loop so that each tree's lambdas keep their own; capturing i would share
            // one counter that moves on.
            var (tactics, lastsUntil) = (Phases[i], 1 - (i + 1f) / Phases.Length);
            // Groups count from 1, and a phase does not start with the enemy, or all of them would
            // fight at once.
            var phase = Grow(m => While(() => m.HealthShare > lastsUntil, m.Fight(tactics(m))));
            (phase.Group, phase.StartsWhenEnabled) = (i + 1, false);
        }
    }
}
