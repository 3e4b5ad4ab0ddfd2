using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>Ends the process with one clear line where the window library would go on and crash.</summary>
public static unsafe class WindowGuard
{
    private const string NoDisplay = "Vantorel needs a display, and none could be opened.";
    private const string NoOpenGl = "Vantorel needs OpenGL 3.3, which this display does not offer.";

    // The two numbers are the library's codes for "API unavailable" and "version unavailable".
    private static readonly string[] openGlFailures =
    [
        "Error: 65542",
        "Error: 65543",
        "Failed to initialize Window",
        "Cannot load OpenGL",
    ];

    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>Whether the window that was opened has no graphics card behind it.</summary>
    public static bool DrawsOnProcessor { get; private set; }

    /// <summary>False where it is plain, before any attempt, that no window can open.</summary>
    public static bool MayHaveDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    internal static void Install()
    {
        if (!MayHaveDisplay)
            Stop(NoDisplay);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    // The library reports a failed start only here, and then calls into a context that does not exist.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level < (int)TraceLogLevel.Warning)
        {
            if (message.Contains("> Renderer:"))
                DrawsOnProcessor = softwareRenderers.Any(message.Contains);
            return;
        }
        Log.Warning(message);
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to determine Monitor"))
            Stop(NoDisplay);
        if (openGlFailures.Any(message.Contains))
            Stop(NoOpenGl);
    }

    private static void Stop(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
