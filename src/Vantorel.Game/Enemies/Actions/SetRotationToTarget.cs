/*
 * Works out the wanted rotation anew on each tick, so a moving target is followed. OnUpdate
 * succeeds once the owner is within rotationEpsilon of it; until then it hands Locomotion a
 * rotation maxLookAtRotationDelta nearer and keeps running.
 */
namespace Corvel.CustomAction;

/// <summary>Turns an enemy through its locomotion, a step each tick, towards a target or a fixed rotation.</summary>
public sealed class SetRotationToTarget : TreeTask
{
    public bool usePhysics2D;
    public Shared<float> rotationEpsilon = 0.5f;
    public Shared<float> maxLookAtRotationDelta = 1f;
    public Shared<bool> onlyY = new();
    public Shared<SceneObject?> target = new();
    public Shared<Vector3> targetRotation = new();

    private Locomotion? characterScript;

    public Quaternion Target()
    {
        if (ObjectIn(target) is not { } found)
            return Rotations.Euler(targetRotation.Value);
        var way = found.Position - Owner.Position;
        if (onlyY.Value)
            way = way.Flat();
        // In 2D the turn is about Z and 0 points along +X: a way of (0, 2, 0) gives 90 degrees.
        return usePhysics2D
            ? Rotations.About(Vector3.UnitZ, MathF.Atan2(way.Y, way.X) * Maths.ToDegrees)
            : Rotations.Facing(way);
    }

    public override void OnReset()
    {
        (usePhysics2D, onlyY, target, targetRotation) = (false, false, new(), Vector3.Zero);
        (rotationEpsilon, maxLookAtRotationDelta) = (0.5f, 1f);
    }

    protected override void OnAwake() => characterScript = Owner.Get<Locomotion>();

    protected override TaskResult OnUpdate()
    {
        var wanted = Target();
        if (Owner.Rotation.AngleTo(wanted) < rotationEpsilon.Value)
            return TaskResult.Success;
        // Tested after the angle, so an enemy without Locomotion still succeeds when it already
        // faces the right way.
        if (characterScript == null)
            return TaskResult.Failure;
        characterScript.SetRotation(Owner.Rotation.Approach(wanted, maxLookAtRotationDelta.Value));
        return TaskResult.Running;
    }
}
