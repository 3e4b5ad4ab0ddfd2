/*
 * Drives iterators that yield Wait values, one step at a time, from the game loop's routine phase.
 * Start runs the first step itself and leaves the routine in a shared list; ResumeAll then moves
 * on those whose wait is over and drops the finished ones. Stopping only sets a flag, so the list
 * is not altered while it is being walked.
 */
namespace Vantorel.Engine.Timing;

/// <summary>Code that runs over several frames. It stops for good when its object is deactivated.</summary>
public sealed class Routine : IDisposable
{
    private static readonly List<Routine> running = [];

    private readonly IEnumerator<Wait> steps;
    private readonly SceneObject? owner;
    private readonly int ownerActivation;
    private bool stopped;
    private int lastFrame;

    static Routine()
    {
        ProcessState.OnReset(running.Clear);
        GameLoop.SetSystem(FramePhase.Routines, ResumeAll);
    }

    private Routine(IEnumerable<Wait> steps, SceneObject? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
        ownerActivation = owner?.Activations ?? 0;
    }

    /// <summary>
    /// The activation count is compared as well, so a routine whose owner was switched off and on
    /// again between two checks does not come back to life.
    /// </summary>
    public bool IsRunning => !stopped && (owner == null || owner.IsActive && owner.Activations == ownerActivation);

    /// <summary>Runs the steps up to their first wait at once. Without an owner they outlive scenes.</summary>
    public static Routine Start(IEnumerable<Wait> steps, SceneObject? owner = null)
    {
        var routine = new Routine(steps, owner);
        running.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    public void Stop() => stopped = true;

    void IDisposable.Dispose() => Stop();

    internal static void StopAll(SceneObject owner)
    {
        foreach (var routine in running)
            if (routine.owner == owner)
                routine.Stop();
    }

    private static void ResumeAll()
    {
        // A step may start another routine, which grows the list during this loop. An index copes
        // with that where foreach would throw, and the newcomer is passed over because it has
        // already run this frame.
        for (var i = 0; i < running.Count; i++)
            running[i].Resume(first: false);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool first)
    {
        try
        {
            // On the first run Current is not touched, as it has no value before MoveNext. Later,
            // the frame check holds back even a wait that is already over: a routine stepped in
            // frame 7 goes on in frame 8 at the earliest.
            if (!IsRunning || !first && (lastFrame == Clock.Frame || !steps.Current.IsOver))
                return;
            lastFrame = Clock.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            // A step that throws ends only its own routine; the others still get their turn.
            Stop();
            Log.Fault(exception, owner);
        }
    }
}
