/*
 * Plays to a given moment of a stage, then measures what is drawn there. Pads on the ground are
 * turned into canvas rectangles by projecting two opposite corners through the main camera, and
 * these are compared with the bounds of widgets, the window and the hero's figure. Gates are
 * judged by the alpha of their frame instead. The projection holds only for the camera's present
 * place, so each test waits before it measures.
 */
namespace Vantorel.Tests.Game.Run;

/// <summary>What a stage or a room shows is drawn clear of the things beside it, of the screen's edge and of the HUD.</summary>
public sealed class ClearDrawingTests : RunTest
{
    [Fact]
    public void The_prize_wheels_names_keep_off_the_pads_beside_theirs()
    {
        StartSection(0, 2);
        Hand.PassStage(through: VantorelGateType.Roulette);
        // All six offers stand while the hero rides down, before the wheel draws one.
        Play.Wait(1.6f);
        var camera = ViewCamera.Main!;
        var pads = Scene.Find<LevelEventComponent>()!.exitElevatorsAnim.Select(exit => exit.Owner).ToList();
        var offers = Scene.FindAll<SkillPickup>().Where(offer => offer.Owner.IsActive).ToList();
        // One offer to a pad; a missing offer would otherwise leave its names unchecked and the
        // test would still pass.
        Assert.Equal(pads.Count, offers.Count);

        var covering = new List<string>();
        UiSystem.VisibleWidgets();
        foreach (var offer in offers)
        {
            var name = offer.Owner.FindDescendant("Plate")!.Require<Widget>();
            // An offer hangs two levels below its own pad, so the grandparent check leaves that
            // pad out: a name may lie over its own.
            foreach (var pad in pads.Where(pad => offer.Owner.Parent!.Parent != pad))
            {
                // The far left and near right corners of a square 2.4 units wide. A pad at x 0, z
                // 9 gives (-1.2, 10.2) and (1.2, 7.8).
                var (far, near) = (
                    pad.Position + new Vector3(-1.2f, 0, 1.2f),
                    pad.Position + new Vector3(1.2f, 0, -1.2f)
                );
                var corner = camera.WorldToCanvas(far);
                var drawn = new Area(corner, camera.WorldToCanvas(near) - corner);
                if (Sightlines.Covers(name.Bounds, drawn))
                    covering.Add($"{offer.Owner.Name}'s name {name.Bounds} on the pad at {pad.Position}");
            }
            Assert.True(
                Sightlines.Covers(name.Bounds, UiCanvas.Window),
                $"{offer.Owner.Name}'s name is off the screen"
            );
        }
        // Overlaps are gathered first, so that one failure names every offer and pad concerned.
        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    [Fact]
    public void A_closed_exit_under_a_capsule_is_out_of_sight_until_it_opens()
    {
        StartSection(0, 1);
        Hand.WinFight();
        Play.Wait(2);
        // Copied into a list of its own, apart from the one the manager goes on changing.
        var capsules = Manager.currentExistSkillItems.ToList();
        Assert.NotEmpty(capsules);
        var gates = Scene
            .FindAll<ElevatorInteractable>()
            .Where(gate => gate.Owner.IsActive && gate.Owner.Name.StartsWith("Gate", StringComparison.Ordinal))
            .ToList();
        // `Assert.All` passes on an empty list, so the gates have to be shown to exist first.
        Assert.NotEmpty(gates);
        // Every gate has a capsule before it, whatever their counts.
        Assert.All(gates, gate => Assert.Equal(0, FrameOf(gate).Alpha));

        Hand.TakeSkill();
        Play.RunUntil(() => StageHand.OpenGates.Count > 0);
        // Gives the frame time to reach full alpha after the gate counts as open.
        Play.Wait(0.5f);
        Assert.All(StageHand.OpenGates, gate => Assert.Equal(1, FrameOf(gate).Alpha));

        static MeshView FrameOf(ElevatorInteractable gate) => gate.Owner.FindChild("Frame")!.Require<MeshView>();
    }

    [Fact]
    public void An_open_pad_at_the_stages_side_stays_on_the_screen_and_off_the_special_moves_with_the_hero_at_the_other_wall()
    {
        StartSection(0, 1);
        Hand.PassStage(through: VantorelGateType.Bolt);
        Hand.WinFight();
        // Three granted moves give three buttons, the fullest case for the pad to keep clear of;
        // their number is checked below.
        StageHand.Grant(SkillType.JumpAttack, SkillType.DieDieDieRoll, SkillType.RollingAttackRoll);
        var secret = Manager.secretElevator!.Owner;
        // The nearest row's slot at the right, as a map may have it.
        secret.Position = new Vector3(5, 0, 3.5f);
        using var still = StageHand.HoldStill();
        // The hero stands at the left wall while the pad lies at x 5, so the view has to hold both
        // ends of the stage's width.
        StageHand.MoveTo(new Vector3(-5.6f, 0, 3));
        Play.Wait(2);

        var camera = ViewCamera.Main!;
        var reach = StageGeometry.ElevatorRadius;
        var corner = camera.WorldToCanvas(secret.Position + new Vector3(-reach, 0, reach));
        // The rectangle runs from the far left corner to the near right one, each `reach` away
        // from the pad's centre along both axes.
        var pad = new Area(corner, camera.WorldToCanvas(secret.Position + new Vector3(reach, 0, -reach)) - corner);
        var window = UiCanvas.Window;
        // Only the left and right edges are compared, since the stage's width is what is tested
        // here.
        Assert.True(pad.X >= window.X && pad.Right <= window.Right, $"The pad {pad} leaves the window {window}");
        var buttons = UiSystem
            .VisibleWidgets()
            .Where(button => button.Owner.Name.StartsWith("Special move", StringComparison.Ordinal))
            .ToList();
        Assert.Equal(3, buttons.Count);
        Assert.All(buttons, button => Assert.False(pad.Overlaps(button.Bounds), $"{pad} under {button.Bounds}"));
        Assert.Empty(Sightlines.OverHero());
        var hero = Sightlines.Figure;
        Assert.True(hero.X >= window.X && hero.Right <= window.Right, $"The hero {hero} leaves the window {window}");
    }
}
