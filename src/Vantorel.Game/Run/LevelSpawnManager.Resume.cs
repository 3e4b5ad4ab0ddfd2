/*
 * Asks whether to take up a saved run and then rebuilds it or lets it go. OfferResume picks the
 * question from Snapshot. ResumeStages and ResumeArena rebuild the chapter from the saved seed and
 * share Resume, which stops one stage short, so that entering the next stage or wave builds the
 * saved one. Declining stores the run, resets the snapshot and starts a new clone in the hub.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const string ResumePopup = "Ask Prev Level Load";

    private void OfferResume()
    {
        Log.Info("****** Running Game Data is exist!!!");
        var stage = Snapshot.currentPlayingLevelIndex + 1;
        // With the last boss dead there is nothing to take up, so the run is stored without a
        // question.
        if (Snapshot.killLastBoss)
        {
            Snapshot.SaveToPersistentDataAndInit();
            StartCloneCharacterGeneration();
        }
        else if (Snapshot.isPlayingArena)
        {
            MyPopupHelper.ShowAskPrevArenaLoad(
                Snapshot.currentPlayingChapterIndex + 1,
                stage,
                ResumeArena,
                DeclineResume,
                DeclineResume
            );
        }
        else
        {
            // Shown counting from one: subsection 1 becomes 2, and -1 tells the popup that there
            // is none.
            var section = Snapshot.isPlayingSubSection ? Snapshot.playingSubSection + 1 : -1;
            MyPopupHelper.ShowAskPrevLevelLoad(section, stage, ResumeStages, DeclineResume, DeclineResume);
        }
    }

    private void ResumeStages()
    {
        var (chapter, seed) = (Snapshot.currentPlayingChapterIndex, Snapshot.randomSeed);
        Resume(
            Snapshot.isPlayingSubSection
                ? UserDataManager.GetChapterSubSection(true, chapter, Snapshot.playingSubSection, seed)
                : UserDataManager.GetChapterData(chapter, true, seed, 0),
            Snapshot.currentPlayingLevelIndex
        );
        // An artifact room is an event level with its own way in; the other gate types lead to the
        // next ordinary stage.
        if (Snapshot.currentPlayingLevelGateType == VantorelGateType.ArtifactEvent)
            GotoEventLevel(VantorelGateType.ArtifactEvent);
        else
            GotoNextLevel(Snapshot.currentPlayingLevelGateType);
        SetCharacterToCamera();
        EventBus.Raise(GameEvents.OnEnterNormalMap);
        if (currentPlayingLevel is not null)
            LogStage("OnReplayPrevLevel", currentPlayingLevel);
        Scheduler.Schedule(0.1f, () => UiBus.Send(UiMessages.OnGameStart));
        WriteRunTimerPreferences();
    }

    private void ResumeArena()
    {
        var wave = Snapshot.arenaWaveIndex;
        Resume(UserDataManager.GetArenaChapter(Snapshot.currentPlayingChapterIndex, Snapshot.randomSeed), wave);
        EnterArena(wave, inLobby: false);
        Arena.StartFloorAnimator(true);
        // The wave was built in the fog that has just moved on, and the room's recolouring passes over it while it hides.
        TintHiddenEnemies(Arena.currentFogColor);
        Arena.SetLobby(false);
        UiBus.Send(UiMessages.OnGameStart);
        EventBus.Raise(GameEvents.OnShowArenaUI);
        SetCharacterToCamera();
        FireBaseAuthManagerSingleton.SendArenaLog("OnReplayPrevArena", Progress.currentPlayingChapterIndex, wave);
    }

    /// <summary>Restores the hero and stands the run just before the stage that is to be built.</summary>
    private void Resume(Chapter chapter, int stageIndex)
    {
        // Read before InitCharacter and Adopt run and written back last, so that neither can leave
        // the hero with a fresh set of lives.
        var lives = Snapshot.currentCharacterLifeRemain;
        EventBus.Raise(GameEvents.OnStartOpenEye);
        Popups.Hide(ResumePopup);
        Log.Info("****** Click Load Prev Level");
        EventBus.Raise(GameEvents.InitCharacter);
        Adopt(chapter, Snapshot.randomSeed);
        // A saved index of 6 makes levels[5] current, so going on builds stage 6. Index 0 has no
        // stage before it and leaves null.
        currentPlayingLevel = stageIndex > 0 ? cd.levels[stageIndex - 1] : null;
        currentLife = lives;
    }

    private void DeclineResume()
    {
        Popups.Hide(ResumePopup);
        Log.Info("****** Click Do not Load Prev Level");
        Snapshot.SaveToPersistentDataAndInit();
        Snapshot.InitUIProperties();
        StartCloneCharacterGeneration();
    }

    private static void WriteRunTimerPreferences()
    {
        Preferences.SetInt("isFirst", 0);
        if (!Progress.chapterSectionClearData.TryGetValue(0, out var lastCleared))
            return;
        // If chapter 0 was last cleared to section 2, resuming section 3 marks the timer as
        // running and starts it from now. Another section writes 0 to both flags. With no clear
        // data, isTimeStart is left as it was.
        var isNewSection = Snapshot.playingSubSection == lastCleared + 1;
        Preferences.SetInt("isTimeStart", isNewSection ? 1 : 0);
        if (!isNewSection)
            return;
        Preferences.SetInt("isFirst", 1);
        Preferences.SetFloat("TimeStart", (float)Clock.GameTime);
    }
}
