namespace Corvel.CustomAction;

/// <summary>Places one object on a target, lets it follow for a while, and sets it off later, task or no task.</summary>
public sealed class SpawnObject : BombingTask
{
    /// <summary>Zero aims at the target instead.</summary>
    public Shared<Vector3> targetPosition = new();
    public Shared<Vector3> saveTrackingPosition = new();

    private Summoned spawned;

    private Vector3 Aim => targetPosition.Value != Vector3.Zero ? targetPosition.Value : OwnerOr(target).Position;

    protected override void Spawn(Template template)
    {
        var bomb = spawned = Summoned.Place(template, Aim.WithY(spawnYPosition.Value));
        if (Arm(bomb) == null)
            return;
        // The fuse is as long as the whole timeline, the wait that has already passed included.
        Scheduler.Schedule(
            waittingDuration.Value + trackingDuration.Value + idleDuration.Value,
            () => SetOff(bomb.Object?.Get<Explosion>())
        );
    }

    protected override void Track()
    {
        if (spawned.Object is not { } follower)
            return;
        var (from, aim) = (follower.Position, Aim);
        follower.Position = Vector3.Lerp(from, aim.WithY(spawnYPosition.Value), TrackingShare);
        if (!saveTrackingPosition.IsNone)
            saveTrackingPosition.Value = Vector3.Lerp(from, aim, TrackingShare);
    }

    protected override void OnEnd()
    {
        if (willbeDestroyOnEnd.Value)
            ObjectPool.Return(spawned.Object);
        spawned = default;
    }
}
