namespace Vantorel.Tests.Game.Run;

/// <summary>What the screen lays over the hero gives way to him, and a caption keeps out of the HUD's corners.</summary>
public sealed class MakingWayTests : RunTest
{
    public MakingWayTests() => DrawEachFrame();

    [Fact]
    public void The_resting_stick_fades_over_a_hero_against_the_near_wall_and_comes_back_when_he_leaves()
    {
        StartSection(0, 1);
        Hand.WaitForControls();
        StageHand.Hero.Require<Health>().Invincible = true;
        var stick = Scene.Find<TouchStick>()!;

        // On the apron before the stage's near wall, at the bottom of the screen.
        StandAt(new Vector3(0, 0, -StageGeometry.StartApron));
        var entry = StageHand.Hero.Position;
        stick.LayOutNow();
        Assert.True(
            Sightlines.Covers(stick.RestingRing, Sightlines.Figure),
            $"The stick is not over the hero at {entry}"
        );
        Assert.InRange(stick.RestingShows, 0, 0.5f);

        StandAt(new Vector3(0, 0, 6));
        Assert.Equal(1, stick.RestingShows);
    }

    [Fact]
    public void A_sign_over_nothing_but_the_heros_bar_fades_for_it()
    {
        StartInHub(0, 3);
        var number = Manager.mainVillageGameObject.mainSceneSectionElevators[3].sectorText;
        // From in front of the pad his bar rises into its number while his head stays below it.
        var covered = false;
        for (var south = 1.2f; south < 3.5f && !covered; south += 0.1f)
        {
            StandAt(number.Owner.Position with { Y = 0 } - Vector3.UnitZ * south);
            number.LayOutNow();
            covered =
                Sightlines.Covers(number.Bounds, Sightlines.Bar)
                && !Sightlines.Covers(number.Bounds, Sightlines.Figure);
        }
        Assert.True(covered, "No place where the number covers his bar alone");
        Assert.InRange(number.Owner.Require<FadeGroup>().Alpha, 0, 0.5f);
    }

