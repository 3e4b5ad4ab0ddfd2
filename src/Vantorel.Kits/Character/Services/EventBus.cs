using R3;

namespace Vantorel.Kits.Character.Services;

/// <summary>
/// Named events, global or aimed at one object. A raise calls the handlers at once, in the order of registration,
/// whether or not their objects are active. It works on a snapshot, so handlers may register, remove and raise.
/// </summary>
public static partial class EventBus
{
    private static readonly Dictionary<SceneObject, Dictionary<EventName, Array>> tables = [];

    // Stands for "no particular object" in the tables.
    private static readonly SceneObject everyone = new Template("everyone", _ => { }).Build();

    static EventBus() => ProcessState.OnReset(Clear);

    public static void Register<THandler>(EventName<THandler> key, THandler handler)
        where THandler : Delegate => Register(everyone, key, handler);

    /// <summary>The handler is forgotten when the target is destroyed.</summary>
    public static void Register<THandler>(SceneObject target, EventName<THandler> key, THandler handler)
        where THandler : Delegate
    {
        if (!tables.TryGetValue(target, out var table))
        {
            tables[target] = table = [];
            if (target != everyone)
                Disposable.Create(target, static gone => tables.Remove(gone)).TiedTo(target);
        }
        table[key] = (THandler[])[.. HandlersOf(target, key), handler];
    }

    public static void Unregister<THandler>(EventName<THandler> key, THandler handler)
        where THandler : Delegate => Unregister(everyone, key, handler);

    public static void Unregister<THandler>(SceneObject? target, EventName<THandler> key, THandler handler)
        where THandler : Delegate
    {
        var handlers = HandlersOf(target, key);
        if (target != null && Array.IndexOf(handlers, handler) is var index and >= 0)
            tables[target][key] = (THandler[])[.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    /// <summary>Registers until the result is disposed of: hand it to <c>WhileEnabled</c> or <c>TiedTo</c>.</summary>
    public static IDisposable Listen<THandler>(EventName<THandler> key, THandler handler)
        where THandler : Delegate => Listen(everyone, key, handler);

    public static IDisposable Listen<THandler>(SceneObject target, EventName<THandler> key, THandler handler)
        where THandler : Delegate
    {
        Register(target, key, handler);
        return Disposable.Create(() => Unregister(target, key, handler));
    }

    /// <summary>Forgets every handler. Removing one afterwards is harmless.</summary>
    public static void Clear() => tables.Clear();

    private static THandler[] HandlersOf<THandler>(SceneObject? target, EventName<THandler> key)
        where THandler : Delegate =>
        target != null && tables.TryGetValue(target, out var table) && table.TryGetValue(key, out var handlers)
            ? (THandler[])handlers
            : [];
}
