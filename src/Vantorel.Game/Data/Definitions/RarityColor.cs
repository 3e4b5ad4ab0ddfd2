/*
 * Keeps five sets of three card colours, one per rarity, and hands a set out as one
 * GradientColorStruct. Of builds the struct anew on each call from the fields as they then stand,
 * so a later change to a field shows only in structs asked for afterwards.
 */
namespace Vantorel.Game.Data.Definitions;

/// <summary>The card colours of each rarity.</summary>
public sealed class RarityColor
{
    /// <summary>
    /// Backgrounds start white, while gradient colours keep Colour's default value until they are
    /// set.
    /// </summary>
    public Colour normalBGColor = Colour.White;
    public Colour normalTopGradientColor;
    public Colour normalDownGradientColor;
    public Colour magicBGColor = Colour.White;
    public Colour magicTopGradientColor;
    public Colour magicDownGradientColor;
    public Colour epicBGColor = Colour.White;
    public Colour epicTopGradientColor;
    public Colour epicDownGradientColor;
    public Colour mythicBGColor = Colour.White;
    public Colour mythicTopGradientColor;
    public Colour mythicDownGradientColor;
    public Colour legendaryBGColor = Colour.White;
    public Colour legendaryTopGradientColor;
    public Colour legendaryDownGradientColor;
    /// <summary>
    /// Stands apart from the rarities, so Of does not return it.
    /// </summary>
    public Colour levelUpTextColor = new(0, 1, 0, 1);

    /// <summary>
    /// Normal, and any value without an arm of its own, gets the normal colours.
    /// </summary>
    public GradientColorStruct Of(BoxResultSO.ItemRarity rarity) =>
        rarity switch
        {
            BoxResultSO.ItemRarity.magic => new(magicBGColor, magicTopGradientColor, magicDownGradientColor),
            BoxResultSO.ItemRarity.epic => new(epicBGColor, epicTopGradientColor, epicDownGradientColor),
            BoxResultSO.ItemRarity.mythic => new(mythicBGColor, mythicTopGradientColor, mythicDownGradientColor),
            BoxResultSO.ItemRarity.legendary => new(
                legendaryBGColor,
                legendaryTopGradientColor,
                legendaryDownGradientColor
            ),
            _ => new(normalBGColor, normalTopGradientColor, normalDownGradientColor),
        };
}
