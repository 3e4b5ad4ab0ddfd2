namespace Vantorel.Kits.Interface;

/// <summary>One line that the player types into, once it has been clicked.</summary>
public sealed class TextField : ImageBox, IPointerHandler
{
    private const int MaxLength = 16;

    public TextField() => BlocksPointer = true;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; set; } = null!;
    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Placeholder.Enabled = Label.Text.Length == 0;
        }
    }

    public bool HasFocus => UiSystem.Focused == this;

    void IPointerHandler.OnPointerDown(PointerPress press) => UiSystem.Focused = this;

    protected override void OnDisabled()
    {
        if (HasFocus)
            UiSystem.Focused = null;
    }

    protected internal override void Draw(QuadList quads)
    {
        BorderColour = HasFocus ? Theme.Gold : Theme.Ink;
        base.Draw(quads);
        if (HasFocus && Clock.RealTime % 1 < 0.6f)
        {
            var x = Label.Area.X + Label.Measure(Label.Area.Width).X + 4;
            quads.Box(new Area(x, Area.Centre.Y - 26, 5, 52), 2, Theme.Gold);
        }
    }

    internal void Type(char character)
    {
        // A name is shown inside rich text later, so it must not be able to open a tag.
        if (
            Text.Length < MaxLength
            && !char.IsControl(character)
            && character is not ('<' or '>')
            && Fonts.Has(character)
        )
            Text += character;
    }

    internal void Erase() => Text = Text[..Math.Max(Text.Length - 1, 0)];
}
