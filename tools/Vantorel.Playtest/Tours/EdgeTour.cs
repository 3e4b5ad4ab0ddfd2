using Kind = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Playtest.Tours;

/// <summary>
/// The hero against a side wall, beside a pickup's count, behind a camp's mat, and where the arena's capsules open;
/// a key dropped where a capsule comes, and the card that offers what he stands at in the arena. The "hud" stop shows
/// that card in a stage.
/// </summary>
internal static class EdgeTour
{
    [TourStop("stand-edges")]
    private static void Edges(Tour tour)
    {
        tour.Session.Restart();
        tour.Hand.StartInHub(0, 1);
        tour.Wait(1);
        tour.Hand.EnterSection(1);
        tour.Hand.WaitForControls();
        StageHand.Hero.Require<Health>().Invincible = true;
        foreach (var (key, name) in ((Key, string)[])[(Key.D, "right-wall"), (Key.A, "left-wall")])
        {
            StageHand.MoveTo(new Vector3(0, 0, 2));
            InputLayer.SetKey(key, true);
            tour.Wait(1.5f);
            InputLayer.SetKey(key, false);
            tour.Wait(1);
            tour.Shoot(name);
        }

        var registry = ScriptableObjectsResourceManager.Instance;
        foreach (var (count, index) in ((int, int)[])[(2, 0), (2, 1), (3, 0), (3, 1), (3, 2)])
        {
            var anchor = StageHand.Manager.GetSkillItemPosition(count, index);
            registry.InstantiateItem(anchor + new Vector3(0.3f, 0, 0.2f), Kind.Key, 2, 0);
        }
        registry.InstantiateItem(new Vector3(0, 0, 9), Kind.Key, 6, 0);
        tour.ShootStanding(new Vector3(0.2f, 0, 7.2f), "count-by-hero");
        tour.Hand.WinFight();
        tour.Wait(2.5f);
        tour.Shoot("key-by-capsule");

        tour.Session.Restart();
        tour.Hand.StartInHub(ChapterCatalog.Count - 1, 6);
        tour.Wait(1);
        if (Session.FindButton("No") is not null)
            tour.Session.Click("No");
        var mat = Scene.FindAll<CampObject>().First(camp => camp.Owner.IsActive).Owner.FindChild("Mat")!;
        tour.ShootStanding(mat.Position - Vector3.UnitZ * 2, "before-mat");
        StageHand.MoveTo(mat.Position);
        tour.Wait(1);
        tour.Shoot("mat-card");

        tour.Session.Restart();
        tour.Hand.StartArenaUntilItsCapsules();
        tour.ShootStanding(new Vector3(0, 0, 9), "arena-capsules", 1.5f);
        tour.Wait(1);
        tour.Shoot("arena-card");
    }
}
