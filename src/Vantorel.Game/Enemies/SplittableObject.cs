/*
 * Fires m_SplitCount bullets from the pool, evenly spread on a circle, and then returns its own
 * object to the pool. A caller uses Init to hand over the shooter and the damage; with
 * m_AutoShootOnEnable, OnEnabled fires with the values already in the fields. Both ways end in
 * ShootSplitBullets, which uses the object up.
 */
namespace Vantorel.Game.Enemies;

/// <summary>A split shot: fires a ring of bullets around itself and goes back to the pool.</summary>
public sealed class SplittableObject : Behaviour, ISplittable
{
    private const float RingRadius = 0.5f;

    public SceneObject? m_Shooter;
    public float m_DamageAmount = 100;
    public bool m_AutoShootOnEnable;
    public required Template m_Projectile;
    public float m_SpawnYPosition = 1;
    public float m_StartDegree = 45;
    public int m_SplitCount = 4;
    public LayerSet m_ImpactLayers = LayerSet.AllBut(
        Layers.TransparentEffects,
        Layers.IgnoreRaycast,
        Layers.UI,
        Layers.Overlay
    );
    public float m_ImpactForce = 10;
    public int m_ImpactForceFrames = 2;
    public Action<Vector3, Vector3>? m_SurfaceImpact;
    public float m_VelocitySpeed = 7;
    public BounceMode m_BounceMode;
    public bool m_HasPiecing;
    public float m_AngleRate;
    public float m_SpeedRate;
    public Template? m_SplitEffectPrefab;

    public SceneObject? Shooter
    {
        get => m_Shooter;
        set => m_Shooter = value;
    }
    public float Damage
    {
        get => m_DamageAmount;
        set => m_DamageAmount = value;
    }

    public void Init(SplitOrder messageParams)
    {
        (m_Shooter, m_DamageAmount) = messageParams;
        ShootSplitBullets();
    }

    public void ShootSplitBullets()
    {
        var centre = Owner.Position;
        var impact = new Impact
        {
            Damage = m_DamageAmount,
            Force = m_ImpactForce,
            ForceFrames = m_ImpactForceFrames,
            Layers = m_ImpactLayers,
            Originator = m_Shooter,
            CriticalMultiplier = 1,
        };
        for (var i = 0; i < m_SplitCount; i++)
        {
            // The float 360f keeps fractions of a degree when the count does not divide 360. Four
            // bullets from 45 degrees go out at 45, 135, 225 and 315; a count of 0 fires none, but
            // the object still goes back to the pool.
            var turn = Rotations.Yaw(i * 360f / m_SplitCount + m_StartDegree);
            var direction = turn.Rotate(Vector3.UnitZ);
            // The height comes from m_SpawnYPosition, not from the object, so the ring starts at
            // the same level wherever the object is.
            var start = centre.WithY(m_SpawnYPosition) + direction * RingRadius;
            // The turn is combined with the prototype's own rotation, which would otherwise be
            // lost.
            var bullet = ObjectPool
                .Take(m_Projectile, start, turn * m_Projectile.Prototype.Rotation)
                .Require<Projectile>();
            bullet.HitEffect = m_SurfaceImpact ?? bullet.HitEffect;
            bullet.Launch(direction * m_VelocitySpeed, Vector3.Zero, impact);
            bullet.SetBounceAndPiecing(m_BounceMode, m_HasPiecing);
            bullet.SetAngleRate(m_AngleRate);
            bullet.SetSpeedRate(m_SpeedRate);
        }
        if (m_SplitEffectPrefab != null)
            ObjectPool.Take(m_SplitEffectPrefab, centre);
        ObjectPool.Return(Owner);
    }

    protected override void OnEnabled()
    {
        if (m_AutoShootOnEnable)
            ShootSplitBullets();
    }
}
