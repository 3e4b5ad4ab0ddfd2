/*
 * Builds the hero's skill equipment and hands it to one CharacterSkill component. AddTo is the way
 * in: it registers the special moves on the hero's Locomotion, makes the "Skills" child, hangs the
 * drones on an orbit and the other visuals on that child, then passes the resulting objects to
 * CharacterSkill as fields. The private helpers return what that component needs to hold: game
 * objects for effects and guns, a collider for the barrier. The moves start disabled and the
 * effects made here start hidden, so they wait for a skill to switch them on. The hero must have
 * its Locomotion before AddTo is called.
 */
using SpecialRoll = Vantorel.Game.Character.Skills.CharacterSkill.SpecialRoll;

namespace Vantorel.Content.Templates.Skills;

/// <summary>Gives the hero everything that skills can switch on: special moves, drones, side guns, the barrier and auras.</summary>
public static class HeroSkills
{
    // Bullets fly below a metre, so that they hit the smallest enemy.
    private const float FlyingHeight = 0.85f;

    public static readonly Template BarrierCrack = new(
        "Barrier crack",
        root =>
        {
            root.Add(new ParticleEmitter { Effect = SkillEffects.Shatter, Tint = SkillEffects.Cool });
            root.Add(new SoundOnEnable(SkillSounds.BarrierCracks));
            // Gives the copy back to the pool after one second. The longest shards of Shatter live
            // 0.7 seconds, so they have gone by then; a longer effect needs a longer clip.
            root.Add(new Animator { Graph = AnimatorGraph.Of(new Clip(1).Call(1, ObjectPool.Return)) });
        }
    );

    /// <summary>Returns the object under which all that can be seen of the skills hangs.</summary>
    public static SceneObject AddTo(SceneObject hero)
    {
        AddMoves(hero.Require<Locomotion>());
        var root = hero.AddChild("Skills");
        root.Layer = Layers.VisualEffect;
        var orbit = root.AddChild("Drones", new(0, FlyingHeight, 0));
        orbit.LocalScale = new Vector3(1.35f);
        orbit.Add(new DroneOrbit());
        // Kept in locals because each set is used twice below, as guns and as the source of the
        // spawn positions. Calling SideGuns a second time would build a second rack.
        var (cannons, launchers, sideGuns) = (Drones.Cannons(orbit), Drones.Launchers(orbit), SideGuns(root));

        // The initializer runs before Add, so the component has its references when it is
        // attached. Several values are calls that also build objects under root or orbit, and
        // removing such a line removes those objects too.
        hero.Add(
            new CharacterSkill
            {
                m_RollAttackBulletSpeed = 14,
                m_RollingAttackBullet = SkillBullets.Fan,
                m_DieDieDieBullet = SkillBullets.Spray,
                m_DashExplosion = SkillBullets.Dash,
                m_JumpExplosion = SkillBullets.Slam,
                m_counterAttackExplosion = SkillBullets.Counter,
                m_SpecialBulletGuns = Drones.Gunners(orbit),
                m_SpecialHomingBulletSpeed = 16,
                m_ExplosionDrones = Drones.Bombers(orbit),
                m_LaserDrones = Drones.Lasers(orbit),
                m_BlastSpecialBulletGuns = cannons,
                m_BlastSpecialBulletSpawnPositions = Drones.MuzzlesOf(cannons),
                m_BlastSpecialBullet = SkillBullets.Lance,
                m_BlastSpecialHomingBulletSpeed = 20,
                m_HomingSpecialBulletGuns = launchers,
                m_HomingSpecialBulletSpawnPositions = Drones.MuzzlesOf(launchers),
                m_HomingSpecialBulletPrefab = SkillBullets.Missile,
                m_HomingSpecialHomingBulletSpeed = 11,
                m_HomingSpecialBulletMaxAngleRate = 9,
                m_NormalBulletGuns = sideGuns,
                m_NormalBulletSpawnPositions = sideGuns,
                m_NormalBulletBasicPrefab = SkillBullets.Extra,
                StandingShootEffect = Standing(root),
                FuryEffect = Fury(root),
                NextRollAttackEffect = Aura(root, "All critical", SkillEffects.AllCritical, SkillSounds.Boost),
                OverClockEffect = Aura(root, "Over-clock", SkillEffects.OverClock, SkillSounds.Boost),
                ShieldCrackEffect = ShieldCrack(root),
                protectiveBarrier = Barrier(root),
                protectiveBarrierCrackEffectPrefab = BarrierCrack,
            }
        );
        return root;
    }

