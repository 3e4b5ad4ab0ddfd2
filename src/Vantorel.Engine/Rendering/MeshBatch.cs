using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>One copy of a mesh as the vertex shader reads it: three columns of its matrix, and its material values.</summary>
/// <param name="Fog">The fog colour, with the glow in its alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(
    Vector4 X,
    Vector4 Y,
    Vector4 Z,
    PackedColour Tint,
    PackedColour Flash,
    PackedColour Fog,
    float Additive
)
{
    internal static MeshInstance At(
        in Matrix4x4 matrix,
        PackedColour tint,
        PackedColour flash,
        PackedColour fog,
        float additive = 0
    )
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint, flash, fog, additive);
    }
}

/// <summary>All of this frame's copies of one mesh.</summary>
public sealed class MeshBatch
{
    internal MeshBatch(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; internal set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(Copies);

    internal List<MeshInstance> Copies { get; } = [];
}

/// <summary>The meshes that are drawn with the same state, gathered into one batch each.</summary>
public sealed class MeshPass
{
    private readonly Dictionary<Mesh, MeshBatch> byMesh = [];
    private readonly List<MeshBatch> batches = [];

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches)[..byMesh.Count];

    internal void Add(Mesh mesh, in MeshInstance instance)
    {
        if (!byMesh.TryGetValue(mesh, out var batch))
        {
            if (batches.Count == byMesh.Count)
                batches.Add(new MeshBatch(mesh));
            batch = batches[byMesh.Count];
            batch.Mesh = mesh;
            batch.Copies.Clear();
            byMesh.Add(mesh, batch);
        }
        batch.Copies.Add(instance);
    }

    internal void Clear() => byMesh.Clear();
}
