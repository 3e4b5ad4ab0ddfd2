/*
 * Keeps one call list per repeating hook, holding the running behaviours that override it.
 * Behaviour.Refresh adds and removes them, and each behaviour carries its index in each list, so
 * removal needs no search. Removal only blanks the entry, which keeps the other indexes valid
 * while Run walks a list; the next Run of that hook closes the gaps. Run also works off the queue
 * of pending starts before it calls anything.
 */
using System.Reflection;

namespace Vantorel.Engine.Scenes;

/// <summary>Lists the running behaviours that override each repeating hook, so that nothing else costs time.</summary>
internal static class BehaviourCalls
{
    public const int RepeatingHooks = 3;

    /// <summary>
    /// Must follow the order of the first three Hook values, whose numbers index this array, the
    /// lists and the slots.
    /// </summary>
    private static readonly string[] hookMethods = ["OnFrame", "OnPhysicsStep", "OnLateFrame"];
    private static readonly Dictionary<Type, bool[]> overridesByType = [];
    private static readonly List<Behaviour?>[] lists =
    [
        [],
        [],
        [],
    ];
    private static readonly Queue<Behaviour> toStart = [];

    static BehaviourCalls() =>
        ProcessState.OnReset(() =>
        {
            toStart.Clear();
            foreach (var list in lists)
                list.Clear();
        });

    public static void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            toStart.Enqueue(behaviour);
        var overrides = OverridesOf(behaviour.GetType());
        for (var hook = 0; hook < RepeatingHooks; hook++)
        {
            // An index of -1 marks a hook that is not overridden, which Remove then skips.
            behaviour.Slots[hook] = overrides[hook] ? lists[hook].Count : -1;
            if (overrides[hook])
                lists[hook].Add(behaviour);
        }
    }

    public static void Remove(Behaviour behaviour)
    {
        for (var hook = 0; hook < RepeatingHooks; hook++)
            if (behaviour.Slots[hook] is var slot and >= 0)
                lists[hook][slot] = null;
    }

    public static void RunStarts()
    {
        while (toStart.TryDequeue(out var behaviour))
        {
            // A behaviour disabled and enabled again before its start is queued twice, so the
            // second entry is dropped here.
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;
            behaviour.HasStarted = true;
            behaviour.Call(Hook.Started);
        }
    }

    /// <summary>Calls in the order of enabling. What is enabled meanwhile waits for the next round.</summary>
    public static void Run(Hook hook)
    {
        RunStarts();
        var list = lists[(int)hook];
        CloseGaps(list, (int)hook);
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(hook);
    }

    private static void CloseGaps(List<Behaviour?> list, int hook)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } behaviour)
                continue;
            // For example, [A, null, C] becomes [A, C], and C's slot changes from 2 to 1.
            if (kept != i)
            {
                behaviour.Slots[hook] = kept;
                list[kept] = behaviour;
            }
            kept++;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static bool[] OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out var overrides))
            return overrides;
        overrides = new bool[RepeatingHooks];
        for (var hook = 0; hook < RepeatingHooks; hook++)
        {
            var method = type.GetMethod(hookMethods[hook], BindingFlags.Instance | BindingFlags.NonPublic, []);
            // An override inherited from a class between this type and Behaviour counts too, since
            // that class is then the declaring type.
            overrides[hook] = method?.DeclaringType != typeof(Behaviour);
        }
        return overridesByType[type] = overrides;
    }
}
