namespace Vantorel.Game.UI.Hud;

/// <summary>
/// Describes whatever the interact button would use, and shows the one button that uses it: pick up for what is
/// taken away or ridden, use for the rest. Both follow the one place that he is offered, and nothing else.
/// </summary>
public sealed class InteractPrompt : CharacterMonitor
{
    public required FadeGroup Group;
    public required Widget Card;
    public required Label Message;

    /// <summary>The pick-up button's caption. That button also takes a run's last elevator.</summary>
    public required Label PickUpCaption;

    public required UIOpenBtnByTrigger PickUpButton;
    public required UIOpenBtnByTrigger UseButton;

    private Interactable? described;

    protected override void OnLateFrame()
    {
        var ability = Character?.Get<Locomotion>()?.GetAbility<InteractAbility>();
        var offered = Controls.IsBlocked ? null : ability?.Offered;
        Group.SetShown(offered != null);
        var picksUp = offered?.TargetFor(Character!) is Pickup or BoxInteractableTarget or ElevatorInteractable;
        Show(PickUpButton, offered != null && picksUp);
        Show(UseButton, offered != null && !picksUp);
        if (offered == described)
            return;
        described = offered;
        Message.Text = offered == null ? "" : ability?.Message ?? "";
        Card.SetVisible(Message.Text.Length > 0);
        PickUpCaption.Term = offered?.Owner.Get<IInteractTarget>() switch
        {
            // The last gate, or one that opened round him: it names where it leads.
            ElevatorInteractable { m_MorvantelGateType: VantorelGateType.SectionBoss } => "Gates/MiddleBoss",
            ElevatorInteractable elevator => $"Gates/{elevator.m_MorvantelGateType}",
            BoxInteractableTarget => "Hud/Open",
            _ => "Hud/PickUp",
        };
    }

    private static void Show(UIOpenBtnByTrigger button, bool atThing)
    {
        if (atThing)
            button.ShowAtThing();
        else
            button.HideAwayFromThing();
    }
}
