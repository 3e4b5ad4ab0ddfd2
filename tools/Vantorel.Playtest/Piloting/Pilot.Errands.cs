namespace Vantorel.Playtest.Piloting;

public sealed partial class Pilot
{
    private const float ErrandSeconds = 12;

    // Rewards come up one after another, and a player looks at all of them before choosing.
    private const float ChoosingSeconds = 0.9f;

    private readonly HashSet<(Behaviour, int)> givenUp = [];
    private Behaviour? errand;
    private double errandStart;
    private double nothingToDoSince;
    private (SceneObject Pad, int Activation, float Depth)? footing;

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
        if (offered)
        {
            InputLayer.Tap(Key.E);
            return null;
        }
        if (MustStepOffFirst(errand))
            return errand.Owner.Position + Vector3.UnitZ * (Place.Z < 10 ? 3 : -3);
        if (errand.Owner.Get<Elevator>() == null)
            return errand.Owner.Position;
        // A player lets go of the keys once he sees the hero on the pad; hunting for its middle would never stop.
        return IsDrawnOn(errand.Owner) ? null : errand.Owner.Position;
    }

    /// <summary>A skill that waits for the button: a capsule's, or an offer in a room.</summary>
    private static bool IsCapsule(Behaviour thing) => thing is SkillPickup { isAutoPickupItem: false };

    /// <summary>
    /// Whether the camera draws the middle of the hero's figure on the pad, so far in from its rim as a player waits
    /// to see him before he lets go: a little further for one pad than another.
    /// </summary>
    private bool IsDrawnOn(SceneObject pad)
    {
        if (footing is not { } known || known.Pad != pad || known.Activation != pad.Activations)
            footing = known = (pad, pad.Activations, 0.45f + whim.NextSingle() * 0.45f);
        var sight = Hero!.Require<Figure>().Sightline(ViewCamera.Main);
        return pad.Get<Interactable>() is { } place && place.Centrality(sight) <= known.Depth;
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
