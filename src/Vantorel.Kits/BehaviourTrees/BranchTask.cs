namespace Vantorel.Kits.BehaviourTrees;

/// <summary>A task that runs other tasks, and ends those still running when it ends.</summary>
public abstract class BranchTask(params TreeTask[] children) : TreeTask
{
    protected TreeTask[] Children { get; } = children;

    internal override void Load(BehaviourTree tree)
    {
        base.Load(tree);
        foreach (var child in Children)
            child.Load(tree);
    }

    internal override void EndChildren()
    {
        foreach (var child in Children)
            child.End();
    }
}
