/*
 * Builds the hub, brings the hero into it and handles the UI messages that restart, retire from or
 * quit a run. GenerateMain is the centre: it adopts a chapter, clears the last stage, builds the
 * village, and then offers to resume a saved run or starts the hero as characterStartPositionType
 * says. OnGameRestart tidies up and returns there, directly or through the chapter switcher. The
 * hero's entrances set the camera first and place the hero after a scheduled delay, so the hero is
 * not yet in position when those methods return.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float ClonePrintTime = 2.7f;
    private const float ElevatorArrivalTime = 0.5f;
    private const int CloneGreetingCount = 22;
    private const float CloneGreetingTime = 3;

    private static readonly Quaternion facingRight = Rotations.Yaw(90);

    /// <summary>Builds the hub, then brings the hero in or asks about an unfinished run.</summary>
    public void GenerateMain(int chapterIndex)
    {
        fogColor = initialFogColorCach;
        var seed = CorvelRandomUtil.GetRandomSeedByTicks();
        Adopt(UserDataManager.GetChapterData(chapterIndex, true, seed, 0), seed);
        EventBus.Raise(GameEvents.OnInteractTriggerExit);
        EventBus.Raise(GameEvents.OnInitBlack);

        UserDataManager.Instance.isOnPlayingLevels = false;
        Snapshot.InitUIProperties();
        ClearLevelObjectsList();
        currentPlayingLevel = null;
        isWaitingArenaStart = false;
        FloorGameObjectParent.SetActive(false);
        SetGroundsLayerToDefault();
        BuildVillage(chapterIndex);
        HideCharacter();

        // The saved run must reach OfferResume untouched, since that chooses its question by
        // killLastBoss and isPlayingArena. The other branch is free to clear those flags and draw
        // a new shop stage.
        if (!UserDataManager.isTutorialScene && Snapshot.hasPlayingData)
        {
            OfferResume();
        }
        else
        {
            // Leaving the arena's lobby ends no run, so nothing else has cleared these.
            Snapshot.isNowInGame = Snapshot.isPlayingArena = false;
            SetSecretShopEventLevelIndex();
            StartCharacter();
        }
        // Inactive visuals are passed over, so this has to follow BuildVillage, which switches the
        // gates on and off.
        ChangeThemeFogColors(fogColor);
        if (!UserDataManager.isTutorialScene)
            AchievementBook.Load();
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }

    public void OnMessage(string message)
    {
        switch (message)
        {
            case UiMessages.OnGameRestart:
                OnGameRestart();
                break;
            case UiMessages.OnClickGotoHomeFromUI:
                Retire();
                break;
            case UiMessages.OnOpenExitPopup:
                MyPopupHelper.ShowYesOrNo(
                    LocalizedTerms.Popup.Alert,
                    LocalizedTerms.Popup.ExitGameQuestion,
                    SaveAndQuit,
                    Popups.HideLast
                );
                break;
        }
    }

    public void OnGameRestart()
    {
        // Logged first, because GenerateMain sets currentPlayingLevel to null.
        if (currentPlayingLevel is not null && !IsTutorial)
            LogStage("level_end", currentPlayingLevel);
        CancelRunningEffects();

        // Before the rooms are hidden: a reward may still lie in an opened box.
        ClearFloor();
        HideAllEventLevel();
        SetAllChildrenActive(true);

        // The saved chapter counts from zero and StartChapter from one: a saved 2 matches
        // StartChapter 3 and the hub is rebuilt in place. If they differ, the switcher moves to
        // the saved chapter; with no switcher in the scene, StartChapter is used.
        var chosen = Progress.currentPlayingChapterIndex;
        if (chosen != StartChapter - 1 && Scene.Find<ChapterChangeManager>() is { } switcher)
            switcher.OnChangeChapter(chosen, true);
        else
            GenerateMain(StartChapter - 1);
    }

    /// <summary>
    /// The printing animation plays while the camera waits at the start position. The hero is set
    /// up and placed after ClonePrintTime, and the camera is handed over last, once the hero stands
    /// where it should look.
    /// </summary>
    public void StartCloneCharacterGeneration()
    {
        EventBus.Raise(GameEvents.OnStartOpenEye);
        mainVillageGameObject.ShowAnimNewCloneInHomeTruck();
        CameraRig.Main?.Anchor = MainStartPosition;
        Scheduler.Schedule(
            ClonePrintTime,
            () =>
            {
                EventBus.Raise(GameEvents.InitCharacter);
                SetCharacterToCloneStartPosition();
                mainVillageGameObject.CreateConversations();
                SetCharacterToCamera();
                ShowCloneGreeting();
            }
        );
    }

    public void SetCharacterToCloneStartPosition()
    {
        SetCharacterPositionAndRotation(MainStartPosition.Position, facingRight);
        if (CharacterLocomotion.GetAbility<RollAbility>() is { } roll)
            CharacterLocomotion.TryStart(roll, force: true);
    }

    public void StartCharacterFromReturnElevator() => StartCharacterFromStartElevator();

    public void StartCharacterFromStartElevator()
    {
        EventBus.Raise(GameEvents.OnHideBlack);
        // Where the hub has no return gate, the camera waits at the start gate instead.
        CameraRig.Main?.Anchor = ReturnFromSectorGate ?? StartGate;
        Scheduler.Schedule(
            ElevatorArrivalTime,
            () =>
            {
                EventBus.Raise(GameEvents.InitCharacter);
                SetCharacterPositionAndRotation(startPosition, facingRight);
                mainVillageGameObject.CreateConversations();
                SetCharacterToCamera();
            }
        );
    }

    /// <summary>
    /// Chapters 0 and 1 draw between 5 and 8, later ones between 5 and 15.
    /// InstantiateSecretElevatorByLogic compares the stage's index with the result to decide where
    /// the shop's elevator stands.
    /// </summary>
    public static void SetSecretShopEventLevelIndex() =>
        Snapshot.secretShopEventLevelIndex = Rng.Range(5, Progress.currentPlayingChapterIndex < 2 ? 8 : 15);

    private void StartCharacter()
    {
        switch (characterStartPositionType)
        {
            case CharacterStartPositionType.ChapterChangeElevator:
                StartCharacterFromStartElevator();
                break;
            case CharacterStartPositionType.ReturnFromSector:
                StartCharacterFromReturnElevator();
                break;
            default:
                StartCloneCharacterGeneration();
                break;
        }
    }

    private void BuildVillage(int chapterIndex)
    {
        MoveFarWall(mainVillageGameObject.mapSizeZ);
        mainVillageGameObject.BuildVillageGround(chapterIndex);
        // The tutorial has no city and shows "Hive" on the far wall. Elsewhere First throws if no
        // entry has this chapter index, so every chapter that can be built needs one in
        // chapterPOSArray.
        var city = IsTutorial ? null : Registry.chapterPOSArray.First(chapter => chapter.chapterIndex == chapterIndex);
        WriteOnFarWall("", "", city?.DisplayName ?? "Hive");

        // The language can change while the hub stands.
        if (city != null)
            FarWall.GetInChildren<Label>()?.Term = city.NameTerm;
        StartGate.SetActive(false);
        mainVillageGameObject.InitMainGate();
        ReturnFromSectorGate?.SetActive(!IsTutorial);
        if (!IsTutorial && ReturnFromSectorGate?.Get<Animator>() is { } returnGate)
            PlayArrival(returnGate);
        HideAllIngameNextGates();
        mainVillageGameObject.SetMainSceneSectionElevators(chapterIndex);
        mainVillageGameObject.SetArenaElevator(chapterIndex);
    }

    private void ShowCloneGreeting()
    {
        // The play count walks through the lines and wraps round: with 24 plays, 24 % 22 = 2 picks
        // Solo/C1_2. A missing or empty line, or a hero without a bubble component, means no
        // greeting.
        if (
            !Terms.TryGet($"Solo/C1_{Progress.totalPlayCount % CloneGreetingCount}", out var line)
            || line.Length == 0
            || m_Character.Get<CharacterBubbleText>() is null
        )
            return;
        EventBus.Raise(
            m_Character,
            GameEvents.OnShowBubbleText,
            LanguageHelper.ReplaceCharacterName(line.Replace("C1:", "")),
            CloneGreetingTime
        );
    }

    private void Retire()
    {
        if (currentPlayingLevel is not null)
        {
            FireBaseAuthManagerSingleton.SendSectionRetireLog(
                Progress.currentPlayingChapterIndex,
                Snapshot.playingSubSection,
                currentPlayingLevel.GetOrderIndex()
            );
            // Loot is gathered before the results are saved, so that what still lay on the floor
            // can be part of them.
            CollectLootLeftOnTheFloor();
            UserDataManager.Instance.SaveGameOverDatas();
        }
        // Set even when no stage is being played. It takes effect when StartCharacter next runs,
        // since retiring does not rebuild the hub itself.
        characterStartPositionType = CharacterStartPositionType.NewClone;
    }

    private static void SaveAndQuit()
    {
        UserDataManager.Instance.SaveDatasOnExitGame();
        GameLoop.RequestQuit();
    }
}
