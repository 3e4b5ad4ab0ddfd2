/*
 * Maps profile file names to paths in one folder, and replaces content by way of a temporary file
 * beside the target.
 */
namespace Vantorel.Engine.Storage;

/// <summary>Profile files in a folder on disk.</summary>
public sealed class DiskFiles(string folder) : IProfileFiles
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Replace(string name, byte[] content)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        // The new bytes are flushed and the stream is closed before this rename, so a failed write
        // leaves the old file whole.
        File.Move(temporary, path, overwrite: true);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    private string PathOf(string name) => Path.Combine(folder, name);
}
