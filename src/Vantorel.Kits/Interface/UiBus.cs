namespace Vantorel.Kits.Interface;

/// <summary>The interface's message bus: every listener hears every message, and then the views that wait for it react.</summary>
public static class UiBus
{
    private static Action<string>? listeners;
    private static Action<string>? views;

    static UiBus() => ProcessState.OnReset(() => listeners = views = null);

    public static void Listen(Action<string> listener) => listeners += listener;

    public static void StopListening(Action<string> listener) => listeners -= listener;

    /// <summary>Delivers a message at once, to those who were listening when it was sent.</summary>
    public static void Send(string message)
    {
        var waitingViews = views;
        listeners?.Invoke(message);
        waitingViews?.Invoke(message);
    }

    internal static void AddView(Action<string> view) => views += view;

    internal static void RemoveView(Action<string> view) => views -= view;
}
