namespace Vantorel.Kits.Character.Weapons;

/// <summary>An object that flies by itself once launched: it curves, speeds up or slows, falls and bounces.</summary>
public partial class FlyingObject : Behaviour
{
    private const float StoppedSpeed = 0.05f;

    /// <summary>The size with which it strikes things. It needs no collider.</summary>
    public float Radius = 0.15f;

    /// <summary>Metres a second, each second, downwards.</summary>
    public float Gravity;
    public bool FacesFlight = true;
    public LayerSet ImpactLayers = LayerSet.Walls;
    public BounceMode Bounce;

    /// <summary>Degrees of turn in each physics step.</summary>
    public float m_AngleRate;

    /// <summary>Change of speed in each physics step.</summary>
    public float m_SpeedRate;
    public bool m_RemainWhenStop;
    public bool m_ReturnWhenStop;
    public bool m_GoToTargetWhenStop;
    public bool m_GoToTargetSpeedAndAngleRateReset;
    public bool m_GoToTargetSpeedChange;
    public float m_GoToTargetSpeed;
    public SceneObject? m_TargetAfterStop;
    public bool m_hasPiecing;

    private Vector3 m_FirstVelocity;
    private Vector3 spin;
    private Vector3 facedVelocity;

    public Vector3 Velocity { get; set; }
    public SceneObject? Originator { get; private set; }
    public bool IsFlying { get; protected set; }

    /// <summary>Counts launches, which tells one flight of a pooled object from the next.</summary>
    protected int Flight { get; private set; }

    /// <param name="torque">Degrees a second about each axis.</param>
    public void Launch(Vector3 velocity, Vector3 torque, SceneObject? originator)
    {
        (Velocity, m_FirstVelocity, spin, Originator) = (velocity, velocity, torque, originator);
        Flight++;
        IsFlying = Enabled = Owner.SmoothsSteps = true;
        facedVelocity = default;
        sweepStart = null;
        passed.Clear();
        Face();
    }

    public void SetAngleRate(float angleRateDegree) => m_AngleRate = angleRateDegree;

    public void SetSpeedRate(float speedRate) => m_SpeedRate = speedRate;

    public void SetTargetAfterStop(SceneObject? target) => m_TargetAfterStop = target;

    protected override void OnDisabled() => IsFlying = false;

    protected override void OnPhysicsStep()
    {
        if (!IsFlying)
            return;
        Turn();
        ChangeSpeed();
        if (!IsFlying)
            return;
        Velocity -= Vector3.UnitY * Gravity * Clock.PhysicsStep;
        Travel(Velocity * Clock.PhysicsStep);
        Face();
    }

    protected virtual void Turn()
    {
        if (m_AngleRate != 0)
            Velocity = Rotations.Yaw(m_AngleRate).Rotate(Velocity);
    }

    /// <summary>It has struck something or, with no hit, slowed to nothing.</summary>
    protected virtual void OnCollision(CastHit? hit)
    {
        if (hit is { } wall && Bounce != BounceMode.None)
            Rebound(wall.Normal);
        else
            IsFlying = false;
    }

    protected void Rebound(Vector3 normal)
    {
        // A level flight stays level, even off an edge.
        if (Velocity.Y == 0 && normal.Flat().Normalised() is var level && level != default)
            normal = level;
        var away = Vector3.Dot(Velocity, normal) < 0 ? Vector3.Reflect(Velocity, normal) : Velocity;
        if (Bounce == BounceMode.RandomReflect)
            away = Rotations.Yaw(Rng.Range(-70f, 70f)).Rotate(normal) * away.Length();
        Velocity = away;
    }

    private void ChangeSpeed()
    {
        if (m_SpeedRate == 0)
            return;
        var speed = Velocity.Length();
        if (m_SpeedRate < 0 && m_ReturnWhenStop)
            Velocity += m_FirstVelocity.Normalised() * m_SpeedRate;
        else if (m_SpeedRate > 0 || speed >= StoppedSpeed)
            Velocity = Velocity.Normalised() * MathF.Max(0, speed + m_SpeedRate);
        else if (m_RemainWhenStop)
            Linger();
        else
            OnCollision(null);
    }

    private void Linger()
    {
        if (m_GoToTargetSpeedAndAngleRateReset)
            m_SpeedRate = m_AngleRate = 0;
        if (!m_GoToTargetWhenStop)
            return;
        if (!m_TargetAfterStop.IsAlive())
            m_TargetAfterStop = CameraRig.Main?.Character;
        if (m_TargetAfterStop is { } target)
            Velocity =
                (target.Position - Owner.Position).Flat().Normalised()
                * (m_GoToTargetSpeedChange ? m_GoToTargetSpeed : m_FirstVelocity.Length());
    }

    private void Face()
    {
        if (spin != Vector3.Zero)
            Owner.Rotation *= Rotations.Euler(spin * Clock.PhysicsStep);
        else if (FacesFlight && Velocity != facedVelocity && Velocity != Vector3.Zero)
            Owner.Rotation = Rotations.Facing(facedVelocity = Velocity);
    }
}
