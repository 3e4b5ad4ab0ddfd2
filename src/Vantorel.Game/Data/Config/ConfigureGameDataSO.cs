namespace Corvel.ScriptableResources;

/// <summary>The asset that carries the configuration's text and the list of achievements.</summary>
public sealed partial class ConfigureGameDataSO
{
    public const string AssetName = "PellmoorConfigureGameDataSO";
    public const string TableName = "configuration.json";

    public required string jsonFile;
}
