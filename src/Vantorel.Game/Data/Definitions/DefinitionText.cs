using System.Globalization;

namespace Vantorel.Game.Data.Definitions;

/// <summary>The small text operations that names, descriptions and stat lines share.</summary>
internal static class DefinitionText
{
    public static string? Find(string key) => Terms.TryGet(key, out var text) ? text : null;

    /// <summary>The term in the current language, or the fallback when it has no text.</summary>
    public static string Term(string key, string fallback) => Find(key) is { Length: > 0 } text ? text : fallback;

    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Damage and health, in the whole points that an item's card and the fight's numbers show.</summary>
    public static string Points(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    public static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static string Lines(params string[] lines) => string.Join('\n', lines.Where(line => line.Length > 0));
}
