/*
 * Tests that saved progress survives sudden death, using two processes. Run starts this same
 * program again with the hidden victim option; that child plays in a shared folder and reports its
 * ledger on standard output until PlayAndKill ends it. Load then opens the folder in the parent,
 * and what it finds must match a state the child reported. The folder is kept from life to life,
 * so each child continues from what the last one left.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that kills a playing process again and again, and checks what the next start finds.</summary>
public static class KillVerb
{
    private const int LongestLifeMilliseconds = 2500;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var seed = Options.Seed();
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command(
            "kill",
            "Kills the game at random moments, and checks that nothing is lost or doubled."
        )
        {
            times,
            seed,
            victim,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(victim) is { } folder)
                Victim.Play(folder, parsed.GetValue(seed));
            return Run(parsed.GetValue(times), new Random(parsed.GetValue(seed)));
        });
        return command;
    }

    private static int Run(int times, Random moments)
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        var (whileWriting, wrong) = (0, 0);
        try
        {
            for (var life = 1; life <= times; life++)
            {
                // Few moments fall inside a write by chance, so every other kill waits for one.
                var reports = PlayAndKill(folder, life, moments, awaitsWrite: life % 2 == 0);
                // Reports before the last settled one are out of date. Settled A, writing B allows
                // A or B; a further settled B allows only B. With no settled report the index is
                // -1, and Skip leaves all of them in.
                var settled = reports.FindLastIndex(report => report.StartsWith(Victim.Settled));
                var allowed = reports.Skip(settled).Select(report => report[(report.IndexOf(' ') + 1)..]).ToList();
                var found = Load(folder);
                // More than one allowed state means that the kill came after a write was announced
                // and before it was reported settled.
                whileWriting += allowed.Count > 1 ? 1 : 0;
                Console.WriteLine($"{life}: {found[..found.IndexOf(" items")]}");
                if (allowed.Contains(found))
                    continue;
                wrong++;
                Console.Error.WriteLine($"Found {found}\nbut expected {string.Join("\nor ", allowed)}");
            }
        }
        finally
        {
            // Closes the profile that Load opened before its folder is deleted, also when a life
            // throws.
            Profile.Close();
            Directory.Delete(folder, recursive: true);
        }
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    kills = times,
                    whileWriting,
                    wrong,
                }
            )
        );
        return wrong == 0 ? 0 : 1;
    }

    private static List<string> PlayAndKill(string folder, int life, Random moments, bool awaitsWrite)
    {
        string[] arguments = [typeof(KillVerb).Assembly.Location, "kill", "--victim", folder, "--seed", $"{life}"];
        using var game =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new IOException("The game did not start.");
        // The first report shows that the game is up, so its starting time does not count towards
        // the lifetime.
        List<string> reports = [NextReport()];
        var lived = Stopwatch.StartNew();
        var lifetime = moments.Next(LongestLifeMilliseconds);
        if (awaitsWrite)
        {
            // Reads on until the lifetime is over and the latest report announces a write, then
            // leaves 0 to 2 milliseconds so that the kill falls close to it.
            do reports.Add(NextReport());
            while (lived.ElapsedMilliseconds < lifetime || !reports[^1].StartsWith(Victim.Writing));
            lifetime = moments.Next(3);
        }

        // Reading starts before the wait, as a full pipe would otherwise block the child.
        var rest = game.StandardOutput.ReadToEndAsync();
        if (game.WaitForExit(lifetime))
            throw new StuckException($"The game ended by itself in life {life}.");
        game.Kill();
        // The process must be gone before the parent opens its folder.
        game.WaitForExit();
        // Whatever follows the last line break was cut off.
        reports.AddRange(rest.Result.Split(Environment.NewLine).SkipLast(1));
        return reports;

        string NextReport() =>
            game.StandardOutput.ReadLine() ?? throw new StuckException($"The game ended by itself in life {life}.");
    }

    /// <summary>Starts the game as far as its records, and returns the ledger followed by any trouble with the files.</summary>
    private static string Load(string folder)
    {
        _ = new Session(new DiskFiles(folder));
        ContentRegistry.Build(Scene.Root);
        // Any problem with the files is appended, so it makes the text differ from the reported
        // ledgers and the life counts as wrong.
        return Ledger.Read() + string.Concat(Profile.TakeProblems().Select(problem => $" {problem}"));
    }
}
