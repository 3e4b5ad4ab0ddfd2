/*
 * Holds drawing speed, memory and start-up time against budgets. MeasureFrames puts an empty
 * session, a piloted fight and the stress scene through FrameRate, which draws after each step.
 * Each must be measured before the next is built, because constructing a Session drops the running
 * game. MeasureStart times a separate process instead.
 */
using System.Diagnostics;
using Vantorel.Desktop;
using Vantorel.Desktop.Rendering;

namespace Vantorel.Playtest.Benching;

/// <summary>The budgets of drawing, measured at 540 x 960 with no cap on the frame rate.</summary>
internal static class WindowBench
{
    private const int WarmFrames = 60;
    private const int TimedFrames = 400;

    public static void MeasureFrames(Budgets budgets)
    {
        using var window = new GameWindow((540, 960));
        budgets.ForReference("emptyFps", FrameRate(window, new Session()).PerSecond);

        var fight = Session.Seeded(1);
        fight.StartInHub(() => Gear.Prepare(GearLevel.Par, 1, 3));
        var hand = new StageHand(fight);
        hand.EnterSection(3);
        hand.PassStagesUntil(7);
        budgets.AtLeast("fightFps", 60, FrameRate(window, fight, new Pilot(fight)).PerSecond);

        var stress = FrameRate(window, StressScene.Start());
        budgets.AtLeast("stressFps", 30, stress.PerSecond);
        budgets.AtMost("drawCalls", 150, stress.MostDrawCalls);
        budgets.ForReference("triangles", FrameStats.Triangles);
        using var process = Process.GetCurrentProcess();
        // The peak belongs to this whole process, so it covers whatever ran before this point.
        // Dividing the bytes by 1048576 gives mebibytes.
        budgets.AtMost("peakMb", 400, process.PeakWorkingSet64 / 1048576.0);
    }

    /// <summary>Starts the real program and waits for its log to tell of the first picture.</summary>
    public static void MeasureStart(Budgets budgets)
    {
        var profile = Directory.CreateTempSubdirectory("vantorel-bench-");
        var wall = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--profile", profile.FullName]);
        try
        {
            while (!ProfileLog.Contains(profile.FullName, GameWindow.FirstFrameNote))
            {
                // WaitForExit(5) is also the pause between polls: it returns true once the game
                // has exited, or false after 5 ms.
                if (game.WaitForExit(5) || wall.Elapsed.TotalSeconds > 30)
                    throw new StuckException("The game did not draw its first picture");
            }
            budgets.AtMost("firstFrameMs", 1500, wall.Elapsed.TotalMilliseconds);
        }
        finally
        {
            // The game keeps its log open in the profile, so it has to be gone before the folder
            // is deleted.
            game.Kill();
            game.WaitForExit();
            profile.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The handler stays subscribed, so a second run on the same session would draw twice a step.
    /// </summary>
    private static (double PerSecond, int MostDrawCalls) FrameRate(
        GameWindow window,
        Session session,
        Pilot? pilot = null
    )
    {
        // Counting from -60 leaves the warm-up untimed: the 60th draw reaches 0 and starts the
        // watch, and 400 more within 5 s would give 80 frames per second.
        var (frames, mostDrawCalls, wall) = (-WarmFrames, 0, new Stopwatch());
        session.Stepped += () =>
        {
            window.Draw();
            if (++frames == 0)
                wall.Start();
            if (frames > 0)
                mostDrawCalls = Math.Max(mostDrawCalls, FrameStats.DrawCalls);
        };
        // RunUntil gives up after 10 s of game time, about 600 steps. The 460 needed here fit, but
        // much larger counts would not.
        if (pilot is null)
            session.RunUntil(() => frames >= TimedFrames);
        else
            pilot.PlayUntil(() => frames >= TimedFrames);
        return (frames / wall.Elapsed.TotalSeconds, mostDrawCalls);
    }
}
