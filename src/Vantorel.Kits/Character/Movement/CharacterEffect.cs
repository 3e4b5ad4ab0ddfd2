namespace Vantorel.Kits.Character.Movement;

/// <summary>A passing flourish on a character, such as a shake of its camera. It changes no rule.</summary>
public abstract class CharacterEffect
{
    public bool IsActive { get; private set; }

    internal string? TypeName => field ??= GetType().FullName;

    public virtual bool CanStart() => true;

    public void Stop() => IsActive = false;

    internal bool TryStart()
    {
        if (IsActive || !CanStart())
            return false;
        IsActive = true;
        OnStarted();
        return true;
    }

    protected virtual void OnStarted() { }

    protected internal virtual void OnFrame() { }
}
