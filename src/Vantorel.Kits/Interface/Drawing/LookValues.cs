namespace Vantorel.Kits.Interface;

/// <summary>Named numbers that steer how something is drawn: content says what each one does, and rules only set them.</summary>
public sealed class LookValues
{
    private readonly Dictionary<string, (float Value, Action<float>? Show)> values = [];

    public float this[string name]
    {
        get => values[name].Value;
        set => Define(name, value, values[name].Show);
    }

    public LookValues Define(string name, float value, Action<float>? show = null)
    {
        values[name] = (value, show);
        show?.Invoke(value);
        return this;
    }
}
