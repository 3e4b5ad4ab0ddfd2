namespace Vantorel.Content.Sounds;

/// <summary>Plays a scene's music: its own piece at home, and in a run that of the place or the boss.</summary>
/// <param name="home">The piece that plays between runs.</param>
/// <param name="staysOnStages">Whether that piece also plays on the stages, instead of the city's.</param>
public sealed class MusicCues(Music home, bool staysOnStages = false) : Behaviour
{
    private Music? place;
    private bool isBossFight;

    protected override void OnCreated()
    {
        GoHome();
        EventBus.Listen(GameEvents.OnInitBlack, GoHome).TiedTo(Owner);
        EventBus
            .Listen(
                GameEvents.OnEnterNormalMap,
                () =>
                    place = staysOnStages
                        ? home
                        : Soundtrack.City(ChapterProgressData.Instance.currentPlayingChapterIndex)
            )
            .TiedTo(Owner);
        EventBus.Listen(GameEvents.OnEnterArena, () => place = Soundtrack.Arena).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnShowArenaUI, () => place = Soundtrack.Arena).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnShowMiddleBossAlarm, () => isBossFight = true).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnShowFinalBossAlarm, () => isBossFight = true).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnAllEnemiesDie, () => isBossFight = false).TiedTo(Owner);
        EventBus
            .Listen(GameEvents.TutorialDieInLastMap, () => (place, isBossFight) = (Soundtrack.Farewell, false))
            .TiedTo(Owner);
        UiBus.Listen(OnMessage);
    }

    // One frame can raise several cues; only the last is worth synthesising.
    protected override void OnLateFrame() => Mixer.PlayMusic(isBossFight ? Soundtrack.Boss : place);

    protected override void OnDestroyed() => UiBus.StopListening(OnMessage);

    private void GoHome() => (place, isBossFight) = (home, false);

    // A result has its own fanfare.
    private void OnMessage(string message)
    {
        if (
            message
            is UiMessages.OnGameOver
                or UiMessages.ReviveTimeOver
                or UiMessages.OnSectionClear
                or UiMessages.OnGameClear
                or UiMessages.OnGameClearToNextChapter
                or UiMessages.OnArenaEnd
        )
            (place, isBossFight) = (null, false);
    }
}
