/*
 * Fires a single round and finishes in the same update. OnUpdate first checks that a homing shot
 * can home, then calls Shoot for each point in the list, or for the single fire position if the
 * list is empty. Shoot picks the direction, takes a bullet and launches it.
 */
namespace Corvel.CustomAction;

/// <summary>Fires one aimed, straight or homing bullet from each of its fire points.</summary>
public sealed class InstantiateProjectile : VolleyTask
{
    public Shared<List<SceneObject>?> firePositions = new();
    public Shared<SceneObject?> target = new();
    public Shared<float> m_BulletAngleRate = new();
    public Shared<bool> m_RandomRate = false;
    public Shared<bool> m_IgnoreY = false;
    public Shared<bool> m_IsHoming = false;
    public Shared<float> m_MaxAngleRate = 1f;

    public void Shoot(SceneObject shootOriginTransform)
    {
        var (origin, direction) = (shootOriginTransform.Position, shootOriginTransform.Forward);
        var speed = m_VelocityMagnitude.Value;
        var quarry = ObjectIn(target);
        // An aimed shot keeps its slope even with m_IgnoreY set. Homing shots start out level
        // along the fire point's forward, and the bullet is left to do the turning.
        if (quarry != null && !m_IsHoming.Value)
        {
            direction = (AimPoint(quarry) - origin).Normalised();
            speed += m_RandomRate.Value ? Rng.Range(-2, 2) : 0;
        }
        else if (m_IsHoming.Value || m_IgnoreY.Value)
            direction = direction.Flat().Normalised();

        var bullet = TakeBullet(origin, direction);
        // The target may be null here, in which case the bullet gets no quarry.
        if (m_IsHoming.Value && bullet is ConstrainedHomingProjectile homing)
            (homing.m_MaxAngleRate, homing.Target) = (m_MaxAngleRate.Value, quarry);

        var (angleRate, speedRate) = (m_BulletAngleRate.Value, m_SpeedRate.Value);
        // Treats the set rates as limits: an angle rate of -30 gives anything between -30 and 30,
        // and the speed rate falls between 0 and its set value.
        if (m_RandomRate.Value)
            (angleRate, speedRate) = (Rng.Range(-MathF.Abs(angleRate), MathF.Abs(angleRate)), Rng.Range(0, speedRate));
        Launch(bullet, direction * speed, Vector3.Zero, angleRate, speedRate);
    }

    protected override void OnStart()
    {
        if (ObjectIn(firePosition) == null && firePositions.IsNone)
            ReportMissingFirePosition();
    }

    protected override TaskResult OnUpdate()
    {
        // Checked before the first shot, so a wrong or missing prefab fails the task without
        // firing from some of the points.
        if (m_IsHoming.Value && ProjectilePrefab.Value?.Prototype.Get<ConstrainedHomingProjectile>() == null)
        {
            Log.Error($"{Owner} fires a homing shot that cannot home");
            return TaskResult.Failure;
        }
        if (firePositions.Value is { Count: > 0 } points)
            foreach (var point in points)
                Shoot(point);
        else if (ObjectIn(firePosition) is { } point)
            Shoot(point);
        else
            return TaskResult.Failure;
        Fired?.Invoke();
        return TaskResult.Success;
    }

    /// <summary>
    /// Aims one unit above the position of something that walks, whose position may be at its feet.
    /// Other targets are aimed at by the centre of their collider, or by their position if they
    /// have none.
    /// </summary>
    private static Vector3 AimPoint(SceneObject quarry) =>
        quarry.GetInParents<Locomotion>() != null
            ? quarry.Position + Vector3.UnitY
            : quarry.Get<Collider>()?.Bounds.Centre ?? quarry.Position;
}
