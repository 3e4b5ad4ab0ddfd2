/*
 * Supplies the tuning values of the run skills as plain data without any logic. The unit follows
 * from the kind of value: a percentage of 30 means 0.3 of the base, while a multiplier of 1 leaves
 * the base as it is and 2 doubles it.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>What one pick of each run skill is worth. Percentages are out of 100.</summary>
public sealed class SkillBalanceConfigure
{
    public float RollSplashDamageMultiplyer = 1;
    public float RollSplashRaduisInitial = 2.5f;
    public float RollSplashRaduisPerSkill = 2;
    public float CounterAttackDamageMultiplyer = 2;
    public float CounterAttackSplashRaduisInitial = 3;
    public float CounterAttackSplashRaduisPerSkill = 2;
    public float BoltShootRateDurationPerSkill = 2;
    public float BoltShootRatePercentagePerSkill = 30;
    public float DamageUpByPercentage = 30;
    public float DamageUpLowByFixed = 50;
    public float DamageUpMiddleByFixed = 100;
    public float DamageUpHighByFixed = 150;
    public float HealByPercentage = 40;
    public float MaxHealthPercentage = 33;
    /// <summary>
    /// At 2 shields per item, two items are enough to get from none to this limit.
    /// </summary>
    public float MaxShieldCount = 4;
    public float ShieldAddPerItem = 2;
    public float ShootRatePercentage = 15;
    public float CriticalPercentage = 10;
    public float GunScopeUpgradeRange = 3;
    /// <summary>
    /// This is not on the percentage scale, so 0.3 does not mean 0.3 out of 100.
    /// </summary>
    public float MoveSpeedUpgrade = 0.3f;
    public float HealUpIncreaseAmountPerItem = 10;
    public float DynamicVisualAcuityDecreasePercentPerItem = 15;
    public float HeadShootRatioPerSkill = 10;
    public float RecyclingHealthPerCoin = 10;
    public float StandingShootPercentage = 50;
    public float FuryMultiplyerPercentage = 50;
    public float NextRollShootDurationPerItem = 1;
}
