namespace Vantorel.Kits.Character.Weapons;

/// <summary>Hurts everything within its radius once, but never whoever set it off.</summary>
public sealed class Explosion : Behaviour
{
    public float Radius = 2;
    public LayerSet ImpactLayers = LayerSet.Enemies;
    public float ImpactForce = 2;
    public int ImpactForceFrames = 1;

    /// <summary>Seconds for which the object stays after the blast.</summary>
    public float Lifespan = 1;
    public HitEffectPreset? m_hitEffectPreset;

    /// <summary>Also sweeps away the bullets in reach that are on its layers.</summary>
    public bool m_RemoveProjectiles;
    public bool m_DontDestroyAfterExplosion;
    public bool m_CrashDamageAfterExplosion;
    public Sound? Sound;

    /// <summary>Shows the blast, given its place and radius.</summary>
    public Action<Vector3, float>? Effect;

    private readonly Collider[] inReach = new Collider[64];
    private readonly List<Health> hurt = [];
    private double? returnTime;

    /// <summary>Spawns a recipe's explosion at the size of the radius, and sets it off.</summary>
    public static void SetOff(
        SpawnRecipe? recipe,
        Vector3 position,
        Vector3 normal,
        float radius,
        float damage,
        float force,
        int frames,
        SceneObject? originator
    )
    {
        if (recipe?.Spawn(position, normal) is not { } spawned)
            return;
        spawned.LocalScale = new Vector3(radius);
        if (spawned.Get<Explosion>() is not { } explosion)
            return;
        explosion.Radius = radius;
        explosion.Explode(damage, force, frames, originator);
    }

    public void Explode(float damage, float force, int frames, SceneObject? originator)
    {
        // A kill may send this object back to the pool before the loop is over.
        var (centre, radius) = (Owner.Position, Radius);
        returnTime = m_DontDestroyAfterExplosion ? null : Clock.GameTime + Lifespan;
        Effect?.Invoke(centre, radius);
        Sound?.Play();
        if (m_RemoveProjectiles)
            RemoveProjectiles(centre);
        if (m_CrashDamageAfterExplosion)
            SetMeleeAttackDamage(damage);

        hurt.Clear();
        var count = PhysicsWorld.OverlapSphere(centre, radius, ImpactLayers, inReach, triggers: m_RemoveProjectiles);
        foreach (var collider in inReach.AsSpan(0, count))
        {
            if (!collider.Owner.IsActive || originator != null && collider.Owner.IsWithin(originator))
                continue;
            var amount = DamageShield.Filter(collider, damage);
            if (amount <= 0 || collider.Owner.GetInParents<Health>() is not { } health || hurt.Contains(health))
                continue;
            hurt.Add(health);
            var away = (health.Owner.Position - centre).Flat();
            health.Damage(
                amount,
                collider.ClosestPoint(centre),
                away,
                force,
                frames,
                radius,
                originator,
                collider,
                m_hitEffectPreset,
                false
            );
        }
    }

    public void SetMeleeAttackDamage(float damageAmount) => EventBus.Raise(Owner, KitEvents.SetDamage, damageAmount);

    protected override void OnEnabled() => returnTime = null;

    protected override void OnFrame()
    {
        if (Clock.GameTime >= returnTime)
            ObjectPool.Return(Owner);
    }

    private void RemoveProjectiles(Vector3 centre)
    {
        for (var i = ImpactObject.Live.Count - 1; i >= 0; i--)
            if (
                ImpactObject.Live[i] is Projectile bullet
                && ImpactLayers.Contains(bullet.Owner.Layer)
                && Vector3.Distance(bullet.Owner.Position, centre) <= Radius
            )
                bullet.Dismiss();
    }
}
