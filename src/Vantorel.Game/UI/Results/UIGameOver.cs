/*
 * Fills the result screen of a finished run, with isGameClearUI choosing between the cleared and
 * the lost form. OnEnabled does its work only after a first OnDisabled has cleared isFirstTime. It
 * takes the numbers from RunningGameData and shares the chapter and gains display with RunResult.
 */
namespace Vantorel.Game.UI.Results;

/// <summary>The result of a lost or a cleared run. It brings its own backdrop and leaves the camera's blur alone.</summary>
public sealed class UIGameOver : UIBlurEffectStarter
{
    public bool isGameClearUI;
    public required FadeGroup clearPanel;
    public required ImageBox chapterIconImage;
    public ImageBox? levelIconImage;
    public Label? levelText;
    public required Label chapterNameText;
    public SceneObject? clearParticle;
    public Animator? chapterClearAnim;
    public required Label percentageText;
    public required SceneObject GotoMainBtn;
    public Label? gainItemsText;

    protected override void OnCreated()
    {
        if (isGameClearUI)
            levelIconImage?.SetVisible(false);
        percentageText.SetVisible(false);
    }

    protected override void OnEnabled()
    {
        if (isFirstTime)
            return;
        clearPanel.SetShown(true);
        clearParticle?.SetActive(true);
        // The animator is switched on only on a screen that also has the particle object.
        if (clearParticle != null)
            chapterClearAnim?.Enabled = true;
        percentageText.SetVisible(false);
        GotoMainBtn.SetActive(true);

        var run = RunningGameData.Instance;
        var registry = ScriptableObjectsResourceManager.Instance;
        var inArena = run.currentPlayingArenaForUI;
        // A cleared run names the chapter recorded with the run, a lost one the chapter in the
        // progress data. In the arena, index 2 is shown as "Arena 3", provided that ShowChapter
        // finds the chapter.
        RunResult.ShowChapter(
            isGameClearUI
                ? run.currentPlayingChapterIndexForUI
                : ChapterProgressData.Instance.currentPlayingChapterIndex,
            chapterNameText,
            chapterIconImage,
            inArena ? $"Arena {run.currentPlayingChapterIndexForUI + 1}" : null
        );
        // The arena has no sectors, so its label is the bare level index.
        levelText?.Text = inArena
            ? $"{run.currentPlayingLevelIndexForUI}"
            : PlaceNames.Sector(run.currentPlayingSectorIndexForUI, run.currentPlayingLevelIndexForUI);
        gainItemsText?.Text = RunResult.GainsLine();
        FindBlurImage()?.Picture = inArena
            ? registry.blurArenaShop
            : registry.GetBlurSpriteOfChapter(run.currentPlayingChapterIndexForUI);
    }

    protected override void OnDisabled() => isFirstTime = false;
}
