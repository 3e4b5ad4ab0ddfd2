/*
 * Adds up skills and capsules into plain numbers without touching the character. Add is called
 * once for each pick, so stacks arise from repeated calls, and once for each capsule, whose two
 * sides both go through Gain. Sums start at 0 and most factors at 1, so an empty run changes
 * nothing. The totals only accumulate, so every rebuild needs a new instance. MaxHealth should be
 * read after everything has been added.
 */
using Advantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleAdvantageSkillType;
using Disadvantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleDisadvantageSkillType;

namespace Vantorel.Game.Character.Skills;

/// <summary>What a run's skills and capsules add up to, before any of it is written to the character.</summary>
internal sealed class SkillTotals(SkillBalanceConfigure balance, float damagePerHit, float initialHealth)
{
    private const float KnockbackPerStack = 10;
    private const float VelocityPerStack = 3;
    private const float HomingPerStack = 5;
    private const float FirstSplashStack = 1.5f;
    private const float LaterSplashStack = 0.75f;

    /// <summary>
    /// Health gained on top of the initial maximum, from MaxHealth picks and fixed capsule values.
    /// It may be negative.
    /// </summary>
    private float health;
    private float healthFactor = 1;
    private int devilCount;

    public float Damage { get; private set; }
    /// <summary>
    /// Kept apart from Damage, which is a sum: this factor is a product of capsule percentages.
    /// </summary>
    public float CapsuleDamageFactor { get; private set; } = 1;
    /// <summary>
    /// Gains push this below 1, and a capsule's fire rate disadvantage pushes it above 1.
    /// </summary>
    public float UseRateFactor { get; private set; } = 1;
    public float Critical { get; private set; }
    public float CriticalDamage { get; private set; }
    public float Knockback { get; private set; }
    public float Velocity { get; private set; }
    public float Homing { get; private set; }
    public float Splash { get; private set; }
    public bool Piercing { get; private set; }
    public BounceMode Bounce { get; private set; }
    public float StandingFactor { get; private set; } = 1;
    /// <summary>
    /// Holds only the added bonus and stays 0 without a Fury pick, unlike StandingFactor, which
    /// includes the 1.
    /// </summary>
    public float FuryFactor { get; private set; }
    public float FireRange { get; private set; }
    public float Speed { get; private set; }
    public float Recycling { get; private set; }
    public float HealUp { get; private set; }
    public float HeadShot { get; private set; }
    public float Acuity { get; private set; }
    public int CoinMultiplier { get; private set; } = 1;

    /// <summary>
    /// With an initial 100, one MaxHealth pick of 20 percent, a capsule of +10 percent and one
    /// devil's skill at 0.2, this is 1.1 * (20 + 100) * 0.8 = 105.6. Devil's skills compound: two
    /// at 0.2 leave 64 percent.
    /// </summary>
    public float MaxHealth(float devilDecrease) =>
        healthFactor * (health + initialHealth) * MathF.Pow(1 - devilDecrease, devilCount);

