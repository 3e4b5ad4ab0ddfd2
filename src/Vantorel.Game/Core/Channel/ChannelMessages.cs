using System.Text.Json;

namespace Vantorel.Game.Core.Channel;

/// <summary>An advert request, and the host's answer to it.</summary>
public sealed class VideoMessage
{
    public string? videoType;
    public int videoItem;
    public string? itemDesc;
    public string? um_Str;
    public int result;
}

/// <summary>What the channel knows of the player.</summary>
public sealed class UserMessage
{
    public string? uid;
    public string? age;
    public bool realName;
    public bool resumeGame;
    public bool other;

    public override string ToString() =>
        $"uid:{uid} age:{age} realName:{realName} resumeGame:{resumeGame} other:{other}";
}

/// <summary>The JSON in which the game and its host talk.</summary>
public static class ChannelJson
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, Format);

    /// <summary>A malformed message is logged and gives none.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text ?? "", Format)
                ?? throw new JsonException("The message is empty.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"A malformed {typeof(T).Name} was ignored: {failure.Message}");
            return null;
        }
    }
}
