using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Content.Registry;

/// <summary>The table of achievements.</summary>
public static class AchievementCatalog
{
    public const string Table = "achievements.json";

    private static readonly JsonSerializerOptions format = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>A fresh list each time, since the game marks progress and payment on its entries.</summary>
    public static List<SimpleAchievement> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<List<SimpleAchievement>>(EmbeddedTables.Read(Table), format) ?? [];
        }
        catch (JsonException failure)
        {
            throw new ContentException($"{Table}: {failure.Message}", failure);
        }
    }
}
