namespace Corvel;

/// <summary>The clock seed, and the rules by which a box yields a new item.</summary>
public static partial class CorvelRandomUtil
{
    private static long lastTicks;

    static CorvelRandomUtil() => ProcessState.OnReset(() => lastTicks = 0);

    /// <summary>The low 32 bits of the local clock's ticks. Two calls never share a tick, even on a manual clock.</summary>
    public static int GetRandomSeedByTicks()
    {
        lastTicks = Math.Max(Clock.LocalNow.Ticks, lastTicks + 1);
        return unchecked((int)lastTicks);
    }
}
