namespace Vantorel.Game.Enemies.Hazards;

/// <summary>Takes a share of a character's maximum health each time it steps in, invincible or not.</summary>
public sealed class DamageToCharacterObject : Behaviour, ITriggerListener
{
    /// <summary>Left empty, every collider of the object and its children.</summary>
    public Collider[] hitboxColliders = [];
    public float ReduceMaxHPRatioWhenTriggerEnter = 0.2f;
    public bool isAlwaysAttack;
    public bool isAttacking;

    /// <summary>Raised with the character that has just been drained.</summary>
    public event Action<SceneObject>? Drained;

    public void StartAttack() => SetAttacking(true);

    public void StopAttack() => SetAttacking(false);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.Character || other.Owner.Get<StatSet>()?.Get(Stat.Health) is not { } health)
            return;
        health.MaxValue *= 1 - ReduceMaxHPRatioWhenTriggerEnter;
        Drained?.Invoke(other.Owner);
    }

    protected override void OnStarted()
    {
        if (hitboxColliders.Length == 0)
            hitboxColliders = [.. Owner.GetAllInChildren<Collider>()];
        if (hitboxColliders.Length == 0)
            Log.Info("DamageToCharacterObject collider is not set");
        SetAttacking(isAlwaysAttack);
    }

    private void SetAttacking(bool attacking)
    {
        isAttacking = attacking;
        foreach (var hitbox in hitboxColliders)
            hitbox.Enabled = attacking;
    }
}
