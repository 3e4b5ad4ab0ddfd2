/*
 * Reads, builds and applies a player's equipment and ability levels. Prepare first brings the
 * profile to a section, then takes gear from the par table or picks the best in the catalogues,
 * and PutOn writes it into the player and inventory records and saves both. Worn goes the other
 * way and reads the loaded profile. Ability levels are matched to their types by position alone.
 */
namespace Vantorel.Playtest.Piloting;

/// <summary>What a player wears and has trained: item ids with their levels, and the level of each ability.</summary>
public sealed record Gear(Dictionary<int, int> Items, int[] Abilities)
{
    /// <summary>
    /// Its order gives Abilities its meaning: the level at an index belongs to the type at that
    /// index, in the par table too. Reordering the catalogue would shift the levels to other
    /// abilities.
    /// </summary>
    private static readonly AbilitySO.AbilityType[] abilityTypes =
    [
        .. AbilityCatalog.All.Select(ability => ability.abilityType),
    ];

    /// <summary>The gear of the profile that is loaded.</summary>
    public static Gear Worn =>
        new(
            ItemCatalog
                .Equipment.Where(PersistentGameData.Instance.IsEquippedItem)
                .ToDictionary(item => item.ID, item => PersistentGameData.Instance.GetItemLevel(item.ID)),
            [.. abilityTypes.Select(PersistentGameData.Instance.GetAbilityLevel)]
        );

    /// <summary>Makes the records those of a player who has reached a section, counted from 0, with this much gear.</summary>
    public static void Prepare(GearLevel level, int chapter, int section)
    {
        // Runs for Starter as well, which then keeps whatever gear the profile has.
        StageHand.Reach(chapter, section);
        if (level != GearLevel.Starter)
            (level == GearLevel.Par ? Par(chapter, section) : Best()).PutOn();
    }

    /// <summary>Written as the lines of the par table are: "0:3 24:2 | 1 0 2 0 0 1".</summary>
    public override string ToString() =>
        $"{string.Join(' ', Items.Select(item => $"{item.Key}:{item.Value}"))} | {string.Join(' ', Abilities)}";

    private static Gear Par(int chapter, int section)
    {
        using var table = new StreamReader(typeof(Gear).Assembly.GetManifestResourceStream("par-gear.txt")!);
        // A row holds a key, the items and the abilities, parted by bars. The key counts from 1,
        // so chapter 0, section 2 looks for "1-3"; a missing row makes First throw.
        var row = table
            .ReadToEnd()
            .Split('\n')
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .First(cells => cells[0] == $"{chapter + 1}-{section + 1}");
        return new(
            row[1]
                .Split(' ')
                .Select(item => item.Split(':'))
                .ToDictionary(item => int.Parse(item[0]), item => int.Parse(item[1])),
            [.. row[2].Split(' ').Select(int.Parse)]
        );
    }

    private static Gear Best()
    {
        // The array has one entry per step up from level 1, so four entries mean a top level of 5.
        var topLevel = ConfigureGameData.Instance.operationConfigure.LevelUpNeedPieceCountArray.Count + 1;
        return new(
            ItemCatalog
                .Equipment.GroupBy(item => item.itemCategoryType)
                .ToDictionary(slot => slot.MaxBy(item => (item.rarity, item.ID))!.ID, _ => topLevel),
            [.. abilityTypes.Select(ConfigureGameData.Instance.characterUpgradeConfigure.GetMaxAbilityLevel)]
        );
    }

    private void PutOn()
    {
        var (player, inventory) = (PersistentGameData.Instance, UserInventoryData.Instance);
        foreach (var (id, level) in Items)
        {
            // The item is added before its level and pieces are set. At level 3 the pieces cover
            // the first two costs; at level 1 they may be zero.
            player.AddNewItem(id);
            player.ItemLevels[id] = level;
            // A player holds at least the pieces that took the item to its level.
            var paid = ConfigureGameData.Instance.operationConfigure.LevelUpNeedPieceCountArray.Take(level - 1).Sum();
            player.ItemPieces[id] = Math.Max(player.GetItemPieceCount(id), paid);
            _ = ItemCatalog.Item(id).itemCategoryType switch
            {
                BoxResultSO.ItemCategoryType.Gun => inventory.m_CurrentEquippedWeaponItemID = id,
                BoxResultSO.ItemCategoryType.Armor => inventory.m_CurrentEquippedBodyItemID = id,
                BoxResultSO.ItemCategoryType.Shoulder => inventory.m_CurrentEquippedShoulderItemID = id,
                _ => inventory.m_CurrentEquippedCapItemID = id,
            };
        }
        foreach (var (type, level) in abilityTypes.Zip(Abilities))
            player.UpgradeAbilityTest(type, level);
        // Added to the level already there, not set: abilities of 1 0 2 0 0 1 raise it by 4.
        player.accountLevel += Abilities.Sum();
        player.Save();
        inventory.Save();
    }
}
