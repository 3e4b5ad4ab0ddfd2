namespace Vantorel.Playtest.Piloting;

public sealed partial class Pilot
{
    private const float ErrandSeconds = 12;
    private const float ArrivedOnPad = 0.25f;

    // Rewards come up one after another, and a player looks at all of them before choosing.
    private const float ChoosingSeconds = 0.9f;

    private readonly HashSet<(Behaviour, int)> givenUp = [];
    private Behaviour? errand;
    private double errandStart;
    private double nothingToDoSince;
    private (SceneObject Pad, Vector3 Middle, int Activation, Vector3 Point)? footing;

    /// <summary>Where to walk next in a place without enemies. The way out comes last.</summary>
    private Vector3? RunErrands()
    {
        var hero = Hero!;
        var open = eyes
            .Attractions.Where(thing => !givenUp.Contains((thing, thing.Owner.Activations)) && Urgency(thing, hero) > 0)
            .ToList();
        if (open.Count == 0)
        {
            // With nothing else to do, what was out of reach is worth another try.
            givenUp.Clear();
            (errand, nothingToDoSince) = (null, Clock.RealTime);
            return IsInStartElevatorOfAFightRoom() ? Place + Vector3.UnitZ * 2 : null;
        }
        var best = open.MaxBy(thing => Urgency(thing, hero) - thing.Owner.Position.FlatDistance(Place) * 0.01f)!;
        if (errand == null || !open.Contains(errand) || Urgency(best, hero) > Urgency(errand, hero))
            (errand, errandStart) = (best, Clock.RealTime);
        if (Clock.RealTime - nothingToDoSince < ChoosingSeconds)
            return null;

        if (Clock.RealTime - errandStart > ErrandSeconds && errand.Owner.Get<Elevator>() == null)
            givenUp.Add((errand, errand.Owner.Activations));
        var offered = hero.Require<Locomotion>().GetAbility<InteractAbility>()?.Offered?.Owner == errand.Owner;
        if (offered && (!IsCapsule(errand) || IsInFrontOf(errand.Owner)))
        {
            InputLayer.Tap(Key.E);
            return null;
        }
        if (MustStepOffFirst(errand))
            return errand.Owner.Position + Vector3.UnitZ * (Place.Z < 10 ? 3 : -3);
        if (IsCapsule(errand))
            return InFrontOf(errand.Owner);
        if (errand.Owner.Get<Elevator>() == null)
            return errand.Owner.Position;
        // Near enough is where a player lets go of the keys; hunting for the exact spot would never stand still.
        var spot = FootingOn(errand.Owner);
        return Place.FlatDistance(spot) < ArrivedOnPad ? null : spot;
    }

    /// <summary>A skill that waits for the button: a capsule's, or an offer in a room.</summary>
    private static bool IsCapsule(Behaviour thing) => thing is SkillPickup { isAutoPickupItem: false };

    /// <summary>
    /// Where a player takes a capsule: in front of it, on the room's side, where the hero is drawn at it. Behind it he
    /// would stand in the light of the gate beyond, which opens when the capsule is taken.
    /// </summary>
    private Vector3 InFrontOf(SceneObject capsule)
    {
        if (footing is { } known && known.Pad == capsule && known.Activation == capsule.Activations)
            return known.Point;
        var ahead = 0.5f + whim.NextSingle() * 0.4f;
        var aside = (whim.NextSingle() * 2 - 1) * 0.25f;
        // Something may stand in the way in front; then beside it, still on the room's side of its middle.
        var middle = capsule.Position.Flat();
        var point = middle;
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(aside, -ahead), (-0.7f, -0.6f), (0.7f, -0.6f), (-1, -0.2f), (1, -0.2f)]
        )
            if (Pathfinder.Clearance(middle + new Vector3(x, 0, z)) >= 0.45f)
            {
                point = middle + new Vector3(x, 0, z);
                break;
            }
        footing = (capsule, capsule.Position, capsule.Activations, point);
        return point;
    }

    private bool IsInFrontOf(SceneObject capsule) =>
        Place.Z < capsule.Position.Z - 0.2f || Place.FlatDistance(InFrontOf(capsule)) < ArrivedOnPad;

    /// <summary>
    /// Where to stop on an elevator: as soon as the hero is drawn on it, as a player stops. The camera draws him north
    /// of his feet, so that is short of the middle, at a point of the side he comes from that differs from pad to pad.
    /// </summary>
    private Vector3 FootingOn(SceneObject pad)
    {
        // A stage's gates are moved, not made anew, for the next stage.
        if (
            footing is { } known
            && known.Pad == pad
            && known.Middle == pad.Position
            && known.Activation == pad.Activations
        )
            return known.Point;
        var towards = (Place - pad.Position).Flat();
        var back = towards.LengthSquared() > 0.01f ? towards.Normalised() : -Vector3.UnitZ;
        var side = new Vector3(back.Z, 0, -back.X);
        var point =
            pad.Position.Flat()
            + back * (0.45f + whim.NextSingle() * 0.6f)
            + side * ((whim.NextSingle() * 2 - 1) * 0.25f);
        footing = (pad, pad.Position, pad.Activations, point);
        return point;
    }

    /// <summary>An elevator that opened under the hero, or was used a moment ago, takes only someone who steps on anew.</summary>
    private bool MustStepOffFirst(Behaviour target) =>
        target.Owner.Get<Elevator>() != null && (Clock.RealTime - errandStart) % 9 > 8;

    private static bool IsInStartElevatorOfAFightRoom() =>
        Place.FlatDistance(StageGeometry.Start) < 2.5f && Scene.Find<FightRoom>() != null;

    /// <summary>How much the pilot wants to go to something; 0 for not at all.</summary>
    private static float Urgency(Behaviour thing, SceneObject hero)
    {
        if (thing.Owner.Get<Collider>() is not { IsRunning: true })
            return 0;
        if (thing is Pickup pickup)
            return pickup switch
            {
                { IsDepleted: true } => 0,
                SkillPickup skill => SkillUrgency(skill, hero),
                ArtifactPickup => 60,
                SecretShopItemPickup => UserDataManager.Instance.isTutorial && !HoldsARentedGun(hero) ? 30 : 0,
                HealthPickup => hero.Require<Health>() is var health && health.HealthValue < health.MaxHealthValue
                    ? 50
                    : 0,
                GunItemPickup => 0,
                // Whatever else lies about is credited on leaving, except what a box holds.
                _ => pickup.Owner.GetInParents<BoxInteractableTarget>() != null ? 55 : 0,
            };
        return ((Interactable)thing).TargetFor(hero) switch
        {
            CatCatchInteractable => 0,
            ConversationInteractable or TutorialConversationInteractable => 70,
            BoxInteractableTarget => 65,
            ElevatorInteractable gate => 1 + Tastes.Of(gate.m_MorvantelGateType),
            HubElevator when UserDataManager.Instance.isTutorial => 1,
            TriggerEnterExitInteractable
                when thing.Owner.IsWithin(Scene.Find<LevelEventOfArena>()?.startPlatformGO ?? hero) => 1,
            _ => 0,
        };
    }

    // In a skill room each offer lies on an exit, so a second one is never fetched.
    private static float SkillUrgency(SkillPickup skill, SceneObject hero) =>
        (skill.NoticeToLevelSpawnManagerWhenPickUp ? 20 : 40)
        + Tastes.Of(skill.skillItemSO.skillType, hero.Require<Health>());

    private static bool HoldsARentedGun(SceneObject hero) =>
        hero.Require<Loadout>().Equipped?.ItemType != UserDataManager.Instance.tutorialWeapon;
}
