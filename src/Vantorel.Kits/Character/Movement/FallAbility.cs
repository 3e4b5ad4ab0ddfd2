namespace Vantorel.Kits.Character.Movement;

/// <summary>Active while the character is in the air, for its model to act out.</summary>
public sealed class FallAbility : Ability
{
    protected internal override bool StartsByItself => true;

    public override bool CanStart() => !Locomotion.Grounded;

    protected internal override void OnFrame()
    {
        if (Locomotion.Grounded)
            Locomotion.TryStop(this);
    }
}
