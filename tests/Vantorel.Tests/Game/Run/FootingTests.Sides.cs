namespace Vantorel.Tests.Game.Run;

// What stands is walked into from wherever he happens to come: a player keeps the key down until the hero stops against
// it, or, at a place on the floor, until the screen shows him on it, and then presses E.
public sealed partial class FootingTests
{
    public enum Thing
    {
        TutorialStand,
        LeftBox,
        MiddleBox,
        RightBox,
        SupplyBox,
        Villager,
        Capsule,
    }

    /// <summary>The side of the thing that he comes from.</summary>
    public enum From
    {
        Left,
        Right,
        Front,
        Behind,
    }

    public static TheoryData<Thing, From> Sides()
    {
        var cases = new TheoryData<Thing, From>();
        foreach (var thing in Enum.GetValues<Thing>())
        foreach (var from in Enum.GetValues<From>())
            cases.Add(thing, from);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void A_hero_who_walks_into_a_thing_from_any_side_is_offered_it_and_E_uses_it(Thing thing, From from)
    {
        var (place, used) = Reach(thing);

        WalkInto(place, from, stands: thing != Thing.Capsule);

        if (!place.StartsOnEntry)
        {
            Assert.True(
                Answered(place, PatientSeconds),
                $"{place.Owner.Name} not offered at {Feet:F2}, but {Ability.Offered?.Owner.Name}"
            );
            Play.Wait(0.1f);
            Assert.NotNull(Session.FindButton(thing == Thing.SupplyBox || thing == Thing.Villager ? "Use" : "Pick up"));
        }
        Play.Press(Key.E);
        Play.Wait(0.5f);
        Assert.True(used(), $"{place.Owner.Name} not used from {from} at {Feet:F2}");
    }

    // Against its side, then a step back the way he came, as a player who has walked into it and thinks better of it.
    // From the front a step back still shows his head over it; there he is off it once the screen no longer does.
    [Theory]
    [InlineData(Thing.MiddleBox, From.Left)]
    [InlineData(Thing.MiddleBox, From.Right)]
    [InlineData(Thing.TutorialStand, From.Left)]
    [InlineData(Thing.TutorialStand, From.Right)]
    [InlineData(Thing.SupplyBox, From.Left)]
    public void A_hero_a_step_away_from_a_thing_is_at_nothing(Thing thing, From from)
    {
        var (place, _) = Reach(thing);
        WalkInto(place, from, stands: true);
        Assert.True(Answered(place, PatientSeconds), $"{place.Owner.Name} not offered against it at {Feet:F2}");

        Hold(-Towards(from), until: () => false, seconds: 0.2f);
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
        Play.Wait(PatientSeconds);

        Assert.True(Ability.Offered is null, $"Offered {Ability.Offered?.Owner.Name} at {Feet:F2}");
        Assert.NotSame(place, Ability.Here);
        Assert.Null(Session.FindButton("Pick up"));
        Assert.Null(Session.FindButton("Use"));
    }

    // The shop's stands stand closer than their triggers reach: between two, his body is in both.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Between_two_stands_the_one_he_walks_against_is_offered(int side)
    {
        EnterRoom(2, VantorelGateType.SecretShop);
        Play.Wait(3);
        var stands = Scene
            .FindAll<SecretShopItemPickup>()
            .Select(stand => stand.Owner)
            .OrderBy(stand => stand.Position.X)
            .Take(2)
            .ToList();
        StageHand.MoveTo((stands[0].Position + stands[1].Position) / 2);
        Play.Wait(2);
        var touched = stands[side < 0 ? 0 : 1].Require<Interactable>();

        var last = Feet;
        var still = 0;
        Hold(
            Vector3.UnitX * side,
            until: () => (still = Feet.FlatDistance(last) < 0.005f ? still + 1 : 0, last = Feet).Item1 >= 5,
            seconds: 2
        );
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);

        Assert.True(Answered(touched, PatientSeconds), $"Offered {Ability.Offered?.Owner.Name} at {Feet:F2}");
        Play.Wait(1);
        Assert.Same(touched, Ability.Offered);
    }

    private sealed class Ear : Behaviour, ITriggerListener
    {
        public int Heard;

        public void OnTriggerEntered(Collider other) => Heard++;
    }

