namespace Vantorel.Engine;

/// <summary>What the command line asked for.</summary>
public static class LaunchOptions
{
    static LaunchOptions() => ProcessState.OnReset(() => Developer = false);

    /// <summary>Shows the tester actions and the developer scene.</summary>
    public static bool Developer { get; set; }
}
