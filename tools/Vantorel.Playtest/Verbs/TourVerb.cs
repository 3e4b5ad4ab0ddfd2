/*
 * Opens one window and goes through the chosen tour stops, giving each a new Tour that takes its
 * pictures. The log is emptied after each stop, so faults are printed under the stop's name and
 * the next stop still runs. A JSON line of totals comes last.
 */
using System.CommandLine;
using System.Text.Json;
using Vantorel.Desktop;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that visits every tour stop with the real renderer.</summary>
public static class TourVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var only = new Option<string>("--only")
        {
            Description = "Only pictures whose names begin so.",
            DefaultValueFactory = _ => "",
        };
        string[] codes = [.. InterfaceContent.LanguageByCode.Keys];
        var language = new Option<string>("--language") { DefaultValueFactory = _ => codes[0] };
        language.AcceptOnlyFromAmong(codes);
        var size = new Option<(int, int)>("--size")
        {
            Description = "The window, as WIDTHxHEIGHT.",
            DefaultValueFactory = _ => (720, 1280),
            CustomParser = result =>
            {
                // Needs exactly two parts around a small x, each a whole number from 0 to 65535:
                // "540x960" gives (540, 960), while "540" or "540x" is refused.
                if (
                    result.Tokens[0].Value.Split('x') is [var w, var h]
                    && ushort.TryParse(w, out var width)
                    && ushort.TryParse(h, out var height)
                )
                    return (width, height);
                result.AddError("A size is written like 540x960.");
                return default;
            },
        };
        var command = new Command("tour", "Pictures every screen, room, theme and enemy.")
        {
            folder,
            only,
            language,
            size,
        };
        command.SetAction(parsed =>
            VirtualDisplay.Run(() =>
                Run(
                    parsed.GetRequiredValue(folder),
                    parsed.GetRequiredValue(only),
                    parsed.GetRequiredValue(language),
                    parsed.GetValue(size)
                )
            )
        );
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, string language, (int, int) size)
    {
        folder.Create();
        using var window = new GameWindow(size, oversample: true);
        int pictures = 0,
            exceptions = 0;
        foreach (
            var (name, visit) in Tour.Stops.Where(stop =>
                stop.Name.StartsWith(only) || only.StartsWith(stop.Name + "-")
            )
        )
        {
            var tour = new Tour(window, folder.FullName, name, only, language);
            try
            {
                visit(tour);
            }
            catch (Exception exception)
            {
                // Logged and not counted here, so that the loop below counts it once, together
                // with faults logged during the visit.
                Log.Fault(exception, name);
            }
            foreach (var fault in Log.TakeFaults())
            {
                Console.Error.WriteLine($"{name}: {fault}");
                exceptions++;
            }
            pictures += tour.PicturesTaken;
        }
        Console.WriteLine(JsonSerializer.Serialize(new { pictures, exceptions }));
        // No pictures is a failure as well, so a filter that matches nothing does not pass.
        return exceptions == 0 && pictures > 0 ? 0 : 1;
    }
}
