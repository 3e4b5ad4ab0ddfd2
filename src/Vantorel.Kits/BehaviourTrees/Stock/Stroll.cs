/*
 * Picks a destination on the first tick after a start, then on later ticks only watches for
 * arrival or the deadline; the base class halts the agent when the task ends.
 */
namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Walks to a random free spot nearby. It gives up when the walk takes far longer than it should.</summary>
internal sealed class Stroll(float shortest, float longest) : Walking
{
    private const int Tries = 6;

    private bool hasSetOut;
    private double giveUpTime;

    /// <summary>
    /// A repeated task runs on the same instance, so without this it would judge the new run by the
    /// old walk's deadline.
    /// </summary>
    protected override void OnStart() => hasSetOut = false;

    protected override TaskResult Steer(WalkAgent walker)
    {
        if (hasSetOut)
            return walker.HasArrived || Clock.LevelTime > giveUpTime ? TaskResult.Success : TaskResult.Running;
        for (var i = 0; i < Tries; i++)
        {
            var spot = Owner.Position + Vectors.FromYaw(Rng.Range(0f, 360f)) * Rng.Range(shortest, longest);
            if (!Pathfinder.TryNearestPoint(spot, 0.75f, out spot, walker.Radius))
                continue;
            walker.GoTo(spot);
            // With longest 6 and speed 2 this allows 4.5; the 0.1 floor keeps a standing agent
            // from dividing by zero.
            giveUpTime = Clock.LevelTime + 1.5f * longest / MathF.Max(walker.Speed, 0.1f);
            hasSetOut = true;
            return TaskResult.Running;
        }
        // Finding no spot in any try still succeeds, as running out of time does, so a surrounding
        // sequence carries on.
        return TaskResult.Success;
    }
}
