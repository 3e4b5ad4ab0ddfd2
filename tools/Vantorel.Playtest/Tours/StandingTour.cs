/*
 * Puts the hero on the spots where a player tends to stop and shoots him there, naming what covers
 * him. Most stops restart the game, reach a chapter and section, and play on until the wanted
 * thing exists, be it capsules, gates, a boss or a tall prop. Positions are worked out from the
 * objects found in the scene, with smaller z being nearer the start and larger z farther off.
 * Where a city never offers the wanted sight, its picture is left out. The tutorial is the
 * exception, since a pilot plays it instead of the stage hand.
 */
using IngameItemType = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Playtest.Tours;

/// <summary>
/// The hero where a player stops: on the pads, between the capsules and under the gates of each city, before a boss,
/// at the hub's camps, in the rooms, the arena's lobby and the tutorial. Each picture names whatever the world draws
/// over his bar or his figure.
/// </summary>
internal static class StandingTour
{
    /// <summary>Where his feet are when he looks centred on a pad.</summary>
    private const float OnPad = 1.2f;

    [TourStop("stand-city")]
    private static void Cities(Tour tour)
    {
        foreach (var (chapter, city) in ChapterCatalog.Cities.Select(city => city.ToLowerInvariant()).Index())
        {
            Begin(tour, chapter, 6);
            // Index 6 is the lift of the section that was just reached and is entered below. The
            // feet go 1.2 units nearer than its middle, so a pad at z 20 puts him at z 18.8.
            var section = StageHand.Manager.mainVillageGameObject.mainSceneSectionElevators[6].Owner;
            tour.ShootStanding(section.Position - Vector3.UnitZ * OnPad, $"{city}-hub-pad");

            tour.Hand.EnterSection(6);
            tour.Hand.WinFight();
            tour.Wait(2);
            // Some stages offer a single capsule; the boss comes at the fifth.
            for (var stage = 0; stage < 3 && StageHand.Manager.currentExistSkillItems.Count < 2; stage++)
            {
                // At most three more stages are played, from index 0 up to 3, which keeps the boss
                // at index 4 for the later picture.
                tour.Hand.PassStage();
                tour.Hand.WinFight();
                tour.Wait(2);
            }
            // Matches only with two capsules or more and takes the point halfway: capsules at x -2
            // and 2 put him at x 0. With fewer there is no such picture.
            if (StageHand.Manager.currentExistSkillItems is [var left, var right, ..])
                tour.ShootStanding((left.Position + right.Position) / 2, $"{city}-between-capsules");
            tour.Hand.TakeSkill();
            // The gates open some time after the skill is taken, and reading the last one fails
            // while the list is empty.
            tour.Session.RunUntil(() => StageHand.OpenGates.Count > 0);
            tour.Wait(1);
            var gate = StageHand.OpenGates[^1].Owner.Position;
            tour.ShootStanding(gate - Vector3.UnitZ * OnPad, $"{city}-on-gate");
            // Both rows are measured from the far wall, so the difference is how much nearer the
            // capsules stand than the gates. With 7 and 4, he would stand 3 units before the gate.
            var capsuleRow = StageGeometry.CapsulesFromFarWall - StageGeometry.GatesFromFarWall;
            tour.ShootStanding(gate - Vector3.UnitZ * capsuleRow, $"{city}-under-gate");
            tour.ShootStanding(gate - Vector3.UnitZ * (capsuleRow + 0.8f), $"{city}-before-gate");

            tour.Hand.PassStagesUntil(4);
            StageHand.Hero.Require<Health>().Invincible = true;
            // The boss may come some time after the stage begins, so the tour runs until he is
            // among the enemies; the hero cannot die meanwhile.
            tour.Session.RunUntil(() => StageHand.Enemies.Exists(enemy => enemy.isBoss));
            tour.Wait(2);
            var boss = StageHand.Enemies.Find(enemy => enemy.isBoss)!;
            // One point of damage is enough to set off the look of a critical hit without wearing
            // the boss down. A single step follows and then the shot, before the effect can fade.
            boss.Damage(1, default, default, 0, 0, 0, StageHand.Hero, null, null, isCritical: true);
            tour.Session.Step();
            tour.ShootNamingCovers($"{city}-boss-hit");
        }
    }

