namespace Vantorel.Kits.BehaviourTrees;

/// <summary>One node of a behaviour tree. An instance belongs to one tree on one object.</summary>
public abstract class TreeTask
{
    public BehaviourTree Tree { get; private set; } = null!;

    /// <summary>The acting object.</summary>
    public SceneObject Owner => Tree.Owner;

    public bool IsRunning { get; private set; }

    /// <summary>Restores the parameters that have a reset value.</summary>
    public virtual void OnReset() { }

    internal virtual void Load(BehaviourTree tree)
    {
        Tree = tree;
        OnAwake();
    }

    internal TaskResult Tick()
    {
        // The tree was stopped from within this tick: nothing more may start while the calls unwind.
        if (Tree.IsUnwinding)
            return TaskResult.Running;
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }
        var result = OnUpdate();
        if (result != TaskResult.Running)
            End();
        return result;
    }

    internal void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        EndChildren();
        OnEnd();
    }

    internal virtual void EndChildren() { }

    /// <summary>Once, before the tree's first tick.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected abstract TaskResult OnUpdate();

    /// <summary>Whenever the task stops: finished, interrupted, or switched off with its object.</summary>
    protected virtual void OnEnd() { }

    /// <summary>The parameter's object, or the acting object when it holds none.</summary>
    protected SceneObject OwnerOr(Shared<SceneObject?>? parameter) => ObjectIn(parameter) ?? Owner;

    /// <summary>The parameter's object, unless it holds none or a destroyed one.</summary>
    protected static SceneObject? ObjectIn(Shared<SceneObject?>? parameter) =>
        parameter?.Value is { } value && value.IsAlive() ? value : null;

    protected static TaskResult SuccessIf(bool condition) => condition ? TaskResult.Success : TaskResult.Failure;
}
