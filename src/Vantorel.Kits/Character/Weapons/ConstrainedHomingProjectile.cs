/*
 * Steers a bullet towards Target by turning its Velocity a little in each physics step. Turn waits
 * out the homing delay, looks to the originator's AimSource when there is no active target, and
 * otherwise hands over to SteerTo. A vertical bullet ends by dropping straight down near the saved
 * position.
 */
namespace Vantorel.Kits.Character.Weapons;

/// <summary>A bullet that turns towards its target, but only so fast.</summary>
public sealed class ConstrainedHomingProjectile : Projectile
{
    private const float DiveRange = 0.5f;

    /// <summary>Degrees in each physics step.</summary>
    public float m_MaxAngleRate;
    public float m_HomingStartAfterSec;

    /// <summary>Comes down on its target from above.</summary>
    public bool m_IsVertical;

    private SceneObject? m_Target;
    private Vector3 m_SavedTargetPosition;
    private double m_StartTime;

    public SceneObject? Target
    {
        get => m_Target;
        // The position is saved only here, so a dive begins over the place where the target stood
        // when it was set, even if it has moved since.
        set => (m_Target, m_SavedTargetPosition) = (value, value?.Position ?? default);
    }

    protected override bool SplashesOnScenery => m_IsVertical;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_StartTime = Clock.GameTime;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_Target = null;
    }

    protected override void Turn()
    {
        if (Clock.GameTime < m_StartTime + m_HomingStartAfterSec)
            return;
        if (m_Target is not { IsActive: true } target)
        {
            // A target found here is steered to from the next step on; this step still makes the
            // plain turn.
            if (Originator?.Get<AimSource>()?.Target is { } next)
                Target = next;
            base.Turn();
            return;
        }

        if (m_MaxAngleRate > 0)
            SteerTo(target);
        if (m_IsVertical && Owner.Position.FlatDistance(m_SavedTargetPosition) <= DiveRange)
            Velocity = -Vector3.UnitY * Velocity.Length();
    }

    private void SteerTo(SceneObject target)
    {
        if (target.Get<Collider>() is not { } body)
        {
            // With no collider to aim at, only the heading turns: 90 degrees off at a rate of 5
            // takes 18 steps.
            var turn = Maths.AngleBetween(Velocity.ToYaw(), (target.Position - Owner.Position).ToYaw());
            Velocity = Rotations.Yaw(Math.Clamp(turn, -m_MaxAngleRate, m_MaxAngleRate)).Rotate(Velocity);
            return;
        }
        var wanted = body.Bounds.Centre - Owner.Position;
        var angle = Velocity.AngleTo(wanted);
        // From straight behind, any way round is as short: go round level, and not through the floor.
        var axis =
            angle > 150
                ? Vector3.UnitY * (Vector3.Cross(Velocity, wanted).Y < 0 ? -1 : 1)
                : Vector3.Cross(Velocity, wanted).Normalised();
        // The axis is zero when the bullet already points at its target. The smaller angle
        // prevents overshoot: 3 degrees off at a rate of 5 turns 3.
        if (axis != default)
            Velocity = Rotations.About(axis, MathF.Min(angle, m_MaxAngleRate)).Rotate(Velocity);
    }
}
