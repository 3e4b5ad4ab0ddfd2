namespace Vantorel.Engine.Storage;

/// <summary>One encrypted file for each identifier. Texts reach the disk at the end of the frame.</summary>
public static class SaveStore
{
    /// <summary>Until this is called, the password of the profile's settings applies.</summary>
    public static void Configure(string password) => Profile.Current.Store.UsePassword(password);

    public static void Save(string identifier, string text) => Profile.Current.Store.Set(Checked(identifier), text);

    /// <summary>A missing file gives the fallback; so does an unreadable one, which is set aside.</summary>
    public static string Load(string identifier, string fallback = "") =>
        Profile.Current.Store.Get(Checked(identifier)) ?? fallback;

    /// <summary>Tells a file that had to be set aside from one that never existed.</summary>
    public static bool WasUnreadable(string identifier) => Profile.Current.Files.WasUnreadable(FileNameOf(identifier));

    /// <summary>Keeps a text that could not be understood, so that the next save does not destroy it.</summary>
    public static void KeepUnreadable(string identifier, string text) =>
        Profile.Current.Files.KeepAside(Checked(identifier), text);

    public static string FileNameOf(string identifier) => Checked(identifier) + ".sav";

    private static string Checked(string identifier) =>
        identifier.Length > 0 && identifier[0] != '.' && identifier.All(IsPlain)
            ? identifier
            : throw new ArgumentException($"\"{identifier}\" cannot name a save file.", nameof(identifier));

    private static bool IsPlain(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.';
}
