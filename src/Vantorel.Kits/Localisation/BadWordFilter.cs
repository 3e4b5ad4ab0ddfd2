using System.Text.RegularExpressions;

namespace Vantorel.Kits.Localisation;

/// <summary>Finds the words that a player's name may not hold, from named lists.</summary>
public static class BadWordFilter
{
    private static Lazy<Dictionary<string, string[]>>? sources;

    static BadWordFilter() => ProcessState.OnReset(() => sources = null);

    public static void Install(Func<Dictionary<string, string[]>> wordsBySource) => sources = new(wordsBySource);

    /// <summary>A Latin word must not be part of a longer one, so that "Classic" and "Scrap" pass.</summary>
    public static List<string> Find(string text, IEnumerable<string> sourceNames) =>
        [
            .. sourceNames
                .SelectMany(name => sources?.Value.GetValueOrDefault(name) ?? [])
                .Distinct()
                .Where(word =>
                    word.All(char.IsAscii)
                        ? Regex.IsMatch(
                            text,
                            $"(?<![a-z]){Regex.Escape(word)}s?(?![a-z])",
                            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
                        )
                        : text.Contains(word)
                ),
        ];
}
