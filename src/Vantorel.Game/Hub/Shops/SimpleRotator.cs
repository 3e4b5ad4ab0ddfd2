namespace Vantorel.Game.Hub.Shops;

/// <summary>Turns its object about the world's upright axis.</summary>
public sealed class SimpleRotator : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() =>
        Owner.Rotation = Quaternion.Normalize(Rotations.Yaw(speed * Clock.Delta) * Owner.Rotation);
}
