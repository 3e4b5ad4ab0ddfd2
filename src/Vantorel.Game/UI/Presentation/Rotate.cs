namespace Vantorel.Game.UI.Presentation;

/// <summary>Turns its object about its own up axis, in physics steps.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    protected override void OnPhysicsStep() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.Yaw(Clock.Delta * rotationSpeed));
}
