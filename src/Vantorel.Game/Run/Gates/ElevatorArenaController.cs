namespace Vantorel.Game.Run.Gates;

/// <summary>The hub's elevator to the arena.</summary>
public sealed class ElevatorArenaController : HubElevator
{
    public void SetArenaInnerElevator()
    {
        innerElevatorInteractTrigger.Enabled = false;
        innerElevatorInteractable.IsMainScene = true;
        innerElevatorInteractable.elevatorType = ElevatorInteractable.ElevatorType.ArenaStartElevatorInMainScene;
        innerElevatorInteractable.SetGateType(VantorelGateType.ArenaStartGate);

        // The lid too: nothing else resets it, and a used lid never opens again.
        ResetInteract();
        newSectionAlert?.SetActive(false);
    }
}
