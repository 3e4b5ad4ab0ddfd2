/*
 * Opens a lid in the floor and then hands over to the elevator inside. Activation enables the
 * lid's collider and the butterflies, and stepping on or off raises the interaction events.
 * Interact starts the lid's animation and deactivates it; once that has run far enough, the lid is
 * reset and the inner trigger enabled.
 */
namespace Vantorel.Game.Run.Gates;

/// <summary>A hidden way to the artifact room or the secret shop, which opens when its stage is cleared.</summary>
public sealed class ElevatorSecretController : CoveredElevator
{
    public VantorelGateType gateType = VantorelGateType.ArtifactEvent;
    public Collider? elevatorTopCollider;
    public ParticleEmitter? butterflyEffect;

    public VantorelGateType GateType => gateType;

    /// <summary>
    /// The inner elevator becomes usable at 80% of the lid's animation.
    /// </summary>
    protected override float FinishedAt => 0.8f;

    public override void SetActivated(bool flag)
    {
        base.SetActivated(flag);
        detectCollider?.Enabled = flag;
        if (flag)
            butterflyEffect?.Play();
        else
            butterflyEffect?.Stop();
    }

    public override void Interact(SceneObject character)
    {
        base.Interact(character);
        // Solid just while the lid is moving; ResetInteract turns it off again.
        elevatorTopCollider?.Enabled = true;
        SetActivated(false);
        character.Require<Locomotion>().ResetInteractAbilities();
        Log.Info("OnInteractTriggerEnter....4444....Exit");
        // Raised by hand, because Notice ignores the hero's leaving now that the lid is inactive.
        EventBus.Raise(GameEvents.OnInteractTriggerExit);
    }

    public override void ResetInteract()
    {
        base.ResetInteract();
        elevatorTopCollider?.Enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        innerElevatorInteractable.SetGateType(gateType);
    }

    protected override void OnInteractAnimationFinish()
    {
        // Ends the per-frame calls to this method.
        ResetInteract();
        innerElevatorInteractTrigger.Enabled = true;
    }

    protected override void OnStepped(bool stepsOn)
    {
        Log.Info($"OnInteractTriggerEnter....5555....{(stepsOn ? "Enter" : "Exit")}");
        EventBus.Raise(stepsOn ? GameEvents.OnInteractTriggerEnter : GameEvents.OnInteractTriggerExit);
    }
}
