using System.CommandLine;

namespace Vantorel.Playtest.Verbs;

/// <summary>The kinds of option that the verbs share.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };

    /// <summary>One of so many things, counted from 1. The first is the default.</summary>
    public static Option<int> OneOf(string name, int count) =>
        new Option<int>(name) { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong([
            .. Enumerable.Range(1, count).Select(number => $"{number}"),
        ]);
}
