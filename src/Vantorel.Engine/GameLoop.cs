namespace Vantorel.Engine;

/// <summary>Advances the whole game by one frame. The window, the tests and the pilot all drive this.</summary>
public static class GameLoop
{
    private static readonly Action?[] systems = new Action?[Enum.GetValues<FramePhase>().Length];

    static GameLoop() =>
        ProcessState.OnReset(() =>
        {
            HasFocus = true;
            QuitRequested = false;
        });

    public static bool HasFocus { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Gives a phase to its subsystem, which calls this from its static constructor.</summary>
    public static void SetSystem(FramePhase phase, Action tick)
    {
        if (systems[(int)phase] != null)
            throw new InvalidOperationException($"The {phase} phase already has its system.");
        systems[(int)phase] = tick;
    }

    public static void Step(float realSeconds)
    {
        SceneLoader.Advance();
        Clock.BeginFrame(realSeconds);
        BehaviourCalls.RunStarts();
        Run(FramePhase.Input, FramePhase.Interface);
        while (Clock.BeginPhysicsStep())
        {
            StepSmoothing.BeforeStep();
            BehaviourCalls.Run(Hook.PhysicsStep);
            Run(FramePhase.Physics, FramePhase.Physics);
            StepSmoothing.AfterStep();
        }
        BehaviourCalls.Run(Hook.Frame);
        Run(FramePhase.Scheduler, FramePhase.Tweens);
        BehaviourCalls.Run(Hook.LateFrame);
        Run(FramePhase.Effects, FramePhase.Audio);
        Destruction.Flush();
        Run(FramePhase.Storage, FramePhase.Storage);
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Asks the host to call <see cref="Shutdown"/> once this frame is over.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Focus loss, quit, the destroy hooks and the last write, in that order: each may still save.</summary>
    public static void Shutdown()
    {
        HasFocus = false;
        Broadcast(Hook.FocusLost);
        Broadcast(Hook.Quit);
        Scene.DestroyAll(includeSurvivors: true);
        Run(FramePhase.Storage, FramePhase.Storage);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>())
            if (behaviour.IsRunning)
                behaviour.Call(hook);
    }

    private static void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            try
            {
                systems[(int)phase]?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, phase);
            }
        }
    }
}
