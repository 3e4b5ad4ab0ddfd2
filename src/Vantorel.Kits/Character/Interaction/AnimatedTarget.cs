namespace Vantorel.Kits.Character.Interaction;

/// <summary>Something that can be used once after it has been activated, and plays an animation when it is.</summary>
public class AnimatedTarget : Behaviour, IInteractTarget
{
    private const string InteractTrigger = "Interact";

    /// <summary>Needs no activation. It still works only once until it is reset.</summary>
    public bool AlwaysInteractable;
    public Sound? InteractSound;

    public Animator? Animator => field ??= Owner.Get<Animator>();
    public bool IsActivated { get; protected set; }
    public bool HasInteracted { get; protected set; }

    public virtual void SetActivated(bool flag) => IsActivated = flag;

    public virtual bool CanInteract(SceneObject character) => !HasInteracted && (IsActivated || AlwaysInteractable);

    public virtual void Interact(SceneObject character)
    {
        HasInteracted = true;
        Animator?.Fire(InteractTrigger);
        InteractSound?.Play();
    }

    public virtual void ResetInteract() => HasInteracted = IsActivated = false;
}
