/*
 * Records the skills picked in a run and turns them into changes on the character. A pick reaches
 * OnSkillSelect through the event of that name or by a direct call. It is stored in skillList and
 * hashSet, and in capsuleSkillList if it is a capsule; then SetCharacterAbillityBySkills rebuilds
 * the values and ApplyOnce makes the changes that must not repeat. InitSkills empties the three
 * collections for a new run. OnCreated has to come first, as it fetches the components that the
 * other methods use and subscribes the handlers.
 */
using Advantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleAdvantageSkillType;
using Disadvantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleDisadvantageSkillType;

namespace Vantorel.Game.Character.Skills;

/// <summary>The skills that the character has picked in this run, and everything that they do.</summary>
public sealed partial class CharacterSkill : Behaviour
{
    /// <summary>Every pick in order; a repeat is a further stack.</summary>
    public readonly List<SkillType> skillList = [];
    /// <summary>
    /// The same picks as skillList without repeats. HasSkill reads this set and Stacks counts the
    /// list, so the two must be changed together.
    /// </summary>
    public readonly HashSet<SkillType> hashSet = [];
    /// <summary>
    /// One entry for each capsule picked. A capsule carries its own kinds and values, so its type
    /// in skillList is not enough to total it.
    /// </summary>
    public readonly List<CapsuleSkillProperty> capsuleSkillList = [];

    /// <summary>Granted at every build in the tutorial.</summary>
    public List<SkillType>? debugSkillList;

    public required SceneObject StandingShootEffect;
    public required SceneObject FuryEffect;
    public required SceneObject NextRollAttackEffect;
    public required SceneObject OverClockEffect;
    public SceneObject? ShieldCrackEffect;

    /// <summary>
    /// The neutral value is 1, which InitSkills writes, while HealUpPerHeal and HeadShootRatio go
    /// back to 0.
    /// </summary>
    public int m_CoinMultiplyer;
    public float m_HealUpPerHeal;
    public float m_HeadShootRatio;
    public float m_TotalDynamicVisualAcuityRatio;

    /// <summary>The equipment's totals, from which extra bullets and drones take their damage.</summary>
    public TotalCharacterItemsAbilities m_LastEquipedWeapon;

    private Locomotion m_CharacterLocomotion = null!;
    private StatSet m_AttributeManager = null!;
    private Stat? m_CharacterHealthAttribute;
    private Health m_Health = null!;
    private Loadout m_ItemSetManager = null!;
    private BehaviourTree? baseBehaviorTree;
    private float m_TotalFireRange;
    /// <summary>
    /// On from the death of the last enemy until the next level starts, so that leftover items fly
    /// in even without Magnet.
    /// </summary>
    private bool m_ItemFollowable;

    public Stat? CharacterHealthAttribute => m_CharacterHealthAttribute;

    /// <summary>
    /// Gives 0 when the character has no health stat.
    /// </summary>
    public float InittialHealthMax => m_CharacterHealthAttribute?.GetInitialMaxValue() ?? 0;

    public int CoinMultiplyer
    {
        get => m_CoinMultiplyer;
        set => m_CoinMultiplyer = value;
    }

    public float HealUpPerHeal
    {
        get => m_HealUpPerHeal;
        set => m_HealUpPerHeal = value;
    }

    public float HeadShootRatio
    {
        get => m_HeadShootRatio;
        set => m_HeadShootRatio = value;
    }

    public float TotalDynamicVisualAcuityRatio
    {
        get => m_TotalDynamicVisualAcuityRatio;
        set => m_TotalDynamicVisualAcuityRatio = value;
    }

    private static SkillBalanceConfigure Balance => ConfigureGameData.Instance.skillBalanceConfigure;

    /// <summary>
    /// Looked up at each read, so a changed weapon is seen at once. Null when the slot gives no
    /// gun.
    /// </summary>
    private Gun? MainWeapon => m_ItemSetManager.GetEquippedItemActionInSlot0();

    public bool HasSkill(SkillType skill) => hashSet.Contains(skill);

    public int Stacks(SkillType skill)
    {
        // Counted afresh from the list: picks of Damage, Magnet, Damage give 2 for Damage, and a
        // skill never picked gives 0.
        var stacks = 0;
        foreach (var pick in skillList)
            stacks += pick == skill ? 1 : 0;
        return stacks;
    }

    /// <summary>Whether dropped items fly to the character.</summary>
    public bool ItemFollowOn() => m_ItemFollowable || HasSkill(SkillType.Magnet);

    public float GetTotalFireRange() => m_TotalFireRange;

    public void SetTotalFireRange(float range) => m_TotalFireRange = range;

    public void SetLastEquippedWeapon(TotalCharacterItemsAbilities totals) => m_LastEquipedWeapon = totals;

    /// <summary>Forgets the run's skills. The next rebuild takes their values off the character.</summary>
    public void InitSkills()
    {
        Log.Info("**** InitSkills");
        NextRollAttackEffect.SetActive(false);
        OverClockEffect.SetActive(false);
        EndShieldCrack();
        // A return that is still scheduled would otherwise carry over into the new run.
        barrierReturn?.Cancel();
        m_AttributeManager.ResetAttributesWithoutHealthAndShield();
        skillList.Clear();
        hashSet.Clear();
        capsuleSkillList.Clear();
        (m_CoinMultiplyer, m_HealUpPerHeal, m_HeadShootRatio) = (1, 0, 0);
        InitSpecialSkills();
        foreach (var ability in specialAblilities)
            ability.Enabled = false;

        // This must follow the clearing above, or the granted skills would be lost. Each goes
        // through OnSkillSelect and so counts as a normal pick. A null list grants nothing.
        if (UserDataManager.Instance.isTutorial)
            foreach (var skill in debugSkillList ?? [])
                OnSkillSelect(DefinitionOf(skill));
    }

