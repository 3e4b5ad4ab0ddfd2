/*
 * Takes the game from its start to a scene with loaded data. OnCreated sets up the save store and
 * listens for load requests, then OnStarted calls LocalDataLoad, which acts by the current scene.
 * In the intro, a finished load leads on to the tutorial or the world map; elsewhere it ends with
 * the AllServerDatasReady event. Scene changes run through LoadSceneCo, which holds the new scene
 * back until the intro's closing animation is nearly over.
 */
using R3;

namespace Vantorel.Game.Core.Startup;

/// <summary>The start-up loader: it loads the configuration and the saved records from the device, then moves the game on.</summary>
public sealed partial class FireBaseAuthManagerSingleton : CorvelSingleton<FireBaseAuthManagerSingleton>
{
    /// <summary>True once the records that a run needs have been loaded.</summary>
    public static bool firebaseDataLoaded;

    /// <summary>
    /// NextSceneLoader clears the flag too, when the tutorial is left, so that the main scene loads
    /// again.
    /// </summary>
    static FireBaseAuthManagerSingleton() => ProcessState.OnReset(() => firebaseDataLoaded = false);

    public void LocalDataLoad()
    {
        switch (SceneLoader.CurrentIndex)
        {
            case SceneIndex.Intro:
                Log.Info("IntroScene => AuthStateChanged");
                LoadDatasOnIntroScene(
                    () =>
                    {
                        firebaseDataLoaded = true;
                        LoadNextSceneAfterIntro();
                    },
                    () => Scene.Find<IntroUIController>()?.ShowLoginPanel()
                );
                break;
            case SceneIndex.Tutorial or SceneIndex.WorldMap:
                break;
            case SceneIndex.Main:
                Log.Info("Main Game Scene => AuthStateChanged");
                // With the records in memory only the announcement is needed. Otherwise the
                // request reaches LoadAllServerDatas, which loads and then raises the same
                // announcement.
                if (firebaseDataLoaded)
                    EventBus.Raise(GameEvents.AllServerDatasReady);
                else
                    EventBus.Raise(Owner, GameEvents.LoadAllServerDatas);
                break;
            default:
                Log.Info($"This is not accepted scene => buildSceneIndex : {SceneLoader.CurrentIndex}");
                EventBus.Raise(Owner, GameEvents.LoadAllServerDatas);
                break;
        }
    }

    /// <summary>
    /// On failure the player is sent back to the intro scene, where LocalDataLoad tries again and
    /// can show the login panel.
    /// </summary>
    public void LoadAllServerDatas() =>
        LoadDatasOnIntroScene(
            () =>
            {
                // Set before the event, so that listeners already find it true.
                firebaseDataLoaded = true;
                EventBus.Raise(GameEvents.AllServerDatasReady);
            },
            () => StartRoutine(LoadSceneCo(SceneIndex.Intro))
        );

    public void LoadDatasOnIntroScene(Action? completeCallBack, Action? failCallBack)
    {
        // Comes first because the completion action may read it: LoadNextSceneAfterIntro looks at
        // showTutorial.
        ConfigureGameData.Instance.Load();
        LoadUserDatasAtOnce(completeCallBack, failCallBack);
    }

    /// <summary>
    /// The completion action and the log dump run inside the try as well, so an exception from
    /// either also ends in failCallBack. An exception in one Load skips the loads after it.
    /// </summary>
    public void LoadUserDatasAtOnce(Action? completeCallBack, Action? failCallBack)
    {
        try
        {
            Preferences.SetInt(ConstItem.isFirst, 0);
            ChapterProgressData.Instance.Load();
            PersistentGameData.Instance.Load();
            UserInventoryData.Instance.Load();
            DelayedRewardsData.Instance.Load();
            UserConversationData.Instance.Load();
            RunningGameData.Instance.Load();
            // Runs only after all the loads, since LoadNextSceneAfterIntro decides by the chapter
            // progress loaded above.
            completeCallBack?.Invoke();
            JsonPackage();
        }
        catch (Exception failure)
        {
            // Logged in full as a fault rather than as news, so that no test or playtest can miss it.
            Log.Fault(failure, this);
            failCallBack?.Invoke();
        }
    }

