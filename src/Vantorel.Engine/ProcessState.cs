namespace Vantorel.Engine;

/// <summary>Drops everything that is held process-wide, so that a restart is as good as a new process.</summary>
public static class ProcessState
{
    private static readonly List<Action> resets = [];

    /// <summary>Counts the resets, for caches that notice one by themselves.</summary>
    public static int Generation { get; private set; }

    /// <summary>Every holder of mutable static state calls this once, from its static constructor.</summary>
    public static void OnReset(Action reset)
    {
        // At start-up the window and the first scene are made side by side.
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Like a killed process, this runs no hook and saves nothing.</summary>
    public static void Reset()
    {
        Generation++;
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
