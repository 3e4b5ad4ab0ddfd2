namespace Vantorel.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>The progress at which a load waits while its activation is held.</summary>
    public const float Ready = 0.9f;

    public int Index => index;

    public bool HoldActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
