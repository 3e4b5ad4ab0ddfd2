using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Data.Records;

/// <summary>One offer of the daily shop: pieces of an owned item.</summary>
public sealed class TodayItemData
{
    public int index;
    public int itemID;
    public int itemPieceCount;
    public BuyType buyType;
    public int itemPrice;
    public bool isPurchased;

    /// <summary>Buys it once. A player who is short is told so.</summary>
    public bool Purchase()
    {
        if (isPurchased)
            return false;
        var player = PersistentGameData.Instance;
        var currency = buyType == BuyType.GEM ? ResourcesDataType.GEM : ResourcesDataType.COIN;
        if (player.GetResource(currency) < itemPrice)
        {
            MyPopupHelper.ShowNotEnoughPopup(currency);
            return false;
        }
        player.AddResource(currency, -itemPrice);
        player.AddItemsPiecesToPersistentGameData(itemID, itemPieceCount);
        isPurchased = true;
        player.Save();
        return true;
    }
}
