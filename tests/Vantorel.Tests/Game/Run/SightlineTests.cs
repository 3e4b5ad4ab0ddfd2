/*
 * Brings the hero to places where captions, numbers, cards or scenery come near him on screen, and
 * checks that he and his bar stay in view. Most tests try several spots or moments and collect a
 * line of text for each overlap, so that AssertClear can report them all in one failure. StandAt
 * does the looking for a single spot, and BetweenCapsules uses it for a row of capsules. Positions
 * are in world space, where south is towards negative Z and the camera, while widget bounds and
 * the Sightlines rectangles are on screen.
 */
using Assets.Script.UI;

namespace Vantorel.Tests.Game.Run;

/// <summary>Seen through the game's camera, nothing that the world shows covers the hero where a player stops.</summary>
public sealed class SightlineTests : RunTest
{
    public SightlineTests() => DrawEachFrame();

    /// <summary>How far south of a pad's centre the hero's feet are when he looks centred on it.</summary>
    private static readonly float[] onPad = [1, 1.2f, 1.45f];

    [Fact]
    public void Captions_and_names_stay_off_the_hero_on_a_pad_under_a_gate_and_between_capsules()
    {
        // Sub-sections count from zero, so an index equal to their count lies just past them and
        // enters the chapter's main section.
        StartSection(0, UserDataManager.totalSubSectionCount);
        Hand.WinFight();
        Play.Wait(2);
        // The capsules are looked at before a skill is taken, and the gates are waited for only
        // after it, so the two halves of the test cannot change places.
        var covered = BetweenCapsules();
        Hand.TakeSkill();
        Play.RunUntil(() => StageHand.OpenGates.Count > 0);
        Play.Wait(1);

        // Both distances run from the far wall, so their difference is how far south of the gates
        // the capsules stand. The hero is also tried in that row and 0.8 beyond it, where a gate's
        // caption could still reach him on screen.
        var capsuleRow = StageGeometry.CapsulesFromFarWall - StageGeometry.GatesFromFarWall;
        foreach (var gate in StageHand.OpenGates.Select(gate => gate.Owner.Position))
        {
            foreach (var south in (float[])[.. onPad, capsuleRow, capsuleRow + 0.8f])
                covered.AddRange(StandAt(gate - Vector3.UnitZ * south, $"{south} m south of a gate"));
        }
        AssertClear(covered);
    }

    [Fact]
    public void A_hub_pads_number_gives_way_to_the_hero_on_it_and_comes_back_when_he_leaves()
    {
        StartInHub(0, 3);
        var pad = Manager.mainVillageGameObject.mainSceneSectionElevators[3];
        var number = pad.sectorText;

        var covered = new List<string>();
        foreach (var south in (float[])[.. onPad, 2.2f])
            covered.AddRange(StandAt(pad.Owner.Position - Vector3.UnitZ * south, $"{south} m south of a pad"));
        AssertClear(covered);

        // Five metres south is well off the pad. The wait gives the number time to fade back in
        // before it must be visible at full alpha.
        StageHand.MoveTo(pad.Owner.Position - Vector3.UnitZ * 5);
        Play.Wait(0.5f);
        Assert.Contains(number, UiSystem.VisibleWidgets());
        Assert.Equal(1, number.Owner.Require<FadeGroup>().Alpha);
    }

