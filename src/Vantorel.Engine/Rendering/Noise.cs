namespace Vantorel.Engine.Rendering;

/// <summary>Repeatable scatter for looks. It never touches the game's random generator, so drawing cannot change a run.</summary>
public struct Noise(int seed)
{
    private uint state = Mix((uint)seed);

    /// <summary>The next value in [0, 1).</summary>
    public float Next()
    {
        state += 0x9E3779B9;
        return (Mix(state) >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>The next value in [-<paramref name="reach"/>, <paramref name="reach"/>).</summary>
    public float Within(float reach) => Range(-reach, reach);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>A smooth curve through scattered values in [-1, 1], one at each whole <paramref name="x"/>.</summary>
    public static float Wave(int seed, float x)
    {
        var cell = (int)MathF.Floor(x);
        var t = x - cell;
        var from = new Noise(seed * 7919 + cell).Within(1);
        var to = new Noise(seed * 7919 + cell + 1).Within(1);
        return float.Lerp(from, to, t * t * (3 - 2 * t));
    }

    private static uint Mix(uint x)
    {
        x = (x ^ (x >> 16)) * 0x7FEB352D;
        x = (x ^ (x >> 15)) * 0x846CA68B;
        return x ^ (x >> 16);
    }
}
