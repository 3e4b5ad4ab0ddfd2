/*
 * Turns a JSON array of objects into typed definitions and rejects whatever doesn't fit. ReadAll
 * wraps each object in a TableEntry and hands it to the caller's function, which pulls out fields
 * through the typed readers. These go through Take, which removes the field, so whatever is left
 * afterwards is unknown to the caller and fails the load.
 */
using System.Text.Json;

namespace Vantorel.Content.Registry;

/// <summary>One object of a JSON table of definitions. Every complaint names the file and the entry.</summary>
public sealed class TableEntry
{
    /// <summary>
    /// Fields not yet asked for. Reading one removes it, so a second read of the same name finds it
    /// missing.
    /// </summary>
    private readonly Dictionary<string, JsonElement> unread = [];
    private readonly string place;

    private TableEntry(string place, JsonElement entry)
    {
        // Set before the checks, since Complaint puts it in front of its message.
        this.place = place;
        if (entry.ValueKind != JsonValueKind.Object)
            throw Complaint("is not an object");
        foreach (var field in entry.EnumerateObject())
            if (!unread.TryAdd(field.Name, field.Value))
                throw Complaint($"has \"{field.Name}\" twice");
    }

    public static T[] ReadAll<T>(string file, Func<TableEntry, T> read) =>
        ReadAll(file, EmbeddedTables.Read(file), read);

    /// <summary>Reads an array of objects. A field that <paramref name="read"/> never asks for is an error.</summary>
    public static T[] ReadAll<T>(string file, string json, Func<TableEntry, T> read)
    {
        using var document = Parse(file, json);
        List<T> definitions = [];
        foreach (var element in document.RootElement.EnumerateArray())
        {
            // The count so far is the entry's index, so the first object is reported as entry 0.
            var entry = new TableEntry($"{file}: entry {definitions.Count}", element);
            definitions.Add(read(entry));
            if (entry.unread.Count > 0)
                throw entry.Complaint($"has the unknown field \"{entry.unread.Keys.First()}\"");
        }
        return [.. definitions];
    }

    /// <summary>
    /// Always required, as no fallback is passed; the int only satisfies Take's struct constraint.
    /// </summary>
    public string Text(string field) =>
        Take<int>(field) is { ValueKind: JsonValueKind.String } value ? value.ToString() : throw Wrong(field, "a text");

    public int Int(string field, int? fallback = null) =>
        Take(field, fallback) switch
        {
            null => fallback.GetValueOrDefault(),
            { ValueKind: JsonValueKind.Number } value when value.TryGetInt32(out var number) => number,
            _ => throw Wrong(field, "a whole number"),
        };

    public float Float(string field, float? fallback = null) =>
        Take(field, fallback) switch
        {
            null => fallback.GetValueOrDefault(),
            { ValueKind: JsonValueKind.Number } value => value.GetSingle(),
            _ => throw Wrong(field, "a number"),
        };

    /// <summary>False when the field is left out.</summary>
    public bool Flag(string field) =>
        Take<bool>(field, false)?.ValueKind switch
        {
            null or JsonValueKind.False => false,
            JsonValueKind.True => true,
            _ => throw Wrong(field, "true or false"),
        };

    /// <summary>
    /// Accepts only an exact, case-sensitive member name. A number such as 2 becomes the text "2",
    /// which names no member and is refused.
    /// </summary>
    public T Enum<T>(string field, T? fallback = null)
        where T : struct, Enum =>
        Take(field, fallback) switch
        {
            null => fallback.GetValueOrDefault(),
            { } value when System.Enum.IsDefined(typeof(T), value.ToString()) => System.Enum.Parse<T>(value.ToString()),
            _ => throw Wrong(field, $"one of {string.Join(", ", System.Enum.GetNames<T>())}"),
        };

    /// <summary>
    /// True only until the field is read, so ask before reading it.
    /// </summary>
    public bool Has(string field) => unread.ContainsKey(field);

    private static JsonDocument Parse(string file, string json)
    {
        try
        {
            var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Array
                ? document
                : throw new JsonException("It is not an array.");
        }
        catch (JsonException failure)
        {
            throw new ContentException($"{file}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Gives null only when the field is absent and a fallback exists. A JSON null is still a value
    /// here, so it reaches the readers' error arm and doesn't select the fallback.
    /// </summary>
    private JsonElement? Take<T>(string field, T? fallback = null)
        where T : struct
    {
        if (unread.Remove(field, out var value))
            return value;
        return fallback.HasValue ? null : throw Complaint($"lacks \"{field}\"");
    }

    private ContentException Wrong(string field, string expected) => Complaint($"needs {expected} as \"{field}\"");

    private ContentException Complaint(string problem) => new($"{place} {problem}");
}
