namespace Vantorel.Content.Registry;

/// <summary>Collects what is wrong with some content, so that one pass reports all of it.</summary>
public sealed class Findings
{
    private readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    /// <summary>The file or area that the following problems are in.</summary>
    public string Source { get; set; } = "";

    public void Add(string problem) => problems.Add($"{Source}: {problem}");

    public bool Require(bool holds, string problem)
    {
        if (!holds)
            Add(problem);
        return holds;
    }

    public void RequireUnique<T>(IEnumerable<T> values, string what)
        where T : notnull
    {
        HashSet<T> seen = [];
        foreach (var value in values)
            Require(seen.Add(value), $"the {what} {value} is used twice");
    }

    public void RequireExactlyOnce<T>(IEnumerable<T> values, IEnumerable<T> wanted, string what)
        where T : notnull
    {
        var present = values.ToList();
        RequireUnique(present, what);
        foreach (var missing in wanted.Except(present))
            Add($"the {what} {missing} is missing");
    }

    public void ThrowIfAny()
    {
        if (problems.Count > 0)
            throw new ContentException(string.Join('\n', problems));
    }
}
