namespace Assets.Script.Enemy;

/// <summary>Hurts the first character in its hitboxes during a swing, which that hit ends.</summary>
public sealed class EnemyMeleeWeapon : TouchDamage
{
    public float Damage = 10;
    public float ExplosionRadius;
    public bool isAlwaysAttack;
    public bool isAttacking;

    public void StartAttack() => SetAttacking(true);

    public void StopAttack() => SetAttacking(false);

    protected override List<Collider> CollectHitboxes() => Owner.GetAllInChildren<Collider>();

    protected override void OnStarted()
    {
        base.OnStarted();
        Damage = StatDamage ?? Damage;
        SetAttacking(isAlwaysAttack);
    }

    // A minion that died in mid-swing must not come back swinging.
    protected override void OnDisabled() => SetAttacking(isAlwaysAttack);

    protected override void OnPhysicsStep()
    {
        if (isAttacking && HitFirstCharacter(Damage, ExplosionRadius) && !isAlwaysAttack)
            StopAttack();
    }

    private void SetAttacking(bool attacking)
    {
        isAttacking = attacking;
        foreach (var hitbox in hitboxColliders)
            hitbox?.Enabled = attacking;
    }
}
