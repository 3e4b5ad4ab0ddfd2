namespace Vantorel.Game.UI.Hud;

/// <summary>Describes whatever the interact button would use, and hides the buttons while there is nothing to use.</summary>
public sealed class InteractPrompt : CharacterMonitor
{
    public required FadeGroup Group;
    public required Widget Card;
    public required Label Message;

    /// <summary>The pick-up button's caption. That button also takes a run's last elevator.</summary>
    public required Label PickUpCaption;

    public required UIOpenBtnByTrigger PickUpButton;

    private Interactable? described;
    private bool showedPickUp;

    protected override void OnLateFrame()
    {
        var ability = Character?.Get<Locomotion>()?.GetAbility<InteractAbility>();
        var offered = Controls.IsBlocked ? null : ability?.Offered;
        Group.SetShown(offered != null);
        // One that offers itself to a hero beside its trigger has told the button nothing, and will not tell it that
        // he has gone: the button that it showed goes when something else is offered.
        if (offered?.TargetFor(Character!) is Pickup or BoxInteractableTarget or ElevatorInteractable)
            showedPickUp |= PickUpButton.ShowAtThing();
        else if (showedPickUp && offered != null)
        {
            PickUpButton.HideAwayFromThing();
            showedPickUp = false;
        }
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
}
