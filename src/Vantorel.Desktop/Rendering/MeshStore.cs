/*
 * Keeps one uploaded copy of each mesh, stamps it with the current frame when drawn, and sweeps
 * out idle ones every 1,800 calls of EndFrame.
 */
namespace Vantorel.Desktop.Rendering;

/// <summary>Uploads meshes when they are first drawn and frees those that have long been out of use.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int IdleFrames = 1800;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private int frame;

    public void Draw(MeshPass pass)
    {
        foreach (var batch in pass.Batches)
        {
            if (!uploaded.TryGetValue(batch.Mesh, out var mesh))
                uploaded.Add(batch.Mesh, mesh = new GpuMesh(batch.Mesh));
            mesh.LastUsedFrame = frame;
            mesh.Draw(batch.Instances);
        }
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        foreach (var (key, mesh) in uploaded)
        {
            // A mesh last used in frame 100 survives the sweep at 1,800 and goes at 3,600.
            // Removing entries during the loop is allowed by Dictionary.
            if (frame - mesh.LastUsedFrame > IdleFrames && uploaded.Remove(key))
                mesh.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
    }
}
