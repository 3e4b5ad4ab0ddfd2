namespace Corvel.CustomAction;

/// <summary>Stores the unit direction to a target, or a given vector when there is no target.</summary>
public sealed class GetRotationEulerToTarget : TreeTask
{
    public Shared<SceneObject?> target = new();
    public Shared<Vector3> vector3 = new();
    public Shared<Vector3> storeValue = new();

    public Vector3 TargetDirection() =>
        ObjectIn(target) is { } found ? (found.Position - Owner.Position).Normalised() : vector3.Value;

    public override void OnReset() => (target, vector3, storeValue) = (new(), new(), new());

    protected override TaskResult OnUpdate()
    {
        storeValue.Value = TargetDirection();
        return TaskResult.Success;
    }
}
