namespace Script.UI.Mail;

/// <summary>One notice, as tall as its text needs.</summary>
public sealed class NoticeCellView : ListCell
{
    /// <summary>What a cell needs beside its text.</summary>
    public const float FrameHeight = 190;

    public Label noticeTitleText = null!;
    public Label noticeDetailText = null!;
    public Label timeText = null!;

    public void SetData(Notice notice, bool calculateLayout)
    {
        noticeTitleText.Text = notice.title;
        noticeDetailText.Text = notice.details;
        timeText.Text =
            notice.pushDatetime == 0
                ? Clock.LocalNow.ToShortTimeString()
                : CorvelUtil.GetTimeString(notice.pushDatetime);
        if (calculateLayout)
            notice.cellSize = noticeDetailText.PreferredHeight() + FrameHeight;
    }
}
