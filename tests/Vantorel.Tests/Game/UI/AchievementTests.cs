/*
 * Tests how achievement rewards become due, are shown, get paid and stay paid. The first three
 * tests build a single cell around an invented achievement with a goal of 20 and call it directly,
 * without starting the hub. The others play through the hub and the result screen, where a claim
 * has to survive a killed game, a second run or being passed over. PaidAchievements records what
 * was paid and Player holds the credit, so the tests compare the two.
 */
namespace Vantorel.Tests.Game.UI;

public sealed class AchievementTests : GameTest
{
    /// <summary>
    /// The tiers are given out of order, as 10, 5, 5 and 20. At progress 12 the first claim pays
    /// both rewards of tier 5, 1 + 10 = 11, the second adds 100 for 111, and a third adds nothing.
    /// At 20 a single claim pays all 1111.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(12, 1, 11)]
    [InlineData(12, 3, 111)]
    [InlineData(20, 1, 1111)]
    [InlineData(20, 2, 1111)]
    public void Each_claim_pays_the_lowest_earned_tier_or_everything_at_the_goal_and_nothing_twice(
        int progress,
        int claims,
        int coins
    )
    {
        var cell = Cell(progress, Coins(10, 100), Coins(5, 1), Coins(5, 10), Coins(20, 1000));
        Assert.Equal(claims > 0, cell.getRewardsBtn.Interactable);
        Player.Coin = 0;

        // A row that expects no claim still clicks once, which proves that the click itself pays
        // nothing below the first tier.
        for (var i = 0; i < Math.Max(claims, 1); i++)
            cell.OnClickToGetReward();

        Assert.Equal(coins, Player.Coin);
        // Each amount is a power of ten, so every reward paid leaves one digit 1 in the total: 111
        // coins mean three paid records.
        Assert.Equal($"{coins}".Count('1'), PaidAchievements.Instance.paidChecks.Count);
        Assert.Equal(progress == 20, cell.completeGO.IsActive);
        Assert.Equal($"<color=#FEFF00>{progress}</color> / 20", cell.achievementProgressText.Text);
    }

    [Theory]
    [InlineData(4, "coin+1")]
    [InlineData(12, "coin+1 clone+3 key+2")]
    [InlineData(20, "coin+1 clone+3 key+2 gem+15")]
    public void A_cell_shows_every_reward_that_its_claim_or_claim_all_gives(int progress, string shown)
    {
        var achievement = Achievement(
            progress,
            Reward(5, "coin", 1),
            Reward(10, "clone", 3),
            Reward(10, "key", 2),
            Reward(20, "gem", 15)
        );
        var cell = CellOf(achievement);
        var registry = ScriptableObjectsResourceManager.Instance;
        // Turns the visible icons and amounts back into text such as "coin+1 clone+3". A picture
        // is traced to its resource by its sprite, and Single throws if no resource or more than
        // one uses it. Inactive icons are dropped, so a leftover from a hidden slot does not
        // count.
        string Shown() =>
            string.Join(
                ' ',
                new[] { (cell.rewardIcon, cell.rewardAmountText) }
                    .Concat(cell.moreRewardIcons.Zip(cell.moreRewardAmounts))
                    .Where(reward => reward.Item1.Owner.IsActive)
                    .Select(reward =>
                        registry
                            .resourceSO.Single(resource => resource.spriteImageForUI == reward.Item1.Picture)
                            .iconImageTMPTag + reward.Item2.Text
                    )
            );
        Assert.Equal(shown, Shown());

        // The ledger is read before and after the payment and subtracted, so the starting balances
        // do not matter. Its order of coin, clone, key and gem must match the order of the tags
        // below.
        var before = Ledger();
        AchievementBook.Pay(achievement, achievement.GetAvailableRewards());
        var paid = Ledger().Zip(before, (now, then) => now - then).ToArray();
        // Below the first tier the cell shows what is to come, and nothing is paid yet.
        int[] expected =
            progress < 5
                ? [0, 0, 0, 0]
                : [.. new[] { "coin", "clone", "key", "gem" }.Select(tag => Amount(shown, tag))];
        Assert.Equal(expected, paid);

        static int[] Ledger() => [Player.Coin, Player.CurrentCloneCount, Player.Key, Player.Gem];
        // Skips the tag and its plus sign before parsing: "clone+3" with a tag of five letters is
        // cut at index 6 and gives 3. A tag that is not shown sums to 0.
        static int Amount(string shown, string tag) =>
            shown
                .Split(' ')
                .Where(entry => entry.StartsWith(tag + "+"))
                .Sum(entry => int.Parse(entry[(tag.Length + 1)..]));
    }

    [Fact]
    public void Power_stones_and_unknown_rewards_are_marked_paid_without_a_credit()
    {
        var cell = Cell(
            20,
            new()
            {
                goalProgress = 5,
                resourceType = "gold",
                amount = 9,
            },
            new()
            {
                goalProgress = 5,
                resourceType = "powerstone",
                amount = 9,
            }
        );
        // The button is hidden even though both rewards lie below the progress, so the claim is
        // called on the cell directly.
        Assert.False(cell.getRewardsBtn.Owner.IsActive);
        // The whole player record is compared as text, so a credit to any field that is written
        // would show up, not just coins.
        var before = RecordJson.Write(Player);

        cell.OnClickToGetReward();

        Assert.Equal(2, PaidAchievements.Instance.paidChecks.Count);
        Assert.Equal(before, RecordJson.Write(Player));
    }

