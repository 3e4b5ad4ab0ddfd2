namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Switches something on for exactly as long as its child runs.</summary>
internal sealed class Bracket(Action<bool> set, TreeTask child) : BranchTask(child)
{
    protected override void OnStart() => set(true);

    protected override TaskResult OnUpdate() => Children[0].Tick();

    protected override void OnEnd() => set(false);
}
