/*
 * OnCreated gathers the buttons and marks, and InitPanelByProgress pairs them by position with the
 * chapter keys in ascending order. Until OnCreated has run both lists are empty, and a refresh
 * changes nothing.
 */
namespace Vantorel.Assets.Script.UI;

/// <summary>The chapter map: a button for each city, and a mark between each two that lights when the way is open.</summary>
public sealed class UIChapterChangePanel : Behaviour
{
    private List<ChapterChangeBtn> chapterButtons = [];
    private List<Toggle> chapterProgressCheckbox = [];

    public void InitPanelByProgress()
    {
        if (!UserDataManager.HasInstance || UserDataManager.Instance.chapterChangeManager is not { } switcher)
            return;
        var progress = ChapterProgressData.Instance;
        foreach (var (position, chapter) in switcher.chapterThemeGameObjectDic.Keys.Order().Index())
        {
            var isOpen = position == 0 || progress.chapterClearData.ContainsKey(chapter);
            // The first chapter also counts as being played while the saved index is 0, whatever
            // its own key is.
            var isPlaying =
                chapter == progress.currentPlayingChapterIndex
                || (position == 0 && progress.currentPlayingChapterIndex == 0);
            chapterButtons.ElementAtOrDefault(position)?.InitByProgressData(isOpen, isPlaying);
            // The chapter at position 2 sets mark 1, the one before its button. Position 0 asks
            // for -1, which finds nothing.
            chapterProgressCheckbox.ElementAtOrDefault(position - 1)?.IsOn = isOpen;
        }
    }

    protected override void OnCreated()
    {
        chapterButtons = Owner.GetAllInChildren<ChapterChangeBtn>(includeInactive: true);
        chapterProgressCheckbox = Owner.GetAllInChildren<Toggle>(includeInactive: true);
    }
}
