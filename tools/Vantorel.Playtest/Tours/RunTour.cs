namespace Vantorel.Playtest.Tours;

/// <summary>Pictures of a run, taken in the real main scene.</summary>
internal static class RunTour
{
    [TourStop("run")]
    private static void FirstSection(Tour tour)
    {
        var hand = Begin(tour, chapter: 0, section: 2);
        StageHand.MoveTo(new Vector3(0, 0, 19));
        tour.Wait(1);
        tour.Shoot("elevators");

        hand.EnterSection(0);
        hand.PassStagesUntil(3);
        tour.Wait(1.6f);
        tour.Shoot("fight");

        hand.WinFight();
        StageHand.MoveTo(new Vector3(0, 0, 12));
        tour.Wait(2);
        tour.Shoot("capsules");

        hand.TakeSkill();
        tour.Wait(2);
        tour.Shoot("gates");

        var gate = StageHand.OpenGates[0];
        StageHand.MoveTo(gate.Owner.Position);
        tour.Wait(0.7f);
        tour.Shoot("ride");

        tour.Wait(2);
        tour.Session.Restart();
        tour.Session.StartInHub();
        tour.Shoot("resume");
        tour.Session.Click("No");
        tour.Wait(4);

        hand.EnterSection(1);
        hand.PassStage(through: VantorelGateType.Bolt);
        hand.WinFight();
        StageHand.MoveTo(new Vector3(0, 0, 3));
        tour.Wait(2);
        tour.Shoot("secret-elevator");
    }

    [TourStop("city")]
    private static void Cities(Tour tour)
    {
        foreach (var (chapter, city) in ChapterCatalog.Cities.Select(city => city.ToLowerInvariant()).Index())
        {
            tour.Session.Restart();
            var hand = Begin(tour, chapter, section: 6);
            tour.Wait(3);
            tour.Shoot($"{city}-hub");

            hand.EnterSection(6);
            ShootStage(2, "fight", 1.8f);
            ShootStage(4, "boss", 4.5f);
            ShootStage(16, "late-fight", 1.8f);
            ShootStage(19, "last-boss", 4.5f);
            hand.PassStage();
            tour.Session.RunUntil(() =>
            {
                InputLayer.Tap(Key.E);
                return !RunningGameData.Instance.hasPlayingData;
            });

            void ShootStage(int index, string name, float seconds)
            {
                hand.PassStagesUntil(index);
                StageHand.Hero.Require<Health>().Invincible = true;
                tour.Wait(seconds);
                tour.Shoot($"{city}-{name}");
            }
        }
    }

    [TourStop("arena")]
    private static void Arena(Tour tour)
    {
        var hand = Begin(tour, chapter: 1, section: 0);
        hand.EnterArenaLobby();
        StageHand.MoveTo(new Vector3(0, 0, 4));
        tour.Wait(1);
        tour.Shoot("lobby");

        hand.StartArena();
        tour.Wait(1);
        tour.Shoot("start");
        foreach (var wave in (int[])[1, 8, 22, 35, 40, 59])
        {
            hand.PassWavesUntil(wave);
            StageHand.MoveTo(new Vector3(0, 0, 4));
            StageHand.Hero.Require<Health>().Invincible = true;
            tour.Wait(wave == 1 ? 1 : 4);
            tour.Shoot($"wave-{wave + 1:D2}");
            hand.WinFight();
        }
        tour.Wait(2);
        tour.Shoot("exit");
    }

    [TourStop("gate-pictures")]
    private static void GatePictures(Tour tour) =>
        tour.Sheet(
            "all",
            GateBadges.Pictured.Select(gate => new Picture($"{gate}", GateBadges.Of(gate)) { Yaw = 180, Pitch = 0 })
        );

    private static StageHand Begin(Tour tour, int chapter, int section)
    {
        tour.Session.StartInHub(() => StageHand.Reach(chapter, section));
        tour.Wait(1);
        return new StageHand(tour.Session);
    }
}
