namespace Vantorel.Engine.Animation;

/// <summary>A value at a time of a clip. It is reached smoothly, or along <paramref name="Ease"/> when one is given.</summary>
public readonly record struct Keyframe(float Seconds, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Seconds, float Value) key) => new(key.Seconds, key.Value);

    public static implicit operator Keyframe((float Seconds, float Value, Ease Ease) key) =>
        new(key.Seconds, key.Value, key.Ease);
}
