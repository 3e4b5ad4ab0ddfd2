using Vantorel.Playtest.Verbs;

namespace Vantorel.Tests.Playtest;

public sealed class PilotTests : EngineTest
{
    [Theory]
    [MemberData(nameof(Every.Chapter), MemberType = typeof(Every))]
    public void A_well_equipped_player_clears_a_section_of_each_city_and_comes_home(int chapter)
    {
        var run = RunVerb.Section(new Pilot(Session.Seeded(1)), GearLevel.Max, chapter, section: 1);

        Assert.True(run.Cleared);
        Assert.True(ChapterProgressData.Instance.IsClearSection(chapter, 1));
        Assert.False(RunningGameData.Instance.hasPlayingData);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_does_not()
    {
        var first = Play(7);
        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));

        static List<StageRecord> Play(int seed) =>
            RunVerb.Section(new Pilot(Session.Seeded(seed)), GearLevel.Starter, 0, 0).Stages;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_mischief_leaves_a_game_that_can_be_played_on(int seed)
    {
        new MonkeyVerb(Session.Seeded(seed), seed).Play(minutes: 5);
        Assert.NotNull(StageHand.Manager.currentPlayingLevel);
    }
}
