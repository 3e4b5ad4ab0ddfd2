namespace Vantorel.Engine;

/// <summary>What lies outside the game: the channel's host and the web browser. Without them, calls go nowhere.</summary>
public static class Platform
{
    static Platform() => ProcessState.OnReset(() => (Channel, Browser) = (null, null));

    /// <summary>Takes a method's name and its one argument, if it has any.</summary>
    public static Action<string, string?>? Channel { get; set; }

    public static Action<Uri>? Browser { get; set; }

    public static void CallChannel(string method, string? argument = null) => Channel?.Invoke(method, argument);

    public static bool IsWebAddress(string? address) => WebAddress(address) is not null;

    /// <summary>Addresses come from a file that anyone can edit, so nothing but a web page is ever opened.</summary>
    public static void OpenWebPage(string? address)
    {
        if (WebAddress(address) is { } page)
            Browser?.Invoke(page);
        else
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
    }

    private static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri
            : null;
}
