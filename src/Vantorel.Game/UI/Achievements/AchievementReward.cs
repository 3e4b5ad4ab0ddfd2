namespace Script.Models;

/// <summary>One reward of an achievement. Rewards that share their progress make one tier.</summary>
public sealed class AchievementReward
{
    public int goalProgress;
    public string resourceType = "";
    public int amount;
    public int itemID;

    public bool isPaid { get; private set; }

    public void SetPaidState(bool paid) => isPaid = paid;

    public PersistentGameData.ResourcesDataType? GetResourceTypeEnum() =>
        Enum.TryParse<PersistentGameData.ResourcesDataType>(resourceType, ignoreCase: true, out var type)
        && Enum.IsDefined(type)
            ? type
            : null;
}