    // His body in its sensor and his figure drawn off its patch, he is at nothing, and nobody hears him.
    [Fact]
    public void A_place_that_he_is_not_at_does_not_hear_him_in_its_trigger()
    {
        StartInHub(0, 0);
        var spot = Scene.Root.AddChild("Spot", StageHand.Hero.Position);
        spot.AddSensor(1);
        spot.Add(new Interactable { Footprint = Footprint.Disc(0.3f, new Vector3(0, 0, 2.5f)) });
        spot.Add(new Counter());
        var ear = spot.Add(new Ear());
        Play.Wait(0.5f);

        Assert.Null(Ability.Here);
        Assert.Equal(0, ear.Heard);
    }

    /// <summary>Sets the scene, and gives the place of the thing and what tells that it has been used.</summary>
    private (Interactable Place, Func<bool> Used) Reach(Thing thing)
    {
        switch (thing)
        {
            case Thing.TutorialStand:
            {
                Play.Start();
                Play.PassConsent();
                Play.RunUntil(() => Scene.Find<TutorialManager>() != null, 30);
                var shop = Scene.Root.FindDescendant("Secret shop")!.Require<LevelEventOfSecretShop>();
                var lift = shop.startElevatorAnim.Owner.Require<Interactable>();
                new Pilot(Play).PlayUntil(() => shop.IsRunning && Ability.Offered == lift);
                var stand = Scene.FindAll<SecretShopItemPickup>().MinBy(stand => MathF.Abs(stand.Owner.Position.X))!;
                return (stand.Owner.Require<Interactable>(), () => stand.IsDepleted);
            }
            case Thing.LeftBox or Thing.MiddleBox or Thing.RightBox:
            {
                Reach(Kind.RewardBox);
                // Nobody in the room has anything to say, so that a talk does not stand in for the box.
                Scene.FindAll<ConversationInteractable>().ForEach(talk => talk.ResetInteractState());
                var boxes = Scene.FindAll<BoxInteractableTarget>().OrderBy(box => box.Owner.Position.X).ToList();
                var box = boxes[thing - Thing.LeftBox];
                return (box.Owner.Require<Interactable>(), box.IsSelected);
            }
            case Thing.SupplyBox:
            {
                StartInHub(0, 0);
                var box = Scene.Find<SupplyBoxInteractable>()!;
                return (
                    box.Owner.Require<Interactable>(),
                    () => Scene.Find<NamedPopup>()?.Owner.Name.Contains("SupplyBox") == true
                );
            }
            case Thing.Villager:
            {
                StartInHub(0, 0);
                var talks = Scene.FindAll<ConversationInteractable>();
                talks.ForEach(talk => talk.ResetInteractState());
                var ralph = talks.Single(talk =>
                    talk.conversationType == ConversationInteractable.ConversationType.Upgrade
                );
                ralph.OnSetConversationString(
                    ConversationInteractable.ConversationType.Upgrade,
                    true,
                    "Hm.",
                    () => { }
                );
                return (ralph.Owner.Require<Interactable>(), () => ralph.IsTalking || !ralph.HasSomethingToSay);
            }
            default:
            {
                var place = Reach(Kind.Capsule);
                var taken = Skills.Count;
                return (place, () => Skills.Count > taken);
            }
        }
    }

    // From a little way off on that side, towards its middle until he is stopped against it or, at a place on the
    // floor, drawn on it; then he lets go and coasts to a stop.
    private void WalkInto(Interactable place, From from, bool stands)
    {
        var footprint = place.Footprint!.Value;
        var towards = Towards(from);
        var middle = place.Owner.Position + Vector3.Transform(footprint.Centre, place.Owner.Rotation);
        var extent =
            MathF.Abs(Vector3.Dot(towards, Vector3.UnitX)) * footprint.Half.X
            + MathF.Abs(Vector3.Dot(towards, Vector3.UnitZ)) * footprint.Half.Y;
        // Between the supply box and the plaza's fence behind it, or the wall to its right, is only a narrow way.
        var room =
            place.Owner.Get<SupplyBoxInteractable>() is null ? 1.5f
            : from == From.Behind ? 0.1f
            : from == From.Right ? 0.3f
            : 1.5f;
        StageHand.MoveTo(middle - towards * (extent + Hero.Radius + room));
        Play.Wait(2);

        var last = Feet;
        var still = 0;
        Hold(
            towards,
            until: () =>
            {
                still = Feet.FlatDistance(last) < 0.005f ? still + 1 : 0;
                last = Feet;
                return stands ? still >= 5 : IsDrawnOn(place);
            },
            seconds: 4
        );
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
    }

    private static Vector3 Towards(From from) =>
        from switch
        {
            From.Left => Vector3.UnitX,
            From.Right => -Vector3.UnitX,
            From.Front => Vector3.UnitZ,
            _ => -Vector3.UnitZ,
        };
}
