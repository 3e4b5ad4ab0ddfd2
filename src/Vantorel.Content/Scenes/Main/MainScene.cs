namespace Vantorel.Content.Scenes.Main;

/// <summary>The scene in which the game is played: the five cities, their rooms and every screen.</summary>
public static partial class MainScene
{
    public static void Build(SceneObject root)
    {
        AddManagers(root);
        AddEarlyScreens(root);

        // Most screens read the saved records as they wake, so they wait until those are loaded.
        var canvas = root.AddChild("UICanvas").Hidden();
        AddScreens(canvas);
        AddWorld(root, canvas);
    }

    /// <summary>Things without a place in the world: the registry, the loader, the blur behind panels.</summary>
    private static void AddManagers(SceneObject root)
    {
        ContentRegistry.Build(root);
        root.AddChild("Loader").Add(new FireBaseAuthManagerSingleton());
        root.AddChild("Panel blur").Add(new PanelBlur());
    }

    /// <summary>Screens that must exist before the first hub is built.</summary>
    private static void AddEarlyScreens(SceneObject root)
    {
        root.AddChild("Music").Add(new MusicCues(Soundtrack.Hub));
        ScreenCovers.AddOpeningEye(root);
    }

    private static void AddScreens(SceneObject canvas)
    {
        TouchControls.Build(canvas);
        RunHud.Build(canvas);
        ResultViews.Build(canvas);
        CinemaView.Build(canvas);
        AddHubScreens(canvas);
        ShopView.Build(canvas);
        HubPanels.Build(canvas);
    }
}
