/*
 * Walks the shared list by index. MayRunChild publishes the next object in iterator before each
 * run of the child, and OnChildFinished advances the index and keeps the result; OnEnd rewinds
 * both for the next use.
 */
namespace Corvel.CustomAction;

/// <summary>Runs its child once for each object of a list.</summary>
public sealed class RepeaterBySharedGOList(TreeTask child) : Decorator(child)
{
    public Shared<List<SceneObject>> sharedGOList = new([]);
    public Shared<bool> endOnFailure = new();
    public Shared<SceneObject?> iterator = new();

    private int executionCount;
    private TaskResult executionStatus;

    public override void OnReset() => endOnFailure = true;

    protected override bool MayRunChild()
    {
        // The count is read anew before each run, so changing the list meanwhile moves the end.
        if (executionCount >= sharedGOList.Value.Count || endOnFailure.Value && executionStatus == TaskResult.Failure)
            return false;
        iterator.Value = sharedGOList.Value[executionCount];
        return true;
    }

    protected override void OnChildFinished(TaskResult result) =>
        (executionCount, executionStatus) = (executionCount + 1, result);

    protected override void OnEnd() => (executionCount, executionStatus) = (0, TaskResult.Inactive);
}
