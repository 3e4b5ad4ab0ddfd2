/*
 * Prices an item by its own id first and by its rarity second, so an override beats the rarity
 * table.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>Gem prices of the secret shop.</summary>
public sealed class SecretShopConfigure
{
    public Dictionary<BoxResultSO.ItemRarity, int> ItemPriceByRarity = [];
    public Dictionary<int, int> SpecificItemPriceOverride = [];

    public int GetPrice(BoxResultSO itemSO)
    {
        if (SpecificItemPriceOverride.TryGetValue(itemSO.ID, out var price))
            return price;
        if (ItemPriceByRarity.TryGetValue(itemSO.rarity, out price))
            return price;
        Log.Error($"There is no rarity price of {itemSO.rarity}");
        // The last resort needs a legendary entry, as the indexer throws KeyNotFoundException
        // without one.
        return ItemPriceByRarity[BoxResultSO.ItemRarity.legendary];
    }
}
