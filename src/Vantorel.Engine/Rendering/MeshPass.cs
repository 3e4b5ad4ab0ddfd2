/*
 * Groups mesh instances by mesh, keeping the batches and their lists for reuse after Clear.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>The meshes that are drawn with the same state, gathered into one batch each.</summary>
public sealed class MeshPass
{
    private readonly Dictionary<Mesh, MeshBatch> byMesh = [];
    private readonly List<MeshBatch> batches = [];

    /// <summary>
    /// The first byMesh.Count batches are in use; those behind them are spares.
    /// </summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches)[..byMesh.Count];

    internal void Add(Mesh mesh, in MeshInstance instance)
    {
        if (!byMesh.TryGetValue(mesh, out var batch))
        {
            if (batches.Count == byMesh.Count)
                batches.Add(new MeshBatch(mesh));
            // A spare may still hold another mesh and its copies, so both are replaced.
            batch = batches[byMesh.Count];
            batch.Mesh = mesh;
            batch.Copies.Clear();
            byMesh.Add(mesh, batch);
        }
        batch.Copies.Add(instance);
    }

    internal void Clear() => byMesh.Clear();
}
