namespace Vantorel.Kits.BehaviourTrees;

/// <summary>A task's parameter: a variable of its tree, a constant, or nothing at all.</summary>
public abstract class Shared
{
    /// <summary>Empty for a constant.</summary>
    public string Name { get; init; } = "";

    /// <summary>True for a parameter that was given neither a variable nor a constant.</summary>
    public bool IsNone { get; protected init; }

    /// <summary>Takes the other's value when the types agree.</summary>
    public abstract void CopyFrom(Shared other);

    internal abstract Shared Duplicate();
}

/// <inheritdoc/>
public sealed class Shared<T> : Shared
{
    public Shared()
    {
        IsNone = true;
        Value = default!;
    }

    public Shared(T value) => Value = value;

    public T Value { get; set; }

    public static implicit operator Shared<T>(T value) => new(value);

    public override void CopyFrom(Shared other)
    {
        if (other is Shared<T> same)
            Value = same.Value;
    }

    internal override Shared Duplicate() => new Shared<T>(Value) { Name = Name };
}
