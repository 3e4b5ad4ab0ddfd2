namespace Assets.Script.Enemy;

/// <summary>Passes a hit on to the enemy's animator and behaviour tree.</summary>
public sealed class OnDamageEventListener : Behaviour
{
    /// <summary>The tree event; its arguments are the damage, the force and the attacker.</summary>
    public const string TreeEvent = "OnDamgeEvent";

    public string OnDamageTriggerName = "Hitted";

    private Animator? anim;
    private BehaviourTree? bt;

    public void OnDamageEvent(float damage, Vector3 position, Vector3 force, SceneObject? attacker)
    {
        if (anim == null && bt == null)
            Log.Info("Animator and Behaviour Tree component are not exist!!");
        anim?.Fire(OnDamageTriggerName);
        bt?.Send(TreeEvent, damage, force, attacker);
    }

    protected override void OnCreated() => (anim, bt) = (Owner.Get<Animator>(), Owner.Get<BehaviourTree>());
}
