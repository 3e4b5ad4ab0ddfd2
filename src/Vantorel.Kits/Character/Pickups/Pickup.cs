namespace Vantorel.Kits.Character.Pickups;

/// <summary>Something lying about that a character takes, once, by touching it or by using it.</summary>
public abstract class Pickup : Behaviour, ITriggerListener, IInteractTarget
{
    public Template?[] m_SpawnedObjectsOnPickUp = [];
    public float m_DestroyTimeSpawnedObjectsOnPickUp = 2;

    /// <summary>Seconds for which its trigger stays off after it appears, so that it is seen before it is taken.</summary>
    public float TriggerEnableDelay;
    public Sound? PickupSound;
    public Action<Vector3>? PickupEffect;
    public Label? CountLabel;

    private bool isInitialised;
    private Collider? waitingTrigger;
    private double triggerTime;

    public bool IsDepleted { get; set; }

    /// <summary>Makes it ready to be taken; without <paramref name="force"/>, only if it has not been made so yet.</summary>
    public virtual void Initialize(bool force)
    {
        if (isInitialised && !force)
            return;
        isInitialised = true;
        IsDepleted = false;
        if (TriggerEnableDelay <= 0 || Owner.Get<Collider>() is not { IsTrigger: true } trigger)
            return;
        (waitingTrigger, triggerTime) = (trigger, Clock.GameTime + TriggerEnableDelay);
        trigger.Enabled = false;
    }

    /// <summary>Something has touched the pickup, or is to be treated as if it had.</summary>
    public abstract void TriggerEnter(SceneObject other);

    public virtual void OnTriggerEntered(Collider other) => TriggerEnter(other.Owner);

    public virtual void OnTriggerStayed(Collider other) { }

    public virtual void OnTriggerLeft(Collider other) { }

    public virtual bool CanInteract(SceneObject character) => !IsDepleted;

    public virtual void Interact(SceneObject character) => TriggerEnter(character);

    public virtual string AbilityMessage() => "";

    /// <summary>The end of every taking: effects, announcement, and back to the pool or out of sight.</summary>
    public virtual void ObjectPickedUp(SceneObject character)
    {
        foreach (var template in m_SpawnedObjectsOnPickUp)
            SpawnOn(character, template);
        IsDepleted = true;
        EventBus.Raise(character, KitEvents.OnObjectPickedUp, this);
        PickupSound?.Play();
        PickupEffect?.Invoke(Owner.Position);
        if (ObjectPool.IsPooled(Owner))
            ObjectPool.Return(Owner);
        else
            Owner.SetActive(false);
    }

    /// <summary>The character that a touching object belongs to.</summary>
    protected static SceneObject? CharacterOf(SceneObject other) =>
        other.GetInParents<StatSet>() is { Enabled: true, Owner: { Layer: Layers.Character } character }
            ? character
            : null;

    protected override void OnEnabled() => Initialize(force: true);

    protected override void OnFrame()
    {
        if (waitingTrigger == null || Clock.GameTime < triggerTime)
            return;
        waitingTrigger.Enabled = true;
        waitingTrigger = null;
    }

    private void SpawnOn(SceneObject character, Template? template)
    {
        if (template == null)
        {
            Log.Error($" *** {Owner.Name} => m_SpawnedObjectsOnPickUp = null Error !!!");
            return;
        }
        var spawned = ObjectPool.Take(template, character.Position, Owner.Rotation, character);
        var use = spawned.Activations;
        Scheduler.Schedule(
            m_DestroyTimeSpawnedObjectsOnPickUp,
            () =>
            {
                if (spawned.Activations == use)
                    ObjectPool.Return(spawned);
            }
        );
    }
}
