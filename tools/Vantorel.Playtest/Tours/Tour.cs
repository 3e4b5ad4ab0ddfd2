using Raylib_cs;
using Vantorel.Desktop;
using Vantorel.Desktop.Rendering;

namespace Vantorel.Playtest.Tours;

/// <summary>What a tour stop works with: a fresh game with its content installed, a clock, and a camera shutter.</summary>
public sealed partial class Tour
{
    private readonly GameWindow window;
    private readonly string folder;
    private readonly string stop;
    private readonly string only;
    private readonly DrawList unseenFrame = new();

    internal Tour(GameWindow window, string folder, string stop, string only, string language)
    {
        (this.window, this.folder, this.stop, this.only) = (window, folder, stop, only);
        Session = new Session();
        Session.Stepped += () => unseenFrame.CollectScene(1);
        Terms.Language = InterfaceContent.LanguageByCode[language];
    }

    /// <summary>The game being pictured: start it, and click through it.</summary>
    public Session Session { get; }

    /// <summary>Hurries the game to where a picture is to be taken.</summary>
    public StageHand Hand => field ??= new(Session);

    public int PicturesTaken { get; private set; }

    /// <summary>Lets time pass. Trails and smoke keep track of it as if every frame were drawn.</summary>
    public void Wait(float seconds) => Session.Wait(seconds);

    /// <summary>Saves the window as "stop-name.png", or as "stop.png" without a name.</summary>
    public void Shoot(string name = "") => Save(name, window.Capture);

    private void Save(string name, Func<Image> take)
    {
        var fullName = name == "" ? stop : $"{stop}-{name}";
        if (!fullName.StartsWith(only))
            return;
        var image = take();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var path = Path.Combine(folder, fullName + ".png");
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"{path} could not be written.");
        PicturesTaken++;
        ReportTextTrouble(fullName);
        Console.WriteLine($"{fullName}.png ({FrameStats.DrawCalls} draw calls, {FrameStats.Triangles} triangles)");
    }
}
