using System.Runtime.CompilerServices;

// The game's state is process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantorel.Tests.Support;

/// <summary>Starts each test in an empty world on a manual clock, and fails it if any callback threw.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = Session.FrameSeconds;

    protected EngineTest()
    {
        ProcessState.Reset();
        Log.TakeFaults();
    }

    public virtual void Dispose()
    {
        var faults = Log.TakeFaults();
        ProcessState.Reset();
        Assert.True(faults.Length == 0, string.Join("\n", faults.Take(3)));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Step(FrameSeconds);
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and fails if it does not in time.</summary>
    protected static void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < seconds, $"Not within {seconds} s: {what}");
            RunFrames();
        }
    }
}
