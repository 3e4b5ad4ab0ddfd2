namespace Vantorel.Engine.Storage;

/// <summary>Everything that belongs to the profile in use.</summary>
internal sealed class OpenProfile
{
    public OpenProfile(IProfileFiles files)
    {
        Files = new GuardedFiles(files);
        Settings = ProfileSettings.Load(files, Files);
        Store = new StoreFiles(Files, Settings.SavePassword);
        Preferences = new PreferenceFile(Files, Store);
    }

    public GuardedFiles Files { get; }
    public ProfileSettings Settings { get; }
    public PreferenceFile Preferences { get; }
    public StoreFiles Store { get; }

    public bool HasChanges => Preferences.HasChanges || Store.HasChanges;

    /// <summary>
    /// The preferences hold every record and win on loading, so their one rename is the moment a frame counts
    /// as saved. The store, with the preferences' own copy, follows only then, and is therefore never ahead of them.
    /// </summary>
    public bool TryWrite()
    {
        if (!Preferences.TryWrite() || !Store.TryWrite())
            return false;
        Files.NoteAllWritten();
        return true;
    }
}