    [Fact]
    public void A_pads_caption_at_the_stages_edge_slides_inside_the_screen_and_off_the_special_move()
    {
        StartSection(0, 1);
        Hand.PassStage(through: VantorelGateType.Bolt);
        Hand.WinFight();
        StageHand.Grant(SkillType.JumpAttack);
        var secret = Manager.secretElevator!;
        secret.Owner.Position = new Vector3(StageGeometry.HalfWidth - 0.5f, 0, 1.5f);
        StandAt(new Vector3(1.5f, 0, 3));

        var caption = secret.Owner.GetInChildren<ElevatorInteractable>(true)!.caption!;
        UiSystem.VisibleWidgets();
        var (bounds, window) = (caption.Bounds, UiCanvas.Window);
        Assert.True(UiSystem.VisibleWidgets().Contains(caption), "The caption is not shown");
        Assert.InRange(bounds.X, window.X, window.Right - bounds.Width);
        var buttons = UiSystem
            .VisibleWidgets()
            .Where(button => button.Owner.Name.StartsWith("Special move", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.False(bounds.Overlaps(button.Bounds), $"{bounds} on {button.Bounds}"));
    }

    // As the Artifacts caption at the window's edge did when the pick-up card came beside it: once what it made way for
    // has gone, it is back over its own pad rather than left hanging where it went.
    [Fact]
    public void A_pads_caption_at_the_windows_edge_goes_back_over_its_pad_once_the_hero_has_passed()
    {
        StartSection(0, 1);
        Hand.PassStage(through: VantorelGateType.Bolt);
        Hand.WinFight();
        var secret = Manager.secretElevator!;
        secret.Owner.Position = new Vector3(StageGeometry.HalfWidth - 0.5f, 0, 1.5f);
        var away = new Vector3(1.5f, 0, 6);
        StandAt(away);
        Play.Wait(2); // Until the caption has grown to its size.
        var caption = secret.Owner.GetInChildren<ElevatorInteractable>(true)!.caption!;
        var home = DrawnOffset(caption);

        var moved = false;
        for (var north = 0.8f; north < 2.4f && !moved; north += 0.2f)
        {
            StandAt(secret.Owner.Position + Vector3.UnitZ * north);
            moved = Vector2.Distance(DrawnOffset(caption), home) > 6;
        }
        Assert.True(moved, "The hero never stood where the caption had to make way");

        StandAt(away);
        var back = DrawnOffset(caption);
        Assert.True(Vector2.Distance(back, home) < 1, $"The caption stays at {back} rather than {home}");
    }

    // As in the window: the pick-up card rose off the Artifacts pad, and the pad's caption beside it made way for the
    // card where it had stood before it rose, hanging far above its pad. It keeps off the card where it is drawn.
    [Fact]
    public void A_pads_caption_beside_the_risen_pick_up_card_stays_over_its_pad()
    {
        StartSection(0, 1);
        Hand.PassStage(through: VantorelGateType.NormalUpgrade);
        Hand.WinFight();
        Play.Wait(2);
        var capsule = Manager.currentExistSkillItems.MinBy(capsule => capsule.Position.X)!;
        // Where the card would lie at the side of the screen while he stands at the capsule.
        var secret = Manager.secretElevator!;
        secret.Owner.Position = new Vector3(StageGeometry.HalfWidth - 1, 0, capsule.Position.Z - 12);
        var caption = secret.Owner.GetInChildren<ElevatorInteractable>(true)!.caption!;
        StandAt(capsule.Position - Vector3.UnitZ * 1.5f);
        var home = DrawnOffset(caption);

        // Up to the capsule with the keys, until he is offered it.
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        InputLayer.SetKey(Key.W, true);
        Play.RunUntil(() => ability.Offered is not null, 3);
        InputLayer.SetKey(Key.W, false);
        Play.Wait(0.8f);
        var beside = DrawnOffset(caption);
        var prompt = Session.Find<InteractPrompt>().Owner.Require<Widget>();
        Assert.Contains(prompt.Owner.Require<InteractPrompt>().Card, UiSystem.VisibleWidgets());
        // It may stand off its own place, keeping its room to the card, but over its pad or just above it.
        var pad = WorldLayout
            .Now.Single(keep => keep.Kind == WorldLayout.Kept.Place && keep.Home!.IsWithin(secret.Owner))
            .Area;
        var drawn = caption.Bounds;
        Assert.True(
            Vector2.Distance(beside, home) < 2 * WorldCanvas.Margin
                || drawn.Centre.X > pad.X
                    && drawn.Centre.X < pad.Right
                    && drawn.Bottom > pad.Y - 2 * WorldCanvas.Margin
                    && drawn.Y < pad.Centre.Y,
            $"The caption stands at {drawn} rather than {home} from its anchor, over its pad at {pad}"
        );
        Assert.False(prompt.Bounds.Overlaps(caption.Bounds), $"The card at {prompt.Bounds} is on {caption.Bounds}");
    }

    [Fact]
    public void The_last_stages_gold_key_count_keeps_off_the_hero_beside_it_and_off_the_gates_caption()
    {
        StartSection(0, UserDataManager.totalSubSectionCount);
        Hand.PassStagesUntil(Manager.cd.levels.Count - 1);
        Hand.WinFight();
        Play.RunUntil(() => StageHand.OpenGates.Count > 0);
        Play.Wait(1);
        var (gate, caption) = (StageHand.OpenGates[0].Owner, StageHand.OpenGates[0].caption!);
        // The stage's reward lies before the gate.
        var key = Scene
            .FindAll<ItemPickup>()
            .Where(pickup => pickup.Owner.IsActive && pickup.CountLabel is not null)
            .MinBy(pickup => pickup.Owner.Position.FlatDistance(gate.Position))!;
        var count = key.CountLabel!;

        var covering = new List<string>();
        foreach (var (x, south) in ((float, float)[])[(0, 2), (0.3f, 2.4f), (1, 2.2f), (-1.6f, 1.4f), (1.8f, 0.4f)])
        {
            StandAt(key.Owner.Position with { Y = 0 } + new Vector3(x, 0, -south));
            Assert.True(key.Owner.IsActive, $"The hero took the key from {x} m aside, {south} m south");
            UiSystem.VisibleWidgets();
            if (Sightlines.Covers(count.Bounds, caption.Bounds))
                covering.Add($"{x} m aside, {south} m south: {count.Bounds} on the caption at {caption.Bounds}");
            if (Sightlines.Covers(count.Bounds, Sightlines.Bar) || Sightlines.Covers(count.Bounds, Sightlines.Figure))
                covering.Add($"{x} m aside, {south} m south: {count.Bounds} on the hero");
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    // In a new player's village the locked camps' signs stand beside the open camps, and both rise over his bar.
    [Fact]
    public void The_camps_names_and_the_locked_camps_signs_keep_off_each_other_round_the_hero()
    {
        Hand.StartInHub(0, 0);
        Play.Wait(1);
        var plates = Scene
            .FindAll<Widget>()
            .Where(widget =>
                widget.Owner.Name == "Plate"
                && widget.Owner.GetInParents<WorldCanvas>() is { } canvas
                && (canvas.Owner.Name is "Name" or "Hint")
            )
            .ToList();
        Assert.True(plates.Count >= 4, $"{plates.Count} camp signs");
        var locks = Scene
            .FindAll<ClosedCampSign>()
            .Where(sign => sign.Owner.IsActive)
            .Select(sign => sign.Owner)
            .ToList();
        Assert.NotEmpty(locks);
        var covering = new List<string>();
        // All round each lock, where he may stand between it and the camps beside it.
        foreach (var padlock in locks)
        {
            for (var x = -2.5f; x <= 2.5f; x += 0.5f)
            for (var z = -2f; z <= 2f; z += 0.5f)
            {
                if (!Pathfinder.TryNearestPoint(padlock.Position + new Vector3(x, 0, z), 0.3f, out var walkable))
                    continue;
                StandAt(walkable);
                var shown = plates.Where(plate => UiSystem.VisibleWidgets().Contains(plate)).ToList();
                foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                    if (a.Bounds.Overlaps(b.Bounds))
                        covering.Add($"at {walkable}: {Path(a)} {a.Bounds} on {Path(b)} {b.Bounds}");
            }
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering));

        static string Path(Widget plate) => plate.Owner.GetInParents<WorldCanvas>()!.Owner.Parent!.Name;
    }

    // Up the street the camps by the near end come down to the tabs, and their names rise off them: a name that has
    // risen stays clear of its camp's alarm badge, frame after frame.
    [Fact]
    public void A_camps_name_risen_off_the_tabs_keeps_off_the_alarm_badges()
    {
        StartInHub(1, 0);
        var names = CampWidgets("Plate", "Name");
        var badges = CampWidgets("Badge", "Alarm");
        var covering = new List<string>();
        var shownBadges = 0;
        InputLayer.SetKey(Key.W, true);
        for (var frame = 0; frame < 240; frame++)
        {
            Play.Step();
            var visible = UiSystem.VisibleWidgets();
            foreach (var badge in badges.Where(visible.Contains))
            {
                shownBadges++;
                foreach (var name in names.Where(visible.Contains))
                    if (name.Bounds.Overlaps(badge.Bounds))
                        covering.Add($"frame {frame}: {name.Bounds} under {badge.Bounds}");
            }
        }
        InputLayer.SetKey(Key.W, false);
        Assert.True(shownBadges > 0, "No camp shows its alarm");
        Assert.True(covering.Count == 0, string.Join('\n', covering.Take(5)));

        static List<Widget> CampWidgets(string name, string canvasName) =>
            Scene
                .FindAll<Widget>()
                .Where(widget =>
                    widget.Owner.Name == name && widget.Owner.GetInParents<WorldCanvas>()?.Owner.Name == canvasName
                )
                .ToList();
    }

    // The artifact room's box stands at its far end and its exits at the near end, under the card of what it gave.
    [Fact]
    public void The_card_of_what_a_box_gave_rises_off_the_rooms_open_exit()
    {
        StartSection(0, 2);
        Hand.PassStage(through: VantorelGateType.ArtifactEvent);
        Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 3.2f));
        Hand.WinFight();
        StageHand.MoveTo(new Vector3(3.6f, 0, 16.5f));
        Play.Wait(2);
        Play.Press(Key.E);
        Play.RunUntil(() => Scene.Find<ArtifactPickup>() is { IsRunning: true });
        Play.Wait(0.8f);
        // Up against the box, under what it gave.
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        InputLayer.SetKey(Key.W, true);
        Play.RunUntil(() => ability.Offered?.Owner.Get<ArtifactPickup>() is not null, 2);
        InputLayer.SetKey(Key.W, false);
        Play.Wait(0.8f);

        var card = Session.Find<InteractPrompt>().Owner.Require<Widget>();
        card.LayOutNow();
        Assert.True(UiSystem.VisibleWidgets().Contains(card.Owner.Require<InteractPrompt>().Card), "No card is shown");
        var exits = Scene
            .FindAll<ElevatorInteractable>()
            .Where(exit => exit.Owner.Require<Interactable>() is { IsOpen: true, IsRunning: true })
            .ToList();
        Assert.NotEmpty(exits);
        // Its name, its picture and the middle of its pad.
        var camera = ViewCamera.Main!;
        var covered = new List<string>();
        foreach (var exit in exits)
        {
            var caption = exit.caption!;
            UiSystem.VisibleWidgets();
            if (card.Bounds.Overlaps(caption.Bounds))
                covered.Add($"{card.Bounds} on the name of {exit.m_MorvantelGateType} at {caption.Bounds}");
            foreach (var part in (SceneObject[])[exit.Owner, exit.Owner.FindDescendant("Sign")!])
                if (card.Bounds.Contains(camera.WorldToCanvas(part.Position)))
                    covered.Add($"{card.Bounds} on the {part.Name} of {exit.m_MorvantelGateType}");
        }
        Assert.Empty(covered);
        Assert.False(
            Sightlines.Covers(card.Bounds, Sightlines.Figure) || Sightlines.Covers(card.Bounds, Sightlines.Bar)
        );
    }

