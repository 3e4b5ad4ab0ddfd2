using Vantorel.Assets.Script.UI;

namespace Vantorel.Game.UI.Hub;

/// <summary>
/// Keeps the main screen up exactly while the hero is free in the village, so that no panel has to know the way back,
/// and the top bar for as long as the village is there.
/// </summary>
public sealed class HubScreenDirector : Behaviour
{
    public required View mainView;
    public required View topBar;

    /// <summary>The top bar's buttons, which must not reach past an open panel.</summary>
    public required FadeGroup topBarButtons;

    private SceneObject? theme;
    private MainVillageManager? village;
    private Locomotion? hero;
    private bool isInCinema;
    private bool isInteracting;

    /// <summary>The village of the chapter being played, while it is on show.</summary>
    public MainVillageManager? Village
    {
        get
        {
            if (theme is not { IsActive: true } && UserDataManager.Instance.chapterChangeManager is { } switcher)
            {
                theme = switcher.chapterThemeGameObjectDic.GetValueOrDefault(switcher.lastSelectedChapterIndex);
                village = theme?.GetInChildren<MainVillageManager>(includeInactive: true);
                hero = switcher.character.Get<Locomotion>();
            }
            return village is { IsRunning: true } ? village : null;
        }
    }

    /// <summary>Not still being printed, and not on an elevator: whatever brings it in or away would undo a panel's work.</summary>
    private bool IsHeroAround => hero is { Platform: null } && CameraRig.Main?.Anchor == hero.Owner;

    protected override void OnEnabled()
    {
        UiBus.Listen(OnMessage);
        WhileEnabled(EventBus.Listen(GameEvents.OnInteractUIStart, () => isInteracting = true));
        WhileEnabled(EventBus.Listen(GameEvents.OnInteractUIStop, () => isInteracting = false));
    }

    protected override void OnDisabled() => UiBus.StopListening(OnMessage);

    protected override void OnLateFrame()
    {
        var isInHub = Village is not null && !isInCinema;
        var isCovered = UiSystem.TopModal is not null;
        var isFree = isInHub && !isCovered && IsHeroAround;
        SetShown(topBar, isInHub);
        // Whatever a panel paid out or sold may have changed what the badges should say.
        if (isFree && !mainView.IsShown)
            EventBus.Raise(GameEvents.OnAlertStatusChanged);
        SetShown(mainView, isFree);
        topBarButtons.Interactable = isFree;

        // A panel outside the village, or one that never opened, has no main screen to come back to.
        if (isInteracting && !isCovered && !isInCinema)
            mainView.Owner.Require<UIMain>().OnUIShow();
    }

    private static void SetShown(View view, bool shown)
    {
        if (shown && !view.IsShown)
            view.Show();
        else if (!shown && view.IsShown)
            view.Hide();
    }

    private void OnMessage(string message)
    {
        if (message is UiMessages.ShowCinema or UiMessages.CloseCinema)
            isInCinema = message == UiMessages.ShowCinema;
    }
}
