namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Succeeds when its child has finished, however that went.</summary>
internal sealed class Forgiving(TreeTask child) : BranchTask(child)
{
    protected override TaskResult OnUpdate() =>
        Children[0].Tick() == TaskResult.Running ? TaskResult.Running : TaskResult.Success;
}
