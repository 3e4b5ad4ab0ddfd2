/*
 * Runs the pilot through the hub, spending what the player holds on a fixed series of errands.
 * SpendAll calls Visit for most of them, which opens a camp, runs clicks on its screen and closes
 * it again. What to buy is worked out afresh from the player's saved data, so each errand sees
 * what the earlier ones left. Boxes therefore come before equipment, since their cards may change
 * what is best to wear or level.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;
using Camp = Vantorel.Game.Hub.ConversationInteractable.ConversationType;

namespace Vantorel.Playtest.Piloting;

/// <summary>A sensible player's round of the hub between two runs. It uses no store product and no advert.</summary>
public static class Spending
{
    // A point of health is worth about half a point of damage a second.
    private const float HealthWorth = 0.5f;

    private static PersistentGameData Player => PersistentGameData.Instance;
    private static UserDataManager Data => UserDataManager.Instance;

    /// <summary>Collects what waits, opens boxes, and spends on account levels, equipment and pieces, in that order.</summary>
    public static void SpendAll(this Pilot pilot)
    {
        var play = pilot.Session;
        pilot.HearEverybodyOut();
        var supplies = ConfigureGameData.Instance.supplyBoxEventConfigure;
        if (Player.supplyBoxEventData.IsFull(supplies))
            pilot.ClaimSupplies();
        if (Player.HasNotRewardedArtifact())
            pilot.Visit(Camp.Artifact, play.ClaimArtifactRewards);
        pilot.Visit(Camp.Shop, () => OpenEveryBox(play));
        if (CanRaiseAccountLevel())
            pilot.Visit(Camp.Upgrade, () => RaiseAccountLevels(play));
        ImproveEquipment(pilot);
        // WantedPieces is asked first, so the shop is not reopened for nothing. Bought pieces can
        // make a level possible, hence the second round of equipment.
        if (WantedPieces() is not null && pilot.Visit(Camp.Shop, () => BuyWantedPieces(play)))
            ImproveEquipment(pilot);
    }

    /// <summary>Walks to a camp, does something on its screen and leaves. False when the camp has not opened yet.</summary>
    public static bool Visit(this Pilot pilot, Camp camp, Action errand)
    {
        // On false the errand has not run and nothing is clicked.
        if (!pilot.OpenCamp(camp))
            return false;
        // The errand must leave the camp's own screen on top, because Close is clicked straight
        // after it.
        errand();
        pilot.Session.Click("Close");
        return true;
    }

    public static void ClaimSupplies(this Pilot pilot)
    {
        pilot.Use(Session.Find<SupplyBoxInteractable>().Owner);
        pilot.Session.Click("SupplyBox/Claim");
    }

    private static void OpenEveryBox(Session play)
    {
        play.ClaimDailyGems();
        foreach (var kind in (ReadOnlySpan<BoxType>)[BoxType.Normal, BoxType.Big, BoxType.Mega])
        {
            var terms = BoxTerms.Of(kind);
            // Held back from mega boxes only: with a price of 500 and 200 kept, buying stops below
            // 700.
            var kept = kind == BoxType.Mega ? GemsForLastLevels() : 0;
            while (
                Player.IsReadyToGetFreeBox(kind, false).Result
                || Player.GetResource(terms.Currency) >= terms.Price + kept
            )
            {
                play.OpenBox(kind);
                // The offer after a normal box has to be answered before the next box can be
                // clicked.
                if (kind == BoxType.Normal)
                    play.AnswerBonusBox(watch: false);
            }
        }
    }

    private static bool CanRaiseAccountLevel() =>
        Data.IsBodyUpgradable() && !AbilitySO.activeAbilities.All(Data.IsAbilityMaxLevel);

    private static void RaiseAccountLevels(Session play)
    {
        while (CanRaiseAccountLevel())
            play.RaiseAccountLevel();
    }

    private static void ImproveEquipment(Pilot pilot)
    {
        if (BestOfEachSlot().Any(NeedsAttention))
            pilot.Visit(Camp.Inventory, Improve);

        // The query must stay lazy: Worth and NeedsAttention run for a slot only when the loop
        // reaches it, after the slot before has been paid for. A ToList here would plan every slot
        // with the same coins.
        void Improve()
        {
            // Each choice is made with the coins that the one before has left.
            foreach (var item in BestOfEachSlot().Where(NeedsAttention))
                pilot.Session.EquipAndLevel(item.ID, AffordableLevels(item));
        }
    }

    private static bool NeedsAttention(BoxResultSO item) => !Player.IsEquippedItem(item) || AffordableLevels(item) > 0;

    private static IEnumerable<BoxResultSO> BestOfEachSlot() =>
        ItemCatalog
            .Equipment.Where(item => Player.HasItem(item.ID))
            .GroupBy(item => item.itemCategoryType)
            .OrderBy(slot => slot.Key)
            .Select(slot => slot.OrderByDescending(Worth).First());

    /// <summary>
    /// Judges an item at the level it could reach now, not the one it has: level 3 with two
    /// affordable levels counts as level 5.
    /// </summary>
    private static float Worth(BoxResultSO item)
    {
        var level = Player.GetItemLevel(item.ID) + AffordableLevels(item);
        return item.GetDamageByLevel(level) + item.GetHealthByLevel(level) * HealthWorth;
    }

    /// <summary>
    /// Counts levels by paying for them one at a time from a local copy of the coins. With 100
    /// coins and ordinary levels at 40, 50 and 30, the balance goes 60, 10, -20, so the answer is
    /// 2. The last level is checked against gems instead and takes no coins.
    /// </summary>
    private static int AffordableLevels(BoxResultSO item)
    {
        var (level, coins) = (Player.GetItemLevel(item.ID), Player.Coin);
        for (var gained = 0; ; gained++)
        {
            var next = Data.GetItemPieceLevelData(level + gained, Player.GetItemPieceCount(item.ID));
            if (
                !next.CanBeLevelUp()
                || (IsBeforeLast(next) ? Player.Gem < LastLevelPrice(item) : (coins -= next.GetCoinToLevelUp()) < 0)
            )
                return gained;
        }
    }

    /// <summary>
    /// Counts only worn items that could take their last level now; others reserve nothing.
    /// </summary>
    private static int GemsForLastLevels() =>
        Data.GetEquippedSOs()
            .Where(item =>
                Data.GetItemLevelData(item.ID) is var progress && IsBeforeLast(progress) && progress.CanBeLevelUp()
            )
            .Sum(LastLevelPrice);

    /// <summary>
    /// With a maximum of 10 this holds at level 9, when the next level is the last.
    /// </summary>
    private static bool IsBeforeLast(ItemPieceLevelData progress) => progress.currentLevel + 1 == progress.MaxLevel;

    private static int LastLevelPrice(BoxResultSO item) =>
        ConfigureGameData.Instance.operationConfigure.GetGemPriceToLastLevelUp(item);

    /// <summary>An offer for something worn that is short of pieces, if it leaves coins for the level that it leads to.</summary>
    private static TodayItemData? WantedPieces() =>
        Player.todayEventShopData.todayItemList?.Find(offer =>
            !offer.isPurchased
            && Player.IsEquippedItem(offer.itemID)
            && Data.GetItemLevelData(offer.itemID) is var progress
            && !progress.IsMaxLevel()
            && !progress.CanBeLevelUp()
            && Player.Coin >= offer.itemPrice + progress.GetCoinToLevelUp()
        );

    private static void BuyWantedPieces(Session play)
    {
        play.Wait(0.5f);
        // Searches again after each purchase, as it changes the coins and pieces that the choice
        // rests on.
        while (WantedPieces() is { } offer)
            play.BuyPieces(offer.index);
    }
}
