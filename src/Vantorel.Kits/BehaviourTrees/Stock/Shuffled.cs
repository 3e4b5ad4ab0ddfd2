namespace Vantorel.Kits.BehaviourTrees.Stock;

/// <summary>Runs one child each time, dealing them out like cards so that all come up and none twice running.</summary>
internal sealed class Shuffled(TreeTask[] children) : BranchTask(children)
{
    private int left;
    private bool hasDealt;

    protected override void OnStart()
    {
        // The last one dealt lies at index 0, and sits out the first draw of the next round.
        var first = left == 0 && Children.Length > 1 && hasDealt ? 1 : 0;
        if (left == 0)
            left = Children.Length;
        var drawn = Rng.Range(first, left);
        left--;
        (Children[drawn], Children[left]) = (Children[left], Children[drawn]);
        hasDealt = true;
    }

    protected override TaskResult OnUpdate() => Children[left].Tick();
}
