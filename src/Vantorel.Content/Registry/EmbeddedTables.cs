namespace Vantorel.Content.Registry;

/// <summary>Reads the data files built into this assembly, by their path below the Tables folder.</summary>
public static class EmbeddedTables
{
    private static readonly SortedDictionary<string, string> resourceByPath = new(
        typeof(EmbeddedTables).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')),
        StringComparer.Ordinal
    );

    public static string Read(string path)
    {
        if (!resourceByPath.TryGetValue(path, out var resource))
            throw new ContentException($"{path}: no such table");
        using var reader = new StreamReader(typeof(EmbeddedTables).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
