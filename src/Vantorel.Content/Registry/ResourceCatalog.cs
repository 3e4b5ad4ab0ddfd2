/*
 * Reads the resource table on first use and keeps the array, so later callers share the same
 * objects; the entry's type also selects its icon, which the table doesn't name.
 */
namespace Vantorel.Content.Registry;

/// <summary>The table of resources.</summary>
public static class ResourceCatalog
{
    public const string Table = "resources.json";

    public static ResourceSO[] All => field ??= TableEntry.ReadAll(Table, Read);

    private static ResourceSO Read(TableEntry entry)
    {
        var type = entry.Enum<PersistentGameData.ResourcesDataType>("resourceType");
        return new()
        {
            resourceType = type,
            spriteImageForUI = ResourceModels.Icon(type),
            iconImageTMPTag = entry.Text("iconImageTMPTag"),
        };
    }
}
