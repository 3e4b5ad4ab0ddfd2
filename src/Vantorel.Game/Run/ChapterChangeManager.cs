namespace Vantorel.Game.Run;

/// <summary>Creates the hero and keeps exactly one chapter's theme enabled.</summary>
public sealed class ChapterChangeManager : Behaviour
{
    public Dictionary<int, SceneObject> chapterThemeGameObjectDic = [];
}
