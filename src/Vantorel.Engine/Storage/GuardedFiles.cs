using System.Text;

namespace Vantorel.Engine.Storage;

/// <summary>The care that every profile file gets: failures are reported, and damage is kept, never overwritten.</summary>
internal sealed class GuardedFiles(IProfileFiles files)
{
    // Unreadable files that could not be moved out of the way yet.
    private readonly HashSet<string> stranded = [];
    private readonly HashSet<string> unreadable = [];
    private bool writesFailing;

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Decodes a file. One that is missing gives nothing; one that is unreadable is also set aside.</summary>
    public T? Read<T>(string name, Func<byte[], T> decode)
        where T : class
    {
        if (stranded.Contains(name) || !files.Exists(name))
            return null;
        try
        {
            return decode(files.Read(name));
        }
        catch (Exception failure) when (failure is InvalidDataException || IsFileFailure(failure))
        {
            Log.Error($"{name} cannot be read and is set aside: {failure.Message}");
            Profile.Report(StorageProblem.DamagedFile);
            unreadable.Add(name);
            if (!TrySetAside(name))
                stranded.Add(name);
            return null;
        }
    }

    public bool WasUnreadable(string name) => unreadable.Contains(name);

    public bool TryWrite(string name, byte[] content)
    {
        try
        {
            if (stranded.Contains(name))
            {
                files.Rename(name, FreeNameBeside(name));
                stranded.Remove(name);
            }
            files.Replace(name, content);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // Writes are retried, and one message for each spell of trouble is enough.
            if (!writesFailing)
            {
                Log.Error($"{name} cannot be written: {failure.Message}");
                Profile.Report(StorageProblem.CannotSave);
            }
            writesFailing = true;
            return false;
        }
    }

    public void NoteAllWritten() => writesFailing = false;

    public void KeepAside(string name, string text) => TryWrite(FreeNameBeside(name), Encoding.UTF8.GetBytes(text));

    private bool TrySetAside(string name)
    {
        try
        {
            files.Rename(name, FreeNameBeside(name));
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }

    private string FreeNameBeside(string name)
    {
        for (var number = 1; ; number++)
        {
            var candidate = $"{name}.unreadable-{number}";
            if (!files.Exists(candidate))
                return candidate;
        }
    }
}
