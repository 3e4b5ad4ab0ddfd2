/*
 * Builds the mail screen: two tabs over two pages that fill the same box, with UIMail holding the
 * tabs and the pages. Page joins a list, its cell template and its empty note for either page, and
 * DesignMail and DesignNotice lay out the cells. Build adds UIMail first and fills its fields as
 * the widgets are made, so ShowTab can count on them only once Build is done.
 */
using Script.UI.Mail;

namespace Vantorel.Content.Views.Panels;

/// <summary>The mailbox and the notices, on two tabs.</summary>
public static class MailPanel
{
    private static readonly Template mailCell = Ui.Template<ImageBox>("Mail", DesignMail);
    private static readonly Template noticeCell = Ui.Template<ImageBox>("Notice", DesignNotice);

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Mail").ShownOn(UiMessages.OpenMail);
        var panel = view.Owner.Add(new UIMail());
        var body = view.Sheet("Mail/Title").Pad(24, 90, 24, 40);
        var tabs = body.Row("Tabs", 14);
        // Only this tab reports a change, and the new value is ignored: ShowTab is called whether
        // the tab goes on or off, which covers a switch in either direction.
        panel.mailBoxToggle = tabs.Tab("Mailbox", "Mail/Mailbox").OnChange(_ => panel.ShowTab());
        panel.noticeToggle = tabs.Tab("Notices", "Mail/Notices");
        panel.mailBoxNewAlert = panel.mailBoxToggle.Badge().Owner;

        var pages = body.Box("Pages").Grow();
        var mailbox = pages.Column("Mailbox page").Fill();
        panel.mailBoxListParentGO = mailbox.Group();
        panel.mailListView = Page(mailbox, new UIMailListView(), mailCell, Glyphs.Mail, "Mail/No Mail");
        panel.getAllRewardsBtn = mailbox
            .Button("Claim all", "Achievement/Claim All", Theme.Green)
            .Width(480)
            .OnClick(panel.OnClickGetAllRewards);
        var notices = pages.Column("Notices page").Fill();
        panel.noticeListParentGO = notices.Group();
        panel.noticeListView = Page(notices, new NoticeListView(), noticeCell, Glyphs.Info, "Mail/No Notices");
    }

    /// <summary>
    /// TList keeps the list's own type, so that the caller can assign the result to a typed field.
    /// The scroller, template and note are set before the list is added to its owner.
    /// </summary>
    private static TList Page<TList>(Widget page, TList listView, Template cell, Picture glyph, string emptyTerm)
        where TList : CellListView
    {
        var well = page.Well().AsBox().Grow().Pad(0, 4);
        (listView.scroller, listView.cellViewPrefab) = (well.List().Fill().Pad(16, 14), cell);
        listView.emptyNote = well.EmptyNote(glyph, emptyTerm).Owner;
        return well.Owner.Add(listView);
    }

    private static void DesignMail(ImageBox row)
    {
        var words = row.AsListRow().Column(gap: 0).Grow().Margin(10, 0, 0, 0);
        var heading = words.Row(gap: 8);
        // Made here, between the words and the claim button, because the row lays its children out
        // in the order they are created.
        var reward = row.Reward();
        row.Owner.Add(
            new MailCellView
            {
                mailTitleText = heading.Label("Title").Font(36).Left().OneLine().Grow(),
                remainText = heading.Label("Clock").Says("<sprite name=clock>").Font(26),
                remainTimeText = heading.Label("Time left").Font(26).Tint(Theme.Gold).OneLine(),
                mailDetailText = words.Label("Details").Small().Left().Height(54),
                rewardImageParent = reward.Holder.Owner,
                rewardImage = reward.Icon,
                rewardAmountText = reward.Amount,
                getRewardsBtn = row.ClaimButton(),
            }
        );
    }

    /// <summary>
    /// Only the details have no set height, so they are the part that can make one notice taller
    /// than another.
    /// </summary>
    private static void DesignNotice(ImageBox card)
    {
        card.AsBlock(Theme.Card).AsColumn(10).Pad(32, 26, 32, 40);
        card.Owner.Add(
            new NoticeCellView
            {
                noticeTitleText = card.Label("Title").Font(44).Tint(Theme.Gold).Left().OneLine().Height(60),
                noticeDetailText = card.Label("Details").Font(34).Left(),
                timeText = card.Label("Time").Small().Right().Height(44),
            }
        );
    }
}