    [Fact]
    public void A_capsules_name_rises_off_the_bar_of_a_hero_close_behind_it()
    {
        StartSection(0, 1);
        Hand.WinFight();
        Play.Wait(2);
        var covering = new List<string>();
        foreach (var capsule in Manager.currentExistSkillItems.ToList())
        {
            var name = capsule.FindDescendant("Plate")!.Require<Widget>();
            foreach (var north in (float[])[0.7f, 0.9f, 1.1f])
            {
                StandAt(capsule.Position + Vector3.UnitZ * north);
                UiSystem.VisibleWidgets();
                if (Sightlines.Covers(name.Bounds, Sightlines.Bar))
                    covering.Add($"{north} m behind {capsule.Name}: {name.Bounds} on {Sightlines.Bar}");
            }
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    // As a player backs away from a stage's capsules to look them over, with the keys: their names stay over their
    // capsules, under the stage's sign.
    [Fact]
    public void Capsules_names_keep_off_the_stages_sign_while_the_hero_backs_away_from_them()
    {
        var (capsules, names) = OpenTheFourthStagesCapsules();
        var row = capsules.Max(capsule => capsule.Position.Z);
        var number = UiSystem
            .VisibleWidgets()
            .Single(widget => widget.Owner.Name == "Stage" && widget.Owner.GetInParents<WorldCanvas>() is not null);

        var covering = new List<string>();
        var first = names.ConvertAll(name => name.Owner.Parent!.LocalPosition);
        // Up to them first, clear of the stage's middle, where a palm may stand.
        StageHand.MoveTo(new Vector3(capsules.Max(capsule => capsule.Position.X) - 0.6f, 0, row - 9));
        Play.Wait(1);
        for (var waited = 0f; StageHand.Hero.Position.Z < row - 2.5f && waited < 6; waited += Session.FrameSeconds)
        {
            InputLayer.SetKey(Key.W, true);
            Play.Step();
        }
        InputLayer.SetKey(Key.W, false);
        for (var south = 3f; south < 9; south += 0.5f)
        {
            for (var waited = 0f; StageHand.Hero.Position.Z > row - south && waited < 4; waited += Session.FrameSeconds)
            {
                InputLayer.SetKey(Key.S, true);
                Play.Step();
            }
            InputLayer.SetKey(Key.S, false);
            Play.Wait(1);
            UiSystem.VisibleWidgets();
            for (var i = 0; i < names.Count; i++)
            {
                var name = names[i];
                if (Sightlines.Covers(name.Bounds, number.Bounds))
                    covering.Add($"{south} m south: {name.Bounds} on the stage's number at {number.Bounds}");
                // Nothing else stands near, and he is too far to be under it.
                if (south > 4.5f && name.Owner.Parent!.LocalPosition != first[i])
                    covering.Add($"{south} m south: a name rose to {name.Owner.Parent!.LocalPosition} over nothing");
            }
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    private void StandAt(Vector3 feet)
    {
        using var still = StageHand.HoldStill();
        StageHand.MoveTo(feet);
        Play.Wait(0.8f);
    }
}
