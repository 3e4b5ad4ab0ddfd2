/*
 * Carries the player from a gate to the next place and builds the stage there. OnEnterNextGate
 * starts the ride and, when it ends, Arrive chooses between the end of the run, an event room, the
 * arena and GotoNextLevel, which updates the Snapshot before GenerateLevel builds from it. A null
 * currentPlayingLevel means the player is still in the hub, and cd holds the chapter being played.
 * The Snapshot is what a resume starts from, so it is written along the way.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float FadeBeforeRideEnds = 0.7f;
    private const float NavigationRebuildDelay = 0.2f;
    private const int NavigationSurfacesInUse = 2;

    /// <summary>
    /// Filled by GenerateLevel and read a little later by RebuildNavigation.
    /// </summary>
    private List<WalkSurface> navMeshSurfaces = [];

    public void OnEnterNextGate(
        Animator animator,
        Locomotion ucl,
        VantorelGateType nextGateType,
        float elevatorAnimFinishTime
    )
    {
        Log.Info("------进入战斗");
        var leavesHub = currentPlayingLevel is null;
        // Leaving the hub for a normal run takes a clone; the arena doesn't. The elevators are
        // reset so the player can try again.
        if (leavesHub && nextGateType != VantorelGateType.ArenaStartGate && Player.GetCurrentCloneCount() < 1)
        {
            foreach (var elevator in nextGateElevators)
                elevator.ResetInteract();
            return;
        }

        // The fade begins 0.7 before the ride ends: a ride of 2 fades at 1.3, and one shorter than
        // 0.7 fades at once.
        Scheduler.Schedule(
            Math.Max(elevatorAnimFinishTime - FadeBeforeRideEnds, 0),
            () => EventBus.Raise(GameEvents.OnShowElevatorFadeOut)
        );
        // The destination is fixed as the ride starts and passed to Arrive. Null means the last
        // stage is behind the player. From the hub, LeaveHub also pays for the run.
        var next = currentPlayingLevel is { } stage ? stage.GetNextLevel() : LeaveHub(nextGateType);
        FindCharacter();
        ChangeOverapGroundsToIgnoreLayer();
        animator.Fire("Close");
        Scheduler.Schedule(elevatorAnimFinishTime, () => Arrive(next, nextGateType, ucl));
    }

    public void OnEnterNextGateChangeChapterData(bool isSubSection, int sectionIndex)
    {
        if (!isSubSection)
        {
            // A main section only updates the Snapshot and keeps the loaded chapter.
            Snapshot.SetAsLastMainSection(sectionIndex);
            return;
        }
        // The same seed builds the section and is stored on it, so MakeRunResumable can save the
        // seed that belongs to it.
        var seed = CorvelRandomUtil.GetRandomSeedByTicks();
        Adopt(UserDataManager.GetChapterSubSection(true, cd.index, sectionIndex, seed), seed);
        Snapshot.SetSubSectionIndex(sectionIndex);
    }

    public void GotoNextLevel(VantorelGateType gateType)
    {
        LeavePlace(toStage: true);
        FloorGameObjectParent.SetActive(true);

        // From the hub the run begins at stage 0; after that each stage names its follower.
        var next = currentPlayingLevel is { } stage ? stage.GetNextLevel() : cd.GetLevel(0);
        if (next is null)
        {
            AllLevelFinish();
            return;
        }
        if (currentPlayingLevel is null)
            AnnounceFirstStage(next);

        var position = next.GetOrderIndex();
        // Written before the stage is built, because GenerateLevel picks the reward, and may
        // declare the win, from the stage index and gate type stored here.
        Snapshot.currentPlayingChapterIndex = cd.index;
        Snapshot.currentPlayingLevelIndex = position;
        Snapshot.currentPlayingLevelGateType = gateType;
        GenerateLevel(cd.index, position);

        if (IsTutorial)
        {
            FireBaseAuthManagerSingleton.SendLog($"tutorial_start_level{position}");
            Log.Info($"tutorial_start_level{position}");
        }
    }

    public void GenerateLevel(int chapterIndex, int levelIndex)
    {
        MakeRunResumable();
        ClearLevelObjectsList();
        if (cd.GetLevel(levelIndex) is not { } stage)
        {
            Log.Info($"There is not leveldata exist /n chapter : {chapterIndex}, level : {levelIndex}");
            return;
        }
        // Set before anything is placed, since the reward and the gates below depend on the
        // current stage.
        currentPlayingLevel = stage;
        currentMapSize = stage.size;
        // Boss stages keep their enemies hidden at first; other stages show them straight away.
        GenerateLevelObjects(stage, isEnemyShowImmediately: !stage.HasBoss());
        MoveFarWall(currentMapSize.z);
        SetCharacterPositionAndRotation(startPosition, Quaternion.Identity);

        StartGate.SetActive(true);
        PlayArrival(startGateAnim);
        ReturnFromSectorGate?.SetActive(false);
        foreach (var elevator in nextGateElevators)
        {
            elevator.IsMainScene = false;
            elevator.CloseElevator();
        }

        // An empty stage is won on arrival, as no death would report it. Only a stage with a fight
        // gets its reward and next gates here.
        if (stage.enemyRemainCount == 0)
        {
            OnAllEnemiesDie();
        }
        else
        {
            SetCurrentLevelSkills();
            SetNextGates(isFirstGate: false);
        }
        if (IsCatMinigameLevel(levelIndex))
            GenerateCat();

        navMeshSurfaces = FloorGameObjectParent.GetAllInChildren<WalkSurface>();
        // The surfaces are collected now but rebuilt 0.2 later, by which time currentMapSize must
        // still describe this stage.
        Scheduler.Schedule(NavigationRebuildDelay, RebuildNavigation);
        // Players count from 1, so index 4 reads as 5. The second text is the stage's original
        // number.
        WriteOnFarWall($"{levelIndex + 1}", $"{stage.originalIndex + 1}", "STAGE");
        ChangeThemeFogColors(fogColor);
        CharacterLocomotion.ResetInteractAbilities();
        EventBus.Raise(GameEvents.OnCreateNextLevel);
        AnnounceProgress(stage);
    }

    /// <summary>Moves the saved stage on, so that a resume does not ask for a won stage again.</summary>
    public void SetRunningGameCurrentPlayingLevelToNextLevel()
    {
        if (currentPlayingLevel is null)
            return;
        // Only the Snapshot moves; currentPlayingLevel stays on the won stage. With no stage left,
        // the run is marked as having beaten the last boss instead.
        if (currentPlayingLevel.GetNextLevel() is { } next)
            Snapshot.currentPlayingLevelIndex = next.GetOrderIndex();
        else
            Snapshot.killLastBoss = true;
    }

    private Level LeaveHub(VantorelGateType gateType)
    {
        var toArena = gateType == VantorelGateType.ArenaStartGate;
        Snapshot.isPlayingArena = false;
        if (!toArena)
        {
            // The tutorial costs no clone.
            if (!IsTutorial)
                Player.UseCloneCount(1);
            Progress.AddPlayCount();
            EventBus.Raise(GameEvents.OnEnterNormalMap);
        }
        Snapshot.isNowInGame = true;
        EventBus.Raise(GameEvents.InitCharacter);
        if (toArena)
        {
            Arena.SetLobby(true);
            EventBus.Raise(GameEvents.OnEnterArena);
        }
        // Arrive takes null for the end of the run, so even an arena start needs a stage here,
        // though Arrive passes 0 to GotoArenaLevel and not this stage.
        return cd.levels[0];
    }

    private void Arrive(Level? next, VantorelGateType gateType, Locomotion rider)
    {
        // Tested before the gate type, so a finished chapter ends the run whatever gate was taken.
        if (next is null)
        {
            AllLevelFinish();
        }
        else if (gateType.LeadsToRoom())
        {
            GotoEventLevel(gateType);
        }
        else if (gateType == VantorelGateType.ArenaStartGate)
        {
            GotoArenaLevel(0);
        }
        else
        {
            GotoNextLevel(gateType);
            if (IsTutorial)
                EventBus.Raise(GameEvents.TutorialEnterMap, next.GetOrderIndex());
            StopCharacterNavMeshAgentMovement(rider);
        }
    }

    private void AnnounceFirstStage(Level first)
    {
        currentPlayingLevel = first;
        // Tutorial runs are kept out of these logs, but the start message below goes out for them
        // too.
        if (!IsTutorial)
        {
            LogStage("level_start", first);
            FireBaseAuthManagerSingleton.SendSectionStartLog(
                Progress.currentPlayingChapterIndex,
                Snapshot.playingSubSection
            );
        }
        UiBus.Send(UiMessages.OnGameStart);
    }

    private void AnnounceProgress(Level stage) =>
        EventBus.Raise(GameEvents.OnLevelProgressChanged, stage.GetOrderIndex(), cd);

    private void Adopt(Chapter chapter, int seed)
    {
        cd = chapter;
        cd.randomSeed = seed;
    }

    /// <summary>
    /// Copies what a resume needs into the Snapshot. Both ways of building a fight call it before
    /// they place anything.
    /// </summary>
    private void MakeRunResumable()
    {
        Snapshot.hasPlayingData = true;
        Snapshot.randomSeed = cd.randomSeed;
        Snapshot.currentCharacterLifeRemain = currentLife;
        UserDataManager.Instance.isOnPlayingLevels = true;
    }

    private void RebuildNavigation()
    {
        foreach (var (position, surface) in navMeshSurfaces.Index())
        {
            // Only the first two surfaces are fitted to the stage; the rest are switched off.
            if (position >= NavigationSurfacesInUse)
            {
                surface.Enabled = false;
                continue;
            }
            // The length follows the map, less 1, and the centre sits at half the map: a map 21
            // long gives a length of 20 and a centre at 10.5 less the origin.
            surface.Size = new Vector3(15, 10, currentMapSize.z - 1);
            surface.Centre = surface.Centre with { Z = currentMapSize.z * 0.5f - StageGeometry.NavigationOrigin };
            surface.Rebuild();
        }
    }

    private void MoveFarWall(float z) => FarWall.Position = FarWall.Position with { Z = z };

    private void WriteOnFarWall(params ReadOnlySpan<string> texts)
    {
        var labels = FarWall.GetAllInChildren<Label>(includeInactive: true);
        if (labels.Count == 0)
            Log.Info("Level textmesh is not exist");
        // Pairs labels with texts up to the shorter count, so spare labels keep their text and
        // spare texts are dropped.
        for (var i = 0; i < Math.Min(labels.Count, texts.Length); i++)
        {
            labels[i].Text = texts[i];
            // An empty text hides its label.
            labels[i].Owner.SetActive(texts[i].Length > 0);
        }
    }

    private static void PlayArrival(Animator gate)
    {
        // Rebinding puts the gate back in its starting pose, so the arrival can play again on each
        // stage.
        gate.Rebind();
        gate.Fire("init");
    }
}
