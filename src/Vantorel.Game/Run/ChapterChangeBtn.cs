namespace Vantorel.Game.Run;

/// <summary>One chapter's button on the chapter map.</summary>
public sealed class ChapterChangeBtn : Behaviour
{
    /// <summary>-1 marks a placeholder.</summary>
    public int m_ChapterIndex;
    public required ImageBox m_BtnImageComponent;
    public Picture? m_NormalLevelBtnImage;
    public Picture? m_LockBtnImage;
    public required SceneObject m_CurrentLevelIcon;

    private bool m_IsOpen;
    private bool m_NowPlaying;

    public void InitByProgressData(bool isOpen, bool nowPlaying)
    {
        (m_IsOpen, m_NowPlaying) = (isOpen, nowPlaying);
        m_CurrentLevelIcon.SetActive(m_ChapterIndex != -1 && nowPlaying);
        if (m_ChapterIndex == -1)
            return;
        var reached = m_ChapterIndex == 0 || ChapterProgressData.Instance.chapterClearData.ContainsKey(m_ChapterIndex);
        m_BtnImageComponent.Picture = reached ? m_NormalLevelBtnImage : m_LockBtnImage;
    }

    public void ChapterChange()
    {
        if (!m_IsOpen || m_NowPlaying || Scene.Find<ChapterChangeManager>() is not { } switcher)
            return;

        // Saved now: a run that is resumed after a crash must find its own chapter's hub.
        ChapterProgressData.Instance.currentPlayingChapterIndex = m_ChapterIndex;
        ChapterProgressData.Instance.Save();
        switcher.OnChangeChapter(m_ChapterIndex, true);
    }
}
