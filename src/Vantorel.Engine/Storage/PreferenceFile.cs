using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorel.Engine.Storage;

/// <summary>
/// All preferences of one profile, kept as one JSON object of strings and numbers, with an encrypted copy in the
/// store that stands in when the plain file is lost, as a record's does.
/// </summary>
internal sealed class PreferenceFile
{
    /// <summary>The store's name for the copy. Records are stored under names that end in "_2", so none clashes.</summary>
    public const string CopyIdentifier = "preferences";

    private static readonly JsonWriterOptions format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly GuardedFiles files;
    private readonly StoreFiles store;
    private readonly Dictionary<string, Entry> entries;

    public PreferenceFile(GuardedFiles files, StoreFiles store)
    {
        (this.files, this.store) = (files, store);
        entries = files.Read(Preferences.FileName, Decode) ?? FromCopy() ?? [];
    }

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

    /// <summary>Writes the plain file; the copy waits in the store, which is written right after.</summary>
    public bool TryWrite()
    {
        if (!HasChanges)
            return true;
        var content = Encode();
        if (!files.TryWrite(Preferences.FileName, content))
            return false;
        store.Set(CopyIdentifier, Encoding.UTF8.GetString(content));
        HasChanges = false;
        return true;
    }

    /// <summary>The copy, when the plain file is missing or was set aside. It is written out plain again.</summary>
    private Dictionary<string, Entry>? FromCopy()
    {
        if (store.Get(CopyIdentifier) is not { } text)
            return null;
        try
        {
            var restored = Decode(Encoding.UTF8.GetBytes(text));
            Log.Warning($"{Preferences.FileName} is restored from its copy in {SaveStore.FileNameOf(CopyIdentifier)}");
            HasChanges = true;
            return restored;
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"The copy of {Preferences.FileName} cannot be read either: {failure.Message}");
            return null;
        }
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
