/*
 * Shows one chapter's state on the world map, reading it from the player's progress data.
 * OnStarted draws the chapter set in the field, and SetState can be called again with any chapter
 * to redraw the block. The block does not watch the progress data, so a later change shows only
 * after another call.
 */
namespace Vantorel.Game.Core.Startup;

/// <summary>One city on the world map: locked, open or cleared.</summary>
public sealed class WorldMapChapterBlock : Behaviour
{
    private const int SectionsShown = 7;

    public ChapterDataScriptableObject chapterData = null!;
    public SceneObject lockGO = null!;
    public Label lockChapterText = null!;
    public SceneObject open = null!;
    public Label openChapterText = null!;
    public Label openChapterProgressText = null!;
    public SceneObject clear = null!;
    public SceneObject destinationArrow = null!;

    public void SetState(ChapterDataScriptableObject cd)
    {
        if (!ChapterProgressData.HasInstance())
            return;
        var progress = ChapterProgressData.Instance;
        var isOpen = cd.chapterIndex == 0 || progress.chapterClearData.ContainsKey(cd.chapterIndex);
        // The next chapter's entry is what marks this one as cleared, whatever that entry holds.
        var isCleared = progress.chapterClearData.ContainsKey(cd.chapterIndex + 1);
        var sections = progress.chapterSectionClearData.GetValueOrDefault(cd.chapterIndex);

        lockGO.SetActive(!isOpen);
        open.SetActive(isOpen);
        destinationArrow.SetActive(isOpen);
        clear.SetActive(isCleared);
        lockChapterText.Text = openChapterText.Text = cd.ChapterNameWithIndex();
        // A chapter without a section entry counts as 0 and shows 1/7; a value of 3 shows 4/7.
        openChapterProgressText.Text = $"{(isCleared ? SectionsShown : sections + 1)}/{SectionsShown}";
    }

    protected override void OnStarted() => SetState(chapterData);
}
