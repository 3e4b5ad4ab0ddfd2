/*
 * Answers what the hero wears, what it adds up to and which items can still grow. GetEquippedSOs
 * is the common source: the ability totals and the upgrade check both read it, and it covers the
 * tutorial and a missing inventory. EquipItem and UnEquipItem go through FillSlotOf, which changes
 * the inventory in memory and raises InitCharacter. Item levels and piece counts come from
 * PersistentGameData, and the costs from the configuration.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class UserDataManager
{
    private const int MostItemKindsDroppedInOneRun = 6;

    /// <summary>
    /// The four categories are looked up in OnCreated and are null until then, so nothing may be
    /// equipped earlier.
    /// </summary>
    private ItemCategory m_WeaponItemCategory = null!;
    private ItemCategory m_BodyItemCategory = null!;
    private ItemCategory m_CapItemCategory = null!;
    private ItemCategory m_ShoulderItemCategory = null!;

    private static BoxResultSO[] AllItems => ScriptableObjectsResourceManager.Instance.boxResultItems;

    public IEnumerable<BoxResultSO> GetEquippedSOs()
    {
        if (isTutorial)
        {
            int[] worn = [tutorialWeapon.ID, tutorialArmor.ID, tutorialHair.ID, tutorialShoulder.ID];
            return AllItems.Where(item => worn.Contains(item.ID));
        }
        // HasInstance is asked first, so that merely looking at the equipment does not bring an
        // inventory into being.
        if (!UserInventoryData.HasInstance())
            return AllItems.Where(item => item.ID is UserInventoryData.BasicWeaponId or UserInventoryData.EmptySlot);
        var inventory = UserInventoryData.Instance;
        // Ids that no longer exist are cleared before the filter. The returned query is lazy: it
        // reads the slots when enumerated, so a caller that changes equipment in between sees the
        // new state, and enumerating twice does the work twice.
        inventory.RemoveNotexistEquippedItem();
        return AllItems.Where(item => inventory.IsEquipped(item.ID));
    }

    /// <summary>The slot is written with the next save of the inventory.</summary>
    public void EquipItem(ItemType itemType) => FillSlotOf(itemType, itemType.ID, itemType.ID);

    /// <summary>
    /// A removed weapon is replaced by the basic one, so the hand is not left empty; the other
    /// three slots are marked empty.
    /// </summary>
    public void UnEquipItem(ItemType itemType) =>
        FillSlotOf(itemType, UserInventoryData.BasicWeaponId, UserInventoryData.EmptySlot);

    /// <summary>The gun in the hand may be a rented one; it then counts at the level of the equipped gun.</summary>
    public TotalCharacterItemsAbilities GetTotalCharacterEquippedItemsAbilities(BoxResultSO currentEquippedWeaponSO)
    {
        var total = new TotalCharacterItemsAbilities
        {
            sumOfHealth = Upgrades.InitialCharacterHealth,
            totalRateOfFire = currentEquippedWeaponSO.rateOfFire,
        };
        // Only the Gun entry is swapped for the weapon in hand, and the level is still read by the
        // id of the equipped item. If no gun is among the equipped items, the weapon in hand adds
        // no damage, health, range or bullets to the sums.
        foreach (var equipped in GetEquippedSOs())
        {
            var level = PersistentGameData.Instance.GetItemLevel(equipped.ID);
            var item =
                equipped.itemCategoryType == BoxResultSO.ItemCategoryType.Gun ? currentEquippedWeaponSO : equipped;
            total.damagePerSec += item.GetDamageByLevel(level);
            total.sumOfHealth += item.GetHealthByLevel(level);
            total.sumOfRange += item.fireRange;
            total.sumOfBulletCount += item.bulletCount;
        }
        total.damagePerSec += GetAbilityValueByLevel(AbilitySO.AbilityType.Damage);
        total.sumOfHealth += GetAbilityValueByLevel(AbilitySO.AbilityType.Health);
        // Must follow the ability bonus, which is part of the damage. With a rateOfFire of 0.5,
        // 100 damage per second and 5 bullets, each bullet does 0.5 * (100 / 5) = 10. The divisor
        // is the bullet count of the weapon in hand, not sumOfBulletCount.
        total.damagePerBullet = total.totalRateOfFire * (total.damagePerSec / currentEquippedWeaponSO.bulletCount);
        return total;
    }

    public ItemPieceLevelData GetItemLevelData(int itemID)
    {
        var player = PersistentGameData.Instance;
        return GetItemPieceLevelData(player.GetItemLevel(itemID), player.GetItemPieceCount(itemID));
    }

    public ItemPieceLevelData GetItemPieceLevelData(int currentItemLevel, int pieceCount)
    {
        var costs = ConfigureGameData.Instance.operationConfigure;
        // The spreads hand over new collections, so the result does not share the configuration's
        // cost lists.
        return new(
            currentItemLevel,
            pieceCount,
            [.. costs.LevelUpNeedPieceCountArray],
            [.. costs.LevelUpNeedCoinCountArray]
        );
    }

    public bool HasUpgradableItem(bool equippedItemOnly) =>
        (equippedItemOnly ? GetEquippedSOs() : AllItems).Any(item => GetItemLevelData(item.ID).CanBeLevelUp());

    /// <summary>The item whose piece an enemy drops. A run keeps to a handful of kinds.</summary>
    public int? GetRandomItemPieceInMyItemDic(
        Dictionary<int, int> totalObtainedItemdic,
        Dictionary<int, int> alreadyObtainedItemPieces
    )
    {
        // With fewer than six kinds dropped, any owned item that still needs pieces may come,
        // including one that has dropped before. From the sixth kind on, only those already
        // dropped are repeated, without asking again whether they need pieces. Null means there is
        // nothing to drop.
        var candidates =
            alreadyObtainedItemPieces.Count < MostItemKindsDroppedInOneRun
                ? NeedingPieces(totalObtainedItemdic.Keys)
                : [.. alreadyObtainedItemPieces.Keys];
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    private List<int> NeedingPieces(IEnumerable<int> itemIds) =>
        [.. itemIds.Where(id => !GetItemLevelData(id).IsFullOfPieces())];

    private void FillSlotOf(ItemType itemType, int weaponId, int clothingId)
    {
        var inventory = UserInventoryData.Instance;
        // The first matching category wins. An item in none of the four changes no slot, yet
        // InitCharacter is still raised.
        if (itemType.IsIn(m_WeaponItemCategory))
            inventory.m_CurrentEquippedWeaponItemID = weaponId;
        else if (itemType.IsIn(m_BodyItemCategory))
            inventory.m_CurrentEquippedBodyItemID = clothingId;
        else if (itemType.IsIn(m_CapItemCategory))
            inventory.m_CurrentEquippedCapItemID = clothingId;
        else if (itemType.IsIn(m_ShoulderItemCategory))
            inventory.m_CurrentEquippedShoulderItemID = clothingId;
        EventBus.Raise(GameEvents.InitCharacter);
    }
}
