/*
 * Holds fixed pools of skills and answers which category, image tag and name a skill has. The
 * category and tag lookups both go through FindCategory, which searches the pools in table order
 * and yields an index into the table. A skill found in no pool is logged as an error and gets a
 * fallback value instead of an exception.
 */
using static Corvel.Skill.SkillType;

namespace Corvel.Skill;

/// <summary>Sorts the skills into their categories and decides which of them are offered.</summary>
public static partial class SkillUtil
{
    public static readonly SkillType[] normalUpgrades =
    [
        Damage,
        DamageFixedLow,
        DamageFixedMiddle,
        DamageFixedHigh,
        ShootRate,
        Critical,
        HeadShoot,
    ];

    public static readonly SkillType[] specialUpgrades = [Piercing, Homing, Splash, Bounce, RandomBounce, BulletCount];

    public static readonly SkillType[] rollUpgrades =
    [
        AdvancedRoll,
        RollingAttackRoll,
        DieDieDieRoll,
        JumpAttack,
        NextRollShoot,
    ];

    public static readonly SkillType[] droneUpgrades =
    [
        SpecialBullet,
        SpecialBlastBullet,
        ExplosionDrone,
        LaserDrone,
        SpecialHomingBullet,
    ];

    public static readonly SkillType[] buffUpgrades =
    [
        StandingShoot,
        Fury,
        DoubleCoin,
        DynamicVisualAcuity,
        BoltShootRate,
        SpeedUp,
        GunScope,
        CounterAttack,
        Magnet,
    ];

    public static readonly SkillType[] healthUpgrades = [MaxHealth, Heal, Recycling, HealUp, Shield, ProtectiveBarrier];

    public static readonly SkillType[] capsuleUpgrades = [RandomCapsule];

    /// <summary>
    /// These skills also sit in rollUpgrades; this list has no row in the table below, so their
    /// category stays Roll.
    /// </summary>
    public static readonly SkillType[] specialMoveSkills = [JumpAttack, DieDieDieRoll, RollingAttackRoll];

    /// <summary>
    /// Must stay below the pools: static fields are initialised in textual order, so a row placed
    /// above its pool would capture null.
    /// </summary>
    private static readonly (SkillCategory Category, SkillType[] Pool, string Tag)[] categories =
    [
        (SkillCategory.NormalUpgrade, normalUpgrades, "<sprite name=skill_gun>"),
        (SkillCategory.SpecialUpgrade, specialUpgrades, "<sprite name=skill_special>"),
        (SkillCategory.Roll, rollUpgrades, "<sprite name=skill_move>"),
        (SkillCategory.Drone, droneUpgrades, "<sprite name=skill_drone>"),
        (SkillCategory.Buff, buffUpgrades, "<sprite name=skill_buff>"),
        (SkillCategory.Health, healthUpgrades, "<sprite name=skill_heart>"),
        (SkillCategory.Capsule, capsuleUpgrades, ""),
    ];

    private static readonly Dictionary<SkillType, string> skillNameStringDic = [];

    public static List<SkillType> GetAllSkillTypes() => [.. Enum.GetValues<SkillType>()];

    public static bool isSpecialMoveSkill(SkillType skill) => Array.IndexOf(specialMoveSkills, skill) >= 0;

    public static SkillCategory GetSkillCategoryOfSkill(SkillType skill)
    {
        if (FindCategory(skill) is int found)
            return categories[found].Category;
        Log.Error($"Skill category not exist in skillList : {skill}");
        return SkillCategory.NormalUpgrade;
    }

    /// <summary>
    /// RandomCapsule gives an empty tag from its row without an error, while a skill in no pool
    /// gives the same empty text after logging one.
    /// </summary>
    public static string GetSkillPrefixImgTag(SkillType skill)
    {
        if (FindCategory(skill) is int found)
            return categories[found].Tag;
        Log.Error($"There is no prefix image tag with skill : {skill}");
        return "";
    }

    /// <summary>
    /// Gives the enum member's own name, converted once per skill and then served from the
    /// dictionary.
    /// </summary>
    public static string GetSkillName(SkillType skill)
    {
        if (!skillNameStringDic.TryGetValue(skill, out var name))
            skillNameStringDic[skill] = name = skill.ToString();
        return name;
    }

    /// <summary>
    /// The first pool that contains the skill wins. Damage gives 0, which callers still take as
    /// found, because only null means no pool.
    /// </summary>
    private static int? FindCategory(SkillType skill)
    {
        for (var i = 0; i < categories.Length; i++)
            if (Array.IndexOf(categories[i].Pool, skill) >= 0)
                return i;
        return null;
    }
}
