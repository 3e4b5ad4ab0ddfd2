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

    private SimpleAchievement? _data;

    public void SetData(SimpleAchievement achievement)
    {
        _data = achievement;
        RemoveBtnListener();
        var next = achievement.GetNextRewards()?.FirstOrDefault();
        var isEarned = achievement.HasAvailableRewards() || achievement.currentProgress == achievement.goal;

        cellBG.Colour = achievement.IsClear() ? BGColorClear : BGColorNotClear;
        iconComplete.SetVisible(isEarned);
        iconNotComplete.SetVisible(!isEarned);
        achievementTitle.Text = TitleOf(achievement, next);
        ShowProgress(achievement);
        ShowReward(achievement, next);
    }

    public void RemoveBtnListener() => getRewardsBtn.Clicked.Remove(OnClickToGetReward);

    public void OnClickToGetReward()
    {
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
        var sector = $"{achievement.ChapterIndex + 1} - {achievement.SectorIndex + 1}";
        return $"{string.Format(title, sector)}, {string.Format(detail, next?.goalProgress ?? achievement.goal)}";
    }

    private void ShowProgress(SimpleAchievement achievement)
    {
        var (progress, goal) = (achievement.currentProgress, achievement.goal);
        missionProgressSlider.SetVisible(goal >= 2);
        achievementProgressText.Text = goal >= 2 ? $"<color=#FEFF00>{progress}</color> / {goal}" : "";
        missionProgressSlider.Max = goal;
        missionProgressSlider.Value = progress;
        missionProgressSlider.FillImage.Colour = progress == goal ? sliderCompleteColor : sliderNotCompleteColor;
    }

    private void ShowReward(SimpleAchievement achievement, AchievementReward? next)
    {
        if (next?.GetResourceTypeEnum() is not { } type)
        {
            ShowRewardParts(reward: false, button: false, complete: next is null);
            return;
        }
        if (!Rewards.TryShow(rewardIcon, rewardAmountText, type, next.amount, next.itemID))
            return;

        var canClaim = achievement.HasAvailableRewards();
        var isDone = !canClaim && achievement.currentProgress >= achievement.goal;
        ShowRewardParts(reward: true, button: !isDone, complete: isDone);
        getBtnText.Colour = canClaim ? getBtnColorOn : getBtnColorOff;
        getRewardsBtn.Interactable = canClaim;
        if (canClaim)
            getRewardsBtn.Clicked.Add(OnClickToGetReward);
    }

    private void ShowRewardParts(bool reward, bool button, bool complete)
    {
        rewardIcon.SetVisible(reward);
        rewardAmountText.SetVisible(reward);
        getRewardsBtn.SetVisible(button);
        completeGO.SetActive(complete);
    }
}
