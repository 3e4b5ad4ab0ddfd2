/*
 * Answers what a moving shape would hit and what a resting shape overlaps. The public methods turn
 * their arguments into a Solid and hand it to CastAll, directly or through Cast for a single hit,
 * or to the private Overlap. Both first ask Near for bodies whose bounds touch the searched area,
 * then test the exact shapes. Near lends out a shared list, so no other query may start while its
 * result is being walked.
 */
namespace Vantorel.Engine.Collision;

// Casts skip triggers and every collider they start in, and take a direction of any length. A full buffer keeps
// the nearest hits of a cast and the oldest colliders of an overlap.
public static partial class PhysicsWorld
{
    /// <summary>
    /// The one-slot buffer that Cast lends to CastAll, which makes a single cast keep just the
    /// nearest hit without allocating. It is left empty between casts.
    /// </summary>
    private static readonly CastHit[] nearest = new CastHit[1];

    /// <summary>
    /// A ray is a sphere of radius zero, so it takes the same path as the thicker shapes.
    /// </summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float distance, LayerSet layers, out CastHit hit) =>
        Cast(Solid.Sphere(origin, 0), direction, distance, layers, out hit);

    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerSet layers,
        out CastHit hit
    ) => Cast(Solid.Sphere(origin, radius), direction, distance, layers, out hit);

    public static bool CastCapsule(
        Vector3 capA,
        Vector3 capB,
        float radius,
        Vector3 direction,
        float distance,
        LayerSet layers,
        out CastHit hit
    ) => Cast(Solid.Capsule(capA, capB, radius), direction, distance, layers, out hit);

    public static bool CastBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float distance,
        LayerSet layers,
        out CastHit hit
    ) => Cast(Solid.Box(centre, halfSize, rotation), direction, distance, layers, out hit);

    /// <summary>Fills the buffer with hits, nearest first, and returns how many.</summary>
    public static int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerSet layers,
        Span<CastHit> hits
    ) => CastAll(Solid.Sphere(origin, 0), direction, distance, layers, hits);

    /// <summary>Fills the buffer with hits, nearest first, and returns how many.</summary>
    public static int CastSphereAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerSet layers,
        Span<CastHit> hits
    ) => CastAll(Solid.Sphere(origin, radius), direction, distance, layers, hits);

    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        LayerSet layers,
        Span<Collider> found,
        bool triggers = false
    ) => Overlap(Solid.Sphere(centre, radius), layers, found, triggers, null);

    public static int OverlapCapsule(Vector3 capA, Vector3 capB, float radius, LayerSet layers, Span<Collider> found) =>
        Overlap(Solid.Capsule(capA, capB, radius), layers, found, triggers: false, null);

    /// <summary>What overlaps a collider's shape, itself left out. The collider need not be switched on.</summary>
    public static int Overlap(Collider shape, LayerSet layers, Span<Collider> found, bool triggers = false) =>
        Overlap(shape.Measure(), layers, found, triggers, shape);

    private static bool Cast(in Solid shape, Vector3 direction, float distance, LayerSet layers, out CastHit hit)
    {
        CastAll(shape, direction, distance, layers, nearest);
        hit = nearest[0];
        // CastAll writes nothing on a miss, so a hit left here would be returned by the next cast
        // that misses.
        nearest[0] = default;
        return hit.Collider is not null;
    }

    private static int CastAll(in Solid shape, Vector3 direction, float distance, LayerSet layers, Span<CastHit> hits)
    {
        var length = direction.Length();
        // A direction this short cannot be normalised reliably, so the cast finds nothing.
        if (length < 1e-6f || hits.IsEmpty)
            return 0;
        direction /= length;
        // Keeps the swept box finite when the caller passes an infinite distance; infinity times a
        // zero component would give NaN.
        distance = MathF.Min(distance, 1e5f);

        var count = 0;
        foreach (var body in Near(shape.Bounds.SweptBy(direction * distance), layers, triggers: false))
        {
            if (!shape.Sweep(body.Solid, direction, distance, out var travelled, out var point, out var normal))
                continue;
            var slot = count;
            // Walks back past farther hits only. On a tie the earlier one stays ahead, and as Near
            // returns the oldest first, that is the older collider.
            while (slot > 0 && hits[slot - 1].Distance > travelled)
                slot--;
            if (slot == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            // Shifts the farther hits up one place, dropping the last if the buffer is full. With
            // room for three and hits at 2, 5 and 9, a new one at 4 takes slot 1 and leaves 2, 4
            // and 5.
            hits[slot..(count - 1)].CopyTo(hits[(slot + 1)..]);
            hits[slot] = new CastHit(body.Collider, point, normal, travelled);
        }
        return count;
    }

    private static int Overlap(in Solid shape, LayerSet layers, Span<Collider> found, bool triggers, Collider? except)
    {
        var count = 0;
        foreach (var body in Near(shape.Bounds, layers, triggers))
        {
            // Near returns the oldest first, so stopping here leaves the younger colliders out.
            if (count == found.Length)
                break;
            if (body.Collider != except && shape.Overlaps(body.Solid))
                found[count++] = body.Collider;
        }
        return count;
    }
}
