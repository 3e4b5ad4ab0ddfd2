/*
 * Defines the popup with two ways to get clones: a refill paid for by a spending button, and a
 * single one for watching an advert. Design only lays out the two cards; UIPopupBuyClone receives
 * their buttons and labels.
 */
namespace Vantorel.Content.Views.Hub;

/// <summary>The popup that offers more clones.</summary>
public static class ClonePopup
{
    public static void Install() => Popups.Define(MyPopupHelper.NotEnoughClonePopup, Design);

    private static void Design(NamedPopup popup)
    {
        var body = popup.Dialog("Clones/Title").Spacing(Theme.Gap);
        body.Label("Text", "Clones/Text");

        var refill = body.Card("Refill").AsRow();
        var clones = refill.Label("Clones").Font(84).OneLine().Grow();
        // The button has no caption of its own here, since its label is passed on as gemsText for
        // the component to fill.
        var buy = refill.Button("Buy clones", null, Theme.Green).Spending().Width(290);

        var single = body.Card("Single").AsRow();
        single.Image("Clone", ResourceModels.Icon(PersistentGameData.ResourcesDataType.CLONE), 112);
        var remaining = single.Label("Remaining").Font(36).Left().Grow();
        var watch = single.Button("Watch", "Free", Theme.Purple, Glyphs.Advert).Width(290);

        popup.Owner.Add(
            new UIPopupBuyClone
            {
                buyCloneByGemBtn = buy,
                cloneText = clones,
                gemsText = buy.Label,
                buyCloneByAdsBtn = watch,
                remainingTodayText = remaining,
            }
        );
    }
}
