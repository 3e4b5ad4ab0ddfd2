namespace Vantorel.Game.Data.Records;

/// <summary>The texts of the six records that start-up loads, bundled for the log.</summary>
public sealed class AllData
{
    public string? ChapterProgressData;
    public string? DelayedRewardsData;
    public string? PersistantGameData;
    public string? RunningGameData;
    public string? UserConversation;
    public string? UserInventory;
}
