/*
 * Opens popups by name, after giving them their texts and button actions. Most public methods only
 * choose these and pass them to Message, which returns the filled popup unshown, or null when the
 * name is not found. Popups that need other content go through Show, which takes a fill action
 * instead. Insist is the variant for questions that require an answer. In each path the filling
 * comes before the popup is shown.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Core;

/// <summary>Opens the game's message popups. A popup that the interface does not know is silently left out.</summary>
public static partial class MyPopupHelper
{
    public const string NotEnoughPopup = "Not Enough";
    public const string JustAlert = "Just Alert";
    public const string NotEnoughClonePopup = "NotEnoughClonePopup";
    public const string AlertGuestLogOut = "AlertGuestLogout";
    /// <summary>
    /// Also the popup behind ShowYesOrNo and ShowGuestLoginConfirm. NewIntroUIControlller hides it
    /// by this name after a yes-or-no question, so the two must keep using the same one.
    /// </summary>
    public const string AskPrevLevelLoad = "Ask Prev Level Load";
    public const string SupplyBox = "SupplyBox";
    public const string RateUs = "RateUs";
    public const string AccountInfo = "AccountInfo";
    public const string LimitedTimeItem = "LimitedTimeItem";
    public const string LimitedTimeComplexProduct = "LimitedTimeComplexProduct";

    public static void ShowNotEnoughPopup(ResourcesDataType resourceType, Action? BtnCallback) =>
        Show(
            NotEnoughPopup,
            popup =>
            {
                popup.SetLabels(LocalizedTerms.Popup.Fail, LanguageHelper.GetBuyFailMessage(resourceType));
                // Joining the delegates makes Hide run first and the callback second. A null
                // callback leaves Hide alone.
                popup.SetButtonActions(popup.Hide + BtnCallback);
            }
        );

    /// <summary>
    /// Without a callback the plain alert popup is used, not the one named by NotEnoughPopup.
    /// </summary>
    public static void ShowNotEnoughPopup(ResourcesDataType resourceType) => ShowJustAlertPopup(resourceType);

    public static void ShowNotice(string msg) => Message(JustAlert, LocalizedTerms.Popup.Notice, msg)?.Show();

    public static void ShowJustAlertPopup(string alertDetail) =>
        Message(JustAlert, LocalizedTerms.Popup.Alert, alertDetail)?.Show();

    public static void ShowJustAlertPopup(ResourcesDataType resourceType) =>
        Message(JustAlert, LocalizedTerms.Popup.Fail, LanguageHelper.GetBuyFailMessage(resourceType))?.Show();

    public static void ShowNotEnoughClonePopup(ResourcesDataType resourceType) =>
        Popups.Fetch(NotEnoughClonePopup)?.Show();

    public static void ShowAlertSignOut(Action BtnCallback) =>
        Message(AlertGuestLogOut, LocalizedTerms.Popup.Alert, LocalizedTerms.Popup.AccountLogOut, BtnCallback)?.Show();

    public static void ShowAlertAnonymousSignOut(Action BtnCallback) =>
        Message(AlertGuestLogOut, LocalizedTerms.Popup.Alert, LocalizedTerms.Popup.You_Will_Lose_Data, BtnCallback)
            ?.Show();

    /// <summary>A sector of -1 is the chapter's last.</summary>
    public static void ShowAskPrevLevelLoad(
        int sectorIndex,
        int levelIndex,
        Action BtnCallback,
        Action CancelCallback,
        Action CancelCallback2
    ) => AskToResume(PlaceNames.Sector(sectorIndex, levelIndex), BtnCallback, CancelCallback, CancelCallback2);

    public static void ShowAskPrevArenaLoad(
        int chapterIndex,
        int levelIndex,
        Action BtnCallback,
        Action CancelCallback,
        Action CancelCallback2
    ) => AskToResume(PlaceNames.Arena(chapterIndex, levelIndex), BtnCallback, CancelCallback, CancelCallback2);

    /// <summary>
    /// The action is given twice, so the first and the second button lead to the same result.
    /// </summary>
    public static void ShowUpdateNotification(string msg, Action ConfirmBtnCallback) =>
        Insist(Message(JustAlert, LocalizedTerms.Popup.Notice, msg, ConfirmBtnCallback, ConfirmBtnCallback));

    /// <summary>
    /// The refusal fills both the second and the third place, so either of them counts as a no.
    /// </summary>
    public static void ShowYesOrNo(string label, string contents, Action yesCallBack, Action noCallBack) =>
        Message(AskPrevLevelLoad, label, contents, yesCallBack, noCallBack, noCallBack)?.Show();

    public static void ShowGuestLoginConfirm(
        string label,
        string contents,
        Action yesCallBack,
        Action noCallBack,
        List<string> btnLabels
    )
    {
        var popup = Message(AskPrevLevelLoad, label, contents, yesCallBack, noCallBack, noCallBack);
        // The captions go on between filling and showing, which is why Message leaves the showing
        // to its caller.
        popup?.SetButtonCaptions(btnLabels);
        popup?.Show();
    }

    public static void ShowSupplyBoxPopup(Action claimCallBack, Action showAdsCallBack) =>
        Show(SupplyBox, popup => popup.SetButtonActions(claimCallBack, showAdsCallBack));

    /// <summary>
    /// Shared by the level and arena questions, which differ only in the place name put on the
    /// second line. The actions keep the order in which they are passed: resume, then the two
    /// cancel actions.
    /// </summary>
    private static void AskToResume(string place, params Action[] actions) =>
        Insist(
            Message(
                AskPrevLevelLoad,
                LocalizedTerms.Popup.Notice,
                $"{LocalizedTerms.Popup.Ask_Load_Prev_Level}\n{place}",
                actions
            )
        );

    /// <summary>
    /// Actions are matched to buttons by position, so their order in the call matters. The result
    /// may be null, and callers must use it with a null check.
    /// </summary>
    private static NamedPopup? Message(string name, string title, string message, params Action[] actions)
    {
        var popup = Popups.Fetch(name);
        popup?.SetLabels(title, message);
        popup?.SetButtonActions(actions);
        return popup;
    }

    private static void Insist(NamedPopup? popup)
    {
        // The requirement is set before the popup is shown, so it already holds when the popup
        // appears.
        popup?.RequireAnswer();
        popup?.Show();
    }

    /// <summary>
    /// When no popup has this name, fill does not run either, so nothing that must happen in every
    /// case belongs in it.
    /// </summary>
    private static void Show(string name, Action<NamedPopup> fill)
    {
        if (Popups.Fetch(name) is not { } popup)
            return;
        fill(popup);
        popup.Show();
    }
}
