/*
 * Photographs the event rooms by playing up to them: each stop starts a section, passes a stage
 * through a gate of the wanted type, then walks the hero to fixed spots and shoots. The angel,
 * devil and roulette rooms share one routine. The artifact gate serves two stops, one opening a
 * box and one narrowing which artifacts the player still lacks. The waits decide which moment a
 * picture catches, so calls cannot be reordered freely.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>The event rooms, each entered through a gate of the real main scene.</summary>
internal static class RoomTour
{
    [TourStop("room-angel")]
    private static void Angel(Tour tour) => SkillRoom(tour, VantorelGateType.Angel);

    [TourStop("room-devil")]
    private static void Devil(Tour tour) => SkillRoom(tour, VantorelGateType.Devil);

    [TourStop("room-roulette")]
    private static void Roulette(Tour tour) => SkillRoom(tour, VantorelGateType.Roulette);

    [TourStop("room-artifact")]
    private static void Artifact(Tour tour)
    {
        Enter(tour, VantorelGateType.ArtifactEvent);
        tour.Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 3.2f));
        tour.Wait(3.2f);
        tour.Shoot("fight");

        // The boxes are pictured only after the win, and the hero must be beside one, at x 3.6,
        // for the E press to open it.
        tour.Hand.WinFight();
        StageHand.MoveTo(new Vector3(3.6f, 0, 16.2f));
        tour.Wait(2);
        tour.Shoot("boxes");
        tour.Session.Press(Key.E);
        tour.Wait(0.8f);
        tour.Shoot("opened");
    }

    [TourStop("room-eve")]
    private static void Eve(Tour tour)
    {
        Enter(tour, VantorelGateType.ArtifactEvent);
        // Hands over the artifacts of the other acquisition types, so that of the catalogue only
        // Eve's kind can still be missing when the fight is won.
        foreach (
            var artifact in ArtifactCatalog.All.Where(found => found.acquisitionType != ArtifactSO.AcquisitionType.Eve)
        )
            PersistentGameData.Instance.AddArtifact(artifact);
        ConfigureGameData.Instance.eventRewardProbs.EventRewardProbETC = 0;
        tour.Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 3.2f));
        tour.Hand.WinFight();
        StageHand.MoveTo(new Vector3(2.2f, 0, 16.4f));
        tour.Wait(4.5f);
        tour.Shoot();
    }

    [TourStop("room-shop")]
    private static void SecretShop(Tour tour)
    {
        Enter(tour, VantorelGateType.SecretShop);
        tour.Hand.WaitForControls();
        tour.Wait(3);
        tour.Shoot();
        StageHand.MoveTo(Session.Find<SecretShopItemPickup>().Owner.Position - Vector3.UnitZ * 2f);
        tour.Wait(1.3f);
        tour.Shoot("preview");
    }

    private static void SkillRoom(Tour tour, VantorelGateType gate)
    {
        Enter(tour, gate);
        // The arrival is shot before waiting for the controls, so it shows the entrance; the
        // second picture shows the room once he can move.
        tour.Wait(1.6f);
        tour.Shoot("arrival");
        tour.Hand.WaitForControls();
        tour.Wait(1);
        tour.Shoot();
    }

    private static void Enter(Tour tour, VantorelGateType gate)
    {
        tour.Hand.StartSection(0, 2);
        tour.Hand.PassStage(through: gate);
    }
}
