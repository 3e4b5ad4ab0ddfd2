/*
 * Shows the mails in recycled rows and gives each row the panel to notify after a claim.
 */
namespace Script.UI.Mail;

/// <summary>The mailbox's list.</summary>
public sealed class UIMailListView : CellListView<MailWithReward, MailCellView>
{
    private UIMail? _UIMailComp;

    public void SetDatas(List<MailWithReward> mails, UIMail panel)
    {
        // Stored before the rows are filled, since Fill passes it on.
        _UIMailComp = panel;
        SetDatas(mails);
        panel.Recount();
    }

    protected override void Fill(MailCellView cell, MailWithReward entry, int dataIndex) =>
        cell.SetData(entry, _UIMailComp);
}
