/*
 * Drives a seeded session with random input for a span of game time, then has a pilot reach the
 * hub and enter a section to show that play is still possible. Play repeats Misbehave, which makes
 * one weighted choice and then waits, until enough frames have been counted through the session's
 * Stepped event. The steps share the session, the random source and the pilot; Restart replaces
 * the pilot, so code here must read the field anew and not keep a copy.
 */
using System.CommandLine;

namespace Vantorel.Playtest.Verbs;

/// <summary>The verb that mistreats the game at random, and then sees whether it can still be played.</summary>
public sealed class MonkeyVerb(Session session, int seed)
{
    private const int Fortune = 20_000;

    private static readonly Key[] keys = Enum.GetValues<Key>();

    private readonly Random chance = new(seed);
    private Pilot pilot = new(session);

    public static Command Create()
    {
        var seed = Options.Seed();
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes of mischief.",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command(
            "monkey",
            "Random keys, clicks, focus changes and restarts; odd seeds start new, even ones rich."
        )
        {
            seed,
            minutes,
        };
        command.SetAction(parsed =>
        {
            var verdict = new Verdict();
            // One seed feeds both the session and the monkey's own choices, so a run repeats as a
            // whole.
            var monkey = new MonkeyVerb(Session.Seeded(parsed.GetValue(seed)), parsed.GetValue(seed));
            verdict.Watch(() => monkey.Play(parsed.GetValue(minutes)));
            return verdict.Close(new { stuck = verdict.Stuck, exceptions = verdict.Exceptions });
        });
        return command;
    }

    /// <exception cref="StuckException">Afterwards the pilot could not reach the hub and start a run.</exception>
    public void Play(float minutes)
    {
        // Comparing with 0 also sorts negative seeds rightly, since -3 % 2 is -1.
        if (seed % 2 == 0)
            session.StartInHub(MakeRich);
        else
            session.Start();

        // The limit is in stepped frames, not wall time: 10 minutes is 600 seconds of frames.
        // Frames stepped during the start above are not counted.
        var frames = 0L;
        session.Stepped += () => frames++;
        while (frames * Session.FrameSeconds < minutes * 60)
        {
            Misbehave();
            if (GameLoop.QuitRequested)
                Restart(killed: false);
        }

        // Held keys and lost focus would otherwise carry over into the pilot's play. The wait can
        // still bring out a quit, hence the second check below.
        LetGo();
        GameLoop.SetFocus(true);
        session.Now += TimeSpan.FromDays(1);
        session.Wait(0.5f);
        if (GameLoop.QuitRequested)
            Restart(killed: false);
        pilot.PlayUntil(() => SceneLoader.CurrentIndex == SceneIndex.Main && Pilot.IsInHub);
        pilot.EnterSection(0);
    }

    private static void LetGo() => Array.ForEach(keys, key => InputLayer.SetKey(key, false));

    private void MakeRich()
    {
        Gear.Prepare(GearLevel.Par, chance.Next(ChapterCatalog.Count), chance.Next(ChapterCatalog.Sections));
        foreach (var resource in Enum.GetValues<PersistentGameData.ResourcesDataType>())
            PersistentGameData.Instance.AddResource(resource, Fortune);
    }

    private void Misbehave()
    {
        // Each case covers the numbers from the previous bound up to its own, so the gaps are the
        // weights: 3 in 1000 for a restart, 330 for a button (40 to 369), 240 for the default. A
        // changed bound also shifts the weight of the case after it.
        switch (chance.Next(1000))
        {
            case < 3:
                Restart(killed: chance.Next(2) == 0);
                break;
            case < 6:
                // From 30 hours back to 59 ahead, so the game's clock can also run backwards.
                session.Now += TimeSpan.FromHours(chance.Next(-30, 60));
                break;
            case < 25:
                GameLoop.SetFocus(!GameLoop.HasFocus);
                break;
            case < 40:
                GetSomewhere();
                break;
            case < 370:
                ClickAButton();
                break;
            case < 450:
                InputLayer.Click(AnyPoint());
                break;
            case < 490:
                session.Drag(AnyPoint(), AnyPoint(), chance.NextSingle() * 0.5f);
                break;
            case < 520:
                InputLayer.TurnWheel(chance.Next(-5, 6));
                InputLayer.Type((char)chance.Next(' ', 0x250));
                break;
            case < 760:
                InputLayer.Tap(keys[chance.Next(keys.Length)]);
                break;
            default:
                InputLayer.SetKey(keys[chance.Next(keys.Length)], chance.Next(2) == 0);
                break;
        }
        // Cubing favours short waits: a draw of 0.5 gives 0.075 seconds, and the top stays under
        // 0.6. The added frame keeps the wait above zero.
        session.Wait(MathF.Pow(chance.NextSingle(), 3) * 0.6f + Session.FrameSeconds);
    }

    private void ClickAButton()
    {
        if (UiSystem.ReachableButtons() is not { Count: > 0 } buttons)
            return;
        // The place is taken once, so a second click, made one time in four, lands there even if
        // the first changed the screen.
        var place = buttons[chance.Next(buttons.Count)].Bounds.Centre;
        for (var clicks = chance.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            InputLayer.Click(place);
            session.Wait(chance.Next(3) * Session.FrameSeconds);
        }
    }

    /// <summary>Flailing alone never gets far, so now and then the pilot takes over for a while.</summary>
    private void GetSomewhere()
    {
        // Keys still held from earlier mischief would interfere with the pilot's steering.
        LetGo();
        var until = Clock.RealTime + chance.Next(3, 20);
        // An empty list means not in the hub, not in the main scene, or nothing to walk to; the
        // pilot then simply plays on.
        var village = Pilot.IsInHub && SceneLoader.CurrentIndex == SceneIndex.Main ? Scene.FindAll<Interactable>() : [];
        if (village.Count == 0)
            pilot.PlayUntil(() => Clock.RealTime > until || GameLoop.QuitRequested);
        else
        {
            var goal = village[chance.Next(village.Count)].Owner.Position;
            pilot.WalkTo(goal, () => Clock.RealTime > until || !Pilot.IsInHub || UiSystem.TopModal != null);
        }
    }

    private Vector2 AnyPoint() => new(chance.Next(1080), chance.Next(1920));

    private void Restart(bool killed)
    {
        session.Restart(killed);
        // Drawn from the seeded source and set before the start, so the game after a restart
        // repeats too.
        Rng.Seed(chance.Next());
        pilot = new Pilot(session);
        session.Start();
    }
}
