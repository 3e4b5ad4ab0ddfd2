namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>A task that steers the acting object's agent, and halts it when it ends.</summary>
internal abstract class Walking : TreeTask
{
    private WalkAgent? agent;

    protected override void OnAwake() => agent = Owner.Get<WalkAgent>();

    protected sealed override TaskResult OnUpdate() => agent is null ? TaskResult.Failure : Steer(agent);

    protected override void OnEnd() => agent?.Halt();

    protected abstract TaskResult Steer(WalkAgent walker);
}
