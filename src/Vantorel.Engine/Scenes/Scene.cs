namespace Vantorel.Engine.Scenes;

/// <summary>The objects that exist now. Searches return a snapshot, and see active objects only.</summary>
public static class Scene
{
    static Scene()
    {
        Streams.Install();
        ProcessState.OnReset(() =>
        {
            Root = SceneObject.CreateRoot("", active: true);
            Survivors = SceneObject.CreateRoot("", active: true);
        });
    }

    public static string Name => Root.Name;

    /// <summary>Holds the top objects of the loaded scene.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.CreateRoot("", active: true);

    /// <summary>Holds the top objects that outlive a load.</summary>
    public static SceneObject Survivors { get; private set; } = SceneObject.CreateRoot("", active: true);

    public static T? Find<T>()
        where T : class => Root.GetInChildren<T>() ?? Survivors.GetInChildren<T>();

    public static List<T> FindAll<T>()
        where T : class
    {
        var found = Root.GetAllInChildren<T>();
        Survivors.CollectInChildren(found);
        return found;
    }

    public static SceneObject? FindByName(string name) => Objects().FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindByTag(string tag) => FirstTagged(Root, tag) ?? FirstTagged(Survivors, tag);

    /// <summary>Destroys the current scene and builds another. No hook runs until all of it is built.</summary>
    public static void Open(string name, Action<SceneObject> build)
    {
        DestroyAll(includeSurvivors: false);
        Clock.BeginLevel();
        Root = SceneObject.CreateRoot(name, active: false);
        build(Root);
        Root.SetActive(true);
    }

    internal static void DestroyAll(bool includeSurvivors)
    {
        Root.DestroyNow();
        if (includeSurvivors)
            Survivors.DestroyNow();
        Destruction.Flush();
    }

    private static IEnumerable<SceneObject> Objects() => Root.Subtree().Skip(1).Concat(Survivors.Subtree().Skip(1));

    private static SceneObject? FirstTagged(SceneObject within, string tag)
    {
        for (var i = 0; i < within.Children.Count; i++)
            if (
                within.Children[i] is { IsActive: true } child
                && (child.Tag == tag ? child : FirstTagged(child, tag)) is { } found
            )
                return found;
        return null;
    }
}
