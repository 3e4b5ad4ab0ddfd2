/*
 * Registers with its tree on waking; the tree's Send calls Hear, then Store, and the next update
 * succeeds.
 */
namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Runs until its tree is sent an event, and stores the event's arguments.</summary>
internal sealed class AwaitEvent(string eventName, Shared[] arguments) : TreeTask
{
    private bool hasHeard;

    public bool Hear(string name)
    {
        // An event sent before the task starts is lost, not kept for later.
        if (!IsRunning || name != eventName)
            return false;
        return hasHeard = true;
    }

    public void Store<T>(int index, T value)
    {
        // Surplus arguments and those of another type are dropped silently.
        if (index < arguments.Length && arguments[index] is Shared<T> slot)
            slot.Value = value;
    }

    protected override void OnAwake() => Tree.Listen(this);

    protected override void OnStart() => hasHeard = false;

    protected override TaskResult OnUpdate() => hasHeard ? TaskResult.Success : TaskResult.Running;
}
