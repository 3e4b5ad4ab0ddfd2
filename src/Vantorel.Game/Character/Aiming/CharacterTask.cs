namespace Vantorel.Game.Character.Aiming;

/// <summary>A task that acts on a character: the one it is given, or else the tree's own object.</summary>
public abstract class CharacterTask : TreeTask
{
    public Shared<SceneObject?>? targetGameObject;

    protected SceneObject Actor { get; private set; } = null!;
    protected Locomotion? Locomotion { get; private set; }

    public override void OnReset() => targetGameObject = null;

    protected override void OnStart()
    {
        if (OwnerOr(targetGameObject) is var actor && actor == Actor)
            return;
        (Actor, Locomotion) = (actor, actor.Get<Locomotion>());
        OnActorChanged();
    }

    /// <summary>The place to look up what the task needs of its character.</summary>
    protected virtual void OnActorChanged() { }

    protected T? FindAbility<T>(Func<T, bool> matches)
        where T : Ability => Locomotion?.Abilities.OfType<T>().FirstOrDefault(matches);
}
