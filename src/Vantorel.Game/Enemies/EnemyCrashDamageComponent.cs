namespace Assets.Script.Enemy;

/// <summary>Hurts a character that touches its hitboxes, twice a second at most.</summary>
public sealed class EnemyCrashDamageComponent : TouchDamage
{
    private const float HitInterval = 0.5f;

    // Read at the first step of each use, not on enabling: a pooled minion is scaled only after it has been taken.
    private float? m_Damage;
    private double m_LastHitTime;

    public EnemyCrashDamageComponent() => (ImpactForce, ImpactForceFrames) = (10, 2);

    public void SetDamage(float damage) => m_Damage = damage;

    protected override List<Collider> CollectHitboxes() => Owner.GetAll<Collider>();

    protected override void OnCreated() => EventBus.Register(Owner, KitEvents.SetDamage, SetDamage);

    protected override void OnStarted()
    {
        foreach (var hitbox in hitboxColliders)
            if (hitbox == null)
                Log.Warning("hitboxColliders[{0}] is null! Hitbox should be set!");
        base.OnStarted();
    }

    protected override void OnDisabled() => m_Damage = null;

    protected override void OnPhysicsStep()
    {
        var damage = m_Damage ??= StatDamage ?? 0;
        if (Clock.LevelTime > m_LastHitTime + HitInterval && HitFirstCharacter(damage, 0))
            m_LastHitTime = Clock.LevelTime;
    }
}
