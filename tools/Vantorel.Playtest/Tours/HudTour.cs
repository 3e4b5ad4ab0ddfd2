/*
 * Plays runs up to the moments when something lies over them: capsules, pause, the boss banner,
 * and the screens after a loss or a win. The Hand plays through stages until the wanted one is
 * reached, and StageHand then moves or kills the hero. The end screens follow each other in time,
 * so the waits after a death decide which one is photographed.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>What lies over a run, and the screens that end it.</summary>
internal static class HudTour
{
    [TourStop("hud")]
    private static void Hud(Tour tour)
    {
        tour.Hand.StartSection(0, 0);
        StageHand.Grant(SkillType.JumpAttack, SkillType.Damage, SkillType.Damage, SkillType.SpecialBullet);
        tour.Hand.WinFight();
        tour.Wait(2);
        tour.Shoot("capsules");
        // Stands 0.8 south of the first capsule; the won fight and the wait above must have put
        // one in the list.
        StageHand.MoveTo(StageHand.Manager.currentExistSkillItems[0].Position - Vector3.UnitZ * 0.8f);
        tour.Wait(1);
        tour.Shoot("pick-up");
        tour.Session.Press(Key.Escape);
        tour.Shoot("pause");
        tour.Session.Click("Resume");
        while (!StageHand.Stage.HasBoss())
            tour.Hand.PassStage();
        tour.Wait(0.7f);
        tour.Shoot("boss-banner");
    }

    [TourStop("result")]
    private static void Loss(Tour tour)
    {
        tour.Hand.StartSection(0, 1, () => PersistentGameData.Instance.Gem = 200);
        tour.Hand.PassStagesUntil(3);
        StageHand.KillHero();
        tour.Wait(3.6f);
        tour.Shoot("revive");
        // No button is pressed on the revive offer, so it has to run out by itself. Both waits
        // make 8.1 seconds, the same as the single wait in LossInTheLastSector.
        tour.Wait(4.5f);
        tour.Shoot("lost");
        tour.Session.Click("Continue");
        tour.Wait(1.2f);
        tour.Shoot("mission");
    }

    [TourStop("result-last")]
    private static void LossInTheLastSector(Tour tour)
    {
        tour.Hand.StartSection(0, UserDataManager.totalSubSectionCount);
        tour.Hand.PassStagesUntil(19);
        StageHand.KillHero();
        tour.Wait(8.1f);
        tour.Shoot();
    }

    [TourStop("result-clear")]
    private static void Clear(Tour tour)
    {
        tour.Hand.StartSection(0, UserDataManager.totalSubSectionCount);
        // Stops in the last stage without passing it, since that one must be left through the gate
        // to the next chapter.
        while (StageHand.Stage.GetNextLevel() != null)
            tour.Hand.PassStage();
        tour.Hand.PassStage(VantorelGateType.ToNextChapter);
        // The button is looked for before each press, so E is no longer pressed once the result is
        // on screen.
        while (Session.FindButton("Cleared/Continue") == null)
            tour.Session.Press(Key.E);
        tour.Wait(1.2f);
        tour.Shoot();
        tour.Session.Click("Cleared/Continue");
        tour.Session.Click("Mission/Continue");
        tour.Wait(1.5f);
        tour.Shoot("new-chapter");
    }

    [TourStop("result-arena")]
    private static void Arena(Tour tour)
    {
        tour.Hand.StartInHub(1, 0);
        tour.Hand.EnterArenaLobby();
        tour.Hand.StartArena();
        tour.Hand.PassWavesUntil(7);
        tour.Wait(2.5f);
        StageHand.KillHero();
        tour.Wait(9);
        tour.Shoot();
    }
}
