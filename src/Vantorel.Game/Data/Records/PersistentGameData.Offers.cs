/*
 * Keeps the two offer lists current and credits what an offer contains. Both getters prune when
 * they are called, so expired, owned or purchased entries stay in the lists until someone asks.
 * SetToPurchased only marks a chapter pack, and the next GetAbailableChapterProgressPackageList
 * call drops it. Crediting is a separate step, and neither step saves the record.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    /// <summary>The offers that can still be bought, the most urgent first.</summary>
    public List<LimitedTimeProduct> GetAbailableLimitedTimeProductList()
    {
        if (abailableLimitedTimeProductList.Count > 0)
        {
            // Builds a new list, so a list returned by an earlier call no longer follows the
            // field.
            abailableLimitedTimeProductList =
            [
                .. abailableLimitedTimeProductList
                    .Where(product => !isRemovableLimitedTimeProduct(product))
                    .OrderBy(product => product.dueDateTime),
            ];
        }
        return abailableLimitedTimeProductList;
    }

    /// <summary>The chapter packs not bought yet. They outlast their due time.</summary>
    public List<LimitedTimeProduct> GetAbailableChapterProgressPackageList()
    {
        abailableChapterProgressPackageList.RemoveAll(pack => pack.isPurchased);
        return abailableChapterProgressPackageList;
    }

    public void SetToPurchased(LimitedTimeProduct product)
    {
        foreach (var pack in abailableChapterProgressPackageList)
        {
            // Equipment and store id have to match together; a pack that shares just one of them
            // is left unmarked.
            if (pack.equipmentID == product.equipmentID && pack.productIDAtStore == product.productIDAtStore)
                pack.isPurchased = true;
        }
    }

    /// <summary>Credits an offer's contents, without saving.</summary>
    public void PushItemsToPersistentGameData(LimitedTimeProduct limitedTimeProduct)
    {
        if (limitedTimeProduct.isEquipmentProduct)
            AddNewItem(limitedTimeProduct.equipmentID);
        foreach (var (type, amount) in limitedTimeProduct.rewardsDic ?? [])
        {
            // Pieces go to the offer's own equipment: POWERSTONE 10 on equipment 7 adds 10 to
            // itemPieces[7], while GEM 50 goes to AddResource.
            if (type == ResourcesDataType.POWERSTONE)
                AddItemsPiecesToPersistentGameData(limitedTimeProduct.equipmentID, amount);
            else if (!AddResource(type, amount))
                throw new ArgumentOutOfRangeException(nameof(limitedTimeProduct), type, "There is no such resource.");
        }
    }

    private bool isRemovableLimitedTimeProduct(LimitedTimeProduct product) =>
        !product.IsPossibleToBuyThisProduct() || (product.isEquipmentProduct && HasItem(product.equipmentID));
}
