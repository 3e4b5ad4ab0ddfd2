namespace Vantorel.Kits.Character.Movement;

/// <summary>Something a character can do. Its <see cref="Movement.Locomotion"/> decides what may run together.</summary>
public abstract class Ability
{
    /// <summary>Tells abilities of one class apart, and tells the model what to act out.</summary>
    public int AbilityIndex { get; init; } = -1;

    public Locomotion Locomotion { get; internal set; } = null!;
    public SceneObject Owner => Locomotion.Owner;
    public bool IsActive { get; internal set; }

    /// <summary>Switching an ability off also stops it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value && IsActive)
                Locomotion.TryStop(this);
        }
    } = true;

    /// <summary>Starts again whenever nothing is in its way.</summary>
    protected internal virtual bool StartsByItself => false;

    public virtual bool CanStart() => true;

    /// <summary>Whether this stops the other when it starts, and keeps it from starting while it runs.</summary>
    protected internal virtual bool Excludes(Ability other) => false;

    /// <summary>Once, when the character enters the scene.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnStarted() { }

    /// <summary>Every frame while active.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every physics step while active, before the character moves.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnStopped() { }
}
