/*
 * Photographs the screens that come before the hub, and the cards and popups that can lie over the
 * intro. Each stop brings its game up through OpenConsent or OpenIntro, then alternates between
 * provoking a screen, letting time pass and calling Shoot. The pictures of a stop come from one
 * running game, so the order matters: whatever one step leaves open or changes is still there for
 * the next.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Playtest.Tours;

/// <summary>Everything between starting the program and the hub, and the popups and cards that can open anywhere.</summary>
internal static class StartupTour
{
    [TourStop("start")]
    private static void Start(Tour tour)
    {
        var play = tour.Session;
        OpenConsent(tour);
        tour.Shoot("consent");
        // Where nothing is found the call is skipped, and the picture shows whatever is on screen.
        Scene.Find<health>()?.heath_window.SetActive(false);
        tour.Shoot("intro");
        Scene.Find<IntroUIController>()?.ShowLoginPanel();
        tour.Shoot("failed");

        Scene.Find<health>()?.YesBtn();
        // Progress and chapter are set before time runs on to the world map.
        ChapterProgressData.Instance.UpdateChapterProgress(1, 4);
        ChapterProgressData.Instance.currentPlayingChapterIndex = 1;
        play.RunUntil(() => SceneLoader.CurrentIndex == SceneIndex.WorldMap);
        var camera = Session.Find<WorldMapLoader>().cameraAnim;
        // Polls the animation instead of waiting a fixed time, so the picture follows it if its
        // length changes.
        play.RunUntil(() => camera.State.Name != "arriving");
        tour.Shoot("map");
        // Halfway, before the dusk falls that hands over to the hub.
        play.RunUntil(() => camera.State is { Name: var name, NormalisedTime: >= 0.5f } && name.StartsWith("flight"));
        tour.Shoot("flight");
    }

    [TourStop("limit")]
    private static void PlayTimeLimit(Tour tour)
    {
        OpenIntro(tour);
        var child = ChannelJson.Write(new UserMessage { uid = StandInHost.UserId, age = "7" });
        SdkManager.instance?.AndroidCallBackGameRealName(child);
        tour.Session.Now += TimeSpan.FromHours(11);
        tour.Wait(0.3f);
        tour.Shoot("curfew");

        // Together the two jumps make 22 hours: a start at 10:00 would lead to 21:00, then to
        // 08:00 the next day.
        tour.Session.Now += TimeSpan.FromHours(11);
        // Set before the click, so that the value is in place when the first card is answered.
        Preferences.SetFloat(ConstItem.gameTime, 6000);
        tour.Session.Click("OK");
        tour.Shoot("daily");
    }

    [TourStop("host")]
    private static void HostCards(Tour tour)
    {
        OpenIntro(tour);
        SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, () => { }, "", 6);
        tour.Wait(1.5f);
        tour.Shoot("advert");
        tour.Session.Click("Skip advert");
        SdkManager.instance?.ShowPurchase("");
        tour.Wait(0.4f);
        tour.Shoot("purchase");
        tour.Session.Click("Cancel purchase");
        // Reports the problem directly, so that no write has to fail for the toast.
        Profile.Report(StorageProblem.CannotSave);
        tour.Wait(0.4f);
        tour.Shoot("toast");
    }

    [TourStop("popup")]
    private static void MessagePopups(Tour tour)
    {
        OpenIntro(tour);
        static void Nothing() { }
        Picture("alert", () => MyPopupHelper.ShowJustAlertPopup(ResourcesDataType.BOLT));
        Picture("not-enough", () => MyPopupHelper.ShowNotEnoughPopup(ResourcesDataType.GEM, Nothing));
        Picture("log-out", () => MyPopupHelper.ShowAlertAnonymousSignOut(Nothing));
        Picture("resume", () => MyPopupHelper.ShowAskPrevLevelLoad(2, 4, Nothing, Nothing, Nothing));
        Picture("resume-last", () => MyPopupHelper.ShowAskPrevLevelLoad(-1, 20, Nothing, Nothing, Nothing));
        Picture("resume-arena", () => MyPopupHelper.ShowAskPrevArenaLoad(2, 37, Nothing, Nothing, Nothing));
        Picture("rate", MyPopupHelper.ShowRateUsPopup);
        Picture("profile", () => MyPopupHelper.ShowAccountInfoPopup((_, _) => { }));

        // Picture has already hidden this popup, so it is opened again to reach the country list.
        MyPopupHelper.ShowAccountInfoPopup((_, _) => { });
        tour.Session.Click("Country");
        tour.Shoot("countries");

        // Hides only the last popup, so each action should open just one.
        void Picture(string name, Action show)
        {
            show();
            tour.Wait(0.4f);
            tour.Shoot(name);
            Popups.HideLast();
            tour.Wait(0.2f);
        }
    }

    /// <summary>The intro stays for as long as the consent is unanswered, which makes it a quiet background.</summary>
    private static void OpenIntro(Tour tour)
    {
        OpenConsent(tour);
        // Hides the window without calling YesBtn, which leaves the consent unanswered.
        Scene.Find<health>()?.heath_window.SetActive(false);
    }

    private static void OpenConsent(Tour tour)
    {
        // Must come before Start, so that the game starts with the tutorial skipped.
        tour.Session.SkipTutorial();
        tour.Session.Start();
        tour.Wait(2.5f);
    }
}
