/*
 * Brings its object back after Delay seconds of game time when it dies or is disabled, as the two
 * flags ask, with both routes sharing one pending call.
 */
namespace Vantorel.Kits.Character.Vitals;

/// <summary>Brings a dead or hidden object back, where it is.</summary>
public sealed class Respawner : Behaviour
{
    public bool RespawnOnDeath;
    public bool RespawnOnDisable;
    public float Delay = 2;

    private ScheduledCall? pending;

    /// <summary>Does nothing to an object that is alive and showing.</summary>
    public void Respawn()
    {
        pending?.Cancel();
        var health = Owner.Get<Health>();
        if (Owner.IsDoomed || Owner.IsSelfActive && health?.Alive != false)
            return;
        if (health is { Alive: false })
            health.Restore();
        Owner.SetActive(true);
        EventBus.Raise(Owner, KitEvents.OnRespawn);
    }

    public void CancelRespawn() => pending?.Cancel();

    protected override void OnCreated() =>
        EventBus.Register(Owner, KitEvents.OnDeath, () => ScheduleIf(RespawnOnDeath));

    protected override void OnDisabled() => ScheduleIf(RespawnOnDisable && !Owner.IsDoomed);

    private void ScheduleIf(bool wanted)
    {
        // A death that deactivates the object can ask twice, through OnDeath and then OnDisabled;
        // the call already waiting stands, and its delay does not start again.
        if (wanted && pending?.IsActive != true)
            pending = Scheduler.Schedule(Delay, Respawn);
    }
}
