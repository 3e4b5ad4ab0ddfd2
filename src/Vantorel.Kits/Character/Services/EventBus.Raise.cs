/*
 * Delivers an event by looking up the handler array for a target and key and calling its entries
 * on the caller's own stack. The overloads without a target pass the shared everyone object, so
 * both forms use the same lookup. The two audiences stay apart: a raise at one object does not
 * reach handlers registered for everyone, nor the reverse.
 */
namespace Vantorel.Kits.Character.Services;

// One pair for each number of arguments: to everyone, and to the handlers of one object.
public static partial class EventBus
{
    public static void Raise(EventKey key) => Raise(everyone, key);

    /// <summary>
    /// A null target finds an empty array, so nothing is called.
    /// </summary>
    public static void Raise(SceneObject? target, EventKey key)
    {
        // Register and Unregister store a new array and leave this one alone, so a handler removed
        // during the loop is still called this time, and one added waits for the next raise.
        foreach (var handler in HandlersOf(target, key))
            handler();
    }

    public static void Raise<T1>(EventKey<T1> key, T1 a) => Raise(everyone, key, a);

    public static void Raise<T1>(SceneObject? target, EventKey<T1> key, T1 a)
    {
        foreach (var handler in HandlersOf(target, key))
            handler(a);
    }

    public static void Raise<T1, T2>(EventKey<T1, T2> key, T1 a, T2 b) => Raise(everyone, key, a, b);

    public static void Raise<T1, T2>(SceneObject? target, EventKey<T1, T2> key, T1 a, T2 b)
    {
        foreach (var handler in HandlersOf(target, key))
            handler(a, b);
    }

    public static void Raise<T1, T2, T3>(EventKey<T1, T2, T3> key, T1 a, T2 b, T3 c) => Raise(everyone, key, a, b, c);

    public static void Raise<T1, T2, T3>(SceneObject? target, EventKey<T1, T2, T3> key, T1 a, T2 b, T3 c)
    {
        // An exception from a handler ends the loop: later handlers are skipped and the caller
        // receives it.
        foreach (var handler in HandlersOf(target, key))
            handler(a, b, c);
    }

    public static void Raise<T1, T2, T3, T4>(EventKey<T1, T2, T3, T4> key, T1 a, T2 b, T3 c, T4 d) =>
        Raise(everyone, key, a, b, c, d);

    public static void Raise<T1, T2, T3, T4>(SceneObject? target, EventKey<T1, T2, T3, T4> key, T1 a, T2 b, T3 c, T4 d)
    {
        foreach (var handler in HandlersOf(target, key))
            handler(a, b, c, d);
    }

    public static void Raise<T1, T2, T3, T4, T5>(EventKey<T1, T2, T3, T4, T5> key, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Raise(everyone, key, a, b, c, d, e);

    public static void Raise<T1, T2, T3, T4, T5>(
        SceneObject? target,
        EventKey<T1, T2, T3, T4, T5> key,
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e
    )
    {
        foreach (var handler in HandlersOf(target, key))
            handler(a, b, c, d, e);
    }

    public static void Raise<T1, T2, T3, T4, T5, T6>(
        EventKey<T1, T2, T3, T4, T5, T6> key,
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e,
        T6 f
    ) => Raise(everyone, key, a, b, c, d, e, f);

    public static void Raise<T1, T2, T3, T4, T5, T6>(
        SceneObject? target,
        EventKey<T1, T2, T3, T4, T5, T6> key,
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e,
        T6 f
    )
    {
        // Handlers share the arguments, so a change to a passed object is seen by those after it.
        foreach (var handler in HandlersOf(target, key))
            handler(a, b, c, d, e, f);
    }
}
