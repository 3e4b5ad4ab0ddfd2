/*
 * Rebuilds the gun's and the character's values from skills, capsules, attributes and account
 * abilities. SetCharacterAbillityBySkills resets the attributes, sums both skill lists into one
 * SkillTotals, and hands it to WriteToWeapon and WriteToCharacter before the drones are brought
 * out. Most values are assigned from a starting value rather than changed in place, which lets the
 * rebuild run repeatedly without bonuses piling up; keep to that when adding one.
 */
namespace Vantorel.Game.Character.Skills;

public sealed partial class CharacterSkill
{
    private const float BaseCriticalMultiplier = 2;

    /// <summary>Works out every value that skills change, from scratch, and writes it to the gun and the character.</summary>
    public void SetCharacterAbillityBySkills()
    {
        // Comes first because later steps read these attributes and add to one of them. Without a
        // main weapon this reset is all that happens.
        m_AttributeManager.ResetAttributesWithoutHealthAndShield();
        if (MainWeapon is not { } gun)
            return;
        var totals = new SkillTotals(Balance, gun.m_DamageAmount, InittialHealthMax);
        foreach (var skill in skillList)
            totals.Add(skill);
        foreach (var capsule in capsuleSkillList)
            totals.Add(capsule);

        WriteToWeapon(gun, totals);
        WriteToCharacter(totals, DefinitionOf(gun).fireRange);
        SetAdditionalDrones();
    }

    private static float AccountAbility(AbilitySO.AbilityType ability) =>
        UserDataManager.Instance.GetAbilityValueByLevel(ability);

    private float Attribute(string name) => m_AttributeManager.Require(name).Value;

    private void WriteToWeapon(Gun gun, SkillTotals totals)
    {
        gun.m_HasPiecing = totals.Piercing;
        gun.m_BounceMode = totals.Bounce;
        gun.AddedBySkillDamage = totals.Damage;
        gun.CapsuleDPSMultiplyer = totals.CapsuleDamageFactor;
        gun.StandingShootMultiplyer = totals.StandingFactor;
        gun.FuryMultiplyer = totals.FuryFactor;
        // Starts from the initial rate, so repeated rebuilds do not compound. Agility divides: a
        // value of 0.25 multiplies the rate by 1 / 1.25, or 0.8, and a value of 0 leaves it alone.
        gun.m_UseRate =
            gun.m_InitUseRate
            * Attribute(HeroStats.ShootRate)
            * totals.UseRateFactor
            / (AccountAbility(AbilitySO.AbilityType.Agility) + 1);
        gun.m_criticalPercent = Attribute(HeroStats.Critical) + totals.Critical;
        // The account ability is a percentage while the skill total is added as it is: a value of
        // 50 adds 0.5 to the base of 2.
        gun.m_criticalDamageMultiplier =
            BaseCriticalMultiplier + totals.CriticalDamage + AccountAbility(AbilitySO.AbilityType.Critical) / 100;
        gun.m_ImpactForce = gun.m_InitImpactForce + Attribute(HeroStats.BulletKnockback) + totals.Knockback;
        gun.m_ProjectileFireVelocityMagnitude =
            gun.m_InitProjectileFireVelocityMagnitude + Attribute(HeroStats.BulletVelocity) + totals.Velocity;
        // The cast drops the fraction of the attribute only, so 1.9 adds 1.
        gun.m_SplashRadius = totals.Splash + (int)Attribute(HeroStats.SplashRadius);
        gun.SetSkillCounts(Stacks(SkillType.Homing), Stacks(SkillType.Piercing));
    }

    private void WriteToCharacter(SkillTotals totals, float weaponRange)
    {
        var configuration = ConfigureGameData.Instance;
        StandingShootEffect.SetActive(HasSkill(SkillType.StandingShoot));
        FuryEffect.SetActive(HasSkill(SkillType.Fury));
        m_TotalFireRange = weaponRange + totals.FireRange;
        // The behaviour tree sees as far as the weapon reaches, so both must change together.
        baseBehaviorTree?.Set(CharacterEquipmentInitializer.SightDistanceVariable, m_TotalFireRange);
        m_CharacterLocomotion
            .GetAbility<SpeedAbility>()
            ?.m_SpeedChangeMultiplier =
                configuration.characterUpgradeConfigure.InitCharacterSpeed
                + AccountAbility(AbilitySO.AbilityType.MoveSpeed)
                + totals.Speed;
        // Only switches the roll on; nothing in this loop switches it off when the skill is gone.
        foreach (var ability in specialAblilities)
            if (ability.skillType == SkillType.AdvancedRoll && HasSkill(SkillType.AdvancedRoll))
                ability.Enabled = true;

        // Capsules can take away more than there is; at no health the character would be neither alive nor reported dead.
        m_CharacterHealthAttribute?.MaxValue = MathF.Max(
            1,
            totals.MaxHealth(configuration.gameBalanceConfigure.DevilSkillMaxHPDecrease)
        );
        // Added, not assigned, so it depends on the reset at the start of the rebuild; without
        // that each rebuild would add the bonus again.
        m_AttributeManager.Require(Stat.Homing).Value += totals.Homing;
        // This attribute may be absent and is then skipped. The chained assignment sets MaxValue
        // before Value, so the new value never stands above an older maximum.
        if (m_AttributeManager.Get(HeroStats.RecyclingHPByCoin) is { } recycling)
            recycling.Value = recycling.MaxValue = totals.Recycling;

        m_HealUpPerHeal = totals.HealUp;
        m_CoinMultiplyer = totals.CoinMultiplier;
        m_HeadShootRatio = totals.HeadShot;
        // The projectile ratio is static, so it holds for enemy projectiles as a whole and not for
        // one character's fight.
        Projectile.EnemyProjectileInitialVelocityDecreaseRatio = m_TotalDynamicVisualAcuityRatio = totals.Acuity;
    }
}
