/*
 * Turns the interface's quads into one vertex list a frame and draws it in batches. Draw collects
 * the quads, Add turns each into four corners in window pixels and opens a batch when the texture
 * or program changes, and Submit uploads the corners and draws the batches in order. The index
 * buffer is filled once, in the constructor, and serves every frame. Depth testing is off, so
 * later quads cover earlier ones and the order of the list must be kept.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorel.Desktop.Rendering;

namespace Vantorel.Desktop.Interface;

/// <summary>Draws the interface's quads over the world, at the window's full resolution. Only a change of picture, or a large quad, costs a draw call.</summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    /// <summary>
    /// Four corners each make 64,000 vertices, numbered up to 63,999, which a 16-bit index can
    /// hold; above 16,384 quads the cast in the constructor would wrap. Draw leaves out quads past
    /// this limit.
    /// </summary>
    private const int MostQuads = 16_000;
    private const float LargeArea = 300 * 300;
    private const float EdgePixels = 1.4f;

    private readonly QuadList quads = new();
    private readonly LetterAtlas letters = new();
    private readonly GpuProgram general = new("interface", "interface");
    private readonly GpuProgram largeBox = new("interface", "interface", "#define KIND 0.0");
    private readonly GpuProgram largePicture = new("interface", "interface", "#define KIND 1.0");
    private readonly List<Vertex> vertices = [];
    private readonly List<(int FirstQuad, uint Texture, GpuProgram Program)> batches = [];
    private readonly PictureTextures pictures;
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public InterfaceRenderer(PictureTextures pictures)
    {
        this.pictures = pictures;
        // Corners run top left, top right, bottom left, bottom right, and the two triangles share
        // the edge between 1 and 2. Index 8 belongs to quad 1, so it is 4 + pattern[2] = 6.
        ReadOnlySpan<int> pattern = [0, 1, 2, 2, 1, 3];
        var order = new ushort[MostQuads * 6];
        for (var i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / 6 * 4 + pattern[i % 6]);

        // The vertex array records the attributes and the index buffer set while it is bound, so
        // it is bound before either is made.
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Gpu.NewBuffer(MostQuads * 4 * sizeof(Vertex));
        Gpu.Describe<Vertex>(0, perInstance: false, 4, 2, 4, 3, 4, 0, 0);
        indexBuffer = Gpu.NewIndexBuffer(order);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// The number travels to the shader in Style, so Plain and Picture must stay 0 and 1 to agree
    /// with the KIND that the large programs define.
    /// </summary>
    private enum Kind
    {
        Plain,
        Picture,
        Letter,
    }

    public void Draw(int width, int height)
    {
        var scale = UiCanvas.FitTo(width, height);
        var toPixels = Matrix3x2.CreateTranslation(-UiCanvas.Window.Corner) * Matrix3x2.CreateScale(scale);
        UiSystem.Draw(quads);

        // Pictures and letters are made on first use, which may draw, so all of that comes before the first batch.
        letters.BeginFrame();
        vertices.Clear();
        batches.Clear();
        // This first batch lets Add compare with batches[^1] without testing for an empty list.
        batches.Add((0, letters.Texture.Id, general));
        foreach (ref readonly var quad in quads.Quads[..Math.Min(quads.Quads.Length, MostQuads)])
            Add(quad, toPixels);
        if (vertices.Count > 0)
            Submit(new Vector2(width, height));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        general.Dispose();
        largeBox.Dispose();
        largePicture.Dispose();
        letters.Dispose();
    }

    private void Add(in Quad quad, in Matrix3x2 toPixels)
    {
        var transform = quad.Transform * toPixels;
        // A mirrored transform has a negative determinant, hence the Abs. The test below is
        // negated so that NaN is skipped as well.
        var scale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        if (!(scale > 0.001f))
            return;

        var (area, source, kind) = (quad.Area, quad.Source, Kind.Plain);
        // A box or a letter keeps whatever texture the batch has, so only a picture can force a
        // change of texture.
        var texture = batches[^1].Texture;
        var half = area.Size / 2;
        // In pixels. The radius stops at half the shorter side: a 100 by 40 box with radius 30
        // gets 20.
        var shape = new Vector4(half, MathF.Min(quad.Radius, MathF.Min(half.X, half.Y)), quad.Border) * scale;
        // Room for the soft edge plus one pixel, in the quad's own units: softness 4 at scale 2
        // gives 2.5.
        var margin = quad.Softness / 2 + 1 / scale;
        if (quad.Letter is { } letter)
        {
            if (letters.Find(letter) is not { } entry)
                return;
            // The height serves as the em size that turns the atlas entry's bounds into an area.
            // The margin becomes 0, as a wider quad would reach into neighbouring letters in the
            // atlas.
            var size = area.Height;
            (area, source) = (
                new Area(area.Corner + entry.Bounds.Corner * size, entry.Bounds.Size * size),
                entry.Source
            );
            (kind, margin, shape.X) = (Kind.Letter, 0, Letter.Reach * 2 * size * scale);
        }
        else if (quad.Picture is { } picture)
        {
            (texture, kind) = (pictures.Get(picture).Id, Kind.Picture);
        }

        // Measured before scaling: 400 by 250 is large, exactly 300 by 300 is not.
        var isLarge = kind != Kind.Letter && quad.Cut <= 0 && area.Width * area.Height > LargeArea;
        var program =
            !isLarge ? general
            : kind == Kind.Picture ? largePicture
            : largeBox;
        if (texture != batches[^1].Texture || program != batches[^1].Program)
            batches.Add((vertices.Count / 4, texture, program));

        // Carried by each vertex instead of set as a scissor, so a change of clip does not split a
        // batch.
        var clip = quad.Clip.Transformed(toPixels);
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1) * (area.Size / 2 + new Vector2(margin));
            vertices.Add(
                new Vertex(
                    Vector2.Transform(area.Centre + local, transform),
                    local * scale,
                    source.Centre + local / area.Size * source.Size,
                    shape,
                    new Vector3(MathF.Max(quad.Softness * scale, EdgePixels), quad.Cut, (int)kind),
                    new Vector4(clip.X, clip.Y, clip.Right, clip.Bottom),
                    PackedColour.From(corner < 2 ? quad.Top : quad.Bottom),
                    PackedColour.From(quad.BorderColour)
                )
            );
        }
    }

    private void Submit(Vector2 window)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var program in (ReadOnlySpan<GpuProgram>)[general, largeBox, largePicture])
            program.Use().Set("window", window).SetSlot("picture", 0).SetSlot("letters", 1);
        // Slot 0 must be the active one again before the loop, which binds each batch's texture
        // there and leaves the letters in slot 1.
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(letters.Texture.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(layout);
        Gpu.Fill<Vertex>(vertexBuffer, CollectionsMarshal.AsSpan(vertices));

        for (var i = 0; i < batches.Count; i++)
        {
            var (first, texture, program) = batches[i];
            // A batch ends where the next begins: starts of 0, 5 and 9 among 12 quads give counts
            // of 5, 4 and 3.
            var count = (i + 1 < batches.Count ? batches[i + 1].FirstQuad : vertices.Count / 4) - first;
            program.Use();
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArrayElements(first * 6, count * 6, null);
            FrameStats.Count(count * 2);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }

    private readonly record struct Vertex(
        Vector2 Position,
        Vector2 Local,
        Vector2 Texel,
        Vector4 Shape,
        Vector3 Style,
        Vector4 Clip,
        PackedColour Fill,
        PackedColour Border
    );
}
