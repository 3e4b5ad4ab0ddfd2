namespace Vantorel.Desktop.Rendering;

/// <summary>What the frame drawn last asked of the graphics card.</summary>
public static class FrameStats
{
    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }

    /// <summary>Notes one draw call.</summary>
    public static void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal static void BeginFrame() => DrawCalls = Triangles = 0;
}