    /// <summary>Takes a skill: adds it, rebuilds the character's values, and then applies what it does only once.</summary>
    public void OnSkillSelect(SkillItemScriptableObject definition)
    {
        // The capsule property is read only for definitions of the capsule kind; for others it
        // stays null and the capsule steps below are skipped.
        var capsule =
            definition.skillAbilityType == SkillItemScriptableObject.SkillAbilityType.CAPSULE
                ? definition.capsuleSkillProperty
                : null;
        // A capsule whose advantage is a random skill counts as two picks: its own type and the
        // skill inside. If that is Heal, both types are appended and the heal below runs too.
        SkillType? granted =
            capsule?.capsuleAdvantageSkillType == Advantage.RandomSkill ? capsule.randomCapsuleSkill : null;
        Append(definition.skillType);
        if (capsule != null)
            capsuleSkillList.Add(capsule);
        if (granted != null)
            Append(granted.Value);

        // Every collection must be filled before this call, or the rebuild would miss the new
        // pick.
        SetCharacterAbillityBySkills();

        // Follows the rebuild, so that a heal measured against maximum health uses the new
        // maximum.
        ApplyOnce(granted ?? definition.skillType);
        if (capsule?.capsuleAdvantageSkillType == Advantage.AdditionalLife)
            EventBus.Raise(GameEvents.OnIncreaseCurrentLife, 1);
        else if (capsule?.capsuleDisAdvantageSkillType == Disadvantage.CurrentHealthPercentage)
            m_CharacterHealthAttribute?.Value *= 1 - capsule.capsuleDisadvantageSkillValue / 100;
    }

    /// <summary>The price of a devil's skill. Its size comes from the configuration, whatever the ratio says.</summary>
    public void OnMaxHPDecreaseBy(float ratio) => OnSkillSelect(DefinitionOf(SkillType.DecreaseHealth));

    protected override void OnCreated()
    {
        m_CharacterLocomotion = Owner.Require<Locomotion>();
        m_AttributeManager = Owner.Require<StatSet>();
        // Needs the stat set from the line above. The result may be null, which is why its users
        // check for it.
        m_CharacterHealthAttribute = m_AttributeManager.Get(Stat.Health);
        m_Health = Owner.Require<Health>();
        m_ItemSetManager = Owner.Require<Loadout>();
        m_PlayerInput = Owner.Require<PlayerControl>();
        specialAblilities = m_CharacterLocomotion.GetAbilities<SpecialAttack>();
        baseBehaviorTree = Owner.GetAll<BehaviourTree>().Find(tree => tree.Group == 0);

        // Listen takes events that are raised for everybody, and TiedTo binds the subscription to
        // the owner. The Register calls further down take only events raised on this character.
        EventBus.Listen(GameEvents.OnSkillSelect, OnSkillSelect).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnMaxHPDecreaseBy, OnMaxHPDecreaseBy).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnAllEnemiesDie, () => m_ItemFollowable = true).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnEachLevelStart, _ => m_ItemFollowable = false).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnBoltItemPickUp, OnBoltItemPickUp).TiedTo(Owner);
        EventBus.Register(Owner, KitEvents.OnAnimatorRollComplete, OnRollComplete);
        EventBus.Register(Owner, GameEvents.OnSpecialAttackStart, OnSpecialAttackStart);
        EventBus.Register(Owner, GameEvents.OnSpecialAttackFinished, OnSpecialAttackFinished);
        EventBus.Register(Owner, KitEvents.OnFireShootableWeapon, OnFireWeapon);
        // The scan event has no argument, so OnFireWeapon gets null in place of a projectile.
        EventBus.Register(Owner, GameEvents.OnFireScanShootableWeapon, () => OnFireWeapon(null));
        EventBus.Register(Owner, KitEvents.OnHealthDamage, (_, _, _, _, _) => OnHealthDamage());
    }

    private static SkillItemScriptableObject DefinitionOf(SkillType skill) =>
        ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skill);

    private static BoxResultSO DefinitionOf(Gun gun) =>
        ScriptableObjectsResourceManager.Instance.FindItemSOByItemType(gun.ItemType);

    /// <summary>
    /// Adding a repeat leaves the set as it was and lengthens the list, which is how stacks arise.
    /// </summary>
    private void Append(SkillType skill)
    {
        skillList.Add(skill);
        hashSet.Add(skill);
    }

    /// <summary>
    /// Changes to current health and shield are kept out of the rebuild, which goes over the whole
    /// run's picks: there, an old Heal would heal again at every new pick. Skills without a case
    /// have no one-time effect.
    /// </summary>
    private void ApplyOnce(SkillType skill)
    {
        switch (skill)
        {
            case SkillType.MaxHealth:
                m_Health.Heal(m_Health.HealthValue + InittialHealthMax * Balance.MaxHealthPercentage / 100);
                break;
            case SkillType.Heal:
                // A share of the maximum, not of what is missing: 25 percent of a maximum of 200
                // heals 50.
                m_Health.Heal(m_Health.MaxHealthValue * Balance.HealByPercentage / 100);
                break;
            case SkillType.Shield:
                var shield = m_AttributeManager.Require(Stat.Shield);
                // Read before the maximum is written, so that the sum starts from the shield held
                // until now, whatever that write does to the value.
                var before = shield.Value;
                shield.MaxValue = Balance.MaxShieldCount;
                shield.Value = before + Balance.ShieldAddPerItem;
                break;
        }
    }
}
