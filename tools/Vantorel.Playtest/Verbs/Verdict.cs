using System.Text.Json;

namespace Vantorel.Playtest.Verbs;

/// <summary>How a playing verb ends: what went wrong, then one JSON line, and an exit code.</summary>
internal sealed class Verdict
{
    public int Stuck { get; private set; }

    public int Exceptions { get; private set; }

    /// <summary>Plays, and counts a dead end or an exception instead of ending on it.</summary>
    public void Watch(Action play)
    {
        try
        {
            play();
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            Stuck++;
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "playtest");
        }
        var faults = Log.TakeFaults();
        Exceptions += faults.Length;
        foreach (var fault in faults.Distinct().Take(3))
            Console.Error.WriteLine(fault);
    }

    public int Close(object summary)
    {
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return Stuck + Exceptions == 0 ? 0 : 1;
    }
}
