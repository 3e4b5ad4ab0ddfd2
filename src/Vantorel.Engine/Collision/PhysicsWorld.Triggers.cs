namespace Vantorel.Engine.Collision;

public static partial class PhysicsWorld
{
    private static readonly List<Body> watchedTriggers = [];
    private static readonly Collider[] occupants = new Collider[64];

    // Colliders counted as inside a trigger at the next trigger step, though their shapes do not meet.
    private static readonly List<(Collider Trigger, Collider Occupant)> claims = [];

    // Colliders counted as outside a trigger at the next trigger step, though their shapes meet.
    private static readonly List<(Collider Trigger, Collider Occupant)> waivers = [];

    private enum Crossing
    {
        Entered,
        Stayed,
        Left,
    }

    private static void Watch(Body trigger)
    {
        if (trigger.IsWatched)
            return;
        trigger.IsWatched = true;
        watchedTriggers.Add(trigger);
    }

    /// <summary>
    /// Counts a collider as inside a trigger at the next trigger step, though their shapes do not meet, as a character
    /// is at a place that he is drawn on while his body stands beside its trigger. Listeners hear him come and go as
    /// for any other occupant. A claim lasts one step.
    /// </summary>
    public static void CountAsInside(Collider occupant, Collider trigger)
    {
        if (trigger.IsTrigger && trigger.Detects.Contains(occupant.Owner.Layer))
            claims.Add((trigger, occupant));
    }

    /// <summary>
    /// Counts a collider as outside a trigger at the next trigger step, though their shapes meet, as a character who is
    /// at another place is not at the one whose trigger his body brushes. Listeners hear him leave, if he was inside.
    /// A waiver lasts one step.
    /// </summary>
    public static void CountAsOutside(Collider occupant, Collider trigger)
    {
        if (trigger.IsTrigger)
            waivers.Add((trigger, occupant));
    }

    private static void StepTriggers()
    {
        try
        {
            StepWatchedTriggers();
        }
        finally
        {
            claims.Clear();
            waivers.Clear();
        }
    }

    private static void StepWatchedTriggers()
    {
        // A trigger that nobody listens to drops out here, and costs nothing until it is next switched on.
        watchedTriggers.RemoveAll(static trigger =>
            !(trigger.IsWatched = IsLive(trigger) && trigger.Collider.Owner.Get<ITriggerListener>() is not null)
        );
        for (int i = 0, count = watchedTriggers.Count; i < count; i++)
            if (IsLive(watchedTriggers[i]))
                StepTrigger(watchedTriggers[i]);
    }

    private static bool IsLive(Body trigger) => trigger.Collider is { IsRunning: true, IsTrigger: true };

    // Any listener may switch the trigger off, which empties its list, or switch an occupant off.
    private static void StepTrigger(Body trigger)
    {
        var inside = trigger.Inside ??= [];
        var count = Overlap(trigger.Collider, trigger.Collider.Detects, occupants);
        foreach (var (claimed, occupant) in claims)
            if (
                claimed == trigger.Collider
                && count < occupants.Length
                && Array.IndexOf(occupants, occupant, 0, count) < 0
            )
                occupants[count++] = occupant;
        foreach (var (waived, occupant) in waivers)
            if (waived == trigger.Collider && Array.IndexOf(occupants, occupant, 0, count) is var at and >= 0)
            {
                occupants[at] = occupants[--count];
                occupants[count] = null!;
            }
        var now = occupants.AsSpan(0, count);
        for (var i = inside.Count - 1; i >= 0; i = Math.Min(i, inside.Count) - 1)
        {
            var other = inside[i];
            if (Array.IndexOf(occupants, other, 0, now.Length) >= 0)
                continue;
            inside.RemoveAt(i);
            ReportCrossing(trigger, other, Crossing.Left);
        }
        foreach (var other in now)
        {
            if (!IsLive(trigger) || !other.IsRunning || other.Owner == trigger.Collider.Owner)
                continue;
            if (!inside.Contains(other))
            {
                inside.Add(other);
                ReportCrossing(trigger, other, Crossing.Entered);
            }
            if (IsLive(trigger))
                ReportCrossing(trigger, other, Crossing.Stayed);
        }
        now.Clear();
    }

    private static void ReportCrossing(Body trigger, Collider other, Crossing crossing)
    {
        var behaviours = trigger.Collider.Owner.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (!behaviours[i].IsRunning || behaviours[i] is not ITriggerListener listener)
                continue;
            try
            {
                if (crossing == Crossing.Entered)
                    listener.OnTriggerEntered(other);
                else if (crossing == Crossing.Stayed)
                    listener.OnTriggerStayed(other);
                else
                    listener.OnTriggerLeft(other);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener);
            }
        }
    }
}
