namespace Vantorel.Content.Registry;

/// <summary>The table of resources.</summary>
public static class ResourceCatalog
{
    public const string Table = "resources.json";

    private static ResourceSO[]? all;

    public static ResourceSO[] All => all ??= TableEntry.ReadAll(Table, Read);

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
