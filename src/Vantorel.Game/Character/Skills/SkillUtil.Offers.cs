/*
 * Works out which skills may be offered and draws from the rest. GetExcludedSkillByLogic gathers
 * what is ruled out by the picks so far, the weapon, current health and the place in the game or
 * the tutorial. The drawing methods take such a list, remove it from a pool through Candidates and
 * pick at random; null means that nothing was left. Some of them add entries to the list they are
 * given, so a caller that wants its list unchanged must pass a copy.
 */
using static Corvel.Skill.SkillType;

namespace Corvel.Skill;

public static partial class SkillUtil
{
    private const int StackLimit = 3;
    private const int BulletCountLimit = 4;
    private const int TutorialBulletCountLimit = 2;
    private const string NothingToChoose = "Character skill => cannot choose skill";

    /// <summary>
    /// GetRandomDistinctNormalUpgrades leaves one of these in, so a single draw from its result
    /// cannot offer two tiers side by side.
    /// </summary>
    private static readonly SkillType[] fixedDamageTiers = [DamageFixedLow, DamageFixedMiddle, DamageFixedHigh];

    private static readonly SkillType[] stackLimited =
    [
        SpecialBullet,
        SpecialBlastBullet,
        ExplosionDrone,
        LaserDrone,
        SpeedUp,
        CounterAttack,
    ];

    /// <summary>
    /// Built at the first call of GetDevilSkill and then shared: a change that a caller makes to
    /// the list shows in every later call.
    /// </summary>
    private static List<SkillType>? devilSkills;

    /// <summary>The skills that must not be offered to the character now. The list may hold repeats.</summary>
    public static List<SkillType> GetExcludedSkillByLogic(SceneObject character, int chapterIndex, int sectionIndex)
    {
        var skills = character.Require<CharacterSkill>();
        var picked = skills.skillList;
        var gun = character.Require<CharacterEquipmentInitializer>().GetEquippedWeapon();
        // A character without a gun is treated as having no laser, so Piercing counts as a
        // one-time skill.
        var isLaser =
            gun != null
            && ScriptableObjectsResourceManager.Instance.FindItemSOByItemType(gun.ItemType).gunType
                == BoxResultSO.GunType.Laser;

        // Three sources are joined: one-time skills already picked, the stack and variety rules,
        // and what the place allows. In the tutorial, a list of its own replaces the sector locks.
        List<SkillType> excluded =
        [
            .. skills.hashSet.Intersect(GetUniqueSkillSet(isLaser)),
            .. GetExcludedSkillByCustomLogic(picked, skills.hashSet),
            .. UserDataManager.Instance.isTutorial
                ? ExcludedInTutorial(picked)
                : ConfigureGameData.Instance.chapterClearRewardsConfigure.GetLockedBySectorSkillList(
                    chapterIndex,
                    sectionIndex
                ),
        ];
        // At full health a heal would be wasted. Without a health stat this rule is skipped.
        if (skills.CharacterHealthAttribute is { } health && health.Value >= health.MaxValue)
            excluded.Add(Heal);
        // Homing is offered only after Piercing has been picked.
        if (!picked.Contains(Piercing))
            excluded.Add(Homing);
        // Either Piercing or BulletCount is enough to open the bounces. With only BulletCount
        // picked, they may be offered while Homing is still held back.
        if (!picked.Contains(Piercing) && !picked.Contains(BulletCount))
            excluded.AddRange(Bounce, RandomBounce);
        return excluded;
    }

    /// <summary>
    /// Builds the whole list for one answer. To check several skills, get the list once and search
    /// it.
    /// </summary>
    public static bool IsValidSkill(SkillType skill, SceneObject character, int chapterIndex, int sectionIndex) =>
        !GetExcludedSkillByLogic(character, chapterIndex, sectionIndex).Contains(skill);

    /// <summary>The skills that are offered only once. A laser's beam gains from every further piercing.</summary>
    public static HashSet<SkillType> GetUniqueSkillSet(bool isLaserWeapon)
    {
        // A new set at each call, so adding Piercing for one weapon does not affect the next
        // caller.
        HashSet<SkillType> unique = [Magnet, Homing, Bounce, RandomBounce, SpecialHomingBullet, ProtectiveBarrier];
        if (!isLaserWeapon)
            unique.Add(Piercing);
        return unique;
    }

    /// <summary>What the stack limits rule out, and the rules of one bounce kind and one special move to a run.</summary>
    public static List<SkillType> GetExcludedSkillByCustomLogic(
        List<SkillType> skillGotList,
        HashSet<SkillType> excludes
    )
    {
        var excluded = new List<SkillType>();
        // Here excludes holds the skills that the character already has: GetExcludedSkillByLogic
        // passes its hashSet. One bounce kind rules out both, the picked one included.
        if (excludes.Contains(RandomBounce) || excludes.Contains(Bounce))
            excluded.AddRange(Bounce, RandomBounce);
        if (excludes.Contains(AdvancedRoll))
            Limit(AdvancedRoll, StackLimit);
        // The first special move settles the choice: the others are ruled out at once, while the
        // same move may be offered until it has three stacks.
        foreach (var move in specialMoveSkills.Where(excludes.Contains))
        {
            excluded.AddRange(specialMoveSkills.Where(other => other != move));
            Limit(move, StackLimit);
        }
        Limit(BulletCount, BulletCountLimit);
        foreach (var skill in stackLimited)
            Limit(skill, StackLimit);
        return excluded;

        void Limit(SkillType skill, int stacks)
        {
            // The limit is the number of picks allowed: with 3, two picks keep the skill on offer
            // and the third removes it.
            if (skillGotList.Count(pick => pick == skill) >= stacks)
                excluded.Add(skill);
        }
    }

