namespace Vantorel.Engine.Scenes;

/// <summary>Content that the game's rules ask for by name. Each is made on first use.</summary>
public static class NamedAssets
{
    private static readonly Dictionary<string, Lazy<object>> assets = [];

    static NamedAssets() => ProcessState.OnReset(assets.Clear);

    public static void Register(string name, Func<object> make) => assets[name] = new(make);

    /// <summary>Null when nothing of that name and type is registered.</summary>
    public static T? Load<T>(string name)
        where T : class => assets.GetValueOrDefault(name)?.Value as T;
}
