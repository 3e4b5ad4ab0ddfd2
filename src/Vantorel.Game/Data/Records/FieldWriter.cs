using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Game.Data.Records;

/// <summary>Collects a record field by field; <see cref="FieldReader"/> gives them back in the same order.</summary>
public sealed class FieldWriter
{
    private readonly JsonObject fields = [];

    public void Write<T>(string key, T value) =>
        fields.Add(key, JsonSerializer.SerializeToNode(value, RecordJson.Options));

    public override string ToString() => fields.ToJsonString(RecordJson.Options);
}
