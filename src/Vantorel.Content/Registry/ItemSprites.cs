/*
 * Registers the inline pictures that texts can name in a sprite tag. Install pairs each tag with a
 * function that returns its picture, so TextSprites is handed a way to get the picture, not the
 * picture itself. Resource icons, rarity marks and the shop picture come from other classes, while
 * the two stars are modelled here.
 */
namespace Vantorel.Content.Registry;

/// <summary>The pictures of resources, rarities and stars that texts show with a sprite tag.</summary>
public static class ItemSprites
{
    private static readonly Picture starOn = Star("staron", Paints.Gold);
    private static readonly Picture starOff = Star("staroff", Paints.Slate);

    public static void Install()
    {
        foreach (var resource in ResourceCatalog.All)
            TextSprites.Add(resource.iconImageTMPTag, () => ResourceModels.Icon(resource.resourceType));
        // The tag is the enum member's own name, so renaming a rarity also changes what texts must
        // write.
        foreach (var rarity in Enum.GetValues<BoxResultSO.ItemRarity>())
            TextSprites.Add(rarity.ToString(), () => RarityLooks.Mark(rarity));
        TextSprites.Add("闪电", () => ResourceModels.Icon(PersistentGameData.ResourcesDataType.BOLT));
        TextSprites.Add("itempiece", () => ResourceModels.Icon(PersistentGameData.ResourcesDataType.POWERSTONE));
        TextSprites.Add("essential", () => ShopPictures.Product(INAppPurchaseData.essential_pack));
        TextSprites.Add(starOn.Name, () => starOn);
        TextSprites.Add(starOff.Name, () => starOff);
    }

    private static Picture Star(string name, Colour colour) =>
        new(
            name,
            () =>
                new MeshBuilder(name)
                    .Paint(colour, 0.3f)
                    .Extrude(default, Polygons.Star(5, 0.5f, 0.26f), 0.2f, bevel: 0.06f)
                    .Build()
        )
        {
            Yaw = 0,
            Pitch = 4,
        };
}
