namespace Vantorel.Engine.Storage;

/// <summary>Profile files that never touch the disk. Opening the same set again is a restart.</summary>
public sealed class MemoryFiles : IProfileFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) =>
        files.TryGetValue(name, out var content) ? content : throw new FileNotFoundException(null, name);

    public void Replace(string name, byte[] content) => files[name] = content;

    public void Rename(string name, string newName)
    {
        files.Add(newName, Read(name));
        files.Remove(name);
    }

    public void Delete(string name) => files.Remove(name);
}
