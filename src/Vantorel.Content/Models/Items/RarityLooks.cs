/*
 * Holds the look of each rarity: one table of card colours, and a mark built from the same
 * colours. Mark keeps one Picture per rarity, whose mesh BuildMark makes by extruding an outline
 * chosen for the rarity. ResourceModels also takes its equipment pieces' colours from Colours, so
 * a change there recolours cards, marks and pieces alike.
 */
using Rarity = Vantorel.Game.Data.Definitions.BoxResultSO.ItemRarity;

namespace Vantorel.Content.Models.Items;

/// <summary>How each rarity shows: its card colours, and a mark whose shape tells it without the colour.</summary>
public static class RarityLooks
{
    private static readonly Dictionary<Rarity, Picture> marks = [];

    public static RarityColor Colours { get; } =
        new()
        {
            normalBGColor = 0xB4C2D6,
            normalTopGradientColor = 0x9FB0C8,
            normalDownGradientColor = 0x5F6F8C,
            magicBGColor = 0x62DB6E,
            magicTopGradientColor = 0x72D678,
            magicDownGradientColor = 0x238A56,
            epicBGColor = 0x55B6FF,
            epicTopGradientColor = 0x62BDFF,
            epicDownGradientColor = 0x2660C9,
            mythicBGColor = 0xCE84FF,
            mythicTopGradientColor = 0xC98AFF,
            mythicDownGradientColor = 0x7236C9,
            legendaryBGColor = 0xFFC53D,
            legendaryTopGradientColor = 0xFFD45E,
            legendaryDownGradientColor = 0xE8701C,
            levelUpTextColor = 0x7CF06A,
        };

    public static Picture Mark(Rarity rarity) =>
        marks.GetOrAdd(rarity, () => new($"Rarity.{rarity}", () => BuildMark(rarity)) { Yaw = 0, Pitch = 6 });

    private static Mesh BuildMark(Rarity rarity)
    {
        var colour = Colours.Of(rarity).BGColor;
        // A rarity without an arm of its own gets the star, as legendary does, and no error.
        var outline = rarity switch
        {
            Rarity.normal => Polygons.Regular(16, 0.45f),
            Rarity.magic => Polygons.Regular(3, 0.55f),
            Rarity.epic => Polygons.Regular(4, 0.5f),
            Rarity.mythic => Polygons.Regular(6, 0.5f),
            _ => Polygons.Star(5, 0.55f, 0.3f),
        };
        // The block's front lies at half of 0.24, which is 0.12. The small copy of the outline is
        // centred there and is 0.03 thick, so it stands 0.015 proud.
        return new MeshBuilder($"Rarity.{rarity}")
            .Faceted()
            .Gradient(colour.Darker(0.25f), colour, 0.3f)
            .Extrude(default, outline, 0.24f, bevel: 0.08f)
            .Paint(colour.Lighter(0.6f), 0.6f)
            .Extrude(new(0, 0, 0.12f), Polygons.Scaled(0.42f, outline), 0.03f)
            .Build();
    }
}
