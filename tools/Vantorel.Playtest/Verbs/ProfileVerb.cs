using System.CommandLine;
using Vantorel.Engine.Storage;

namespace Vantorel.Playtest.Verbs;

/// <summary>
/// The verb that writes a real profile at a chosen point, for playing later cities by hand: the tutorial done, the
/// sections before the chosen one cleared and the gear worn, as a run's starting profile is prepared.
/// </summary>
public static class ProfileVerb
{
    public static Command Create()
    {
        var chapter = Options.OneOf("--chapter", ChapterCatalog.Count);
        var section = Options.OneOf("--section", ChapterCatalog.Sections);
        section.Description = "The sections before it are cleared; it and those are open.";
        var arena = new Option<bool>("--arena")
        {
            Description =
                "Unlock the arena too, which takes the second chapter reached: the hub is that one or a later one.",
        };
        var gear = new Option<GearLevel>("--gear")
        {
            Description = "Par is what a player typically owns by then.",
            DefaultValueFactory = _ => GearLevel.Par,
        };
        var folder = new Option<string>("--out")
        {
            Description = "A new or empty folder, for ./play --profile.",
            HelpName = "DIR",
            Required = true,
        };
        var seed = Options.Seed();
        var command = new Command(
            "profile",
            "Writes a profile that opens in the hub of a chapter, for playing by hand."
        )
        {
            chapter,
            section,
            arena,
            gear,
            folder,
            seed,
        };
        command.SetAction(parsed =>
        {
            var chosen = new Point(
                parsed.GetValue(chapter) - 1,
                parsed.GetValue(section) - 1,
                parsed.GetValue(arena),
                parsed.GetValue(gear)
            );
            return Write(Path.GetFullPath(parsed.GetRequiredValue(folder)), chosen, parsed.GetValue(seed));
        });
        return command;
    }

    /// <summary>Where a profile stands, counted from 0. With the arena it is at least the second chapter.</summary>
    public sealed record Point(int Chapter, int Section, bool Arena, GearLevel Gear)
    {
        public int Hub => Arena ? Math.Max(Chapter, 1) : Chapter;
    }

    /// <summary>What the game shows on starting a profile.</summary>
    public sealed record Opening(int Hub, int SectionsOpen, bool ArenaOpen);

    /// <summary>Writes the profile, then starts the game on it once, and prints what that start showed.</summary>
    public static int Write(string folder, Point point, int seed = 1)
    {
        var verdict = new Verdict();
        Opening? opening = null;
        var refusal = Refusal(folder);
        if (refusal is null)
            verdict.Watch(() =>
            {
                Prepare(folder, point, seed);
                opening = Open(folder);
            });
        else
            Console.Error.WriteLine(refusal);
        var wrong = opening is null ? null : Mismatch(point, opening);
        if (wrong is not null)
            Console.Error.WriteLine(wrong);
        var code = verdict.Close(
            new
            {
                written = refusal is null && opening is not null,
                @out = folder,
                hub = opening?.Hub + 1,
                sectionsOpen = opening?.SectionsOpen,
                arenaOpen = opening?.ArenaOpen,
                gear = point.Gear.ToString().ToLowerInvariant(),
                stuck = verdict.Stuck,
                exceptions = verdict.Exceptions,
            }
        );
        return refusal is null && wrong is null ? code : 1;
    }

    /// <summary>Plays into the hub on the folder's files, with the records made those of the chosen point.</summary>
    public static void Prepare(string folder, Point point, int seed = 1)
    {
        // The program keeps its own clock, so dates written now are the ones it will compare against.
        var session = new Session(new DiskFiles(folder)) { Now = DateTimeOffset.UtcNow };
        Rng.Seed(seed);
        session.StartInHub(() => Gear.Prepare(point.Gear, point.Hub, point.Section));
        GameLoop.Shutdown();
    }

    /// <summary>Starts the game on the folder as the program does, and reads the hub it opens in.</summary>
    /// <exception cref="StuckException">Something holds the start up, such as the consent window.</exception>
    public static Opening Open(string folder)
    {
        var session = new Session(new DiskFiles(folder)) { Now = DateTimeOffset.UtcNow };
        session.Start();
        session.Wait(0.5f);
        if (Scene.Find<health>()?.heath_window.IsActive == true)
            throw new StuckException("The profile still asks for consent");
        session.WaitForHub();
        var village = StageHand.Manager.mainVillageGameObject;
        var opening = new Opening(
            Session.Find<ChapterChangeManager>().lastSelectedChapterIndex,
            village.mainSceneSectionElevators.Count(elevator => elevator.IsActivated),
            village.arenaElevator?.IsActivated == true && ChapterProgressData.Instance.chapterClearData.ContainsKey(1)
        );
        GameLoop.Shutdown();
        return opening;
    }

    /// <summary>Says how the start differs from the chosen point, if it does.</summary>
    public static string? Mismatch(Point point, Opening opening) =>
        opening.Hub != point.Hub ? $"The game opened in the hub of chapter {opening.Hub + 1}, not {point.Hub + 1}"
        : opening.SectionsOpen != point.Section + 1
            ? $"The hub has {opening.SectionsOpen} sections open, not {point.Section + 1}"
        : point.Arena && !opening.ArenaOpen ? "The arena is still locked"
        : null;

    // Someone's own profile is never written over.
    private static string? Refusal(string folder) =>
        Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()
            ? $"{folder} is not empty; give a new or empty folder"
            : null;
}
