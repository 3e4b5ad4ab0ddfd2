using System.Runtime.InteropServices;

namespace Vantorel.Engine.Collision;

/// <summary>Every collider that is switched on, and the questions that can be asked about them.</summary>
public static partial class PhysicsWorld
{
    private const int LayerCount = 32;

    // The solids of each layer, then the triggers of each.
    private static readonly BodyGroup?[] groups = new BodyGroup?[LayerCount * 2];
    private static readonly List<Body> candidates = [];
    private static readonly List<long> candidateOrders = [];
    private static long bodiesMade;

    static PhysicsWorld()
    {
        ProcessState.OnReset(() =>
        {
            Array.Clear(groups);
            candidates.Clear();
            watchedTriggers.Clear();
            claims.Clear();
        });
        GameLoop.SetSystem(FramePhase.Physics, StepTriggers);
    }

    /// <summary>Changes whenever something that blocks walking comes or goes.</summary>
    internal static int ObstacleVersion { get; private set; }

    internal static Body NewBody(Collider collider) => new(collider, bodiesMade++);

    /// <summary>Brings a body's filing up to date with its collider.</summary>
    internal static void Refile(Body body)
    {
        var collider = body.Collider;
        var layer = collider.Owner.Layer;
        var group = collider.IsRunning
            ? groups[collider.IsTrigger ? LayerCount + layer : layer] ??= new BodyGroup(
                !collider.IsTrigger && LayerSet.BlocksWalking.Contains(layer)
            )
            : null;
        if (group == body.Group)
        {
            group?.MarkStale(body);
            return;
        }
        if (group?.BlocksWalking == true || body.Group?.BlocksWalking == true)
            ObstacleVersion++;
        body.Group?.Remove(body);
        group?.Add(body);
        if (group is not null && collider.IsTrigger)
            Watch(body);
        else
            body.Inside?.Clear();
    }

    /// <summary>The bodies whose bounds touch an area, oldest first. Valid until the next query.</summary>
    internal static ReadOnlySpan<Body> Near(in Extent area, LayerSet layers, bool triggers)
    {
        candidates.Clear();
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            if (groups[layer] is { Count: > 0 } solids)
                solids.Collect(area, candidates);
            if (triggers && groups[LayerCount + layer] is { Count: > 0 } volumes)
                volumes.Collect(area, candidates);
        }
        var found = CollectionsMarshal.AsSpan(candidates);
        if (found.Length > 1)
        {
            candidateOrders.Clear();
            foreach (var body in found)
                candidateOrders.Add(body.Order);
            CollectionsMarshal.AsSpan(candidateOrders).Sort(found);
        }
        return found;
    }
}
