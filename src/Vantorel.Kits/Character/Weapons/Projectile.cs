namespace Vantorel.Kits.Character.Weapons;

/// <summary>A bullet. Those of shooters without a <see cref="Locomotion"/> count as the enemy's.</summary>
public class Projectile : ImpactObject
{
    public float Lifespan = 8;

    private (BounceMode Bounce, bool Pierces, float AngleRate, float SpeedRate, SpawnRecipe? Splash) asBuilt;

    static Projectile() => ProcessState.OnReset(() => EnemyProjectileInitialVelocityDecreaseRatio = 0);

    public static float EnemyProjectileInitialVelocityDecreaseRatio { get; set; }

    public override void Launch(Vector3 velocity, Vector3 torque, in Impact impact)
    {
        if (impact.Originator?.Get<Locomotion>() == null)
            velocity *= 1 - Math.Clamp(EnemyProjectileInitialVelocityDecreaseRatio, 0, 0.5f);
        base.Launch(velocity, torque, impact);
        DismissAfter(Lifespan);
    }

    public void SetBounceAndPiecing(BounceMode mode, bool hasPiecing) => (Bounce, m_hasPiecing) = (mode, hasPiecing);

    protected override void OnCreated() =>
        asBuilt = (Bounce, m_hasPiecing, m_AngleRate, m_SpeedRate, m_SplashExplosionObjectOnDestruction);

    // What one shooter set for one flight must not reach the next user of a pooled bullet.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Bounce, m_hasPiecing, m_AngleRate, m_SpeedRate, m_SplashExplosionObjectOnDestruction) = asBuilt;
        m_TargetAfterStop = null;
    }
}
