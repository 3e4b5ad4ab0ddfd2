/*
 * Paints a draw list in a fixed order into whichever target is bound. Paint sets the shared
 * uniforms once, then draws solids and outlines with depth writes on and everything blended with
 * them off. DrawMeshes and DrawShapes each bind their own program, culling and texture, so they
 * can alternate freely. HandBack is separate, and the caller runs it when raylib is to draw again.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Draws a draw list into a target: solid meshes, shadows, see-through meshes, then sprites.</summary>
internal sealed class ScenePainter(MeshStore meshes) : IDisposable
{
    private readonly GpuProgram meshProgram = new("mesh", "mesh");
    private readonly GpuProgram shapeProgram = new("sprite", "shape");
    private readonly GpuProgram pictureProgram = new("sprite", "picture");
    private readonly SpriteStream sprites = new();
    private readonly Texture2D shapes = Gpu.WithSmallerCopies(
        Gpu.NewTexture(SpriteSheet.Paint(), SpriteSheet.Size, SpriteSheet.Size)
    );

    /// <param name="pictures">Must already hold every picture that the list shows.</param>
    public void Paint(DrawList list, ShadowMask shadows, IReadOnlyDictionary<Picture, Texture2D> pictures)
    {
        var viewProjection = list.View.ViewProjection;
        Rlgl.EnableDepthTest();
        // Solid meshes overwrite what lies behind them. The blend mode chosen next matters only
        // once blending is enabled below.
        Rlgl.DisableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        SetLighting(meshProgram.Use().Set("viewProjection", viewProjection).Set("shadowArea", shadows.Area), list);
        DrawMeshes(list.Solid, shadows);
        // Culls front faces in place of back ones, so only the far sides of the outline meshes are
        // drawn. It is put back right after, as the see-through meshes need the usual culling.
        Rlgl.SetCullFace(0);
        DrawMeshes(list.Outlines, shadows);
        Rlgl.SetCullFace(1);

        Rlgl.EnableColorBlend();
        // The depth test stays on, so solids still hide what is behind them, but blended things no
        // longer hide one another and show in the order drawn.
        Rlgl.DisableDepthMask();
        shapeProgram.Use().Set("viewProjection", viewProjection);
        DrawShapes(list, SpriteLayer.Shadow);
        DrawShapes(list, SpriteLayer.Floor);
        DrawMeshes(list.Translucent, shadows);
        DrawShapes(list, SpriteLayer.Air);
        pictureProgram.Use().Set("viewProjection", viewProjection);
        foreach (var (picture, batch) in list.PictureSprites)
        {
            // A picture missing from the dictionary gives texture 0, which is why they must all be
            // made beforehand.
            Rlgl.EnableTexture(pictures.GetValueOrDefault(picture).Id);
            sprites.Draw(batch);
        }
        DrawShapes(list, SpriteLayer.Front);
        // Clearing obeys this mask too: left off, the next clear would not reset the depth.
        Rlgl.EnableDepthMask();
    }

    /// <summary>Puts back the state that the library's own 2D drawing expects.</summary>
    public static void HandBack()
    {
        RenderTarget.BeginScreen();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        meshProgram.Dispose();
        shapeProgram.Dispose();
        pictureProgram.Dispose();
        sprites.Dispose();
        Raylib.UnloadTexture(shapes);
    }

    private static void SetLighting(GpuProgram program, DrawList list)
    {
        var light = list.Lighting;
        // Each pair becomes the slope and offset of a line that is 0 at the start and 1 at the
        // end. Haze from 20 to 60 gives 0.025 and -0.5, so 40 yields 0.5. The two ends of a pair
        // must differ.
        var perMetreDown = 1 / (light.FogBottom - light.FogTop);
        var perMetreAway = 1 / (light.HazeEnd - light.HazeStart);
        program
            .Set("eye", list.View.Position)
            .Set("toSun", light.ToSun)
            .Set("sun", light.Sun)
            .Set("sky", light.Sky)
            .Set("bounce", light.Bounce)
            .Set("rim", light.Rim)
            .Set("floorHeight", list.FloorHeight)
            .Set(
                "fogLines",
                new Vector4(perMetreDown, -light.FogTop * perMetreDown, perMetreAway, -light.HazeStart * perMetreAway)
            )
            .Set("shadowLoss", new Vector3(1 - light.Shadow.R, 1 - light.Shadow.G, 1 - light.Shadow.B));
    }

    private void DrawMeshes(MeshPass pass, ShadowMask shadows)
    {
        meshProgram.Use();
        // DrawShapes turns culling off, so it is turned on again for the see-through meshes that
        // follow sprites.
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableTexture(shadows.Texture.Id);
        meshes.Draw(pass);
    }

    private void DrawShapes(DrawList list, SpriteLayer layer)
    {
        shapeProgram.Use();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(shapes.Id);
        sprites.Draw(list.Sprites(layer));
    }
}