    [Fact]
    public void A_tree_lets_the_hero_show_through_while_he_is_behind_it_and_is_whole_again_when_he_comes_out()
    {
        StartSection(1, 0);
        Hand.WinFight();
        SceneObject? tree = null;
        // Tries up to six further stages for a pillar with room for the hero on both sides. Each
        // pass begins with a won fight and ends with the next one won, so the skill has to be
        // taken before the stage can be passed. If no pillar fits, the NotNull check fails.
        for (var stage = 0; stage < 6 && tree is null; stage++)
        {
            Hand.TakeSkill();
            Hand.PassStage();
            Hand.WinFight();
            // Clearance must exceed the hero's radius at the same two points where he is placed
            // below, 0.9 behind the pillar and 1.2 in front, or he could not stand there.
            tree = Scene
                .FindAll<MeshView>()
                .Select(view => view.Owner)
                .FirstOrDefault(cell =>
                    cell.Name.EndsWith(".Pillar", StringComparison.Ordinal)
                    && Pathfinder.Clearance(cell.Position + Vector3.UnitZ * 0.9f) > Hero.Radius
                    && Pathfinder.Clearance(cell.Position - Vector3.UnitZ * 1.2f) > Hero.Radius
                );
        }
        Assert.NotNull(tree);
        var look = tree.Require<MeshView>();

        // StandAt is used here only to move him and wait. Its findings are dropped, because a tree
        // may overlap him as long as it turns transparent. Alpha is read straight after, before
        // play moves on.
        StandAt(tree.Position + Vector3.UnitZ * 0.9f, "behind");
        Assert.InRange(look.Alpha, 0, 0.5f);
        StandAt(tree.Position - Vector3.UnitZ * 1.2f, "in front");
        Assert.Equal(1, look.Alpha);
    }

    [Fact]
    public void The_tutorials_drones_leave_the_bar_of_a_hero_between_them_in_sight()
    {
        Play.Start();
        Play.PassConsent();
        // The list pattern asks for exactly two capsules, both active, on stage index 1. While
        // there is no manager the pattern is false, so the pilot plays on.
        new Pilot(Play).PlayUntil(() =>
            LevelSpawnManager.InstanceOfLastEnabled
                is { currentPlayingLevel.index: 1, currentExistSkillItems: [{ IsActive: true }, { IsActive: true }] }
        );
        Play.Wait(1);

        AssertClear(BetweenCapsules());
    }

    [Fact]
    public void Damage_and_heal_numbers_start_clear_of_the_bar_of_the_one_hit_or_healed()
    {
        StartSection(0, UserDataManager.totalSubSectionCount);
        // Index 4 is the fifth stage, where a main section has its first boss.
        Hand.PassStagesUntil(4);
        // Keeps the hero alive while the boss is waited for and hit; it is lifted again below
        // before he is hurt himself.
        StageHand.Hero.Require<Health>().Invincible = true;
        Play.RunUntil(() => StageHand.Enemies.Exists(enemy => enemy.isBoss), 10);
        var boss = StageHand.Enemies.Single(enemy => enemy.isBoss);
        Play.Wait(1);

        var covering = new List<string>();
        for (var hit = 0; hit < 12; hit++)
        {
            // Hits 0, 3, 6 and 9 are critical, so both kinds of number are looked at. A single
            // step follows each hit, so the number is seen where it starts and not where it drifts
            // to.
            boss.Damage(1, default, default, 0, 0, 0, StageHand.Hero, null, null, isCritical: hit % 3 == 0);
            Play.Step();
            covering.AddRange(NumbersOn(boss.Owner, $"boss, hit {hit}"));
        }

        // The hero shows a number for a hit at most once a second; the stage is won so that only these hurt him. He
        // stands mid-floor, where the camera follows him.
        StageHand.Kill(boss);
        StageHand.MoveTo(new Vector3(0, 0, 11));
        var hero = StageHand.Hero.Require<CVLCharacterHealth>();
        (hero.Invincible, hero.ShieldStat!.Value) = (false, hero.ShieldStat.MaxValue);
        for (var hit = 0; hit < 8; hit++)
        {
            Play.Wait(hero.invincibleTimePerHit);
            hero.Damage(1, default, default, 0, 0, 0, null, null, null, isCritical: hit % 2 == 0);
            Play.Step();
            covering.AddRange(NumbersOn(StageHand.Hero, $"hero, hit {hit}"));
        }
        // At full health there would be nothing to heal.
        hero.HealthStat!.Value = hero.MaxHealthValue / 2;
        for (var heal = 0; heal < 4; heal++)
        {
            // A refused heal would show no number, and the check would then pass without having
            // looked at anything.
            Assert.True(hero.Heal(1), "The hurt hero took no heal");
            Play.Step();
            covering.AddRange(NumbersOn(StageHand.Hero, $"hero, heal {heal}"));
        }
        AssertClear(covering);
    }

