/*
 * Drives the built game in a real window and judges it by its log, exit code, error output and the
 * colours on screen. A RealWindow brings its own profile folder, which a test may fill in this
 * process, through a Session or ProfileVerb, before the game opens on it. After the window closes,
 * the first test reads the folder back with a new Session to see what the game saved.
 */
using Vantorel.Playtest.Verbs;

namespace Vantorel.Tests.Desktop;

public sealed class WindowTests : EngineTest
{
    private const string EnteredAFight = "进入战斗";

    [WindowFact]
    public void A_player_agrees_walks_into_a_section_closes_the_window_and_is_offered_the_run_again()
    {
        using var real = new RealWindow();
        var agree = PrepareAVillager(real.ProfileFolder);
        real.Open();
        RealWindow.Await(() => real.HasLogged("All ServerDatas Ready"), "the hub", () => real.Click(agree));

        using var second = real.Launch();
        // The first game still holds the profile, so a second one must refuse it, name the folder
        // and fail. Reading to the end before WaitForExit matters: a child blocked on a full error
        // pipe would never exit.
        Assert.Contains(real.ProfileFolder, second.StandardError.ReadToEnd());
        second.WaitForExit();
        Assert.NotEqual(0, second.ExitCode);

        Thread.Sleep(TimeSpan.FromSeconds(4));
        RealWindow.Await(
            () => real.HasLogged(EnteredAFight),
            "the first elevator",
            () => WalkOntoFirstElevator(real),
            seconds: 150
        );
        Thread.Sleep(TimeSpan.FromSeconds(3));
        real.Hold("space", 0.1f);
        Assert.True(real.ColoursShown() > 2000, "The window shows no picture");
        Assert.Equal(0, real.Close());
        Assert.False(real.HasLogged("Exception"));

        var later = new Session(new DiskFiles(real.ProfileFolder));
        later.Start();
        later.WaitForHub();
        later.Click("Yes");
        later.RunUntil(() => StageHand.Manager.currentPlayingLevel is { index: 0 });
    }

    [WindowFact]
    public void A_profile_written_for_a_later_city_opens_in_its_hub_without_a_question()
    {
        using var real = new RealWindow();
        Assert.Equal(0, ProfileVerb.Write(real.ProfileFolder, new(3, 2, false, GearLevel.Par)));
        ProcessState.Reset();

        real.Open();
        // Chapter indices count from zero, so the 3 written above is the fourth city.
        RealWindow.Await(() => real.HasLogged("lastSelectedChapterIndex : 3 !!!"), "the hub of the fourth city");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.True(real.ColoursShown() > 2000, "The window shows no picture");
        Assert.Equal(0, real.Close());
        Assert.False(real.HasLogged("Exception"));
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var real = new RealWindow();
        using var game = real.Launch(withDisplay: false);
        // Trim drops the final line break, which would otherwise count as a second, empty line and
        // fail Assert.Single.
        Assert.Contains("needs a display", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>A profile past the tutorial that has not agreed yet. Returns where the consent button is.</summary>
    private static Vector2 PrepareAVillager(string folder)
    {
        var setUp = new Session(new DiskFiles(folder));
        setUp.SkipTutorial();
        setUp.Start();
        setUp.Wait(1);
        StageHand.Reach(0, 0);
        setUp.Step();
        return Session.FindButton("Agree")!.Bounds.Centre;
    }

    // Walls take out the guesswork about timing: into the plaza's south-west corner, then out of it in small steps.
    private static void WalkOntoFirstElevator(RealWindow real)
    {
        real.Hold("w", 5);
        real.Hold("a", 3);
        real.Hold("s", 3);
        // At most ten nudges of 0.08 s. The pause after each gives the log time to report the
        // fight, so the walk stops on the elevator instead of running past it.
        for (var step = 0; step < 10 && !real.HasLogged(EnteredAFight); step++)
        {
            real.Hold("w+d", 0.08f);
            Thread.Sleep(TimeSpan.FromSeconds(1.2));
        }
    }
}
