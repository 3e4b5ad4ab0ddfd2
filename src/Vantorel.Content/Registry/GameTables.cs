using Corvel.ScriptableResources;

namespace Vantorel.Content.Registry;

/// <summary>Checks the game's tables and hands the configuration to the engine.</summary>
public static class GameTables
{
    private static bool isChecked;

    private static string ConfigurationText => EmbeddedTables.Read(ConfigureGameDataSO.TableName);

    public static void Install() => NamedAssets.Register(ConfigureGameDataSO.AssetName, LoadConfiguration);

    /// <exception cref="ContentException">A table cannot be read at all.</exception>
    public static void Check(Findings findings)
    {
        DefinitionRules.Check(
            findings,
            ItemCatalog.All,
            SkillCatalog.All,
            AbilityCatalog.All,
            ResourceCatalog.All,
            ArtifactCatalog.All
        );
        new ConfigurationRules(findings, ConfigureGameData.Parse(ConfigurationText), ItemCatalog.All).Check();
    }

    private static ConfigureGameDataSO LoadConfiguration()
    {
        // The tables are built into the program, so a restart within one process cannot change the verdict.
        if (!isChecked)
        {
            var findings = new Findings();
            Check(findings);
            findings.ThrowIfAny();
            isChecked = true;
        }
        return new() { jsonFile = ConfigurationText, achievementsFromJSON = AchievementCatalog.Read() };
    }
}
