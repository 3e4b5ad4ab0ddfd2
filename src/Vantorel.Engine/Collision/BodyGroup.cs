/*
 * Indexes bodies by their boxes in a dynamic tree and puts off measuring them until a search needs
 * it. Add and MarkStale only queue a body; Collect drains that queue through Refresh, then has the
 * tree pass its matches to Sink, which checks them against the exact bounds. A queued body holds
 * its place in the queue as StaleIndex, or -1 when not queued, so queueing twice does nothing and
 * removal needs no search.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Collision;

/// <summary>
/// The solids or the triggers of one layer. A moved body is only measured when the group is next searched, so
/// hundreds of bullets that nobody asks about cost nothing here.
/// </summary>
internal sealed class BodyGroup(bool blocksWalking)
{
    private static readonly Vector3 refilingSlack = new(0.31f, 0.01f, 0.31f);

    private readonly List<Body> stale = [];
    private DynamicTree? tree;

    public bool BlocksWalking { get; } = blocksWalking;
    public int Count { get; private set; }

    public void Add(Body body)
    {
        body.Group = this;
        Count++;
        MarkStale(body);
    }

    public void Remove(Body body)
    {
        if (body.StaleIndex >= 0)
        {
            var last = stale[^1];
            stale[body.StaleIndex] = last;
            last.StaleIndex = body.StaleIndex;
            stale.RemoveAt(stale.Count - 1);
            // Set after the last entry has taken over the slot, so that it also comes out right
            // when this body is itself the last.
            body.StaleIndex = -1;
        }
        if (body.IsInTree)
            tree?.RemoveProxy(body);
        body.IsInTree = false;
        body.Group = null;
        Count--;
    }

    public void MarkStale(Body body)
    {
        if (body.StaleIndex >= 0)
            return;
        body.StaleIndex = stale.Count;
        stale.Add(body);
    }

    public void Collect(in Extent area, List<Body> found)
    {
        tree ??= new DynamicTree(static (_, _) => false);
        if (stale.Count > 0)
            Refresh(tree);
        var sink = new Sink(area, found);
        tree.Query(ref sink, new JBoundingBox(area.Min, area.Max));
    }

    private void Refresh(DynamicTree filing)
    {
        foreach (var body in stale)
        {
            body.StaleIndex = -1;
            body.Solid = body.Collider.Measure();
            body.Bounds = body.Solid.Bounds;
            var tight = new JBoundingBox(body.Bounds.Min, body.Bounds.Max);
            // Bounds is already exact here, so a body still within its filed box can leave the
            // tree alone.
            if (body.IsInTree && JBoundingBox.Contains(body.WorldBoundingBox, tight))
                continue;
            // A first filing is tight; only a body that has left its filed box gets slack.
            var slack = body.IsInTree ? refilingSlack : Vector3.Zero;
            body.WorldBoundingBox = new JBoundingBox(body.Bounds.Min - slack, body.Bounds.Max + slack);
            if (body.IsInTree)
                filing.Update(body);
            else
                filing.AddProxy(body, active: false);
            body.IsInTree = true;
        }
        stale.Clear();
    }

    private readonly struct Sink(Extent area, List<Body> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var body = (Body)item;
            if (body.Bounds.Touches(area))
                found.Add(body);
        }
    }
}
