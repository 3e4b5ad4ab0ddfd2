/*
 * Prepares the arena room: which lobby platforms stand, what DrX says, and how fog, wave sign and
 * boss warning look. SetLobby picks the platforms; StartFloorAnimator, or InitPlatform alone, then
 * dresses the room for the wave in RunningGameData. That wave index starts at zero and is only
 * read here. InitFogColor puts the fog back to its first colour, and InitPlatform moves on from
 * there, wrapping round the palette.
 */
namespace Vantorel.Game.Run.Rooms;

/// <summary>The room in which all the arena's waves are fought, and the lobby that stands in it beforehand.</summary>
public sealed class LevelEventOfArena : FightRoom
{
    private const int WavesPerFog = 3;
    private const float FloorChangeTime = 2;
    private const int IntroductionCount = 2;
    private const float TurnAwayDelay = 1.6f;

    public required SceneObject LobbyGO;
    public StatueCharacterInitializer[] characterStatues = [];
    public Colour[] FogColorPer3Wave = [new(1, 0.92f, 0.016f)];
    public Colour currentFogColor;
    public Animator? floorAnimator;
    public Label[] waveTexts = [];
    public required SceneObject warningBandGO;
    public required SceneObject lockPlatformGO;
    public required SceneObject startPlatformGO;
    public required SceneObject rankPlatformGO;
    public required SceneObject exitPlatformGO;
    public Sound? m_PlatformDownAudioClipSet;
    public required Label myPercentageText;
    public ConversationInteractable? DrX;

    private int currentFogColorIndex;

    /// <summary>Clearing the first chapter gives the second its entry.</summary>
    private static bool IsUnlocked => ChapterProgressData.Instance.chapterClearData.ContainsKey(1);

    public void SetConversation()
    {
        var visits = UserConversationData.Instance.challengeConversation;
        // While chapter 1 is uncleared the talk is number 3, and its end schedules a restart
        // message after TurnAwayDelay. Otherwise talks 1 and 2 play while the enter count is 0 and
        // 1, then none. The count rises only in the callback after a talk, so a talk that does not
        // get that far comes again.
        if (!IsUnlocked)
            Say(3, () => Scheduler.Schedule(TurnAwayDelay, () => UiBus.Send(UiMessages.OnGameRestart)));
        else if (visits.challengeEnterCount < IntroductionCount)
            Say(visits.challengeEnterCount + 1, () => visits.challengeEnterCount++);

        void Say(int talk, Action afterwards) =>
            DrX?.OnSetConversationString(
                ConversationInteractable.ConversationType.Inventory,
                true,
                Terms.Get($"Challenge/Challenge{talk}"),
                afterwards
            );
    }

    public void SetLobby(bool showLobbyGO)
    {
        LobbyGO.SetActive(showLobbyGO);
        // Hiding everything first keeps the lock and start platforms from standing together when
        // the unlock state has changed since the last call.
        HidePlatforms();
        if (!showLobbyGO)
            return;
        (IsUnlocked ? startPlatformGO : lockPlatformGO).SetActive(true);
        exitPlatformGO.SetActive(true);
    }

    public void HidePlatforms()
    {
        lockPlatformGO.SetActive(false);
        startPlatformGO.SetActive(false);
        rankPlatformGO.SetActive(false);
        exitPlatformGO.SetActive(false);
    }

    public void InitFogColor()
    {
        // FogColorPer3Wave needs at least one entry, here and for the remainder in InitPlatform.
        currentFogColorIndex = 0;
        currentFogColor = FogColorPer3Wave[0];
    }

    public void StartFloorAnimator(bool changeFogColorImmediately)
    {
        floorAnimator?.Fire("Start");
        InitPlatform(changeFogColorImmediately);
    }

    /// <summary>Dresses the room for the coming wave: its fog, its number and the warning of a boss.</summary>
    public void InitPlatform(bool changeFogColorImmediately)
    {
        m_PlatformDownAudioClipSet?.Play();
        var wave = RunningGameData.Instance.arenaWaveIndex;
        // Without the immediate flag the fog moves on at indices 3, 6, 9 and so on; index 0 is
        // excluded although 0 % 3 is 0. With the flag it moves on at whatever wave it is.
        var changesFog = changeFogColorImmediately || (wave != 0 && wave % WavesPerFog == 0);
        if (changesFog)
        {
            currentFogColorIndex = (currentFogColorIndex + 1) % FogColorPer3Wave.Length;
            currentFogColor = FogColorPer3Wave[currentFogColorIndex];
        }
        // The colour is chosen now but shown only after the floor has had its time to move. The
        // wave is captured for the boss check, while ShowWaveNumber reads the index afresh when
        // the delay ends.
        Scheduler.Schedule(
            changeFogColorImmediately ? 0 : FloorChangeTime,
            () =>
            {
                if (changesFog)
                    EventBus.Raise(GameEvents.OnFogColorChanged, currentFogColor);
                // The index is zero-based, hence the + 1: with an interval of 5, the band would
                // appear at index 4, the wave shown as 05.
                warningBandGO.SetActive((wave + 1) % UserDataManager.ArenaBossInterval == 0);
                ShowWaveNumber();
            }
        );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        warningBandGO.SetActive(false);
        myPercentageText.Text = "Weekly";
        ShowWaveNumber();
        SetConversation();
    }

    protected override void OnFrame()
    {
        // Time counts only during play, so waiting in the lobby does not lengthen the run.
        if (RunningGameData.Instance.isPlayingArena)
            RunningGameData.Instance.playedTime += Clock.Delta;
    }

    private void ShowWaveNumber()
    {
        // Index 0 reads "01" and index 11 reads "12"; from 100 on the number simply grows wider.
        foreach (var label in waveTexts)
            label.Text = $"{RunningGameData.Instance.arenaWaveIndex + 1:D2}";
    }
}
