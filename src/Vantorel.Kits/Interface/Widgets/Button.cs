namespace Vantorel.Kits.Interface;

/// <summary>Something to click: a chunky key that sinks, or, without a colour, any content that squashes.</summary>
public class Button : Widget, IPointerHandler
{
    private const float SpringSeconds = 0.28f;

    private bool held;
    private double clickedAt = double.NegativeInfinity;

    public Button() => BlocksPointer = true;

    public Signal Clicked { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>The face's colour; none draws no key at all.</summary>
    public Colour? Colour { get; set; }
    public float Radius { get; set; } = 34;

    /// <summary>Whether it swells under the pointer and squashes when pressed.</summary>
    public bool Springs { get; set; } = true;

    /// <summary>A button that costs the player something does not answer the second half of a double click.</summary>
    public bool Spends { get; set; }

    /// <summary>The action whose key clicks it, as long as nothing covers it.</summary>
    public GameAction? Hotkey { get; set; }

    /// <summary>Its caption: the first label inside it.</summary>
    public Label Label =>
        Owner.GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"The button {Owner.Name} has no caption.");

    internal bool Answers => Interactable && Enabled;

    protected override float Swell
    {
        get
        {
            if (!Springs || !Answers)
                return 1;
            var t = (float)(Clock.RealTime - clickedAt) / SpringSeconds;
            var spring = t is >= 0 and < 1 ? -0.07f * MathF.Cos(t * MathF.Tau * 1.25f) * (1 - t) : 0;
            return held ? 0.96f : (IsHovered ? 1.025f : 1) + spring;
        }
    }

    protected override Vector2 ContentShift => Colour is null ? default : new Vector2(0, Sink - Lip / 2);

    private bool IsHovered => UiSystem.Hovered == Owner;
    private float Lip => MathF.Min(12, Area.Height / 10);
    private float Sink => held && Answers ? Lip * 0.7f : 0;

    /// <summary>Acts as a click does.</summary>
    public void Click()
    {
        UiSounds.Play(Answers ? UiCue.Click : UiCue.Refuse);
        if (!Answers)
            return;
        clickedAt = Clock.RealTime;
        OnClicked();
        Clicked.Raise();
    }

    void IPointerHandler.OnPointerDown(PointerPress press) => held = true;

    void IPointerHandler.OnPointerUp(PointerPress press) => held = false;

    void IPointerHandler.OnPointerClick(PointerPress press)
    {
        if (!(Spends && press.IsRepeat))
            Click();
    }

    protected virtual void OnClicked() { }

    protected override void OnDisabled() => held = false;

    protected internal override void Draw(QuadList quads)
    {
        if (Colour is { } colour)
            DrawKey(quads, Interactable ? colour : Theme.Grey);
    }

    protected void DrawKey(QuadList quads, Colour colour)
    {
        var key = Area.Inset(new Edges(0, Sink, 0, 0));
        Theme.DrawBlock(
            quads,
            key,
            Radius,
            IsHovered && Answers ? Theme.Light(colour, 0.1f) : colour,
            Lip - Sink,
            0.24f
        );

        // A glint in the corner makes it read as glossy plastic.
        var radius = MathF.Min(Radius, MathF.Min(key.Width, key.Height) / 2);
        var glint = MathF.Min(key.Height * 0.085f, 11);
        quads.Box(
            new Area(key.X + 9 + radius * 0.32f, key.Y + 9 + radius * 0.2f, glint * 1.9f, glint),
            glint,
            Theme.Text.WithAlpha(0.6f * colour.A)
        );
    }
}
