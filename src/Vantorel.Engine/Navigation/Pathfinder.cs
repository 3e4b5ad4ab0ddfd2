namespace Vantorel.Engine.Navigation;

/// <summary>Questions about where one can walk, answered by the enabled <see cref="WalkSurface"/> nearest to the asker.</summary>
public static class Pathfinder
{
    private static readonly List<WalkSurface> surfaces = [];

    static Pathfinder() => ProcessState.OnReset(surfaces.Clear);

    /// <summary>
    /// Replaces the list's contents with the corners of a way for a walker of that radius, the start left out.
    /// False when the goal cannot be reached; the way then ends as near to it as it can, or is empty with no surface.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        corners.Clear();
        return GridAt(from)?.FindPath(from, to, radius, corners) ?? false;
    }

    /// <summary>The nearest place within <paramref name="maxDistance"/> where a walker can stand.</summary>
    public static bool TryNearestPoint(Vector3 point, float maxDistance, out Vector3 nearest, float radius = 0.4f)
    {
        nearest = point;
        return GridAt(point)?.TryNearestPoint(point, maxDistance, radius, out nearest) ?? false;
    }

    /// <summary>The distance to the nearest obstacle or edge, up to 2 m; 0 off the surface.</summary>
    public static float Clearance(Vector3 point) => GridAt(point)?.Clearance(point) ?? 0;

    internal static void Add(WalkSurface surface) => surfaces.Add(surface);

    internal static void Remove(WalkSurface surface) => surfaces.Remove(surface);

    private static WalkGrid? GridAt(Vector3 point)
    {
        WalkSurface? best = null;
        var bestDistance = float.MaxValue;
        foreach (var surface in surfaces)
        {
            var distance = Vector3.DistanceSquared(point, Vector3.Clamp(point, surface.Area.Min, surface.Area.Max));
            if (distance < bestDistance)
                (best, bestDistance) = (surface, distance);
        }
        return best?.Grid;
    }
}
