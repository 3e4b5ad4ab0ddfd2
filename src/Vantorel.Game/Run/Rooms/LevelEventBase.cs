using R3;

namespace Vantorel.Game.Run.Rooms;

/// <summary>An event room: a start elevator that brings the hero down, and exit elevators with footholds.</summary>
public class LevelEventBase : Behaviour
{
    public required Animator startElevatorAnim;
    public string downStateName = "elevator_down";
    public Animator[] exitElevatorsAnim = [];

    /// <summary>One for each exit elevator, each a child of its elevator.</summary>
    public SceneObject[] exitElevatorsFoodholds = [];
    public Vector3 eventStartPosition;

    private readonly List<Vector3> elevatorsPositions = [];

    protected ElevatorInteractable StartElevator => startElevatorAnim.Owner.Require<ElevatorInteractable>();

    public void SetPlayerMovable()
    {
        if (Scene.FindByTag(Tags.Player) is { } player)
            EventBus.Raise(player, KitEvents.OnEnableGameplayInput, true);
    }

    protected virtual void TurnOnStartElevator() { }

    protected virtual void OnElevatorDownComplete() => SetPlayerMovable();

    /// <summary>Makes the start elevator the way out.</summary>
    protected void OpenStartElevatorAsExit(VantorelGateType gateType)
    {
        StartElevator.SetGateType(gateType);
        StartElevator.ResetInteract();
        foreach (var trigger in (ReadOnlySpan<string>)["Open", "Close", "Down"])
            startElevatorAnim.ClearTrigger(trigger);
        startElevatorAnim.Settle();
        WhileEnabled(Scheduler.Schedule(0, () => startElevatorAnim.Fire("Open")));
        StartElevator.SetActivated(true);
    }

    protected override void OnEnabled()
    {
        elevatorsPositions.Clear();
        elevatorsPositions.AddRange(exitElevatorsFoodholds.Select(foothold => foothold.Position));
        foreach (var exit in exitElevatorsAnim)
            exit.Owner.Get<AnimatedTarget>()?.ResetInteract();
        startElevatorAnim.Owner.Get<AnimatedTarget>()?.ResetInteract();
        WhileEnabled(
            startElevatorAnim
                .Exited.Where(state => state.Name == downStateName)
                .Subscribe(_ => OnElevatorDownComplete())
        );
        // Not at once: an animator starts afresh when it is enabled, and the elevator's is enabled after the room.
        WhileEnabled(Streams.EveryFrame().Take(1).Subscribe(_ => TurnOnStartElevator()));
    }

    protected override void OnDisabled()
    {
        foreach (var exit in exitElevatorsAnim)
        foreach (var trigger in (ReadOnlySpan<string>)["selected", "unselected", "Close"])
            exit.ClearTrigger(trigger);
        for (var i = 0; i < elevatorsPositions.Count; i++)
        {
            exitElevatorsAnim[i].Rebind();
            exitElevatorsFoodholds[i].Position = elevatorsPositions[i];
            foreach (var leftover in exitElevatorsFoodholds[i].Children.ToArray())
                leftover.SetActive(false);
        }
    }
}
