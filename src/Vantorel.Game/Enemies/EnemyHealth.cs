/*
 * OnDamage is the way in for hits: it drops those on the shield, lets a head shot kill outright or
 * passes the hit to the base class, then shows the effects. Die and KillByLogic both end in
 * ReportDeath, which raises OnEnemyDie and gives a pooled enemy back; HasDied keeps that to one
 * report for each life. Since enemies are reused, OnEnabled puts back what the last life changed
 * on the fire and the camera.
 */
namespace Vantorel.Game.Enemies;

/// <summary>An enemy's health: head shots, damage numbers, a boss's bolts, and one report of its death.</summary>
public sealed class EnemyHealth : Health
{
    /// <summary>
    /// A hit with a smaller radius counts as a point hit, the only kind that a head shot turns into
    /// a kill.
    /// </summary>
    private const float PointHitRadius = 0.01f;

    private static readonly Vector3 normalDamageHUDScaleTo = new(0.75f);
    private static readonly Vector3 criticalDamageHUDScaleTo = new(1.15f);

    public float m_HealthMultiplyer = 1;
    public string OnDamageTriggerName = "Hitted";
    public Template? PrefabDamageHUD;
    public SceneObject? SpawnHUDPosition;
    public Colour damageHUDColor = Colour.White;
    public Colour onCriticalDamageHUDColor = 0xF19428;
    public string m_DeadEffectName = typeof(ShakeEffect).FullName ?? "";
    public int m_DeadEffectIndex = -1;
    public ParticleEmitter? m_DestructionFireParticle;
    public bool isBoss;
    public string m_HeadShootText = "Headshoot!";
    public EnemySkillDropper? enemySkillDropper;
    public Collider? enemyShieldCollider;

    private Animator? anim;
    private CharacterEffect? m_DamagedEffect;
    private Locomotion? m_characterLocomotion;
    /// <summary>
    /// Kept from creation, because GrowFire overwrites the scale and must not build on its own
    /// results.
    /// </summary>
    private Vector3 m_InitialDestructionFireScale;

    public float HealthMultiplyer => m_HealthMultiplyer;
    public string StartDamagedName
    {
        get => m_DeadEffectName;
        set => m_DeadEffectName = value;
    }
    public int DamagedEffectIndex
    {
        get => m_DeadEffectIndex;
        set => m_DeadEffectIndex = value;
    }
    public bool IsBoss
    {
        get => isBoss;
        set => isBoss = value;
    }

    /// <summary>
    /// Possible only at a third of full health or less, so from 100 down when the maximum is 300.
    /// The random draw comes last and is made only when all else fits.
    /// </summary>
    public bool IsHeadShoot(SceneObject? attacker) =>
        !isBoss
        && HealthValue <= MaxHealthValue / 3
        && attacker?.Get<CharacterSkill>() is { } skills
        && Rng.Value <= skills.m_HeadShootRatio;

    public override void OnDamage(
        float amount,
        Vector3 position,
        Vector3 direction,
        float forceMagnitude,
        int frames,
        float radius,
        SceneObject? attacker,
        Collider? hitCollider,
        bool isCritical
    )
    {
        // Leaves before anything else, so a blocked hit shows no number and fires no animation
        // either.
        if (enemyShieldCollider != null && hitCollider == enemyShieldCollider)
            return;
        // Taken before the damage, since the bolt thresholds need the health on both sides of the
        // hit.
        var before = HealthValue;
        var isHeadShot = IsHeadShoot(attacker);
        // A head shot with a wider radius does ordinary damage but still shows the head shot text.
        // A boss takes its damage without force.
        if (isHeadShot && radius < PointHitRadius)
            Die(Vector3.Zero, Vector3.Zero, attacker);
        else
            base.OnDamage(
                amount,
                position,
                direction,
                isBoss ? 0 : forceMagnitude,
                frames,
                radius,
                attacker,
                hitCollider,
                isCritical
            );

        if (isBoss)
            InstantiateBoltByLogic(MaxHealthValue, before, HealthValue);
        if (anim == null)
            Log.Info("Animator component are not exist!!");
        anim?.Fire(OnDamageTriggerName);
        ShowNumber(amount, isHeadShot, isCritical);
        GrowFire();
    }

