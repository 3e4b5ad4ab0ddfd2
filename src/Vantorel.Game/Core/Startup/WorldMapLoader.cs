/*
 * Uses the camera's animator to time the change from the world map to the main scene. The first
 * entry into the loading loop state starts MonitorLoad, which loads the scene with its activation
 * held back. Once the load is ready, the chapter parameter is set, and the scene is released when
 * a state other than the loop is nearly played out. Both subscriptions take one event and are tied
 * to this object's owner.
 */
using R3;

namespace Vantorel.Game.Core.Startup;

/// <summary>Loads the main scene behind the world map, flies to the player's chapter, and then lets the scene in.</summary>
public sealed class WorldMapLoader : Behaviour
{
    public const string ChapterParameter = "GoChapter";

    public SceneSwitch sceneLoader = null!;
    public UiCanvas? mapCanvas;
    public Animator cameraAnim = null!;
    public string loadingLoopStateName = "";

    public void StartLoadingMainScene() => StartRoutine(MonitorLoad());

    public void OnClickLoadIntro() => sceneLoader.Load(SceneIndex.Intro);

    public void OnClickLoadTutorial() => sceneLoader.Load(SceneIndex.Tutorial);

    public void OnClickLoadMain() => sceneLoader.Load(SceneIndex.Main);

    protected override void OnStarted()
    {
        Log.Info(" *** *** *** WorldMapLoaderStart");
        FireBaseAuthManagerSingleton.SendLog("WorldMapLoaderStart");

        // Chapter 0 is a destination too, so "none yet" has to be something else.
        cameraAnim.Set(ChapterParameter, -1);
        cameraAnim
            .Entered.Where(state => state.Name == loadingLoopStateName)
            .Take(1)
            .Subscribe(_ => StartLoadingMainScene())
            .TiedTo(Owner);
    }

    protected override void OnDestroyed()
    {
        if (mapCanvas.IsAlive())
            mapCanvas.Owner.Destroy();
    }

    private IEnumerable<Wait> MonitorLoad()
    {
        sceneLoader.Load(SceneIndex.Main, holdActivation: true);
        // With no current load the comparison with null is false, so the wait ends at once.
        while (sceneLoader.Current?.Progress < SceneLoad.Ready)
            yield return Wait.Frame;

        cameraAnim.Set(
            ChapterParameter,
            ChapterProgressData.HasInstance() ? ChapterProgressData.Instance.currentPlayingChapterIndex : 0
        );
        // The loop state is left out because its own time can also pass 0.95, which would release
        // the scene before the flight.
        cameraAnim
            .Updated.Where(state => state.Name != loadingLoopStateName && state.NormalisedTime >= 0.95f)
            .Take(1)
            .Subscribe(_ =>
            {
                FireBaseAuthManagerSingleton.SendLog("WorldMapToMainScene");
                sceneLoader.Release();
            })
            .TiedTo(Owner);
    }
}
