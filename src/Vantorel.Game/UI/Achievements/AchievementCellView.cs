/*
 * Displays one achievement and lets the player claim its next tier. SetData redraws the whole
 * cell, from the title and progress to the first reward and the smaller icons for the others. A
 * click pays through AchievementBook, redraws the cell with whatever comes next, and then has the
 * payment saved and announced. The click handler is attached only while something can be claimed.
 */
namespace Script.UI.Achievement;

/// <summary>One achievement with its progress and its next reward, on the panel or on a run's result.</summary>
public sealed class AchievementCellView : ListCell
{
    public Colour BGColorClear;
    public Colour BGColorNotClear;
    public Colour sliderCompleteColor;
    public Colour sliderNotCompleteColor;
    public Colour getBtnColorOn;
    public Colour getBtnColorOff;
    public ImageBox cellBG = null!;
    public ImageBox iconComplete = null!;
    public ImageBox iconNotComplete = null!;
    public ImageBox rewardIcon = null!;
    public Label achievementTitle = null!;
    public Label achievementProgressText = null!;
    public Label rewardAmountText = null!;
    public Label getBtnText = null!;
    public Slider missionProgressSlider = null!;
    public Button getRewardsBtn = null!;
    public SceneObject completeGO = null!;

    /// <summary>The rest of what a claim pays, after the first reward, one small icon and amount each.</summary>
    public ImageBox[] moreRewardIcons = [];
    public Label[] moreRewardAmounts = [];
    public SceneObject[] moreRewardSlots = [];
    public SceneObject? moreRewardsGO;

    private SimpleAchievement? _data;

    public void SetData(SimpleAchievement achievement)
    {
        _data = achievement;
        // A cell can be given data repeatedly, so the handler comes off first; ShowReward adds it
        // back if there is something to claim. Otherwise handlers would pile up or outlast their
        // claim.
        RemoveBtnListener();
        var tier = achievement.GetNextRewards();
        var next = tier?.FirstOrDefault();
        // The second test keeps the completed icon once the last reward is paid and progress
        // stands at the goal.
        var isEarned = achievement.HasAvailableRewards() || achievement.currentProgress == achievement.goal;

        cellBG.Colour = achievement.IsClear() ? BGColorClear : BGColorNotClear;
        iconComplete.SetVisible(isEarned);
        iconNotComplete.SetVisible(!isEarned);
        achievementTitle.Text = TitleOf(achievement, next);
        ShowProgress(achievement);
        // The argument is evaluated first, so the main reward is drawn before the smaller ones and
        // decides whether they appear.
        ShowMoreRewards(achievement, tier, shown: ShowReward(achievement, next));
    }

    public void RemoveBtnListener() => getRewardsBtn.Clicked.Remove(OnClickToGetReward);

    public void OnClickToGetReward()
    {
        // Detached before paying, so another click cannot claim while this one is at work. SetData
        // attaches it again if a further tier is already earned.
        RemoveBtnListener();
        if (_data is not { } achievement || achievement.GetNextRewards() is not { } tier)
            return;
        AchievementBook.Pay(achievement, tier);
        SetData(achievement);
        AchievementBook.FinishPaying();
    }

    private static string TitleOf(SimpleAchievement achievement, AchievementReward? next)
    {
        var (title, detail) = (achievement.GetLocalizedTitle(), achievement.GetLocalizedDetail());
        if (!achievement.IsSectorClearAchievement())
            return detail == "" ? title : $"{title} - {detail}";
        // The indices are zero-based and the title is not: "SectorComplete2_3" has indices 1 and 2
        // and reads "2 - 3". The detail text takes the next reward's threshold, or the overall
        // goal when no reward is left.
        var sector = $"{achievement.ChapterIndex + 1} - {achievement.SectorIndex + 1}";
        return $"{string.Format(title, sector)}, {string.Format(detail, next?.goalProgress ?? achievement.goal)}";
    }

    private void ShowProgress(SimpleAchievement achievement)
    {
        var (progress, goal) = (achievement.currentProgress, achievement.goal);
        // A goal of one step has no progress worth drawing, so both slider and figures disappear.
        missionProgressSlider.SetVisible(goal >= 2);
        achievementProgressText.Text = goal >= 2 ? $"<color=#FEFF00>{progress}</color> / {goal}" : "";
        missionProgressSlider.Max = goal;
        missionProgressSlider.Value = progress;
        missionProgressSlider.FillImage.Colour = progress == goal ? sliderCompleteColor : sliderNotCompleteColor;
    }

    /// <summary>False when the reward area shows no reward.</summary>
    private bool ShowReward(SimpleAchievement achievement, AchievementReward? next)
    {
        // No next reward at all counts as complete; a reward without a known resource type shows
        // neither reward, button nor completion mark.
        if (next?.GetResourceTypeEnum() is not { } type)
        {
            ShowRewardParts(reward: false, button: false, complete: next is null);
            return false;
        }
        if (!Rewards.TryShow(rewardIcon, rewardAmountText, type, next.amount, next.itemID))
            return false;

        var canClaim = achievement.HasAvailableRewards();
        // Done means the goal is reached and nothing is left to claim. Short of that the button
        // stays visible, but it is dimmed and inactive until a reward is earned.
        var isDone = !canClaim && achievement.currentProgress >= achievement.goal;
        ShowRewardParts(reward: true, button: !isDone, complete: isDone);
        getBtnText.Colour = canClaim ? getBtnColorOn : getBtnColorOff;
        getRewardsBtn.Interactable = canClaim;
        if (canClaim)
            getRewardsBtn.Clicked.Add(OnClickToGetReward);
        return true;
    }

    // A claim here pays the whole tier, and "Claim all" every earned tier: the cell shows all of it beforehand.
    private void ShowMoreRewards(SimpleAchievement achievement, List<AchievementReward>? tier, bool shown)
    {
        // The tier's first reward already has the large icon, so it is skipped. With a tier of A
        // and B, and A, B and C earned, the small icons show B and C; Except keeps A and B from
        // appearing a second time.
        var more =
            shown && tier is not null
                ? tier.Skip(1).Concat((achievement.GetAvailableRewards() ?? []).Except(tier))
                : [];
        var slot = 0;
        foreach (var reward in more)
        {
            // Rewards beyond the last slot are not shown. The slot number advances only after a
            // successful TryShow, so an undrawable reward leaves no gap. The amounts array must be
            // at least as long as the icons array.
            if (slot == moreRewardIcons.Length)
                break;
            if (
                reward.GetResourceTypeEnum() is { } type
                && Rewards.TryShow(moreRewardIcons[slot], moreRewardAmounts[slot], type, reward.amount, reward.itemID)
            )
                slot++;
        }
        moreRewardsGO?.SetActive(slot > 0);
        // Slots left over from an earlier achievement are switched off here, as cells are redrawn
        // in place.
        for (var i = 0; i < moreRewardSlots.Length; i++)
            moreRewardSlots[i].SetActive(i < slot);
    }

    private void ShowRewardParts(bool reward, bool button, bool complete)
    {
        rewardIcon.SetVisible(reward);
        rewardAmountText.SetVisible(reward);
        getRewardsBtn.SetVisible(button);
        completeGO.SetActive(complete);
    }
}
