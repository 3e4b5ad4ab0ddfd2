namespace Vantorel.Engine.Scenes;

/// <summary>Knows the game's scenes by build index, and swaps them between frames.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<int, (string Name, Action<SceneObject> Build)> scenes = [];
    private static SceneLoad? pending;

    static SceneLoader() =>
        ProcessState.OnReset(() =>
        {
            scenes.Clear();
            pending = null;
            CurrentIndex = -1;
        });

    public static int CurrentIndex { get; private set; } = -1;

    public static void Register(int index, string name, Action<SceneObject> build) => scenes[index] = (name, build);

    /// <summary>The load is ready on the next frame and, unless it is held, activates on the one after.</summary>
    public static SceneLoad Load(int index, bool holdActivation = false)
    {
        if (!scenes.ContainsKey(index))
            throw new ContentException($"There is no scene {index}");
        return pending = new SceneLoad(index) { HoldActivation = holdActivation };
    }

    /// <summary>For a host's first scene; never from inside a frame.</summary>
    public static void LoadNow(int index) => Activate(Load(index));

    internal static void Advance()
    {
        if (pending == null)
            return;
        if (pending.Progress < SceneLoad.Ready)
            pending.Progress = SceneLoad.Ready;
        else if (!pending.HoldActivation)
            Activate(pending);
    }

    private static void Activate(SceneLoad load)
    {
        pending = null;
        CurrentIndex = load.Index;
        var (name, build) = scenes[load.Index];
        Scene.Open(name, build);
        load.Progress = 1;
    }
}
