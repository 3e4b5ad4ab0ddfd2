/*
 * Measures where text lands on the canvas, by comparing the bounds and the drawing order of the
 * widgets on screen. The damage number tests put enemies on a ProvingGround with Place, strike
 * them with Hit and gather the labels with Numbers. The others start in the hub, go on into a run
 * where needed, and look at the pause screen, the frame rate readout and the names over the
 * village. Several tests collect each clash as a string with its bounds, so that a failure tells
 * what overlapped and where.
 */
namespace Vantorel.Tests.Game.UI;

public sealed class ScreenTextTests : GameTest
{
    [Fact]
    public void A_burst_of_numbers_on_a_crowd_reads_apart()
    {
        var ground = new ProvingGround(Play, City.Lost);
        // The three stand 0.8 apart, at -0.8, 0 and 0.8 from the spot, close enough for their
        // numbers to compete for room.
        var crowd = Enumerable
            .Range(0, 3)
            .Select(i => Place(ground, "Lost.Sentry", ProvingGround.EnemySpot + Vector3.UnitX * (i - 1) * 0.8f))
            .ToList();
        for (var round = 0; round < 4; round++)
        {
            foreach (var enemy in crowd)
                Hit(enemy, 137 + round, isCritical: round % 2 == 1);
            // Short enough that the first round's numbers are still up after the last: 4 rounds on
            // 3 enemies must leave 12 labels.
            Play.Wait(0.05f);
        }

        var numbers = Numbers();
        Assert.Equal(12, numbers.Count);
        // Taking only a.Index < b.Index compares each pair once and no label with itself, which
        // makes 66 pairs for 12 labels.
        var merged =
            from a in numbers.Index()
            from b in numbers.Index()
            where a.Index < b.Index && a.Item.Bounds.Overlaps(b.Item.Bounds)
            select $"{a.Item.Text} {a.Item.Bounds} on {b.Item.Text} {b.Item.Bounds}";
        Assert.Empty(merged);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_number_by_the_side_of_the_screen_is_shown_whole(int side)
    {
        var ground = new ProvingGround(Play, City.Lost);
        var enemy = Place(ground, "Lost.Sentry", ProvingGround.EnemySpot);
        Play.Wait(0.5f);
        // Its numbers' place a little inside the window's edge, so that a long word would reach past it.
        var camera = ViewCamera.Main!;
        var edge = side < 0 ? UiCanvas.Window.X + 40 : UiCanvas.Window.Right - 40;
        Vector2 Anchor() => camera.WorldToCanvas(enemy.SpawnHUDPosition?.Position ?? enemy.Owner.Position);
        // Multiplying by side lets one loop serve both edges. For side 1 it runs while the anchor
        // is left of the edge, for -1 while it is right of it, moving the enemy 0.02 outwards each
        // time.
        while ((Anchor().X - edge) * side < 0)
            enemy.Owner.Position += Vector3.UnitX * side * 0.02f;
        Hit(enemy, enemy.MaxHealthValue * 0.7f);
        Play.Wait(1);
        // A ratio of 1 makes the next hit a head shot, which shows a word instead of the amount.
        // The first hit's number has to be gone by the time the labels are read, since just one is
        // expected.
        StageHand.Hero.Require<CharacterSkill>().m_HeadShootRatio = 1;
        enemy.Damage(1, default, default, 0, 0, 0, StageHand.Hero, null, null, false);
        Play.Wait(0.6f);

        var number = Assert.Single(Numbers());
        Assert.Equal(enemy.m_HeadShootText, number.Text);
        // Two opposite corners inside a rectangle mean that the whole label is inside.
        Assert.True(
            UiCanvas.Window.Inset(1).Contains(number.Bounds.Corner)
                && UiCanvas.Window.Inset(1).Contains(number.Bounds.Corner + number.Bounds.Size),
            $"{number.Bounds} is not inside {UiCanvas.Window}"
        );
    }

    [Fact]
    public void The_pause_screen_is_drawn_over_a_stage_changes_fade()
    {
        Hand.StartInHub(0, UserDataManager.totalSubSectionCount);
        Hand.EnterSection(0);
        Play.Wait(0.5f);
        EventBus.Raise(GameEvents.OnShowElevatorFadeOut);
        Play.Wait(0.7f);
        Play.Press(Key.Escape);

        var drawn = UiSystem.VisibleWidgets();
        var dark = drawn.FindIndex(widget => widget.Owner.Name == "Dark");
        var resume = drawn.FindIndex(widget => widget is Button && widget.Owner.Name == "Resume");
        // Later widgets are drawn over earlier ones. FindIndex gives -1 for a missing widget, so
        // without the check on dark a fade that never appeared would pass.
        Assert.True(dark >= 0 && resume > dark, $"the fade is drawn at {dark}, the pause screen's button at {resume}");
    }

    [Fact]
    public void The_frame_rate_readout_covers_no_button_in_the_hub_or_a_run()
    {
        Hand.StartInHub(0, 2, () => SettingDatas.Instance.isFPSOn = true);
        Play.Wait(1);
        var readout = Session.Find<bl_FramesPerSeconds>().FPSText!;
        var covered = new List<string>();
        void Look(string where)
        {
            Assert.True(readout.Owner.IsActive);
            // Brings the layout up to date with the present text before bounds are read. The area
            // compared is that of the readout's parent, not of the text alone.
            readout.LayOutNow();
            var area = readout.Owner.Parent!.Require<Widget>().Bounds;
            covered.AddRange(
                UiSystem
                    .ReachableButtons()
                    .Where(button => button.Bounds.Overlaps(area))
                    .Select(button => $"{where}: {button.Owner.Name} {button.Bounds} under {area}")
            );
        }
        Look("hub");
        Hand.EnterSection(0);
        Hand.WinFight();
        Play.Wait(2);
        Look("run");
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void A_camps_name_at_the_side_of_the_screen_is_shown_whole(Key away)
    {
        Hand.StartInHub(1, 3);
        Play.Wait(1);
        // He walks to the far side of the street, and the camps on the other side reach the window's edge.
        InputLayer.SetKey(away, true);
        Play.Wait(2.5f);
        InputLayer.SetKey(away, false);
        Play.Wait(0.5f);

        var window = UiCanvas.Window.Inset(1);
        var names = UiSystem
            .VisibleWidgets()
            .OfType<Label>()
            .Where(label => label.Owner.GetInParents<CampObject>() is not null && label.Text.Length > 0)
            .ToList();
        // Without this, a village with no camp names on screen would pass unnoticed.
        Assert.NotEmpty(names);
        // A name wholly outside the window is not counted as cut; only one that overlaps it
        // without having both corners inside is.
        var cut =
            from name in names
            let bounds = name.Bounds
            where
                bounds.Overlaps(window)
                && !(window.Contains(bounds.Corner) && window.Contains(bounds.Corner + bounds.Size))
            select $"{name.Text} {bounds}";
        Assert.Empty(cut);
    }

    // Wherever he stands in the village, off the pads that would take him away, every name of what he can use there is
    // drawn whole: the arena's name by the lower tabs, as the camps' names by the upper edge.
    [Fact]
    public void No_name_in_the_village_lies_under_the_interface_wherever_he_stands()
    {
        Hand.StartInHub(1, 0);
        DrawEachFrame();
        Play.Wait(1);
        var pads = Interactable.Drawn.Where(place => place.Automatic).Select(place => place.Owner.Position).ToList();
        var under = new List<string>();
        // Tries a grid of 13 by 21 points, one apart. Each is moved to the nearest walkable spot
        // within 0.3, and skipped if there is none or if it lies within 2 of an automatic pad.
        for (var x = -6f; x <= 6f; x += 1)
        for (var z = -8f; z <= 12f; z += 1)
        {
            if (
                !Pathfinder.TryNearestPoint(new Vector3(x, 0, z), 0.3f, out var spot)
                || pads.Any(pad => pad.FlatDistance(spot) < 2)
            )
                continue;
            // The hold ends with this block, so it covers the move and the wait but not the
            // reading of the widgets.
            using (StageHand.HoldStill())
            {
                StageHand.MoveTo(spot);
                Play.Wait(0.6f);
            }
            var drawn = UiSystem.VisibleWidgets();
            // The city's sign and the pads' numbers are painted on the world, under whatever is drawn over it.
            var names = drawn.Where(widget =>
                widget is Label { Text.Length: > 0 }
                && widget.Owner.GetInParents<WorldCanvas>() is { Owner.Name: not ("Sign" or "Number") }
            );
            // Whatever is not on a world canvas counts as interface. Widgets at least half as wide
            // as the window are left out, since a full-width backdrop would overlap nearly any
            // name.
            var interface_ = drawn
                .Where(widget => widget is ImageBox or Label && widget.Owner.GetInParents<WorldCanvas>() is null)
                .Where(widget => widget.Bounds.Width < UiCanvas.Window.Width / 2)
                .ToList();
            under.AddRange(
                from name in names
                from widget in interface_
                where name.Bounds.Overlaps(widget.Bounds)
                select $"at {spot}: {((Label)name).Text} {name.Bounds} under {widget.Owner.Parent?.Name} {widget.Bounds}"
            );
        }
        // At most ten clashes go into the message, as one bad place can repeat over many spots.
        Assert.True(under.Count == 0, string.Join('\n', under.Take(10)));
    }

    /// <summary>
    /// A label counts as a damage number when its parent object carries a DamageHUD, which keeps
    /// other text on the screen out of the counts.
    /// </summary>
    private static List<Label> Numbers() =>
        UiSystem
            .VisibleWidgets()
            .OfType<Label>()
            .Where(label => label.Owner.Parent?.Get<DamageHUD>() is not null)
            .ToList();

    private static EnemyHealth Place(ProvingGround ground, string key, Vector3 position) =>
        ground.Place(Roster.Find(key), position).Require<EnemyHealth>();

    /// <summary>
    /// Only the amount and the critical flag vary. The hit is passed with the hero, whose skill
    /// ratios can then decide its outcome, as in the head shot test.
    /// </summary>
    private static void Hit(EnemyHealth health, float amount, bool isCritical = false) =>
        health.Damage(amount, default, default, 0, 0, 0, StageHand.Hero, null, null, isCritical);
}
