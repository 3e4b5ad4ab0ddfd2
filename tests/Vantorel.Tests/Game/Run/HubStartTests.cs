namespace Vantorel.Tests.Game.Run;

public sealed class HubStartTests : RunTest
{
    [Fact]
    public void A_new_clone_greets_with_the_line_of_its_play_count()
    {
        StartInHub(prepare: () => Progress.totalPlayCount = 45);
        var bubble = StageHand.Hero.Require<CharacterBubbleText>();

        Play.RunUntil(() => bubble.bubble.IsActive, 3);

        Assert.Equal("Fresh off the press.", bubble.textMesh!.Text);
    }

    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(1, 5, 7)]
    [InlineData(2, 5, 14)]
    [InlineData(4, 5, 14)]
    public void The_secret_shop_stage_is_drawn_from_the_chapters_range(int chapter, int lowest, int highest)
    {
        StartInHub();
        Progress.currentPlayingChapterIndex = chapter;
        var drawn = new SortedSet<int>();

        for (var i = 0; i < 400; i++)
        {
            LevelSpawnManager.SetSecretShopEventLevelIndex();
            drawn.Add(Snapshot.secretShopEventLevelIndex);
        }

        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), drawn);
    }
}
