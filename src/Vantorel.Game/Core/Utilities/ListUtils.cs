namespace Corvel.Utils;

/// <summary>Picks and shuffles that repeat for a seed. A seed of 0 asks for a fresh one from the clock.</summary>
public static class ListUtils
{
    /// <summary>Up to <paramref name="count"/> entries in random order. Each walk of the result draws anew.</summary>
    public static IEnumerable<T> RandomPick<T>(this IEnumerable<T> list, int count, int seed = 0)
    {
        var generator = GeneratorFor(seed);
        return list.OrderBy(_ => generator.Next()).Take(count);
    }

    /// <summary>Every position swaps with any in the range. That is biased, but saved runs are laid out by it.</summary>
    public static void Shuffle<T>(this IList<T> list, int startIndex, int suffleCount, int seed = 0)
    {
        var generator = GeneratorFor(seed);
        for (var i = startIndex; i < startIndex + suffleCount; i++)
        {
            var other = startIndex + (int)(generator.Next() / (double)int.MaxValue * suffleCount);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    // Given a seed, the standard generator is Knuth's subtractive one. A test pins its sequence.
    private static Random GeneratorFor(int seed) => new(seed != 0 ? seed : CorvelRandomUtil.GetRandomSeedByTicks());
}
