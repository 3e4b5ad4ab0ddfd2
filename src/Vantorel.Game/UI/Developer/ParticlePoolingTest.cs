/*
 * Each click creates a new parent object and takes SpawnCount copies from the pool beneath it;
 * DestroyToPool gives one back.
 */
namespace Corvel.Utils;

/// <summary>Takes a grid of copies from the object pool at a click.</summary>
public sealed class ParticlePoolingTest : Behaviour
{
    private const int Columns = 10;

    public int SpawnCount = 100;
    public Button SpawnBtn = null!;
    public Template poolPrefab = null!;

    public void SpawnParticles()
    {
        var parent = SceneObject.Create("Parent");
        // Remainder and whole division lay out rows of ten: copy 23 stands at X 3, Z 2.
        for (var i = 0; i < SpawnCount; i++)
            ObjectPool.Take(poolPrefab, new Vector3(i % Columns, 0, i / Columns), Quaternion.Identity, parent);
    }

    public void DestroyToPool(SceneObject copy) => ObjectPool.Return(copy);

    protected override void OnStarted() => SpawnBtn.Clicked.Add(SpawnParticles);
}
