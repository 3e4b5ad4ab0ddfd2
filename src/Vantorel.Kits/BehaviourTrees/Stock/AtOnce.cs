namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Runs all its children side by side, until one fails or either the first or the last has finished.</summary>
internal sealed class AtOnce(bool firstDecides, TreeTask[] children) : BranchTask(children)
{
    private bool isFirstTick;

    protected override void OnStart() => isFirstTick = true;

    protected override TaskResult OnUpdate()
    {
        var outcome = TaskResult.Success;
        foreach (var child in Children)
        {
            if (!isFirstTick && !child.IsRunning)
                continue;
            var result = child.Tick();
            if (result == TaskResult.Running)
                outcome = result;
            else if (firstDecides || result == TaskResult.Failure)
                return result;
        }
        isFirstTick = false;
        return outcome;
    }
}
