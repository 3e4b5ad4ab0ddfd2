namespace Vantorel.Tests.Game.Run;

/// <summary>
/// The places that a hero stands on or at, as a player meets them with the keys alone: he walks up and lets go as soon
/// as the screen shows the middle of the hero's figure on the place, wherever he comes from.
/// </summary>
public sealed partial class FootingTests : RunTest
{
    // A player who has stopped waits no longer than this before he thinks the game has stuck.
    // The mat in front of Dr X's camp, where the gear is put on.
    private static Interactable GearCampsMat() =>
        Scene
            .FindAll<CampObject>()
            .Single(camp => camp.conversationType == ConversationInteractable.ConversationType.Inventory)
            .Owner.FindChild("Mat")!
            .Require<Interactable>();

    private const float PatientSeconds = 0.3f;

    public enum Kind
    {
        StageGate,
        HubPad,
        ArenaPlatform,
        Capsule,
        RewardBox,
        CampMat,
        SecretElevator,
        RoomExit,
        PrizeWheelPad,
        ShopStand,
        Artifact,
        EveRing,
    }

    /// <summary>Where he sets off from, in metres from the place's middle: straight below it, and from either side.</summary>
    public enum Side
    {
        Straight,
        LowerLeft,
        LowerRight,
    }

    private bool talked;

    private static Vector3 Feet => StageHand.Hero.Position.Flat();

    private static InteractAbility Ability => StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;

