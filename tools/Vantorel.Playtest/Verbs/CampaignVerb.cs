/*
 * Plays the tutorial and then every section of every chapter in order, with one session and one
 * pilot, so gear and progress build up. Play walks the sections, and PlayUntilCleared repeats one
 * until a run clears it, spending what was earned before each try. The counters grow along the
 * way, and Create reads them for the report once Watch returns.
 */
using System.CommandLine;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that plays a new profile to the end of the last chapter, buying nothing from the store.</summary>
public sealed class CampaignVerb(Session session)
{
    // More tries than this at one section is a wall.
    private const int MostTries = 15;

    private readonly Pilot pilot = new(session);
    private int sectionsCleared;
    private int runs;
    private int runsThatPaidOff;

    public static Command Create()
    {
        var seed = Options.Seed();
        var command = new Command("campaign", "Plays a new profile to the end of the last chapter.") { seed };
        command.SetAction(parsed =>
        {
            var (campaign, verdict) = (new CampaignVerb(Session.Seeded(parsed.GetValue(seed))), new Verdict());
            verdict.Watch(campaign.Play);
            return verdict.Close(
                new
                {
                    campaign.sectionsCleared,
                    campaign.runs,
                    gameHours = Math.Round(Clock.RealTime / 3600, 2),
                    stuck = verdict.Stuck,
                    exceptions = verdict.Exceptions,
                }
            );
        });
        return command;
    }

    private void Play()
    {
        Console.WriteLine($"tutorial: {RunVerb.Tutorial(pilot).Seconds:F0} s");
        for (var chapter = 0; chapter < ChapterCatalog.Count; chapter++)
        for (var section = 0; section < ChapterCatalog.Sections; section++)
        {
            // Counts from one for the reader: chapter 0, section 0 is "1-1". Only the section
            // index is passed on for playing.
            PlayUntilCleared($"{chapter + 1}-{section + 1}", section);
            // Reached only after a clear, as a section that stays closed throws.
            sectionsCleared++;
        }
        Console.WriteLine($"{runsThatPaidOff} of {runs} runs began with better gear or abilities than the one before");
    }

    private void PlayUntilCleared(string name, int section)
    {
        var tries = new List<RunRecord>();
        Gear? gearOnArrival = null;
        do
        {
            // Checked before a try: a clear on the fifteenth ends the loop first, while fifteen
            // failures throw here.
            if (tries.Count == MostTries)
                throw new StuckException($"Section {name} was not cleared in {MostTries} tries, with {Gear.Worn}");
            WaitForAClone();
            // Taken as text before the spending, to be compared with the text after it.
            var before = Gear.Worn.ToString();
            pilot.SpendAll();
            runsThatPaidOff += Gear.Worn.ToString() == before ? 0 : 1;
            // Set on the first try only, and after spending, so it shows what the section was
            // first attempted with.
            gearOnArrival ??= Gear.Worn;
            tries.Add(pilot.PlaySection(section));
            runs++;
        } while (!tries[^1].Cleared);

        // Stage times and health come from the winning try; the minutes add up all tries.
        var won = tries[^1].Stages;
        Console.WriteLine(
            $"{name} | {gearOnArrival} | tries {tries.Count} ({string.Join(' ', tries.Select(run => run.Stages.Count))} stages), "
                + $"{tries.Sum(run => run.Seconds) / 60:F0} min, room {won.Where(stage => !stage.HasBoss).Average(stage => stage.Seconds):F0} s, "
                + $"boss {string.Join('/', won.Where(stage => stage.HasBoss).Select(stage => $"{stage.Seconds:F0}"))} s, "
                + $"lowest health {won.Min(stage => stage.Health):P0}"
        );
    }

    /// <summary>
    /// Moves the session's clock a minute at a time until a clone is there, and returns at once if
    /// one already is.
    /// </summary>
    private void WaitForAClone()
    {
        while (PersistentGameData.Instance.GetCurrentCloneCount() < 1)
            session.Now += TimeSpan.FromMinutes(1);
    }
}
