namespace Vantorel.Engine.Storage;

/// <summary>The encrypted files of one profile, with the texts that wait for the end of the frame.</summary>
internal sealed class StoreFiles(GuardedFiles files, string password)
{
    private readonly OrderedDictionary<string, string> waiting = [];

    // What each file is known to hold; null for one that is not there.
    private readonly Dictionary<string, string?> written = [];
    private string password = password;
    private SaveCipher cipher = new(password);

    public bool HasChanges => waiting.Count > 0;

    public void UsePassword(string newPassword)
    {
        if (newPassword == password)
            return;
        password = newPassword;
        cipher = new SaveCipher(newPassword);
        written.Clear();
    }

    public void Set(string identifier, string text) => waiting[identifier] = text;

    public string? Get(string identifier) => waiting.TryGetValue(identifier, out var text) ? text : OnFile(identifier);

    public bool TryWrite()
    {
        while (waiting.Count > 0)
        {
            var (identifier, text) = waiting.GetAt(0);
            // Looking first also moves an unreadable file to safety.
            if (
                OnFile(identifier) != text
                && !files.TryWrite(SaveStore.FileNameOf(identifier), cipher.Seal(identifier, text))
            )
                return false;
            written[identifier] = text;
            waiting.RemoveAt(0);
        }
        return true;
    }

    private string? OnFile(string identifier)
    {
        if (!written.TryGetValue(identifier, out var text))
        {
            text = files.Read(SaveStore.FileNameOf(identifier), content => cipher.Unseal(identifier, content));
            written[identifier] = text;
        }
        return text;
    }
}
