/*
 * Each frame collects the scene into a draw list, paints it into an off-screen view and filters
 * that onto the window. When the list asks for blur, a half-size view is painted and blurred once,
 * then copied to the window on the frames that follow. Painter, shadows and pictures share one
 * mesh store, whose frame is ended after either path.
 */
namespace Vantorel.Desktop.Rendering;

/// <summary>Draws the main camera's view over the whole window.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// In window pixels: 1920 by 1080 is 2,073,600 and may be doubled, 2560 by 1440 may not.
    /// </summary>
    private const int LargestOversampled = 2_100_000;

    private readonly DrawList list = new();
    private readonly MeshStore meshes = new();
    private readonly RenderTarget view = new();
    private readonly Blur blur = new();
    private readonly ScreenFilter present = new("present", "texel");
    private readonly ScreenFilter copy = new("copy");
    private readonly ScenePainter painter;
    private readonly ShadowMask shadows;
    private (int Width, int Height, int Frame)? still;

    public WorldRenderer()
    {
        painter = new ScenePainter(meshes);
        shadows = new ShadowMask(meshes);
        Pictures = new PictureTextures(meshes, painter);
    }

    public PictureTextures Pictures { get; }

    /// <summary>Draws a small window's view at twice its width and height, for clean edges.</summary>
    public bool Oversamples { get; init; }

    public void Draw(int width, int height)
    {
        FrameStats.BeginFrame();
        Pictures.BeginFrame(MathF.Min(width / UiCanvas.Size.X, height / UiCanvas.Size.Y));
        list.CollectScene((float)width / height);
        if (list.Blur)
            DrawBlurred(width, height);
        else
        {
            still = null;
            var sharpness = Oversamples && width * height <= LargestOversampled ? 2 : 1;
            PaintView(width, height, Math.Clamp(Display.RenderScale, 0.25f, 1) * sharpness);
            RenderTarget.BeginScreen();
            present.Apply(view.Texture, view.Texel);
        }
        ScenePainter.HandBack();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        Pictures.Dispose();
        shadows.Dispose();
        painter.Dispose();
        present.Dispose();
        copy.Dispose();
        blur.Dispose();
        view.Dispose();
        // Goes last, because the pictures, shadows and painter were all built on this store.
        meshes.Dispose();
    }

    // Behind a panel the view is captured once, and kept for as long as frame follows frame.
    private void DrawBlurred(int width, int height)
    {
        // The kept image is reused only if the previous frame was also blurred and had the same
        // size. A resize, a skipped frame or a sharp frame, which clears the field, forces a new
        // capture.
        if (still != (width, height, Clock.Frame - 1))
        {
            PaintView(width, height, 0.5f);
            blur.Apply(view);
        }
        still = (width, height, Clock.Frame);
        RenderTarget.BeginScreen();
        copy.Apply(blur.Result.Texture);
    }

    private void PaintView(int width, int height, float scale)
    {
        foreach (var picture in list.PictureSprites.Keys)
            Pictures.Get(picture);
        // Has to precede view.Begin, since a redraw of the mask binds other render targets.
        shadows.Refresh(list);
        view.Begin((int)(width * scale), (int)(height * scale));
        RenderTarget.Clear(list.Fog);
        painter.Paint(list, shadows, Pictures.Made);
    }
}
