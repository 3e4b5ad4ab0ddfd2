/*
 * Plays real runs and arena waves through the tour's stage hand, stopping at chosen stages to
 * shoot. Each stop first brings the hero to the hub with a given chapter and section reached, then
 * enters a section or the arena. Progress only moves forward within a run, so the stage and wave
 * numbers are listed in rising order. Two stops also reopen the game midway, one declining to
 * resume and the other accepting.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>Pictures of a run, taken in the real main scene.</summary>
internal static class RunTour
{
    [TourStop("run")]
    private static void FirstSection(Tour tour)
    {
        Begin(tour, chapter: 0, section: 2);
        StageHand.MoveTo(new Vector3(0, 0, 19));
        tour.Wait(1);
        tour.Shoot("elevators");

        tour.Hand.EnterSection(0);
        tour.Hand.PassStagesUntil(3);
        tour.Wait(1.6f);
        tour.Shoot("fight");

        tour.Hand.WinFight();
        StageHand.MoveTo(new Vector3(0, 0, 12));
        tour.Wait(2);
        tour.Shoot("capsules");

        tour.Hand.TakeSkill();
        tour.Wait(2);
        tour.Shoot("gates");

        var gate = StageHand.OpenGates[0];
        StageHand.MoveTo(gate.Owner.Position);
        tour.Wait(0.7f);
        tour.Shoot("ride");

        // Reopening in mid-run brings up the question whether to resume. Answering No drops that
        // run and leaves the hero in the hub, where the next section can be entered.
        tour.Wait(2);
        tour.Session.Reopen();
        tour.Shoot("resume");
        tour.Session.Click("No");
        tour.Wait(4);

        tour.Hand.EnterSection(1);
        tour.Hand.PassStage(through: VantorelGateType.Bolt);
        tour.Hand.WinFight();
        StageHand.MoveTo(new Vector3(0, 0, 3));
        tour.Wait(2);
        tour.Shoot("secret-elevator");

        // At the right edge, as a map may put it, beside the special move's button.
        StageHand.Grant(SkillType.JumpAttack);
        // The lift has to exist by now, so this comes after the bolt stage is won. It is then
        // moved by hand to one unit inside the right edge.
        var secret = StageHand.Manager.secretElevator!.Owner;
        secret.Position = new Vector3(StageGeometry.HalfWidth - 1, 0, 1.5f);
        StageHand.MoveTo(new Vector3(1.5f, 0, 3));
        tour.Wait(1);
        tour.Shoot("secret-elevator-at-right-edge");

        // Against the near wall, where the resting stick lies over him.
        StageHand.MoveTo(new Vector3(0, 0, 0.8f));
        tour.Wait(1);
        tour.Shoot("hero-under-stick");
    }

    [TourStop("city")]
    private static void Cities(Tour tour)
    {
        // The position in the list serves as the chapter number, and the lower-case name as the
        // prefix of the pictures.
        foreach (var (chapter, city) in ChapterCatalog.Cities.Select(city => city.ToLowerInvariant()).Index())
        {
            tour.Session.Restart();
            Begin(tour, chapter, section: 6);
            tour.Wait(3);
            tour.Shoot($"{city}-hub");

            tour.Hand.EnterSection(6);
            ShootStage(2, "fight", 1.8f);
            ShootStage(4, "boss", 4.5f);
            ShootStage(16, "late-fight", 1.8f);
            ShootStage(19, "last-boss", 4.5f);
            tour.Hand.PassStage();
            // The condition acts as well as tests: it taps E each time it is asked, until the
            // finished run's saved data is gone. The next city then starts with no run left over.
            tour.Session.RunUntil(() =>
            {
                InputLayer.Tap(Key.E);
                return !RunningGameData.Instance.hasPlayingData;
            });

            void ShootStage(int index, string name, float seconds)
            {
                // Stages count from zero, and invincibility is set on arrival so that the hero
                // outlasts the wait, which is up to 4.5 seconds.
                tour.Hand.PassStagesUntil(index);
                StageHand.Hero.Require<Health>().Invincible = true;
                tour.Wait(seconds);
                tour.Shoot($"{city}-{name}");
            }
        }
    }

    [TourStop("arena")]
    private static void Arena(Tour tour)
    {
        Begin(tour, chapter: 1, section: 0);
        tour.Hand.EnterArenaLobby();
        StageHand.MoveTo(new Vector3(0, 0, 4));
        tour.Wait(1);
        tour.Shoot("lobby");

        tour.Hand.StartArena();
        tour.Wait(1);
        tour.Shoot("start");
        foreach (var wave in (int[])[1, 8, 22, 35, 40, 59])
        {
            tour.Hand.PassWavesUntil(wave);
            StageHand.MoveTo(new Vector3(0, 0, 4));
            StageHand.Hero.Require<Health>().Invincible = true;
            tour.Wait(wave == 1 ? 1 : 4);
            // Waves count from zero but pictures from one, so wave 8 is saved as "wave-09" and
            // wave 59 as "wave-60".
            tour.Shoot($"wave-{wave + 1:D2}");
            tour.Hand.WinFight();
        }
        tour.Wait(2);
        tour.Shoot("exit");
    }

    /// <summary>A wave as it comes back after the game was closed in it: it must look as it did when fresh.</summary>
    [TourStop("arena-resumed")]
    private static void ResumedArena(Tour tour)
    {
        Begin(tour, chapter: 1, section: 0);
        tour.Hand.EnterArenaLobby();
        tour.Hand.StartArena();
        tour.Hand.PassWavesUntil(4);
        // Yes takes up the saved wave again. Position and invincibility are set after this,
        // because they have to apply to the hero of the reopened game.
        tour.Session.Reopen();
        tour.Session.Click("Yes");
        tour.Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 4));
        StageHand.Hero.Require<Health>().Invincible = true;
        tour.Wait(4);
        tour.Shoot();
    }

    [TourStop("gate-pictures")]
    private static void GatePictures(Tour tour) =>
        tour.Sheet(
            "all",
            GateBadges.Pictured.Select(gate => new Picture($"{gate}", GateBadges.Of(gate)) { Yaw = 180, Pitch = 0 })
        );

    private static void Begin(Tour tour, int chapter, int section)
    {
        tour.Hand.StartInHub(chapter, section);
        tour.Wait(1);
    }
}
