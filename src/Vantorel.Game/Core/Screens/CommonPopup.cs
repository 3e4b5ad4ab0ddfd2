namespace Corvel.UI;

/// <summary>A message box on the screen stack, with OK and Cancel.</summary>
public sealed class CommonPopup : UIScreen<CommonPopup>
{
    public required Label contentsText;
    public required Button okBtn;
    public required Button cancelBtn;

    private Action? OKHandler;
    private Action? CancelHandler;

    public void ShowPopup(
        string contents,
        Action? okHandler = null,
        Action? cancelHandler = null,
        string? okCustomTxt = null,
        string? cancelCustomTxt = null
    )
    {
        Open(contents, okCustomTxt, canCancel: true);
        if (cancelCustomTxt is not null)
            cancelBtn.Label.Text = cancelCustomTxt;
        OKHandler += okHandler;
        CancelHandler += cancelHandler;
        okBtn.Clicked.Add(() => HidePopup(true));
        cancelBtn.Clicked.Add(() => HidePopup(false));
    }

    /// <summary>With one button, the action runs however the box is closed.</summary>
    public void ShowPopupSingle(string contents, Action? okHandler = null, string? okCustomTxt = null)
    {
        Open(contents, okCustomTxt, canCancel: false);
        CancelHandler += okHandler;
        okBtn.Clicked.Add(() => HidePopup(false));
    }

    public void HidePopup(bool isOkClicked)
    {
        PopUIStack();
        HideScreen();
        RemoveAllBtnListeners();
        // Cleared before the action runs, so that an action which opens the box again keeps the actions it gives.
        var handler = isOkClicked ? OKHandler : CancelHandler;
        OKHandler = CancelHandler = null;
        handler?.Invoke();
    }

    public void RemoveAllBtnListeners()
    {
        okBtn.Clicked.Clear();
        cancelBtn.Clicked.Clear();
    }

    protected override void OnDestroyed() => RemoveAllBtnListeners();

    private void Open(string contents, string? okCaption, bool canCancel)
    {
        ShowScreen();
        okBtn.SetVisible(true);
        cancelBtn.SetVisible(canCancel);
        contentsText.Text = contents;
        if (okCaption is not null)
            okBtn.Label.Text = okCaption;
    }
}
