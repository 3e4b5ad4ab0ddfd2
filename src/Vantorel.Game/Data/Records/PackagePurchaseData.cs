/*
 * Counts purchases per store product and decides whether the first-chapter offer may be shown.
 * Reading and counting share the switch in AddToCount, so a product needs its case only there.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>What has been bought from the store.</summary>
public sealed class PackagePurchaseData
{
    public bool hasEssentialPack;
    public bool firstGemsPurchase;
    public int firstChapterPackPurchaseCount;
    public int purchaseGemsACount;
    public int purchaseGemsBCount;
    public int purchaseGemsCCount;
    public int purchaseGemsDCount;
    public int purchaseGemsECount;
    public int purchaseGemsFCount;
    public long lastTimeWhenShowFirstChapterPackShown;
    public bool isShownFirstChapterPackage;

    public int GetPurchaseCount(StoreProduct product) => GetPurchaseCount(product.Id);

    /// <summary>
    /// Adding 0 returns the count unchanged; a null or unlisted id gives 0.
    /// </summary>
    public int GetPurchaseCount(string? productId) => AddToCount(productId, 0);

    public void CountPurchase(string productId) => AddToCount(productId, 1);

    public bool IsAbleToShowFirstChapterPack()
    {
        var gap = ConfigureGameData.Instance.inAppConfigure.IntervalToShowFirstChapterPackage * 1000;
        // The configured interval is in seconds, hence the factor 1000 above. One purchase ends
        // the offer for good. The time of showing is not recorded here, so the caller has to set
        // it.
        return firstChapterPackPurchaseCount <= 0
            && lastTimeWhenShowFirstChapterPackShown + gap < CorvelUtil.NowMilliseconds;
    }

    /// <summary>
    /// A compound assignment yields the new value, so amount 0 reads a counter and 1 raises it.
    /// </summary>
    private int AddToCount(string? productId, int amount) =>
        productId switch
        {
            INAppPurchaseData.pile_of_gems => purchaseGemsACount += amount,
            INAppPurchaseData.heap_of_gems => purchaseGemsBCount += amount,
            INAppPurchaseData.large_bundle_of_gems => purchaseGemsCCount += amount,
            INAppPurchaseData.extra_large_bundle_of_gems => purchaseGemsDCount += amount,
            INAppPurchaseData.giant_bundle_of_gems => purchaseGemsECount += amount,
            INAppPurchaseData.enormous_bundle_of_gems => purchaseGemsFCount += amount,
            INAppPurchaseData.first_chapter_pack => firstChapterPackPurchaseCount += amount,
            _ => 0,
        };
}
