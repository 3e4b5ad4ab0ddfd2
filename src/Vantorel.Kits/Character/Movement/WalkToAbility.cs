/*
 * Plans a path once, then in each physics step steers straight at its first remaining point until
 * none is left.
 */
namespace Vantorel.Kits.Character.Movement;

/// <summary>Walks the character to a place by itself, round whatever is in the way.</summary>
public sealed class WalkToAbility : Ability
{
    private const float Clearance = 0.4f;

    private readonly List<Vector3> path = [];

    public bool GoTo(Vector3 destination)
    {
        // Stopping clears the path, so it must come before the search; TryStart also refuses an
        // ability that is still active.
        Locomotion.TryStop(this);
        Pathfinder.FindPath(Owner.Position, destination, Clearance, path);
        return Locomotion.TryStart(this);
    }

    public override bool CanStart() => path.Count > 0;

    protected internal override void OnPhysicsStep()
    {
        // Drops points that one step would reach, so the walk doesn't overshoot and turn back.
        while (path.Count > 0 && Owner.Position.FlatDistance(path[0]) <= Locomotion.Speed * Clock.PhysicsStep)
            path.RemoveAt(0);
        if (path.Count == 0)
            Locomotion.TryStop(this);
        else
            Locomotion.Steering = (path[0] - Owner.Position).Flat().Normalised() * Locomotion.Speed;
    }

    protected internal override void OnStopped() => path.Clear();
}
