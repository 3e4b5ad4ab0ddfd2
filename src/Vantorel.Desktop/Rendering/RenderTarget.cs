/*
 * Wraps a render texture that is made on the first Begin and made again when the size changes.
 * Begin binds it for drawing, and BeginScreen returns to the window.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>A texture to draw into, which takes whatever size it is next asked for.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D target;

    public Texture2D Texture => target.Texture;
    /// <summary>
    /// Of use only after Begin, since the size is zero until then.
    /// </summary>
    public Vector2 Texel => Vector2.One / new Vector2(Texture.Width, Texture.Height);

    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // A new size loses the old contents, and the same size keeps them, so the caller must
        // clear or cover the target.
        if (Texture.Width != width || Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Gpu.Smoothed(Texture);
        }
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Gives up the texture, which the caller then owns, and frees the rest.</summary>
    public Texture2D Detach()
    {
        var texture = Texture;
        Rlgl.UnloadFramebuffer(target.Id);
        // Forgetting the handles keeps a later Dispose from freeing the texture that was given
        // away.
        target = default;
        return texture;
    }

    public static void BeginScreen()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public static void Clear(Colour colour)
    {
        var packed = PackedColour.From(colour);
        Rlgl.ClearColor(packed.R, packed.G, packed.B, packed.A);
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
