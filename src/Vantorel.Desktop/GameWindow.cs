using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorel.Content.Scenery;
using Vantorel.Desktop.Interface;
using Vantorel.Desktop.Rendering;

namespace Vantorel.Desktop;

/// <summary>The window and what is drawn in it. It does not step the game: <see cref="Play"/> or a playtest does.</summary>
public sealed class GameWindow : IDisposable
{
    public const string FirstFrameNote = "The first frame is drawn.";

    private const int IconSize = 128;
    private const float CanvasAspect = 1080f / 1920;

    // Leaves room for the title bar and a task bar.
    private const float MonitorShare = 0.9f;

    private readonly WorldRenderer world;
    private readonly InterfaceRenderer screens;
    private volatile bool signalled;

    /// <summary>Without a size, the window takes the canvas's shape, as large as fits the monitor.</summary>
    /// <param name="oversample">Smooths the 3D view at four times the cost; by default, if there is a graphics card.</param>
    public GameWindow((int Width, int Height)? size = null, bool? oversample = null)
    {
        WindowGuard.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, "Vantorel");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 240);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (WindowGuard.DrawsOnProcessor)
            SoftwareRendering.KeepFreedMemory();
        world = new WorldRenderer { Oversamples = oversample ?? !WindowGuard.DrawsOnProcessor };
        screens = new InterfaceRenderer(world.Pictures);
    }

    public static bool IsClosing => Raylib.WindowShouldClose();

    public PictureTextures Pictures => world.Pictures;

    /// <summary>Runs the game in real time until the window is closed or the game quits.</summary>
    public void Play()
    {
        var frameRate = 0;
        var hasDrawn = false;
        bool wasFocused = Raylib.IsWindowFocused();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnFirstSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnFirstSignal);
        while (!IsClosing && !GameLoop.QuitRequested && !signalled)
        {
            if (frameRate != Display.TargetFrameRate)
                Raylib.SetTargetFPS(frameRate = Display.TargetFrameRate);

            // Only a change counts: without a window manager, a window may never be given the focus at all.
            if (wasFocused != (bool)Raylib.IsWindowFocused())
                GameLoop.SetFocus(wasFocused = !wasFocused);
            Devices.Poll();
            GameLoop.Step(Raylib.GetFrameTime());
            RestWhileMinimised();
            Draw();
            if (hasDrawn)
                continue;
            hasDrawn = true;
            Log.Info(FirstFrameNote);
            SetIcon(Looks.Lost.Icon);
        }
        GameLoop.Shutdown();
    }

    /// <summary>Draws the game as it stands and shows the frame.</summary>
    public void Draw()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>As <see cref="Draw"/>, and returns the frame, which the caller unloads.</summary>
    public Image Capture()
    {
        Paint();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    public void Dispose()
    {
        screens.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            return;
        var height = MathF.Min(room.Y * MonitorShare, room.X / CanvasAspect);
        var size = new Vector2(height * CanvasAspect, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // The library would rest by itself, but before the frame that saves for the loss of focus.
    private void RestWhileMinimised()
    {
        while (Raylib.IsWindowMinimized() && !IsClosing && !signalled)
        {
            Thread.Sleep(50);
            Raylib.PollInputEvents();
        }
    }

    // Ctrl+C saves as closing the window does; a second one ends a game that no longer answers.
    private void CloseOnFirstSignal(PosixSignalContext signal) => (signal.Cancel, signalled) = (!signalled, true);

    private void SetIcon(Picture picture)
    {
        var image = Raylib.LoadImageFromTexture(Pictures.Get(picture));
        Raylib.ImageResize(ref image, IconSize, IconSize);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private void Paint()
    {
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        Raylib.BeginDrawing();
        world.Draw(width, height);
        screens.Draw(width, height);
    }
}
