namespace Vantorel.Game.Data.Records;

/// <summary>One offer of the daily shop: pieces of an owned item.</summary>
public sealed partial class TodayItemData
{
    public int index;
    public int itemID;
    public int itemPieceCount;
    public PersistentGameData.BuyType buyType;
    public int itemPrice;
    public bool isPurchased;
}
