using System.CommandLine;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that measures the budgets. A missed budget is reported, but does not fail it: timings depend on the machine.</summary>
public static class BenchVerb
{
    // Drawing comes before the larger scenes, whose memory would count towards the window's peak.
    private static readonly (string Name, Action<Budgets> Measure)[] parts =
    [
        ("start", WindowBench.MeasureStart),
        ("frames", WindowBench.MeasureFrames),
        ("stress", SimulationBench.MeasureStress),
        ("runs", SimulationBench.MeasureRuns),
    ];

    public static Command Create()
    {
        var only = new Option<string?>("--only") { Description = "Measure one part." };
        only.AcceptOnlyFromAmong([.. parts.Select(part => part.Name)]);
        var command = new Command("bench", "Measures speed and memory against the budgets.") { only };
        command.SetAction(parsed => VirtualDisplay.Run(() => Run(parsed.GetValue(only))));
        return command;
    }

    private static int Run(string? only)
    {
        var (budgets, verdict) = (new Budgets(), new Verdict());
        foreach (var (_, measure) in parts.Where(part => only is null || part.Name == only))
            verdict.Watch(() => measure(budgets));

        var report = budgets.Figures.ToDictionary(figure => figure.Key, figure => (object)figure.Value);
        (report["missed"], report["exceptions"]) = (budgets.Missed, verdict.Exceptions);
        return verdict.Close(report);
    }
}
