namespace Vantorel.Content.Scenes.Main;

public static partial class MainScene
{
    /// <summary>
    /// Only developers leave this scene. Its managers would outlive it and make a second hero in the next one,
    /// so they are handed back to go down with it.
    /// </summary>
    public static void LeaveFor(int sceneIndex)
    {
        Scene.Find<ChapterChangeManager>()?.Owner.SetParent(Scene.Root);
        SceneLoader.Load(sceneIndex);
    }
}
