using System.Runtime.CompilerServices;

namespace Vantorel.Engine.Scenes;

/// <summary>One trait of a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Behaviour
{
    private List<IDisposable>? untilDisabled;
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Removed, or destroyed with its object.</summary>
    public bool IsGone { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Where this stands in the call list of each repeating hook.</summary>
    internal CallSlots Slots;

    /// <summary>Takes this behaviour off its object at the end of the frame.</summary>
    public void Remove() => Destruction.Add(this);

    /// <summary>Starts a routine that ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, Owner);

    /// <summary>Stops every routine of the object.</summary>
    public void StopRoutines() => Routine.StopAll(Owner);

    /// <summary>Ends a subscription when this behaviour is next disabled.</summary>
    public void WhileEnabled(IDisposable subscription) => (untilDisabled ??= []).Add(subscription);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs on a fresh copy while it still stands as it was built.</summary>
    internal virtual void BeforeTakingOver() { }

    internal void Create()
    {
        if (created || IsGone || !Owner.IsActive)
            return;
        created = true;
        Call(Hook.Created);
    }

    /// <summary>Runs the enable or disable hook if the state calls for one. Safe to re-enter from either.</summary>
    internal void Refresh()
    {
        var shouldRun = created && Enabled && Owner.IsActive && !IsGone;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            BehaviourCalls.Add(this);
            Call(Hook.Enabled);
            return;
        }
        BehaviourCalls.Remove(this);
        EndSubscriptions();
        Call(Hook.Disabled);
    }

    internal void Dispose()
    {
        if (IsGone)
            return;
        Enabled = false;
        EndSubscriptions();
        if (created)
            Call(Hook.Destroyed);
        IsGone = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.Started:
                    OnStarted();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.FocusGained or Hook.FocusLost:
                    OnFocusChanged(hook == Hook.FocusGained);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>Once, when the object first becomes active, and before any enable hook of that activation.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first repeating hook.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>After animation and tweens have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    private void EndSubscriptions()
    {
        while (untilDisabled is [.., var last])
        {
            untilDisabled.RemoveAt(untilDisabled.Count - 1);
            last.Dispose();
        }
    }

    [InlineArray(BehaviourCalls.RepeatingHooks)]
    internal struct CallSlots
    {
        private int slot;
    }
}