    [Fact]
    public void The_hub_knows_the_progress_and_what_is_claimed_stays_claimed_after_a_crash()
    {
        // The progress is written and saved while the hub is being prepared, so the book has to
        // work its numbers out from chapter data.
        Play.StartInHub(() =>
        {
            ChapterProgressData.Instance.UpdateChapterSectionClearData(0, 1);
            ChapterProgressData.Instance.UpdateChapterProgress(2, 9);
            ChapterProgressData.Instance.Save();
        });
        var progress = AchievementBook.All.ToDictionary(
            achievement => achievement.achievementUniqueKey,
            achievement => achievement.currentProgress
        );
        Assert.Equal(
            [11, 0, 1, 10],
            new[] { "1_2", "1_3", "2_7", "3_7" }.Select(key => progress["SectorComplete" + key])
        );
        Assert.Equal(35, UserDataManager.Instance.achievements?.Count);
        Assert.True(Scene.Find<AchievementCountUpdater>()?.alertIcon.IsActive);
        // The coins due are added up before the first click, because a claim changes both the
        // balance and the list of available rewards. GetAvailableRewards may give null, which
        // counts as nothing due.
        var due = AchievementBook
            .All.SelectMany(achievement => achievement.GetAvailableRewards() ?? [])
            .Where(reward => reward.resourceType == "COIN")
            .Sum(reward => reward.amount);
        var expected = Player.Coin + due;

        Play.Click("Achievements");
        // One claim by its own button followed by Claim all must together pay the sum once,
        // without paying the first cell again.
        Play.Click("Cell 0/Claim");
        Play.Click("Claim all");
        Play.Click("Close");
        Assert.Equal(expected, Player.Coin);
        Assert.False(Scene.Find<AchievementCountUpdater>()?.alertIcon.IsActive);

        // The game is killed with no explicit save in the test, so the claims must already be
        // stored by now.
        Play.Reopen(killed: true);
        Play.Click("Achievements");
        Assert.Equal(expected, Player.Coin);
        Assert.DoesNotContain(Session.ButtonNames(), name => name.StartsWith("Claim"));
    }

    [Fact]
    public void A_tier_claimed_on_the_result_screen_is_not_offered_after_the_next_run()
    {
        Play.StartInHub();
        FallAtStageFour();
        var coins = Player.Coin;
        Play.Click("Mission/Claim");
        Assert.Equal(coins + AchievementBook.All[0].rewards[0].amount, Player.Coin);
        Play.Click("Mission/Continue");
        Play.Wait(4);

        // The second run ends at the same stage, so it reaches no tier beyond the one already
        // claimed.
        FallAtStageFour();
        Assert.True(Session.Shows("4 / 6"));
        Assert.Null(Session.FindButton("Mission/Claim"));
    }

    [Fact]
    public void A_tier_passed_by_with_continue_stays_unpaid_and_is_offered_again_after_the_next_fall()
    {
        Play.StartInHub();
        FallAtStageFour();
        Assert.NotNull(Session.FindButton("Mission/Claim"));
        // Leaves the result screen by the keyboard without claiming.
        Play.Press(Key.E);
        Play.Wait(4);
        Assert.Empty(PaidAchievements.Instance.paidChecks);
        Play.Click("Achievements");
        // The panel still stands at 0 although the run reached stage four, and no record of
        // payment exists. The next fall can therefore offer the same tier again.
        Assert.True(Session.Shows("0 / 6"));
        Play.Press(Key.Escape);

        FallAtStageFour();
        var coins = Player.Coin;
        Play.Click("Mission/Claim");
        Assert.Equal(coins + AchievementBook.All[0].rewards[0].amount, Player.Coin);
    }

    /// <summary>
    /// Must start from the hub, and ends on the mission result with its buttons ready. Stages count
    /// from 0, so passing until 3 puts the hero in the fourth, which the screen shows as "4 / 6".
    /// The patience covers the time before Continue appears.
    /// </summary>
    private void FallAtStageFour()
    {
        Hand.EnterSection(0);
        Hand.PassStagesUntil(3);
        StageHand.KillHero();
        Play.Click("Continue", patience: 15);
        Play.Wait(1.5f);
    }

    private static AchievementReward Reward(int at, string type, int amount) =>
        new()
        {
            goalProgress = at,
            resourceType = type,
            amount = amount,
        };

    private static AchievementReward Coins(int at, int amount) =>
        new()
        {
            goalProgress = at,
            resourceType = "coin",
            amount = amount,
        };

    private static AchievementCellView Cell(int progress, params AchievementReward[] rewards) =>
        CellOf(Achievement(progress, rewards));

    /// <summary>
    /// The goal is fixed at 20, so a progress of 20 is the completed case in the tests above.
    /// </summary>
    private static SimpleAchievement Achievement(int progress, params AchievementReward[] rewards) =>
        new()
        {
            achievementUniqueKey = "Test",
            goal = 20,
            currentProgress = progress,
            rewards = [.. rewards],
        };

    /// <summary>
    /// The registry is built and the cell gets a canvas before SetData fills it with the
    /// achievement.
    /// </summary>
    private static AchievementCellView CellOf(SimpleAchievement achievement)
    {
        ContentRegistry.Build(Scene.Root);
        var cell = AchievementsPanel.AddCell(Ui.Canvas(Scene.Root, "Result"));
        cell.SetData(achievement);
        return cell;
    }
}
