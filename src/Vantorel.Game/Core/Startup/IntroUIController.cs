using R3;

namespace Vantorel.Game.Core.Startup;

/// <summary>The intro's view: its animation, the loading indicator, and the panel that follows a failed load.</summary>
public sealed class IntroUIController : Behaviour
{
    public const string CloseTrigger = "Close";
    public const string OpeningState = "intro_cam_opening";
    public const string ClosingState = "intro_cam_closing";

    public Animator introAnim = null!;
    public SceneObject? loading;
    public FadeGroup loginPanel = null!;
    public bool introZoomAnimComplete;

    /// <summary>The closing state's updates alone: any other state would let the next scene in too early.</summary>
    public Observable<AnimatorState> introAnimObservable =>
        introAnim.Updated.Where(state => state.Name == ClosingState);

    public void ShowLoading() => Show(isLoading: true);

    public void ShowLoginPanel() => Show(isLoading: false);

    protected override void OnCreated()
    {
        ShowLoading();
        introAnim
            .Exited.Where(state => state.Name == OpeningState)
            .Subscribe(_ => introZoomAnimComplete = true)
            .TiedTo(Owner);
        UISettings.SetTargetFPS(SettingDatas.Instance.targetFPS);
        UISettings.ApplySavedVolumes();
    }

    private void Show(bool isLoading)
    {
        if (!loading.IsAlive())
            return;
        loading.SetActive(isLoading);
        loginPanel.SetShown(!isLoading);
    }
}
