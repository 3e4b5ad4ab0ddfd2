/*
 * Pins the results of helpers for random draws, countdowns, text conversion, the experience curve
 * and singletons. Most expectations are exact values worked out beforehand, so a change in
 * rounding or in the draw sequence shows up at once. The calendar and the scene are simulated,
 * which lets a test choose the date or open another scene.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void Seeded_draws_never_change_because_saved_runs_are_laid_out_by_them()
    {
        var list = Enumerable.Range(0, 10).ToList();
        Assert.Equal([7, 6, 1, 8], list.RandomPick(4, seed: -77));
        list.Shuffle(2, 7, seed: 12345);
        // Start 2 and length 7 cover positions 2 to 8, so 0, 1 and 9 keep their places.
        Assert.Equal([0, 1, 3, 8, 7, 5, 4, 6, 2, 9], list);
        // Two unseeded orders of ten agree by chance only once in 3,628,800 tries.
        Assert.NotEqual(list.RandomPick(10), list.RandomPick(10));
    }

    [Fact]
    public void A_weighted_draw_follows_its_weights_and_falls_back_to_the_last()
    {
        var draws = Enumerable.Range(0, 4000).Select(_ => CorvelUtil.ChooseRandomIndex([1, 0, 3])).ToArray();
        // Index 0 has a quarter of the total weight, so about 1000 of 4000 draws are expected.
        Assert.InRange(draws.Count(index => index == 0), 900, 1100);
        Assert.DoesNotContain(1, draws);
        // Without any weight the last index is returned, which for an empty list comes out as -1.
        Assert.Equal((1, -1), (CorvelUtil.ChooseRandomIndex([0, 0]), CorvelUtil.ChooseRandomIndex([])));
    }

    [Theory]
    [InlineData(0, "00:00:00", "Timeover")]
    [InlineData(1500, "00:00:01", "0DAYS 00:00:01")]
    [InlineData(93_605_000, "26:00:05", "1DAYS 02:00:05")]
    public void Countdowns(long left, string plain, string withDays)
    {
        var end = CorvelUtil.NowMilliseconds + left;
        Assert.Equal((plain, withDays), (CorvelUtil.GetRemainTimeString(end), CorvelUtil.GetRemainTimeAndDays(end)));
        // A countdown is over at the very millisecond it ends, but an end of 0 means none was set
        // and never counts as over.
        Assert.Equal((left == 0, false), (CorvelUtil.IsTimeOver(end), CorvelUtil.IsTimeOver(0)));
    }

    [Fact]
    public void Texts_and_conversions()
    {
        // 90,000 seconds are 25 hours. Whole days are dropped, which leaves "1h".
        Assert.Equal(["1h", "1h 1m", "0m", "1h"], new[] { 3600, 3660, 59, 90_000 }.Select(CorvelUtil.GetHourAndMin));
        Assert.Equal(86_400_000, CorvelUtil.DayToMillisec(1.9f));
        Assert.Equal("100 Gems ", CorvelUtil.ReplaceLocalizedTitleOfINAPP("fake title for100 Gems (Big) or (Pack)"));
        Assert.Equal(1210, CorvelUtil.AppVersionInt("v1.2.10"));
        Assert.Equal("#FF7B1A80", CorvelUtil.ConvertColor(CorvelUtil.ConvertColor("ff7b1a80")));

        // A Sunday belongs to the week of the Monday after it.
        ((ManualCalendar)Clock.Calendar).Now = new DateTimeOffset(2030, 3, 3, 1, 0, 0, TimeSpan.Zero);
        Assert.Equal(("2030-3-4", "2030-2-25"), (CorvelUtil.GetThisWeekRankKey(), CorvelUtil.GetPrevWeekRankKey()));
    }

    [Fact]
    public void The_experience_curve()
    {
        Assert.Equal([-1, 0, 1, 2, 4, 7, 12, 20], Enumerable.Range(-2, 8).Select(FibonacciUtil.GetFibonacciSum));
        Assert.Equal([0, 1, 2, 3, 5, 8], Enumerable.Range(0, 6).Select(CorvelUtil.FibonacciFunc));
        // A level is reached when experience equals the matching sum 1, 2, 4 or 7, so 4, 5 and 6
        // are all level 3.
        Assert.Equal([0, 1, 2, 2, 3, 3, 3, 4], Enumerable.Range(0, 8).Select(FibonacciUtil.GetCurrentLevel));
        // Experience 5 lies between the sums 4 and 7, so the bar stands at (5 - 4) / 3.
        Assert.Equal((0.5f, 1 / 3f), (FibonacciUtil.GetLevelSliderValue(0.5f), FibonacciUtil.GetLevelSliderValue(5)));
    }

    [Fact]
    public void A_singleton_is_made_on_demand_and_a_second_one_removes_itself()
    {
        var first = Keeper.Instance;
        var second = SceneObject.Create("Second").Add<Keeper>();
        RunFrames();
        Assert.Same(first, Keeper.Instance);
        // Only the surplus component goes; the scene object that carried it stays.
        Assert.True(second.IsGone && !second.Owner.IsGone);

        Scene.Open("Next", _ => { });
        Assert.NotSame(first, Keeper.Instance);
    }

    private sealed class Keeper : CorvelSingleton<Keeper>;
}
