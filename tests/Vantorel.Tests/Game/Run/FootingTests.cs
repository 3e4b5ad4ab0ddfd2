namespace Vantorel.Tests.Game.Run;

/// <summary>
/// Elevators and platforms as a player meets them, with the keys alone: he stops where the hero looks to stand on the
/// pad, and the camera draws the hero north of his feet, so that is short of the pad's middle on the side he came from.
/// </summary>
public sealed class FootingTests : RunTest
{
    // A player who has stopped waits no longer than this before he thinks the game has stuck.
    private const float PatientSeconds = 0.3f;

    private static Vector3 Feet => StageHand.Hero.Position.Flat();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.0f)]
    [InlineData(1.2f)]
    [InlineData(1.4f)]
    [InlineData(1.6f)]
    public void A_hero_who_walks_up_to_a_gate_and_stops_on_its_plate_is_taken(float short_of_middle)
    {
        var gate = ClearFirstStage();

        WalkStraightTo(gate.Owner.Position - Vector3.UnitZ * 2.6f);
        WalkStraightTo(gate.Owner.Position - Vector3.UnitZ * short_of_middle);

        // Nearer the middle, the body is in the trigger already on the way, and that takes him at once.
        if (!gate.HasInteracted)
            Assert.InRange(Feet.FlatDistance(gate.Owner.Position), short_of_middle - 0.1f, short_of_middle + 0.1f);
        Assert.True(gate.HasInteracted || TakenWithin(gate, PatientSeconds), $"Not taken at {Feet:F2}");
    }

    [Fact]
    public void A_hero_who_walks_or_rolls_over_a_gate_without_stopping_is_not_taken()
    {
        var gate = ClearFirstStage();
        var middle = gate.Owner.Position;

        // Along the plate's near rim, from one side to the other.
        WalkStraightTo(middle + new Vector3(-2.2f, 0, -2.6f));
        WalkStraightTo(middle + new Vector3(-2.2f, 0, -1.2f));
        WalkStraightTo(middle + new Vector3(2.2f, 0, -1.2f));
        Play.Wait(1);
        Assert.Empty(StageHand.OpenGates.FindAll(open => open.HasInteracted));

        // Through the middle in a roll, walking on afterwards.
        WalkStraightTo(middle + new Vector3(2.2f, 0, 0));
        Hold(-Vector3.UnitX, until: () => Feet.X < middle.X + 1.9f);
        Hold(-Vector3.UnitX, until: () => Feet.X < middle.X - 2.2f, rolls: true);
        Play.Wait(1);
        Assert.Empty(StageHand.OpenGates.FindAll(open => open.HasInteracted));

        // A roll that ends on the plate is as good as a stop there.
        WalkStraightTo(middle + new Vector3(-3.3f, 0, -0.9f));
        Hold(Vector3.UnitX, until: () => Feet.X > middle.X - 3.2f);
        Hold(Vector3.UnitX, until: () => true, rolls: true);
        Hold(default, until: () => gate.HasInteracted, seconds: 1.2f);
        Assert.True(gate.HasInteracted, $"Not taken after a roll that ended at {Feet:F2}");
    }

    [Fact]
    public void A_gate_that_opens_under_a_hero_standing_in_its_light_takes_him_at_once()
    {
        StartSection(0, 0);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
        Play.Wait(1);
        var capsule = Manager.currentExistSkillItems[0];
        // Between the capsule and the gate beyond it, in reach of both and on the gate's rim.
        StageHand.MoveTo(capsule.Position + Vector3.UnitZ * 0.4f);
        Play.Wait(0.5f);
        var gate = Manager
            .nextGateElevators.Where(next => next.Owner.IsActive)
            .MinBy(next => next.Owner.Position.FlatDistance(Feet))!;
        Assert.InRange(Feet.FlatDistance(gate.Owner.Position), 1.0f, 1.45f);

        Play.Press(Key.E);
        Play.RunUntil(() => gate.IsActivated || gate.HasInteracted);
        Assert.True(gate.HasInteracted || TakenWithin(gate, PatientSeconds), "Left standing on the gate that opened");
    }

    // The hub's elevators stand beyond the plaza's gate, and are come at from the plaza's middle.
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.0f, 0.6f)]
    [InlineData(0.3f, 1.3f)]
    [InlineData(0.2f, 1.6f)]
    public void A_hero_who_stops_on_a_hub_elevators_plate_is_taken(float towards_plaza, float south)
    {
        var elevator = GoToHubElevator(-south);

        WalkStraightTo(elevator.Owner.Position + new Vector3(towards_plaza, 0, -south));

        Assert.True(
            elevator.HasInteracted || TakenWithin(elevator, PatientSeconds),
            $"The lid stayed shut at {Feet:F2}"
        );
        Play.RunUntil(() => Manager.currentPlayingLevel is not null, 6);
    }

    [Fact]
    public void A_hero_who_walks_over_a_hub_elevators_rim_is_not_taken()
    {
        var elevator = GoToHubElevator(-1.2f);

        WalkStraightTo(elevator.Owner.Position + new Vector3(-1.9f, 0, -1.2f));
        Play.Wait(1);

        Assert.False(elevator.HasInteracted);
    }

    // The camera draws him over the second pad while his feet are still between the two.
    [Fact]
    public void A_hero_who_stops_between_two_hub_elevators_is_taken_by_the_one_he_is_drawn_on()
    {
        var second = GoToHubElevator(-1.9f, section: 1);
        var first = Manager.mainVillageGameObject.mainSceneSectionElevators[0];
        Assert.InRange(second.Owner.Position.Z - first.Owner.Position.Z, 3.2f, 4);

        WalkStraightTo(second.Owner.Position + new Vector3(0.3f, 0, -1.9f));

        Assert.True(second.HasInteracted || TakenWithin(second, PatientSeconds), $"The lid stayed shut at {Feet:F2}");
        Assert.False(first.HasInteracted);
        // The lid opens where he stands, and the lift beneath it takes him from there.
        Play.RunUntil(() => Manager.currentPlayingLevel is not null, 6);
    }

    /// <summary>A section's elevator on the plaza's left, with the hero in the plaza beside it.</summary>
    private ElevatorStageController GoToHubElevator(float z, int section = 0)
    {
        StartInHub(0, section);
        var elevator = Manager.mainVillageGameObject.mainSceneSectionElevators[section];
        Assert.True(elevator.Owner.Position.X < 0);
        StageHand.MoveTo(elevator.Owner.Position + new Vector3(3, 0, z));
        Play.Wait(0.5f);
        return elevator;
    }

    // Its drawn exit may be one of the two by the far wall, whose top hides the pad's far half.
    [Fact]
    public void The_tutorials_prize_wheel_takes_a_hero_who_stops_on_its_drawn_exit()
    {
        Play.Start();
        Play.PassConsent();
        var pilot = new Pilot(Play);
        pilot.PlayUntil(() =>
            Scene.Find<LevelEventComponent>() is { eventType: VantorelGateType.Roulette, IsRunning: true }
            && StageHand.Hero.Require<PlayerControl>().AcceptsInput
            && Scene.FindAll<SkillPickup>().Count == 1
        );
        var wheel = Scene.Find<LevelEventComponent>()!;
        var exit = wheel.exitElevatorsAnim[wheel.platformRandomInt].Owner.Require<ElevatorInteractable>();
        var middle = exit.Owner.Position;

        WalkStraightTo(middle - Vector3.UnitZ * 1.2f);

        Assert.Equal(middle.X, Feet.X, 0.1f);
        Assert.True(exit.HasInteracted || TakenWithin(exit, PatientSeconds), $"Not taken at {Feet:F2}");
    }

    [Fact]
    public void The_arena_lobbys_start_platform_offers_its_button_to_a_hero_drawn_on_it()
    {
        StartInHub(1, 0);
        Hand.EnterArenaLobby();
        var start = Session.Find<LevelEventOfArena>().startPlatformGO;
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;

        WalkStraightTo(start.Position - Vector3.UnitZ * 2.6f);
        Assert.Null(ability.Offered);
        WalkStraightTo(start.Position - Vector3.UnitZ * 1.8f);
        Assert.Same(start, ability.Offered?.Owner);

        Play.Press(Key.E);
        Play.RunUntil(() => !Manager.isWaitingArenaStart);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.0f)]
    [InlineData(3.0f)]
    public void A_hero_who_stops_drawn_over_or_against_a_capsule_is_offered_its_skill(float south)
    {
        var (capsules, ability) = WinTripleOffer();

        foreach (var capsule in capsules)
        {
            SetDownSouthOf(capsule.Position);
            WalkStraightTo(capsule.Position - Vector3.UnitZ * south);
            Assert.True(OfferedCapsule(ability) == capsule, $"Nothing offered at {Feet:F2}");
        }
    }

    [Fact]
    public void Between_two_capsules_the_nearer_is_offered_and_only_the_button_takes_it()
    {
        var (capsules, ability) = WinTripleOffer();
        var (left, middle) = (capsules[0].Position, capsules[1].Position);
        var taken = Skills.Count;

        // Just either side of halfway, where a player sees him between the two.
        foreach (
            var (share, nearer) in (ReadOnlySpan<(float, SceneObject)>)[(0.47f, capsules[0]), (0.53f, capsules[1])]
        )
        {
            SetDownSouthOf(Vector3.Lerp(left, middle, share));
            WalkStraightTo(Vector3.Lerp(left, middle, share) - Vector3.UnitZ * 0.6f);
            Assert.True(OfferedCapsule(ability) == nearer, $"{nearer.Position.X} not offered at {Feet:F2}");
            Play.Wait(0.1f);
            Assert.NotNull(Session.FindButton("Pick up"));
        }
        Play.Wait(1);
        Assert.Equal(taken, Skills.Count);

        Play.Press(Key.E);
        Play.Wait(0.5f);
        Assert.Equal(taken + 1, Skills.Count);
    }

    // The first stage of a city shows its two new skills 4 m apart; a hero who walks up the middle stops between them.
    [Theory]
    [InlineData(2.2f)]
    [InlineData(3.3f)]
    public void A_hero_who_stops_between_two_capsules_4_m_apart_is_offered_one(float south)
    {
        StartSection(0, 0);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
        Play.Wait(2);
        var capsules = Manager.currentExistSkillItems;
        Assert.Equal(2, capsules.Count);
        var middle = (capsules[0].Position + capsules[1].Position) / 2;
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;

        SetDownSouthOf(middle);
        WalkStraightTo(middle - Vector3.UnitZ * south);

        Assert.True(OfferedCapsule(ability) is { } offered && capsules.Contains(offered), $"Nothing at {Feet:F2}");
    }

    [Fact]
    public void A_hero_who_stops_with_his_bar_at_the_foot_of_a_reward_box_is_offered_it()
    {
        StartSection(0, 4);
        Hand.PassStage(through: VantorelGateType.ArtifactEvent);
        Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 2.9f));
        Hand.WinFight();
        Play.Wait(2);
        var box = Scene.FindAll<BoxInteractableTarget>().MinBy(box => MathF.Abs(box.Owner.Position.X))!;
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;

        SetDownSouthOf(box.Owner.Position);
        WalkStraightTo(box.Owner.Position - Vector3.UnitZ * 2.8f);

        Assert.True(ability.Offered?.Owner == box.Owner, $"Nothing offered at {Feet:F2}");
    }

    /// <summary>A stage whose fight is won, with its three capsules open and the hero south of them.</summary>
    private (List<SceneObject> Capsules, InteractAbility Ability) WinTripleOffer()
    {
        StartSection(1, 3);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count == 3);
        Play.Wait(2);
        var capsules = Manager.currentExistSkillItems.OrderBy(capsule => capsule.Position.X).ToList();
        return (capsules, StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!);
    }

    private void SetDownSouthOf(Vector3 point)
    {
        StageHand.MoveTo(point - Vector3.UnitZ * 2.6f);
        Play.Wait(0.3f);
    }

    private static SceneObject? OfferedCapsule(InteractAbility ability) =>
        ability.Offered?.Owner.GetInParents<CapsuleDropItem>()?.Owner;

    /// <summary>Wins the first stage of the first section, takes a capsule, and gives the gate in the middle.</summary>
    private ElevatorInteractable ClearFirstStage()
    {
        StartSection(0, 0);
        Hand.WinFight();
        Hand.TakeSkill();
        Play.RunUntil(() => StageHand.OpenGates.Count > 0);
        Play.Wait(0.5f);
        return StageHand.OpenGates.MinBy(gate => MathF.Abs(gate.Owner.Position.X))!;
    }

    /// <summary>Walks along x, then along z, letting go of each key so as to coast to a stop on the point.</summary>
    private void WalkStraightTo(Vector3 point)
    {
        Coast(Vector3.UnitX * MathF.Sign(point.X - Feet.X), () => point.X - Feet.X);
        Coast(Vector3.UnitZ * MathF.Sign(point.Z - Feet.Z), () => point.Z - Feet.Z);
    }

    private void Coast(Vector3 direction, Func<float> gap)
    {
        if (MathF.Abs(gap()) < 0.05f)
            return;
        var locomotion = StageHand.Hero.Require<Locomotion>();
        // A player lets go a little early, as the hero takes a moment to stop.
        Hold(
            direction,
            until: () =>
                MathF.Abs(gap()) <= locomotion.Velocity.LengthSquared() / (2 * locomotion.Acceleration) + 0.02f
                || MathF.Sign(gap()) != MathF.Sign(Vector3.Dot(direction, Vector3.One))
        );
        Hold(default, until: () => !locomotion.IsMoving, seconds: 1);
    }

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

    private bool TakenWithin(AnimatedTarget elevator, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Session.FrameSeconds)
        {
            Play.Step();
            if (elevator.HasInteracted)
                return true;
        }
        return false;
    }
}
