namespace Vantorel.Engine.Diagnostics;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>The game's diagnostics. Nothing is written until a host listens.</summary>
public static class Log
{
    private const int MaxKeptFaults = 100;

    // Neither these nor the listeners are reset: a restart must not hide what went wrong before it.
    private static readonly List<string> faults = [];

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped a callback. The game goes on; tests and playtests fail on it.</summary>
    public static void Fault(Exception exception, object? source)
    {
        var message = $"{source}: {exception}";
        if (faults.Count < MaxKeptFaults)
            faults.Add(message);
        Error(message);
    }

    /// <summary>Returns the faults reported so far and forgets them.</summary>
    public static string[] TakeFaults()
    {
        var taken = faults.ToArray();
        faults.Clear();
        return taken;
    }
}
