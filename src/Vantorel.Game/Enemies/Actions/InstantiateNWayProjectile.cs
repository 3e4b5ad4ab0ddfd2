/*
 * Fires fans of bullets around a central yaw until the duration is over. OnStart prepares the fire
 * point, the count and the angle; OnUpdate can re-aim, and then calls Shoot for each bullet of a
 * volley when the interval has passed. The angle is shared state: it starts at m_StartAngle and is
 * overwritten when there is a target to aim at.
 */
namespace Corvel.CustomAction;

/// <summary>Fires fans of bullets at an interval, at a target or at a fixed angle. It always fires at least one.</summary>
public sealed class InstantiateNWayProjectile : VolleyTask
{
    public Shared<bool> setFirePositionYTo1 = new();
    public Shared<float> m_duration = new();
    public Shared<float> m_StartAngle = new();
    public Shared<SceneObject?> m_Target = new();
    public Shared<bool> m_IsFollowingTarget = new();
    public Shared<SceneObject?> rotationBody = new();
    public Shared<float> m_AngleRange = new();
    public Shared<float> m_shootInterval = new();
    public Shared<int> m_bulletCountPerOneShoot = 0;
    public Shared<Vector3> m_Torque = new();
    public Shared<float> m_AngleRate = new();
    public Shared<bool> isRandom = new();
    public Shared<string?> fireAnimatorTriggerParamaterName = new();

    private double startTime;
    private double nextShootTime;
    private float shootAngle;
    private SceneObject? firePointTransform;
    private SceneObject? body;
    private Animator? animator;
    private bool isFirstShootComplete;

    public void SetShootAngleToTarget()
    {
        // Leaves the last angle in place when the target or the fire point is gone, so firing goes
        // on in the old direction.
        if (ObjectIn(m_Target) is not { } target || firePointTransform == null)
            return;
        shootAngle = (target.Position - firePointTransform.Position).ToYaw();
        body?.Yaw = shootAngle;
    }

    /// <summary>
    /// With a range of 90 this gives an angle from -45 to 45.
    /// </summary>
    public float GetRandomAngleRange() => m_AngleRange.Value * (Rng.Value - 0.5f);

    public void Shoot(float angle)
    {
        if (firePointTransform?.Position is not { } start)
            return;
        var direction = Vectors.FromYaw(angle);
        var bullet = TakeBullet(setFirePositionYTo1.Value ? start.WithY(1) : start, direction);
        Launch(bullet, direction * m_VelocityMagnitude.Value, m_Torque.Value, m_AngleRate.Value, m_SpeedRate.Value);
        // Runs for each bullet, so a fan of three fires the trigger three times in one tick.
        if (fireAnimatorTriggerParamaterName.Value is { Length: > 0 } trigger)
            animator?.Fire(trigger);
    }

    public override void OnReset() => fireAnimatorTriggerParamaterName = "";

    protected override void OnStart()
    {
        firePointTransform = ObjectIn(firePosition);
        // The report doesn't stop the task; the next OnUpdate returns the failure.
        if (firePointTransform == null)
            ReportMissingFirePosition();
        (startTime, nextShootTime, shootAngle, isFirstShootComplete) = (Clock.LevelTime, 0, m_StartAngle.Value, false);
        // Writes the corrected count back to the shared variable. At least one bullet is needed
        // for a volley to fire anything.
        m_bulletCountPerOneShoot.Value = Math.Max(1, m_bulletCountPerOneShoot.Value);
        // Without a target there is nothing to turn towards, so the body and its animator are not
        // looked up.
        if (ObjectIn(m_Target) == null)
            return;
        if (OwnerOr(rotationBody) is var current && current != body)
            (body, animator) = (current, current.Get<Animator>());
        SetShootAngleToTarget();
    }

    protected override TaskResult OnUpdate()
    {
        var now = Clock.LevelTime;
        if (firePointTransform == null)
            return TaskResult.Failure;
        // Waits for the first pass to be complete, so even a duration of zero lets one volley out.
        if (isFirstShootComplete && startTime + m_duration.Value < now)
            return TaskResult.Success;
        if (m_IsFollowingTarget.Value)
            SetShootAngleToTarget();
        if (nextShootTime < now)
        {
            var count = m_bulletCountPerOneShoot.Value;
            for (var i = 0; i < count; i++)
                Shoot(shootAngle + AngleInFan(i, count));
            // Counts from the present tick, so volleys missed in a slow tick are not made up.
            nextShootTime = now + m_shootInterval.Value;
            Fired?.Invoke();
        }
        isFirstShootComplete = true;
        return TaskResult.Running;
    }

    /// <summary>
    /// Spreads the bullets evenly from edge to edge: a range of 90 and three bullets give -45, 0
    /// and 45. A single bullet goes down the middle, which also avoids dividing zero by zero.
    /// Random fans draw each angle separately.
    /// </summary>
    private float AngleInFan(int bullet, int count) =>
        isRandom.Value ? GetRandomAngleRange()
        : count == 1 ? 0
        : m_AngleRange.Value * (bullet / (count - 1f) - 0.5f);
}
