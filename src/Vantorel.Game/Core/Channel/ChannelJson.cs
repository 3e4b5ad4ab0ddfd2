using System.Text.Json;

namespace Vantorel.Game.Core.Channel;

/// <summary>The JSON in which the game and its host talk.</summary>
public static class ChannelJson
{
    private static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, format);

    /// <summary>A malformed message is logged and gives none.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text ?? "", format)
                ?? throw new JsonException("The message is empty.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"A malformed {typeof(T).Name} was ignored: {failure.Message}");
            return null;
        }
    }
}
