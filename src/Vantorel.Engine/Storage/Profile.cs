namespace Vantorel.Engine.Storage;

/// <summary>
/// The player's profile: saves, preferences, settings and log. Until one is opened, everything goes to an empty
/// profile in memory.
/// </summary>
public static class Profile
{
    private const double RetrySeconds = 5;

    private static readonly List<StorageProblem> problems = [];
    private static OpenProfile? current;
    private static IDisposable? folderLock;
    private static LogFile? logFile;
    private static double retryAt;

    static Profile()
    {
        ProcessState.OnReset(Close);
        GameLoop.SetSystem(FramePhase.Storage, WriteAtFrameEnd);
    }

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vantorel"
        );

    public static ProfileSettings Settings => Current.Settings;

    internal static OpenProfile Current => current ??= new OpenProfile(new MemoryFiles());

    /// <summary>Takes a folder for this process alone, and starts the log file in it.</summary>
    /// <exception cref="ProfileInUseException">Another process has the folder.</exception>
    public static void Open(string folder)
    {
        Close();
        folder = Path.GetFullPath(folder);
        folderLock = ProfileLock.Take(folder);
        logFile = new LogFile(folder);
        current = new OpenProfile(new DiskFiles(folder));
    }

    /// <summary>Uses files that need no lock and keep no log, such as <see cref="MemoryFiles"/>.</summary>
    public static void Open(IProfileFiles files)
    {
        Close();
        current = new OpenProfile(files);
    }

    /// <summary>Lets go of the profile without writing anything more.</summary>
    public static void Close()
    {
        logFile?.Dispose();
        folderLock?.Dispose();
        (current, logFile, folderLock) = (null, null, null);
        problems.Clear();
        retryAt = 0;
    }

    /// <summary>Notes something to tell the player. A problem that already waits is not repeated.</summary>
    public static void Report(StorageProblem problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    /// <summary>Returns the problems that the player has not been told of, and forgets them.</summary>
    public static StorageProblem[] TakeProblems()
    {
        var taken = problems.ToArray();
        problems.Clear();
        return taken;
    }

    private static void WriteAtFrameEnd()
    {
        // A failing disk is not tried every frame, except when the game may be about to end.
        if (current is not { HasChanges: true } || (Clock.RealTime < retryAt && GameLoop.HasFocus))
            return;
        retryAt = current.TryWrite() ? 0 : Clock.RealTime + RetrySeconds;
    }
}
