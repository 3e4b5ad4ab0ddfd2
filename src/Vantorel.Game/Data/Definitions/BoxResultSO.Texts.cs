/*
 * Builds the rich text for an item's card: name, rarity mark, description and stat lines. Texts
 * come from DefinitionText under keys made from itemName, so renaming an item also changes which
 * translations it finds. Stat values come from the level formulas in the other half of the class,
 * and the colours from the item's rarity colours.
 */
namespace Vantorel.Game.Data.Definitions;

public sealed partial class BoxResultSO
{
    /// <summary><see cref="itemName"/> as the current language writes it.</summary>
    public string DisplayName => DefinitionText.Term("ItemNames/" + itemName, itemName);

    public string GetItemDetailLocalized() => DefinitionText.Term("Items/" + itemName, itemDetail);

    /// <summary>
    /// The enum member's name is the sprite's name, so renaming a rarity needs a sprite of the new
    /// name.
    /// </summary>
    public string GetRarityPrefix() => $"<sprite name={rarity}>";

    /// <summary>The rarity mark above the name; any size at all asks for the one large mark.</summary>
    public string GetItemNameWithRarityPrefix(int? prefixSize = null) =>
        prefixSize.HasValue
            ? $"<size=50>{GetRarityPrefix()}</size>\n{DisplayName}"
            : $"{GetRarityPrefix()}\n{DisplayName}";

    public string GetGunNameTextWithColor() =>
        $"<color={CorvelUtil.ConvertColorToAlpha(GetMyRarityColor(), 1)}>{DisplayName}</color>";

    /// <summary>
    /// An item at its highest level has nothing more to gain, so the bracketed growth vanishes.
    /// </summary>
    public string GetLevelUpText(bool isMaxLevel, string toShowString) =>
        isMaxLevel
            ? ""
            : $"<color={CorvelUtil.ConvertColorToAlpha(rarityColor.levelUpTextColor, 1)}>(+{toShowString})</color>";

    /// <summary>One line for each stat that the item has, with what the next level adds.</summary>
    public string GetItemAbilityDetail(bool isMaxLevel, int currentLevel)
    {
        // The value is the total at the current level, while the growth is what one more level
        // adds.
        string Growing(string term, int value, int growth) =>
            DefinitionText.Format(term, value, GetLevelUpText(isMaxLevel, DefinitionText.Number(growth)));

        // Unused stats become empty strings, which Lines drops, so no blank lines appear. Damage
        // and health vanish only if both base and growth are zero. The other three stats do not
        // change with level and so show no growth.
        return DefinitionText.Lines(
            damagePerSecond == 0 && levelupDamage == 0
                ? ""
                : Growing(LocalizedTerms.UI.DPSExp, GetDamageByLevel(currentLevel), levelupDamage),
            rateOfFire == 0
                ? ""
                : DefinitionText.Format(LocalizedTerms.UI.RateOfFireExp, DefinitionText.Number(rateOfFire)),
            fireRange == 0
                ? ""
                : DefinitionText.Format(LocalizedTerms.UI.FireRangeExp, DefinitionText.Number(fireRange)),
            bulletCount == 0 ? "" : DefinitionText.Format(LocalizedTerms.UI.BulletCountExp, bulletCount),
            health == 0 && levelHealth == 0
                ? ""
                : Growing(LocalizedTerms.UI.HealthExp, GetHealthByLevel(currentLevel), levelHealth)
        );
    }
}