    [Fact]
    public void A_pickups_count_stays_in_sight_and_off_the_bar_of_a_hero_beside_it()
    {
        StartSection(0, 1);
        StageHand.Hero.Require<Health>().Invincible = true;
        var key = ScriptableObjectsResourceManager.Instance.InstantiateItem(
            new Vector3(0, 0, 9),
            IngameItemScriptableObject.IngameItemType.Key,
            6,
            0
        )!;
        var count = key.Require<ItemPickup>().CountLabel!;

        var covered = new List<string>();
        // Each spot is at least 1.2 m from the key, the nearest being straight south and straight
        // to the side, so that the hero stands beside it without picking it up.
        foreach (
            var (x, south) in ((float, float)[])
                [(0, 1.2f), (0.2f, 1.8f), (0, 2.4f), (0.8f, 1.6f), (-1.2f, 1), (1.2f, 0)]
        )
        {
            using var still = StageHand.HoldStill();
            StageHand.MoveTo(key.Position + new Vector3(x, 0, -south));
            Play.Wait(0.3f);
            // If he had taken the key, its label would be gone too, so this reports the real cause
            // instead of a covered count.
            Assert.True(key.IsActive, $"The hero took the key from {x} m aside, {south} m south");
            // The label is laid out before its bounds are read, so that they belong to the hero's
            // present spot.
            count.LayOutNow();
            // A count that is not visible is recorded as well, so hiding the label is no way to
            // keep it off the hero.
            if (
                !UiSystem.VisibleWidgets().Contains(count)
                || Sightlines.Covers(count.Bounds, Sightlines.Bar)
                || Sightlines.Covers(count.Bounds, Sightlines.Figure)
            )
                covered.Add($"{x} m aside, {south} m south: {count.Bounds} on {Sightlines.Bar} or {Sightlines.Figure}");
        }
        AssertClear(covered);
    }

    [Fact]
    public void Keys_dropped_where_the_capsules_open_are_moved_in_front_of_them()
    {
        // Keys are dropped for rows of two and of three capsules, so the test holds whichever
        // number opens.
        StartSection(0, 1);
        (int Count, int Index)[] anchors = [(2, 0), (2, 1), (3, 0), (3, 1), (3, 2)];
        var keys = anchors
            .Select(spot =>
                ScriptableObjectsResourceManager.Instance.InstantiateItem(
                    Manager.GetSkillItemPosition(spot.Count, spot.Index) + new Vector3(0.3f, 0, 0.2f),
                    IngameItemScriptableObject.IngameItemType.Key,
                    2,
                    0
                )!
            )
            .ToList();
        Hand.WinFight();
        Play.Wait(2);

        var capsules = Manager.currentExistSkillItems;
        // Without capsules the query below would find nothing and the test would pass for no
        // reason.
        Assert.NotEmpty(capsules);
        Assert.All(keys, key => Assert.True(key.IsActive));
        // A key counts as hidden when it lies within 1 m of a capsule, or behind one and less than
        // 1 m to its side, where the capsule stands between it and the camera. Each key is dropped
        // 0.3 and 0.2 off its spot, about 0.36 m away, so one left beside an open capsule would be
        // caught.
        var hidden =
            from key in keys
            from capsule in capsules
            where
                (key.Position - capsule.Position).Flat().Length() < 1
                || key.Position.Z > capsule.Position.Z && MathF.Abs(key.Position.X - capsule.Position.X) < 1
            select $"a key at {key.Position} under the capsule at {capsule.Position}";
        AssertClear([.. hidden]);
    }

    // Those nearest the camera, where the hero is drawn low in the picture, over the card's usual place.
    [Theory]
    [InlineData(ConversationInteractable.ConversationType.Inventory)]
    [InlineData(ConversationInteractable.ConversationType.Shop)]
    public void The_interaction_card_stays_off_a_hero_on_a_camps_mat(ConversationInteractable.ConversationType type)
    {
        StartInHub(0, 2);
        var mat = Scene.FindAll<CampObject>().Single(camp => camp.conversationType == type).Owner.FindChild("Mat")!;
        var prompt = Scene.Find<InteractPrompt>()!;
        var covered = new List<string>();
        foreach (var south in (float[])[0, 0.5f, 0.9f])
        {
            StageHand.MoveTo(mat.Position - Vector3.UnitZ * south);
            Play.Wait(0.5f);
            // Makes sure that the mat really offers its interaction at this spot, since the card's
            // bounds would prove nothing otherwise.
            Assert.NotNull(StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!.Offered);
            var card = prompt.Owner.Require<Widget>();
            UiSystem.VisibleWidgets();
            if (Sightlines.Covers(card.Bounds, Sightlines.Figure) || Sightlines.Covers(card.Bounds, Sightlines.Bar))
                covered.Add($"{south} m south: {card.Bounds} on {Sightlines.Figure} or {Sightlines.Bar}");
        }
        AssertClear(covered);
    }