    /// <summary>
    /// Drops a bolt for each threshold that the hit crosses. With a maximum of 1000 they are 800
    /// and 400: falling from 850 to 350 gives two bolts. Landing exactly on 800 counts, and the
    /// next hit, starting from 800, does not count it again.
    /// </summary>
    public void InstantiateBoltByLogic(float maxValue, float prevHealth, float postHealth)
    {
        foreach (var threshold in (ReadOnlySpan<float>)[maxValue * 8 / 10, maxValue * 4 / 10])
            if (prevHealth > threshold && postHealth <= threshold)
                ScriptableObjectsResourceManager.Instance.InstantiateItem(
                    Owner.Position,
                    IngameItemScriptableObject.IngameItemType.Bolt,
                    1,
                    1
                );
    }

    public override void Die(Vector3 position, Vector3 force, SceneObject? attacker)
    {
        if (HasDied)
            return;
        base.Die(position, force, attacker);
        // Comes before ReportDeath, which may put this enemy back into the pool.
        StartDeadOnDamage(attacker);
        ReportDeath();
    }

    /// <summary>
    /// The effect plays on the attacker's side, through its Locomotion, not on the dying enemy.
    /// Without an attacker nothing happens.
    /// </summary>
    public void StartDeadOnDamage(SceneObject? attacker)
    {
        if (attacker == null || (m_characterLocomotion ??= attacker.Get<Locomotion>()) is not { } killer)
            return;
        if (m_DeadEffectName != "")
            m_DamagedEffect = killer.GetEffect(m_DeadEffectName, m_DeadEffectIndex);
        killer.StartEffect(m_DamagedEffect);
    }

    /// <summary>Ends the enemy without a hit.</summary>
    public void KillByLogic(SceneObject? attacker)
    {
        if (HasDied)
            return;
        // Calls the base method rather than the override above, which leaves out the effect on the
        // attacker but keeps the report.
        base.Die(Vector3.Zero, Vector3.Zero, attacker);
        ReportDeath();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        anim = Owner.Get<Animator>();
        m_InitialDestructionFireScale = m_DestructionFireParticle?.Owner.LocalScale ?? Vector3.One;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A reused enemy may still have the fire of its last life burning.
        m_DestructionFireParticle?.Owner.SetActive(false);
        // The Contains test keeps a boss that is enabled twice from being listed twice.
        if (isBoss && CameraRig.Main is { } camera && !camera.Targets.Contains(Owner))
            camera.Targets.Add(Owner);
    }

    private void ReportDeath()
    {
        CameraRig.Main?.Targets.Remove(Owner);
        // Raised before the return to the pool, so listeners still find the enemy in place.
        EventBus.Raise(GameEvents.OnEnemyDie, this);
        if (ObjectPool.IsPooled(Owner))
            ObjectPool.Return(Owner);
    }

    private void ShowNumber(float amount, bool isHeadShot, bool isCritical)
    {
        if (PrefabDamageHUD == null)
            return;
        var number = DamageHUD.TakeAbove(PrefabDamageHUD, Owner, SpawnHUDPosition);
        var position = number.Owner.Position;
        // Sixteen characters are enough: "Cri " takes 4 and the longest int, with its sign, 11.
        Span<char> text = stackalloc char[16];
        // The cast cuts off the fraction, so 12.9 shows as 12. The number is the amount passed in,
        // not the health lost.
        text.TryWrite($"{(isCritical ? "Cri " : "")}{(int)amount}", out var length);
        if (isHeadShot || isCritical)
            number.ShowHeadTextUI(
                1,
                isHeadShot ? m_HeadShootText : text[..length],
                position,
                criticalDamageHUDScaleTo,
                onCriticalDamageHUDColor
            );
        else
            number.ShowHeadTextUI(0.75f, text[..length], position, normalDamageHUDScaleTo, damageHUDColor);
    }

    private void GrowFire()
    {
        // The fire grows from nothing at half health to full size at zero: with a maximum of 100,
        // a health of 25 gives (50 - 25) / 50 = 0.5 of the first scale. The test of half also
        // prevents a division by zero.
        var half = MaxHealthValue * 0.5f;
        if (m_DestructionFireParticle?.Owner is not { } fire || HealthValue > half || half <= 0)
            return;
        fire.SetActive(true);
        fire.LocalScale = m_InitialDestructionFireScale * ((half - HealthValue) / half);
    }
}
