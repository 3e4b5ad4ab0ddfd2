using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorel.Engine.Storage;

/// <summary>All preferences of one profile, kept as one JSON object of strings and numbers.</summary>
internal sealed class PreferenceFile(GuardedFiles files)
{
    private static readonly JsonWriterOptions format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Dictionary<string, Entry> entries = files.Read(Preferences.FileName, Decode) ?? [];

    /// <summary>A text, or a number when there is no text.</summary>
    public readonly record struct Entry(string? Text, double Number);

    public bool HasChanges { get; private set; }

    public bool TryGet(string key, out Entry entry) => entries.TryGetValue(key, out entry);

    public void Set(string key, Entry entry)
    {
        if (entries.TryGetValue(key, out var old) && old == entry)
            return;
        entries[key] = entry;
        HasChanges = true;
    }

    public void Clear()
    {
        HasChanges |= entries.Count > 0;
        entries.Clear();
    }

    public bool TryWrite()
    {
        if (HasChanges && files.TryWrite(Preferences.FileName, Encode()))
            HasChanges = false;
        return !HasChanges;
    }

    private byte[] Encode()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, format))
        {
            writer.WriteStartObject();
            foreach (var (key, entry) in entries)
            {
                if (entry.Text is null)
                    writer.WriteNumber(key, entry.Number);
                else
                    writer.WriteString(key, entry.Text);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static Dictionary<string, Entry> Decode(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            var entries = new Dictionary<string, Entry>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                entries[property.Name] =
                    value.ValueKind == JsonValueKind.String
                        ? new Entry(value.GetString(), 0)
                        : new Entry(null, Finite(value.GetDouble()));
            }
            return entries;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    /// <summary>JSON has no infinities, and one of them must not stop every other value from being written.</summary>
    public static double Finite(double number) => double.IsFinite(number) ? number : 0;
}
