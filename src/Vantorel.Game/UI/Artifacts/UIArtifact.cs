/*
 * Shows one chapter's artifacts at a time by emptying the panel and spawning a button for each.
 * The page index is kept so that the arrows can step from it and UIsuipian can redraw the same
 * page through instance after an unlock. OnCreated sets that instance and wires the arrows.
 */
namespace Vantorel.Game.UI.Artifacts;

/// <summary>The artifact collection, with one page for each chapter.</summary>
public sealed class UIArtifact : UIBlurEffectStarter
{
    private const int LastChapterIndex = 4;

    public static UIArtifact? instance;

    public required Label bubbleText;
    public required Label chapterText;
    public required Button prevChapterBtn;
    public required Button nextChapterBtn;
    public required SceneObject artifactPanel;
    public required Template artifactItemBtnPrefab;
    public int currentShowChapterIndex;

    static UIArtifact() => ProcessState.OnReset(() => instance = null);

    public void SetArtifacts(int chapterIndex)
    {
        var registry = ScriptableObjectsResourceManager.Instance;
        var chapter = Array.Find(registry.chapterPOSArray, found => found.chapterIndex == chapterIndex);
        // Chapter indexes count from 0 and titles from 1, so index 2 without a matching chapter
        // reads "Chapter 3".
        chapterText.Text = chapter is null
            ? $"Chapter {chapterIndex + 1}"
            : $"{chapterIndex + 1}. {Terms.Get("Chapters/" + chapter.chapterName)}";
        currentShowChapterIndex = chapterIndex;

        artifactPanel.DestroyChildren();
        foreach (var artifact in registry.GetChapterArtifact(chapterIndex, false, false))
            artifactItemBtnPrefab.Spawn(artifactPanel).Require<ArtifactItemBtn>().SetArtifact(bubbleText, artifact);
        // Hiding the arrows at 0 and at LastChapterIndex keeps the steps in range, since the click
        // methods do not check it.
        prevChapterBtn.SetVisible(chapterIndex != 0);
        nextChapterBtn.SetVisible(chapterIndex != LastChapterIndex);
    }

    public void OnClickPrevChapter() => SetArtifacts(currentShowChapterIndex - 1);

    public void OnClickNextChapter() => SetArtifacts(currentShowChapterIndex + 1);

    protected override void OnCreated()
    {
        instance = this;
        prevChapterBtn.Clicked.Add(OnClickPrevChapter);
        nextChapterBtn.Clicked.Add(OnClickNextChapter);
    }

    protected override void OnEnabled()
    {
        // While isFirstTime is set no page is built; later enablings open at the chapter being
        // played.
        if (!isFirstTime)
        {
            if (!UserInventoryData.HasInstance())
                return;
            SetArtifacts(ChapterProgressData.Instance.currentPlayingChapterIndex);
        }
        bubbleText.HideBubble();
        base.OnEnabled();
    }
}
