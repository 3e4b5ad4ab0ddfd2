namespace Vantorel.Kits.Character.Movement;

/// <summary>One short jolt of the camera.</summary>
public sealed class ShakeEffect : CharacterEffect
{
    public float Magnitude { get; init; } = 0.4f;

    protected override void OnStarted()
    {
        CameraShake.Start(Magnitude, 8, 0, 0.18f);
        Stop();
    }
}
