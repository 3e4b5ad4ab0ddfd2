namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Runs its child while a condition holds, and fails, interrupting the child, on the first tick it does not.</summary>
internal sealed class Guard(Func<bool> condition, TreeTask child) : BranchTask(child)
{
    protected override TaskResult OnUpdate() => condition() ? Children[0].Tick() : TaskResult.Failure;
}