    public static TheoryData<Kind, Side> Places()
    {
        var cases = new TheoryData<Kind, Side>();
        foreach (var kind in Enum.GetValues<Kind>())
        foreach (var side in Enum.GetValues<Side>())
        {
            // An artifact on its box against the back wall, with the hermit beside it, leaves only the way from the
            // front: from a side he walks through the hermit's earshot, who starts talking.
            if (kind is Kind.Artifact && side != Side.Straight)
                continue;
            cases.Add(kind, side);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_hero_who_stops_drawn_on_a_place_is_taken_or_offered_at_once(Kind kind, Side side)
    {
        var place = Reach(kind);

        WalkUntilDrawnOn(place, side);

        Assert.True(IsDrawnOn(place), $"Coasted off {place.Owner.Name} to {Feet:F2}");
        var answered = Answered(place, PatientSeconds);
        Assert.True(
            answered,
            $"{place.Owner.Name} did not answer at {Feet:F2}; buttons: {string.Join(", ", Session.ButtonNames())}"
        );
        if (!place.StartsOnEntry)
        {
            Play.Wait(0.1f);
            Assert.True(
                Session.FindButton(ButtonOf(kind)) is not null,
                $"No {ButtonOf(kind)} for {place.Owner.Name} but {string.Join(", ", Session.ButtonNames())}, offered {Ability.Offered?.Owner.Name}"
            );
            Assert.Contains(CaptionOf(kind), Session.VisibleTexts());
        }
        // The smith by the stands, the hermit and Eve by the boxes: whoever's earshot he came through, he is at the
        // place that he is drawn on, and nobody starts talking.
        Assert.DoesNotContain(Scene.FindAll<ConversationInteractable>(), talk => talk.IsTalking);
    }

    // A city's first capsules stand before its shut gates, which are drawn under a hero at a capsule too.
    [Theory]
    [MemberData(nameof(Every.Chapter), MemberType = typeof(Every))]
    public void A_capsule_in_front_of_a_shut_gate_is_offered_to_a_hero_drawn_on_it(int chapter)
    {
        StartSection(chapter, 0);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
        Play.Wait(2);

        foreach (var capsule in Manager.currentExistSkillItems.ToList())
        {
            var place = capsule.GetInChildren<Interactable>()!;
            // Where a block stands in front of it, he comes round it, as a player does.
            foreach (var side in Enum.GetValues<Side>())
                if (!IsDrawnOn(place))
                    WalkUntilDrawnOn(place, side);
            Assert.True(
                Answered(place, PatientSeconds),
                $"{capsule.Position} not offered at {Feet:F2}, but {Ability.Offered?.Owner.Name} at {Ability.Here?.Owner.Name} {Ability.Here?.Owner.Position}"
            );
        }
    }

    [Fact]
    public void A_hero_who_walks_or_rolls_over_a_gates_rim_without_stopping_is_not_taken()
    {
        var gate = Reach(Kind.StageGate);
        var middle = gate.Owner.Position;
        var glow = gate.Footprint!.Value.Half.X;

        // Along the near rim, with his figure drawn on the pad's light all the way.
        StageHand.MoveTo(middle + new Vector3(-glow - 1.5f, 0, -glow * 0.6f));
        Play.Wait(0.3f);
        var crossed = false;
        Hold(Vector3.UnitX, until: () => (crossed |= IsDrawnOn(gate)) && Feet.X > middle.X + glow + 0.5f);
        Play.Wait(1);
        Assert.True(crossed);
        Assert.Empty(StageHand.OpenGates.FindAll(open => open.HasInteracted));

        // A roll across the middle, walking on afterwards.
        Hold(-Vector3.UnitX, until: () => Feet.X < middle.X + 1.9f);
        Hold(-Vector3.UnitX, until: () => Feet.X < middle.X - 2.2f, rolls: true);
        Play.Wait(1);
        Assert.Empty(StageHand.OpenGates.FindAll(open => open.HasInteracted));
    }

    // Up to the place until the screen shows him on it, and straight back until it no longer does: he coasts to a stop
    // just outside its outline, on the side he came from.
    [Theory]
    [InlineData(Kind.StageGate)]
    [InlineData(Kind.RewardBox)]
    public void A_hero_who_stops_just_outside_a_places_outline_is_at_nothing(Kind kind)
    {
        var place = Reach(kind);
        StageHand.MoveTo(place.Owner.Position - Vector3.UnitZ * (place.Footprint!.Value.Half.Y + 2.5f));
        Play.Wait(2);

        Hold(Vector3.UnitZ, until: () => IsDrawnOn(place));
        Hold(-Vector3.UnitZ, until: () => !IsDrawnOn(place));
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
        Play.Wait(1);

        Assert.False(IsDrawnOn(place), $"Coasted back onto it at {Feet:F2}");
        Assert.Null(Ability.Here);
        Assert.False(Answered(place, PatientSeconds), $"Answered at {Feet:F2}");
        Assert.Null(Session.FindButton(ButtonOf(kind)));
    }

    // Come at from behind, down the screen: a capsule's badge floats high, so the screen shows him on it while he is
    // still beyond its glow; a gate's light lies flat, and shows his feet on it before the middle of his figure.
    [Theory]
    [InlineData(Kind.Capsule)]
    [InlineData(Kind.StageGate)]
    public void A_hero_who_comes_at_a_place_from_behind_is_at_it_once_he_is_drawn_on_it(Kind kind)
    {
        var place = Reach(kind);
        var middle = place.Owner.Position;
        // As far behind it as the far wall leaves room for.
        StageHand.MoveTo(middle + new Vector3(0, 0, kind == Kind.Capsule ? 3.1f : 1.7f));
        Play.Wait(2);

        Hold(-Vector3.UnitZ, until: () => IsDrawnOn(place));
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);

        Assert.True(IsDrawnOn(place), $"Coasted off it to {Feet:F2}");
        Assert.True(Feet.Z > middle.Z + 0.5f, $"Not behind it at {Feet:F2}");
        Assert.True(Answered(place, PatientSeconds), $"Not at it at {Feet:F2}, but at {Ability.Here?.Owner.Name}");
        if (!place.StartsOnEntry)
        {
            Play.Wait(0.1f);
            Assert.NotNull(Session.FindButton(ButtonOf(kind)));
        }
    }

    // A city's first stage shows its two new skills 4 m apart: between their glows he is at neither, and a step to either
    // side, until the screen shows him on one, offers that one.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_hero_who_stops_between_two_capsules_4_m_apart_is_offered_neither_until_he_steps_onto_one(int side)
    {
        StartSection(0, 0);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
        Play.Wait(2);
        var capsules = Manager.currentExistSkillItems.OrderBy(capsule => capsule.Position.X).ToList();
        Assert.Equal(2, capsules.Count);
        Assert.InRange(capsules[1].Position.X - capsules[0].Position.X, 3.9f, 4.1f);
        var places = capsules.Select(capsule => capsule.GetInChildren<Interactable>()!).ToList();
        var middle = (capsules[0].Position + capsules[1].Position) / 2;

        StageHand.MoveTo(middle - Vector3.UnitZ * 3);
        Play.Wait(2);
        Hold(Vector3.UnitZ, until: () => StageHand.Hero.Require<Figure>().MiddleOnFloor(ViewCamera.Main).Z > middle.Z);
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
        Play.Wait(PatientSeconds);
        Assert.DoesNotContain(places, IsDrawnOn);
        Assert.Null(Ability.Offered);

        var chosen = places[side < 0 ? 0 : 1];
        Hold(Vector3.UnitX * side, until: () => IsDrawnOn(chosen));
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
        Assert.True(IsDrawnOn(chosen), $"Coasted off it to {Feet:F2}");
        Assert.True(Answered(chosen, PatientSeconds), $"Not offered at {Feet:F2}");
    }

    // In from the plaza and across the pad's near half, the screen showing him on its light on the way, his body short
    // of its trigger, and on past it without a stop.
    [Fact]
    public void A_hero_who_walks_over_a_hub_elevators_rim_without_stopping_is_not_taken()
    {
        StartInHub(0, 0);
        var pad = Manager.mainVillageGameObject.mainSceneSectionElevators[0];
        var place = pad.Owner.Require<Interactable>();
        var middle = pad.Owner.Position;
        var inwards = -MathF.Sign(middle.X);
        StageHand.MoveTo(middle + new Vector3(inwards * 3, 0, -1.2f));
        Play.Wait(2);

        var crossed = false;
        Hold(
            -Vector3.UnitX * inwards,
            until: () => (crossed |= IsDrawnOn(place)) && (Feet.X - middle.X) * inwards < -1.9f
        );
        Play.Wait(1.5f);

        Assert.True(crossed, $"Never drawn on the pad on the way to {Feet:F2}");
        Assert.False(pad.HasInteracted);
        Assert.Null(Manager.currentPlayingLevel);
    }

    // Dr X stands by the street's end of his camp's mat, so a hero on the mat is in his earshot. Given something to say
    // then, he waits while the hero stands drawn on the mat, whose button stays.
    [Fact]
    public void A_talk_does_not_start_while_the_hero_stands_drawn_on_another_place()
    {
        StartInHub(0, 0);
        var talks = Scene.FindAll<ConversationInteractable>();
        talks.ForEach(talk => talk.ResetInteractState());
        var doctor = talks.Single(talk => talk.conversationType == ConversationInteractable.ConversationType.Inventory);
        var mat = GearCampsMat();
        WalkUntilDrawnOn(mat, Side.Straight);
        Assert.True(Answered(mat, PatientSeconds), $"The mat not offered at {Feet:F2}");
        var earshot = doctor.Owner.Require<SphereShape>().Radius;
        Assert.InRange(Feet.FlatDistance(doctor.Owner.Position), 0, earshot);

        doctor.OnSetConversationString(ConversationInteractable.ConversationType.Inventory, true, "Hm.", () => { });
        var talked = false;
        for (var waited = 0f; waited < 1; waited += Session.FrameSeconds)
        {
            Play.Step();
            talked |= doctor.IsTalking || !doctor.HasSomethingToSay;
        }

        Assert.False(talked, "Dr X talked to a hero on the mat");
        Assert.Same(mat, Ability.Offered);
        Assert.NotNull(Session.FindButton("Use"));
    }

    [Fact]
    public void A_roll_that_ends_on_a_gate_is_as_good_as_a_stop_there()
    {
        var gate = Reach(Kind.StageGate);
        var middle = gate.Owner.Position;
        var elevator = gate.Owner.Require<AnimatedTarget>();
        StageHand.MoveTo(middle + new Vector3(-4.2f, 0, -0.4f));
        Play.Wait(2);

        Hold(Vector3.UnitX, until: () => Feet.X > middle.X - 3.6f);
        Hold(Vector3.UnitX, until: () => true, rolls: true);
        Hold(default, until: () => elevator.HasInteracted, seconds: 1.5f);
        Assert.True(elevator.HasInteracted, $"Not taken after a roll that ended at {Feet:F2}");
    }

    [Fact]
    public void A_gate_that_opens_under_a_standing_hero_waits_for_his_next_stop_on_it()
    {
        var (capsule, gate) = StandOnTheGateBehindACapsule();
        var place = gate.Owner.Require<Interactable>();
        Assert.True(IsDrawnOn(place));
        Assert.Same(capsule, Ability.Offered?.Owner.GetInParents<CapsuleDropItem>()?.Owner);

        Play.Press(Key.E);
        Play.RunUntil(() => gate.IsActivated);
        Play.Wait(3);
        Assert.False(gate.HasInteracted, "Carried off by a gate he did not choose");
        Assert.Same(place, Ability.Offered);
        // It shows that it waits: the pick-up button under the gate's own name, and no other button.
        Assert.NotNull(Session.FindButton("Pick up"));
        Assert.Null(Session.FindButton("Use"));
        Assert.Contains(Terms.Get($"Gates/{gate.m_MorvantelGateType}"), Session.VisibleTexts());

        // A step aside and back, as a player shuffles to set it off, or the button.
        Hold(-Vector3.UnitX, until: () => false, seconds: 0.15f);
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
        Assert.True(IsDrawnOn(place), $"Stepped off to {Feet:F2}");
        Assert.True(gate.HasInteracted || Answered(place, PatientSeconds), "Not taken by the next stop on it");
    }

    // As a player plays a sector's first stage: up to the capsule until it is offered, E, then a step up onto the gate.
    [Fact]
    public void A_hero_who_takes_a_capsule_from_the_front_and_steps_onto_the_gate_behind_it_is_taken()
    {
        StartSection(0, 0);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
        Play.Wait(2);
        var capsule = Manager.currentExistSkillItems.MinBy(item => MathF.Abs(item.Position.X))!;
        var offer = capsule.GetInChildren<Interactable>()!;
        WalkUntilDrawnOn(offer, Side.Straight);
        Assert.True(Answered(offer, PatientSeconds), $"Capsule not offered at {Feet:F2}");
        Play.Press(Key.E);
        Play.RunUntil(() => StageHand.OpenGates.Count > 0);
        Play.Wait(2);
        var gate = StageHand.OpenGates.MinBy(open => open.Owner.Position.FlatDistance(capsule.Position))!;
        var place = gate.Owner.Require<Interactable>();

        Hold(Vector3.UnitZ, until: () => IsDrawnOn(place) && Feet.Z > capsule.Position.Z - 1.2f, seconds: 2);
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);

        Assert.True(IsDrawnOn(place), $"Not drawn on the gate at {Feet:F2}");
        Assert.True(
            gate.HasInteracted || Answered(place, PatientSeconds),
            $"Not taken at {Feet:F2}: here {Ability.Here?.Owner.Name}, offered {Ability.Offered?.Owner.Name}, standing {Ability.IsStanding}, c {place.Centrality(StageHand.Hero.Require<Figure>().Sightline(ViewCamera.Main))}"
        );
    }

