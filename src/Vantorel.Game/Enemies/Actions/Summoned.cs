namespace Corvel.CustomAction;

/// <summary>A pooled object that a task has put into the stage, for as long as that one use of it lasts.</summary>
public readonly struct Summoned
{
    private readonly SceneObject? placed;
    private readonly int activation;

    private Summoned(SceneObject placed) => (this.placed, activation) = (placed, placed.Activations);

    /// <summary>Null once the object has been returned, reused or destroyed.</summary>
    public SceneObject? Object =>
        placed is { IsActive: true, IsDoomed: false } && placed.Activations == activation ? placed : null;

    /// <summary>Takes an object from the pool. An enemy becomes as strong as the others of the stage.</summary>
    public static Summoned Place(Template template, Vector3 position)
    {
        var placed = ObjectPool.Take(template, position, template.Prototype.Rotation);
        if (placed.Get<EnemyHealth>() is { } health)
            EnemySpawnUtils.SetDamageAndHealth(
                placed,
                LevelSpawnManager.CurrentLevelEnemySettings,
                health.isBoss,
                false
            );
        return new Summoned(placed);
    }
}
