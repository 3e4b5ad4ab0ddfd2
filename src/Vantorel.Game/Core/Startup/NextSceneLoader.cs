namespace Script.Managers;

/// <summary>Takes the tutorial down and hands over to the world map.</summary>
public sealed class NextSceneLoader : Behaviour
{
    public LevelSpawnManager tutorialSpawnManager = null!;
    public List<SceneObject> willBeDestroy = [];

    public void LoadNextScene()
    {
        Log.Info("OnMainSceneLoad And Destroy start");

        // The main scene's loader then goes through the load again before the hub is built, and a loss of focus on
        // the way there saves nothing.
        FireBaseAuthManagerSingleton.firebaseDataLoaded = false;
        StartRoutine(LoadNextSceneCo());
    }

    public void LogCurrentScene() => Log.Info(" *** Current Scene is => " + Scene.Name);

    private IEnumerable<Wait> LoadNextSceneCo()
    {
        yield return Wait.Seconds(0.5f);
        tutorialSpawnManager.m_Character?.Destroy();
        foreach (var doomed in willBeDestroy.Where(candidate => candidate.IsAlive()))
        {
            Log.Info(doomed.Name + " wiil be destroyed");
            doomed.Destroy();
        }
        GC.Collect();
        yield return Wait.Frame;
        yield return Wait.Seconds(0.1f);

        Log.Info(" *** Destroy tutorial scene objs");
        LogCurrentScene();
        var load = SceneLoader.Load(SceneIndex.WorldMap, holdActivation: true);
        while (!load.IsDone)
        {
            Log.Info($" *** scene loading progress => {load.Progress}");
            yield return Wait.Frame;
            load.HoldActivation = load.Progress < SceneLoad.Ready;
        }

        yield return Wait.Seconds(2);
        LogCurrentScene();
        Log.Info(" *** LoadNextSceneCo is done");
    }
}
