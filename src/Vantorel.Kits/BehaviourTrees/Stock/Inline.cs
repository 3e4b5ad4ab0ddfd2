namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>A task whose whole update is one function.</summary>
internal sealed class Inline(Func<TaskResult> update) : TreeTask
{
    protected override TaskResult OnUpdate() => update();
}
