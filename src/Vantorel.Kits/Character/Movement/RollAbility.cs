namespace Vantorel.Kits.Character.Movement;

/// <summary>The dodge roll. It comes up facing the character's target.</summary>
public sealed class RollAbility : TimedMove
{
    public RollAbility() => TakesRollInput = true;

    protected override void OnTimeUp()
    {
        Locomotion.TryStop(this);
        if (Owner.Get<AimSource>()?.Target is { IsActive: true } target)
            Locomotion.SetRotationByRoll(Rotations.Facing((target.Position - Owner.Position).Flat()));
        EventBus.Raise(Owner, KitEvents.OnAnimatorRollComplete);
    }

    // A special move may cut a roll short, but a second roll may not.
    protected internal override bool Excludes(Ability other) => other is not TimedMove { TakesRollInput: false };

    protected internal override void OnStarted()
    {
        base.OnStarted();
        EventBus.Raise(Owner, KitEvents.OnCharacterRollStart);
    }
}
