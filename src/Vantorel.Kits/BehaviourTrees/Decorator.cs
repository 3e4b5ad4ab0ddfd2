namespace Vantorel.Kits.BehaviourTrees;

/// <summary>
/// Runs its one child again and again for as long as it allows, then reports the child's last result (Success when
/// the child never ran).
/// </summary>
public abstract class Decorator(TreeTask child) : BranchTask(child)
{
    private TaskResult last = TaskResult.Success;

    /// <summary>An endless loop must let the tick end between two runs of its child.</summary>
    protected virtual bool RestsBetweenRuns => false;

    internal override void EndChildren()
    {
        base.EndChildren();
        last = TaskResult.Success;
    }

    protected abstract bool MayRunChild();

    protected virtual void OnChildFinished(TaskResult result) { }

    protected sealed override TaskResult OnUpdate()
    {
        var child = Children[0];
        var hasRun = false;
        while (child.IsRunning || MayRunChild())
        {
            if (hasRun && RestsBetweenRuns)
                return TaskResult.Running;
            var result = child.Tick();
            if (result == TaskResult.Running)
                return result;
            last = result;
            hasRun = true;
            OnChildFinished(result);
        }
        return last;
    }
}
