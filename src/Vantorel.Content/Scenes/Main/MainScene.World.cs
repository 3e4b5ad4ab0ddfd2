/*
 * Builds the camera, the shared rooms and a theme for each city, then registers every theme with
 * the ChapterChangeManager under its chapter index. The rooms are made once, under the root, and
 * each theme refers to the same ones.
 */
namespace Vantorel.Content.Scenes.Main;

public static partial class MainScene
{
    /// <summary>The camera, the rooms, and one theme for each chapter, of which the switcher enables one.</summary>
    private static void AddWorld(SceneObject root, SceneObject canvas)
    {
        GameCamera.Build(root);
        GhostTrail.AddTo(root);
        var rooms = new SharedRooms(
            EventRooms.Angel(root),
            EventRooms.Devil(root),
            EventRooms.Roulette(root),
            EventRooms.Artifact(root),
            EventRooms.SecretShop(root),
            ArenaRoom.Build(root)
        );
        var switcher = new ChapterChangeManager { characterPrefab = Hero.Template, UICanvas = canvas };
        foreach (var (chapter, look) in Looks.Cities.Index())
        {
            var theme = StageTheme
                .Build(root, chapter, look, parent => HubVillage.Build(parent, chapter), HubVillage.CloneStart, rooms)
                .Owner;
            theme.SetActive(false);
            switcher.chapterThemeGameObjectDic[chapter] = theme;
        }

        var managers = root.AddChild("Managers");
        // Added last, once the switcher's dictionary is full, yet moved to the front of the root's
        // children, ahead of canvas and themes.
        managers.SetSiblingIndex(0);
        managers.Add(UserData.Create());
        managers.Add(switcher);
    }
}
