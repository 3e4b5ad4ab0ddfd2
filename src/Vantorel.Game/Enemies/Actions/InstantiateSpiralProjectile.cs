/*
 * Fires full rings of bullets at an interval until the duration is over. OnStart sets the first
 * angle and the count, and OnUpdate fires a ring through Shoot and then advances the shared angle.
 * That advance between rings is what bends them into spirals.
 */
namespace Corvel.CustomAction;

/// <summary>Fires rings of bullets, each turned from the last, which makes spirals.</summary>
public sealed class InstantiateSpiralProjectile : VolleyTask
{
    public Shared<float> m_duration = new();
    public Shared<float> m_StartAngle = new();

    /// <summary>The turn of the ring, in each volley or each tick.</summary>
    public Shared<float> m_AngleRate = new();
    public Shared<bool> m_AddAnglePerShoot = new();
    public Shared<float> m_shootInterval = new();
    public Shared<int> m_bulletCountPerOneShoot = 0;
    public Shared<Vector3> m_Torque = new();
    public Shared<float> m_BulletAngleRate = new();

    private double startTime;
    private double nextShootTime;
    private float shootAngle;
    private SceneObject? firePointTransform;

    public void Shoot(float angle)
    {
        if (firePointTransform == null)
            return;
        // The angle is relative to the fire point's level forward, so turning the fire point turns
        // the whole ring.
        var direction = Rotations.Yaw(angle).Rotate(firePointTransform.Forward.Flat());
        var bullet = TakeBullet(firePointTransform.Position, direction);
        Launch(
            bullet,
            direction * m_VelocityMagnitude.Value,
            m_Torque.Value,
            m_BulletAngleRate.Value,
            m_SpeedRate.Value
        );
    }

    protected override void OnStart()
    {
        firePointTransform = ObjectIn(firePosition);
        if (firePointTransform == null)
            ReportMissingFirePosition();
        (startTime, nextShootTime, shootAngle) = (Clock.LevelTime, 0, m_StartAngle.Value);
        // Keeps the count at one or more, so the division by it in OnUpdate can't meet a zero.
        m_bulletCountPerOneShoot.Value = Math.Max(1, m_bulletCountPerOneShoot.Value);
    }

    protected override TaskResult OnUpdate()
    {
        var now = Clock.LevelTime;
        if (firePointTransform == null)
            return TaskResult.Failure;
        // Comes before firing, so no ring leaves in the tick that ends the task.
        if (startTime + m_duration.Value < now)
            return TaskResult.Success;
        var fires = nextShootTime < now;
        if (fires)
        {
            var count = m_bulletCountPerOneShoot.Value;
            // Four bullets stand at 0, 90, 180 and 270 degrees from the ring's angle. The float
            // 360 keeps fractions, as in a ring of seven.
            for (var i = 0; i < count; i++)
                Shoot(shootAngle + i * 360f / count);
            nextShootTime = now + m_shootInterval.Value;
            Fired?.Invoke();
        }
        // With a rate of 10 and a ring every fourth tick, rings differ by 10 degrees if the angle
        // is added per shot, and by 40 if it is added per tick. The second way depends on the tick
        // rate.
        if (fires || !m_AddAnglePerShoot.Value)
            shootAngle += m_AngleRate.Value;
        return TaskResult.Running;
    }
}
