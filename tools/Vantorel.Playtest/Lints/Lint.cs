/*
 * Runs the methods marked with LintCheck in this assembly and gathers their problems and counts in
 * one Lint. The static Run finds them by reflection, in order of type and method name, and the
 * private Run calls each after a reset and a new installation of the content. Exceptions and
 * logged faults become findings too.
 */
using System.Reflection;
using Vantorel.Content;

namespace Vantorel.Playtest.Lints;

/// <summary>One pass over all content: what is wrong with it, and how much of it there is.</summary>
public sealed class Lint
{
    /// <summary>
    /// Problems already reported from exceptions. Ten checks stopped by the same ContentException
    /// give one finding, under the first check's name.
    /// </summary>
    private readonly HashSet<string> failures = [];

    private Lint() { }

    public Findings Findings { get; } = new();

    /// <summary>
    /// Starts with zeros because a check may add with +=, which would throw on a missing key.
    /// </summary>
    public OrderedDictionary<string, int> Counts { get; } =
        new(
            new[] { "chapters", "maps", "enemies", "bosses", "items", "skills", "artifacts" }.ToDictionary(
                name => name,
                _ => 0
            )
        );

    public static Lint Run(Action<string>? progress = null)
    {
        var lint = new Lint();
        foreach (var check in Checks())
        {
            var name = $"{check.DeclaringType?.Name}.{check.Name}";
            progress?.Invoke(name);
            lint.Run(name, check.CreateDelegate<Action<Lint>>());
        }
        return lint;
    }

    public bool Require(bool holds, string problem) => Findings.Require(holds, problem);

    /// <summary>Requires a text in every language.</summary>
    public void RequireTerm(string key)
    {
        foreach (var table in Terms.Tables)
            Require(
                table.Texts.GetValueOrDefault(key) is { Length: > 0 },
                $"\"{key}\" has no text in {table.Language}"
            );
    }

    /// <summary>
    /// Checks may be private, hence NonPublic. Each must also fit Action&lt;Lint&gt;, or
    /// CreateDelegate throws and ends the whole pass.
    /// </summary>
    private static IEnumerable<MethodInfo> Checks() =>
        from type in typeof(Lint).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(LintCheckAttribute))
        orderby type.Name, method.Name
        select method;

    private void Run(string name, Action<Lint> check)
    {
        Findings.Source = name;
        try
        {
            // These two lie inside the try so that content which fails to install becomes a
            // finding.
            ProcessState.Reset();
            GameContent.Install();
            check(this);
        }
        catch (Exception failure)
        {
            // One broken table stops every check that reads it.
            var problem = failure is ContentException ? failure.Message : failure.ToString();
            if (failures.Add(problem))
                Findings.Add(problem);
        }
        // Taken after a failed check as well, so that its faults are not filed under the next one.
        foreach (var fault in Log.TakeFaults())
            Findings.Add(fault);
    }
}
