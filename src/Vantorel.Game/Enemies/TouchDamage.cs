/*
 * Gives derived classes a way to hurt one character per call. OnStarted settles the hitboxes,
 * asking CollectHitboxes only if none were set, and allocates the buffer for overlap results.
 * HitFirstCharacter then tests the hitboxes in order and stops at the first character it damages.
 * When to call it, and with what damage, is up to the derived class.
 */
namespace Vantorel.Game.Enemies;

/// <summary>What contact damage and melee weapons share: hitboxes that hurt the first character found in them.</summary>
public abstract class TouchDamage : Behaviour
{
    /// <summary>Left empty, they are collected when the object starts.</summary>
    public Collider?[] hitboxColliders = [];
    public LayerSet m_ImpactLayers = LayerSet.Player;
    public int m_MaxCollisionCount = 20;
    public float ImpactForce;
    public int ImpactForceFrames;
    public HitEffectPreset? m_hitEffectPreset;

    /// <summary>
    /// Reused by each overlap test. Its size is fixed in OnStarted, so a later change of
    /// m_MaxCollisionCount has no effect.
    /// </summary>
    private Collider[] m_CollidersHit = [];

    /// <summary>The value of the nearest "Damage" stat on the object or above it.</summary>
    protected float? StatDamage => Owner.GetInParents<StatSet>()?.Get(Stat.Damage)?.Value;

    protected abstract List<Collider> CollectHitboxes();

    protected override void OnStarted()
    {
        if (hitboxColliders.Length == 0)
            hitboxColliders = [.. CollectHitboxes()];
        if (hitboxColliders.Length == 0)
            Log.Info("Enemy Weapon collider is not set");
        m_CollidersHit = new Collider[m_MaxCollisionCount];
    }

    protected bool HitFirstCharacter(float damage, float radius)
    {
        foreach (var hitbox in hitboxColliders)
        {
            if (hitbox == null)
                break;
            var count = PhysicsWorld.Overlap(hitbox, m_ImpactLayers, m_CollidersHit);
            // A full buffer may mean that more colliders overlapped than it could hold, and a
            // character could be among those left out.
            if (count == m_CollidersHit.Length)
                Log.Warning(
                    $"Warning: The maximum number of colliders have been hit by {Owner.Name}. Consider increasing the Max Collision Count value."
                );
            foreach (var found in m_CollidersHit.AsSpan(0, count))
            {
                // Both components must be found from the collider's object upwards; anything else
                // is passed over and the search goes on.
                if (
                    found.Owner.GetInParents<Locomotion>() is not { } character
                    || found.Owner.GetInParents<Health>() is not { } health
                )
                    continue;
                var position = character.Owner.Position;
                health.Damage(
                    damage,
                    position,
                    (position - Owner.Position).Flat(),
                    ImpactForce,
                    ImpactForceFrames,
                    radius,
                    Owner,
                    null,
                    m_hitEffectPreset,
                    false
                );
                return true;
            }
        }
        return false;
    }
}
