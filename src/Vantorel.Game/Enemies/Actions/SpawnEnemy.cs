/*
 * Does its whole work in one tick: for each target position it draws a random definition, places
 * its prefab from the pool and reports the minion through Spawned. The task fails only when there
 * is nothing to choose from.
 */
namespace Corvel.CustomAction;

/// <summary>Summons one minion at each of its points.</summary>
public sealed class SpawnEnemy : TreeTask
{
    /// <summary>To choose from; when empty, every enemy of the registry.</summary>
    public Shared<List<PrefabScriptableObject>> enemies = new([]);
    public Shared<bool> isBossIncluded = new();
    public Shared<Vector3>[] targetPositions = [];

    private List<PrefabScriptableObject>? registered;

    /// <summary>Told of each minion.</summary>
    public Action<Summoned>? Spawned { get; init; }

    /// <summary>
    /// Filtered at the first need and then kept, so isBossIncluded is read only that once.
    /// </summary>
    private List<PrefabScriptableObject> Registered =>
        registered ??= [
            .. ScriptableObjectsResourceManager.Instance.psoArray.Where(definition =>
                definition.prefabType == PrefabScriptableObject.PrefabType.Enemy
                && (isBossIncluded.Value || !definition.isBoss)
            ),
        ];

    public override void OnReset() => (enemies, isBossIncluded, targetPositions) = (new([]), new(), []);

    protected override TaskResult OnUpdate()
    {
        var choices = enemies.Value.Count > 0 ? enemies.Value : Registered;
        if (choices.Count == 0)
            return TaskResult.Failure;
        foreach (var point in targetPositions)
        {
            // A definition without a prefab uses up its point; the task still succeeds with fewer
            // minions.
            if (Rng.Pick(choices).prefab is not { } template)
                continue;
            var minion = Summoned.Place(template, point.Value.Flat());
            // A minion that can respawn would otherwise come back by itself after its death.
            if (minion.Object?.Get<EnemyHealth>()?.Owner.Get<Respawner>() is { } respawner)
                respawner.RespawnOnDeath = respawner.RespawnOnDisable = false;
            Spawned?.Invoke(minion);
        }
        return TaskResult.Success;
    }
}
