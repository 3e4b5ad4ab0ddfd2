/*
 * Checks two limits on children's play, a nightly curfew and a daily total of play time, both of
 * which depend on the age in the player message. Start sets the simulated clock, starts the game
 * and delivers that message, after which the tests look at the panels of the Pay_Health instance.
 * The total lives in the preferences, which lets it carry over a restart.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class PlayTimeLimitTests : GameTest
{
    private static Pay_Health Limit => Assert.IsType<Pay_Health>(Pay_Health.instance);

    [Theory]
    [InlineData("8", "23:00", true)]
    [InlineData("8", "07:59", true)]
    [InlineData("8", "08:00", false)]
    [InlineData("8", "21:59", false)]
    [InlineData("9", "23:00", false)]
    [InlineData("", "23:00", false)]
    [InlineData("six", "23:00", false)]
    public void The_curfew_holds_young_children_even_after_ok(string age, string time, bool held)
    {
        // Stored beforehand so that the start is not held at the consent question.
        Preferences.SetInt(ConstItem.consentGiven, 1);
        Start($"2030-03-06 {time}", age);
        Assert.Equal((held, held), (Limit.juveniles.IsActive, Controls.IsBlocked));

        Limit.OKBtn();
        Play.Step();
        Assert.Equal(held, Limit.juveniles.IsActive);
    }

    [Theory]
    [InlineData("2030-03-06 15:00", true)]
    [InlineData("2030-03-07 15:00", false)]
    [InlineData("2030-04-06 15:00", false)]
    public void Play_time_adds_up_over_the_starts_of_one_day_only(string secondStart, bool limited)
    {
        Start("2030-03-06 12:00", "6");
        // The first run ends near 5396 seconds and stays free. Six more seconds on the same day
        // give about 5402 and bring up the panel, so the limit lies between the two. The April
        // case has the same day number as the first start, which catches a comparison that ignores
        // the month.
        Preferences.SetFloat(ConstItem.gameTime, 5390);
        Play.Wait(6);
        Assert.False(Limit.juveniles_time.IsActive);
        Play.Restart();

        Start(secondStart, "6");
        Play.Wait(6);
        Assert.Equal(limited, Limit.juveniles_time.IsActive);
    }

    [Fact]
    public void Without_age_data_no_time_is_stored()
    {
        Play.Wait(5);
        Play.Start();
        Play.Wait(5);
        Play.Restart();
        Assert.Equal(0, Preferences.GetFloat(ConstItem.gameTime));
    }

    private void Start(string time, string age)
    {
        Play.Now = new DateTimeOffset(DateTime.Parse(time), TimeSpan.Zero);
        Play.Start();
        Play.Step();
        SdkManager.instance?.AndroidCallBackGameRealName(
            ChannelJson.Write(new UserMessage { uid = "child", age = age })
        );
        Play.Step();
    }
}
