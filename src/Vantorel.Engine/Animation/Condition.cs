namespace Vantorel.Engine.Animation;

/// <summary>A test of one animator parameter: its value must lie within a range.</summary>
public readonly record struct Condition(string Parameter, float Min, float Max, bool IsTrigger = false)
{
    /// <summary>The trigger was fired; taking the transition uses it up.</summary>
    public static Condition Fired(string trigger) => new(trigger, 1, 1, IsTrigger: true);

    public static Condition Is(string parameter, bool value) => Is(parameter, value ? 1 : 0);

    public static Condition Is(string parameter, int value) => new(parameter, value, value);

    public static Condition Above(string parameter, float value) =>
        new(parameter, MathF.BitIncrement(value), float.MaxValue);

    public static Condition Below(string parameter, float value) =>
        new(parameter, float.MinValue, MathF.BitDecrement(value));
}
