using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Fills the current target from a texture through one fragment shader.</summary>
internal sealed class ScreenFilter(string fragment, string setting) : IDisposable
{
    private readonly GpuProgram program = new("screen", fragment);
    private readonly uint layout = Rlgl.LoadVertexArray();

    /// <summary>Each filter has one setting, a distance in texture coordinates.</summary>
    public void Apply(Texture2D source, Vector2 distance)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        program.Use().Set(setting, distance);
        Rlgl.EnableTexture(source.Id);
        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArray(0, 3);
        FrameStats.Count(1);
    }

    public void Dispose()
    {
        program.Dispose();
        Rlgl.UnloadVertexArray(layout);
    }
}
