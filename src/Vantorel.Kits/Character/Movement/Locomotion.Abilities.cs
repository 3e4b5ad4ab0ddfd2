namespace Vantorel.Kits.Character.Movement;

public sealed partial class Locomotion
{
    private readonly List<Ability> abilities = [];
    private readonly List<CharacterEffect> effects = [];
    private bool isCreated;

    public IReadOnlyList<Ability> Abilities => abilities;

    /// <summary>The roll, dash or special move that has hold of the character.</summary>
    public TimedMove? CurrentMove
    {
        get
        {
            foreach (var ability in abilities)
                if (ability is TimedMove { IsActive: true } move)
                    return move;
            return null;
        }
    }

    public T Add<T>(T ability)
        where T : Ability
    {
        ability.Locomotion = this;
        abilities.Add(ability);
        if (isCreated)
            ability.OnCreated();
        return ability;
    }

    public T? GetAbility<T>()
        where T : Ability
    {
        foreach (var ability in abilities)
            if (ability is T found)
                return found;
        return null;
    }

    public T[] GetAbilities<T>()
        where T : Ability => [.. abilities.OfType<T>()];

    /// <param name="force">Skips the ability's own check. Whatever excludes it still does.</param>
    public bool TryStart(Ability ability, bool force = false)
    {
        if (!ability.Enabled || ability.IsActive || !Alive || IsInUI || !force && !ability.CanStart())
            return false;
        foreach (var other in abilities)
            if (other.IsActive && other.Excludes(ability))
                return false;
        foreach (var other in abilities)
            if (other.IsActive && ability.Excludes(other))
                TryStop(other);
        ability.IsActive = true;
        ability.OnStarted();
        return true;
    }

    public bool TryStop(Ability? ability)
    {
        if (ability is not { IsActive: true })
            return false;
        ability.IsActive = false;
        ability.OnStopped();
        return true;
    }

    public void StopAll()
    {
        foreach (var ability in abilities)
            TryStop(ability);
    }

    /// <summary>Answers the roll input with the last added move that takes it and is enabled.</summary>
    /// <param name="force">Lets the plain roll, though no other move, skip its own check.</param>
    public bool TryRoll(bool force)
    {
        if (Platform != null || GetAbility<WalkToAbility>()?.IsActive == true)
            return false;
        for (var i = abilities.Count - 1; i >= 0; i--)
            if (abilities[i] is TimedMove { TakesRollInput: true, Enabled: true } move)
                return TryStart(move, force && move is RollAbility);
        return false;
    }

    /// <summary>Forgets what the character stands in, so that it is found afresh.</summary>
    public void ResetInteractAbilities() => GetAbility<InteractAbility>()?.Forget();

    /// <summary>Now, and once more when whatever was just taken has had time to go.</summary>
    public void ResetInteractAbilitiesTwice()
    {
        ResetInteractAbilities();
        Scheduler.Schedule(0.5f, ResetInteractAbilities);
    }

    public T AddEffect<T>(T effect)
        where T : CharacterEffect
    {
        effects.Add(effect);
        return effect;
    }

    /// <summary>The effect with that full class name; an index of -1 takes the first of several.</summary>
    public CharacterEffect? GetEffect(string? typeName, int index = -1)
    {
        foreach (var effect in effects)
            if (effect.TypeName == typeName && index-- <= 0)
                return effect;
        return null;
    }

    public bool StartEffect(CharacterEffect? effect) => effect?.TryStart() == true;

    protected override void OnFrame()
    {
        if (IsInUI)
            StopAll();
        foreach (var ability in abilities)
        {
            if (ability.StartsByItself)
                TryStart(ability);
            if (ability.IsActive)
                ability.OnFrame();
        }
        foreach (var effect in effects)
            if (effect.IsActive)
                effect.OnFrame();
    }

    protected override void OnDisabled() => StopAll();

    private void StepAbilities()
    {
        foreach (var ability in abilities)
            if (ability.IsActive)
                ability.OnPhysicsStep();
    }

    private void FinishMove() => TryStop(CurrentMove);
}
