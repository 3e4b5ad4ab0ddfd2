/*
 * Handles what happens to the character from outside: a cracked shield, a hit on the barrier, a
 * collected bolt and lost health. The shield effect and the barrier each keep a scheduled call
 * that ends their temporary state. A new crack leaves the running shield timer alone, while a new
 * barrier hit restarts its timer.
 */
namespace Vantorel.Game.Character.Skills;

public sealed partial class CharacterSkill
{
    private const float ShieldCrackSeconds = 1;
    private const float OverClockBaseSeconds = 3;

    public SpawnRecipe? m_counterAttackExplosion;
    public Collider? protectiveBarrier;
    public float protectiveBarrierTimeRegenTime = 7;
    public Template? protectiveBarrierCrackEffectPrefab;

    private ScheduledCall? m_ShieldCrackEffectSchedule;
    private ScheduledCall? barrierReturn;

    public void OnShieldCrack()
    {
        // A crack during the effect does not prolong it: one at 0.5 seconds still sees it end at
        // 1.
        if (m_ShieldCrackEffectSchedule is { IsActive: true })
            return;
        ShieldCrackEffect?.SetActive(true);
        m_ShieldCrackEffectSchedule = Scheduler.Schedule(ShieldCrackSeconds, EndShieldCrack);
    }

    /// <summary>The barrier has taken a hit: it is down for a while.</summary>
    public void OnProtectiveBarrierCrack()
    {
        if (protectiveBarrier?.Owner is not { } barrier)
            return;
        barrier.SetActive(false);
        if (protectiveBarrierCrackEffectPrefab != null)
            ObjectPool.Take(protectiveBarrierCrackEffectPrefab, barrier.Position, Owner.Rotation);
        // Without this, the call from an earlier hit could raise the barrier too soon; the full
        // wait counts from the latest hit.
        barrierReturn?.Cancel();
        barrierReturn = Scheduler.Schedule(
            protectiveBarrierTimeRegenTime,
            () =>
            {
                // Asked when the wait ends, since the character may have died in the meantime.
                if (m_Health.Alive)
                    barrier.SetActive(true);
            }
        );
    }

    public void OnPickUpBolt()
    {
        // The time is 3 seconds plus a share per stack, but the rate bonus is the same for any
        // number of stacks. The balance value is a percentage, hence the division by 100.
        if (HasSkill(SkillType.BoltShootRate))
            MainWeapon?.SetBoltShootRateUpTimer(
                OverClockBaseSeconds + Balance.BoltShootRateDurationPerSkill * Stacks(SkillType.BoltShootRate),
                Balance.BoltShootRatePercentagePerSkill / 100,
                OverClockEffect
            );
    }

    private void EndShieldCrack()
    {
        m_ShieldCrackEffectSchedule?.Cancel();
        ShieldCrackEffect?.SetActive(false);
    }

    private void OnHealthDamage()
    {
        if (HasSkill(SkillType.CounterAttack))
            DoExplodeEffect(
                m_counterAttackExplosion,
                Balance.CounterAttackDamageMultiplyer,
                Balance.CounterAttackSplashRaduisInitial
                    + Balance.CounterAttackSplashRaduisPerSkill * (Stacks(SkillType.CounterAttack) - 1)
            );
    }
}
