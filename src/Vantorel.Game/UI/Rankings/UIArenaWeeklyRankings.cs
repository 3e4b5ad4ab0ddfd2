/*
 * Fills the weekly ranking panel each time it is enabled, and keeps a countdown to the next reset
 * running on it. While isFirstTime is set, OnEnabled stops after setting the blur picture;
 * OnDisabled clears that flag, so the later openings do the full work. GetRankList puts an empty
 * list in place and shows clearPanel, and the reward tiers come from the arena balance
 * configuration. A nickname change goes through a popup whose callback, OnAccountChanged, updates
 * the player's own row.
 */
using R3;
using Script.UI.RankList;

namespace Vantorel.Game.UI;

/// <summary>The arena's weekly ranking with its reward tiers. The game has no source of entries, so the list stays covered.</summary>
public sealed class UIArenaWeeklyRankings : UIBlurEffectStarter
{
    /// <summary>
    /// Is added to AccountInfo.timestamp, so it must stay in the same unit as that value.
    /// </summary>
    private const long NameChangeCoolDown = 36_000_000;

    public FadeGroup clearPanel = null!;
    public Label resetRemainTime = null!;
    public Label rewardsTierDescription = null!;
    public Label rewardsDescription = null!;
    public UIArenaRankListView listView = null!;
    public ScoreCellView myRecordView = null!;
    public Button setNicknameBtn = null!;
    public List<LeaderBoardsScore> top100Scores = [];
    public LeaderBoardsScore? myRecord;

    /// <summary>Counts down to the next Monday, 00:00 UTC.</summary>
    public string GetResetRemainTime()
    {
        var now = Clock.UtcNow;
        // DayOfWeek counts from Sunday as 0, and this shift makes Monday 0 and Sunday 6. A
        // Wednesday, 3, becomes (3 + 6) % 7 = 2.
        var daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        // On Wednesday at 18:00 this adds 5 days to Wednesday's midnight and leaves 4 days and 6
        // hours. On a Monday it adds a full 7 days, so the result is above zero all week.
        var left = now.Date.AddDays(7 - daysSinceMonday) - now;
        return string.Format(LocalizedTerms.UI.Time_Remaining, $"{left.Days} Days {CorvelUtil.ClockText(left)}");
    }

    public void GetRankList()
    {
        top100Scores = [];
        clearPanel.SetShown(true);
    }

    public void SetUIBlurImage() => FindBlurImage()?.Picture = ScriptableObjectsResourceManager.Instance.blurArenaShop;

    public void OnClickChangeNickname()
    {
        var changedAt = PersistentGameData.Instance.AccountInfo.timestamp;
        // A timestamp of 0 skips the waiting time and opens the account popup at once.
        if (changedAt != 0 && !CorvelUtil.IsTimeOver(changedAt + NameChangeCoolDown))
            MyPopupHelper.ShowJustAlertPopup(
                string.Format(
                    LocalizedTerms.UI.AvailableAfter,
                    CorvelUtil.GetLocalDateTime(changedAt + NameChangeCoolDown)
                )
            );
        else
            MyPopupHelper.ShowAccountInfoPopup(OnAccountChanged);
    }

    // This panel neither starts the camera's blur nor stops it, so neither hook calls the base.
    protected override void OnEnabled()
    {
        SetUIBlurImage();
        if (isFirstTime)
            return;
        setNicknameBtn.Clicked.Add(OnClickChangeNickname);
        resetRemainTime.Text = GetResetRemainTime();
        // The label was already set once above, so it does not depend on the stream's first tick.
        WhileEnabled(Streams.Every(1, realTime: true).Subscribe(_ => resetRemainTime.Text = GetResetRemainTime()));
        GetRankList();
        if (myRecord is null)
            myRecordView.SetNoRecord();

        var tiers = ConfigureGameData.Instance.arenaBalanceConfigure.WeeklyRewards;
        rewardsTierDescription.Text = "1~12 Wave\n13~24 Wave\n25~36 Wave\n37~48 Wave\n49~60 Wave";
        // The order of the five tiers must match the five lines of wave ranges above, because the
        // two labels are read side by side.
        rewardsDescription.Text = string.Join(
            '\n',
            new[] { tiers.until12, tiers.until24, tiers.until36, tiers.until48, tiers.until60 }.Select(LineOf)
        );
    }

    protected override void OnDisabled()
    {
        isFirstTime = false;
        setNicknameBtn.Clicked.Remove(OnClickChangeNickname);
    }

    /// <summary>
    /// Joins a tier's rewards into one line, each as an icon named by the lower-case reward type
    /// and then its amount. An empty list gives an empty line, which keeps the tiers below it on
    /// their rows.
    /// </summary>
    private static string LineOf(List<MailReward> rewards) =>
        string.Join(
            ", ",
            rewards.Select(reward =>
                $"<sprite name=\"{reward.rewardsType.ToString().ToLowerInvariant()}\"> {reward.amount}"
            )
        );

    private void OnAccountChanged(string name, string country)
    {
        // Without a record the row shows its no-record state, and there is no name on it to
        // change.
        if (myRecord is not null)
            myRecordView.ChangeMyAccountInfo(name, country);
        Log.Info("Change complete : Account info!");
        SdkManager.instance?.ShowToast(Terms.Get("Account/Saved"));
    }
}
