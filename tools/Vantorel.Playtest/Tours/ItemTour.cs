/*
 * Lays out the icons of equipment, artifacts and resources on three sheets; OfType drops entries
 * without a picture, so a missing icon shows only as a shorter sheet.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>Sheets of everything that can be owned.</summary>
internal static class ItemTour
{
    [TourStop("items")]
    private static void Items(Tour tour)
    {
        tour.Sheet("equipment", ItemCatalog.Equipment.Select(item => item.spriteImageForUI).OfType<Picture>());
        tour.Sheet("artifacts", ArtifactCatalog.All.Select(artifact => artifact.artifactSprite).OfType<Picture>());
        // Resources, abilities and rarity marks share this sheet, in that order.
        tour.Sheet(
            "resources",
            ResourceCatalog
                .All.Select(resource => resource.spriteImageForUI)
                .Concat(AbilityCatalog.All.Select(ability => ability.abilityIconSprite))
                .Concat(Enum.GetValues<BoxResultSO.ItemRarity>().Select(RarityLooks.Mark))
                .OfType<Picture>()
        );
    }
}
