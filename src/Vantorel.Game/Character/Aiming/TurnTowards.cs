namespace Vantorel.Game.Character.Aiming;

/// <summary>Turns a body a little in each tick until it faces a target, or a fixed way.</summary>
public sealed class TurnTowards : TreeTask
{
    /// <summary>What is turned; unset, the tree's own object.</summary>
    public Shared<SceneObject?>? rotationBody;
    public Shared<SceneObject?>? target;
    public Shared<Vector3> targetRotation = Vector3.Zero;
    public Shared<float> rotationEpsilon = 0.5f;
    public Shared<float> maxLookAtRotationDelta = 1;
    public Shared<bool> onlyY = false;

    /// <summary>Turns about the forward axis, in the upright plane.</summary>
    public bool usePhysics2D;

    /// <summary>Closes the last gap at once.</summary>
    public Shared<bool> isCorrectlyLookAtTarget = false;

    public override void OnReset()
    {
        (rotationBody, target, targetRotation, usePhysics2D) = (null, null, Vector3.Zero, false);
        (rotationEpsilon, maxLookAtRotationDelta, onlyY, isCorrectlyLookAtTarget) = (0.5f, 1, false, false);
    }

    protected override TaskResult OnUpdate()
    {
        var body = OwnerOr(rotationBody);
        var wanted = WantedRotation(body);
        if (body.Rotation.AngleTo(wanted) >= rotationEpsilon.Value)
        {
            body.Rotation = body.Rotation.Approach(wanted, maxLookAtRotationDelta.Value);
            return TaskResult.Running;
        }
        if (isCorrectlyLookAtTarget.Value)
            body.Rotation = wanted;
        return TaskResult.Success;
    }

    private Quaternion WantedRotation(SceneObject body)
    {
        if (ObjectIn(target) is not { } faced)
            return Rotations.Euler(targetRotation.Value);
        var way = faced.Position - body.Position;
        if (onlyY.Value)
            way = way.Flat();
        if (way.Length() < 0.01f)
            return body.Rotation;
        return usePhysics2D
            ? Rotations.About(Vector3.UnitZ, MathF.Atan2(way.Y, way.X) * Maths.ToDegrees)
            : Rotations.Facing(way);
    }
}
