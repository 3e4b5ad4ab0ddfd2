namespace Vantorel.Engine.Timing;

/// <summary>Every time that the game knows, in seconds. Points in time are doubles, as a session can be long.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>After a hitch the game slows down instead of jumping: a frame counts as no longer than this.</summary>
    public const float LongestFrame = 0.1f;

    private static double frameTime;
    private static double levelStart;
    private static float frameDelta;
    private static long physicsSteps;
    private static int seedsGiven;

    static Clock() =>
        ProcessState.OnReset(() =>
        {
            Calendar = new ManualCalendar();
            TimeScale = 1;
            frameTime = levelStart = RealTime = 0;
            frameDelta = RealDelta = 0;
            physicsSteps = Frame = seedsGiven = 0;
            InPhysicsStep = false;
        });

    /// <summary>The source of dates. It is manual until the window's host puts the system's in.</summary>
    public static TimeProvider Calendar { get; set; } = new ManualCalendar();

    public static float TimeScale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static double GameTime => InPhysicsStep ? SteppedTime : frameTime;

    /// <summary>Game time since the current scene was loaded.</summary>
    public static double LevelTime => GameTime - levelStart;

    public static double RealTime { get; private set; }

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    /// <summary>How far the frame has run past the last physics step, from 0 to 1.</summary>
    internal static float StepProgress => Maths.Clamp01((float)(frameTime - SteppedTime) / PhysicsStep);

    private static double SteppedTime => physicsSteps * (double)PhysicsStep;

    /// <summary>A positive seed from the date, different at each call even within one frame.</summary>
    public static int FreshSeed()
    {
        var mixed = (ulong)(UtcNow.Ticks + ++seedsGiven) * 0x9E3779B97F4A7C15;
        return Math.Max(1, (int)(mixed >> 33));
    }

    internal static void BeginLevel() => levelStart = frameTime;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * TimeScale;
        frameTime += frameDelta;
        (Calendar as ManualCalendar)?.Advance(TimeSpan.FromSeconds(realSeconds));
    }

    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = SteppedTime + PhysicsStep <= frameTime + 1e-6;
        if (InPhysicsStep)
            physicsSteps++;
        return InPhysicsStep;
    }
}
