/*
 * Reads the equipment table into definitions and offers them by id, category or item type. All is
 * read once and kept, and Collection is built from it on first use, with five pickup types added
 * that have no definition. Type looks in the collection and Item only among the definitions. The
 * values are not judged here; DefinitionRules does that.
 */
namespace Vantorel.Content.Registry;

/// <summary>The equipment table, and the item types that the hero's inventory knows.</summary>
public static class ItemCatalog
{
    public const string Table = "equipment.json";

    /// <summary>
    /// The ids are the enum's numbers, which must match the category number given to each ItemType
    /// in Read and Currency.
    /// </summary>
    private static readonly ItemCategory[] categories =
    [
        new((int)BoxResultSO.ItemCategoryType.Gun, "Weapons"),
        new((int)BoxResultSO.ItemCategoryType.Armor, "Body"),
        new((int)BoxResultSO.ItemCategoryType.Shoulder, "Shoulder"),
        new((int)BoxResultSO.ItemCategoryType.Head, "Cap"),
        new((int)BoxResultSO.ItemCategoryType.Currency, "Currency"),
    ];

    /// <summary>Every definition, the coin and gem entries included.</summary>
    public static BoxResultSO[] All => field ??= TableEntry.ReadAll(Table, Read);

    /// <summary>
    /// A filter over All that runs again on each enumeration.
    /// </summary>
    public static IEnumerable<BoxResultSO> Equipment =>
        All.Where(item => item.itemCategoryType != BoxResultSO.ItemCategoryType.Currency);

    /// <summary>
    /// Built on first use, when the static initialisers below have set the five pickup types.
    /// Reading it from such an initialiser could put nulls in the list.
    /// </summary>
    public static ItemCollection Collection =>
        field ??= new(categories, [.. All.Select(item => item.itemType), Health, Piece, Bolt, Key, GoldKey]);

    // What pickups carry besides coins and gems. These have no definition.
    public static ItemType Health { get; } = Currency(17, "Health");
    /// <summary>
    /// The ids 17 to 21 are taken by these pickups, and DefinitionRules reports a definition that
    /// uses one.
    /// </summary>
    public static ItemType Piece { get; } = Currency(18, "Piece");
    public static ItemType Bolt { get; } = Currency(19, "Bolt");
    public static ItemType Key { get; } = Currency(20, "Key");
    public static ItemType GoldKey { get; } = Currency(21, "GoldKey");

    /// <summary>
    /// Coin and gem are entries of the equipment table, so reading either loads the table on first
    /// use.
    /// </summary>
    public static ItemType Coin => Type(22);
    public static ItemType Gem => Type(23);
    public static ItemType BasicGun => Type(0);

    // The tutorial is a taste of the best there is.
    public static ItemType TutorialWeapon => Type(60);
    public static ItemType TutorialHair => Type(55);
    public static ItemType TutorialArmor => Type(54);
    public static ItemType TutorialShoulder => Type(56);

    public static ItemType Type(int id) => Collection.Type(id);

    /// <summary>
    /// Searches the definitions only, so the id of a pickup such as 17 throws here although Type
    /// can look it up.
    /// </summary>
    public static BoxResultSO Item(int id) =>
        Array.Find(All, item => item.ID == id) ?? throw new ContentException($"{Table}: the item {id} is missing");

    public static IEnumerable<BoxResultSO> Of(BoxResultSO.ItemCategoryType category) =>
        All.Where(item => item.itemCategoryType == category);

    private static ItemType Currency(int id, string name) => new(id, name, (int)BoxResultSO.ItemCategoryType.Currency);

    /// <summary>
    /// Turns one entry of the table into a definition. Stats left out become 0 and a missing
    /// gunType becomes NONE, which is just what DefinitionRules demands of equipment that is no
    /// gun. A missing maxLevelSkill stays null and is reported there for equipment. An entry that
    /// names one is resolved through SkillCatalog, so loading the items also draws on the skills.
    /// </summary>
    private static BoxResultSO Read(TableEntry entry)
    {
        var id = entry.Int("id");
        var name = entry.Text("itemName");
        var category = entry.Enum<BoxResultSO.ItemCategoryType>("itemCategoryType");
        return new()
        {
            rarityColor = RarityLooks.Colours,
            itemType = new(id, name, (int)category),
            itemCategoryType = category,
            gunType = entry.Enum<BoxResultSO.GunType>("gunType", BoxResultSO.GunType.NONE),
            spriteImageForUI = EquipmentModels.Icon(id, category),
            isBasicItem = entry.Flag("isBasicItem"),
            isSectorClearReward = entry.Flag("isSectorClearReward"),
            itemName = name,
            rarity = entry.Enum<BoxResultSO.ItemRarity>("rarity"),
            itemDetail = entry.Text("itemDetail"),
            damagePerSecond = entry.Int("damagePerSecond", 0),
            bulletCount = entry.Int("bulletCount", 0),
            rateOfFire = entry.Float("rateOfFire", 0),
            health = entry.Int("health", 0),
            fireRange = entry.Float("fireRange", 0),
            levelupDamage = entry.Int("levelupDamage", 0),
            levelHealth = entry.Int("levelHealth", 0),
            maxLevelSkill = entry.Has("maxLevelSkill") ? SkillCatalog.Of(entry.Enum<SkillType>("maxLevelSkill")) : null,
        };
    }
}
