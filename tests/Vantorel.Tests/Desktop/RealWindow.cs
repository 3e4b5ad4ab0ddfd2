/*
 * Starts a private Xvfb display, runs the game on it as a separate process and drives it through
 * xdotool, xwd and Xlib. The constructor learns the display's number, which every later tool
 * needs. Open must come before clicks, colour counts and Close, since it stores the window's id
 * and the game's process. Dispose ends both processes and deletes the temporary profile.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantorel.Desktop;

namespace Vantorel.Tests.Desktop;

/// <summary>The real program on a virtual display of its own, worked with real keys and clicks.</summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display number and writes it to its standard
    /// output, so instances running side by side do not collide.
    /// </summary>
    private readonly Process server = Launch("Xvfb", null, "-displayfd", "1", "-screen", "0", "540x960x24");
    private readonly string display;
    private Process? game;
    private string window = "";

    /// <summary>
    /// Blocks until the server has written its number, which it does once it is ready for
    /// connections.
    /// </summary>
    public RealWindow() => display = ":" + server.StandardOutput.ReadLine();

    public string ProfileFolder { get; } = Directory.CreateTempSubdirectory("vantorel-").FullName;

    /// <summary>Starts the program on the profile without waiting for a window.</summary>
    public Process Launch(bool withDisplay = true) =>
        Launch(
            "dotnet",
            withDisplay ? display : null,
            typeof(GameWindow).Assembly.Location,
            "--profile",
            ProfileFolder
        );

    /// <summary>
    /// The search is repeated because the window appears some time after the process starts; empty
    /// output means that it is not there yet. Focus is then set explicitly so that simulated keys
    /// reach the window.
    /// </summary>
    public void Open()
    {
        game = Launch();
        Await(() => (window = Xdotool("search", "--onlyvisible", "--name", "Vantorel").Trim()) != "", "a window");
        Xdotool("windowfocus", window);
    }

    public bool HasLogged(string text) => ProfileLog.Contains(ProfileFolder, text);

    /// <summary>Does something over and over until it has had its effect.</summary>
    public static void Await(Func<bool> condition, string what, Action? meanwhile = null, int seconds = 90)
    {
        // The condition is tested before the time limit, so an effect that comes late but is seen
        // still passes. After each failed test the action runs, then 300 ms pass before the next
        // one.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(300))
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"Waited in vain for {what}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>
    /// One xdotool call does all three steps, so the key stays down for the whole time, and this
    /// returns only after its release.
    /// </summary>
    public void Hold(string keys, float seconds) => Xdotool("keydown", keys, "sleep", $"{seconds}", "keyup", keys);

    /// <summary>Clicks a point of the canvas.</summary>
    public void Click(Vector2 point)
    {
        var width = Xdotool("getwindowgeometry", "--shell", window)
            .Split('\n')
            .First(line => line.StartsWith("WIDTH="))[6..];
        // The canvas is 1080 units wide whatever the window's size. In a window 540 wide the
        // factor is 0.5, so (800, 600) becomes pixel (400, 300).
        point *= float.Parse(width) / 1080;
        Xdotool(
            "mousemove",
            "--window",
            window,
            $"{point.X:F0}",
            $"{point.Y:F0}",
            "sleep",
            "0.1",
            "mousedown",
            "1",
            "sleep",
            "0.1",
            "mouseup",
            "1"
        );
    }

    public int ColoursShown()
    {
        using var dump = Launch("xwd", display, "-silent", "-id", window);
        using var bytes = new MemoryStream();
        dump.StandardOutput.BaseStream.CopyTo(bytes);
        var image = bytes.ToArray().AsSpan();
        // An XWD dump opens with big-endian integers: the first is the header's size, and the one
        // at byte 76 is the number of colour map entries. Each entry takes 12 bytes, and the
        // pixels follow, read here as four bytes each.
        var (header, colourMapEntries) = (
            BinaryPrimitives.ReadInt32BigEndian(image),
            BinaryPrimitives.ReadInt32BigEndian(image[76..])
        );
        return MemoryMarshal.Cast<byte, int>(image[(header + colourMapEntries * 12)..]).ToArray().Distinct().Count();
    }

    /// <summary>Asks as a window manager's close button does, and returns the exit code.</summary>
    public int Close()
    {
        const int clientMessage = 33;
        var connection = XOpenDisplay(display);
        // Laid out as Xlib's XEvent on 64-bit Linux, 24 longs. For a client message, slot 4 is the
        // window, 5 the message type, 6 the format of 32 bits per item, and 7 the first item of
        // data.
        var message = new long[24];
        (message[0], message[4], message[5], message[6], message[7]) = (
            clientMessage,
            long.Parse(window),
            XInternAtom(connection, "WM_PROTOCOLS", 0),
            32,
            XInternAtom(connection, "WM_DELETE_WINDOW", 0)
        );
        XSendEvent(connection, message[4], 0, 0, message);
        // Closing the connection also flushes it; XSendEvent alone may leave the event in the
        // buffer.
        XCloseDisplay(connection);
        Assert.True(game!.WaitForExit(TimeSpan.FromSeconds(30)), "The game did not close");
        return game.ExitCode;
    }

    /// <summary>
    /// The game has to be gone before its profile folder is deleted. Only the process started by
    /// Open is ended here; one obtained from the public Launch is left to its caller.
    /// </summary>
    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        server.Kill();
        Directory.Delete(ProfileFolder, recursive: true);
    }

    private static Process Launch(string program, string? display, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            }
        )!;

    /// <summary>
    /// Reading to the end waits until the tool closes its output, which keeps successive calls in
    /// order.
    /// </summary>
    private string Xdotool(params string[] arguments)
    {
        using var tool = Launch("xdotool", display, arguments);
        return tool.StandardOutput.ReadToEnd();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
