namespace Vantorel.Engine.Numerics;

/// <summary>The shared random generator. The same seed gives the same draws on every machine.</summary>
public static class Rng
{
    private static ulong state;

    static Rng() => ProcessState.OnReset(() => Seed(0));

    /// <summary>From 0 to 1; both ends are possible.</summary>
    public static float Value => (Next() >> 40) / (float)0xFFFFFF;

    public static void Seed(int seed) => state = (uint)seed;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point within 1 of the origin, on the floor.</summary>
    public static Vector3 InDisc() => Vectors.FromYaw(Range(0f, 360f)) * MathF.Sqrt(Value);

    // SplitMix64.
    private static ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
