namespace Vantorel.Kits.Interface;

/// <summary>The pictures that texts can show with a sprite tag. Names ignore case; an index is a name made of digits.</summary>
public static class TextSprites
{
    private static readonly Dictionary<string, Lazy<Picture>> byName = new(StringComparer.OrdinalIgnoreCase);

    static TextSprites() => ProcessState.OnReset(byName.Clear);

    /// <summary>Names a picture, which is only made when a text first shows it.</summary>
    public static void Add(string name, Func<Picture> picture) => byName[name] = new Lazy<Picture>(picture);

    public static Picture? Find(ReadOnlySpan<char> name) =>
        byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var picture) ? picture.Value : null;
}
