/*
 * Turns the spinner by adding rotationSpeed to its angle on each physics step and writing the
 * result to the look value.
 */
namespace Vantorel.Game.Core.Startup;

/// <summary>The loading spinner.</summary>
public sealed class Loading_inner : Behaviour
{
    public const string RotationValue = "_Rotation";

    public LookValues mat = null!;

    /// <summary>Degrees for each physics step.</summary>
    public float rotationSpeed;

    private float rotation;

    protected override void OnStarted() => rotation = mat[RotationValue];

    /// <summary>
    /// Wraps both ways: 355 plus 7 gives 362 and becomes 0, while 5 minus 7 gives -2 and becomes
    /// 360.
    /// </summary>
    protected override void OnPhysicsStep() =>
        mat[RotationValue] = rotation = (rotation + rotationSpeed) switch
        {
            <= 0 => 360,
            >= 360 => 0,
            var turned => turned,
        };
}
