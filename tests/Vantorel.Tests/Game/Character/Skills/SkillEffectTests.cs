/*
 * Plays the same trial twice for a skill, once without it and once after picking it up, and
 * compares the two scores. Trial prepares the hero, runs the given take action, and then measures
 * what the skill should change, such as damage to a dummy, health, speed or coins. A higher score
 * has to mean a stronger effect, so trials where the skill lowers a value return it negated. Take
 * goes through a real pickup, so the pickup path is covered as well.
 */
using static Corvel.Skill.SkillType;
using Advantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleAdvantageSkillType;
using ItemKind = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Tests.Game.Character.Skills;

/// <summary>Every skill has a trial, whose score must be clearly higher with the skill than without it.</summary>
public sealed class SkillEffectTests : EngineTest
{
    /// <summary>
    /// Built from the enum, so a new skill gets its test automatically, and that test fails until
    /// Trial has a case for it.
    /// </summary>
    public static TheoryData<SkillType> EverySkill => [.. Enum.GetValues<SkillType>()];

    [Theory]
    [MemberData(nameof(EverySkill))]
    public void Each_skill_makes_a_difference_in_play(SkillType skill)
    {
        // This trial must be finished before the second range is built, because the constructor of
        // SkillRange opens the scene anew and resets shared game data.
        var without = Trial(skill, new SkillRange(), () => { });
        var range = new SkillRange();
        var with = Trial(skill, range, () => Take(range, skill));

        // The margin is 3 percent of the size of the first score, so it also works for negative
        // ones: from -100 the skill must reach more than -97. From 0, any gain is enough.
        Assert.True(with > without + MathF.Abs(without) * 0.03f, $"{with} with the skill, {without} without");
    }

    private static void Take(SkillRange range, SkillType skill)
    {
        // A copy keeps the shared definition unchanged. The fixed advantage of 20 percent damage
        // gives RandomCapsule an effect that the damage trial can measure.
        var definition = SkillRange.Definition(skill).Copy();
        definition.capsuleSkillProperty = new()
        {
            capsuleAdvantageSkillType = Advantage.DamagePercentage,
            capsuleAdvantageSkillValue = 20,
        };
        definition.prefab.Spawn(range.Hero.Position).Require<SkillPickup>().SetSkillSO(definition);
        range.Play.Wait(0.1f);
    }

