/*
 * Switches between the mailbox and the notices, claims all rewards at once and keeps the count of
 * waiting rewards. Recount is the one place that derives the count; it runs when the panel is
 * enabled, after claims and when the list gets new mails.
 */
namespace Script.UI.Mail;

/// <summary>The hub's panel with the mailbox and the notices. The game itself sends neither.</summary>
public sealed class UIMail : UIBlurEffectStarter
{
    public Toggle mailBoxToggle = null!;
    public Toggle noticeToggle = null!;
    public SceneObject mailBoxNewAlert = null!;
    public FadeGroup mailBoxListParentGO = null!;
    public FadeGroup noticeListParentGO = null!;
    public UIMailListView mailListView = null!;
    public NoticeListView noticeListView = null!;
    public Button getAllRewardsBtn = null!;

    public void ShowTab()
    {
        mailBoxListParentGO.SetShown(mailBoxToggle.IsOn);
        noticeListParentGO.SetShown(noticeToggle.IsOn);
    }

    public void OnClickGetAllRewards()
    {
        // The whole list can be passed, because Claim returns early for mails without a reward,
        // already paid or expired.
        mailListView.GetDatas().ForEach(mail => mail.Claim());
        mailListView.Reload();
        Recount();
    }

    /// <summary>Brings the badges and the claim-all button up to date.</summary>
    public void Recount()
    {
        // The same conditions as in Claim: of one open, one paid and one rewardless mail, only the
        // first counts.
        var waiting = mailListView
            .GetDatas()
            .Count(mail => mail.rewards is not null && mail.IsPossibleToGetThisRewards());
        getAllRewardsBtn.Interactable = waiting > 0;
        mailBoxNewAlert.SetActive(waiting > 0);
        EventBus.Raise(GameEvents.MailCountUpdate, waiting);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        mailBoxToggle.IsOn = true;
        Recount();
    }
}
