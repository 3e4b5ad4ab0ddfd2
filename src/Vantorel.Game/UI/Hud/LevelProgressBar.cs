/*
 * Each progress event redraws the slider, the text and both boss icons from the level index and
 * the chapter. Boss positions come from the chapter's levels in a sub-section and from even
 * intervals in an ordinary run, while a tutorial has none. Once the middle bosses are behind, the
 * final icon replaces theirs.
 */
namespace Vantorel.Game.UI.Hud;

/// <summary>How far the run has come, and where the next boss waits.</summary>
public sealed class LevelProgressBar : Behaviour
{
    private const int MiddleBossCount = 3;

    public required Slider progressSlider;
    public required Widget middleBossIcon;
    public required Widget finalBossIcon;
    public required Label levelText;
    public float maxPosXOfIcon = 640;

    protected override void OnCreated() =>
        EventBus.Listen(GameEvents.OnLevelProgressChanged, OnLevelProgressChanged).TiedTo(Owner);

    private static void Move(Widget icon, float x) =>
        icon.Owner.LocalPosition = icon.Owner.LocalPosition with { X = x };

    private void OnLevelProgressChanged(int index, Chapter chapter)
    {
        var count = chapter.levels.Count;
        progressSlider.Max = count - 1;
        progressSlider.Value = index;
        levelText.Text = $"{index + 1}/{count}";

        var isTutorial = UserDataManager.Instance.isTutorial;
        var isSubSection = !isTutorial && RunningGameData.Instance.isPlayingSubSection;
        var interval = UserDataManager.Instance.BossLevelInterval;
        // With an interval of 5 an ordinary run has bosses at indexes 4, 9 and 14, and the final
        // icon takes over from index 15.
        List<int> bosses =
            isTutorial ? []
            : isSubSection ? [.. chapter.levels.Where(level => level.HasBoss()).Select(level => level.index)]
            : [.. Enumerable.Range(1, MiddleBossCount).Select(boss => boss * interval - 1)];
        var nearsTheEnd = isTutorial || (!isSubSection && index >= MiddleBossCount * interval);

        middleBossIcon.SetVisible(bosses.Count > 0 && !nearsTheEnd);
        finalBossIcon.SetVisible(nearsTheEnd);
        if (nearsTheEnd)
            Move(finalBossIcon, maxPosXOfIcon);
        // Takes the first boss at or after the current level. Among 21 levels, one at index 9
        // stands at 640 / 20 * 9 = 288; Max keeps a chapter of one level from dividing by zero.
        if (bosses.FindIndex(boss => boss >= index) is >= 0 and var next)
            Move(middleBossIcon, maxPosXOfIcon / Math.Max(1, count - 1) * bosses[next]);
    }
}
