namespace Vantorel.Playtest.Tours;

/// <summary>The hero from close by, each kind of gun in a fight, and the pickups.</summary>
internal static class HeroTour
{
    [TourStop("hero")]
    private static void Poses(Tour tour)
    {
        var range = new ShootingRange(tour.Session);
        CloseUp("new", yaw: 160);
        CloseUp("back", yaw: 20, pitch: 45);
        ShootingRange.Wear(10, 26, 31, 36);
        CloseUp("scout", yaw: 200);
        ShootingRange.Wear(47, 30, 35, 39);
        CloseUp("glacier", yaw: 150);
        ShootingRange.Wear(60, 54, 55, 56);
        ShootingRange.AddDummy(ShootingRange.HeroSpot + new Vector3(0, 0, 7), health: 1500);
        tour.Wait(0.36f);
        CloseUp("firing", yaw: 240);

        tour.Wait(2);
        InputLayer.SetKey(Key.W, true);
        tour.Wait(0.55f);
        CloseUp("running", yaw: 250);
        InputLayer.Tap(Key.Space);
        tour.Wait(0.1f);
        CloseUp("rolling", yaw: 270);
        InputLayer.SetKey(Key.W, false);
        tour.Wait(1);
        range.Health.Damage(1e6f);
        tour.Wait(1.3f);
        CloseUp("knocked-out", yaw: 150, pitch: 50);

        void CloseUp(string name, float yaw, float pitch = 18)
        {
            tour.Wait(1 / 60f);
            tour.LookAt(range.Hero.DrawPosition + Vector3.UnitY * 1.1f, 8, pitch, yaw);
            tour.Shoot(name);
        }
    }

    [TourStop("gun")]
    private static void GunsInAFight(Tour tour)
    {
        var hand = new StageHand(tour.Session);
        tour.Session.StartInHub(() => StageHand.Reach(0, 0));
        hand.EnterSection(0);
        foreach (var gun in Guns.All.DistinctBy(gun => gun.gunType))
        {
            StageHand.Hero.Require<Inventory>().PickUp(gun.itemType, 1, forceEquip: true);
            StageHand.Hero.Require<Health>().Restore();
            var target = StageHand.Enemies[0];
            StageHand.Enemies.ForEach(enemy => enemy.HealthStat?.SetValueWithoutNotify(4000));
            StageHand.MoveTo(target.Owner.Position with { X = 0 } - Vector3.UnitZ * 5);
            var hurt = false;
            StageHand.Enemies.ForEach(enemy => enemy.Damaged += (_, _, _, _) => hurt = true);
            tour.Session.RunUntil(() => hurt, 20);
            tour.Wait(gun.gunType == BoxResultSO.GunType.Laser ? 0.55f : gun.rateOfFire - 0.06f);
            tour.Shoot(gun.gunType.ToString().ToLowerInvariant());
        }
    }

    [TourStop("pickups")]
    private static void Pickups(Tour tour)
    {
        _ = new ShootingRange(tour.Session);
        Template[] all =
        [
            .. FloorPickups.Definitions.Select(kind => kind.prefab),
            FloorPickups.Gem,
            FloorPickups.Artifact,
        ];
        foreach (var (i, pickup) in all.Index())
            pickup.Spawn(new Vector3(i % 4 * 2 - 3, 0, 8.5f + i / 4 * 2));
        tour.LookAt(new Vector3(0, 0, 10.5f), 26);
        tour.Wait(1.6f);
        tour.Shoot();
    }
}
