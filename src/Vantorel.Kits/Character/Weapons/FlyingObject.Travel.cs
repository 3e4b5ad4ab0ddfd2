namespace Vantorel.Kits.Character.Weapons;

public partial class FlyingObject
{
    private const int MostHitsInAStep = 4;

    // Shared, and read to the end before any hit is handled.
    private static readonly Collider[] touched = new Collider[12];
    private static readonly CastHit[] swept = new CastHit[12];

    private readonly List<Collider> passed = [];
    private Vector3? sweepStart;

    /// <summary>Makes the first step begin further back, so that nothing between shooter and muzzle is skipped.</summary>
    public void SweepFrom(Vector3 point) => sweepStart = point;

    /// <summary>Flies on through this collider for the rest of the flight.</summary>
    protected void PassThrough(Collider collider) => passed.Add(collider);

    private void Travel(Vector3 motion)
    {
        var flight = Flight;
        var to = Owner.Position + motion;
        var from = sweepStart ?? Owner.Position;
        sweepStart = null;
        for (var i = 0; i < MostHitsInAStep && FindHit(from, to, out var hit); i++)
        {
            var before = Velocity;
            Owner.Position = from += (to - from).Normalised() * MathF.Max(0, hit.Distance - 0.01f);
            OnCollision(hit);
            if (!IsFlying || Flight != flight || Velocity != before)
                return;
        }
        Owner.Position = to;
    }

    // One overlap settles the usual step, in which nothing is near. It also finds whoever has walked into the
    // object since its last step, whom a cast would start inside and miss.
    private bool FindHit(Vector3 from, Vector3 to, out CastHit hit)
    {
        hit = default;
        var near = PhysicsWorld.OverlapCapsule(from, to, Radius, ImpactLayers, touched);
        if (near == 0)
            return false;
        var motion = to - from;
        var ahead = swept.AsSpan(
            0,
            PhysicsWorld.CastSphereAll(from, Radius, motion, motion.Length(), ImpactLayers, swept)
        );
        foreach (var collider in touched.AsSpan(0, near))
        {
            var point = collider.ClosestPoint(from);
            if (!CanStrike(collider) || Vector3.DistanceSquared(point, from) > Radius * Radius)
                continue;
            var normal = (from - point).Normalised();
            if (LayerSet.BlocksWalking.Contains(collider.Owner.Layer) && Vector3.Dot(normal, motion) > 0)
                continue;
            hit = new CastHit(collider, point, normal == default ? -motion.Normalised() : normal, 0);
            return true;
        }
        foreach (var candidate in ahead)
        {
            if (!CanStrike(candidate.Collider))
                continue;
            hit = candidate;
            return true;
        }
        return false;
    }

    private bool CanStrike(Collider collider) =>
        !passed.Contains(collider)
        && !collider.Owner.IsWithin(Owner)
        && (Originator == null || !collider.Owner.IsWithin(Originator));
}
