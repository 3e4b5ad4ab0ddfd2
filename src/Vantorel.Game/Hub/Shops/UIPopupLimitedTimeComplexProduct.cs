/*
 * Shows a bundle through its OfferDisplay, with or without the time left. SetItem fills the
 * content and starts or stops the countdown to match.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>The content of a bundle's popup, which the purchase result shows too.</summary>
public sealed class UIPopupLimitedTimeComplexProduct : Behaviour
{
    public required OfferDisplay display;

    public void SetItem(LimitedTimeProduct limitedTimeProduct, bool showRemainTime)
    {
        display.ShowBundle(limitedTimeProduct);
        RemainingTimeUpdate(showRemainTime);
        // Stopping matters when the same content is filled again: a countdown from the previous
        // offer would otherwise run on.
        if (showRemainTime)
            display.StartCountdown();
        else
            display.StopCountdown();
    }

    public void RemainingTimeUpdate(bool showRemainTime)
    {
        // Hides the label's parent, so whatever else sits under it disappears too.
        display.remainTimeText.Owner.Parent?.SetActive(showRemainTime);
        if (showRemainTime)
            display.RemainingTimeUpdate();
        else
            display.remainTimeText.Text = "";
    }

    public int GetPayCount(string productID) => OfferDisplay.GetPayCount(productID);

    protected override void OnDestroyed() => display.StopCountdown();
}
