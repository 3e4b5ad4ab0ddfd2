namespace Vantorel.Desktop.Rendering;

/// <summary>Draws the main camera's view over the whole window.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly MeshStore meshes = new();
    private readonly RenderTarget view = new();
    private readonly Blur blur = new();
    private readonly ScreenFilter present = new("present", "texel");
    private readonly ScenePainter painter;
    private readonly ShadowMask shadows;

    public WorldRenderer()
    {
        painter = new ScenePainter(meshes);
        shadows = new ShadowMask(meshes);
        Pictures = new PictureTextures(meshes, painter, blur);
    }

    public PictureTextures Pictures { get; }

    public void Draw(int width, int height)
    {
        FrameStats.BeginFrame();
        Pictures.BeginFrame();
        list.CollectScene((float)width / height);
        foreach (var picture in list.PictureSprites.Keys)
            Pictures.Get(picture);
        shadows.Refresh(list);

        var scale = list.Blur ? 0.5f : Math.Clamp(Display.RenderScale, 0.25f, 2);
        view.Begin((int)(width * scale), (int)(height * scale));
        RenderTarget.Clear(list.Fog);
        painter.Paint(list, shadows, Pictures.Made);

        var drawn = list.Blur ? blur.Apply(view) : view;
        RenderTarget.BeginScreen();
        present.Apply(drawn.Texture, drawn.Texel);
        ScenePainter.HandBack();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        Pictures.Dispose();
        shadows.Dispose();
        painter.Dispose();
        present.Dispose();
        blur.Dispose();
        view.Dispose();
        meshes.Dispose();
    }
}