    /// <summary>Behind the tall props of each city, and in front of a wall, as he walks round them in a fight.</summary>
    [TourStop("stand-props")]
    private static void Props(Tour tour)
    {
        // The city's name keeps its capitals here, because the search compares it exactly with the
        // names of the props; only the picture's name is in lower case.
        foreach (var (chapter, city) in ChapterCatalog.Cities.Index())
        {
            Begin(tour, chapter, 6);
            tour.Hand.EnterSection(6);
            tour.Hand.WinFight();
            for (var stage = 0; stage < 19 && TallestProps(city).Count == 0; stage++)
            {
                // Plays on for up to 19 further stages and stops at the first with a fitting prop,
                // so the hero gets no farther than stage index 19.
                tour.Hand.TakeSkill();
                tour.Hand.PassStage();
                tour.Hand.WinFight();
            }
            tour.Wait(1);
            var name = city.ToLowerInvariant();
            // The 0.9 units behind the prop are the same distance at which the search checked for
            // room. Change both together, or he may be put inside something.
            if (TallestProps(city).FirstOrDefault() is { } prop)
                tour.ShootStanding(prop.Position + Vector3.UnitZ * 0.9f, $"{name}-behind-prop");
        }
    }

    /// <summary>A stage of each city whose top row of terrain stands before a capsule, the hero in front of it.</summary>
    [TourStop("stand-hedge")]
    private static void Hedges(Tour tour)
    {
        foreach (var (chapter, city) in ChapterCatalog.Cities.Index())
        {
            Begin(tour, chapter, 6);
            tour.Hand.EnterSection(6);
            tour.Hand.WinFight();
            tour.Wait(2);
            for (var stage = 0; stage < 19 && CapsuleBehindTerrain() is null; stage++)
            {
                // The stage had no capsule close to terrain. Its skill is taken and the next stage
                // won, and the two seconds let the new capsules appear before they are checked.
                tour.Hand.TakeSkill();
                tour.Hand.PassStage();
                tour.Hand.WinFight();
                tour.Wait(2);
            }
            // He stands 2.2 units on the near side, so that the capsule and the terrain before it
            // are both in view.
            if (CapsuleBehindTerrain() is { } capsule)
                tour.ShootStanding(capsule + new Vector3(0, 0, -2.2f), $"{city.ToLowerInvariant()}-capsule-by-wall");
        }
    }

    /// <summary>From a capsule's middle to the middle of a cell that its base would stand on.</summary>
    private const float Footprint = 0.72f + 0.5f;

    /// <summary>
    /// Gives the position of the first capsule whose base would overlap a piece of terrain, or null
    /// when there are no capsules or none is that close.
    /// </summary>
    private static Vector3? CapsuleBehindTerrain()
    {
        // Terrain is told by its name, which has a dot in it, as in a city's name followed by
        // ".Pillar". Pits are left out, and so is whatever is inactive.
        var terrain = Scene
            .FindAll<MeshView>()
            .Select(view => view.Owner)
            .Where(cell =>
                cell.IsActive && cell.Name.Contains('.') && !cell.Name.EndsWith(".Pit", StringComparison.Ordinal)
            )
            .Select(cell => cell.Position)
            .ToList();
        // Both distances must be under 1.22, which makes a square rather than a circle: a cell 1.2
        // across and 1 along counts, one 1.3 across does not.
        foreach (var capsule in StageHand.Manager.currentExistSkillItems)
            if (
                terrain.Exists(cell =>
                    MathF.Abs(cell.X - capsule.Position.X) < Footprint
                    && MathF.Abs(cell.Z - capsule.Position.Z) < Footprint
                )
            )
                return capsule.Position;
        return null;
    }

    /// <summary>What an enemy drops as it dies against the side wall and over a block or a tree: a key, a bolt and a heart.</summary>
    [TourStop("stand-drops")]
    private static void Drops(Tour tour)
    {
        Begin(tour, 1, 0);
        tour.Hand.EnterSection(0);
        tour.Hand.WaitForControls();
        // This fight is never won, so the hero has to withstand the enemies while the drops are
        // pictured.
        StageHand.Hero.Require<Health>().Invincible = true;
        // Takes the wall or pillar nearest the start, or null if the stage has neither; the second
        // place is then a fixed spot at x -3, z 9.
        var block = Scene
            .FindAll<MeshView>()
            .Select(view => view.Owner)
            .Where(cell =>
                cell.Name.EndsWith(".Wall", StringComparison.Ordinal)
                || cell.Name.EndsWith(".Pillar", StringComparison.Ordinal)
            )
            .MinBy(cell => cell.Position.Z);
        Vector3[] falls = [new(StageGeometry.HalfWidth - 0.2f, 0, 7), block?.Position ?? new(-3, 0, 9)];
        // Drops the three kinds at each of the two places, six items in all, with those of one
        // place starting from the same point.
        foreach (var fell in falls)
        foreach (
            var kind in (ReadOnlySpan<IngameItemType>)[IngameItemType.Key, IngameItemType.Bolt, IngameItemType.Health]
        )
            ScriptableObjectsResourceManager.Instance.InstantiateItem(fell, kind, 1, 1);
        tour.ShootStanding(new Vector3(0, 0, 5), "drops-by-walls", seconds: 1.2f);
    }

