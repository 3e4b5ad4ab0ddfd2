/*
 * Shows the name, icon and blur picture of the chapter that the progress data holds as current,
 * skipping the enabling that comes while isFirstTime is set.
 */
namespace Vantorel.Game.UI.Results;

/// <summary>Presents the chapter that a clear has just opened.</summary>
public sealed class UIOpenNewChapter : UIBlurEffectStarter
{
    public required ImageBox chapterIconImage;
    public required Label chapterNameText;

    protected override void OnEnabled()
    {
        if (isFirstTime)
            return;
        base.OnEnabled();
        var chapter = ChapterProgressData.Instance.currentPlayingChapterIndex;
        RunResult.ShowChapter(chapter, chapterNameText, chapterIconImage);
        FindBlurImage()?.Picture = ScriptableObjectsResourceManager.Instance.GetBlurSpriteOfChapter(chapter);
    }
}
