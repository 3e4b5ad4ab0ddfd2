namespace Vantorel.Engine.Navigation;

internal sealed partial class WalkGrid
{
    private const float SnapReach = 3;

    // Leaning on the estimate a little visits far fewer nodes; smoothing hides the difference.
    private const float Greed = 1.2f;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Vector3> trail = [];
    private Visit[]? visits;
    private int search;

    /// <summary>
    /// Fills in the corners of a way, the start left out. When the goal cannot be reached the way ends as near to it
    /// as it can, and the result is false.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        from.Y = to.Y = origin.Y;
        if (IsClear(from, to, radius))
        {
            corners.Add(to);
            return true;
        }

        var start = Snap(from, radius);
        if (start < 0)
            return false;
        var goal = Snap(to, radius);
        var map = visits ??= new Visit[clearance.Length];
        var end = Search(map, start, goal, to, Needed(radius));

        trail.Clear();
        if (end == goal && Fits(to, radius))
            trail.Add(to);
        for (var node = end; node >= 0; node = map[node].Parent)
            trail.Add(PositionOf(node));
        Smooth(from, radius, corners);
        return end == goal;
    }

    private int Snap(Vector3 point, float radius)
    {
        var node = NearestNode(point, radius, Spacing);
        return node >= 0 ? node : NearestNode(point, radius, SnapReach);
    }

    private int Search(Visit[] map, int start, int goal, Vector3 destination, float needed)
    {
        search++;
        open.Clear();
        map[start] = new Visit(search, -1, 0, false);
        open.Enqueue(start, 0);
        var best = start;
        var bestDistance = float.MaxValue;
        while (open.TryDequeue(out var node, out _))
        {
            if (node == goal)
                return goal;
            if (map[node].IsClosed)
                continue;
            map[node] = map[node] with { IsClosed = true };
            var distance = Vector3.DistanceSquared(PositionOf(node), destination);
            if (distance < bestDistance)
                (best, bestDistance) = (node, distance);

            var (row, column) = Math.DivRem(node, columns);
            for (var dz = row > 0 ? -1 : 0; dz <= (row < rows - 1 ? 1 : 0); dz++)
            for (var dx = column > 0 ? -1 : 0; dx <= (column < columns - 1 ? 1 : 0); dx++)
            {
                var next = node + dz * columns + dx;
                // A diagonal step needs both of its sides free, or it would cut a corner.
                if (
                    next == node
                    || clearance[next] < needed
                    || clearance[node + dx] < needed
                    || clearance[node + dz * columns] < needed
                )
                    continue;
                var cost = map[node].Cost + (dx != 0 && dz != 0 ? Spacing * 1.4142f : Spacing);
                if (map[next].Search == search && (map[next].IsClosed || map[next].Cost <= cost))
                    continue;
                map[next] = new Visit(search, node, cost, false);
                open.Enqueue(next, cost + Vector3.Distance(PositionOf(next), destination) * Greed);
            }
        }
        return best;
    }

    // The trail runs from the end back to the start.
    private void Smooth(Vector3 from, float radius, List<Vector3> corners)
    {
        for (var i = trail.Count - 1; i >= 0; i--)
        {
            while (i > 0 && IsClear(from, trail[i - 1], radius))
                i--;
            from = trail[i];
            corners.Add(from);
        }
    }

    private readonly record struct Visit(int Search, int Parent, float Cost, bool IsClosed);
}
