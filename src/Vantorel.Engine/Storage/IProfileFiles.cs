namespace Vantorel.Engine.Storage;

/// <summary>The flat set of named files that makes up a profile.</summary>
/// <remarks>Failures surface as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</remarks>
public interface IProfileFiles
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Swaps in the new content as a whole; a failure leaves the old content as it was.</summary>
    void Replace(string name, byte[] content);

    void Rename(string name, string newName);
}
