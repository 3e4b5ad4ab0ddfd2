namespace Vantorel.Content.Registry;

/// <summary>Builds a scene's registry: the tables, joined with the templates and pictures of each area.</summary>
public static partial class ContentRegistry
{
    /// <summary>Add it before whatever reads the registry in its creation hook.</summary>
    public static ScriptableObjectsResourceManager Build(SceneObject parent) =>
        parent.AddChild("Registry").Add(Create());

    /// <summary>A filled registry that is on no object.</summary>
    public static ScriptableObjectsResourceManager Create()
    {
        var registry = new ScriptableObjectsResourceManager
        {
            boxResultItems = ItemCatalog.All,
            skillPrefabSOArray = SkillCatalog.All,
            artifactSOArray = ArtifactCatalog.All,
            resourceSO = [.. ResourceCatalog.All],
        };
        AddSkills(registry);
        AddPickups(registry);
        AddStages(registry);
        AddBackdrops(registry);
        AddCat(registry);
        return registry;
    }

    static partial void AddSkills(ScriptableObjectsResourceManager registry);

    static partial void AddPickups(ScriptableObjectsResourceManager registry);

    static partial void AddStages(ScriptableObjectsResourceManager registry);

    static partial void AddBackdrops(ScriptableObjectsResourceManager registry);

    static partial void AddCat(ScriptableObjectsResourceManager registry);
}