    public void Add(SkillType skill)
    {
        // A skill without a case adds nothing to these totals.
        switch (skill)
        {
            case SkillType.Damage:
                // The percentage is of damagePerHit, not of the sum so far, so stacks grow evenly:
                // at 20 per hit and 10 percent, three picks add 6.
                Damage += damagePerHit * balance.DamageUpByPercentage / 100;
                break;
            case SkillType.DamageFixedLow:
                Damage += balance.DamageUpLowByFixed;
                break;
            case SkillType.DamageFixedMiddle:
                Damage += balance.DamageUpMiddleByFixed;
                break;
            case SkillType.DamageFixedHigh:
                Damage += balance.DamageUpHighByFixed;
                break;
            case SkillType.ShootRate:
                // Stacks multiply, so each one brings less: two picks of 10 percent give 0.9 * 0.9
                // = 0.81.
                UseRateFactor *= (100 - balance.ShootRatePercentage) / 100;
                break;
            case SkillType.Critical:
                Critical += balance.CriticalPercentage / 100;
                break;
            case SkillType.BulletKnockback:
                Knockback += KnockbackPerStack;
                break;
            case SkillType.BulletVelocity:
                Velocity += VelocityPerStack;
                break;
            case SkillType.Homing:
                Homing += HomingPerStack;
                break;
            case SkillType.Splash:
                // Zero marks the first stack, which counts double: one, two and three picks give
                // 1.5, 2.25 and 3.
                Splash += Splash == 0 ? FirstSplashStack : LaterSplashStack;
                break;
            case SkillType.Piercing:
                Piercing = true;
                break;
            case SkillType.Bounce:
                // Both bounce kinds write the same property, so the one added last would stand.
                // The offer rules in SkillUtil rule out both once one is picked.
                Bounce = BounceMode.Reflect;
                break;
            case SkillType.RandomBounce:
                Bounce = BounceMode.RandomReflect;
                break;
            case SkillType.MaxHealth:
                // Taken from the initial health, so that the result does not depend on the order
                // of picks.
                health += initialHealth * balance.MaxHealthPercentage / 100;
                break;
            case SkillType.DecreaseHealth:
                // Only counted here, because the size of the decrease is not known until MaxHealth
                // is called.
                devilCount++;
                break;
            case SkillType.Recycling:
                Recycling += balance.RecyclingHealthPerCoin;
                break;
            case SkillType.HealUp:
                HealUp += balance.HealUpIncreaseAmountPerItem;
                break;
            case SkillType.StandingShoot:
                StandingFactor += balance.StandingShootPercentage / 100;
                break;
            case SkillType.HeadShoot:
                HeadShot += balance.HeadShootRatioPerSkill / 100;
                break;
            case SkillType.Fury:
                FuryFactor += balance.FuryMultiplyerPercentage / 100;
                break;
            case SkillType.DoubleCoin:
                // Starts at 1, so two picks give three times the coins, not four.
                CoinMultiplier++;
                break;
            case SkillType.DynamicVisualAcuity:
                Acuity += balance.DynamicVisualAcuityDecreasePercentPerItem / 100;
                break;
            case SkillType.SpeedUp:
                Speed += balance.MoveSpeedUpgrade;
                break;
            case SkillType.GunScope:
                FireRange += balance.GunScopeUpgradeRange;
                break;
        }
    }

    public void Add(CapsuleSkillProperty capsule)
    {
        Gain(capsule.capsuleAdvantageSkillType, capsule.capsuleAdvantageSkillValue);

        // A disadvantage is the advantage of the same name, negated.
        Advantage? reversed = capsule.capsuleDisAdvantageSkillType switch
        {
            Disadvantage.DamageFixed => Advantage.DamageFixed,
            Disadvantage.DamagePercentage => Advantage.DamagePercentage,
            Disadvantage.MaxHealthFixed => Advantage.MaxHealthFixed,
            Disadvantage.MaxHealthPercentage => Advantage.MaxHealthPercentage,
            Disadvantage.CriticalPercentage => Advantage.CriticalPercentage,
            Disadvantage.CriticalDamageMultiplyer => Advantage.CriticalDamageMultiplyer,
            Disadvantage.MoveSpeed => Advantage.MoveSpeed,
            Disadvantage.FireRate => Advantage.FireRate,
            _ => null,
        };
        // The minus turns a stored 20 into a loss: damage is multiplied by 0.8, and the use rate
        // factor by 1.2. Kinds that map to null change nothing here; CurrentHealthPercentage is
        // one, as CharacterSkill applies it once at the pick.
        Gain(reversed, -capsule.capsuleDisadvantageSkillValue);
    }

    private void Gain(Advantage? kind, float value)
    {
        // A null kind matches no case. AdditionalLife and RandomSkill have none either, because
        // CharacterSkill deals with them when the capsule is taken.
        switch (kind)
        {
            case Advantage.DamageFixed:
                Damage += value;
                break;
            case Advantage.DamagePercentage:
                // Percentages from several capsules multiply: +10 and -20 give 1.1 * 0.8 = 0.88.
                CapsuleDamageFactor *= (100 + value) / 100;
                break;
            case Advantage.MaxHealthFixed:
                health += value;
                break;
            case Advantage.MaxHealthPercentage:
                healthFactor *= (100 + value) / 100;
                break;
            case Advantage.CriticalPercentage:
                Critical += value / 100;
                break;
            case Advantage.CriticalDamageMultiplyer:
                CriticalDamage += value / 100;
                break;
            case Advantage.MoveSpeed:
                Speed += value;
                break;
            case Advantage.FireRate:
                // The sign is the reverse of the other percentages, since a better fire rate means
                // a smaller factor.
                UseRateFactor *= (100 - value) / 100;
                break;
        }
    }
}