    // On the hub's middle elevator, with camp mats to either side, his words stand just over his bar, by him, rather
    // than far up the plaza where no one seems to say them.
    [Fact]
    public void The_heros_words_in_the_hub_stand_by_him_among_the_mats()
    {
        StartInHub(0, 2);
        Play.Wait(1);
        EventBus.Raise(StageHand.Hero, GameEvents.OnShowBubbleText, "Hold on, Eve. I'm coming.", 0f);
        Play.Wait(0.5f);
        // Only a balloon beneath the hero's own object counts, and Single fails if there is none
        // or more than one.
        var words = UiSystem
            .VisibleWidgets()
            .Single(widget => widget.Owner.Name == "Balloon" && widget.Owner.IsWithin(StageHand.Hero));
        // Screen Y grows downwards, so this is the space between the bottom of his words and the
        // top of his bar. With the bar at 300 and the words ending at 260 the gap is 40, which
        // passes; a negative gap means that they overlap.
        var gap = Sightlines.Bar.Y - words.Bounds.Bottom;
        Assert.True(gap is >= 0 and < 80, $"His words at {words.Bounds}, his bar at {Sightlines.Bar}");
    }

    /// <summary>
    /// Finds the damage numbers as widgets whose parent carries a DamageHUD, and describes those
    /// that cover the character's bar. The query is lazy, so callers read it out with AddRange
    /// before the next step moves the numbers.
    /// </summary>
    private static IEnumerable<string> NumbersOn(SceneObject character, string which)
    {
        var bar = Sightlines.BarOf(character);
        return UiSystem
            .VisibleWidgets()
            .Where(widget => widget.Owner.Parent?.Get<DamageHUD>() is not null)
            .Where(number => Sightlines.Covers(number.Bounds, bar))
            .Select(number => $"{which}: {number.Bounds} on {bar}");
    }

    /// <summary>
    /// An empty list passes, so a caller has to make sure that there was something to look at.
    /// Joining the lines shows each overlap with its spot in the failure message.
    /// </summary>
    private static void AssertClear(List<string> coverings) =>
        Assert.True(coverings.Count == 0, string.Join('\n', coverings));

    /// <summary>Between each two capsules, and a little nearer to the gates or to the start, with a full shield.</summary>
    private List<string> BetweenCapsules()
    {
        var health = StageHand.Hero.Require<Health>();
        health.ShieldStat!.Value = health.ShieldStat.MaxValue;
        // The positions are copied out before the hero starts to move between them.
        var capsules = Manager.currentExistSkillItems.ConvertAll(capsule => capsule.Position);
        // A single capsule makes no pair, and the empty result would pass as clear.
        Assert.True(capsules.Count > 1);
        return
        [
            .. from pair in capsules.Zip(capsules.Skip(1))
            from north in (float[])[-0.5f, 0, 0.25f]
            select StandAt(
                (pair.First + pair.Second) / 2 + Vector3.UnitZ * north,
                $"{north} m north between capsules"
            ) into found
            from covering in found
            select covering,
        ];
    }

    // He is looked at as he stands there, before a pad that he stands on takes him.
    private List<string> StandAt(Vector3 feet, string where)
    {
        // Held until the method returns. The findings are spread into a list before that, so the
        // look itself also happens while the stage is still.
        using var still = StageHand.HoldStill();
        StageHand.MoveTo(feet);
        Play.Wait(0.5f);
        return [.. Sightlines.OverHero().Select(covering => $"{where}: {covering}")];
    }
}
