using static Vantorel.Game.Core.Channel.SdkManager.VideoType;

namespace Vantorel.Tests.Game.Core;

public sealed class ChannelTests : GameTest
{
    private readonly SdkManager bridge;
    private readonly List<string> heard = [];

    public ChannelTests() => bridge = SceneObject.Create("Bridge").Add(new SdkManager());

    [Fact]
    public void An_advert_pays_its_latest_requester_once_and_only_for_a_reward_answer()
    {
        Platform.Channel = (method, argument) => heard.Add($"{method} {argument}");
        bridge.ShowAd(RewardAd, () => heard.Add("earlier"), "Add_Clones", 4);
        Assert.Equal(
            """ShowAd {"videoType":"RewardAd","videoItem":4,"itemDesc":null,"um_Str":"Add_Clones","result":0}""",
            heard[0]
        );
        bridge.ShowAd(RewardAd, () => heard.Add("later"), "Add_Clones", 4);
        // Drops the two recorded requests, so whatever is heard from here on can only come from a
        // reward callback.
        heard.Clear();

        // Besides unreadable text, these hold well-formed answers for another advert type or for
        // item 5 while item 4 is pending. None may pay, and none may use up the pending request
        // either, or the valid answer below would find nothing to pay.
        string[] worthless =
        [
            "",
            "{",
            "null",
            "[1]",
            """{"videoItem":"x"}""",
            Answer("FullAd", 4),
            Answer("Nonsense", 4),
            Answer("RewardAd", 5),
        ];
        Array.ForEach(worthless, bridge.AndroidCallBackGame);
        Assert.Empty(heard);
        // The advert type matches regardless of case, so this answer already pays and the next one
        // finds no open request.
        bridge.AndroidCallBackGame(Answer("rewardad", 4));
        bridge.AndroidCallBackGame(Answer("RewardAd", 4));
        Assert.Equal(["later"], heard);

        static string Answer(string type, int item) => $$"""{"videoType":"{{type}}","videoItem":{{item}}}""";
    }

    [Theory]
    [InlineData(false, "rewarded")]
    [InlineData(true, "cancelled")]
    public void The_advert_card_runs_while_paused_and_reports_how_it_ended(bool skip, string outcome)
    {
        // With the time scale at zero, the card can only finish if it counts real rather than
        // scaled time.
        Clock.TimeScale = 0;
        bridge.ShowAd(RewardAd, () => heard.Add("rewarded"), "", 6, () => heard.Add("cancelled"));
        Play.Wait(1);
        Assert.Empty(heard);
        if (skip)
            Play.Press(Key.Escape);
        Play.Wait(StandInHost.AdvertSeconds);

        Assert.Equal([outcome], heard);
        Assert.False(Controls.IsBlocked);
    }

    [Fact]
    public void Only_another_player_wipes_the_preferences()
    {
        bridge.AndroidCallBackGameRealName("""{"uid":"a","age":"30"}""");
        Preferences.SetInt(ConstItem.consentGiven, 1);
        // The same uid with a new age is still the same player, and broken or null text must not
        // count as a change of player.
        foreach (var message in new[] { """{"uid":"a","age":"31"}""", "{broken", null })
            bridge.AndroidCallBackGameRealName(message);
        Assert.True(Preferences.HasKey(ConstItem.consentGiven));

        bridge.AndroidCallBackGameRealName("""{"uid":"b","age":"30"}""");
        Assert.False(Preferences.HasKey(ConstItem.consentGiven));
        Assert.Equal("b", Preferences.GetString(ConstItem.userId));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void Only_web_pages_are_opened(string address, bool opens)
    {
        Platform.Browser = page => heard.Add(page.AbsoluteUri);
        Platform.OpenWebPage(address);
        Assert.Equal(opens, heard.Contains(address));
    }
}
