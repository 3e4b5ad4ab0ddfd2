namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Walks after a target until it is within a distance.</summary>
internal sealed class Pursuit(Shared<SceneObject?> target, float within) : Walking
{
    protected override TaskResult Steer(WalkAgent walker)
    {
        if (ObjectIn(target) is not { } quarry)
            return TaskResult.Failure;
        if (quarry.Position.FlatDistance(Owner.Position) <= within)
            return TaskResult.Success;
        walker.GoTo(quarry.Position);
        return TaskResult.Running;
    }
}
