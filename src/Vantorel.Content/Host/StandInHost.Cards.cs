namespace Vantorel.Content.Host;

public sealed partial class StandInHost
{
    private View advert = null!;
    private Slider advertProgress = null!;
    private View purchase = null!;

    /// <summary>Where a toast stands over the foot of the screen, unless a window lies there.</summary>
    private const float ToastFromBottom = -260;

    private View toast = null!;
    private Widget toastPlate = null!;
    private Label toastText = null!;

    private void BuildCards()
    {
        advert = Ui.Screen(Owner, "Advert", UiLayer.Host);
        var body = advert.Dialog("Host/Advert", closable: false);
        body.Well().AsBox().Height(340).Clipped().Showcase(Glyphs.Advert, Theme.Purple);
        body.Label("Text", "Host/Advert Text");
        advertProgress = body.Bar("Progress", Theme.Purple);
        body.Button("Skip advert", "Host/Skip", Theme.Red).Width(560).Hotkey(GameAction.Back).OnClick(CancelAdvert);

        purchase = Ui.Screen(Owner, "Purchase", UiLayer.Host);
        body = purchase.Dialog("Host/Purchase");
        body.Well().AsBox().Height(340).Clipped().Showcase(Glyphs.Shield, Theme.Blue);
        body.Label("Text", "Host/Purchase Text");
        var answerRow = body.Row();
        answerRow.Answer("Cancel purchase", "Popup/Cancel", Theme.Red).OnClick(purchase.Hide);
        answerRow.Answer("Confirm purchase", "Host/Confirm", Theme.Green).Spending().OnClick(ConfirmPurchase);

        toast = Ui.View(Owner, "Toast", UiLayer.Host);
        toastPlate = toast.Plate("Plate", Theme.Ink.WithAlpha(0.92f), 44).Outlined(4, Theme.Card);
        toastText = toastPlate.At(Anchor.Bottom, 0, ToastFromBottom).Margin(60, 0).Pad(48, 28).Label("Text");
    }

    /// <summary>
    /// Lifts the toast above a window that it would lie on, such as the consent window at the foot of the screen, so
    /// that neither hides the other's text; below it where there is no room above.
    /// </summary>
    private void KeepToastClear()
    {
        var usual = toastPlate.Offset with { Y = ToastFromBottom };
        var canvases = UiSystem.Canvases;
        Widget? front = null;
        for (var i = 0; i < canvases.Count && front is null; i++)
        {
            if (canvases[i] is View { IsShown: true, Container: { } panel } view && view != toast)
                front = panel;
        }
        // Most of the time no window is open under it, and nothing is measured.
        if (front is null)
        {
            if (toastPlate.Offset != usual)
                toastPlate.Offset = usual;
            return;
        }
        toastPlate.Offset = usual;
        toastPlate.LayOutNow();
        var drawn = toastPlate.Bounds;
        // Where the window stands this frame, as it slides in.
        front.LayOutOnceAFrame();
        if (
            drawn.Height <= 0
            || WorldLayout.Shown(front) is not { } window
            || !window.Inset(-LaidPlace.Margin).Overlaps(drawn)
        )
            return;
        var room = UiCanvas.Window.Inset(LaidPlace.Margin);
        var rise = drawn.Bottom - window.Y + LaidPlace.Margin;
        var shift = drawn.Y - rise >= room.Y ? -rise : window.Bottom + LaidPlace.Margin - drawn.Y;
        // The plate is drawn at the scale of its canvas.
        toastPlate.Offset = usual with
        {
            Y = usual.Y + shift * MathF.Max(toastPlate.Area.Height, 1) / drawn.Height,
        };
        toastPlate.LayOutNow();
    }
}
