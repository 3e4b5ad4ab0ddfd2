namespace Vantorel.Content.Enemies.Figures;

/// <summary>Keeps a rotor turning whatever its figure's animator is playing.</summary>
internal sealed class Whirl(float degreesPerSecond) : Behaviour
{
    protected override void OnFrame() =>
        Owner.LocalRotation = Rotations.Yaw((float)(Clock.GameTime * degreesPerSecond % 360));
}
