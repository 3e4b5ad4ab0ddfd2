/*
 * Turns the rows of the artifacts table into objects when All is first read; later reads return
 * the same array, so its entries are shared.
 */
namespace Vantorel.Content.Registry;

/// <summary>The table of artifacts.</summary>
public static class ArtifactCatalog
{
    public const string Table = "artifacts.json";

    public static ArtifactSO[] All => field ??= TableEntry.ReadAll(Table, Read);

    /// <summary>
    /// The type also picks the icon. A row may leave out its star count, which then is 1, and any
    /// reward, which then is 0; the other columns have no fallback here.
    /// </summary>
    private static ArtifactSO Read(TableEntry entry)
    {
        var type = entry.Enum<ArtifactSO.ArtifactType>("artifactType");
        return new()
        {
            artifactType = type,
            acquisitionType = entry.Enum<ArtifactSO.AcquisitionType>("acquisitionType"),
            artifactSprite = ArtifactModels.Icon(type),
            chapterIndex = entry.Int("chapterIndex"),
            artifactName = entry.Text("artifactName"),
            artifactDetail = entry.Text("artifactDetail"),
            artifactStarCount = entry.Int("artifactStarCount", 1),
            coinReward = entry.Int("coinReward", 0),
            gemReward = entry.Int("gemReward", 0),
            boltReward = entry.Int("boltReward", 0),
            keyReward = entry.Int("keyReward", 0),
            goldKeyReward = entry.Int("goldKeyReward", 0),
            cloneReward = entry.Int("cloneReward", 0),
            guid = entry.Text("guid"),
        };
    }
}
