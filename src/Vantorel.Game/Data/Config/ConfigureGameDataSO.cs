namespace Corvel.ScriptableResources;

/// <summary>The asset that carries the configuration's text and the list of achievements.</summary>
public sealed class ConfigureGameDataSO
{
    public const string AssetName = "PellmoorConfigureGameDataSO";
    public const string TableName = "configuration.json";

    public required string jsonFile;

    /// <summary>Shared by everything that shows them; their progress and paid marks change in memory only.</summary>
    public List<SimpleAchievement> achievementsFromJSON = [];
}
