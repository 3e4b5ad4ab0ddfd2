namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Runs its children one after another for as long as each gives the result that lets it go on.</summary>
internal sealed class InOrder(TaskResult goOn, TreeTask[] children) : BranchTask(children)
{
    private int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            var result = Children[current].Tick();
            if (result != goOn)
                return result;
        }
        return goOn;
    }
}
