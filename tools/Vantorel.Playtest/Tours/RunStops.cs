/*
 * Plays one section from the hub and photographs its lifts, fight, capsules, gates and ride. Each
 * step prepares the next: the fight is won before a skill is taken, and the gates are pictured
 * after that. Another stop lays the gate badges out on one sheet.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>Pictures of a run, taken in the real main scene.</summary>
internal static class RunStops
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

        // Relies on the skill being taken and two seconds having passed, since indexing fails when
        // no gate is open.
        var gate = StageHand.OpenGates[0];
        StageHand.MoveTo(gate.Owner.Position);
        tour.Wait(0.7f);
        tour.Shoot("ride");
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
