using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Fills the current target from a texture through one fragment shader.</summary>
internal sealed class ScreenFilter(string fragment, string? setting = null, string definition = "") : IDisposable
{
    private readonly GpuProgram program = new("screen", fragment, definition);
    private readonly uint layout = Rlgl.LoadVertexArray();

    /// <summary>The distance, in texture coordinates, is the value of the filter's one setting.</summary>
    public void Apply(Texture2D source, Vector2 distance = default)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        program.Use();
        if (setting is not null)
            program.Set(setting, distance);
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
