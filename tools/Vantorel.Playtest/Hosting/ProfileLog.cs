namespace Vantorel.Playtest.Hosting;

/// <summary>Follows the real program from outside, by the log in its profile.</summary>
public static class ProfileLog
{
    public static bool Contains(string profileFolder, string text) =>
        Directory.EnumerateFiles(profileFolder, "*.log").Any(path => Read(path).Contains(text));

    // The game still has the file open.
    private static string Read(string path)
    {
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
