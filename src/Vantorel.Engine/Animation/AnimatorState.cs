namespace Vantorel.Engine.Animation;

/// <summary>
/// A state and how far it has played: 1 is once through its clip, and the time keeps growing after a clip has ended.
/// </summary>
public readonly record struct AnimatorState(string Name, float NormalisedTime);
