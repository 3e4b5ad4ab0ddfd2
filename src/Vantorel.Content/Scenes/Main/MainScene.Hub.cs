/*
 * Builds the hub's screens onto the canvas that MainScene.Build creates hidden, so none wakes
 * before the saved records are loaded.
 */
namespace Vantorel.Content.Scenes.Main;

public static partial class MainScene
{
    private static void AddHubScreens(SceneObject canvas)
    {
        HubMainView.Build(canvas);
        ChapterMapView.Build(canvas);
        InventoryViews.Build(canvas);
        UpgradeView.Build(canvas);
        ArtifactViews.Build(canvas);
        ItemGetView.Build(canvas);
        PurchaseResultView.Build(canvas);
    }
}
