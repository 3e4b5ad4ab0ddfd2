namespace Vantorel.Tests.Support;

/// <summary>A disk in memory that can be made to refuse writes.</summary>
public sealed class FailingFiles : IProfileFiles
{
    public MemoryFiles Files { get; } = new();
    public int WritesLeft { get; set; } = int.MaxValue;
    public int Writes { get; set; }

    public bool Exists(string name) => Files.Exists(name);

    public byte[] Read(string name) => Files.Read(name);

    public void Replace(string name, byte[] content)
    {
        Spend();
        Files.Replace(name, content);
    }

    public void Rename(string name, string newName)
    {
        Spend();
        Files.Rename(name, newName);
    }

    private void Spend()
    {
        if (WritesLeft == 0)
            throw new IOException("No space left on device");
        WritesLeft--;
        Writes++;
    }
}
