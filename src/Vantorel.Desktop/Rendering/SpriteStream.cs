/*
 * Copies a batch's corners into one reused vertex buffer and draws them through a fixed index
 * pattern, four corners to a quad. Larger batches go out in several draws. Draw sets no shader,
 * texture or blending, so those must be in place beforehand.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>Sends batches of quads to the graphics card.</summary>
internal sealed unsafe class SpriteStream : IDisposable
{
    private const int MostQuads = 8192;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint corners;
    private readonly uint indices;

    public SpriteStream()
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var order = new ushort[MostQuads * 6];
        // Quad 1 gets 4, 5, 6, 4, 6, 7. The last index is 8191 * 4 + 3 = 32767, which fits a
        // ushort.
        for (var i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / 6 * 4 + pattern[i % 6]);

        Rlgl.EnableVertexArray(layout);
        corners = Gpu.NewBuffer(MostQuads * 4 * sizeof(SpriteVertex));
        Gpu.Describe<SpriteVertex>(0, perInstance: false, 3, 2, 0, 1);
        indices = Gpu.NewIndexBuffer(order);
        Rlgl.DisableVertexArray();
    }

    public void Draw(SpriteBatch batch)
    {
        Rlgl.EnableVertexArray(layout);
        for (var left = batch.Corners; !left.IsEmpty; )
        {
            // 40000 corners go out as 32768 and then 7232, each chunk refilling the buffer from
            // its start.
            var count = Math.Min(left.Length, MostQuads * 4);
            Gpu.Fill(corners, left[..count]);
            Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
            FrameStats.Count(count / 2);
            left = left[count..];
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(corners);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
