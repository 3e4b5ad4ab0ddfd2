/*
 * Decides whether a box yields an item the player does not own yet, either by a fixed script or by
 * chance. Both ways return null when there is no new item, so callers must handle that. The chance
 * path counts what is left of each rarity, turns the weights into percentages and draws a rarity,
 * then an item. Counting and picking share the filter in Eligible, so they agree on what is left.
 */
namespace Corvel;

public static partial class CorvelRandomUtil
{
    private const int CoinItemId = 22;
    private const int GemItemId = 23;

    /// <summary>A new player's boxes follow a script, so that every slot is soon filled.</summary>
    public static BoxResultSO? GetNewItemByStaticLogic(
        BoxResultSO[] boxResultItems,
        int currentBoxOpenCount,
        Dictionary<int, int> alreadyHaveItemdic
    )
    {
        // A count that is not listed, such as 2, gives null, and so does a scripted item already
        // owned. The item is found by ID alone, without the filter in Eligible.
        int? scripted = currentBoxOpenCount switch
        {
            0 => 10,
            1 => 26,
            3 => 32,
            6 => 36,
            9 => 12,
            15 => 31,
            21 => 3,
            27 => 27,
            _ => null,
        };
        return scripted is { } id && !alreadyHaveItemdic.ContainsKey(id)
            ? Array.Find(boxResultItems, item => item.ID == id)
            : null;
    }

    /// <summary>The chance is out of 100. Only rarities that still have an unowned item are drawn.</summary>
    public static BoxResultSO? GetNewItemByProbs(
        BoxResultSO[] boxResultItems,
        float[] normalToLegendaryProbs,
        Dictionary<int, int> alreadyHaveItemdic,
        float probOfNewItem
    )
    {
        // Index 0 is the weight for no new item: a chance of 6 draws between 94 and 6.
        if (CorvelUtil.ChooseRandomIndex([100 - probOfNewItem, probOfNewItem]) == 0)
            return null;
        var counts = Array.ConvertAll(
            Enum.GetValues<BoxResultSO.ItemRarity>(),
            rarity => UnObtainedItemCountByRarity(boxResultItems, rarity, alreadyHaveItemdic)
        );
        // The sum is 0 when no weighted rarity has an item left. Drawing anyway would give the
        // last index.
        if (GetProbOfEachRarity(normalToLegendaryProbs, counts) is not { } chances || chances.Sum() == 0)
            return null;
        for (var i = 0; i < chances.Length; i++)
            Log.Info($"{i} probability => {chances[i]:G7}");
        Log.Info($"*** Sum probability => {chances.Sum():G7}");
        // The index is cast straight to a rarity, so the enum must count up from 0 without gaps,
        // and the weights must follow its order.
        var drawn = (BoxResultSO.ItemRarity)CorvelUtil.ChooseRandomIndex(chances);
        return GetRandomUnObtainedItemByRarity(boxResultItems, drawn, alreadyHaveItemdic);
    }

    /// <summary>The weights as percentages, with the rarities that have nothing left at 0.</summary>
    public static float[]? GetProbOfEachRarity(float[] normalToLegendaryProbs, int[] remainItemCountNormalToLegendary)
    {
        // Weights and counts are paired by position, and Zip would silently drop the surplus of
        // the longer array.
        if (normalToLegendaryProbs.Length != remainItemCountNormalToLegendary.Length)
        {
            Log.Error(
                "GetProbOfEachRarity => normalToLegendaryProbs.Length is not equal to remainItemCountNormalToLegendary.Lenght"
            );
            return null;
        }
        var open = normalToLegendaryProbs
            .Zip(remainItemCountNormalToLegendary, (weight, left) => left > 0 ? weight : 0)
            .ToArray();
        var sum = open.Sum();
        // Weights 50, 25 and 12.5 with nothing left of the third become about 66.7, 33.3 and 0. A
        // sum of 0 gives zeros instead of dividing by zero.
        return Array.ConvertAll(open, weight => sum == 0 ? 0 : weight / sum * 100);
    }

    public static int UnObtainedItemCountByRarity(
        BoxResultSO[] boxResultItems,
        BoxResultSO.ItemRarity itemRarity,
        Dictionary<int, int> tempObtainItemDic
    ) => Eligible(boxResultItems, itemRarity, tempObtainItemDic).Length;

    public static BoxResultSO? GetRandomUnObtainedItemByRarity(
        BoxResultSO[] boxResultItems,
        BoxResultSO.ItemRarity itemRarity,
        Dictionary<int, int> alreadyPickedDic
    ) => Eligible(boxResultItems, itemRarity, alreadyPickedDic) is { Length: > 0 } items ? Rng.Pick(items) : null;

    /// <summary>
    /// Ownership goes by key alone, so an item stored with a count of 0 is still owned. Coins, gems
    /// and sector rewards are never offered as new items.
    /// </summary>
    private static BoxResultSO[] Eligible(
        BoxResultSO[] items,
        BoxResultSO.ItemRarity rarity,
        Dictionary<int, int> owned
    ) =>
        Array.FindAll(
            items,
            item =>
                item.ID is not (CoinItemId or GemItemId)
                && item.rarity == rarity
                && !item.isSectorClearReward
                && !owned.ContainsKey(item.ID)
        );
}
