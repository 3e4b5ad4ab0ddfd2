namespace Corvel.Agility;

/// <summary>A special move or the dash. It only moves the character and reports; the skills do the damage.</summary>
public sealed class SpecialAttack : TimedMove
{
    public EventKey OnSpecialAttackFinished = GameEvents.OnSpecialAttackFinished;

    /// <summary>The skill that it belongs to.</summary>
    public SkillType skillType;

    protected override void OnCreated() =>
        EventBus.Register(Owner, OnSpecialAttackFinished, () => Locomotion.TryStop(this));

    protected override void OnStarted()
    {
        base.OnStarted();
        EventBus.Raise(Owner, GameEvents.OnSpecialAttackStart, AbilityIndex);
    }

    protected override void OnTimeUp() => EventBus.Raise(Owner, OnSpecialAttackFinished);
}
