namespace Corvel.ScriptableResources;

public sealed partial class ConfigureGameDataSO
{
    /// <summary>Shared by everything that shows them; their progress and paid marks change in memory only.</summary>
    public List<SimpleAchievement> achievementsFromJSON = [];
}
