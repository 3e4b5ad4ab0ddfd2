using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Game.Data.Records;

/// <summary>The stored form of records: compact JSON whose keys are the member names, letter for letter.</summary>
public static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is malformed, or a value has the wrong type.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>The reader checks members for null, but not the entries of a list.</summary>
    public static void RejectNullEntries(IEnumerable<object?>? entries)
    {
        if (entries is not null && entries.Contains(null))
            throw new JsonException("A list holds a null entry.");
    }
}
