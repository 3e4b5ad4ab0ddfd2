namespace Vantorel.Game.UI.Presentation;

/// <summary>Rolls its object at a speed of its own, which makes a curved laser writhe.</summary>
public sealed class CRotator : Behaviour
{
    public float angle;

    protected override void OnStarted() => angle = Rng.Range(45f, 90f);

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Rotations.About(Vector3.UnitZ, angle * Clock.Delta)
        );
}
