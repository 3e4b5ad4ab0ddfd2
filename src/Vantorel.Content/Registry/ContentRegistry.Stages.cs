/*
 * Sets the placeables, chapters, arena, secret elevators and enemy arrival effect on the registry.
 */
namespace Vantorel.Content.Registry;

public static partial class ContentRegistry
{
    static partial void AddStages(ScriptableObjectsResourceManager registry)
    {
        registry.psoArray = Placeables.All;
        registry.chapterPOSArray = ChapterCatalog.Chapters();
        registry.arenaDataSO = ChapterCatalog.Arena();
        registry.secretElevatorOfArtifactPSO = Placeables.SecretArtifact;
        registry.secretElevatorOfShopPSO = Placeables.SecretShop;
        // The effect is given the registry's enemySpawnDelay as it stands here, so any other delay
        // must be set earlier.
        registry.enemySpawnPreparePrefab = Effects.Portal.AsTemplate(
            "Enemy arrival",
            0xFF5470,
            1.1f,
            ElevatorSounds.EnemyArrives,
            registry.enemySpawnDelay
        );
    }
}
