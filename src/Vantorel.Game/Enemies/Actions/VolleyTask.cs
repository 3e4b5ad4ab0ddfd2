namespace Corvel.CustomAction;

/// <summary>What the tasks that fire pooled bullets have in common.</summary>
public abstract class VolleyTask : StrikingTask
{
    public Shared<Template?> ProjectilePrefab = new();
    public Shared<SceneObject?> firePosition = new();
    public Shared<float> m_VelocityMagnitude = new();
    public Shared<float> m_SpeedRate = new();
    public Shared<float> m_DamageAmount = new();
    public LayerSet m_bulletLayer;

    /// <summary>Shows a bullet's hit, given its point and normal.</summary>
    public Action<Vector3, Vector3>? m_SurfaceImpact;

    /// <summary>Told of each volley, for its sound and flash.</summary>
    public Action? Fired { get; set; }

    protected void ReportMissingFirePosition() => Log.Error($"{Owner} fireposition is null!!");

    protected Projectile TakeBullet(Vector3 position, Vector3 direction)
    {
        var template = ProjectilePrefab.Value ?? throw new ContentException($"{Owner} has no bullet to fire");
        return ObjectPool.Take(template, position, Rotations.Facing(direction)).Require<Projectile>();
    }

    protected void Launch(Projectile bullet, Vector3 velocity, Vector3 torque, float angleRate, float speedRate)
    {
        bullet.HitEffect = m_SurfaceImpact ?? bullet.HitEffect;
        bullet.Launch(velocity, torque, ImpactOf(m_DamageAmount.Value));
        bullet.SetAngleRate(angleRate);
        bullet.SetSpeedRate(speedRate);
        bullet.Owner.Layer = m_bulletLayer.SingleLayer;
    }
}
