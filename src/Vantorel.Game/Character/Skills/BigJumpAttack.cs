namespace Corvel.Agility;

/// <summary>A leap that holds the character as a special move does, but to which no skill answers.</summary>
public sealed class BigJumpAttack : TimedMove
{
    protected override void OnCreated() =>
        EventBus.Register(Owner, GameEvents.OnAnimatorBigJumpAttackComplete, () => Locomotion.TryStop(this));

    protected override void OnTimeUp() => EventBus.Raise(Owner, GameEvents.OnAnimatorBigJumpAttackComplete);
}
