/*
 * Draws the daily shop's offers and tracks when the set began and how often it was replaced.
 * InitTodayShop starts a new period and ResetTodayShop redraws inside the current one; both end in
 * MakeSet, which counts the set, draws it and saves. Offers come from owned items that are not yet
 * full of pieces, and MakeOffer rolls the piece count and prices it by rarity.
 * IsReadyToInitTodayEvent only answers whether the period is over, so a caller has to follow it
 * with InitTodayShop.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>The daily shop's current offers. A set lasts 24 hours from when it was made.</summary>
public sealed class TodayEventShopData
{
    public const long SetLifetime = CorvelUtil.MillisecondsPerDay;
    private const int OffersPerSet = 3;

    public long lastEventStartTime;
    public int todayResetCount;
    public List<TodayItemData>? todayItemList;
    public int totalResetCount;

    /// <summary>
    /// An age of exactly SetLifetime already counts as over. While lastEventStartTime is still 0,
    /// any present-day clock passes the test, so the first set is due at once.
    /// </summary>
    public async Task<bool> IsReadyToInitTodayEvent(bool fromServer) =>
        await CorvelUtil.ReadClock(fromServer) - lastEventStartTime >= SetLifetime;

    public List<TodayItemData> GetRandomTodayShopItemList(int maximumItemCount)
    {
        var player = PersistentGameData.Instance;
        var candidates = ScriptableObjectsResourceManager
            .Instance.boxResultItems.Where(item =>
                player.HasItem(item.ID) && !UserDataManager.Instance.GetItemLevelData(item.ID).IsFullOfPieces()
            )
            .ToList();
        return [.. ListUtils.RandomPick(candidates, maximumItemCount).Select(MakeOffer)];
    }

    public void InitTodayShop(Action? callBack = null)
    {
        // Both fields are set before MakeSet, because MakeSet ends in the save.
        lastEventStartTime = CorvelUtil.NowMilliseconds;
        todayResetCount = 0;
        MakeSet();
    }

    /// <summary>Replaces the offers. The new ones expire when the old ones would have.</summary>
    public List<TodayItemData> ResetTodayShop()
    {
        todayResetCount++;
        return MakeSet();
    }

    public void UpdateTodayList() => PersistentGameData.Instance.Save();

    public bool canBeIncludedTodayShop(int itemID) =>
        PersistentGameData.Instance.HasItem(itemID) && !UserDataManager.Instance.GetItemLevelData(itemID).IsMaxLevel();

    private List<TodayItemData> MakeSet()
    {
        // Counts the sets made by either route, unlike todayResetCount: one InitTodayShop followed
        // by two resets adds 3 here and leaves todayResetCount at 2.
        totalResetCount++;
        todayItemList = GetRandomTodayShopItemList(OffersPerSet);
        UpdateTodayList();
        return todayItemList;
    }

    private static TodayItemData MakeOffer(BoxResultSO item, int index)
    {
        var config = ConfigureGameData.Instance.operationConfigure;
        // The + 1 lets TodayPieceMax itself be rolled, as the upper bound of Range is exclusive.
        var pieces = Rng.Range(config.TodayPieceMin, config.TodayPieceMax + 1);
        var coinsPerPiece = item.rarity switch
        {
            BoxResultSO.ItemRarity.normal => config.CoinPerPieceNormalItem,
            BoxResultSO.ItemRarity.magic => config.CoinPerPieceMagicItem,
            BoxResultSO.ItemRarity.epic => config.CoinPerPieceEpicItem,
            BoxResultSO.ItemRarity.mythic => config.CoinPerPieceMythicItem,
            BoxResultSO.ItemRarity.legendary => config.CoinPerPieceLegendaryItem,
            _ => throw new ArgumentOutOfRangeException(nameof(item), item.rarity, "There is no such rarity."),
        };
        // The price is for the whole bundle and rounds down once, after multiplying: 2.5 coins a
        // piece for 7 pieces is 17.5, so 17.
        return new TodayItemData
        {
            index = index,
            itemID = item.ID,
            itemPieceCount = pieces,
            buyType = PersistentGameData.BuyType.COIN,
            itemPrice = (int)MathF.Floor(coinsPerPiece * pieces),
        };
    }
}
