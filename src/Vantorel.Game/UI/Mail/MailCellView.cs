/*
 * Fills one mailbox row from a mail and handles the click that claims its reward. SetData does all
 * the drawing; a click claims through the mail, runs SetData again to show the new state, then has
 * the panel recount what is still waiting.
 */
namespace Script.UI.Mail;

/// <summary>One mail with its reward.</summary>
public sealed class MailCellView : ListCell
{
    public Label mailTitleText = null!;
    public Label mailDetailText = null!;
    public Label remainText = null!;
    public Label remainTimeText = null!;
    public SceneObject rewardImageParent = null!;
    public ImageBox rewardImage = null!;
    public Label rewardAmountText = null!;
    public Button getRewardsBtn = null!;

    private MailWithReward? _data;
    private UIMail? _UIMailComp;

    public void SetData(MailWithReward mail, UIMail? panel)
    {
        (_data, _UIMailComp) = (mail, panel);
        // Must come before the early return: a row reused for a mail without a reward would
        // otherwise keep the handler, and repeated fills would add it again.
        RemoveBtnListener();
        mailTitleText.Text = mail.title;
        mailDetailText.Text = mail.details;
        remainText.SetVisible(mail.dueDateTime != 0);
        remainTimeText.SetVisible(mail.dueDateTime != 0);
        if (mail.dueDateTime != 0)
        {
            // Only the first fill finds the placeholder; later ones leave the text as it is.
            remainText.Text = remainText.Text.Replace("{0}", "");
            remainTimeText.Text = CorvelUtil.GetRemainTimeAndDays(mail.dueDateTime);
        }

        rewardImageParent.SetActive(mail.rewards is not null);
        getRewardsBtn.SetVisible(mail.rewards is not null);
        if (mail.rewards is not { } reward)
            return;
        // A paid or expired reward stays visible, but its button cannot be pressed.
        getRewardsBtn.Interactable = mail.IsPossibleToGetThisRewards();
        getRewardsBtn.Clicked.Add(OnClickToGetReward);
        Rewards.TryShow(rewardImage, rewardAmountText, reward.rewardsType, reward.amount, reward.itemID);
    }

    public void RemoveBtnListener() => getRewardsBtn.Clicked.Remove(OnClickToGetReward);

    public void OnClickToGetReward()
    {
        if (_data is null)
            return;
        _data.Claim();
        SetData(_data, _UIMailComp);
        _UIMailComp?.Recount();
    }
}
