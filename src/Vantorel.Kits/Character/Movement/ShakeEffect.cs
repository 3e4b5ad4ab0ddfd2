namespace Vantorel.Kits.Character.Movement;

/// <summary>One short jolt of the camera.</summary>
public sealed class ShakeEffect : CharacterEffect
{
    public float Strength { get; init; } = 0.12f;

    protected override void OnStarted()
    {
        CameraRig.Main?.Jolt(Strength);
        Stop();
    }
}
