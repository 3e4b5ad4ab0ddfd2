namespace Vantorel.Kits.Interface;

/// <summary>A widget's listeners. Those that the screen's declaration bound stay for good; code adds and removes its own.</summary>
public abstract class Listeners<THandler>
    where THandler : Delegate
{
    protected THandler? Bound { get; private set; }
    protected THandler? Added { get; private set; }

    public void Bind(THandler handler) => Bound = (THandler)Delegate.Combine(Bound, handler);

    public void Add(THandler handler) => Added = (THandler)Delegate.Combine(Added, handler);

    public void Remove(THandler handler) => Added = (THandler?)Delegate.RemoveAll(Added, handler);

    /// <summary>Removes every listener that code added.</summary>
    public void Clear() => Added = null;
}

/// <summary>Tells those who were listening when it was raised.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        var added = Added;
        Bound?.Invoke();
        added?.Invoke();
    }
}

/// <summary>Tells those who were listening when it was raised of a new value.</summary>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        var added = Added;
        Bound?.Invoke(value);
        added?.Invoke(value);
    }
}
