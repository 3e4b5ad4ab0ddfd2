/*
 * Counts how long the loading loop keeps playing and offers the player a choice when it lasts. The
 * observer starts with the object and calls CheckServerLoginReady at most once per interval. After
 * too many checks it stops and a popup asks whether to wait, which starts it again, or to quit.
 */
using R3;

namespace Vantorel.Game.Core.Startup;

/// <summary>Watches a looping loading animation, and asks whether to keep waiting when it goes on for too long.</summary>
public sealed class NewIntroUIControlller : Behaviour
{
    private const int MostRetries = 10;
    private static readonly TimeSpan checkInterval = TimeSpan.FromSeconds(1.5);

    public Animator introAnim = null!;
    public string loadingLoopStateName = "";

    private int retryCount;
    private IDisposable? animObservable;

    public void StartFireBaseObserver() =>
        animObservable = introAnim
            .Updated.Where(state => IsRunning && state.Name == loadingLoopStateName && state.NormalisedTime > 0.2f)
            .ThrottleFirst(checkInterval, Streams.GameClock)
            .Subscribe(_ => CheckServerLoginReady())
            .TiedTo(Owner);

    public void StopFireBaseObserver() => animObservable?.Dispose();

    public void CheckServerLoginReady()
    {
        Log.Info("*** CheckServerLoginReady");
        // The count starts at 0, so eleven checks raise it to 11 and the twelfth asks, at least
        // 16.5 seconds after the first. It then restarts at 1, so the next question comes one
        // check sooner.
        if (retryCount > MostRetries)
        {
            FireBaseAuthManagerSingleton.SendLog("LoginTimeOut");
            StopFireBaseObserver();
            MyPopupHelper.ShowYesOrNo(
                LocalizedTerms.Popup.Fail,
                LocalizedTerms.UI.NetworkError,
                KeepWaiting,
                GameLoop.RequestQuit
            );
            retryCount = 0;
        }
        retryCount++;
    }

    protected override void OnCreated() => StartFireBaseObserver();

    private void KeepWaiting()
    {
        // A new subscription is needed, as the old one was disposed of before the question was
        // shown.
        StartFireBaseObserver();
        Popups.Hide(MyPopupHelper.AskPrevLevelLoad);
    }
}
