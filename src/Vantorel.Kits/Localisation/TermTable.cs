/*
 * Turns one language's JSON into a lookup from term key to text. Parse walks the root object once,
 * keeps the first text of each key and lists the keys that a later entry contradicts. Malformed
 * JSON and values that are not strings end in a ContentException that names the file.
 */
using System.Text.Json;

namespace Vantorel.Kits.Localisation;

/// <summary>One language's texts, by term key.</summary>
public sealed class TermTable(string language, IReadOnlyDictionary<string, string> texts)
{
    public string Language => language;

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Keys that the file defines more than once with different texts; the first one holds.</summary>
    public IReadOnlyList<string> Conflicts { get; private init; } = [];

    /// <summary>Reads a flat JSON object of texts.</summary>
    public static TermTable Parse(string language, string fileName, string json)
    {
        var texts = new Dictionary<string, string>();
        var conflicts = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true });
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String || entry.Value.GetString() is not { } text)
                    throw new ContentException($"{fileName}: \"{entry.Name}\" is not a text.");
                // TryAdd leaves the first text in place. A key given as "x", "x" and "y" is listed
                // once, for "y", since repeating the same text is no conflict.
                if (!texts.TryAdd(entry.Name, text) && texts[entry.Name] != text)
                    conflicts.Add(entry.Name);
            }
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, hence the added 1. The split drops the position that
            // the message itself ends with.
            throw new ContentException(
                $"{fileName}:{error.LineNumber + 1}: {error.Message.Split(" LineNumber:")[0]}",
                error
            );
        }
        return new TermTable(language, texts) { Conflicts = conflicts };
    }
}
