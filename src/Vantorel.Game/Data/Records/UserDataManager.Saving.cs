/*
 * Decides which records are written at each save point: leaving the game, losing a run, pausing
 * and starting over. In the hub, quitting or losing focus saves the lasting records; during a
 * stage, losing focus saves the run's snapshot instead. The save points called from here skip the
 * tutorial, so that its state does not overwrite real progress. SetNullAllDatas drops the loaded
 * records.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class UserDataManager
{
    public void SaveDatasOnExitGame()
    {
        if (isTutorial)
            return;
        SaveIfExists<PersistentGameData>();
        SaveIfExists<UserInventoryData>();
        SaveIfExists<ChapterProgressData>();
        SaveIfExists<DelayedRewardsData>();
        SaveIfExists<UserConversationData>();
        NewAlertData.Instance.Save();
        SettingDatas.Instance.Save();
    }

    /// <summary>Banks the run's gains and closes its snapshot.</summary>
    public void SaveGameOverDatas()
    {
        if (isTutorial)
            return;
        // Goes first, because it moves the run's gains into the persistent record, which is saved
        // further down.
        RunningGameData.Instance.SaveToPersistentDataAndInit();
        SaveIfExists<ChapterProgressData>();
        PersistentGameData.Instance.rateUsData.appVersion = Application.Version;
        PersistentGameData.Instance.Save();
        Preferences.SetInt("isFirst", 0);
        Log.Info("保存游戏失败数据。。。：");
    }

    /// <summary>Saves the run with the hero as he is now. A dead hero is not worth resuming.</summary>
    public void SaveRunningGameData()
    {
        var run = RunningGameData.Instance;
        var hero = Scene.FindByTag(Tags.Player);
        var stats = hero?.Get<StatSet>();
        // A missing hero or stat leaves the run's earlier value in place, and the run is still
        // saved. At zero health the method leaves before Save, so the stored snapshot stays as it
        // was, although the health fields in memory have already changed.
        if (stats?.Get("Health") is { } health)
        {
            run.currentCharacterMaxHealth = health.MaxValue;
            run.currentCharacterHealth = health.Value;
            if (health.Value <= 0)
                return;
        }
        if (stats?.Get("Shield") is { } shield)
            run.currentCharacterShield = shield.Value;
        if (stats?.Get(HeroStats.Experience) is { } experience)
            run.currentCharacterEXP = experience.Value;
        if (hero?.Get<CharacterSkill>() is { } skills)
        {
            // Copies, because a rebuild of the hero empties his own lists.
            run.skillList = [.. skills.skillList];
            run.capsuleSkillPropertyList = [.. skills.capsuleSkillList];
        }
        run.Save();
    }

    /// <summary>
    /// Resets the alerts, the local data and the run, and stores them at once, so that the old
    /// values do not return on the next load. The other records are left alone.
    /// </summary>
    public void InitAndSaveLocalDatas()
    {
        if (isTutorial)
            return;
        NewAlertData.Instance.Init();
        ETCLocalGameData.Instance.Init();
        RunningGameData.Instance.Init();
        NewAlertData.Instance.Save();
        ETCLocalGameData.Instance.Save();
        RunningGameData.Instance.Save();
    }

    /// <summary>
    /// Calls no save itself, so changes that must be kept have to be saved beforehand.
    /// </summary>
    public void SetNullAllDatas()
    {
        ChapterProgressData.Instance.SetNull();
        PersistentGameData.Instance.SetNull();
        UserInventoryData.Instance.SetNull();
        NewAlertData.Instance.SetNull();
        ETCLocalGameData.Instance.SetNull();
        RunningGameData.Instance.SetNull();
        UserConversationData.Instance.SetNull();
        // Last, because loading one of the others may bring it back.
        ConfigureGameData.Instance.SetNull();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused || isTutorial)
            return;
        // Until the data has loaded nothing is written, as the records may not hold the player's
        // progress yet. The pause message below goes out either way.
        if (FireBaseAuthManagerSingleton.firebaseDataLoaded)
        {
            if (isOnPlayingLevels)
                SaveRunningGameData();
            else
                SaveDatasOnExitGame();
        }
        UiBus.Send(UiMessages.OnPause);
    }

    /// <summary>
    /// Quitting does not take a new snapshot of the run, even in the middle of a stage.
    /// </summary>
    protected override void OnQuit() => SaveDatasOnExitGame();

    private static void SaveIfExists<T>()
        where T : SingletonPersistentData<T>, new()
    {
        // Going straight to Instance could load a record just to write it back, so one that was
        // not used is passed over.
        if (SingletonPersistentData<T>.HasInstance())
            SingletonPersistentData<T>.Instance.Save();
    }
}
