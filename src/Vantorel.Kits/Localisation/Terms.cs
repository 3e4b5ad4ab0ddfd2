using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorel.Kits.Localisation;

/// <summary>Looks texts up in the player's language.</summary>
public static class Terms
{
    public const string LanguagePreference = "language";

    private static readonly HashSet<string> misses = [];
    private static TermTable[] tables = [];
    private static TermTable? current;

    static Terms() => ProcessState.OnReset(() => Install());

    public static IReadOnlyList<TermTable> Tables => tables;

    public static IReadOnlyList<string> Languages { get; private set; } = [];

    /// <summary>Keys that were asked for as if they had to exist, and did not.</summary>
    public static IReadOnlyCollection<string> Missing => misses;

    /// <summary>Grows whenever the texts change, so that a label can tell that it is out of date.</summary>
    public static int Revision { get; private set; }

    /// <summary>The player's language, remembered in the preferences. An unknown one gives the default.</summary>
    public static string Language
    {
        get => Current?.Language ?? "";
        set
        {
            current = Find(value);
            Revision++;
            Preferences.SetString(LanguagePreference, Language);
        }
    }

    private static TermTable? Current => current ??= Find(Preferences.GetString(LanguagePreference, ""));

    /// <summary>Sets the languages on offer; the first is the default.</summary>
    public static void Install(params TermTable[] languages)
    {
        tables = languages;
        Languages = Array.ConvertAll(languages, table => table.Language);
        current = null;
        misses.Clear();
        Revision++;
    }

    /// <summary>False for a missing term; an empty text counts as present.</summary>
    public static bool TryGet(string key, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return Current?.Texts.TryGetValue(key, out text) ?? false;
    }

    /// <summary>The term's text; a missing term shows as its key.</summary>
    public static string Get(string key)
    {
        if (TryGet(key, out var text))
            return text;
        misses.Add(key);
        return key;
    }

    /// <summary>
    /// The key whose text this is in the current language, or null. A text that was read once and kept can so be
    /// read again in whatever language is chosen later.
    /// </summary>
    public static string? KeyOf(string text)
    {
        if (Current is null)
            return null;
        foreach (var (key, candidate) in Current.Texts)
        {
            if (candidate == text)
                return key;
        }
        return null;
    }

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>What a language calls itself, so that its speakers can find it from any other.</summary>
    public static string OwnNameOf(string language) => Find(language)?.Texts.GetValueOrDefault("Language") ?? language;

    private static TermTable? Find(string language) =>
        tables.FirstOrDefault(table => table.Language == language) ?? tables.FirstOrDefault();
}
