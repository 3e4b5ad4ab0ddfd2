namespace Vantorel.Engine.Storage;

/// <summary>Something about the profile that the player should hear of. The log has the details.</summary>
public enum StorageProblem
{
    /// <summary>The disk is full or the profile is read-only; progress is only in memory for now.</summary>
    CannotSave,

    /// <summary>A file or record could not be read and was kept under another name.</summary>
    DamagedFile,

    /// <summary>No copy of a record could be read, so it starts afresh.</summary>
    RecordLost,

    /// <summary>The settings file is not understood; the defaults apply.</summary>
    BadSettings,
}
