/*
 * Shows, after a result, how many players were beaten and how far the section's mission has come.
 * ResultSequence sets WasCleared before the screen opens, and OnEnabled then finds the mission,
 * raises its progress, draws it and starts the percentage animation. The found mission stays in
 * simpleAchievement, so an AchievementCountUpdate event can redraw the cell later.
 */
using Script.Models;
using Script.UI.Achievement;

namespace Vantorel.Game.UI.Results;

/// <summary>Follows a result: the share of players beaten on this section, and the section's mission.</summary>
public sealed class UIPercentageAndMission : UIBlurEffectStarter
{
    private const float RoundedBelow = 90;
    private const string ComingSoon = "\n<size=60>Coming soon: Global ranking and rewards</size>\n";

    public required Label percentageText;
    public required Label missionText;
    public required AchievementCellView achievementCell;

    /// <summary>
    /// The mission found at the last opening, or null when the section has none; ShowMission then
    /// draws nothing.
    /// </summary>
    private SimpleAchievement? simpleAchievement;

    /// <summary>Reaching the last stage is not clearing it, so a lost run stays short of the mission's goal.</summary>
    public bool WasCleared { get; set; }

    protected override void OnCreated() =>
        EventBus.Listen(GameEvents.AchievementCountUpdate, _ => ShowMission()).TiedTo(Owner);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (isFirstTime)
            return;
        var run = RunningGameData.Instance;
        FindMission(
            run.currentPlayingChapterIndexForUI,
            run.currentPlayingSectorIndexForUI,
            run.currentPlayingLevelIndexForUI
        );
        ShowMission();
        ShowPercentage(run.currentPlayingChapterIndexForUI, run.currentPlayingSectorIndexForUI);
    }

    /// <summary>
    /// From 90 up, one decimal is kept and cut, never rounded up: 93.47 gives 93.4 and 99.97 gives
    /// 99.9. Below that a random draw picks the whole number above or below, so 42.3 becomes 43 or
    /// 42.
    /// </summary>
    private static float Rounded(float percentage) =>
        percentage >= RoundedBelow ? MathF.Floor(percentage * 10) / 10
        : Rng.Range(0, 2) == 0 ? MathF.Ceiling(percentage)
        : MathF.Floor(percentage);

    private void FindMission(int chapter, int sector, int stageReached)
    {
        // The run counts sectors from 1 and missions count them from 0, so sector 3 matches a
        // SectorIndex of 2.
        simpleAchievement = UserDataManager.Instance.achievements?.FirstOrDefault(mission =>
            mission.ChapterIndex == chapter && mission.SectorIndex + 1 == sector
        );
        missionText.SetVisible(simpleAchievement != null);
        achievementCell.Owner.SetActive(simpleAchievement != null);
        // Progress never drops, because the larger value wins. With a goal of 20, a run lost on
        // stage 20 counts as 19 and a cleared one as 20.
        if (simpleAchievement is { } found)
            found.currentProgress = Math.Max(
                found.currentProgress,
                WasCleared ? stageReached : Math.Min(stageReached, found.goal - 1)
            );
        else
            Log.Info($"There is no mission for section {sector} of chapter {chapter}");
    }

    private void ShowMission()
    {
        if (simpleAchievement != null)
            achievementCell.SetData(simpleAchievement);
    }

    private void ShowPercentage(int chapter, int sector)
    {
        var table = ConfigureGameData.Instance.totalUserChapterClearData;
        // Chapter indices start at 0, so index 1 reads the table of chapter 2. Index 0 and any
        // index not listed read the first chapter's table.
        var percentages = chapter switch
        {
            1 => table.clearUserPercentageOfCh2,
            2 => table.clearUserPercentageOfCh3,
            3 => table.clearUserPercentageOfCh4,
            4 => table.clearUserPercentageOfCh5,
            _ => table.clearUserPercentageOfCh1,
        };
        // Sectors run from 1 to the length of the list. Anything outside would index past the list
        // below, so it gets the placeholder text and no animation.
        if (sector < 1 || sector > percentages.Count)
        {
            Log.Error($"There is no clear percentage for section {sector} of chapter {chapter}");
            percentageText.Text = ComingSoon;
            return;
        }
        StartRoutine(
            CorvelUtil.TextAnimationOfPercentageIncreasing(
                percentageText,
                LocalizedTerms.UI.YouBeatPercentage,
                0,
                Rounded(percentages[sector - 1]),
                1,
                Colour.White,
                valueColour: CountUp.GainColour
            )
        );
    }
}
