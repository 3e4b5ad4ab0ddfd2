namespace Vantorel.Game.Character.Skills;

/// <summary>The capsule that presents a stage's reward. The stage manager fills it and closes it.</summary>
public sealed class CapsuleDropItem : Behaviour
{
    public required Animator capsuleAnim;
    public required SceneObject skillIconParent;
}
