/*
 * Ends a run, by death or by clearing it, and stores the outcome. OnCharacterDeath takes a life
 * and, after a delay, offers a revive or goes to LoseRun, while AllLevelFinish hands out rewards
 * and goes on to ShowGameOverUI. Both endings pass through SaveGameOverData, which gathers loot,
 * records progress and then saves. The lives are kept in currentLife and copied to the Snapshot,
 * and characterStartPositionType is set to suit each ending.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float ReviveInvincibleTime = 3;
    private const string FirstChapterPack = "first_chapter_pack";
    private const int FirstChapterPackSection = 3;

    public void OnCharacterDeath()
    {
        // Taken before the tutorial check, so a tutorial death costs a life as well.
        currentLife--;
        if (IsTutorial)
        {
            OnTutorialDeath();
            return;
        }
        if (currentPlayingLevel is not null)
            LogStage("OnDeath", currentPlayingLevel);
        AddChapterPackageToSell();
        Snapshot.currentCharacterLifeRemain = currentLife;
        Log.Info($"currentLife:{currentLife}");
        // The method is chosen now, not when the timer fires: 2 lives drop to 1 and offer a
        // revive, 1 drops to 0 and loses the run.
        Scheduler.Schedule(m_ShowDeathUITime, currentLife > 0 ? OfferRevive : LoseRun);
    }

    public void OnRevive()
    {
        // The hero is revived where they fell, then moved to the stage's start and shielded for 3,
        // so they don't come back into the blow that killed them.
        m_Character.Require<Respawner>().Respawn();
        SetCharacterPositionAndRotation(startPosition, Quaternion.Identity);
        m_Character.Require<CVLCharacterHealth>().SetInvincibleTimer(ReviveInvincibleTime);
    }

    public void OnIncreaseCurrentLife(int additionalLife)
    {
        currentLife += additionalLife;
        Snapshot.currentCharacterLifeRemain = currentLife;
    }

    public void AllLevelFinish()
    {
        Log.Info("AllLevelFinished");
        var rewards = Config.chapterClearRewardsConfigure.GetUnObtainClearRewardItems(
            Snapshot.currentPlayingChapterIndex,
            Snapshot.playingSubSection
        );
        // Null and empty both mean nothing new to show, so the ending follows directly.
        if (rewards is not { Count: > 0 })
        {
            ShowGameOverUI();
            return;
        }
        foreach (var item in rewards)
        {
            Player.AddNewItem(item.ID);
            // Saved after each item, so the ones already given are kept if the loop is cut short.
            Player.Save();
            FireBaseAuthManagerSingleton.SendLog("GetAClearRewardItem", "name", item.itemName);
        }
        // The game over screen is passed along as a callback. It appears 0.1 after the listener
        // calls it, not on top of the new items.
        EventBus.Raise(GameEvents.OnShowNewItems, rewards, () => Scheduler.Schedule(0.1f, ShowGameOverUI));
    }

    public void ShowGameOverUI()
    {
        // The arena is handled first and returns, so it neither reports a section clear nor moves
        // the chapter on.
        if (Snapshot.isPlayingArena)
        {
            SaveGameOverData(true);
            characterStartPositionType = CharacterStartPositionType.NewClone;
            EndArena();
            return;
        }
        if (Snapshot.isPlayingSubSection)
        {
            characterStartPositionType = CharacterStartPositionType.ReturnFromSector;
            UiBus.Send(UiMessages.OnSectionClear);
            AddChapterPackageToSell();
        }
        else
        {
            characterStartPositionType = CharacterStartPositionType.ChapterChangeElevator;
            // Read before SetNextPlayChapter changes the index and before the save records this
            // clear, as either could change the answer. With chapter index 2, it looks for key 3.
            var clearedBefore = Progress.chapterClearData.ContainsKey(Progress.currentPlayingChapterIndex + 1);
            UiBus.Send(clearedBefore ? UiMessages.OnGameClear : UiMessages.OnGameClearToNextChapter);
            // Only the first clear moves the player on; replaying a cleared chapter leaves the
            // chosen one as it is.
            if (!clearedBefore)
                SetNextPlayChapter();
        }
        // Comes last, so the new chapter index is already in place when the data is saved.
        SaveGameOverData(true);
    }

    public void SaveGameOverData(bool clear)
    {
        // Must come before the save below, or loot still on the floor would be missing from it.
        if (Snapshot.hasPlayingData)
            CollectLootLeftOnTheFloor();
        if (currentPlayingLevel is not null)
            RecordProgress(currentPlayingLevel.GetOrderIndex(), clear);
        UserDataManager.Instance.SaveGameOverDatas();
    }

    public void SetNextPlayChapter()
    {
        var chapters = Scene.Find<ChapterChangeManager>()?.chapterThemeGameObjectDic.Keys.Order().ToList() ?? [];
        var position = chapters.IndexOf(StartChapter - 1);
        // Steps to the next key that exists, so gaps are skipped: with keys 0, 1 and 3 and
        // StartChapter 2, it finds 1 and goes to 3. The last chapter, an unknown one or a missing
        // manager changes nothing.
        if (position >= 0 && position + 1 < chapters.Count)
            Progress.currentPlayingChapterIndex = chapters[position + 1];
    }

    public static void AddChapterPackageToSell()
    {
        // The pack is offered only in the first chapter, from section 3 on, if it isn't listed
        // yet, the purchase data allows it and the configuration has it. Calling this again is
        // harmless, because the listed pack stops it.
        if (
            Snapshot.currentPlayingChapterIndex != 0
            || Snapshot.playingSubSection < FirstChapterPackSection
            || Player.abailableChapterProgressPackageList.Exists(IsPack)
            || !Player.packagePurchaseData.IsAbleToShowFirstChapterPack()
            || Config.limitedTimeProductConf.complexProductList.Find(IsPack) is not { } pack
        )
            return;
        var offer = LimitedTimeProduct.CopyBy(pack);
        // The due time is set on the new offer, not on the configured product.
        offer.SetDueTime();
        Player.abailableChapterProgressPackageList.Add(offer);
        Player.packagePurchaseData.lastTimeWhenShowFirstChapterPackShown = CorvelUtil.NowMilliseconds;

        static bool IsPack(LimitedTimeProduct product) => product.productIDAtStore == FirstChapterPack;
    }

    // A dead hero is never saved for a resume, so the run ends here, as if the revive had been turned down.
    protected override void OnQuit()
    {
        // While the hero lives this does nothing, and the run stays open for a resume.
        if (!IsTutorial && currentPlayingLevel is not null && Snapshot.hasPlayingData && !IsCharacterAlive)
            SaveGameOverData(false);
    }

    private void OnTutorialDeath()
    {
        // A missing stage also counts as not being the last one, so it takes this delayed path.
        if (currentPlayingLevel?.IsThisLastStage() != true)
        {
            Scheduler.Schedule(1, () => EventBus.Raise(GameEvents.TutorialDie));
            return;
        }
        EventBus.Raise(GameEvents.TutorialDieInLastMap);
        HideAllEventLevel();
        SetAllChildrenActive(true);

        // That woke the hub and the spare gates too, which have no place in the last scene.
        mainVillageGameObject.Owner.SetActive(false);
        ReturnFromSectorGate?.SetActive(false);
        HideAllIngameNextGates();
        // At once, so no capsule is left folding up in the last scene.
        DestroySkillItems(immediately: true);
        DestroyAllEnemies();
        DestroyAllBulletsAndHUDText();
        DestroyAllIngameItems();
    }

    private void OfferRevive()
    {
        characterStartPositionType = CharacterStartPositionType.NewClone;
        UiBus.Send(UiMessages.OnDeath);
    }

    private void LoseRun()
    {
        // Saved before the end is announced, so the results are stored by the time the screens
        // react.
        SaveGameOverData(false);
        characterStartPositionType = CharacterStartPositionType.NewClone;
        if (Snapshot.currentPlayingArenaForUI)
            EndArena();
        else
            UiBus.Send(UiMessages.OnGameOver);
    }

    private static void EndArena()
    {
        Snapshot.PushToLeaderboards();
        UiBus.Send(UiMessages.OnArenaEnd);
    }

    private void RecordProgress(int stageIndex, bool clear)
    {
        // An arena run is only logged; chapter and section progress stay untouched.
        if (Snapshot.isPlayingArena)
        {
            FireBaseAuthManagerSingleton.SendArenaLog(
                "ArenaEnd",
                Snapshot.currentPlayingChapterIndex,
                Snapshot.arenaWaveIndex
            );
            return;
        }
        if (!Snapshot.isPlayingSubSection)
        {
            // Passes the index of the last stage won: clearing a chapter of 10 gives 9, and dying
            // on stage index 4 gives 3.
            Progress.UpdateChapterProgress(StartChapter - 1, (clear ? cd.levels.Count : stageIndex) - 1);
            // A clear also opens the next chapter at its first stage.
            if (clear)
                Progress.UpdateChapterProgress(StartChapter, 0);
        }
        else if (clear)
        {
            // A section counts only when cleared; a lost one leaves no progress, but its end is
            // still logged below.
            Progress.UpdateChapterSectionClearData(cd.index, Snapshot.playingSubSection);
        }
        FireBaseAuthManagerSingleton.SendSectionEndLog(
            Snapshot.currentPlayingChapterIndex,
            Snapshot.playingSubSection,
            stageIndex,
            clear
        );
    }
}
