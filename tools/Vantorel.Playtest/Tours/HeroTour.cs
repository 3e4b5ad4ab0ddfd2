/*
 * Photographs the hero in different gear and poses, one gun of each type in a fight, and the
 * pickups laid out in a grid. The poses form one continuous scene: the gear, the held key and the
 * hero's place carry over from one close-up to the next, so their order matters. The gun stop
 * instead clears the ground for each gun and waits for a hit, then for a shot at the right
 * distance.
 */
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
        // The key stays down through both the running and the rolling picture, so the roll starts
        // out of the run; it is released only after them.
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

        // Waits one frame, so that gear just put on can show, then aims anew at 1.1 above the spot
        // where the hero is drawn, since he moves between pictures.
        void CloseUp(string name, float yaw, float pitch = 18)
        {
            tour.Wait(Session.FrameSeconds);
            tour.LookAt(range.Hero.DrawPosition + Vector3.UnitY * 1.1f, 8, pitch, yaw);
            tour.Shoot(name);
        }
    }

    [TourStop("gun")]
    private static void GunsInAFight(Tour tour)
    {
        var ground = new ProvingGround(tour.Session, City.Lost) { HoldsFire = false };
        tour.Wait(3);
        // DistinctBy keeps the first gun of each type, which also keeps the picture names apart,
        // as they are made from the type.
        foreach (var gun in Guns.All.DistinctBy(gun => gun.gunType))
        {
            ground.Sweep();
            StageHand.Hero.Require<Inventory>().PickUp(gun.itemType, 1, forceEquip: true);
            var target = ground
                .Place(Roster.Find("Lost.Sentry"), ProvingGround.HeroSpot + new Vector3(3.5f, 0, 4.5f))
                .Require<Health>();
            target.HealthStat?.SetValueWithoutNotify(2500);
            tour.LookAt(ProvingGround.HeroSpot + new Vector3(1.5f, 0, 2.5f), 26);
            tour.Session.RunUntil(() => target.HealthStat?.Share < 0.9f);
            // A laser gets a fixed wait, because the other branch needs a shot object to be caught
            // in flight.
            if (gun.gunType == BoxResultSO.GunType.Laser)
                tour.Wait(0.3f);
            else
                tour.Session.RunUntil(() => ImpactObject.Live.Any(IsInMidAir));
            tour.Shoot(gun.gunType.ToString().ToLowerInvariant());
        }

        // The sentry stands about 5.7 from the hero's spot, so 2.8 to 3.6 catches a shot a little
        // over halfway there. Shots by others are ignored.
        static bool IsInMidAir(ImpactObject shot) =>
            shot.Originator == StageHand.Hero
            && shot.Owner.Position.FlatDistance(ProvingGround.HeroSpot) is > 2.8f and < 3.6f;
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
        // Four to a row, 2 apart: index 5 is column 1 of row 1, so it lies at x -1, z 10.5.
        foreach (var (i, pickup) in all.Index())
            pickup.Spawn(new Vector3(i % 4 * 2 - 3, 0, 8.5f + i / 4 * 2));
        tour.LookAt(new Vector3(0, 0, 10.5f), 26);
        tour.Wait(1.6f);
        tour.Shoot();
    }
}
