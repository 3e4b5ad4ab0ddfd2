namespace Vantorel.Kits.Interface;

/// <summary>Loads a scene for a loading screen, and tells it how far the load is.</summary>
public sealed class SceneSwitch : Behaviour
{
    private float reported;

    public Signal<float> ProgressChanged { get; } = new();

    public SceneLoad? Current { get; private set; }

    public void Load(int buildIndex, bool holdActivation = false) =>
        Current = SceneLoader.Load(buildIndex, holdActivation);

    public void Release() => Current?.HoldActivation = false;

    protected override void OnFrame()
    {
        if (Current is { } load && load.Progress != reported)
            ProgressChanged.Raise(reported = load.Progress);
    }
}
