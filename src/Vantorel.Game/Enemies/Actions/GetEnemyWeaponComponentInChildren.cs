namespace Corvel.CustomAction;

/// <summary>Finds the melee weapon on an object or below it. It succeeds whether or not there is one.</summary>
public sealed class GetEnemyWeaponComponentInChildren : TreeTask
{
    public Shared<SceneObject?> targetGameObject = new();
    public Shared<bool> includeInavtive = new();
    public Shared<EnemyMeleeWeapon?> storeValue = new();
    public Shared<SceneObject?> storeGameObjectValue = new();

    public override void OnReset() =>
        (targetGameObject, includeInavtive, storeValue, storeGameObjectValue) = (new(), true, new(), new());

    protected override TaskResult OnUpdate()
    {
        if (OwnerOr(targetGameObject).GetInChildren<EnemyMeleeWeapon>(includeInavtive.Value) is { } weapon)
            (storeValue.Value, storeGameObjectValue.Value) = (weapon, weapon.Owner);
        return TaskResult.Success;
    }
}
