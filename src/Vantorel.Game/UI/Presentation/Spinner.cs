namespace Vantorel.Game.UI.Presentation;

/// <summary>Spins its object about the vertical from a random start, so that no two of a kind turn in step.</summary>
public sealed class Spinner : Behaviour
{
    /// <summary>Turns a second.</summary>
    public float Speed;

    private float m_angle;

    protected override void OnEnabled() => m_angle = Rng.Range(0f, 360f);

    protected override void OnFrame()
    {
        m_angle = (m_angle + Speed * 360 * Clock.Delta) % 360;
        Owner.Yaw = -m_angle;
    }
}