    // The pick-up button that a gate showed is not left over the camp's own button once the run is over.
    [Fact]
    public void Back_in_the_hub_after_a_gate_offered_itself_a_camp_offers_its_own_button()
    {
        var (_, gate) = StandOnTheGateBehindACapsule();
        Play.Press(Key.E);
        Play.RunUntil(() => gate.IsActivated);
        Play.Wait(1);
        Assert.Same(gate.Owner.Require<Interactable>(), Ability.Offered);
        Play.Press(Key.E);
        Play.RunUntil(() => gate.HasInteracted);
        Play.Wait(4);

        UiBus.Send(UiMessages.OnClickGotoHomeFromUI);
        ReturnToHub();
        var mat = GearCampsMat();
        WalkUntilDrawnOn(mat, Side.Straight);
        Play.Wait(PatientSeconds);

        Assert.True(IsDrawnOn(mat));
        Assert.Contains("Use", Session.VisibleTexts());
        Assert.DoesNotContain("Pick up", Session.VisibleTexts());
    }

    [Fact]
    public void Between_two_capsules_the_one_he_is_drawn_on_is_offered_and_only_the_button_takes_it()
    {
        StartSection(1, 3);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count == 3);
        Play.Wait(2);
        var capsules = Manager.currentExistSkillItems.OrderBy(capsule => capsule.Position.X).ToList();
        var places = capsules.Select(capsule => capsule.GetInChildren<Interactable>()!).ToList();
        var taken = Skills.Count;

        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (1, 2), (2, 1)])
        {
            StageHand.MoveTo(Vector3.Lerp(capsules[from].Position, capsules[to].Position, 0.25f) - Vector3.UnitZ * 3);
            Play.Wait(2);
            Hold(Vector3.UnitZ, until: () => IsDrawnOn(places[from]) || IsDrawnOn(places[to]));
            Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
            Assert.True(IsDrawnOn(places[from]), $"Not drawn on the nearer at {Feet:F2}");
            Assert.True(Answered(places[from], PatientSeconds), $"Not offered at {Feet:F2}");
        }
        Play.Wait(1);
        Assert.Equal(taken, Skills.Count);

        Play.Press(Key.E);
        Play.Wait(0.5f);
        Assert.Equal(taken + 1, Skills.Count);
    }

    private sealed class Counter : Behaviour, IInteractTarget
    {
        public int Uses;

        public bool CanInteract(SceneObject character) => true;

        public void Interact(SceneObject character) => Uses++;
    }

    // With sensors, the nearer one's brushes his body; without, only where he is drawn decides.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Of_two_places_drawn_under_a_stopped_hero_only_the_more_central_answers(bool automatic, bool sensors)
    {
        StartInHub(0, 0);
        var feet = StageHand.Hero.Position;
        var middle = StageHand.Hero.Require<Figure>().MiddleOnFloor(ViewCamera.Main);
        // The first made lies further from where he is drawn; the one that wins must not be the first found.
        var (far, near) = (Spot("Far", middle + Vector3.UnitZ * 0.9f), Spot("Near", middle - Vector3.UnitZ * 0.2f));
        Play.Wait(0.5f);

        Assert.Equal(feet, StageHand.Hero.Position);
        Assert.Equal(automatic ? (0, 1) : (0, 0), (far.Uses, near.Uses));
        if (!automatic)
            Assert.Same(near.Owner, Ability.Offered?.Owner);

        Counter Spot(string name, Vector3 at)
        {
            var spot = Scene.Root.AddChild(name, at);
            if (sensors)
                spot.AddSensor(0.3f);
            spot.Add(new Interactable { Automatic = automatic, Footprint = Footprint.Disc(1.5f) });
            return spot.Add(new Counter());
        }
    }

    // The camera draws him over the second pad while his feet are still between the two.
    [Fact]
    public void A_hero_who_stops_between_two_hub_elevators_is_taken_by_the_one_he_is_drawn_on()
    {
        StartInHub(0, 1);
        var (first, second) = (
            Manager.mainVillageGameObject.mainSceneSectionElevators[0],
            Manager.mainVillageGameObject.mainSceneSectionElevators[1]
        );
        var middle = (first.Owner.Position + second.Owner.Position) / 2;
        StageHand.MoveTo(middle + Vector3.UnitX * 3);
        Play.Wait(0.5f);

        var place = second.Owner.Require<Interactable>();
        Hold(-Vector3.UnitX, until: () => IsDrawnOn(place) || IsDrawnOn(first.Owner.Require<Interactable>()));
        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);

        Assert.True(IsDrawnOn(place), $"Drawn on neither at {Feet:F2}");
        Assert.True(second.HasInteracted || Answered(place, PatientSeconds), $"The lid stayed shut at {Feet:F2}");
        Play.RunUntil(() => Manager.currentPlayingLevel is not null, 6);
        Assert.False(first.HasInteracted);
    }

    [Fact]
    public void A_hub_pad_tells_a_hero_without_clones_so_wherever_he_stops_on_it()
    {
        StartInHub(prepare: () => Player.UseCloneCount(Player.GetCurrentCloneCount()));
        var pad = Manager.mainVillageGameObject.mainSceneSectionElevators[0];
        var place = pad.Owner.Require<Interactable>();

        WalkUntilDrawnOn(place, Side.LowerRight);
        Play.Wait(PatientSeconds + 1.2f);

        Assert.True(IsDrawnOn(place));
        Assert.True(Scene.Find<NamedPopup>()?.Owner.Name.Contains("NotEnoughClonePopup"), $"No popup at {Feet:F2}");
        Assert.Null(Manager.currentPlayingLevel);
    }

    [Theory]
    [InlineData(Side.LowerLeft)]
    [InlineData(Side.LowerRight)]
    public void The_last_gate_shows_its_finish_button_to_a_hero_who_stops_drawn_on_it(Side side)
    {
        StartSection(0, 6);
        Hand.PassStagesUntil(19);
        Hand.WinFight();
        Hand.TakeSkill();
        Play.RunUntil(() => StageHand.OpenGates.Count > 0);
        Play.Wait(1);
        var gate = StageHand.OpenGates.Single(open => open.m_MorvantelGateType == VantorelGateType.ToNextChapter);
        var place = gate.Owner.Require<Interactable>();

        WalkUntilDrawnOn(place, side);

        Assert.True(Answered(place, PatientSeconds), $"Nothing offered at {Feet:F2}");
        Play.Wait(0.1f);
        Assert.NotNull(Session.FindButton("Pick up"));
        Assert.Contains("Finish", Session.VisibleTexts());
        Assert.False(gate.HasInteracted);
    }

    /// <summary>
    /// Wins the first stage and sets the hero down on the light of the gate behind a capsule, where he takes it from the
    /// gate's side.
    /// </summary>
    private (SceneObject Capsule, ElevatorInteractable Gate) StandOnTheGateBehindACapsule()
    {
        StartSection(0, 0);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
        Play.Wait(1);
        var capsule = Manager.currentExistSkillItems[0];
        var gate = Manager
            .nextGateElevators.Where(next => next.Owner.IsActive)
            .MinBy(next => next.Owner.Position.FlatDistance(capsule.Position))!;
        StageHand.MoveTo(gate.Owner.Position - Vector3.UnitZ * 0.8f);
        Play.Wait(0.5f);
        return (capsule, gate);
    }

    /// <summary>Sets the scene, and gives the place of that kind that the hero is to go to.</summary>
    private Interactable Reach(Kind kind)
    {
        switch (kind)
        {
            case Kind.StageGate:
                StartSection(0, 0);
                Hand.WinFight();
                Hand.TakeSkill();
                Play.RunUntil(() => StageHand.OpenGates.Count > 0);
                Play.Wait(0.5f);
                return StageHand
                    .OpenGates.MinBy(gate => MathF.Abs(gate.Owner.Position.X))!
                    .Owner.Require<Interactable>();
            case Kind.HubPad:
                StartInHub(0, 0);
                return Manager.mainVillageGameObject.mainSceneSectionElevators[0].Owner.Require<Interactable>();
            case Kind.ArenaPlatform:
                StartInHub(1, 0);
                Hand.EnterArenaLobby();
                return Session.Find<LevelEventOfArena>().startPlatformGO.Require<Interactable>();
            case Kind.Capsule:
                StartSection(1, 3);
                Hand.WinFight();
                Play.RunUntil(() => Manager.currentExistSkillItems.Count == 3);
                Play.Wait(2);
                return Manager
                    .currentExistSkillItems.MinBy(capsule => MathF.Abs(capsule.Position.X))!
                    .GetInChildren<Interactable>()!;
            case Kind.RewardBox:
                EnterRoom(4, VantorelGateType.ArtifactEvent);
                StageHand.MoveTo(new Vector3(0, 0, 3.2f));
                Hand.WinFight();
                Play.Wait(2);
                return Middlemost<BoxInteractableTarget>();
            case Kind.SecretElevator:
                StartSection(0, 1);
                Hand.PassStage(through: VantorelGateType.Bolt);
                Hand.WinFight();
                // It opens by itself as the stage is won, and then its lift can be ridden.
                var secret = Manager.secretElevator!.Owner.GetInChildren<ElevatorInteractable>(true)!;
                Play.RunUntil(() => secret.Owner.Require<Interactable>().IsOpen);
                Play.Wait(0.5f);
                return secret.Owner.Require<Interactable>();
            case Kind.RoomExit or Kind.PrizeWheelPad:
                EnterRoom(2, kind == Kind.RoomExit ? VantorelGateType.Angel : VantorelGateType.Roulette);
                Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
                Play.Wait(2);
                // A room's offer stands on the pad of the lift that takes him on with it.
                var offer = Manager.currentExistSkillItems.MinBy(offer => MathF.Abs(offer.Position.X))!;
                return Interactable
                    .Drawn.Where(pad => pad.IsOpen && pad.Owner.Get<ElevatorInteractable>() is not null)
                    .MinBy(pad => pad.Owner.Position.FlatDistance(offer.Position))!;
            case Kind.ShopStand:
                EnterRoom(2, VantorelGateType.SecretShop);
                Play.Wait(3);
                return Middlemost<SecretShopItemPickup>();
            case Kind.Artifact:
                var box = Reach(Kind.RewardBox);
                WalkUntilDrawnOn(box, Side.Straight);
                // As a player does, once the button shows.
                Assert.True(Answered(box, PatientSeconds), $"The box not offered at {Feet:F2}");
                Play.Press(Key.E);
                Play.RunUntil(() => Scene.Find<ArtifactPickup>() is { IsRunning: true });
                Play.Wait(1);
                return Scene.Find<ArtifactPickup>()!.Owner.Require<Interactable>();
            case Kind.EveRing:
                // A new player wakes in the tutorial's village, and Eve waits in her ring up the street.
                Play.Start();
                Play.PassConsent();
                Play.RunUntil(() => Scene.Find<TutorialConversationInteractable>() != null, 30);
                Hand.WaitForControls();
                EventBus.Register(GameEvents.TutorialTalkingStart, _ => talked = true);
                return Scene
                    .FindAll<TutorialConversationInteractable>()
                    .MinBy(point => point.talkingIndex)!
                    .Owner.Require<Interactable>();
            default:
                StartInHub(0, 0);
                return Scene
                    .FindAll<CampObject>()
                    .Single(camp => camp.conversationType == ConversationInteractable.ConversationType.Inventory)
                    .Owner.FindChild("Mat")!
                    .Require<Interactable>();
        }
    }

    // Through a gate of the first city's section into the room that it leads to, until he can move there.
    private void EnterRoom(int section, VantorelGateType gate)
    {
        StartSection(0, section);
        Hand.PassStage(through: gate);
        Hand.WaitForControls();
    }

    // The place of the thing of a kind that stands nearest the middle of the room.
    private static Interactable Middlemost<T>()
        where T : Behaviour =>
        Scene.FindAll<T>().MinBy(thing => MathF.Abs(thing.Owner.Position.X))!.Owner.Require<Interactable>();

    private static string ButtonOf(Kind kind) =>
        kind is Kind.Capsule or Kind.RewardBox or Kind.ShopStand or Kind.Artifact ? "Pick up" : "Use";

    private static string CaptionOf(Kind kind) =>
        kind switch
        {
            Kind.Capsule or Kind.ShopStand or Kind.Artifact => "Pick up",
            Kind.RewardBox => "Open",
            _ => "Use",
        };

    /// <summary>Sets him down off the place and walks him up to it until he is drawn on it; then he coasts to a stop.</summary>
    private void WalkUntilDrawnOn(Interactable place, Side side)
    {
        // A pad of the hub is come at from the plaza and a camp's mat from the street, along paths beside the fences,
        // to its near or far half; the rest from the camera's side, straight or slantwise.
        var reach = place.Footprint!.Value.Half.X;
        var turn = side switch
        {
            Side.Straight => 0,
            Side.LowerLeft => 45,
            _ => -45,
        };
        var front = -Vector3.UnitZ;
        var aside = Vector3.Zero;
        if (
            place.Owner.Get<HubElevator>() is not null
            || place.Owner.Parent?.Get<CampObject>() is not null
            || place.Owner.Get<BoxInteractableTarget>() is not null
            || place.Owner.Get<SecretShopItemPickup>() is not null
            || place.Owner.Get<ArtifactPickup>() is not null
        )
        {
            front =
                place.Owner.Get<HubElevator>() is not null ? new Vector3(-MathF.Sign(place.Owner.Position.X), 0, 0)
                : place.Owner.Parent?.Get<CampObject>() is null ? -Vector3.UnitZ
                : (place.Owner.Position - place.Owner.Parent!.Position).Flat().Normalised();
            aside = Vector3.Transform(front, Rotations.Euler(0, 90, 0)) * (MathF.Sign(turn) * reach * 0.4f);
            turn = 0;
        }
        var towards = -Vector3.Transform(front, Rotations.Euler(0, turn, 0));
        StageHand.MoveTo(place.Owner.Position - towards * (reach + 2.5f) + aside);
        // The camera catches up with him before he sets off.
        Play.Wait(2);
        Hold(towards, until: () => IsDrawnOn(place));

        Hold(default, until: () => !StageHand.Hero.Require<Locomotion>().IsMoving, seconds: 1);
    }

    /// <summary>
    /// Whether the screen shows the hero's figure inside the outline that the place's footprint makes on it, from the
    /// floor up to its top: from his feet up to the figure's middle on a flat place, up to his head on one that stands.
    /// </summary>
    private static bool IsDrawnOn(Interactable place)
    {
        var camera = ViewCamera.Main!;
        var figure = StageHand.Hero.Require<Figure>();
        var footprint = place.Footprint!.Value;
        var outline = new List<Vector2>();
        foreach (var height in (ReadOnlySpan<float>)[0, footprint.Height])
            for (var i = 0; i < 48; i++)
            {
                var angle = MathF.Tau * i / 48;
                var (x, z) = footprint.Round
                    ? (MathF.Cos(angle) * footprint.Half.X, MathF.Sin(angle) * footprint.Half.Y)
                    : (
                        MathF.Sign(MathF.Cos(angle)) * footprint.Half.X,
                        MathF.Sign(MathF.Sin(angle)) * footprint.Half.Y
                    );
                var local = footprint.Centre + new Vector3(x, height, z);
                outline.Add(
                    camera.WorldToCanvas(place.Owner.Position + Vector3.Transform(local, place.Owner.Rotation))
                );
            }
        var hull = Hull(outline);
        var top = footprint.Height > 0 ? figure.Height : figure.Waist;
        for (var i = 0; i <= 6; i++)
            if (hull.Contains(camera.WorldToCanvas(figure.Feet + Vector3.UnitY * (top * i / 6))))
                return true;
        return false;
    }

    private readonly record struct ConvexOutline(List<Vector2> Corners)
    {
        public bool Contains(Vector2 point)
        {
            var (left, right) = (0, 0);
            for (var i = 0; i < Corners.Count; i++)
            {
                var (a, b) = (Corners[i], Corners[(i + 1) % Corners.Count]);
                var turn = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
                (left, right) = (left + (turn > 0 ? 1 : 0), right + (turn < 0 ? 1 : 0));
            }
            return Corners.Count > 2 && (left == 0 || right == 0);
        }
    }

    // The outline round all the points, by the monotone chain.
    private static ConvexOutline Hull(List<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            var start = hull.Count;
            foreach (var point in pass == 0 ? sorted : Enumerable.Reverse(sorted))
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return new ConvexOutline(hull);

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    /// <summary>Taken, if it takes him; offered, if it waits for the button.</summary>
    private bool Answered(Interactable place, float seconds)
    {
        for (var waited = 0f; waited <= seconds; waited += Session.FrameSeconds)
        {
            if (place.StartsOnEntry ? Taken(place) : Ability.Offered == place)
                return true;
            Play.Step();
        }
        return false;
    }

    // A lift starts its ride, a prize on a pad is gone, a talk begins.
    private bool Taken(Interactable place) =>
        place.Owner.Get<AnimatedTarget>() is { } lift ? lift.HasInteracted
        : place.Owner.Get<TutorialConversationInteractable>() is not null ? talked
        : !place.IsRunning;

    /// <param name="rolls">Presses the roll key as well in the first frame.</param>
    private void Hold(Vector3 direction, Func<bool> until, float seconds = 6, bool rolls = false)
    {
        for (var waited = 0f; waited == 0 && rolls || !until() && waited < seconds; waited += Session.FrameSeconds)
        {
            InputLayer.SetKey(Key.Space, rolls && waited == 0);
            InputLayer.SetKey(Key.D, direction.X > 0);
            InputLayer.SetKey(Key.A, direction.X < 0);
            InputLayer.SetKey(Key.W, direction.Z > 0);
            InputLayer.SetKey(Key.S, direction.Z < 0);
            Play.Step();
        }
        foreach (var key in (ReadOnlySpan<Key>)[Key.D, Key.A, Key.W, Key.S, Key.Space])
            InputLayer.SetKey(key, false);
    }
}
