/*
 * Looks up configured offers, where the first match wins in either list. A rarity without an offer
 * throws InvalidOperationException, while an unknown product id gives null, which callers must
 * handle.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>The configured offers, of which copies are put on sale.</summary>
public sealed class LimitedTimeProductConf
{
    public List<LimitedTimeProduct> equipmentProductList = [];
    public List<LimitedTimeProduct> complexProductList = [];

    public LimitedTimeProduct GetEquipmentProductByRarity(BoxResultSO.ItemRarity rarity) =>
        equipmentProductList.First(product => product.equipmentRarity == rarity);

    public LimitedTimeProduct? FindBundle(string productId) =>
        complexProductList.Find(product => product.productIDAtStore == productId);
}
