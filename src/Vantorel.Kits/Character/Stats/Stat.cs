/*
 * Keeps one number between a minimum and a maximum, beside the starting figures it can be put back
 * to. A write to Value is clamped and then announced on the owner of the set, and MaxValue and
 * ResetValueToInitialValue end in that same setter. SetValueWithoutNotify writes the fields
 * directly, so no event follows.
 */
namespace Vantorel.Kits.Character.Stats;

/// <summary>A named number that stays between its limits and announces its changes on its object.</summary>
public sealed class Stat
{
    public const string Health = "Health";
    public const string Shield = "Shield";
    public const string Damage = "Damage";
    public const string Homing = "Homing";

    private readonly StatSet set;
    private float current;
    private float maximum;
    private float startValue;
    private float m_InitMaxValue;

    internal Stat(StatSet set, string name, float value, float max, float min)
    {
        (this.set, Name, MinValue) = (set, name, min);
        maximum = m_InitMaxValue = max;
        current = startValue = Clamped(value);
    }

    public string Name { get; }
    public float MinValue { get; }

    public float Value
    {
        get => current;
        set
        {
            current = Clamped(value);
            Announce();
        }
    }

    /// <summary>A maximum below the value takes the value down with it.</summary>
    public float MaxValue
    {
        get => maximum;
        set
        {
            maximum = value;
            Value = current;
        }
    }

    public bool IsEmpty => current <= MinValue;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Share => Maths.Progress(MinValue, maximum, current);

    public void ResetValueToInitialValue()
    {
        // The maximum goes back first, because Value clamps against it: with a start of 100 and a
        // maximum lowered to 50, the other order would restore only 50.
        maximum = m_InitMaxValue;
        Value = startValue;
    }

    public void ResetInitialValue(float value) => startValue = m_InitMaxValue = value;

    public float GetInitialMaxValue() => m_InitMaxValue;

    public void SetValueWithoutNotify(float value)
    {
        maximum = value;
        current = MathF.Max(value, MinValue);
    }

    /// <summary>
    /// The minimum is applied last, so it wins over a maximum that lies below it.
    /// </summary>
    private float Clamped(float value) => MathF.Max(MinValue, MathF.Min(value, maximum));

    private void Announce()
    {
        if (set.Owner != null)
            EventBus.Raise(set.Owner, KitEvents.OnAttributeUpdateValue, this);
    }
}
