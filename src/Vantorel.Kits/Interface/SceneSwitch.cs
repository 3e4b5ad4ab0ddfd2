namespace Vantorel.Kits.Interface;

/// <summary>Loads a scene for a loading screen, which decides when to let it in.</summary>
public sealed class SceneSwitch : Behaviour
{
    public SceneLoad? Current { get; private set; }

    public void Load(int buildIndex, bool holdActivation = false) =>
        Current = SceneLoader.Load(buildIndex, holdActivation);

    public void Release() => Current?.HoldActivation = false;
}
