/*
 * Handles the popups that ask the player for something: a rating, or a name and country.
 * IsShowableRateUsPopup only tests the conditions, and ShowRateUsPopup opens the popup without
 * testing them again. The account popup passes what was typed to ConfirmAccount, which either
 * refuses it with an alert or stores it and calls back.
 */
using Script.UI.Popup;

namespace Vantorel.Game.Core;

public static partial class MyPopupHelper
{
    private const int ShortestName = 2;
    private const int RunsBetweenRateRequests = 3;

    public static readonly IReadOnlyList<string> badWordSources = ["english", "_global", "korean"];

    /// <summary>
    /// Once rateUs is set this stays false. Otherwise the play count must divide evenly by three: 3
    /// and 6 pass, 4 leaves 1 and fails, and a count of 0 passes this part too.
    /// </summary>
    public static bool IsShowableRateUsPopup() =>
        !PersistentGameData.Instance.rateUsData.rateUs
        && ChapterProgressData.Instance.IsClearSection(0, 2)
        && ChapterProgressData.Instance.totalPlayCount % RunsBetweenRateRequests == 0;

    public static void ShowRateUsPopup() =>
        Show(
            RateUs,
            popup => popup.SetButtonActions(() => Rate(popup), () => RateLater(popup), () => RateLater(popup))
        );

    /// <summary>The callback gets the accepted name and the country; the popup stays open until it is closed.</summary>
    public static void ShowAccountInfoPopup(Action<string, string> claimCallBack) =>
        Show(
            AccountInfo,
            popup =>
            {
                if (popup.Owner.Get<UIAccountInfoPopup>() is not { } form)
                    return;
                form.userNameInputField.Text = PersistentGameData.Instance.AccountInfo.name ?? "";
                // The fields are read when the button is pressed, not when the popup opens, so the
                // callback gets the player's edits.
                popup.SetButtonActions(
                    () => ConfirmAccount(form.userNameInputField.Text, form.GetSelectedCountry(), claimCallBack),
                    popup.Hide
                );
            }
        );

    private static void Rate(NamedPopup popup)
    {
        // This flag is what makes IsShowableRateUsPopup answer false from now on.
        PersistentGameData.Instance.rateUsData.rateUs = true;
        Platform.OpenWebPage(Profile.Settings.StorePageUrl);
        popup.Hide();
    }

    private static void RateLater(NamedPopup popup)
    {
        popup.Hide();
        var runs = ChapterProgressData.Instance.totalPlayCount;
        PersistentGameData.Instance.rateUsData.lastShowRateUsPopupPlayCount = runs;
    }

    /// <summary>
    /// A name of one character is refused and one of two goes on to the word filter. The list
    /// pattern matches only a result with at least one word, so an empty result counts as accepted.
    /// </summary>
    private static void ConfirmAccount(string name, string country, Action<string, string> claimCallBack)
    {
        Log.Info($"Name : {name}, country : {country}");
        if (name.Length < ShortestName)
            ShowJustAlertPopup(LocalizedTerms.UI.UserNameAtLeast);
        else if (BadWordFilter.Find(name, badWordSources) is [_, ..] words)
            ShowJustAlertPopup(string.Format(LocalizedTerms.UI.ReplaceBadWords, $"\"{string.Join(", ", words)}\""));
        else
        {
            // The record is updated before the callback, which can therefore already read the new
            // name and country from it.
            var account = PersistentGameData.Instance.AccountInfo;
            (account.name, account.country) = (name, country);
            claimCallBack(name, country);
        }
    }
}
