/*
 * Builds the achievements screen and a cell that other screens can use. The list makes its rows
 * from cellTemplate and AddCell makes a single one outside it; both go through Design, so a change
 * there shows in both places. Design creates the widgets and sets them, with the colours for
 * either state, on an AchievementCellView, while UIAchievement receives the list, the claim button
 * and the busy cover.
 */
namespace Vantorel.Content.Views.Panels;

/// <summary>The list of achievements, and the cell that the result screen borrows.</summary>
public static class AchievementsPanel
{
    /// <summary>A tier holds four rewards at most, the first of them shown large.</summary>
    private const int MoreRewards = 3;

    private static readonly Template cellTemplate = Ui.Template<ImageBox>("Achievement", row => Design(row));

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Achievements").ShownOn(UiMessages.OpenAchievements);
        var body = view.Sheet("Achievement/Title").Pad(24, 90, 24, 40);
        var list = body.Well().Grow().Pad(0, 4).List().Grow().Pad(16, 14);
        // The busy cover is made last and fills the view; it blocks the pointer, so that what lies
        // beneath cannot be pressed while it is up.
        view.Owner.Add(
            new UIAchievement
            {
                achievementListView = list.Owner.Add(
                    new AchievementListView { scroller = list, cellViewPrefab = cellTemplate }
                ),
                getAllRewardsBtn = body.Button("Claim all", "Achievement/Claim All", Theme.Green)
                    .Width(480)
                    .OnClick(() => InterfaceSounds.Reward.Play()),
                onLoadingPanel = view.Plate("Busy", Theme.Scrim, 0)
                    .Bleed()
                    .With(cover => cover.BlocksPointer = true)
                    .Group(),
            }
        );
    }

    /// <summary>A cell outside the list; it wants to be about 900 wide.</summary>
    public static AchievementCellView AddCell(Widget parent) =>
        Design(parent.Child("Achievement", new ImageBox()).Height(AchievementListView.CellHeight));

    private static AchievementCellView Design(ImageBox row)
    {
        var cup = row.AsListRow().Box("Cup").Size(92);
        var middle = row.Column(gap: 6).Grow();
        var title = middle.Label("Title").Font(34).Left().OneLine();
        var line = middle.Row("Progress line", 12).FillWidth();
        var bar = line.Bar("Progress", height: 42).Grow();
        // The rest of a tier beside its bar, so that the title keeps its room.
        var more = line.Row("More rewards", 10);
        // Range(2, 3) gives 2, 3 and 4, because reward 1 is the large one made below. ToArray
        // matters: the query creates widgets as it runs, and the three Selects over it at the end
        // would each create a fresh set if it stayed lazy.
        var moreRewards = Enumerable
            .Range(2, MoreRewards)
            .Select(number => more.Row($"Reward {number}", 2))
            .Select(slot =>
                (Slot: slot.Owner, Icon: slot.Image("Icon", size: 40), Amount: slot.Label("Amount").Font(28).OneLine())
            )
            .ToArray();
        var reward = row.Reward();
        // The claim button and the tick share this box, whose 170 by 92 is the size that
        // ClaimButton gives itself.
        var end = row.Box("End").Size(170, 92);
        var claim = end.ClaimButton();
        // The two cups share one box and one glyph; the one not yet won is told apart by its dark
        // tint.
        return row.Owner.Add(
            new AchievementCellView
            {
                BGColorClear = Theme.Panel,
                BGColorNotClear = Theme.Card,
                sliderCompleteColor = Theme.Green,
                sliderNotCompleteColor = Theme.Orange,
                getBtnColorOn = Theme.Text,
                getBtnColorOff = Theme.Muted,
                cellBG = row,
                iconComplete = cup.Image("Won", Glyphs.Trophy, 92),
                iconNotComplete = cup.Image("Not yet", Glyphs.Trophy, 92).Tint(Colour.Black.WithAlpha(0.35f)),
                rewardIcon = reward.Icon,
                rewardAmountText = reward.Amount,
                achievementTitle = title,
                achievementProgressText = bar.Label("Count").Font(28),
                missionProgressSlider = bar,
                getRewardsBtn = claim,
                getBtnText = claim.Label,
                completeGO = end.Image("Done", Glyphs.Tick, 84).Owner,
                moreRewardsGO = more.Owner,
                moreRewardIcons = [.. moreRewards.Select(slot => slot.Icon)],
                moreRewardAmounts = [.. moreRewards.Select(slot => slot.Amount)],
                moreRewardSlots = [.. moreRewards.Select(slot => slot.Slot)],
            }
        );
    }
}
