namespace Vantorel.Kits.Character.Services;

/// <summary>
/// Delayed calls on game time. Calls due at the same time run in the order given. A delay of 0 never runs inside
/// the call that asks for it, but on the scheduler's next run. Calls belong to the scene and end with it.
/// </summary>
public static class Scheduler
{
    private static readonly PriorityQueue<ScheduledCall, (double Time, long Order)> calls = new();
    private static SceneObject? scene;
    private static long callsMade;

    static Scheduler()
    {
        ProcessState.OnReset(() =>
        {
            calls.Clear();
            scene = null;
        });
        GameLoop.SetSystem(FramePhase.Scheduler, RunDue);
    }

    public static ScheduledCall Schedule(float delay, Action action)
    {
        DropCallsOfEarlierScene();
        var call = new ScheduledCall(action, Clock.GameTime + MathF.Max(delay, 0));
        calls.Enqueue(call, (call.EndTime, callsMade++));
        return call;
    }

    /// <summary>Safe inside a scheduled call; what is scheduled afterwards still runs.</summary>
    public static void CancelAll()
    {
        while (calls.TryDequeue(out var call, out _))
            call.Cancel();
    }

    private static void DropCallsOfEarlierScene()
    {
        if (scene != Scene.Root)
            CancelAll();
        scene = Scene.Root;
    }

    private static void RunDue()
    {
        DropCallsOfEarlierScene();
        var madeBefore = callsMade;
        while (calls.TryPeek(out _, out var next) && next.Time <= Clock.GameTime && next.Order < madeBefore)
            calls.Dequeue().Run();
    }
}
