/*
 * Holds one mesh on the graphics card and draws many copies of it at once. The constructor splits
 * the mesh into parts, each with its own vertex array and buffers, and Draw repeats the instanced
 * call for each part. All parts share one instance buffer, which Reserve replaces and attaches to
 * them again when it grows.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>A mesh on the graphics card, in as many parts as 16-bit indices need.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// Checked after each whole triangle. A part with 65,531 vertices can still gain three, and its
    /// last index is then 65,533, which fits in 16 bits.
    /// </summary>
    private const int MostVertices = ushort.MaxValue - 3;

    private readonly List<Part> parts = [];
    private uint instances;
    private int capacity;

    public GpuMesh(Mesh mesh)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        // Holds each vertex's place in the current part plus one, so 0 means not yet added. It is
        // cleared with the lists, since a vertex used by two parts is stored in both.
        var renumbered = new int[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Reversed, because the world is left-handed and the library culls as if it were not.
            for (var corner = 2; corner >= 0; corner--)
            {
                var index = mesh.Indices[i + corner];
                if (renumbered[index] == 0)
                {
                    vertices.Add(mesh.Vertices[index]);
                    renumbered[index] = vertices.Count;
                }
                indices.Add((ushort)(renumbered[index] - 1));
            }
            // Goes on until the part is full or the last triangle has been taken.
            if (vertices.Count < MostVertices && i + 3 < mesh.Indices.Length)
                continue;
            parts.Add(Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)));
            vertices.Clear();
            indices.Clear();
            Array.Clear(renumbered);
        }
    }

    public int LastUsedFrame { get; set; }

    public unsafe void Draw(ReadOnlySpan<MeshInstance> copies)
    {
        // Takes twice what is needed, so that a slowly growing count does not reallocate each
        // frame: 21 copies after a capacity of 20 make it 42.
        if (copies.Length > capacity)
            Reserve(copies.Length * 2);
        Gpu.Fill(instances, copies);
        foreach (var part in parts)
        {
            Rlgl.EnableVertexArray(part.Layout);
            Rlgl.DrawVertexArrayElementsInstanced(0, part.IndexCount, null, copies.Length);
            FrameStats.Count(part.IndexCount / 3 * copies.Length);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(instances);
        foreach (var part in parts)
        {
            Rlgl.UnloadVertexArray(part.Layout);
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    private static Part Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var layout = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(layout);
        var vertexBuffer = Gpu.NewBuffer(vertices);
        Gpu.Describe<Vertex>(0, perInstance: false, 3, 3, 0);
        return new Part(layout, vertexBuffer, Gpu.NewIndexBuffer(indices), indices.Length);
    }

    private unsafe void Reserve(int count)
    {
        Rlgl.UnloadVertexBuffer(instances);
        capacity = count;
        instances = Gpu.NewBuffer(count * sizeof(MeshInstance));
        // The new buffer stays bound while the vertex arrays change, so each part's slots 3 to 9
        // now read from it. Without this they would still point to the freed one.
        foreach (var part in parts)
        {
            Rlgl.EnableVertexArray(part.Layout);
            Gpu.Describe<MeshInstance>(3, perInstance: true, 4, 4, 4, 0, 0, 0, 1);
        }
    }

    private readonly record struct Part(uint Layout, uint Vertices, uint Indices, int IndexCount);
}
