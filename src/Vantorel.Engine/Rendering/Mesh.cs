using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>One corner of a triangle. The alpha of <see cref="Paint"/> holds its glow, not its opacity.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, PackedColour Paint);

/// <summary>An immutable, vertex-coloured model. Build it once with <see cref="MeshBuilder"/> and share it.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        this.vertices = vertices;
        this.indices = indices;

        var bounds = Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length == 0 ? default : bounds;
    }

    public string Name { get; }
    public Bounds Bounds { get; }
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three per triangle, ordered so that (b - a) x (c - a) points outwards.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public override string ToString() => Name;
}