    /// <summary>A city's tall props on the stage with room behind them, those nearest its middle first.</summary>
    private static List<SceneObject> TallestProps(string city) =>
        [
            .. Scene
                .FindAll<MeshView>()
                .Select(view => view.Owner)
                .Where(cell =>
                    cell.Name == $"{city}.Pillar"
                    && cell.IsActive
                    && Pathfinder.Clearance(cell.Position + Vector3.UnitZ * 0.9f) > Hero.Radius
                )
                .OrderBy(cell => MathF.Abs(cell.Position.X) + MathF.Abs(cell.Position.Z - 10) * 0.3f),
        ];

    [TourStop("stand-tutorial")]
    private static void Tutorial(Tour tour)
    {
        var pilot = new Pilot(tour.Session);
        tour.Session.Start();
        tour.Session.PassConsent();
        var talked = false;
        // Registered before the pilot plays, so that the start of the talk cannot be missed.
        // Without the flag, the wait below could end before the talk, when the controls happen to
        // be free.
        EventBus.Register(GameEvents.TutorialTalkingStart, _ => talked = true);
        pilot.PlayUntil(() => talked && !Controls.IsBlocked && HasControl());
        tour.Wait(1);
        var lift = StageHand.Manager.mainVillageGameObject.mainSceneSectionElevators[0].Owner;
        tour.ShootStanding(lift.Position - Vector3.UnitZ * OnPad, "hub-pad");
        // Waits for level index 1 with exactly two capsules, both active. While there is no
        // manager yet the pattern simply does not match, so the pilot plays on.
        pilot.PlayUntil(() =>
            LevelSpawnManager.InstanceOfLastEnabled
                is { currentPlayingLevel.index: 1, currentExistSkillItems: [{ IsActive: true }, { IsActive: true }] }
        );
        tour.Wait(1);
        var capsules = StageHand.Manager.currentExistSkillItems;
        tour.ShootStanding((capsules[0].Position + capsules[1].Position) / 2, "between-capsules");

        // The shop's event can exist before the hero may move, so both are awaited.
        pilot.PlayUntil(() => Scene.Find<LevelEventOfSecretShop>() != null && HasControl());
        tour.Wait(2);
        foreach (var (index, stand) in Scene.FindAll<SecretShopItemPickup>().Index())
            tour.ShootStanding(stand.Owner.Position - Vector3.UnitZ * 1.2f, $"shop-stand-{index + 1}");
    }

    [TourStop("stand-hub")]
    private static void Hub(Tour tour)
    {
        // A section whose clearing gives a skill shows it over its pad.
        tour.Hand.StartInHub(0, 3);
        tour.Wait(1);
        var pad = StageHand.Manager.mainVillageGameObject.mainSceneSectionElevators[3].Owner;
        tour.ShootStanding(pad.Position - Vector3.UnitZ * OnPad, "reward-pad");
        // Farther back than the pad itself, at 2.2 units instead of 1.2, to see him before the
        // skill shown there.
        tour.ShootStanding(pad.Position - Vector3.UnitZ * 2.2f, "before-reward-pad");

        // With an offer waiting, so that the cart stands in the street too.
        Begin(tour, ChapterCatalog.Count - 1, 6, WaitingOffer);
        foreach (var (index, lift) in StageHand.Manager.mainVillageGameObject.mainSceneSectionElevators.Index())
        {
            // Come at from the plaza's middle, as the pilot does.
            var middle = lift.Owner.Position;
            // Shifts him 0.4 units towards the middle: a lift at x 5 gives 4.6, one at x -5 gives
            // -4.6, and one at x 0 stays there.
            tour.ShootStanding(middle + new Vector3(-MathF.Sign(middle.X) * 0.4f, 0, -OnPad), $"pad-{index + 1}");
        }
        foreach (var camp in Scene.FindAll<CampObject>().Where(camp => camp.Owner.IsActive))
        {
            // Each active camp needs a child called "Mat", as he is placed by it and not by the
            // camp's own middle.
            var mat = camp.Owner.FindChild("Mat")!;
            tour.ShootStanding(mat.Position - Vector3.UnitZ * 0.9f, $"{camp.conversationType}".ToLowerInvariant());
        }
        var behind = Scene.FindAll<CampObject>().First(camp => camp.Owner.IsActive).Owner;
        // Goes 1.7 units against the way the building faces. That point may not be one he can
        // stand on, so the pathfinder is asked for one near it.
        var back = behind.Position - behind.FindChild("Building")!.Forward * 1.7f;
        Pathfinder.TryNearestPoint(back, 2, out var feet);
        tour.ShootStanding(feet, "behind-camp");
        var box = Session.Find<SupplyBoxInteractable>().Owner;
        tour.ShootStanding(box.Position - Vector3.UnitZ * 1.2f, "supply-box");
    }

