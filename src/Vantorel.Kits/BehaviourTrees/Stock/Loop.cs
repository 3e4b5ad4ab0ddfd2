namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Runs its child a number of times, or for ever, whatever the child reports.</summary>
internal sealed class Loop(int? times, TreeTask child) : Decorator(child)
{
    private int runs;

    protected override bool RestsBetweenRuns => times is null;

    protected override void OnStart() => runs = 0;

    protected override bool MayRunChild() => times is null || runs < times;

    protected override void OnChildFinished(TaskResult result) => runs++;
}