    private static float Trial(SkillType skill, SkillRange range, Action take)
    {
        // Done before the skill is taken, since healing would have nothing to restore at full
        // health.
        if (skill is Fury or Heal or HealUp or Recycling)
            range.Wound(0.3f);
        // Both runs get Piercing, so the difference in score comes from the bounce skill alone.
        if (skill is Bounce or RandomBounce)
            range.Pick(Piercing);
        take();
        var play = range.Play;
        switch (skill)
        {
            case Damage
            or DamageFixedLow
            or DamageFixedMiddle
            or DamageFixedHigh
            or RandomCapsule
            or ShootRate
            or Critical:
            case StandingShoot or Fury or BulletCount:
            case SpecialBullet or SpecialBlastBullet or ExplosionDrone or LaserDrone or SpecialHomingBullet:
                // The long play leaves time for effects that depend on chance, such as Critical,
                // to show in the total.
                return range.DamageAfter(40, range.Dummy(0, 5));
            case HeadShoot:
                var weakened = range.Dummy(0, 5);
                // The health removed here counts as damage, so both scores start at 750,000. The 3
                // percent margin is then over 22,500, which the skill must add on top of ordinary
                // fire.
                weakened.HealthStat!.Value /= 4;
                return range.DamageAfter(20, weakened);
            case GunScope:
                return range.DamageAfter(3, range.Dummy(0, 11));
            case Splash or Piercing:
                range.Dummy(0, 5);
                // The first dummy only stands in the line of fire. The score is taken from the
                // second, which is beside it for Splash and behind it for Piercing.
                return range.DamageAfter(3, skill == Splash ? range.Dummy(1.2f, 5.1f) : range.Dummy(0, 8));
            case Homing:
                var runner = range.Dummy(0, 7);
                // Turns the dummy around the scene's origin at each step, so it keeps its distance
                // of 7 but is never where a shot was aimed.
                play.Stepped += () => runner.Owner.Position = Rotations.Yaw(1.8f).Rotate(runner.Owner.Position);
                return range.DamageAfter(6, runner);
            case Bounce or RandomBounce:
                range.Dummy(0, 4);
                SceneObject.Create("Wall").AddChild("Wall", new(0, 1, 7)).Add(new BoxShape { Size = new(20, 2, 1) });
                var rebounds = 0;
                // Shots leave towards larger Z, so a negative Z speed marks a rebound. A bullet is
                // counted at each step of its way back, so the score is not a number of bullets.
                play.Stepped += () => rebounds += ImpactObject.Live.Count(bullet => bullet.Velocity.Z < 0);
                play.Wait(3);
                return rebounds;
            case BulletKnockback:
                var push = 0f;
                range.Dummy(0, 5).Damaged += (_, _, force, _) => push = force.Length();
                play.Wait(2);
                return push;
            case BulletVelocity:
                range.Dummy(0, 8);
                play.RunUntil(() => ImpactObject.Live.Count > 0);
                return ImpactObject.Live[0].Velocity.Length();
            case BoltShootRate:
                // The skill acts on a bolt being picked up, so one is laid on the hero before the
                // measuring starts.
                range.Drop(ItemKind.Bolt, range.Hero.Position);
                return range.DamageAfter(5, range.Dummy(0, 5));
            case NextRollShoot:
                play.Press(Key.Space);
                return range.DamageAfter(1.5f, range.Dummy(0, 7));
            case AdvancedRoll or RollingAttackRoll or DieDieDieRoll or JumpAttack:
                // With the gun silent, damage can come only from the move. The bolts and the
                // eleven seconds give it time to charge, and the dummy is added afterwards so that
                // nothing earlier counts.
                range.HoldFire().Drop(ItemKind.Bolt, range.Hero.Position);
                range.Drop(ItemKind.Bolt, range.Hero.Position);
                play.Wait(11);
                var bystander = range.Dummy(0, skill == AdvancedRoll ? 2 : 6);
                play.Press(skill == AdvancedRoll ? Key.Space : Key.One);
                return range.DamageAfter(3, bystander);
            case CounterAttack:
                // The shot needs about a second to arrive, within the two seconds measured. The
                // dummy stands to the side, out of its path, so its damage must come from the
                // counter.
                range.HoldFire().ShootHero();
                return range.DamageAfter(2, range.Dummy(2, 0));
            case Shield or ProtectiveBarrier:
                range.ShootHero();
                play.Wait(2);
                return range.Health.HealthValue;
            case DynamicVisualAcuity:
                // Negated because a slower shot is better. An unslowed one scores -6, so the skill
                // must bring the speed below 5.82.
                return -range.ShootHero().Velocity.Length();
            case Heal or MaxHealth:
                return range.Health.HealthValue;
            case DecreaseHealth:
                // Negated because this skill's effect is to lower the maximum.
                return -range.Health.MaxHealthValue;
            case HealUp:
                range.Health.Heal(10);
                return range.Health.HealthValue;
            case Recycling:
                range.Drop(ItemKind.Coin, range.Hero.Position);
                play.Wait(2);
                return range.Health.HealthValue;
            case Magnet:
                range.Drop(ItemKind.Coin, new(0, 0, 8));
                play.Wait(3);
                return RunningGameData.Instance.ingameCoin;
            case DoubleCoin:
                return range.Skills.CoinMultiplyer;
            case SpeedUp:
                InputLayer.SetKey(Key.W, true);
                play.Wait(2);
                return range.Hero.Position.Z;
            default:
                // Makes a skill without a case fail loudly instead of comparing two meaningless
                // scores.
                throw new ArgumentOutOfRangeException(nameof(skill), skill, "The skill has no trial.");
        }
    }
}
