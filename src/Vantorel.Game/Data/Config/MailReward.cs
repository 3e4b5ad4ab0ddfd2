namespace Script.Models;

/// <summary>One reward line of a mail or of a weekly arena prize.</summary>
public sealed class MailReward
{
    public PersistentGameData.ResourcesDataType rewardsType;
    public int amount;
    public int itemID;
}
