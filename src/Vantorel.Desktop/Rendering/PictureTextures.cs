using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Makes each picture's texture on first use: upright, with plain alpha.</summary>
public sealed class PictureTextures : IDisposable
{
    private const int Oversampling = 2;
    private const float RimShare = 0.022f;

    private readonly Dictionary<Picture, Texture2D> made = [];
    private readonly Dictionary<Picture, LiveView> live = [];
    private readonly DrawList list = new();
    private readonly RenderTarget canvas = new();
    private readonly ScreenFilter finish = new("icon", "rimWidth");
    private readonly ScenePainter painter;
    private readonly ShadowMask shadows;
    private readonly Blur blur;
    private int frame;

    internal PictureTextures(MeshStore meshes, ScenePainter painter, Blur blur) =>
        (this.painter, this.blur, shadows) = (painter, blur, new ShadowMask(meshes));

    internal IReadOnlyDictionary<Picture, Texture2D> Made => made;

    /// <summary>
    /// This may draw, and then leaves the screen as the target and the usual blend mode set: do not call it
    /// inside a scissor.
    /// </summary>
    public Texture2D Get(Picture picture)
    {
        if (picture.Stage is not null)
            return Refresh(picture);
        if (made.TryGetValue(picture, out var texture))
            return texture;
        Rlgl.DrawRenderBatchActive();
        return made[picture] = Gpu.WithSmallerCopies(Make(picture));
    }

    public void Dispose()
    {
        foreach (var texture in made.Values)
            Raylib.UnloadTexture(texture);
        foreach (var view in live.Values)
            view.Target.Dispose();
        canvas.Dispose();
        finish.Dispose();
        shadows.Dispose();
    }

    internal void BeginFrame()
    {
        foreach (var (picture, view) in live)
        {
            if (view.Frame != frame && live.Remove(picture))
                view.Target.Dispose();
        }
        frame++;
    }

    private static Texture2D Decode(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        var texture = Gpu.Smoothed(Raylib.LoadTextureFromImage(image));
        Raylib.UnloadImage(image);
        return texture;
    }

    private static Texture2D Fill(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new PackedColour[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = PackedColour.From(
                colourAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height))
            );
        return Gpu.NewTexture(pixels, width, height);
    }

    private Texture2D Make(Picture picture)
    {
        if (picture.Png is { } png)
            return Decode(png());
        if (picture.Pixels is { } colourAt)
            return Fill(picture.Width, picture.Height, colourAt);
        var target = new RenderTarget();
        Render(picture, target);
        return target.Detach();
    }

    private Texture2D Refresh(Picture picture)
    {
        if (live.TryGetValue(picture, out var view) && view.Frame == frame)
            return view.Target.Texture;
        live[picture] = view = new LiveView(view.Target ?? new RenderTarget(), frame);
        Rlgl.DrawRenderBatchActive();
        Render(picture, view.Target);
        return view.Target.Texture;
    }

    private void Render(Picture picture, RenderTarget target)
    {
        list.CollectPicture(picture);
        shadows.Refresh(list);
        canvas.Begin(picture.Width * Oversampling, picture.Height * Oversampling);
        RenderTarget.Clear(picture.Setting?.Fog ?? Colour.Clear);
        painter.Paint(list, shadows, made);

        var drawn = picture.Blurred ? blur.Apply(canvas) : canvas;
        var rim = picture.Outlined ? RimShare * Math.Min(picture.Width, picture.Height) : 0;
        target.Begin(picture.Width, picture.Height);
        finish.Apply(drawn.Texture, target.Texel * rim);
        ScenePainter.HandBack();
    }

    private readonly record struct LiveView(RenderTarget Target, int Frame);
}
