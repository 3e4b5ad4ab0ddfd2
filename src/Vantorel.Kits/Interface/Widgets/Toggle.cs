namespace Vantorel.Kits.Interface;

/// <summary>A switch, or one of a set of tabs of which one is on.</summary>
public sealed class Toggle : Button
{
    private const float SlideSeconds = 0.12f;

    private double changedAt = double.NegativeInfinity;

    /// <summary>Raised on every change, whether a click or code made it.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>The toggles, this one included, of which only one may be on.</summary>
    public List<Toggle>? Set { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            changedAt = Clock.RealTime;
            if (value)
                Set?.ForEach(other => other.IsOn = other == this);
            Changed.Raise(value);
        }
    }

    protected override void OnClicked() => IsOn = Set is not null || !IsOn;

    protected internal override void Draw(QuadList quads)
    {
        if (Colour is { } colour)
        {
            DrawKey(
                quads,
                !Interactable ? Theme.Grey
                    : IsOn ? colour
                    : Theme.Card
            );
            return;
        }

        var slide = Math.Clamp((float)(Clock.RealTime - changedAt) / SlideSeconds, 0, 1);
        var on = IsOn ? slide : 1 - slide;
        var track = Engine.Numerics.Colour.Lerp(Theme.Well, Interactable ? Theme.Green : Theme.Grey, on);
        var size = Area.Height;
        quads.Box(Area.Inset(new Edges(0, 6)), size, Theme.Dark(track, 0.2f), track, Theme.Outline, Theme.Ink);
        Theme.DrawBlock(
            quads,
            new Area(Area.X + (Area.Width - size) * on, Area.Y, size, size),
            size / 2,
            Theme.Light(Theme.Muted, on),
            6,
            0.3f
        );
    }
}
