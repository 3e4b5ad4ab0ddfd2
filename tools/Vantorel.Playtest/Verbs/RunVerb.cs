/*
 * Plays a tutorial, an arena or a section run and sums it up in one JSON line. Create builds the
 * session and pilot and chooses the kind; Judge times it, while Verdict catches what goes wrong.
 * Tutorial, Arena and Section each start the pilot's session before playing, so they should be
 * given one that is not yet started. When watched, the session's Stepped event draws the window.
 */
using System.CommandLine;
using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that plays one run, from the hub and back.</summary>
public static class RunVerb
{
    public static Command Create()
    {
        var chapter = Options.OneOf("--chapter", ChapterCatalog.Count);
        var section = Options.OneOf("--section", ChapterCatalog.Sections);
        var tutorial = new Option<bool>("--tutorial") { Description = "Play a new profile's tutorial instead." };
        var arena = new Option<bool>("--arena") { Description = "Play the arena instead." };
        var gear = new Option<GearLevel>("--gear")
        {
            Description = "Par is what a player typically owns by then.",
            DefaultValueFactory = _ => GearLevel.Par,
        };
        var watch = new Option<bool>("--watch") { Description = "Show the run in a window, in real time." };
        var seed = Options.Seed();
        var command = new Command("run", "Plays one run from the hub and back.")
        {
            chapter,
            section,
            tutorial,
            arena,
            gear,
            seed,
            watch,
        };
        command.SetAction(parsed =>
        {
            // The whole run goes inside the display call, so the window is both opened and
            // disposed of within it.
            return parsed.GetValue(watch) ? VirtualDisplay.Run(Run) : Run();

            int Run()
            {
                var session = Session.Seeded(parsed.GetValue(seed));
                using var window = parsed.GetValue(watch) ? Show(session) : null;
                var pilot = new Pilot(session) { Report = Console.WriteLine };
                var (chapterIndex, sectionIndex) = (parsed.GetValue(chapter) - 1, parsed.GetValue(section) - 1);
                return Judge(() =>
                    parsed.GetValue(tutorial) ? Tutorial(pilot)
                    : parsed.GetValue(arena) ? Arena(pilot, parsed.GetValue(gear), Math.Max(chapterIndex, 1))
                    : Section(pilot, parsed.GetValue(gear), chapterIndex, sectionIndex)
                );
            }
        });
        return command;
    }

    public static RunRecord Tutorial(Pilot pilot)
    {
        pilot.Session.Start();
        return pilot.PlayTutorial();
    }

    public static RunRecord Arena(Pilot pilot, GearLevel gear, int chapter)
    {
        pilot.Session.StartInHub(() => Gear.Prepare(gear, chapter, 0));
        return pilot.PlayArena();
    }

    public static RunRecord Section(Pilot pilot, GearLevel gear, int chapter, int section)
    {
        pilot.Session.StartInHub(() => Gear.Prepare(gear, chapter, section));
        return pilot.PlaySection(section);
    }

    private static int Judge(Func<RunRecord> play)
    {
        var (verdict, wall) = (new Verdict(), Stopwatch.StartNew());
        RunRecord? record = null;
        // The record stays null when play throws, so "stuck" in the result also covers other
        // exceptions. Dying is a normal end and leaves the exit code at 0.
        verdict.Watch(() => record = play());
        return verdict.Close(
            new
            {
                result = record == null ? "stuck"
                : record.Cleared ? "cleared"
                : "died",
                stages = record?.Stages.Count ?? 0,
                gameSeconds = Math.Round(Clock.RealTime),
                wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 2),
                exceptions = verdict.Exceptions,
            }
        );
    }

    private static GameWindow Show(Session session)
    {
        var window = new GameWindow();
        // Holds drawing to the session's own frame length, which gives real time; a frame of 1/60
        // second would give 60.
        Raylib_cs.Raylib.SetTargetFPS((int)MathF.Round(1 / Session.FrameSeconds));
        session.Stepped += () =>
        {
            window.Draw();
            // Closing the window ends the process at once with code 0, before any JSON line.
            if (GameWindow.IsClosing)
                Environment.Exit(0);
        };
        return window;
    }
}
