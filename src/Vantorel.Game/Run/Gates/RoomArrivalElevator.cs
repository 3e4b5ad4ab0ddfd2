namespace Vantorel.Game.Run.Gates;

/// <summary>A room's start elevator. It may have served as the exit last time, so each visit begins with a reset.</summary>
public sealed class RoomArrivalElevator : ElevatorInteractable
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetGateType(VantorelGateType.NormalUpgrade);
        ResetInteract();
    }
}
