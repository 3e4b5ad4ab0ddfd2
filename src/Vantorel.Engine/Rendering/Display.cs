namespace Vantorel.Engine.Rendering;

/// <summary>What the game asks of the window it is shown in.</summary>
public static class Display
{
    static Display() => ProcessState.OnReset(() => (RenderScale, TargetFrameRate) = (1, 60));

    /// <summary>The resolution of the 3D view as a share of the window's. The interface is always drawn at full size.</summary>
    public static float RenderScale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = 60;
}
