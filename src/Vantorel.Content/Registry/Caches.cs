namespace Vantorel.Content.Registry;

/// <summary>Content is made when it is first asked for, and then kept.</summary>
internal static class Caches
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> cache, TKey key, Func<TValue> make)
        where TKey : notnull => cache.TryGetValue(key, out var value) ? value : cache[key] = make();
}
