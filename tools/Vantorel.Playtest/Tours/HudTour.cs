namespace Vantorel.Playtest.Tours;

/// <summary>What lies over a run, and the screens that end it.</summary>
public static class HudTour
{
    [TourStop("hud")]
    private static void Hud(Tour tour)
    {
        var hand = Enter(tour, section: 0);
        SkillTour.Grant(SkillType.JumpAttack, SkillType.Damage, SkillType.Damage, SkillType.SpecialBullet);
        hand.WinFight();
        tour.Wait(2);
        tour.Shoot("capsules");
        StageHand.MoveTo(StageHand.Manager.currentExistSkillItems[0].Position - Vector3.UnitZ * 0.8f);
        tour.Wait(1);
        tour.Shoot("pick-up");
        tour.Session.Press(Key.Escape);
        tour.Shoot("pause");
        tour.Session.Click("Resume");
        while (!StageHand.Stage.HasBoss())
            hand.PassStage();
        tour.Wait(0.7f);
        tour.Shoot("boss-banner");
    }

    [TourStop("result")]
    private static void Loss(Tour tour)
    {
        Enter(tour, section: 1, () => PersistentGameData.Instance.Gem = 200).PassStagesUntil(3);
        StageHand.KillHero();
        tour.Wait(3.6f);
        tour.Shoot("revive");
        tour.Wait(4.5f);
        tour.Shoot("lost");
        tour.Session.Click("Continue");
        tour.Wait(1.2f);
        tour.Shoot("mission");
    }

    [TourStop("result-clear")]
    private static void Clear(Tour tour)
    {
        var hand = Enter(tour, section: UserDataManager.totalSubSectionCount);
        while (StageHand.Stage.GetNextLevel() != null)
            hand.PassStage();
        hand.PassStage(VantorelGateType.ToNextChapter);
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
        tour.Session.StartInHub(() => StageHand.Reach(1, 0));
        var hand = new StageHand(tour.Session);
        hand.EnterArenaLobby();
        tour.Shoot("lobby");
        hand.StartArena();
        hand.PassWavesUntil(7);
        tour.Wait(2.5f);
        tour.Shoot("wave");
        StageHand.KillHero();
        tour.Wait(9);
        tour.Shoot();
    }

    private static StageHand Enter(Tour tour, int section, Action? prepare = null)
    {
        tour.Session.StartInHub((() => StageHand.Reach(0, section)) + prepare);
        var hand = new StageHand(tour.Session);
        hand.EnterSection(section);
        return hand;
    }
}
