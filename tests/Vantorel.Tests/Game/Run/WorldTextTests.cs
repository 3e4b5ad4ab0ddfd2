using Assets.Script.UI;

namespace Vantorel.Tests.Game.Run;

/// <summary>What is written over the world, as it is drawn frame after frame: never over the HUD, never cut, never
/// jumping.</summary>
public sealed class WorldTextTests : RunTest
{
    public WorldTextTests() => DrawEachFrame();

    private static readonly Colour red = 0xFF3040;

    // A hit lands where its number would reach into the widget, as it does over an enemy at the top of the screen.
    [Theory]
    [InlineData("Loot")]
    [InlineData("Pause")]
    [InlineData("Progress")]
    [InlineData("Sign")]
    public void A_damage_number_by_the_HUD_never_lies_over_it(string name)
    {
        StartFight();
        var widget = UiSystem.VisibleWidgets().First(widget => widget.Owner.Name == name);
        var target = widget.Bounds;

        var numbers = new List<DamageHUD>();
        foreach (var x in (float[])[0.3f, 0.5f, 0.7f])
            numbers.Add(Hit(new Vector2(target.X + target.Width * x, target.Bottom - 8)));
        var covering = new List<string>();
        var shown = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            Play.Step();
            var visible = UiSystem.VisibleWidgets();
            foreach (var number in numbers)
            {
                var text = number.playerHeadText;
                if (!visible.Contains(text))
                    continue;
                shown++;
                if (text.Bounds.Overlaps(widget.Bounds))
                    covering.Add($"frame {frame}: {text.Text} at {text.Bounds} on {name} at {widget.Bounds}");
            }
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering.Take(5)));

        // Out on the floor, with nothing about, a number shows where it was struck.
        var open = Hit(UiCanvas.Window.Centre + new Vector2(0, 200));
        Play.Step();
        Assert.Contains(open.playerHeadText, UiSystem.VisibleWidgets());
    }

    // Hits by the corners of the stage's sign, beside its words: the numbers keep off the whole board that it is
    // painted on, as they do off the arena's wave sign and its boss warning.
    [Fact]
    public void A_damage_number_never_lies_on_the_board_of_the_stage_sign()
    {
        StartFight();
        var sign = UiSystem.VisibleWidgets().First(widget => widget.Owner.Name == "Sign").Owner;
        var half = StageLook.SignBoardHalf;
        var board = HeroOnScreen.Drawn(ViewCamera.Main!, sign.DrawPosition, half.X, half.Z, -half.Y, half.Y);

        var numbers = ((float[])[0.08f, 0.92f]).Select(x =>
            Hit(new Vector2(board.X + board.Width * x, board.Bottom - 10))
        );
        var hits = numbers.ToList();
        var covering = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            Play.Step();
            var visible = UiSystem.VisibleWidgets();
            foreach (var text in hits.Select(number => number.playerHeadText).Where(visible.Contains))
            {
                if (text.Bounds.Overlaps(board))
                    covering.Add($"frame {frame}: {text.Text} at {text.Bounds} on the board at {board}");
            }
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering.Take(5)));
    }

    // He levels up at the foot of the far wall: the sign over his head keeps off the stage's sign and the interface.
    [Fact]
    public void The_level_up_sign_keeps_off_the_stage_sign_and_the_interface()
    {
        StartFight();
        var sign = UiSystem.VisibleWidgets().First(widget => widget.Owner.Name == "Sign").Owner;
        var half = StageLook.SignBoardHalf;
        StageHand.MoveTo(sign.Position with { Y = 0 } - Vector3.UnitZ * 1.2f);
        Play.Wait(1);
        ObjectPool.Take(HeroEffects.LevelUp, StageHand.Hero.Position, parent: StageHand.Hero);
        var covering = new List<string>();
        var shown = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            Play.Step();
            var visible = UiSystem.VisibleWidgets();
            var board = HeroOnScreen.Drawn(ViewCamera.Main!, sign.DrawPosition, half.X, half.Z, -half.Y, half.Y);
            var words = visible.OfType<Label>().FirstOrDefault(label => label.Term == "Pickups/LevelUp");
            if (words is null)
                continue;
            shown++;
            if (words.Bounds.Overlaps(board))
                covering.Add($"frame {frame}: {words.Bounds} on the board at {board}");
            covering.AddRange(
                from widget in WorldLayout.Widgets
                where visible.Contains(widget) && words.Bounds.Overlaps(widget.Bounds)
                select $"frame {frame}: {words.Bounds} on {widget.Owner.Name} {widget.Bounds}"
            );
        }
        Assert.True(shown > 30, $"Shown {shown} frames");
        Assert.True(covering.Count == 0, string.Join('\n', covering.Take(5)));
    }

    // A burst of critical hits on an enemy at the window's edge: each is read whole or not at all.
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, 0.45f)]
    [InlineData(0.5f, 0.2f)]
    public void Critical_hits_at_the_windows_edge_are_drawn_whole(float across, float down)
    {
        StartFight();
        var window = UiCanvas.Window;
        var at = new Vector2(window.X + 30 + (window.Width - 60) * across, window.Y + window.Height * down);
        var numbers = Enumerable.Range(0, 5).Select(_ => Hit(at)).ToList();
        var cut = new List<string>();
        var seen = new HashSet<Widget>();
        for (var frame = 0; frame < 30; frame++)
        {
            Play.Step();
            var visible = UiSystem.VisibleWidgets();
            foreach (var text in numbers.Select(number => number.playerHeadText).Where(visible.Contains))
            {
                seen.Add(text);
                var drawn = text.Bounds;
                if (
                    drawn.X < window.X - 1
                    || drawn.Y < window.Y - 1
                    || drawn.Right > window.Right + 1
                    || drawn.Bottom > window.Bottom + 1
                )
                    cut.Add($"frame {frame}: {text.Bounds} in {window}");
            }
        }
        Assert.True(cut.Count == 0, string.Join('\n', cut.Take(5)));
        // Whole, and not by being hidden: beside the others and the signs there is room for most of them.
        Assert.True(seen.Count > numbers.Count / 2, $"{seen.Count} of {numbers.Count} drawn");
    }

    // A volley on a boss, as froze the window once: numbers heaped past any clear place near, frame after frame, at
    // all the odd fractions of a unit that a fight gives. Each frame lays them out and goes on, over no widget.
    [Fact(Timeout = 60_000)]
    public async Task A_heap_of_hits_on_one_spot_is_laid_out_in_every_frame()
    {
        StartFight();
        var sign = UiSystem.VisibleWidgets().First(widget => widget.Owner.Name == "Sign");
        var spot = new Vector2(sign.Bounds.Centre.X, sign.Bounds.Bottom + 160);
        var numbers = new List<DamageHUD>();
        var covering = new List<string>();
        await Task.Run(() =>
        {
            for (var frame = 0; frame < 40; frame++)
            {
                for (var k = 0; k < 4; k++)
                    numbers.Add(Hit(spot + new Vector2(frame * 1.37f + k * 7.61f, k * 3.29f - frame * 0.73f)));
                Play.Step();
                var visible = UiSystem.VisibleWidgets();
                foreach (var text in numbers.Select(number => number.playerHeadText).Where(visible.Contains))
                {
                    if (text.Bounds.Overlaps(sign.Bounds))
                        covering.Add($"frame {frame}: {text.Bounds} on the sign at {sign.Bounds}");
                }
            }
        });
        Assert.True(covering.Count == 0, string.Join('\n', covering.Take(5)));
    }

    // He walks with the keys along the row of a stage's capsules and back, behind them and before them, while their
    // names make way for him: a name may move once as he comes and once as he goes, but never back and forth.
    [Fact]
    public void Capsules_names_do_not_jump_between_two_places_while_the_hero_walks_by()
    {
        var (capsules, names) = OpenTheFourthStagesCapsules();
        var (left, right) = (capsules.Min(c => c.Position.X) - 2, capsules.Max(c => c.Position.X) + 2);
        var row = capsules.Max(capsule => capsule.Position.Z);

        var jumps = new List<string>();
        foreach (var z in (float[])[row + 0.8f, row - 1.4f])
        {
            StageHand.MoveTo(new Vector3(left, 0, z));
            Play.Wait(0.5f);
            var history = names.ConvertAll(_ => new List<Vector2>());
            foreach (
                var (key, until) in ((Key, Func<bool>)[])
                    [
                        (Key.D, () => StageHand.Hero.Position.X >= right),
                        (Key.A, () => StageHand.Hero.Position.X <= left),
                    ]
            )
            {
                InputLayer.SetKey(key, true);
                for (var frame = 0; frame < 600 && !until(); frame++)
                {
                    Play.Step();
                    UiSystem.VisibleWidgets();
                    for (var i = 0; i < names.Count; i++)
                        history[i]
                            .Add(names[i].Bounds.Corner - ViewCamera.Main!.WorldToCanvas(names[i].Owner.Position));
                }
                InputLayer.SetKey(key, false);
            }
            for (var i = 0; i < names.Count; i++)
            {
                var offsets = history[i];
                for (var t = 2; t < offsets.Count; t++)
                {
                    // Away from where it was and straight back again.
                    if (
                        Vector2.Distance(offsets[t - 1], offsets[t - 2]) > 6
                        && Vector2.Distance(offsets[t], offsets[t - 2]) < 6
                    )
                        jumps.Add(
                            $"{capsules[i].Name} at {z}, frame {t}: {offsets[t - 2]} {offsets[t - 1]} {offsets[t]}"
                        );
                }
            }
        }
        Assert.True(jumps.Count == 0, string.Join('\n', jumps.Take(8)));
    }

    // In the secret shop he walks up to a stand and its card shows: the names in the world keep off the card where it
    // is drawn this frame, not where it lay before, which would push the lift's name far off its lift.
    [Fact]
    public void Names_keep_off_the_card_where_it_is_drawn()
    {
        var (prompt, _) = WalkUpToAStandUntilTheCardShows();
        var drawn = WorldLayout.Shown(prompt)!.Value;
        var laid = WorldLayout
            .Laid.Where(keep => keep.Kind == WorldLayout.Kept.Card)
            .Select(keep => keep.Area)
            .ToList();
        Assert.True(
            laid.Exists(area =>
                Vector2.Distance(area.Corner, drawn.Corner) < 1 && Vector2.Distance(area.Size, drawn.Size) < 1
            ),
            $"Card drawn at {drawn}, laid at {string.Join(", ", laid)}"
        );
    }

    // The stands' price tags and their guns' names stay whole beside the card rather than half under it.
    [Fact]
    public void A_stands_tags_and_its_guns_name_keep_off_the_card_over_a_hero_at_it()
    {
        var (prompt, stands) = WalkUpToAStandUntilTheCardShows();
        var card = WorldLayout.Shown(prompt)!.Value;
        var texts = UiSystem
            .VisibleWidgets()
            .OfType<Label>()
            .Where(label => label.Owner.GetInParents<WorldCanvas>() is not null && label.Bounds.Width > 0)
            .Where(label => stands.Exists(stand => label.Owner.IsWithin(stand.Owner)))
            .ToList();
        Assert.NotEmpty(texts);
        var under = texts
            .Where(label => label.Bounds.Overlaps(card))
            .Select(label => $"{label.Text} at {label.Bounds}");
        Assert.True(!under.Any(), $"Under the card at {card}: {string.Join(", ", under)}");
    }

    // He walks up to a stand with the keys and stands there: once the first half second is over, neither the card nor
    // any text over the world moves from one frame to the next.
    [Fact]
    public void Nothing_drawn_over_a_secret_shop_moves_while_the_hero_stands_at_a_stand()
    {
        WalkUpToAStandUntilTheCardShows();
        var moves = MovesOverWorld(seconds: 3);
        Assert.True(moves.Count == 0, string.Join('\n', moves.Take(8)));
    }

    // Once he steps back, the texts that made way for him and the card come back to their stands, though a stand's tag
    // and its gun's name stand close together there: each at its own place, or beside the other, never far above.
    [Fact]
    public void A_stands_texts_go_back_over_it_once_the_hero_and_the_card_are_gone()
    {
        StartSection(0, 4);
        Hand.PassStage(through: VantorelGateType.SecretShop);
        Play.Wait(5);
        var stands = Scene.FindAll<SecretShopItemPickup>();
        var away = stands[0].Owner.Position - Vector3.UnitZ * 3;
        StageHand.MoveTo(away);
        Play.Wait(0.5f);
        var texts = UiSystem
            .VisibleWidgets()
            .OfType<Label>()
            .Where(label => label.Bounds.Width > 0 && stands.Exists(stand => label.Owner.IsWithin(stand.Owner)))
            .ToList();
        var home = DrawnOffsets(texts);

        WalkUpToAStandUntilTheCardShows(stands);
        var moved = DrawnOffsets(texts);
        Assert.Contains(texts.Index(), text => Vector2.Distance(moved[text.Index], home[text.Index]) > 6);

        StageHand.MoveTo(away);
        Play.Wait(2);
        var back = DrawnOffsets(texts);
        var astray = texts
            .Index()
            .Where(text => Vector2.Distance(back[text.Index], home[text.Index]) > 1 + text.Item.Bounds.Height)
            .Select(text => $"{text.Item.Text} at {back[text.Index]} rather than {home[text.Index]}");
        Assert.True(!astray.Any(), string.Join(", ", astray));
    }

    // Up to the first stand with the keys, from 3 m before it, until its card is shown.
    private (Widget Prompt, List<SecretShopItemPickup> Stands) WalkUpToAStandUntilTheCardShows(
        List<SecretShopItemPickup>? inShop = null
    )
    {
        if (inShop is null)
        {
            StartSection(0, 4);
            Hand.PassStage(through: VantorelGateType.SecretShop);
            Play.Wait(5);
        }
        var stands = inShop ?? [.. Scene.FindAll<SecretShopItemPickup>()];
        StageHand.MoveTo(stands[0].Owner.Position - Vector3.UnitZ * 3);
        Play.Wait(0.5f);
        var prompt = Scene.Root.FindDescendant("Prompt")!.Require<Widget>();
        var card = prompt.Owner.Require<InteractPrompt>().Card;

        InputLayer.SetKey(Key.W, true);
        Play.RunUntil(() => UiSystem.VisibleWidgets().Contains(card), 3);
        InputLayer.SetKey(Key.W, false);
        Play.Wait(0.3f);
        Assert.Contains(card, UiSystem.VisibleWidgets());
        return (prompt, stands);
    }

    private void StartFight()
    {
        StartSection(0, 1);
        Hand.WaitForControls();
        StageHand.Hero.Require<Health>().Invincible = true;
        using (StageHand.HoldStill())
            Play.Wait(0.5f);
        UiSystem.VisibleWidgets();
        Play.Step();
    }

    // A critical hit struck at the place in the world that the canvas shows at this point, a metre and a half up.
    private static DamageHUD Hit(Vector2 onCanvas)
    {
        var place = WorldAt(onCanvas, 1.5f);
        var number = ObjectPool.Take(DamageNumbers.Template, place).Require<DamageHUD>();
        number.ShowHeadTextUI(1, "Cri 5803", place, new Vector3(1.15f), red);
        return number;
    }

    private static Vector3 WorldAt(Vector2 onCanvas, float height)
    {
        var camera = ViewCamera.Main!;
        var (best, bestDistance) = (Vector3.Zero, float.MaxValue);
        for (var step = 1f; step >= 0.01f; step /= 5)
        {
            var centre = best;
            for (var x = -25; x <= 25; x++)
            for (var z = -25; z <= 25; z++)
            {
                var place =
                    step == 1f ? new Vector3(x * 0.4f, height, z * 1.2f + 10) : centre + new Vector3(x, 0, z) * step;
                var distance = Vector2.Distance(camera.WorldToCanvas(place), onCanvas);
                if (distance < bestDistance)
                    (best, bestDistance) = (place, distance);
            }
        }
        return best;
    }
}
