using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>All of this frame's copies of one mesh.</summary>
public sealed class MeshBatch
{
    internal MeshBatch(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; internal set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(Copies);

    internal List<MeshInstance> Copies { get; } = [];
}
