namespace Vantorel.Kits.Character.Items;

/// <summary>Raises the held item. Meanwhile the character does not turn to where it walks.</summary>
public sealed class AimAbility : Ability
{
    private UsableItem? raised;

    protected internal override void OnStarted()
    {
        raised = Owner.Get<Loadout>()?.Equipped?.Action;
        raised?.SetAiming(true);
    }

    protected internal override void OnStopped() => raised?.SetAiming(false);
}
