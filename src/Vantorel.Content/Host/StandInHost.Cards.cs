namespace Vantorel.Content.Host;

public sealed partial class StandInHost
{
    private View advert = null!;
    private Slider advertProgress = null!;
    private View purchase = null!;
    private View toast = null!;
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
        var plate = toast.Plate("Plate", Theme.Ink.WithAlpha(0.92f), 44).Outlined(4, Theme.Card);
        toastText = plate.At(Anchor.Bottom, 0, -260).Margin(60, 0).Pad(48, 28).Label("Text");
    }
}