    /// <summary>Up to <paramref name="count"/> different skills, or null when none is left to offer.</summary>
    public static SkillType[]? GetRandomSkillsByGateType(
        VantorelGateType gateType,
        List<SkillType> excludes,
        int count
    ) => GetRandomSkillsByGateType([gateType], excludes, count);

    public static SkillType[]? GetRandomSkillsByGateType(
        VantorelGateType[] gateTypes,
        List<SkillType> excludes,
        int count
    )
    {
        // DecreaseHealth is the price of a devil's skill and must not come up as a prize. It is
        // added to the caller's own list; repeats from later calls do no harm.
        excludes.Add(DecreaseHealth);
        // The pools are joined before the draw, and a skill found in two of them counts once. If
        // fewer than count are left, fewer are returned.
        return Candidates(gateTypes.SelectMany(PoolOf), excludes)?.RandomPick(count).ToArray();
    }

    /// <summary>
    /// The draw is the same as outside the tutorial; the tutorial's limits have to come in through
    /// excludes.
    /// </summary>
    public static SkillType[]? GetRandomSkillsByGateTypeInTutorial(
        VantorelGateType gateType,
        List<SkillType> excludes,
        int count
    ) => GetRandomSkillsByGateType(gateType, excludes, count);

    public static SkillType GetRandomSkill() => Rng.Pick(GetAllSkillTypes());

    public static SkillType GetRandomSkill(List<SkillType>? includes) =>
        includes == null ? GetRandomSkill() : Rng.Pick(includes);

    /// <summary>Null when nothing is left to draw. A null include list stands for every skill.</summary>
    public static SkillType? GetRandomSkill(List<SkillType>? includes, List<SkillType>? excludes)
    {
        if (excludes == null)
            return GetRandomSkill();
        // Also written to the caller's list. RandomCapsule is left out so that the skill inside a
        // capsule is not another capsule.
        excludes.AddRange(DecreaseHealth, RandomCapsule);
        return Candidates(includes ?? GetAllSkillTypes(), excludes) is { } candidates ? Rng.Pick(candidates) : null;
    }

    /// <summary>A capsule of the caller's own, with its advantage and disadvantage rolled.</summary>
    public static SkillItemScriptableObject GetRandomCapsuleSkillSO(
        List<SkillType>? includes,
        List<SkillType>? excludes
    )
    {
        // Copied before rolling, or the roll would be written to the definition that everyone
        // shares.
        var capsule = ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(RandomCapsule).Copy();
        capsule.SetRandomCapsuleSkill();
        var property = capsule.capsuleSkillProperty;
        // A capsule that promises a skill must hold one, so Damage steps in when nothing is left
        // to draw.
        if (property.capsuleAdvantageSkillType == SkillItemScriptableObject.CapsuleAdvantageSkillType.RandomSkill)
            property.randomCapsuleSkill = GetRandomSkill(includes, excludes) ?? Damage;
        return capsule;
    }

    public static List<SkillType> GetDevilSkill() => devilSkills ??= [.. specialUpgrades];

    /// <summary>The normal pool with only one of the three fixed-damage tiers left in.</summary>
    public static List<SkillType> GetRandomDistinctNormalUpgrades()
    {
        // Drawn once, before the filter: inside it, each skill would be compared with a different
        // tier.
        var tier = Rng.Pick(fixedDamageTiers);
        return [.. normalUpgrades.Where(skill => skill == tier || !fixedDamageTiers.Contains(skill))];
    }

    private static List<SkillType> ExcludedInTutorial(List<SkillType> picked)
    {
        // The tutorial stops BulletCount after two picks, earlier than the four of a normal run.
        List<SkillType> excluded =
            picked.Count(pick => pick == BulletCount) >= TutorialBulletCountLimit ? [BulletCount] : [];
        excluded.AddRange(BulletKnockback, BulletVelocity, ExplosionDrone, LaserDrone, SpecialBullet);
        excluded.AddRange(specialMoveSkills);
        excluded.AddRange(DoubleCoin, DynamicVisualAcuity, SpeedUp, GunScope, CounterAttack, Magnet);
        return excluded;
    }

    private static List<SkillType>? Candidates(IEnumerable<SkillType> pool, List<SkillType> excludes)
    {
        // Except drops repeats from the pool as well, so each remaining skill has the same chance.
        var candidates = pool.Except(excludes).ToList();
        if (candidates.Count > 0)
            return candidates;
        Log.Info(NothingToChoose);
        return null;
    }

    private static IEnumerable<SkillType> PoolOf(VantorelGateType gateType)
    {
        switch (gateType)
        {
            case VantorelGateType.NormalUpgrade:
                // The tier is drawn anew at each call, so two normal gates may offer different
                // ones.
                return GetRandomDistinctNormalUpgrades();
            case VantorelGateType.SpecialUpgrade:
                return specialUpgrades;
            case VantorelGateType.Roll:
                return rollUpgrades;
            case VantorelGateType.Drone:
                return droneUpgrades;
            case VantorelGateType.Buff:
                return buffUpgrades;
            case VantorelGateType.Health or VantorelGateType.MiddleBoss:
                return healthUpgrades;
            default:
                // An unknown gate is logged and still gets the health pool, so the draw goes on.
                Log.Error($"*** Gatetype {gateType} => is not exist");
                return healthUpgrades;
        }
    }
}