    public void LoadNextSceneAfterIntro()
    {
        var intro = Scene.Find<IntroUIController>();
        // A cleared section shows that the tutorial was passed, also where the preferences that said so were lost.
        var tutorialPassed =
            Preferences.GetInt(ConstItem.isNewTutorialClear2) != 0
            || ChapterProgressData.Instance.chapterSectionClearData.Count > 0;
        // With showTutorial on, a preference of 0 and no cleared section lead to the tutorial; a
        // single cleared section is enough to go to the world map instead.
        if (ConfigureGameData.Instance.showTutorial && !tutorialPassed)
            LoadTutorialScene(intro);
        else
            LoadWorldMapScene(intro);
    }

    public void LoadTutorialScene(IntroUIController? intro) =>
        LeaveIntro(intro, "LoadTutorialScene", SceneIndex.Tutorial);

    public void LoadWorldMapScene(IntroUIController? intro) =>
        LeaveIntro(intro, "Load World Map Scene", SceneIndex.WorldMap);

    public void LoadMainScene(IntroUIController? intro) => LeaveIntro(intro, "LoadMainScene", SceneIndex.Main);

    /// <summary>Loads a scene, and lets it in once the intro, if there is one, has nearly closed.</summary>
    public IEnumerable<Wait> LoadSceneCo(int sceneIndex)
    {
        yield return Wait.Seconds(0.5f);
        // The scene loads in the background but does not start until HoldActivation is cleared, so
        // each way out of this routine has to arrange that.
        var load = SceneLoader.Load(sceneIndex, holdActivation: true);
        while (load.Progress < SceneLoad.Ready)
            yield return Wait.Frame;
        Log.Info(" *** FirebaseAuthManager =>  LoadSceneCo is done");

        if (Scene.Find<IntroUIController>() is not { } intro)
        {
            load.HoldActivation = false;
            yield break;
        }
        Log.Info(" *** FirebaseAuthManager =>  LoadSceneCo is waiting for intro anim finished");
        // Only updates of the closing state arrive here, so one at 0.94 is ignored and one at 0.96
        // lets the scene in. The subscription ends after that one, or with the intro's owner.
        intro
            .introAnimObservable.Where(state => state.NormalisedTime >= 0.95f)
            .Take(1)
            .Subscribe(_ => load.HoldActivation = false)
            .TiedTo(intro.Owner);
    }

    /// <summary>Writes the six records to the log.</summary>
    public void JsonPackage()
    {
        // Each record is turned into JSON text first, and that text becomes a field of AllData, so
        // the last log entry holds JSON inside strings.
        var all = new AllData
        {
            ChapterProgressData = Dump("chapterProgressData", ChapterProgressData.Instance),
            PersistantGameData = Dump("persistentGameData", PersistentGameData.Instance),
            UserInventory = Dump("userInventoryData", UserInventoryData.Instance),
            DelayedRewardsData = Dump("delayedRewardsData", DelayedRewardsData.Instance),
            UserConversation = Dump("userConversationData", UserConversationData.Instance),
            RunningGameData = Dump("runningGameData", RunningGameData.Instance),
        };
        Log.Info(RecordJson.Write(all));

        static string Dump<T>(string label, T record)
        {
            var json = RecordJson.Write(record);
            Log.Info($"{label}...:{json}");
            return json;
        }
    }

    protected override void OnCreated()
    {
        // Has to happen before any record is loaded; loading starts no earlier than OnStarted.
        SaveStore.Configure(Profile.Settings.SavePassword);
        base.OnCreated();
        EventBus.Register(Owner, GameEvents.LoadAllServerDatas, LoadAllServerDatas);
    }

    protected override void OnStarted() => LocalDataLoad();

    protected override void OnDestroyed()
    {
        Log.Info($"OnDestroy FireBaseAuthManagerSingleton : {Owner.Name}");
        // Mirrors the registration in OnCreated with the same owner, event and method.
        EventBus.Unregister(Owner, GameEvents.LoadAllServerDatas, LoadAllServerDatas);
    }

    /// <summary>
    /// The close trigger has to be fired, because LoadSceneCo waits for the closing state whenever
    /// it finds an intro. With a null intro both view steps are skipped and only the load is
    /// started.
    /// </summary>
    private void LeaveIntro(IntroUIController? intro, string message, int sceneIndex)
    {
        Log.Info(message);
        intro?.introAnim.Fire(IntroUIController.CloseTrigger);
        intro?.ShowLoading();
        StartRoutine(LoadSceneCo(sceneIndex));
    }
}
