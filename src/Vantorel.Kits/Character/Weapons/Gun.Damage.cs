/*
 * Works out what a hit from the gun is worth and how fast the gun fires. The final figures are
 * computed afresh on each call from the gun's fields, the character's stats and two timed boosts,
 * so a changed field counts from the next read. A bullet takes them along at launch through
 * Impact, while a beam reads them at the moment it strikes. The boosts start through the two timer
 * methods and end in EndBoosts, which runs every late frame, or in InitCharacter.
 */
namespace Vantorel.Kits.Character.Weapons;

public sealed partial class Gun
{
    public float m_DamageAmount = 10;
    public float AddedBySkillDamage;
    public float m_criticalPercent;
    public float m_criticalDamageMultiplier = 2;
    public float m_SplashRadius;
    public float m_InitialSplashRadius;
    public float m_SplashDamageRatio = 0.5f;
    public SpawnRecipe? m_SplashExplosionObjectOnDestruction;

    private Boost allCritical;
    private Boost shootRateUp;
    /// <summary>
    /// Keeps its value after the boost has ended, and counts only while shootRateUp is on.
    /// </summary>
    private float m_BoltShootRateReduceRatio;

    public float StandingShootMultiplyer { get; set; } = 1;
    public float FuryMultiplyer { get; set; }
    public float CapsuleDPSMultiplyer { get; set; } = 1;

    /// <summary>Reads as the skills' radius and the gun's own together, and writes the skills' alone.</summary>
    public float TotalSplashRadius
    {
        // Because reading and writing differ, adding to this property counts the gun's own radius
        // again. With 1 of its own and 2 from skills it reads 3, and += 1 would store 4 and then
        // read 5.
        get => m_SplashRadius + m_InitialSplashRadius;
        set => m_SplashRadius = value;
    }

    public float SplashDamageRatio
    {
        get => m_SplashDamageRatio;
        set => m_SplashDamageRatio = value;
    }

    public SpawnRecipe? SplashExplosionObjectOnDestruction
    {
        get => m_SplashExplosionObjectOnDestruction;
        set => m_SplashExplosionObjectOnDestruction = value;
    }

    public float CriticalPercent
    {
        get => m_criticalPercent;
        set => m_criticalPercent = value;
    }

    public float CriticalDamageMultiplier
    {
        get => m_criticalDamageMultiplier;
        set => m_criticalDamageMultiplier = value;
    }

    private bool m_IsOnAllCriticalTime => allCritical.IsOn;

    private bool m_IsOnShootRateUpTime => shootRateUp.IsOn;

    public float GetCharacterDamage() => CharacterStat(Stat.Damage)?.Value ?? 0;

    public float GetFinalDamage()
    {
        // The flat parts are summed before any factor applies. For example, (10 + 0 + 5) * 1 gives
        // 15, a standing factor of 1.2 makes it 18, and a fury of 0.5 at half health adds 0.5 * 18
        // * 0.5 for 22.5.
        var damage = (m_DamageAmount + AddedBySkillDamage + GetCharacterDamage()) * CapsuleDPSMultiplyer;
        if (
            StandingShootMultiplyer > 0.001f
            && GlobalVariables.Find<bool>(PlayerControl.IsMovingVariable) is { Value: false }
        )
            damage *= StandingShootMultiplyer;
        // A maximum of zero is shut out because it is the divisor. Fury adds nothing at full
        // health and its whole share at zero health.
        if (CharacterStat(Stat.Health) is { MaxValue: > 0 } health)
            damage += FuryMultiplyer * damage * (health.MaxValue - health.Value) / health.MaxValue;
        return damage;
    }

    /// <summary>
    /// The boost shrinks the rate, so a smaller result means faster fire: a ratio of 0.25 turns 0.4
    /// into 0.3.
    /// </summary>
    public override float GetFinalUseRate() => m_UseRate * (m_IsOnShootRateUpTime ? 1 - m_BoltShootRateReduceRatio : 1);

    /// <summary>
    /// A fraction from 0 to 1, not a percentage. Impact.DrawCritical takes 1 as certain.
    /// </summary>
    public float GetFinalCriticalPercent() => m_IsOnAllCriticalTime ? 1 : m_criticalPercent;

    /// <summary>Makes every shot critical for a while. A timer that is running is not extended.</summary>
    public void SetCriticalTimer(float criticalTime, SceneObject? nextRollAttackEffect) =>
        allCritical.Start(criticalTime, nextRollAttackEffect);

    /// <summary>Fires faster for a while. A timer that is running takes the new ratio, but is not extended.</summary>
    public void SetBoltShootRateUpTimer(float duration, float reduceRatio, SceneObject? overClockEffect)
    {
        m_BoltShootRateReduceRatio = reduceRatio;
        shootRateUp.Start(duration, overClockEffect);
    }

    // A new build ends both boosts outright, effects included, so that the next one can start at once.
    public void InitCharacter()
    {
        allCritical.End();
        shootRateUp.End();
    }

    public void ExplodeSplashAtPosition(Vector3 position, Vector3 normal, float explosionRadius, float damage)
    {
        // A radius of 0.1 or less sets off nothing, so a gun without splash can call this freely.
        if (explosionRadius > 0.1f)
            Explosion.SetOff(
                m_SplashExplosionObjectOnDestruction,
                position,
                normal,
                explosionRadius,
                damage,
                m_ImpactForce,
                m_ImpactForceFrames,
                Character
            );
    }

    /// <summary>
    /// Null when the character has no stats or lacks this one, so callers must choose their own
    /// fallback.
    /// </summary>
    private Stat? CharacterStat(string name) => Character.Get<StatSet>()?.Get(name);

    private void EndBoosts()
    {
        allCritical.EndIfDue();
        shootRateUp.EndIfDue();
    }
}
