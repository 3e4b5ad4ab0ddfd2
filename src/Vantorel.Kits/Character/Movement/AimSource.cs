namespace Vantorel.Kits.Character.Movement;

/// <summary>What a character is aiming at. Its guns, its homing bullets and its roll all ask here.</summary>
public sealed class AimSource : Behaviour
{
    public SceneObject? Target { get; set; }

    /// <summary>The middle of an object's collider, or its position when it has none.</summary>
    public static Vector3 MiddleOf(SceneObject target) => target.Get<Collider>()?.WorldCentre ?? target.Position;

    /// <summary>Towards the target, or straight ahead without one.</summary>
    public Vector3 DirectionFrom(Vector3 point) =>
        Target is { IsActive: true } target && (MiddleOf(target) - point).Normalised() is var way && way != default
            ? way
            : Owner.Forward;
}
