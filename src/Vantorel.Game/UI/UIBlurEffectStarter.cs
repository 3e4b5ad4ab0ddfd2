namespace Vantorel.Game.UI;

/// <summary>
/// The base of every full-screen panel: it shows the place that the player is in as a backdrop and has the camera
/// blur. The show and the hide that come with the scene's load do not count.
/// </summary>
public class UIBlurEffectStarter : Behaviour
{
    /// <summary>Left unset, it is the backdrop of the view on the same object.</summary>
    public ImageBox? blurImage;
    protected bool isFirstTime = true;

    public void SetOnEnable()
    {
        isFirstTime = false;
        OnEnabled();
    }

    public void SetOnDisable()
    {
        isFirstTime = false;
        OnDisabled();
    }

    protected override void OnEnabled()
    {
        if (isFirstTime)
            return;
        if (FindBlurImage() is { } image && ChapterProgressData.HasInstance())
            image.Picture = Backdrop();
        EventBus.Raise(GameEvents.OnStartBlurEffect);
    }

    protected override void OnDisabled()
    {
        if (isFirstTime)
            isFirstTime = false;
        else
            EventBus.Raise(GameEvents.OnStopBlurEffect);
    }

    protected ImageBox? FindBlurImage()
    {
        blurImage ??= Owner.Get<ImageBox>() ?? Owner.Get<View>()?.Backdrop;
        if (blurImage is null)
            Log.Error($"There is no blur image component in => {Owner.Name}");
        return blurImage;
    }

    private static Picture? Backdrop()
    {
        var registry = ScriptableObjectsResourceManager.Instance;
        var run = RunningGameData.Instance;
        if (run.currentPlayingArenaForUI)
            return registry.blurArenaShop;
        return run.currentPlayingLevelGateType switch
        {
            VantorelGateType.SecretShop => registry.blurSecretShop,
            VantorelGateType.ArtifactEvent => registry.blurArtifactRoom,
            _ => registry.GetBlurSpriteOfChapter(ChapterProgressData.Instance.currentPlayingChapterIndex),
        };
    }
}
