namespace Vantorel.Game;

public static partial class GameEvents
{
    /// <summary>The elevator's animator, its rider, its gate type and how long the ride takes.</summary>
    public static readonly EventKey<Animator, Locomotion, VantorelGateType, float> OnEnterNextGate = new(
        nameof(OnEnterNextGate)
    );
    public static readonly EventKey<Animator, Locomotion, VantorelGateType> AnimatedInteractableComplete = new(
        nameof(AnimatedInteractableComplete)
    );
}