    private static void AddMoves(Locomotion locomotion)
    {
        // Seconds and metres together set the pace: the dash covers 4 metres in 0.26 seconds,
        // about 15 metres a second, while the spin covers 2 in 0.9, about 2.2.
        Add(SkillType.JumpAttack, SpecialRoll.JumpAttack, seconds: 0.7f, metres: 4);
        Add(SkillType.DieDieDieRoll, SpecialRoll.DieDieDie, seconds: 0.9f, metres: 2);
        Add(SkillType.RollingAttackRoll, SpecialRoll.RollingAttack, seconds: 0.5f, metres: 3.5f);
        Add(SkillType.AdvancedRoll, SpecialRoll.Dash, seconds: 0.26f, metres: 4);

        // The dash differs from the other three: it alone takes roll input, needs 0.45 seconds of
        // recovery and has no sound here. AbilityIndex is the numeric value of the enum member, so
        // reordering SpecialRoll changes which index a move carries.
        void Add(SkillType skill, SpecialRoll index, float seconds, float metres) =>
            locomotion.Add(
                new SpecialAttack
                {
                    skillType = skill,
                    AbilityIndex = (int)index,
                    Duration = seconds,
                    Distance = metres,
                    TakesRollInput = index == SpecialRoll.Dash,
                    Recovery = index == SpecialRoll.Dash ? 0.45f : 0,
                    Sound = index == SpecialRoll.Dash ? null : SkillSounds.SpecialMove,
                    Enabled = false,
                }
            );
    }

    // They fire side by side, close enough together for all four to hit one enemy's width.
    private static SceneObject[] SideGuns(SceneObject root)
    {
        var rack = root.AddChild("Side guns", new(0, FlyingHeight, 0));
        // One gun component serves the whole rack and has the rack itself as its muzzle; the four
        // meshes added below carry none of their own.
        rack.Add(new DroneGun { Muzzle = rack });
        // The inner pair comes first and the outer pair stands 0.25 further back. ConvertAll keeps
        // this order in the array that CharacterSkill receives. Hiding is done per mesh, not on
        // the rack, so guns can appear one by one.
        Vector3[] places = [new(-0.38f, 0, 0.5f), new(0.38f, 0, 0.5f), new(-0.58f, 0, 0.25f), new(0.58f, 0, 0.25f)];
        return Array.ConvertAll(places, place => rack.AddMesh("Side gun", DroneModels.SideGun, place).Hidden());
    }

    private static SceneObject Standing(SceneObject root)
    {
        var standing = root.AddChild("Standing").Hidden();
        var rings = standing.AddChild("Rings").Add(new ParticleEmitter { Effect = SkillEffects.Steady });
        standing.Add(new StandingShootEffectMonitor { m_ParticleSystem = rings });
        return standing;
    }

    private static SceneObject Fury(SceneObject root)
    {
        var fury = Aura(root, "Fury", SkillEffects.Fury);
        // Relies on Aura putting the emitter on the very object it returns. Standing differs:
        // there the emitter sits on a child of the object with the monitor.
        fury.Add(new FuryEffectMonitor { m_ParticleSystem = fury.Require<ParticleEmitter>() });
        return fury;
    }

    private static SceneObject ShieldCrack(SceneObject root) =>
        root.AddVisual(
                "Shield crack",
                new ParticleEmitter { Effect = SkillEffects.Shatter, Tint = 0x5AA2FF },
                Vector3.UnitY * FlyingHeight
            )
            .Hidden();

    /// <summary>
    /// The sound hangs on the hidden object itself, so showing the aura is what plays it. Without a
    /// sound, as for Fury, it appears silently.
    /// </summary>
    private static SceneObject Aura(SceneObject root, string name, ParticleEffect effect, Sound? sound = null)
    {
        var aura = root.AddVisual(name, new ParticleEmitter { Effect = effect }).Hidden();
        if (sound != null)
            aura.Add(new SoundOnEnable(sound));
        return aura;
    }

    private static Collider Barrier(SceneObject root)
    {
        // Shared by the collider and the bubble, so that both change together: the sprite is 2.3
        // across around a sphere 2 across.
        const float radius = 1;
        var barrier = root.AddChild("Barrier", Vector3.UnitY * FlyingHeight).Hidden();
        barrier.Layer = Layers.SubCharacter;
        var bubble = barrier.AddVisual(
            "Bubble",
            new SpriteView
            {
                Shape = SpriteShape.Wave,
                Size = radius * 2.3f,
                Tint = SkillEffects.Cool,
                Alpha = 0.6f,
            }
        );
        // The empty path means the bubble itself. It swells from 0.3 to full size in 0.35 seconds,
        // passing it slightly on the way, while the collider on the parent keeps its full radius
        // throughout.
        bubble.Add(
            new Animator
            {
                Graph = AnimatorGraph.Of(
                    new Clip(0.35f).Scale("", (0, 0.3f), (0.35f, 1, Ease.OutBack)).Sound(0, SkillSounds.BarrierReturns)
                ),
            }
        );
        return barrier.Add(new SphereShape { Radius = radius });
    }
}
