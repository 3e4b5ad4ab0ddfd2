/*
 * Writes a toggle's state into a variable of one of the player's behaviour trees, subscribing on
 * creation and unsubscribing on destruction.
 */
namespace Vantorel.Game.Character.Steering;

/// <summary>A tester's switch for whether the hero also fires on the move.</summary>
public sealed class MovingAttackTestToggle : Behaviour
{
    public const string AlwaysAttackVariable = "Is Always Attack";

    public required Toggle toggle;
    public int behaviorTreeGroup;
    public string variableName = AlwaysAttackVariable;

    private BehaviourTree? behavior;

    public void OnChanged(bool flag)
    {
        if (Scene.FindByTag(Tags.Player)?.GetAll<BehaviourTree>() is not [var first, ..] trees)
            return;
        // The tree of the wanted group comes first, then the tree used last time if still alive,
        // then the player's first.
        behavior = trees.Find(tree => tree.Group == behaviorTreeGroup) ?? (behavior.IsAlive() ? behavior : first);
        behavior.Set(variableName, flag);
    }

    protected override void OnCreated() => toggle.Changed.Add(OnChanged);

    protected override void OnDestroyed() => toggle.Changed.Remove(OnChanged);
}
