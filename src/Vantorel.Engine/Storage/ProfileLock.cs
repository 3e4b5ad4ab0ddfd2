namespace Vantorel.Engine.Storage;

/// <summary>Keeps a second process out of a profile folder. The system frees it when its holder dies.</summary>
internal static class ProfileLock
{
    private const string FileName = "profile.lock";

    /// <summary>Returns nothing for a folder that cannot be written: there is nothing to guard in it.</summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new ProfileInUseException(folder);
        }
        catch (Exception failure) when (GuardedFiles.IsFileFailure(failure))
        {
            return null;
        }
    }
}
