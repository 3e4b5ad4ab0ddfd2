/*
 * Supplies a texture for each picture, from PNG bytes, a colour function or a small scene. Get
 * keeps most of them for good in made, but a picture with a Stage is live: Refresh draws it again
 * once a frame into a target of its own. BeginFrame must run once a frame, as it moves the frame
 * number on and frees the live views that went unused. Scenes are rendered one at a time through a
 * shared draw list, canvas and blur.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Makes each picture's texture on first use: upright, with plain alpha.</summary>
public sealed class PictureTextures : IDisposable
{
    /// <summary>
    /// The canvas is this many times larger each way, and the finishing filter brings it down to
    /// size.
    /// </summary>
    private const int Oversampling = 2;
    private const float RimShare = 0.022f;

    private readonly Dictionary<Picture, Texture2D> made = [];
    private readonly Dictionary<Picture, LiveView> live = [];
    private readonly DrawList list = new();
    private readonly RenderTarget canvas = new();
    private readonly ScreenFilter finish = new("icon");
    private readonly ScreenFilter finishWithRim = new("icon", "rimWidth", "#define RIMMED");
    private readonly ScenePainter painter;
    private readonly ShadowMask shadows;
    private readonly Blur blur = new();
    private int frame;
    private float liveScale = 1;

    internal PictureTextures(MeshStore meshes, ScenePainter painter) =>
        (this.painter, shadows) = (painter, new ShadowMask(meshes));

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
        // Flushes what raylib has queued, which would otherwise land in the target that Make may
        // bind.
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
        finishWithRim.Dispose();
        blur.Dispose();
        shadows.Dispose();
    }

    /// <param name="canvasScale">Window pixels to a canvas unit: a live picture is drawn no larger than it is shown.</param>
    internal void BeginFrame(float canvasScale)
    {
        // A scale of 1 gives 1.1, and a scale of 2 stops at 1.5.
        liveScale = Math.Clamp(canvasScale * 1.1f, 0.25f, 1.5f);
        foreach (var (picture, view) in live)
        {
            // Runs before the number moves on, so it drops the views that were not asked for in
            // the frame just ended.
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
        Render(picture, target, 1);
        // The texture outlives its target here, and made takes over its ownership.
        return target.Detach();
    }

    private Texture2D Refresh(Picture picture)
    {
        // A second request in the same frame shares the first one's drawing.
        if (live.TryGetValue(picture, out var view) && view.Frame == frame)
            return view.Target.Texture;
        // A view from the last frame lends its target again; when there was none, view is the
        // default and its Target is null.
        live[picture] = view = new LiveView(view.Target ?? new RenderTarget(), frame);
        Rlgl.DrawRenderBatchActive();
        Render(picture, view.Target, liveScale);
        return view.Target.Texture;
    }

    private void Render(Picture picture, RenderTarget target, float scale)
    {
        var (width, height) = ((int)(picture.Width * scale), (int)(picture.Height * scale));
        // The list and the shadows are made ready first, because Paint draws into whichever target
        // is bound, and that has to be the canvas.
        list.CollectPicture(picture);
        shadows.Refresh(list);
        canvas.Begin(width * Oversampling, height * Oversampling);
        RenderTarget.Clear(picture.Setting?.Fog ?? Colour.Clear);
        painter.Paint(list, shadows, made);

        // Either source is shared and soon overwritten, so the result is filtered into the
        // picture's own target at once.
        var drawn = picture.Blurred ? blur.Apply(canvas) : canvas;
        target.Begin(width, height);
        (picture.Outlined ? finishWithRim : finish).Apply(
            drawn.Texture,
            target.Texel * RimShare * Math.Min(width, height)
        );
        // Get can be called in the middle of other drawing, so the screen and raylib's usual state
        // are put back.
        ScenePainter.HandBack();
    }

    private readonly record struct LiveView(RenderTarget Target, int Frame);
}
