using Vantorel.Engine.Collision;

namespace Vantorel.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and clear of others on its layer. With no surface to plan on
/// it heads straight there and slides along what it meets. When enabled it steps onto the nearest walkable spot.
/// </summary>
public sealed class WalkAgent : Behaviour
{
    private const float ReplanInterval = 0.4f;
    private const float CornerReached = 0.2f;
    private const float StoppingDistance = 0.1f;
    private const float Acceleration = 16;
    private const float SnapDistance = 4;
    private const float BodyHeight = 0.6f;
    private const float ElbowSpeed = 1.8f;
    private const float ElbowInterval = 0.09f;
    private const float ShoveDrag = 14;

    private static readonly Collider[] neighbours = new Collider[6];

    private readonly List<Vector3> corners = [];
    private int corner;
    private Vector3? destination;
    private Vector3 plannedFor;
    private double replanTime;
    private Vector3 walk;
    private Vector3 shove;
    private Vector3 elbow;
    private double elbowTime;

    public float Speed { get; set; } = 3;
    public float Radius { get; set; } = 0.4f;

    /// <summary>Degrees a second; 0 leaves the heading to someone else.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Holds the agent still without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How fast it really moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>At its destination, as near as it can get to it, or without one.</summary>
    public bool HasArrived => destination is null;

    /// <summary>The middle of the ball that stands in for the walker's body.</summary>
    private Vector3 Chest => Owner.Position + Vector3.UnitY * MathF.Max(BodyHeight, Radius);

    /// <summary>Cheap enough to call every frame with a moving goal.</summary>
    public void GoTo(Vector3 point)
    {
        if (destination is null && (corners.Count == 0 || point.FlatDistance(plannedFor) > CornerReached))
            replanTime = 0;
        destination = point;
    }

    public void Halt()
    {
        destination = null;
        corners.Clear();
    }

    /// <summary>Adds a speed that soon dies away, as from a blow.</summary>
    public void Shove(Vector3 velocity) => shove += velocity.Flat();

    protected override void OnEnabled()
    {
        Halt();
        walk = shove = Velocity = default;
        if (Pathfinder.TryNearestPoint(Owner.Position, SnapDistance, out var spot, Radius))
            Owner.Position = spot;
        Owner.Position += Clip(Vector3.Zero);
    }

    protected override void OnDisabled() => Velocity = default;

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;
        var position = Owner.Position;
        var wanted = IsStopped ? default : Steer(position, seconds);
        walk = walk.Approach(wanted, Acceleration * seconds);
        shove = shove.Approach(default, ShoveDrag * seconds);

        if (walk != default && Clock.GameTime >= elbowTime)
            (elbow, elbowTime) = (Elbow(Chest), Clock.GameTime + ElbowInterval);
        var motion = (walk + shove + (walk == default ? default : elbow)) * seconds;
        if (motion != default)
        {
            motion = Clip(motion);
            Owner.Position = position + motion;
        }
        Velocity = motion / seconds;
        if (TurnSpeed > 0 && wanted != default)
            Owner.Rotation = Owner.Rotation.Approach(Rotations.Yaw(wanted.ToYaw()), TurnSpeed * seconds);
    }

    private Vector3 Clip(Vector3 motion) =>
        PhysicsWorld.Resolve(Solid.Sphere(Chest, Radius), motion, LayerSet.BlocksWalking, Owner);

    private Vector3 Steer(Vector3 position, float seconds)
    {
        if (destination is not { } goal)
            return default;
        if (Clock.GameTime >= replanTime)
            Plan(position, goal);
        while (corner < corners.Count - 1 && position.FlatDistance(corners[corner]) < CornerReached)
            corner++;

        var way = (corners[corner] - position).Flat();
        var distance = way.Length();
        if (corner < corners.Count - 1)
            return way / distance * Speed;
        if (distance <= StoppingDistance)
        {
            // The way may have been planned for an earlier destination.
            if (goal.FlatDistance(plannedFor) > CornerReached)
                replanTime = 0;
            else
                destination = null;
            return default;
        }
        var braking = MathF.Min(MathF.Sqrt(2 * Acceleration * distance), distance / seconds);
        return way / distance * MathF.Min(Speed, braking);
    }

    private void Plan(Vector3 position, Vector3 goal)
    {
        Pathfinder.FindPath(position, goal, Radius, corners);
        if (corners.Count == 0)
            corners.Add(goal);
        corner = 0;
        plannedFor = goal;
        // Uneven intervals keep a crowd from all planning in the same frame.
        replanTime = Clock.GameTime + ReplanInterval * (0.75f + 0.5f * Maths.Wrap(position.X * 7 + position.Z * 3, 1));
    }

    private Vector3 Elbow(Vector3 chest)
    {
        var away = Vector3.Zero;
        var found = neighbours.AsSpan(
            0,
            PhysicsWorld.OverlapSphere(chest, Radius, LayerSet.Of(Owner.Layer) & ~LayerSet.BlocksWalking, neighbours)
        );
        foreach (var other in found)
        {
            if (other.Owner.IsWithin(Owner))
                continue;
            var apart = (chest - other.Owner.Position).Flat().Normalised();
            away += apart == default ? Vectors.FromYaw(Rng.Range(0f, 360f)) : apart;
        }
        found.Clear();
        return away.Limited(1) * ElbowSpeed;
    }
}
