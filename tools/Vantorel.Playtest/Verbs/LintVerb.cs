/*
 * Runs the content check with the console as its outlet, then prints each problem and one JSON
 * line of counts; the exit code is 0 only when there are no problems.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that checks all content in every language.</summary>
public static class LintVerb
{
    public static Command Create()
    {
        var command = new Command("lint", "Checks all content and every language.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var lint = Lint.Run(Console.WriteLine);
        var problems = lint.Findings.Problems;
        foreach (var problem in problems)
            Console.WriteLine($"error: {problem}");
        OrderedDictionary<string, int> summary = new(lint.Counts);
        // Placed at 0 so that it leads the JSON line. A count already named "errors" would make
        // this throw.
        summary.Insert(0, "errors", problems.Count);
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return problems.Count == 0 ? 0 : 1;
    }
}
