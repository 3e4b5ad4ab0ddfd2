using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Game.Data.Records;

/// <summary>Reads what a <see cref="FieldWriter"/> collected, in the order it was written.</summary>
public sealed class FieldReader(string text)
{
    private readonly JsonObject fields = RecordJson.Read<JsonObject>(text);
    private int next;

    public T Read<T>() =>
        (next < fields.Count ? fields[next++] : null) is { } field
        && field.Deserialize<T>(RecordJson.Options) is { } value
            ? value
            : throw new JsonException($"A field of type {typeof(T).Name} is missing.");
}
