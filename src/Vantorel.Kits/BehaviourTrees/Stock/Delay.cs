namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Waits on the level clock, for a fixed or a drawn time.</summary>
internal sealed class Delay(Shared<float> shortest, Shared<float>? longest) : TreeTask
{
    private double endTime;

    protected override void OnStart() =>
        endTime = Clock.LevelTime + (longest is null ? shortest.Value : Rng.Range(shortest.Value, longest.Value));

    protected override TaskResult OnUpdate() => Clock.LevelTime >= endTime ? TaskResult.Success : TaskResult.Running;
}
