/*
 * Loads the achievements on enabling, unless isFirstTime is set, and keeps the list, the claim-all
 * button, the announced count and the loading cover in step with them. Progress and paid-mark
 * events, heard while the panel is enabled, update the entries, refill the cells and recount.
 * Until LoadAchievements has run, achievements is null and a recount only logs and lifts the
 * cover.
 */
namespace Script.UI.Achievement;

/// <summary>The hub's panel of achievements.</summary>
public sealed class UIAchievement : UIBlurEffectStarter
{
    public AchievementListView achievementListView = null!;
    public Button getAllRewardsBtn = null!;

    /// <summary>Covers the panel while a claim runs.</summary>
    public FadeGroup onLoadingPanel = null!;

    private bool hasUnpaidRewards;
    private List<SimpleAchievement>? achievements;

    public void LoadAchievements()
    {
        AchievementBook.Load();
        achievementListView.SetDatas(achievements = AchievementBook.All);
        UpdateAchievementsRewardsCount();
    }

    public void UpdateChapterProgress(List<SimpleAchievement> list)
    {
        AchievementBook.UpdateProgress(list);
        UpdateAchievementsRewardsCount();
    }

    public void UpdateAchievementsRewardsCount()
    {
        if (achievements is null)
            Log.Info("==== Achievements From Server is not loaded yet");
        else
        {
            getAllRewardsBtn.Interactable = hasUnpaidRewards = AchievementBook.ClaimableCount > 0;
            AchievementBook.AnnounceCount();
        }
        onLoadingPanel.SetShown(false);
    }

    public void OnClickGetAllRewards()
    {
        if (!hasUnpaidRewards)
            return;
        // Goes off before paying and comes back only through a recount that still finds something
        // claimable.
        getAllRewardsBtn.Interactable = false;
        onLoadingPanel.SetShown(true);
        achievements?.ForEach(achievement => AchievementBook.Pay(achievement, achievement.GetAvailableRewards()));
        AchievementBook.FinishPaying();
        onLoadingPanel.SetShown(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (isFirstTime)
            return;
        LoadAchievements();
        getAllRewardsBtn.Clicked.Add(OnClickGetAllRewards);
        WhileEnabled(EventBus.Listen(GameEvents.OnUpdateChapterProgress, OnUpdateChapterProgress));
        WhileEnabled(EventBus.Listen(GameEvents.OnPaidStatusChanged, OnPaidStatusChanged));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Undoes the Add made on enabling; the two event listeners need nothing here because
        // WhileEnabled holds them.
        getAllRewardsBtn.Clicked.Remove(OnClickGetAllRewards);
    }

    private void OnUpdateChapterProgress()
    {
        // GetDatas returns the same list that LoadAchievements set, so the recount and the
        // reloaded cells rest on the same entries.
        UpdateChapterProgress(achievementListView.GetDatas());
        achievementListView.Reload();
    }

    private void OnPaidStatusChanged()
    {
        achievementListView.UpdatePaidState(PaidAchievements.Instance.paidChecks);
        UpdateAchievementsRewardsCount();
    }
}
