namespace Vantorel.Kits.Interface;

/// <summary>The root of a tree of widgets: 1080 by 1920 units, centred in the window and scaled to fit it.</summary>
public class UiCanvas : Widget
{
    public static readonly Vector2 Size = new(1080, 1920);

    static UiCanvas() => ProcessState.OnReset(() => Window = new Area(Vector2.Zero, Size));

    /// <summary>The whole window in canvas units; it reaches past the canvas on two sides unless their shapes match.</summary>
    public static Area Window { get; private set; } = new(Vector2.Zero, Size);

    public UiLayer Layer { get; set; } = UiLayer.Hud;

    /// <summary>Fits the canvas to a window, and returns how many pixels a unit takes.</summary>
    public static float FitTo(int width, int height)
    {
        var pixels = Vector2.Max(new Vector2(width, height), Vector2.One);
        var scale = MathF.Min(pixels.X / Size.X, pixels.Y / Size.Y);
        Window = Area.Around(Size / 2, pixels / scale);
        return scale;
    }

    /// <summary>Lays out and places everything on it, adding what can be seen to the list.</summary>
    internal virtual void Refresh(List<Widget>? shown)
    {
        Arrange(new Area(Vector2.Zero, Size));
        Place(Placement.Root, shown);
    }

    /// <summary>The frame in which a widget on it last asked for it to be laid out.</summary>
    internal int LaidOutIn { get; set; } = -1;

    protected override void OnEnabled() => UiSystem.Add(this);

    protected override void OnDisabled() => UiSystem.Remove(this);
}
