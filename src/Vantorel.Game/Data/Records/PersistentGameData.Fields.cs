/*
 * Turns the player record into named fields and back, for the field-by-field storage form that the
 * base class loads under the bare storage name. OnWrite passes each value with a name, while
 * OnRead asks only for a type, so the two methods are tied together by order: 23 values, read in
 * the sequence in which they are written. The base class calls OnRead on a fresh record and
 * publishes that record as the instance only if no JsonException came out of it.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("coin", Coin);
        writer.Write("bolt", Bolt);
        writer.Write("gem", Gem);
        writer.Write("key", Key);
        writer.Write("goldKey", GoldKey);
        writer.Write("itemPieces", itemPieces);
        // The field is passed, not ItemLevels, whose getter would hand out the basic items as a
        // side effect of writing.
        writer.Write("itemLevels", itemLevels);
        writer.Write("abilityLevels", abilityLevels);
        writer.Write("obtainArtifact", obtainArtifact);
        writer.Write("accountLevel", accountLevel);
        writer.Write("lastCloneUsageTime", lastCloneUsageTime);
        writer.Write("currentCloneCount", currentCloneCount);
        writer.Write("boxOpenCount", boxOpenCount);
        writer.Write("catCatchEventData", catCatchEventData);
        writer.Write("goldBoxEventData", goldBoxEventData);
        writer.Write("megaBoxEventData", megaBoxEventData);
        writer.Write("supplyBoxEventData", supplyBoxEventData);
        writer.Write("rateUsData", rateUsData);
        writer.Write("packagePurchaseData", packagePurchaseData);
        writer.Write("todayEventShopData", todayEventShopData);
        writer.Write("AccountInfo", AccountInfo);
        writer.Write("abailableTimeLimitedProductList", abailableLimitedTimeProductList);
        writer.Write("abailableChapterProgressPackageList", abailableChapterProgressPackageList);
    }

    /// <summary>
    /// Neighbouring values often share a type, as Coin and Bolt do, so a swapped pair would raise
    /// no type error and put one amount in the other's place.
    /// </summary>
    public override void OnRead(FieldReader reader)
    {
        Coin = reader.Read<int>();
        Bolt = reader.Read<int>();
        Gem = reader.Read<int>();
        Key = reader.Read<int>();
        GoldKey = reader.Read<int>();
        itemPieces = reader.Read<Dictionary<int, int>>();
        itemLevels = reader.Read<Dictionary<int, int>>();
        abilityLevels = reader.Read<Dictionary<AbilitySO.AbilityType, int>>();
        obtainArtifact = reader.Read<Dictionary<string, bool>>();
        accountLevel = reader.Read<int>();
        lastCloneUsageTime = reader.Read<long>();
        currentCloneCount = reader.Read<int>();
        boxOpenCount = reader.Read<int>();
        catCatchEventData = reader.Read<CatCatchEventData>();
        goldBoxEventData = reader.Read<FreeBoxEventData>();
        megaBoxEventData = reader.Read<FreeBoxEventData>();
        supplyBoxEventData = reader.Read<SupplyBoxEventData>();
        rateUsData = reader.Read<RateUsData>();
        packagePurchaseData = reader.Read<PackagePurchaseData>();
        todayEventShopData = reader.Read<TodayEventShopData>();
        AccountInfo = reader.Read<AccountInfo>();
        abailableLimitedTimeProductList = reader.Read<List<LimitedTimeProduct>>();
        abailableChapterProgressPackageList = reader.Read<List<LimitedTimeProduct>>();
    }
}
