namespace Corvel.Script;

/// <summary>A scene manager with one live instance, which is made on demand. It does not outlive its scene.</summary>
public abstract class CorvelSingleton<T> : Behaviour
    where T : CorvelSingleton<T>, new()
{
    /// <summary>The name of a template to make the next instance from, in place of an empty object.</summary>
    protected static string prefabPath = "";
    protected static T? instance;

    static CorvelSingleton() => ProcessState.OnReset(() => (instance, prefabPath) = (null, ""));

    public static T Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            Log.Info($"Instance {typeof(T)} is not exist! => so create new gameobject");
            var template = NamedAssets.Load<Template>(prefabPath);
            prefabPath = "";
            var holder = template?.Spawn() ?? SceneObject.Create(typeof(T).ToString());
            return instance = holder.Get<T>() ?? holder.Add<T>();
        }
    }

    /// <summary>Asks without creating one.</summary>
    public static bool HasInstance => instance.IsAlive();

    protected override void OnCreated()
    {
        Log.Info("CorvelSingleTon....." + prefabPath);
        if (instance.IsAlive() && instance != this)
        {
            Enabled = false;
            Log.Error($"Singleton already Exist!!! {Owner.Name} - {GetType().Name}");
            Remove();
            return;
        }
        instance = (T)this;
    }
}
