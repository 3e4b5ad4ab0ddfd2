/*
 * Defines an item and computes its stats for a given level. Stats grow linearly from the base
 * values, and the text half of the class uses the same formulas for the card. Definitions are
 * shared, so code that wants to change one works on a Copy. That copy is shallow: objects such as
 * rarityColor and itemType are still shared with the definition.
 */
namespace Vantorel.Game.Data.Definitions;

/// <summary>A piece of equipment, or a currency that is shown like one.</summary>
public sealed partial class BoxResultSO
{
    /// <summary>
    /// The member names also serve as sprite names in the item texts, which is why their spelling
    /// matters.
    /// </summary>
    public enum ItemRarity
    {
        normal = 0,
        magic = 1,
        epic = 2,
        mythic = 3,
        legendary = 4,
    }

    public enum ItemCategoryType
    {
        Gun = 0,
        Armor = 1,
        Shoulder = 2,
        Head = 3,
        Currency = 4,
    }

    public enum GunType
    {
        NONE = 0,
        Rifle = 1,
        DualPistol = 2,
        Laser = 3,
        Shotgun = 4,
        RocketLauncher = 5,
    }

    public RarityColor rarityColor = new();
    public required ItemType itemType;
    public ItemCategoryType itemCategoryType;
    public GunType gunType;
    public Template? dropItemPrefab;
    public Picture? spriteImageForUI;
    public bool isBasicItem;
    public bool isSectorClearReward;
    public string itemName = "";
    public ItemRarity rarity;
    public string itemDetail = "";
    public int damagePerSecond;
    public int bulletCount;

    /// <summary>Seconds between two shots.</summary>
    public float rateOfFire;
    public int health;
    public float fireRange;
    public int levelupDamage;
    public int levelHealth;
    public SkillItemScriptableObject? maxLevelSkill;

    /// <summary>The id under which saves and the configuration know this item.</summary>
    public int ID => itemType.ID;

    /// <summary>A copy that can be changed without touching the shared definition.</summary>
    public BoxResultSO Copy() => (BoxResultSO)MemberwiseClone();

    /// <summary>
    /// Levels count from 1, where the base value applies unchanged. A base of 100 with a growth of
    /// 10 gives 120 at level 3.
    /// </summary>
    public int GetDamageByLevel(int currentItemLevel) => damagePerSecond + (currentItemLevel - 1) * levelupDamage;

    public int GetHealthByLevel(int currentItemLevel) => health + (currentItemLevel - 1) * levelHealth;

    /// <summary>
    /// Damage comes from this item, but the firing interval and bullet count come from the weapon
    /// passed in. Damage per second times seconds per shot is the damage of one shot, split over
    /// its bullets: 120 at 0.5 seconds with 3 bullets gives 20. The cast keeps the fraction, and
    /// bulletCount must not be zero.
    /// </summary>
    public float GetDamagePerBullet(int currentItemLevel, BoxResultSO weapon) =>
        weapon.rateOfFire * ((float)GetDamageByLevel(currentItemLevel) / weapon.bulletCount);

    /// <summary>
    /// An item without a skill of its own gets the first entry of the shared array, which must not
    /// be empty.
    /// </summary>
    public SkillItemScriptableObject GetMaxLevelSkill() =>
        maxLevelSkill ?? ScriptableObjectsResourceManager.Instance.skillPrefabSOArray[0];

    public GradientColorStruct RarityColor() => RarityColor(rarity);

    /// <summary>
    /// Takes any rarity, so a card can show colours other than those of the item itself.
    /// </summary>
    public GradientColorStruct RarityColor(ItemRarity rarity) => rarityColor.Of(rarity);

    public Colour GetMyRarityColor() => RarityColor().BGColor;

    public static GradientColorStruct GetDefaultRarityColorStruct()
    {
        var grey = new Colour(0.5f, 0.5f, 0.5f, 1);
        return new(Colour.White, grey, grey);
    }

    public override string ToString() => itemName;
}
