/*
 * Samples how far each node of a floor lattice is from the nearest area edge or walking obstacle,
 * and answers queries from those samples. The constructor starts with edge distances, then lets
 * each blocking body lower the nodes around it; afterwards the samples are only read, so changed
 * obstacles need a new grid. A walker's radius enters only at query time, as the clearance it
 * needs. The path search tests nodes against that value and uses the straight-line check here both
 * to skip searching and to smooth its result.
 */
using Vantorel.Engine.Collision;

namespace Vantorel.Engine.Navigation;

/// <summary>
/// The room around each node of a lattice over a flat floor. One grid serves walkers of every size. Nodes lie on
/// whole and half metres, so a one-metre corridor always has a row of them down its middle.
/// </summary>
internal sealed partial class WalkGrid
{
    public const float Spacing = 0.5f;

    /// <summary>Clearance is not measured beyond this.</summary>
    public const float MaxClearance = 2;

    // A walker may brush a corner by this much: it slides past, and between nodes the clearance is an estimate.
    private const float Tolerance = 0.08f;
    private const float WalkerHeight = 1.5f;

    private readonly int columns;
    private readonly int rows;
    private readonly Vector3 origin;
    /// <summary>
    /// Stored row by row, in metres from 0 to MaxClearance; the index is row * columns + column.
    /// </summary>
    private readonly float[] clearance;

    public WalkGrid(Extent area, float floor)
    {
        origin = new Vector3(
            MathF.Ceiling(area.Min.X / Spacing) * Spacing,
            floor,
            MathF.Ceiling(area.Min.Z / Spacing) * Spacing
        );
        // Interpolation needs a neighbour on both axes, hence at least two. An X range of -7.5 to
        // 7.5 gives 31 columns.
        columns = Math.Max(2, (int)((area.Max.X - origin.X) / Spacing) + 1);
        rows = Math.Max(2, (int)((area.Max.Z - origin.Z) / Spacing) + 1);
        clearance = new float[columns * rows];
        for (var node = 0; node < clearance.Length; node++)
        {
            var at = PositionOf(node);
            var toEdge = MathF.Min(
                MathF.Min(at.X - area.Min.X, area.Max.X - at.X),
                MathF.Min(at.Z - area.Min.Z, area.Max.Z - at.Z)
            );
            // In a very narrow area the forced second node can lie outside; its negative distance
            // becomes 0, which no walker fits.
            clearance[node] = Math.Clamp(toEdge, 0, MaxClearance);
        }

        var band = new Extent(area.Min.WithY(floor + PhysicsWorld.StepHeight), area.Max.WithY(floor + WalkerHeight));
        foreach (var body in PhysicsWorld.Near(band, LayerSet.BlocksWalking, triggers: false))
            Carve(body, band);
    }

    public float Clearance(Vector3 point)
    {
        var x = (point.X - origin.X) / Spacing;
        var z = (point.Z - origin.Z) / Spacing;
        // Put as a negation so that NaN coordinates also give 0.
        if (!(x >= 0 && z >= 0 && x <= columns - 1 && z <= rows - 1))
            return 0;
        // On the last column this picks the cell before it with a weight of 1, so column + 1 stays
        // in range.
        var column = Math.Min((int)x, columns - 2);
        var row = Math.Min((int)z, rows - 2);
        var node = row * columns + column;
        var near = float.Lerp(clearance[node], clearance[node + 1], x - column);
        var far = float.Lerp(clearance[node + columns], clearance[node + columns + 1], x - column);
        return float.Lerp(near, far, z - row);
    }

    private bool Fits(Vector3 point, float radius) => Clearance(point) >= Needed(radius);

    private bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        var needed = Needed(radius);
        var line = (to - from) with { Y = 0 };
        var length = line.Length();
        for (var along = 0f; along < length; )
        {
            var spare = Clearance(from + line * (along / length)) - needed;
            if (spare < 0)
                return false;
            // Distance to an obstacle shrinks no faster than one walks, so the spare room can be
            // skipped: clearance 1.2 with 0.32 needed advances 0.88 m. The minimum keeps the loop
            // moving when nothing is spare.
            along += MathF.Max(spare, Spacing * 0.25f);
        }
        return Fits(to, radius);
    }

    public bool TryNearestPoint(Vector3 point, float maxDistance, float radius, out Vector3 nearest)
    {
        nearest = point with { Y = origin.Y };
        if (!Fits(point, radius))
        {
            var node = NearestNode(point, radius, maxDistance);
            if (node < 0)
                return false;
            nearest = PositionOf(node);
        }
        // Height counts here, and the node search covers a square whose corners lie beyond the
        // reach.
        return Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>
    /// The floor of 0.05 keeps zero-clearance nodes shut; the cap matches the stored maximum, which
    /// wider walkers could never meet.
    /// </summary>
    private static float Needed(float radius) => Math.Clamp(radius - Tolerance, 0.05f, MaxClearance);

    private Vector3 PositionOf(int node) => origin + new Vector3(node % columns, 0, node / columns) * Spacing;

    private int ColumnOf(float x) => (int)Math.Clamp(MathF.Round((x - origin.X) / Spacing), 0, columns - 1);

    private int RowOf(float z) => (int)Math.Clamp(MathF.Round((z - origin.Z) / Spacing), 0, rows - 1);

    /// <summary>
    /// Returns -1 when no node in the window has enough room.
    /// </summary>
    private int NearestNode(Vector3 point, float radius, float reach)
    {
        var needed = Needed(radius);
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var row = RowOf(point.Z - reach); row <= RowOf(point.Z + reach); row++)
        for (var column = ColumnOf(point.X - reach); column <= ColumnOf(point.X + reach); column++)
        {
            var node = row * columns + column;
            var distance = Vector3.DistanceSquared(PositionOf(node), point);
            if (clearance[node] >= needed && distance < bestDistance)
                (best, bestDistance) = (node, distance);
        }
        return best;
    }

    private void Carve(Body body, in Extent band)
    {
        var bounds = body.Bounds;
        // Measuring at the body's own height, kept within the band, makes the distance mostly
        // horizontal.
        var height = Math.Clamp(bounds.Centre.Y, band.Min.Y, band.Max.Y);
        for (var row = RowOf(bounds.Min.Z - MaxClearance); row <= RowOf(bounds.Max.Z + MaxClearance); row++)
        for (
            var column = ColumnOf(bounds.Min.X - MaxClearance);
            column <= ColumnOf(bounds.Max.X + MaxClearance);
            column++
        )
        {
            var node = row * columns + column;
            var at = PositionOf(node) with { Y = height };
            // Inside the body the closest point is the node itself, giving 0. Taking the minimum
            // makes the order of bodies irrelevant.
            clearance[node] = MathF.Min(clearance[node], Vector3.Distance(at, body.Solid.ClosestPoint(at)));
        }
    }
}
