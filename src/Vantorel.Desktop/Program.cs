/*
 * Starts the game from the command line and returns its exit code. Main parses the options and
 * hands them to Play, which opens the profile, then opens the window on its own thread while Load
 * prepares the game on another. The two meet before the window starts to play.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using Vantorel.Content;
using Vantorel.Desktop.Audio;
using Vantorel.Engine.Storage;
using Vantorel.Game.Core.Startup;

namespace Vantorel.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that holds the saves, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Shows the tester actions and the developer scene.",
        };
        var command = new RootCommand("Vantorel") { profile, developer };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(profile), parsed.GetValue(developer)));
        return command.Parse(args).Invoke();
    }

    private static int Play(string profileFolder, bool developer)
    {
        // Comes before the window and the load, so a profile in use ends the run with code 1 and
        // nothing to undo.
        try
        {
            Profile.Open(profileFolder);
        }
        catch (ProfileInUseException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }

        WindowGuard.Install();

        // Opening the window and building the intro take about as long as each other, and share nothing.
        var loading = Task.Run(() => Load(developer));
        using var window = new GameWindow();
        // GetResult waits for Load and rethrows its own exception, not an AggregateException.
        // Audio is declared after the window and so is disposed before it.
        using var audio = loading.GetAwaiter().GetResult();
        window.Play();
        Profile.Close();
        return 0;
    }

    /// <summary>
    /// Runs on a pool thread, so nothing added here may draw: the graphics context belongs to the
    /// thread that opens the window.
    /// </summary>
    private static AudioOutput Load(bool developer)
    {
        var audio = new AudioOutput();
        Clock.Calendar = TimeProvider.System;
        Rng.Seed(Clock.FreshSeed());
        LaunchOptions.Developer = developer;
        Platform.Browser = OpenInBrowser;
        GameContent.Install();
        SceneLoader.LoadNow(SceneIndex.Intro);

        // A frame of no length lays out the first screen, which loads the fonts.
        GameLoop.Step(0);
        return audio;
    }

    private static void OpenInBrowser(Uri page)
    {
        try
        {
            // Start returns null when no new process was needed, and Dispose lets go of the handle
            // without closing the browser.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {page}: {failure.Message}");
        }
    }
}
