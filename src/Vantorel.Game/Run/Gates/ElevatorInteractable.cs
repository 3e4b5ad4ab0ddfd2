/*
 * Carries the hero through a gate and reports the ride in two steps. SetGateType decides where the
 * elevator leads and what it shows. Interact raises the start event and puts the rider on the
 * deck; the base class then watches the animation and calls OnInteractAnimationFinish, which
 * raises the completion event and resets the elevator. The trigger callbacks handle what happens
 * around a ride: the last exit's button, the notice about missing clones, and the door that closes
 * behind the hero.
 */
namespace Vantorel.Game.Run.Gates;

/// <summary>The elevator that is ridden: it carries a gate type and tells the stage manager when the hero takes it.</summary>
public class ElevatorInteractable : Elevator, ITriggerListener
{
    public enum ElevatorType
    {
        Normal = 0,
        ArtifactEvent = 1,
        ArenaStartElevatorInMainScene = 2,
        ArenaEndElevator = 3,
    }

    /// <summary>The run's last exit waits for the button, so that nobody leaves the loot behind by accident.</summary>
    private const int LastElevatorId = 3;

    public float exitAnimationTime = 0.5f;
    public EventKey<Animator, Locomotion, VantorelGateType, float>? m_InteractStartEventName =
        GameEvents.OnEnterNextGate;
    public EventKey<Animator, Locomotion, VantorelGateType>? m_InteractCompleteEventName =
        GameEvents.AnimatedInteractableComplete;
    public VantorelGateType m_MorvantelGateType = VantorelGateType.Roulette;
    public ElevatorType elevatorType;
    public bool IsMainScene;
    public bool IsSubSection;
    public int SubSectionIndex;
    public Dictionary<VantorelGateType, SceneObject>? elevatorGateTypeImageDic = [];

    /// <summary>Says in a word what the picture means.</summary>
    public Label? caption;

    /// <summary>The moving part that carries the rider.</summary>
    public SceneObject? deck;

    /// <summary>
    /// Set once the door has closed behind the hero; enabling the object again allows it once more.
    /// </summary>
    private bool isInvokeFirstOnTriggerExit;
    private bool isLastElevator;
    private SceneObject? m_InteractedCharacter;

    /// <summary>
    /// Riding from the main scene needs at least one clone, except to the arena. With 0 clones a
    /// Normal elevator there refuses the hero, while the arena's still takes him; outside the main
    /// scene the count does not matter.
    /// </summary>
    private bool LacksClone =>
        IsMainScene
        && elevatorType != ElevatorType.ArenaStartElevatorInMainScene
        && PersistentGameData.Instance.GetCurrentCloneCount() <= 0;

    public virtual void SetGateType(VantorelGateType gateType)
    {
        isLastElevator = gateType == VantorelGateType.ToNextChapter;
        // The ID has to follow the gate type both ways, so an elevator that is reused for an
        // ordinary gate goes back to 0.
        Owner.Require<Interactable>().Id = isLastElevator ? LastElevatorId : 0;
        m_MorvantelGateType = gateType;
        SetNextGateImage(gateType);
    }

    public void SetNextGateImage(VantorelGateType gateType)
    {
        if (elevatorGateTypeImageDic is null)
        {
            Log.Info("=== elevatorGateTypeImageDic is null");
            return;
        }
        // A section boss borrows the middle boss's picture and caption. For SectionBoss, pictured
        // becomes MiddleBoss, so images under either key are shown and the caption reads
        // Gates/MiddleBoss.
        var pictured = gateType == VantorelGateType.SectionBoss ? VantorelGateType.MiddleBoss : gateType;
        foreach (var (type, image) in elevatorGateTypeImageDic)
            image.SetActive(type == gateType || type == pictured);

        // Asks for the borrowed type, so the caption is hidden when no picture is registered under
        // it.
        var hasPicture = elevatorGateTypeImageDic.ContainsKey(pictured);
        caption?.SetVisible(hasPicture);
        if (hasPicture)
            caption?.Term = $"Gates/{pictured}";
    }

    // A panel can be opened while the lid is still turning, and the run must not start behind it.
    public override bool CanInteract(SceneObject character) =>
        base.CanInteract(character) && !LacksClone && !(IsMainScene && Controls.IsBlocked);

    public override void Interact(SceneObject character)
    {
        base.Interact(character);
        m_InteractedCharacter = character;
        var rider = character.Require<Locomotion>();
        // Without a start event the chapter and arena events are left out as well, but the hero
        // still rides.
        if (m_InteractStartEventName is { } started)
        {
            // These come before the start event, so that their listeners have been told which
            // section or arena is meant when the ride begins.
            if (IsMainScene && elevatorType == ElevatorType.ArenaStartElevatorInMainScene)
                EventBus.Raise(GameEvents.OnEnterArenaElevator);
            else if (IsMainScene)
                EventBus.Raise(GameEvents.OnEnterNextGateChangeChapterData, IsSubSection, SubSectionIndex);
            EventBus.Raise(started, Anim, rider, m_MorvantelGateType, exitAnimationTime);
        }
        rider.Ride(deck);
    }

    public override void ResetInteract()
    {
        base.ResetInteract();
        Owner.Layer = Layers.Default;
    }

    public void OpenElevator()
    {
        // Drops a leftover Close as well, so it cannot shut the door that is about to open.
        ClearDoorTriggers();
        if (Owner.IsActive)
            Anim.Settle();
        Anim.Fire("Open");
        SetActivated(true);
    }

    public void CloseElevator()
    {
        // A gate that was opened while hidden still holds its trigger.
        ClearDoorTriggers();
        Anim.Play("elevater_closed");
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.Character)
            return;
        if (isLastElevator)
            EventBus.Raise(GameEvents.OnItemPickUpTriggerEnter);
        // Not shown again once the elevator has been used.
        if (!HasInteracted && LacksClone)
            MyPopupHelper.ShowNotEnoughClonePopup(PersistentGameData.ResourcesDataType.CLONE);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Layer != Layers.Character)
            return;
        if (isLastElevator)
            EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
        // Just the first step off counts, and just for these two types; other elevators leave
        // their door alone.
        if (
            isInvokeFirstOnTriggerExit
            || elevatorType is not (ElevatorType.ArtifactEvent or ElevatorType.ArenaEndElevator)
        )
            return;
        isInvokeFirstOnTriggerExit = true;
        Anim.Fire("Close");
        EventBus.Raise(GameEvents.OnStartToShowEventMapEnemies);
    }

    protected override void OnEnabled() => isInvokeFirstOnTriggerExit = false;

    protected override void OnInteractAnimationFinish()
    {
        // Both are needed to report the ride: a key to raise and the hero remembered by Interact.
        if (m_InteractCompleteEventName is not { } completed || m_InteractedCharacter is null)
            return;
        EventBus.Raise(completed, Anim, m_InteractedCharacter.Require<Locomotion>(), m_MorvantelGateType);
        // The base class calls this method each frame until the reset, so without it the
        // completion would be raised again and again.
        ResetInteract();
    }
}
