namespace Vantorel.Kits.Character.Vitals;

/// <summary>Takes damage out of its object's "Shield" and "Health" stats, and dies once when both are empty.</summary>
public partial class Health : Behaviour
{
    public List<Template> m_SpawnedObjectsOnDeath = [];
    public bool DeactivateOnDeath = true;

    /// <summary>Seconds after a spawn in which nothing hurts.</summary>
    public float SpawnProtection;

    public Sound? DamageSound;
    public Sound? HealSound;
    public Sound? DeathSound;

    private double m_LastDamageTime = double.NegativeInfinity;
    private double spawnTime;

    /// <summary>Amount, position, force and attacker of each hit that was taken.</summary>
    public event Action<float, Vector3, Vector3, SceneObject?>? Damaged;
    public event Action? Died;

    /// <summary>Hands over each object that the death has left behind, before the death is announced.</summary>
    public event Action<SceneObject>? SpawnedOnDeath;

    public Stat? HealthStat => field ??= Owner.Get<StatSet>()?.Get(Stat.Health);
    public Stat? ShieldStat => Owner.Get<StatSet>()?.Get(Stat.Shield);
    public float HealthValue => HealthStat?.Value ?? 0;
    public float MaxHealthValue => HealthStat?.MaxValue ?? 0;
    public float ShieldValue => MathF.Max(0, ShieldStat?.Value ?? 0);

    /// <summary>Stays set until a respawn, whatever is written into the stats meanwhile.</summary>
    public bool HasDied { get; private set; }
    public bool Alive => !HasDied && !IsDrained;

    /// <summary>The level time of the last attempt to do damage, whether or not it hurt.</summary>
    public double LastDamageTime => m_LastDamageTime;

    private bool IsDrained => HealthStat?.IsEmpty != false && ShieldStat?.IsEmpty != false;

    public void Damage(float amount) => Damage(amount, Owner.Position, Vector3.Zero, 0, 0, 0, null, null, null, false);

    public void Damage(
        float amount,
        Vector3 position,
        Vector3 direction,
        float forceMagnitude,
        int frames,
        float radius,
        SceneObject? attacker,
        Collider? hitCollider,
        HitEffectPreset? effectPreset,
        bool isCritical
    )
    {
        m_LastDamageTime = Clock.LevelTime;
        var isProtected = SpawnProtection > 0 && Clock.LevelTime < spawnTime + SpawnProtection;
        if (Invincible || !Alive || amount <= 0 || isProtected)
            return;
        lastCachedHitEffectPreset = effectPreset;
        OnDamage(amount, position, direction, forceMagnitude, frames, radius, attacker, hitCollider, isCritical);
    }

    public virtual void OnDamage(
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
        ShowHitEffect(position, lastCachedHitEffectPreset);
        var left = TakeFromShield(amount);
        if (left > 0 && HealthStat is { } health)
            health.Value -= left;

        var force = direction.Normalised() * forceMagnitude;
        if (forceMagnitude > 0)
            Owner.Get<IPushable>()?.Push(force, frames);
        EventBus.Raise(Owner, KitEvents.OnHealthDamage, amount, position, force, attacker, hitCollider);
        Damaged?.Invoke(amount, position, force, attacker);

        if (!IsDrained)
            DamageSound?.Play();
        else if (!HasDied)
            Die(position, force, attacker);
    }

    /// <summary>Refuses when dead or already at full health.</summary>
    public virtual bool Heal(float amount)
    {
        if (!Alive || amount <= 0 || HealthStat is not { } health || health.Value >= health.MaxValue)
            return false;
        health.Value += amount;
        HealSound?.Play();
        EventBus.Raise(Owner, KitEvents.OnHealthHeal, amount);
        return true;
    }

    /// <summary>Empties the stats. A second call does nothing; an override checks <see cref="HasDied"/> first.</summary>
    public virtual void Die(Vector3 position, Vector3 force, SceneObject? attacker)
    {
        if (HasDied)
            return;
        HasDied = true;
        if (HealthStat is { IsEmpty: false } health)
            health.Value = health.MinValue;
        if (ShieldStat is { IsEmpty: false } shield)
            shield.Value = shield.MinValue;
        DeathSound?.Play();
        SpawnRemains();
        Died?.Invoke();
        EventBus.Raise(Owner, KitEvents.OnDeath);
        if (DeactivateOnDeath)
            Owner.SetActive(false);
    }

    /// <summary>Back to life at the present maximum, so that a scaled enemy keeps its strength.</summary>
    public void Restore()
    {
        HasDied = false;
        spawnTime = Clock.LevelTime;
        ClearHitEffect();
        if (HealthStat is { } health)
            health.Value = health.MaxValue;
    }

    protected override void OnEnabled()
    {
        spawnTime = Clock.LevelTime;
        if (HasDied && DeactivateOnDeath)
            Restore();
    }

    protected override void OnDisabled() => ClearHitEffect();

    private float TakeFromShield(float amount)
    {
        if (ShieldStat is not { IsEmpty: false } shield)
            return amount;
        var absorbed = MathF.Min(amount, shield.Value - shield.MinValue);
        shield.Value -= absorbed;
        return amount - absorbed;
    }

    private void SpawnRemains()
    {
        const float apart = 0.35f;
        var count = m_SpawnedObjectsOnDeath.Count;
        for (var i = 0; i < count; i++)
        {
            var offset = count > 1 ? Vectors.FromYaw(Owner.Yaw + 90 + 360f * i / count) * apart : Vector3.Zero;
            var spawned = m_SpawnedObjectsOnDeath[i].Spawn(Owner.Position + offset, Owner.Rotation);
            SpawnedOnDeath?.Invoke(spawned);
        }
    }
}
