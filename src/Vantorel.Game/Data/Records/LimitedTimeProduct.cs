namespace Vantorel.Game.Data.Records;

/// <summary>An offer that can be bought until its due time: one piece of equipment, or a bundle of resources.</summary>
public sealed class LimitedTimeProduct : LimitedCellData
{
    public string? titleKey;
    public bool isEquipmentProduct;

    /// <summary>The item offered, or the one whose pieces a POWERSTONE reward pays.</summary>
    public int equipmentID = -1;
    public BoxResultSO.ItemRarity equipmentRarity;
    public Dictionary<PersistentGameData.ResourcesDataType, int>? rewardsDic;
    public long limitedTimeSec = 3600;
    public string? productIDAtStore;
    public PersistentGameData.ResourcesDataType priceType;
    public int price;
    public long dueDateTime;
    public bool isPurchased;

    /// <summary>The copy shares its <see cref="rewardsDic"/> with the original.</summary>
    public static LimitedTimeProduct CopyBy(LimitedTimeProduct prev) => (LimitedTimeProduct)prev.MemberwiseClone();

    public bool IsPossibleToBuyThisProduct() => !isPurchased && CorvelUtil.NowMilliseconds <= dueDateTime;

    public bool BuyByCash() => !string.IsNullOrEmpty(productIDAtStore);

    public bool IsEquipmentProduct() => isEquipmentProduct;

    public LimitedTimeProduct SetEquipmentItem(BoxResultSO itemSO)
    {
        isEquipmentProduct = true;
        equipmentID = itemSO.ID;
        titleKey = itemSO.GetGunNameTextWithColor();
        SetDueTime();
        isPurchased = false;
        return this;
    }

    public void SetDueTime() => dueDateTime = CorvelUtil.NowMilliseconds + limitedTimeSec * 1000;
}
