/*
 * Sets the floor pickups on the registry, and each gun's drop template on the gun itself.
 */
namespace Vantorel.Content.Registry;

public static partial class ContentRegistry
{
    static partial void AddPickups(ScriptableObjectsResourceManager registry)
    {
        registry.ingameItemPOSArray = FloorPickups.Definitions;
        registry.artifactItemPrefab = FloorPickups.Artifact;
        foreach (var gun in Guns.All)
            gun.dropItemPrefab = GunPickups.Of(gun);
    }
}
