namespace Vantorel.Engine.Scenes;

/// <summary>A recipe for an object. The recipe runs outside the scene, so no hook sees a half-built one.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private SceneObject? prototype;
    private int prototypeGeneration;

    public string Name => name;

    /// <summary>A copy that never enters the scene, for reading what the recipe sets.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (prototype == null || prototypeGeneration != ProcessState.Generation)
                (prototype, prototypeGeneration) = (Build(), ProcessState.Generation);
            return prototype;
        }
    }

    /// <summary>Spawns where the recipe puts it, relative to the parent.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var spawned = Build();
        spawned.SetParent(parent, keepWorldPlacement: false);
        return spawned;
    }

    /// <summary>Spawns at a place in the world, with the recipe's own rotation unless one is given.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Build().Enter(position, rotation, parent);

    /// <summary>Builds a copy outside the scene. Its hooks run when it is given a parent.</summary>
    public SceneObject Build()
    {
        var built = new SceneObject(name) { Source = this };
        build(built);
        return built;
    }

    /// <summary>This recipe with further steps.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) => new(variantName, build + change);

    public override string ToString() => name;
}
