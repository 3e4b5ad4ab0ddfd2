/*
 * Turns by at most one tick's step each update, and fails when there is no target.
 */
namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Turns a body about the upright axis until it faces a target.</summary>
internal sealed class Facing(Shared<SceneObject?> target, float degreesPerSecond, SceneObject? body) : TreeTask
{
    protected override TaskResult OnUpdate()
    {
        if (ObjectIn(target) is not { } faced)
            return TaskResult.Failure;
        var turned = body ?? Owner;
        var left = Maths.AngleBetween(turned.Yaw, (faced.Position - turned.Position).ToYaw());
        var step = degreesPerSecond * Tree.TickTime;
        turned.Yaw += Math.Clamp(left, -step, step);
        // Judged by the angle before the turn: at 6 degrees a step, 10 left turns 6 and runs on,
        // then 4 left finishes.
        return MathF.Abs(left) <= step ? TaskResult.Success : TaskResult.Running;
    }
}
