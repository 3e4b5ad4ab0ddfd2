/*
 * Turns a completed store purchase into gems, coins or items. AddProductReward picks the case by
 * product id, credits the player and records the purchase, then announces it, saves and runs the
 * caller's action. GemsOf is the price list behind it, which the gem tiles also use for display.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>Credits a store product once its purchase has completed.</summary>
public static class InappManager
{
    /// <summary>The gem products, from the smallest to the largest.</summary>
    public static readonly string[] GemProducts =
    [
        INAppPurchaseData.pile_of_gems,
        INAppPurchaseData.heap_of_gems,
        INAppPurchaseData.large_bundle_of_gems,
        INAppPurchaseData.extra_large_bundle_of_gems,
        INAppPurchaseData.giant_bundle_of_gems,
        INAppPurchaseData.enormous_bundle_of_gems,
    ];

    private static InAPPConfigure Config => ConfigureGameData.Instance.inAppConfigure;

    /// <summary>A gem product's gems without the first-purchase bonus; 0 for any other product.</summary>
    public static int GemsOf(string productId)
    {
        // These must stay in the same order as GemProducts, since the position found there selects
        // the amount here.
        int[] gems = [Config.GemsA, Config.GemsB, Config.GemsC, Config.GemsD, Config.GemsE, Config.GemsF];
        // An unknown id gives index -1, for which ElementAtOrDefault returns 0.
        return gems.ElementAtOrDefault(Array.IndexOf(GemProducts, productId));
    }

    /// <summary>The success action runs unless the product turns out to have no contents.</summary>
    public static void AddProductReward(StoreProduct product, Action? onSuccess = null)
    {
        var player = PersistentGameData.Instance;
        var purchases = player.packagePurchaseData;
        if (product.Id == INAppPurchaseData.first_chapter_pack)
        {
            // Without a bundle the method leaves before anything is counted, saved or announced,
            // and onSuccess does not run.
            if (ConfigureGameData.Instance.limitedTimeProductConf.FindBundle(product.Id) is not { } bundle)
            {
                MyPopupHelper.ShowJustAlertPopup(
                    "First chapter pack is not set up in the server. You need to email to developer."
                );
                return;
            }
            purchases.CountPurchase(product.Id);
            player.PushItemsToPersistentGameData(bundle);
            player.SetToPurchased(bundle);
        }
        else if (product.Id == INAppPurchaseData.essential_pack)
        {
            purchases.hasEssentialPack = true;
            player.Gem += Config.EssentialGems;
            player.Coin += Config.EssentialCoins;
        }
        else if (GemsOf(product.Id) is var gems and not 0)
        {
            // The count must be read before CountPurchase raises it, or the bonus would not apply.
            // A fraction is rounded up: 25 gems at a multiplier of 1.5 become 38.
            if (purchases.GetPurchaseCount(product) == 0)
            {
                gems = (int)MathF.Ceiling(gems * Config.FirstTimeMultiplyer);
                purchases.firstGemsPurchase = true;
            }
            player.Gem += gems;
            purchases.CountPurchase(product.Id);
        }
        // Raised after the count has changed, because GemIAP reads that count in its listener.
        EventBus.Raise(GameEvents.PurchaseComplete, product.Id);
        player.Save();
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        onSuccess?.Invoke();
    }
}
