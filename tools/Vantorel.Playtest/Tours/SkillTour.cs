/*
 * Shows skills at work by starting a fight, granting the skills to the hero and shooting at the
 * moment their effect is visible. The stops for drones, auras and moves share the same prepared
 * fight, in which the enemies are made harmless targets. A move is charged first if it needs it,
 * then set off by its key and shot after its own delay. The icons need no fight and go on a sheet.
 */
using static Corvel.Skill.SkillType;

namespace Vantorel.Playtest.Tours;

/// <summary>The skills: their icons, their capsules, and what they do to the hero.</summary>
internal static class SkillTour
{
    /// <summary>
    /// Values come in rising order, so SkipLast leaves out the category with the highest one.
    /// </summary>
    [TourStop("skill-icons")]
    private static void Icons(Tour tour) =>
        tour.Sheet(
            "",
            [
                .. Enum.GetValues<SkillType>().Select(SkillModels.Icon),
                .. Enum.GetValues<SkillCategory>().SkipLast(1).Select(SkillModels.Icon),
            ]
        );

    [TourStop("skill-drones")]
    private static void Drones(Tour tour)
    {
        StartFight(
            tour,
            SpecialBullet,
            SpecialBlastBullet,
            ExplosionDrone,
            LaserDrone,
            SpecialHomingBullet,
            BulletCount,
            BulletCount
        );
        // Waits until a missile is really in flight, as a fixed delay could miss it.
        tour.Session.RunUntil(() => ImpactObject.Live.Any(bullet => bullet.Owner.Source == SkillBullets.Missile));
        tour.Wait(0.2f);
        tour.Shoot();
        tour.LookAt(StageHand.Hero.Position + Vector3.UnitY, distance: 14, pitch: 35, yaw: 150);
        tour.Shoot("close");
    }

    [TourStop("skill-auras")]
    private static void Auras(Tour tour)
    {
        StartFight(tour, ProtectiveBarrier, Shield, Shield, Fury, StandingShoot);
        // Cuts the health to a quarter, from 400 to 100 for instance, so that the hero is pictured
        // wounded.
        StageHand.Hero.Require<Health>().HealthStat!.Value /= 4;
        Scene.Find<EnemySkillDropper>()?.SetSkillDropTimer(SkillCatalog.Of(Magnet), 3);
        tour.Wait(0.9f);
        tour.Shoot();
    }

    [TourStop("skill-dash")]
    private static void Dash(Tour tour) => Move(tour, AdvancedRoll, Key.Space, 0.15f);

    [TourStop("skill-jump")]
    private static void Jump(Tour tour) => Move(tour, JumpAttack, Key.One, 0.88f);

    [TourStop("skill-spin")]
    private static void Spin(Tour tour) => Move(tour, DieDieDieRoll, Key.One, 0.6f);

    [TourStop("skill-dive")]
    private static void Dive(Tour tour) => Move(tour, RollingAttackRoll, Key.One, 0.3f);

    private static void Move(Tour tour, SkillType move, Key key, float secondsIn)
    {
        StartFight(tour, move);
        // Each check raises a bolt pickup, which charges the move until slot 0 is ready. The roll
        // is not used from that slot, so its first check already succeeds.
        tour.Session.RunUntil(
            () =>
            {
                EventBus.Raise(GameEvents.OnBoltItemPickUp);
                return move == AdvancedRoll || StageHand.Hero.Require<CharacterSkill>().IsSlotReady(0);
            },
            20
        );
        InputLayer.Tap(key);
        tour.Wait(secondsIn);
        tour.Shoot();
    }

    // The enemies stand still and outlast the picture.
    private static void StartFight(Tour tour, params SkillType[] skills)
    {
        tour.Hand.StartSection(0, 0);
        // Done before the first wait, so that no enemy acts during it. Without their behaviour
        // trees they stand still, and 40,000 health keeps them alive under the skills.
        foreach (var enemy in StageHand.Enemies)
        {
            enemy.HealthStat!.SetValueWithoutNotify(40_000);
            enemy.Owner.GetAllInChildren<BehaviourTree>().ForEach(tree => tree.Enabled = false);
        }
        tour.Wait(1.5f);
        StageHand.Grant(skills);
        StageHand.MoveTo(new(0, 0, 7));
        // Comes after both the grant and the move, so that the new drones start around the hero's
        // present place.
        StageHand.Hero.Require<CharacterSkill>().InitDronesPosition();
        tour.Wait(0.2f);
    }
}
