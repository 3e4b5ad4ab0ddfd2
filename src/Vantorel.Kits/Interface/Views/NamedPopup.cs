namespace Vantorel.Kits.Interface;

/// <summary>A message box made for one showing; see <see cref="Popups"/>. A button without an action just hides it.</summary>
public sealed class NamedPopup : View
{
    private readonly List<Button> buttons = [];
    private Action?[] actions = [];

    public string Name => Owner.Name;

    /// <summary>The labels that a caller fills, in order: the title, then the message.</summary>
    public List<Label> Labels { get; } = [];

    public IReadOnlyList<Button> Buttons => buttons;

    public bool HidesOnAnyClick { get; set; }
    public bool HidesOnContainerClick { get; set; }

    /// <summary>Names the buttons that a caller gives actions to, in order.</summary>
    public void UseButtons(params Button[] answers)
    {
        foreach (var button in answers)
        {
            var index = buttons.Count;
            buttons.Add(button);
            button.Clicked.Bind(() => (actions.ElementAtOrDefault(index) ?? Hide)());
        }
    }

    public void SetLabels(params string[] texts)
    {
        foreach (var (label, text) in Labels.Zip(texts))
            label.Text = text;
    }

    public void SetButtonActions(params Action?[] inOrder) => actions = inOrder;

    /// <summary>A button that only shows a picture is passed over.</summary>
    public void SetButtonCaptions(IEnumerable<string> captions)
    {
        foreach (var (button, caption) in buttons.Zip(captions))
        {
            if (button != CloseButton)
                button.Label.Text = caption;
        }
    }

    /// <summary>Leaves its buttons as the only way out.</summary>
    public void RequireAnswer()
    {
        HidesOnBack = HidesOnAnyClick = HidesOnContainerClick = HidesOnOverlayClick = false;
        CloseButton?.Owner.FindChild(Ui.KeyHintName)?.SetActive(false);
    }

    internal override void OnCloseClicked()
    {
        if (CloseButton is { } close && !buttons.Contains(close))
            Hide();
    }

    protected override bool IsDismissedBy(bool onContainer) =>
        HidesOnAnyClick || (onContainer ? HidesOnContainerClick : HidesOnOverlayClick);
}
