namespace Vantorel.Game.UI.Presentation;

/// <summary>Turns its object about the vertical, if asked in a direction drawn anew each time it is enabled.</summary>
public sealed class RotateRandom : Behaviour
{
    /// <summary>Degrees a physics step.</summary>
    public float speed;
    public bool isRandomRotateOnEnable;
    public float yRotataion;

    private float m_Speed;

    protected override void OnEnabled() => m_Speed = isRandomRotateOnEnable && Rng.Range(0, 2) == 0 ? -speed : speed;

    protected override void OnPhysicsStep()
    {
        yRotataion = (yRotataion + m_Speed) % 360;
        Owner.Yaw = yRotataion;
    }
}
