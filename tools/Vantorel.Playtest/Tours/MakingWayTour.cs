using Kind = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Playtest.Tours;

/// <summary>
/// The hero close behind what names a place or a prize: behind the arena's and a stage's capsules, at the top of each
/// gate and of a secret pad, beside a key dropped among the gates, at the last stage's reward, and behind a
/// villager. Each picture names whatever the world draws over him.
/// </summary>
internal static class MakingWayTour
{
    /// <summary>How far north of a capsule's or a pad's middle he stands, behind it.</summary>
    private const float Behind = 0.9f;

    [TourStop("stand-close")]
    private static void Close(Tour tour)
    {
        tour.Session.Restart();
        tour.Hand.StartArenaUntilItsCapsules();
        tour.Wait(1.5f);
        BehindEach(tour, "arena");

        Begin(tour, 0, 6);
        tour.Hand.EnterSection(6);
        tour.Hand.WinFight();
        tour.Wait(2);
        BehindEach(tour, "stage");
        tour.Hand.TakeSkill();
        tour.Session.RunUntil(() => StageHand.OpenGates.Count > 0);
        tour.Wait(1);
        var gates = StageHand.OpenGates.Select(gate => gate.Owner.Position).ToList();
        foreach (var (index, gate) in gates.Index())
            tour.ShootStanding(gate + Vector3.UnitZ * 0.5f, $"top-of-gate-{index + 1}");
        var between = gates.Count > 1 ? (gates[0] + gates[1]) / 2 : gates[0] + Vector3.UnitX * 1.5f;
        ScriptableObjectsResourceManager.Instance.InstantiateItem(between - Vector3.UnitZ * 1.2f, Kind.Key, 3, 0);
        tour.ShootStanding(between - Vector3.UnitZ * 2.2f, "key-among-gates", 1.2f);

        tour.Hand.PassStagesUntil(StageHand.Manager.cd.levels.Count - 1);
        tour.Hand.WinFight();
        tour.Wait(2);
        tour.ShootNamingCovers("last-stage");
        BehindEach(tour, "last-stage");

        Begin(tour, 0, 1);
        tour.Hand.EnterSection(1);
        tour.Hand.PassStage(through: VantorelGateType.Bolt);
        tour.Hand.WinFight();
        if (StageHand.Manager.secretElevator is { } secret)
        {
            StageHand.MoveTo(secret.Owner.Position - Vector3.UnitZ * 2);
            tour.Wait(1.5f);
            tour.ShootStanding(secret.Owner.Position + Vector3.UnitZ * 0.5f, "top-of-secret-pad");
        }

        Begin(tour, ChapterCatalog.Count - 1, 6);
        var village = StageHand.Manager.mainVillageGameObject.Owner;
        if (village.FindDescendant("Scout") is { } scout)
        {
            // She wanders: he keeps just behind her for a moment.
            using var still = StageHand.HoldStill();
            for (var step = 0; step < 8; step++)
            {
                StageHand.MoveTo(scout.Position + Vector3.UnitZ * 0.5f);
                tour.Wait(0.1f);
            }
            tour.ShootNamingCovers("behind-villager");
        }
    }

    private static void BehindEach(Tour tour, string where)
    {
        var capsules = StageHand.Manager.currentExistSkillItems.Select(capsule => capsule.Position).ToList();
        foreach (var (index, capsule) in capsules.Index())
            tour.ShootStanding(capsule + Vector3.UnitZ * Behind, $"{where}-behind-capsule-{index + 1}");
    }

    private static void Begin(Tour tour, int chapter, int section)
    {
        tour.Session.Restart();
        tour.Hand.StartInHub(chapter, section);
        tour.Wait(1);
        if (Session.FindButton("No") is not null)
            tour.Session.Click("No");
    }
}
