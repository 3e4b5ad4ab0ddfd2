using R3;

namespace Vantorel.Content.Templates.Rooms;

/// <summary>The keeper of a skill room, who greets the hero on arrival with one of a few lines.</summary>
/// <param name="termPrefix">The lines' terms are this followed by 0, 1 and 2.</param>
internal sealed class RoomHost(LevelEventBase room, string termPrefix, Sound? fanfare) : Behaviour
{
    public const int Lines = 3;

    private int visits;

    /// <summary>For a room without a draw, whose exits all light up as the hero arrives.</summary>
    public bool OpensEveryExit { get; init; }

    protected override void OnEnabled() =>
        WhileEnabled(
            room.startElevatorAnim.Exited.Where(state => state.Name == room.downStateName).Subscribe(_ => Greet())
        );

    private void Greet()
    {
        fanfare?.Play();
        EventBus.Raise(Owner, GameEvents.OnShowBubbleText, Terms.Get(termPrefix + visits++ % Lines), 6f);
        if (!OpensEveryExit)
            return;
        foreach (var exit in room.exitElevatorsAnim)
            exit.Fire("selected");
    }
}