    [TourStop("stand-arena")]
    private static void Arena(Tour tour)
    {
        tour.Hand.StartInHub(1, 0);
        tour.Hand.EnterArenaLobby();
        // The lobby has to be entered first, since its three platforms are read from this event.
        var arena = Session.Find<LevelEventOfArena>();
        tour.ShootStanding(arena.startPlatformGO.Position - Vector3.UnitZ * OnPad, "start");
        tour.ShootStanding(arena.rankPlatformGO.Position - Vector3.UnitZ * OnPad, "rankings");
        tour.ShootStanding(arena.exitPlatformGO.Position - Vector3.UnitZ * OnPad, "exit");
    }

    [TourStop("stand-room")]
    private static void Rooms(Tour tour)
    {
        foreach (
            var gate in (VantorelGateType[])[VantorelGateType.Angel, VantorelGateType.Devil, VantorelGateType.Roulette]
        )
        {
            var name = $"{gate}".ToLowerInvariant();
            Enter(tour, gate);
            tour.ShootNamingCovers($"{name}-arrival");
            // The list is copied before the loop because each shot runs the game, which may change
            // the live one. No more than two offers are pictured.
            foreach (var (index, offer) in StageHand.Manager.currentExistSkillItems.Take(2).ToList().Index())
                tour.ShootStanding(offer.Position - Vector3.UnitZ * OnPad, $"{name}-exit-{index + 1}");
        }

        Enter(tour, VantorelGateType.SecretShop);
        tour.Wait(2);
        tour.ShootNamingCovers("shop-arrival");
        var stand = Session.Find<SecretShopItemPickup>().Owner.Position;
        tour.ShootStanding(stand - Vector3.UnitZ * 1.2f, "shop-stand");
        // The pad he arrived on is at the stage's start, so it needs no search.
        tour.ShootStanding(StageGeometry.Start - Vector3.UnitZ * OnPad, "shop-pad");

        Enter(tour, VantorelGateType.ArtifactEvent);
        StageHand.MoveTo(new Vector3(0, 0, 3.2f));
        // The boxes are looked for two seconds after the win, so that they have had time to
        // appear.
        tour.Hand.WinFight();
        tour.Wait(2);
        foreach (var (index, box) in Scene.FindAll<BoxInteractableTarget>().Index())
            tour.ShootStanding(box.Owner.Position - Vector3.UnitZ * 1.2f, $"artifact-box-{index + 1}");
    }

    private static void Enter(Tour tour, VantorelGateType gate)
    {
        // Each room gets a fresh run, so nothing from the last room carries over. The section
        // reached here and the one entered next must be the same.
        Begin(tour, 0, 2);
        tour.Hand.EnterSection(2);
        tour.Hand.PassStage(through: gate);
        tour.Hand.WaitForControls();
        tour.Wait(1);
    }

    /// <summary>Starts again in the hub, and leaves the run that the last picture left unfinished.</summary>
    private static void Begin(Tour tour, int chapter, int section, Action? prepare = null)
    {
        tour.Session.Restart();
        tour.Hand.StartInHub(chapter, section, prepare);
        tour.Wait(1);
        // A run left unfinished makes the restarted game ask whether to resume it, and the
        // question would cover the hub. When there is none, the button is not found and nothing is
        // clicked.
        if (Session.FindButton("No") is not null)
            tour.Session.Click("No");
    }

    /// <summary>
    /// Runs as the preparation of the hub's start. The due time is set before the offer joins the
    /// player's list, so that it counts as still running.
    /// </summary>
    private static void WaitingOffer()
    {
        var offer = LimitedTimeProduct.CopyBy(
            ConfigureGameData.Instance.limitedTimeProductConf.equipmentProductList[0]
        );
        offer.SetDueTime();
        PersistentGameData.Instance.abailableLimitedTimeProductList.Add(offer);
    }

    private static bool HasControl() => StageHand.Hero.Require<PlayerControl>().AcceptsInput;
}
