/*
 * Scores skills and gates so that options of one kind can be ranked against each other. Both
 * overloads are plain lookups with a fallback for unlisted values; only the score for healing
 * depends on the hero's state.
 */
namespace Vantorel.Playtest.Piloting;

/// <summary>What the pilot likes, from 0 to 10: damage first, and health when it is short of it.</summary>
internal static class Tastes
{
    /// <summary>
    /// Heal jumps from nearly worthless to top choice below 60% health: of 1000, 500 left scores 10
    /// and 700 scores 1. Unlisted skills get 6 if they belong to the drone category, otherwise 5.
    /// </summary>
    public static float Of(SkillType skill, Health health) =>
        skill switch
        {
            SkillType.Heal => health.HealthValue < health.MaxHealthValue * 0.6f ? 10 : 1,
            SkillType.BulletCount => 9,
            SkillType.Damage or SkillType.ShootRate or SkillType.DamageFixedHigh => 8,
            SkillType.MaxHealth or SkillType.ProtectiveBarrier or SkillType.Splash or SkillType.DamageFixedMiddle => 7,
            SkillType.Magnet
            or SkillType.DoubleCoin
            or SkillType.HealUp
            or SkillType.GunScope
            or SkillType.AdvancedRoll => 2,
            _ => SkillUtil.GetSkillCategoryOfSkill(skill) == SkillCategory.Drone ? 6 : 5,
        };

    public static float Of(VantorelGateType gate) =>
        gate switch
        {
            VantorelGateType.ArtifactEvent => 9,
            VantorelGateType.Angel or VantorelGateType.Devil or VantorelGateType.Roulette => 8,
            VantorelGateType.NormalUpgrade => 7,
            VantorelGateType.SpecialUpgrade or VantorelGateType.Drone or VantorelGateType.SecretShop => 6,
            VantorelGateType.Health or VantorelGateType.Key => 5,
            _ => 3,
        };
}
