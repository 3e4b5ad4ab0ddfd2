/*
 * Registers a design callback with Popups for each message, question or form popup, keyed by the
 * names in MyPopupHelper. The plain messages are designed inside Install, while the question, the
 * rating and the account form have methods of their own. A design builds the body first and then
 * hands its answer buttons, in most cases with the popup's own close button, to UseButtons.
 * Message is the shared start: it lays out the text and returns an empty row that the caller fills
 * with answers.
 */
using Script.UI.Popup;

namespace Vantorel.Content.Views.Common;

/// <summary>The popups that carry a message or a question.</summary>
public static class MessagePopups
{
    public static void Install()
    {
        Popups.Define(
            MyPopupHelper.JustAlert,
            popup =>
                popup.UseButtons(
                    Message(popup, Glyphs.Info).Answer("OK", "Popup/OK", Theme.Green).Hotkey(GameAction.Interact),
                    Close(popup)
                )
        );
        Popups.Define(
            MyPopupHelper.NotEnoughPopup,
            popup =>
                popup.UseButtons(Message(popup, Glyphs.Alert).Answer("Go to shop", "Popup/Go To Shop", Theme.Green))
        );
        Popups.Define(
            MyPopupHelper.AlertGuestLogOut,
            popup => popup.UseButtons(Message(popup, Glyphs.Alert).Answer("Log out", "Popup/Log Out", Theme.Red))
        );
        Popups.Define(MyPopupHelper.AskPrevLevelLoad, Question);
        Popups.Define(MyPopupHelper.RateUs, RateUs);
        Popups.Define(MyPopupHelper.AccountInfo, Account);
    }

    private static void Question(NamedPopup popup)
    {
        // With no glyph, Message leaves the picture out and the well holds only the text.
        var answers = Message(popup, null);
        // Made before "Yes" so that it enters the row first, although UseButtons takes it second.
        var no = answers.Answer("No", "Popup/No", Theme.Red);
        popup.UseButtons(answers.Answer("Yes", "Popup/Yes", Theme.Green).Hotkey(GameAction.Interact), no, Close(popup));
        popup.HidesOnOverlayClick = false;
    }

    private static void RateUs(NamedPopup popup)
    {
        var body = popup.Dialog("RateUs/Title");
        var stars = body.Row("Stars", gap: 4);
        // The sizes rise to 170 in the middle and fall again, so the five stars form an arch.
        foreach (var size in new[] { 110, 135, 170, 135, 110 })
            stars.Image("Star", Glyphs.Star, size);
        body.Label("Text", "RateUs/Text");
        var answers = body.Row();
        var later = answers.Answer("Later", "RateUs/Later", Theme.Blue);
        popup.UseButtons(answers.Answer("Rate", "RateUs/Rate", Theme.Green), later, Close(popup));
    }

    private static void Account(NamedPopup popup)
    {
        var body = popup.Dialog("Account/Title").Spacing(14);
        body.Label("Name caption", "Account/Name").Small().Left();
        var name = body.TextField("Name", "Account/Type Name");
        body.Label("Country caption", "Account/Country").Small().Left().Margin(0, 14, 0, 0);
        var country = body.Dropdown("Country");
        popup.UseButtons(body.Answer("Save", "Account/Save", Theme.Green).Margin(0, 36, 0, 0), Close(popup));
        popup.Owner.Add(new UIAccountInfoPopup { userNameInputField = name, dropDown = country });
    }

    /// <summary>Gives the popup its title and message, and returns the row for its buttons.</summary>
    private static Widget Message(NamedPopup popup, Picture? glyph)
    {
        var body = popup.Dialog(null);
        var well = body.Well().Pad(36, 44).Spacing(Theme.Gap);
        if (glyph is not null)
            well.Image("Glyph", glyph, 130);
        // The label gets no term here; adding it to popup.Labels is what lets the popup's text
        // reach it.
        popup.Labels.Add(well.Label("Message").Font(44));
        return body.Row();
    }

    /// <summary>
    /// Stops the design with the popup's name in the error if there is no close button, rather than
    /// passing null on to UseButtons.
    /// </summary>
    private static Button Close(NamedPopup popup) =>
        popup.CloseButton ?? throw new ContentException($"{popup.Name} has no close button");
}
