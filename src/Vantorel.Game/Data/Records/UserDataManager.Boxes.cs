/*
 * Opens reward boxes, from payment through the draw to crediting the player. RequestBoxOpenResult
 * arrives through the event bus, takes the price or restarts the free timer, has GetRandomItems
 * build the contents, shows them through the callback and then lets SaveObtainedItems credit and
 * save them. The contents are one dictionary in which coins and gems appear under the ids of their
 * own item types, so those ids must differ from the ids of real items.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Game.Data.Records;

public sealed partial class UserDataManager
{
    /// <summary>
    /// Pays for a box, draws it and credits it. The caller has checked the price. The callback comes before the
    /// crediting, so that it can tell a new item from an owned one.
    /// </summary>
    public void RequestBoxOpenResult(BoxType boxType, bool isFreeBox, Action<Dictionary<int, int>?> callBack)
    {
        if (Enum.IsDefined(boxType))
        {
            var player = PersistentGameData.Instance;
            var config = ConfigureGameData.Instance.boxResultConfigure;
            var terms = BoxTerms.Of(boxType);
            // A free box restarts its timer and costs nothing. If the box type has no free timer,
            // the pattern fails and the normal price is taken, even though isFreeBox is set.
            if (isFreeBox && player.FreeBoxTimerOf(boxType) is var (timer, _))
                timer.lastOpenTime = CorvelUtil.NowMilliseconds;
            else
                player.AddResource(terms.Currency, -terms.Price);
            // Drawn before boxOpenCount goes up, because DrawNewItem reads that count: it sees the
            // number of boxes opened before this one.
            var contents = GetRandomItems(
                player.ItemLevels,
                terms.Tries,
                config.BoxPieceMinPerOneTry,
                config.BoxPieceMaxPerOneTry,
                terms.NewItemPercent
            );
            // An exception from the callback still reaches the caller, but only after the contents
            // have been credited and saved.
            try
            {
                callBack(contents);
            }
            finally
            {
                // The box is paid for, whatever became of the screen.
                player.boxOpenCount++;
                SaveObtainedItems(contents);
            }
        }
        else
        {
            Log.Info("Not acceptable Request!");
            callBack(null);
        }
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }

    /// <summary>Item id to count, in the order to show: the new item, pieces of owned items, coins, gems.</summary>
    public Dictionary<int, int> GetRandomItems(
        Dictionary<int, int> totalObtainedItemdic,
        int tryCount,
        int pieceMin,
        int pieceMax,
        float newItemProb
    )
    {
        var config = ConfigureGameData.Instance.boxResultConfigure;
        var contents = new Dictionary<int, int>();
        if (DrawNewItem(totalObtainedItemdic, newItemProb) is { } newItem)
            contents[newItem.ID] = 1;

        var sortKeys = new Random(CorvelRandomUtil.GetRandomSeedByTicks());
        var needy = NeedingPieces(totalObtainedItemdic.Keys);
        // The new item stays out of this list: a count on its entry would never be credited.
        var drawn = new List<int>();
        // Tries that found no candidate, paid out in coins below. Neither needy nor the limit
        // changes during the loop, so either no try is missing or all of them are.
        var missing = 0;
        for (var i = 0; i < tryCount; i++)
        {
            // Limits how many kinds of pieces a box holds. With BoxMaxItemCount at 3, tries draw
            // from every needy item until three different ones have come up; later tries only add
            // to those three. OrderBy asks for each key once, so random keys give a proper
            // shuffle.
            var candidates = (drawn.Count < config.BoxMaxItemCount ? needy : drawn)
                .OrderBy(_ => sortKeys.Next())
                .Take(2 * config.BoxMaxItemCount)
                .ToList();
            if (candidates.Count == 0)
            {
                missing++;
                continue;
            }
            var id = Rng.Pick(candidates);
            // TryAdd succeeds only on an item's first draw, which enters it in drawn once and
            // gives the addition below a zero to start from.
            if (contents.TryAdd(id, 0))
                drawn.Add(id);
            contents[id] += Rng.Range(pieceMin, pieceMax + 1);
        }

        var coins = (int)config.GetCoinsToReplaceMissingTryCount(missing);
        for (var i = 0; i < tryCount; i++)
            coins += Rng.Range(config.BoxBonusCoinCountMinPerTry, config.BoxBonusCoinCountMaxPerTry + 1);
        // The coin entry is present even when the sum is 0, whereas gems get an entry only when
        // the roll succeeds.
        contents[coinItemType.ID] = coins;
        if (Rng.Value < config.BoxBonusGemRatio)
            contents[gemItemType.ID] = Rng.Range(config.BoxBonusGemMin, config.BoxBonusGemMax + 1);
        return contents;
    }

    public void SaveObtainedItems(Dictionary<int, int> itemIDAndCount)
    {
        var player = PersistentGameData.Instance;
        foreach (var (id, count) in itemIDAndCount)
        {
            // Coins and gems are recognised before ownership is asked about; otherwise their ids
            // could reach AddNewItem.
            if (id == coinItemType.ID)
                player.Coin += count;
            else if (id == gemItemType.ID)
                player.Gem += count;
            else if (player.HasItem(id))
                player.AddItemsPiecesToPersistentGameData(id, count);
            else
                player.AddNewItem(id);
        }
        player.Save();
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }

    private static BoxResultSO? DrawNewItem(Dictionary<int, int> owned, float percent)
    {
        var config = ConfigureGameData.Instance.boxResultConfigure;
        float[] rarityWeights =
        [
            config.normalItemProbability,
            config.magicItemProbability,
            config.epicItemProbability,
            config.mythicItemProbability,
            config.legendaryItemProbability,
        ];
        // The fixed logic, which depends on the number of boxes opened, goes first; the roll by
        // rarity and percent happens only if it yields nothing. The weights run from normal to
        // legendary and must keep that order.
        return CorvelRandomUtil.GetNewItemByStaticLogic(AllItems, PersistentGameData.Instance.boxOpenCount, owned)
            ?? CorvelRandomUtil.GetNewItemByProbs(AllItems, rarityWeights, owned, percent);
    }
}
