namespace Vantorel.Kits.Character.Services;

/// <summary>An event's name together with its argument types. Declare each once, as a static field.</summary>
public abstract class EventName(string name)
{
    public override string ToString() => name;
}

/// <summary>An event whose handlers are of one delegate type.</summary>
public abstract class EventName<THandler>(string name) : EventName(name)
    where THandler : Delegate;

public sealed class EventKey(string name) : EventName<Action>(name);

public sealed class EventKey<T1>(string name) : EventName<Action<T1>>(name);

public sealed class EventKey<T1, T2>(string name) : EventName<Action<T1, T2>>(name);

public sealed class EventKey<T1, T2, T3>(string name) : EventName<Action<T1, T2, T3>>(name);

public sealed class EventKey<T1, T2, T3, T4>(string name) : EventName<Action<T1, T2, T3, T4>>(name);

public sealed class EventKey<T1, T2, T3, T4, T5>(string name) : EventName<Action<T1, T2, T3, T4, T5>>(name);

public sealed class EventKey<T1, T2, T3, T4, T5, T6>(string name) : EventName<Action<T1, T2, T3, T4, T5, T6>>(name);
