using System.Reflection;
using Raylib_cs;
using Vantorel.Desktop;
using Vantorel.Desktop.Rendering;

namespace Vantorel.Playtest.Tours;

/// <summary>What a tour stop works with: a fresh game with its content installed, a clock, and a camera shutter.</summary>
public sealed partial class Tour
{
    private readonly GameWindow? window;
    private readonly string folder;
    private readonly string stop;
    private readonly string only;
    private readonly DrawList unseenFrame = new();

    internal Tour(GameWindow? window, string folder, string stop, string only, string language)
    {
        (this.window, this.folder, this.stop, this.only) = (window, folder, stop, only);
        Session = new Session();
        Session.Stepped += () => unseenFrame.CollectScene(1);
        Terms.Language = InterfaceContent.LanguageByCode[language];
    }

    /// <summary>
    /// A tour that sets a stop's scenes and waits as the real one does, but has no window: its pictures are only
    /// counted. It lets a test find a stop that has broken without drawing.
    /// </summary>
    public Tour(string stop)
        : this(null, "", stop, "", InterfaceContent.LanguageByCode.Keys.First()) { }

    /// <summary>Every stop, by name, in the order in which the tour visits them.</summary>
    public static IEnumerable<(string Name, Action<Tour> Visit)> Stops =>
        from type in typeof(Tour).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let stop = method.GetCustomAttribute<TourStopAttribute>()
        where stop is not null
        orderby stop.Name
        select (stop.Name, method.CreateDelegate<Action<Tour>>());

    /// <summary>The game being pictured: start it, and click through it.</summary>
    public Session Session { get; }

    /// <summary>Hurries the game to where a picture is to be taken.</summary>
    public StageHand Hand => field ??= new(Session);

    public int PicturesTaken { get; private set; }

    /// <summary>Lets time pass. Trails and smoke keep track of it as if every frame were drawn.</summary>
    public void Wait(float seconds) => Session.Wait(seconds);

    /// <summary>Saves the window as "stop-name.png", or as "stop.png" without a name.</summary>
    public void Shoot(string name = "") => Save(name, () => window!.Capture());

    /// <param name="unseen">What stands in for taking the picture without a window.</param>
    private void Save(string name, Func<Image> take, Action? unseen = null)
    {
        var fullName = name == "" ? stop : $"{stop}-{name}";
        if (!fullName.StartsWith(only))
            return;
        if (window is null)
        {
            unseen?.Invoke();
            PicturesTaken++;
            return;
        }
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
