using System.Text.Json.Serialization;

namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    /// <summary>Item id to all the pieces ever collected. Levelling up consumes none.</summary>
    [JsonIgnore]
    public Dictionary<int, int> ItemPieces => itemPieces;

    /// <summary>Item id to level, for every owned item.</summary>
    [JsonIgnore]
    public Dictionary<int, int> ItemLevels
    {
        get
        {
            EnsureBasicItems();
            return itemLevels;
        }
    }

    public bool HasItem(int itemTypeID) => ItemLevels.ContainsKey(itemTypeID);

    public bool IsEquippedItem(BoxResultSO item) => IsEquippedItem(item.ID);

    public bool IsEquippedItem(int itemTypeId) => UserInventoryData.Instance.IsEquipped(itemTypeId);

    /// <summary>Owned items that are not worn; with <paramref name="getAllItems"/> also the rest, at level -1.</summary>
    public Dictionary<int, int> GetUnEquippedItemLevels(bool getAllItems)
    {
        var levels = ItemLevels.Where(entry => !IsEquippedItem(entry.Key)).ToDictionary();
        if (!getAllItems)
            return levels;
        foreach (var item in ScriptableObjectsResourceManager.Instance.boxResultItems)
        {
            if (item.itemCategoryType != BoxResultSO.ItemCategoryType.Currency && !IsEquippedItem(item))
                levels.TryAdd(item.ID, -1);
        }
        return levels;
    }

    public int AddItemsPiecesToPersistentGameData(int itemID, int value) =>
        itemPieces[itemID] = GetItemPieceCount(itemID) + value;

    /// <summary>An item that is already owned is left as it is.</summary>
    public void AddNewItem(int itemTypeID)
    {
        if (ItemLevels.TryAdd(itemTypeID, 1))
            NewAlertData.Instance.hasNewItem = true;
    }

    public int GetItemPieceCount(int itemTypeID) => itemPieces.GetValueOrDefault(itemTypeID);

    public int GetItemLevel(int itemTypeID) => ItemLevels.GetValueOrDefault(itemTypeID);

    /// <summary>Pays nothing: the caller checks the rules and takes the price.</summary>
    public bool ItemLevelUp(ItemType itemType)
    {
        if (!HasItem(itemType.ID))
            return false;
        itemLevels[itemType.ID]++;
        return true;
    }

    private void EnsureBasicItems()
    {
        var items = ScriptableObjectsResourceManager.Instance.boxResultItems;
        var basicCount = 0;
        foreach (var item in items)
        {
            if (item.isBasicItem)
                basicCount++;
        }
        if (itemLevels.Count >= basicCount)
            return;
        foreach (var item in items)
        {
            if (item.isBasicItem)
                itemLevels.TryAdd(item.ID, 1);
        }
    }
}
