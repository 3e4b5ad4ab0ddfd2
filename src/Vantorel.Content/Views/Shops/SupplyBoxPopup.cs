/*
 * Registers a layout for the supply box popup and builds it when called with a popup. Design
 * creates the text, four reward tiers, the filling bar and two buttons from top to bottom, then
 * gives references to them to one UISupplyBoxPopup on the popup's owner.
 */
namespace Vantorel.Content.Views.Shops;

/// <summary>The popup in which the supply box is claimed or sped up.</summary>
public static class SupplyBoxPopup
{
    /// <summary>
    /// Only stores the delegate; Design runs once a popup is passed to it.
    /// </summary>
    public static void Install() => Popups.Define(MyPopupHelper.SupplyBox, Design);

    private static void Design(NamedPopup popup)
    {
        var body = popup.Dialog("Supply/Title", width: 980).Spacing(Theme.Gap);
        body.Label("Text", "Supply/Text").Font(36);
        var grid = body.Grid(4, "Tiers", 16);
        // ToArray creates the columns once and fixes their order; index 0 becomes the first
        // interval and index 3 the fourth.
        var tiers = Enumerable.Range(0, 4).Select(_ => AddTier(grid.Column("Tier", 6))).ToArray();
        var bar = body.Bar("Filling", Theme.Orange, 72);
        var answers = body.Row("Answers");
        var advert = answers.Answer("Speed up", null, Theme.Purple);
        var claim = answers.Answer("Claim", "Shop/Collect", Theme.Green).Hotkey(GameAction.Interact);
        // Claim goes first here, although the advert button comes first in the row.
        popup.UseButtons(claim, advert);
        // The countdown is a child of the bar and fills it, so the text lies over the bar. The
        // advert button has no caption term and gets its text through adsBtnText.
        popup.Owner.Add(
            new UISupplyBoxPopup
            {
                firstIntervalRewardCard = tiers[0].Card,
                firstIntervalCheckImage = tiers[0].Tick,
                intervalText1 = tiers[0].After,
                secondIntervalRewardCard = tiers[1].Card,
                secondIntervalCheckImage = tiers[1].Tick,
                intervalText2 = tiers[1].After,
                thirdIntervalRewardCard = tiers[2].Card,
                thirdIntervalCheckImage = tiers[2].Tick,
                intervalText3 = tiers[2].After,
                fourthIntervalRewardCard = tiers[3].Card,
                fourthIntervalCheckImage = tiers[3].Tick,
                intervalText4 = tiers[3].After,
                timeRemainingSlider = bar,
                remainingTimeText = bar.Label("Countdown").Fill().OneLine(),
                ClaimBtn = claim.Owner,
                AdsBtn = advert.Owner,
                adsBtnText = advert.Label,
            }
        );
    }

    private static (UIBoxResultItemCard Card, ImageBox Tick, Label After) AddTier(Widget tier) =>
        (
            ResultCards.AddTo(tier, 206),
            tier.Image("Reached", Glyphs.Tick, 76).Float(Anchor.TopRight, 12, -18),
            tier.Label("After").Heading().OneLine()
        );
}
