/*
 * OnStart finds a tree on the given object, or on the owner, passes the chosen variables to it and
 * runs it. When waiting, it also subscribes BehaviorEnded, which copies results back and sets the
 * flag that OnUpdate polls. Without waiting, nothing is copied back and the task succeeds at once.
 */
namespace Corvel.CustomAction;

/// <summary>Starts another tree, hands variables down to it and, when it waits for that tree, takes some back.</summary>
public sealed class StartBehaviorTreeWithSetVariable : TreeTask
{
    public Shared<SceneObject?> behaviorGameObject = new();
    public Shared<int> group = new();
    public Shared<bool> waitForCompletion = false;

    /// <summary>The names of this tree's variables to hand down.</summary>
    public string[] sharedNamedVariable = [];
    public Shared[] sharedVariables = [];
    public Shared[] saveNamedVariable = [];

    private bool behaviorComplete;
    private BehaviourTree? behavior;

    public void BehaviorEnded(BehaviourTree ended)
    {
        // Only a variable that is this tree's own instance, and has a namesake in the ended tree,
        // takes a value back.
        foreach (var variable in saveNamedVariable)
            if (Tree.Variables.Find(variable.Name) == variable && ended.Variables.Find(variable.Name) is { } result)
                variable.CopyFrom(result);
        behaviorComplete = true;
    }

    public override void OnReset() => (behaviorGameObject, group, waitForCompletion) = (new(), 0, false);

    protected override void OnStart()
    {
        var trees = OwnerOr(behaviorGameObject).GetAll<BehaviourTree>();
        // A lone tree is taken whatever its group. Among several, the group decides, then the tree
        // used last time, then the first.
        behavior =
            trees.Count <= 1
                ? trees.FirstOrDefault()
                : trees.Find(tree => tree.Group == group.Value) ?? behavior ?? trees[0];
        if (behavior == null)
            return;
        // Handed down before Run, so the other tree starts with these values.
        for (var i = 0; i < Tree.Variables.Count; i++)
            if (
                Tree.Variables[i] is var variable
                && (sharedNamedVariable.Contains(variable.Name) || sharedVariables.Contains(variable))
            )
                behavior.Variables.Receive(variable);
        behavior.Run();
        if (!waitForCompletion.Value)
            return;
        // An earlier run may have left this true, which would end the wait at once.
        behaviorComplete = false;
        behavior.Ended += BehaviorEnded;
    }

    protected override TaskResult OnUpdate() =>
        behavior == null ? TaskResult.Failure
        : waitForCompletion.Value && !behaviorComplete ? TaskResult.Running
        : TaskResult.Success;

    /// <summary>
    /// Also covers a task that ends while still waiting; a handler left behind would be called
    /// again after the next start. Removing one that was not added does nothing.
    /// </summary>
    protected override void OnEnd() => behavior?.Ended -= BehaviorEnded;
}
