namespace Vantorel.Playtest.Tours;

/// <summary>
/// The hero where a player stops in each city: on pads, between capsules, under gates and beside a boss. Each picture
/// names whatever is drawn over his bar or his figure.
/// </summary>
internal static class StandingTour
{
    /// <summary>Where his feet are when he looks centred on a pad.</summary>
    private const float OnPad = 1.2f;

    [TourStop("standing")]
    private static void Cities(Tour tour)
    {
        foreach (var (chapter, city) in ChapterCatalog.Cities.Select(city => city.ToLowerInvariant()).Index())
        {
            tour.Session.Restart();
            tour.Hand.StartInHub(chapter, 6);
            tour.Wait(1);
            if (Session.FindButton("No") is not null)
                tour.Session.Click("No");
            var section = StageHand.Manager.mainVillageGameObject.mainSceneSectionElevators[6].Owner;
            Stand(tour, section.Position - Vector3.UnitZ * OnPad, $"{city}-hub-pad");

            tour.Hand.EnterSection(6);
            tour.Hand.WinFight();
            tour.Wait(2);
            if (StageHand.Manager.currentExistSkillItems is [var left, var right, ..])
                Stand(tour, (left.Position + right.Position) / 2, $"{city}-between-capsules");
            tour.Hand.TakeSkill();
            tour.Session.RunUntil(() => StageHand.OpenGates.Count > 0);
            tour.Wait(1);
            var gate = StageHand.OpenGates[^1].Owner.Position;
            Stand(tour, gate - Vector3.UnitZ * OnPad, $"{city}-on-gate");
            var capsuleRow = StageGeometry.CapsulesFromFarWall - StageGeometry.GatesFromFarWall;
            Stand(tour, gate - Vector3.UnitZ * capsuleRow, $"{city}-under-gate");
            Stand(tour, gate - Vector3.UnitZ * (capsuleRow + 0.8f), $"{city}-before-gate");

            tour.Hand.PassStagesUntil(4);
            StageHand.Hero.Require<Health>().Invincible = true;
            tour.Wait(4.5f);
            Shoot(tour, $"{city}-boss");
        }
    }

    private static void Stand(Tour tour, Vector3 feet, string name)
    {
        StageHand.MoveTo(feet);
        tour.Wait(0.8f);
        Shoot(tour, name);
    }

    private static void Shoot(Tour tour, string name)
    {
        tour.Shoot(name);
        foreach (var covering in Sightlines.OverHero())
            Console.WriteLine($"standing-{name}: {covering} is over the hero");
    }
}
