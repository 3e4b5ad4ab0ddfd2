namespace Vantorel.Tests.Game.UI;

public sealed class TutorialTests : GameTest
{
    private readonly Pilot pilot;
    private readonly TutorialManager script;

    public TutorialTests()
    {
        pilot = new Pilot(Play);
        Play.Start();
        Play.PassConsent();
        Play.RunUntil(() => Scene.Find<TutorialManager>() != null, 30);
        script = Session.Find<TutorialManager>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_reaches_the_hub_empty_handed_and_never_sees_the_tutorial_again(bool skipsTalks)
    {
        var talks = new List<int>();
        EventBus.Register(GameEvents.TutorialTalkingStart, talks.Add);
        var lines = new List<CinemaCharacterSprites.Characters>();
        EventBus.Register(GameEvents.OnShowCinemaText, (speaker, _, _) => lines.Add(speaker));
        var purse = (Player.Coin, Player.Bolt);
        pilot.SkipsTalks = skipsTalks;

        pilot.PlayTutorial();

        Assert.Equal([0, 1, 2], talks);
        Assert.Equal(3, lines.Count(speaker => speaker == CinemaCharacterSprites.Characters.Beta));
        Assert.Empty(StageHand.Hero.Require<CharacterSkill>().skillList);
        Assert.False(RunningGameData.Instance.hasPlayingData);
        Assert.Equal(purse, (Player.Coin, Player.Bolt));

        Play.Restart();
        Play.Start();
        Play.PassConsent();
        Play.RunUntil(() => SceneLoader.CurrentIndex != SceneIndex.Intro, 30);
        Assert.Equal(SceneIndex.WorldMap, SceneLoader.CurrentIndex);
    }

    [Fact]
    public void The_stage_sign_keeps_off_the_top_bar_while_a_talk_brings_the_camera_close()
    {
        pilot.PlayUntil(() => script.ConversationInteractable2.IsActive);
        pilot.PlayUntil(() => CameraRig.Main!.View.IsInState(TopDownView.Cinema));
        Play.Wait(2);

        var visible = UiSystem.VisibleWidgets().ToList();
        var bar = visible.Single(widget => widget.Owner.Name == "Progress").Bounds;
        var sign = visible.Where(widget => widget is Label && widget.Owner.Parent?.Parent?.Name == "Sign");
        Assert.All(sign, label => Assert.False(Sightlines.Covers(label.Bounds, bar), $"{label.Owner} on {bar}"));
    }

    // The longer hints of the stages, as the tutorial shows them to a player who plays it through.
    [Theory]
    [InlineData("Tutorial/HintRoll")]
    [InlineData("Tutorial/HintSkill")]
    public void The_hint_line_keeps_off_the_run_huds_counters_and_buttons(string hint)
    {
        var line = Scene.Root.FindDescendant("Hints")!.FindDescendant("Line")!.Require<Label>();
        pilot.PlayUntil(() => line.Owner.IsActive && line.Term == hint);
        Play.Wait(0.5f);

        var visible = UiSystem.VisibleWidgets().ToList();
        Assert.Contains(line, visible);
        var pill = line.Owner.Parent!.Require<Widget>();
        pill.LayOutNow();
        Assert.InRange(line.Bounds.Width, 1, pill.Bounds.Width);
        var hud = visible.Where(widget => widget.Owner.Name is "Loot" or "Pause" or "Progress").ToList();
        Assert.Equal(3, hud.Count);
        // And off the stage's sign, which stands highest on the screen while he is still by the start.
        var sign = visible.Where(widget => widget is Label && widget.Owner.Parent?.Parent?.Name == "Sign").ToList();
        Assert.NotEmpty(sign);
        Assert.All(
            hud.Concat(sign),
            part => Assert.False(pill.Bounds.Overlaps(part.Bounds), $"{pill.Bounds} on {part.Owner} {part.Bounds}")
        );
    }

    [Fact]
    public void A_death_after_walking_past_the_first_talk_is_mended_and_the_tutorial_goes_on()
    {
        Play.Wait(4);
        Hand.EnterSection(0);
        Play.Wait(1);
        StageHand.KillHero();
        Play.RunUntil(() => CameraRig.Main!.View.IsInState(TopDownView.Cinema));

        pilot.PlayUntil(() => StageHand.Hero.Require<Health>().Alive);
        Assert.False(CameraRig.Main!.View.IsInState(TopDownView.Cinema));
        Play.Wait(0.5f);
        Play.Press(Key.Escape);
        Assert.Equal(["Close", "Resume"], Session.ButtonNames().Order());
        Play.Click("Resume");

        pilot.PlayTutorial();
        Assert.True(Pilot.IsInHub);
    }

    [Fact]
    public void A_hero_patched_up_by_eve_is_untouchable_for_three_seconds_once_he_has_his_controls()
    {
        Play.Wait(4);
        Hand.EnterSection(0);
        Play.Wait(1);
        StageHand.KillHero();
        var hero = StageHand.Hero;
        var health = hero.Require<Health>();
        Play.RunUntil(
            () =>
            {
                Session.FindButton("Next")?.Click();
                return hero.Require<PlayerControl>().AcceptsInput;
            },
            30
        );

        Assert.True(health.Alive && health.Invincible);
        Play.Wait(2.9f);
        Assert.True(health.Invincible);
        Assert.Equal(health.MaxHealthValue, health.HealthValue);
    }

    [Fact]
    public void A_boss_that_falls_just_after_the_hero_does_not_shell_the_last_scene()
    {
        pilot.PlayUntil(() => Scene.Find<EnemyHealth>() is { isBoss: true });
        var boss = Session.Find<EnemyHealth>();
        StageHand.KillHero();
        StageHand.Kill(boss);

        Play.Wait(5);
        Assert.Empty(ImpactObject.Live);
    }

    [Fact]
    public void The_boss_keeps_firing_until_the_hero_falls()
    {
        var bossIsDead = false;
        EventBus.Register(GameEvents.TutorialLastBossDead, _ => bossIsDead = true);
        pilot.PlayUntil(() => bossIsDead);

        StageHand.Hero.Require<Health>().SetInvincibleTimer(20);
        Play.Wait(19);
        Assert.False(script.zeroDeadMock.IsActive);

        Play.RunUntil(() => script.zeroDeadMock.IsActive, 20);
        Play.Wait(3);
        Assert.Empty(ImpactObject.Live);
    }

    // The shop's lift brings him down and then opens round him as its way out: a step towards the goods is not a choice
    // of it, and his next stop on it is.
    [Fact]
    public void A_hero_who_arrives_in_the_shop_walks_off_its_lift_and_leaves_by_his_next_stop_on_it()
    {
        var shop = Scene.Root.FindDescendant("Secret shop")!.Require<LevelEventOfSecretShop>();
        var lift = shop.startElevatorAnim.Owner.Require<ElevatorInteractable>();
        var place = lift.Owner.Require<Interactable>();
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        pilot.PlayUntil(() => shop.IsRunning && lift.IsActivated && ability.Offered == place);
        Play.Wait(1);
        Assert.False(lift.HasInteracted);
        Assert.NotNull(Session.FindButton("Pick up"));

        var from = StageHand.Hero.Position;
        Hold(Key.W, 0.5f);
        Play.Wait(1);
        Assert.False(lift.HasInteracted, "Carried off by the step towards the goods");
        Assert.True(StageHand.Hero.Position.Z > from.Z + 1, $"Did not walk: {from} to {StageHand.Hero.Position}");

        Hold(Key.S, 0.4f);
        Play.RunUntil(() => lift.HasInteracted, 2);
        Assert.True(lift.HasInteracted, $"Not taken by a stop on it at {StageHand.Hero.Position}");
    }

    // He stands still on the lift that brought him into the shop: once the first half second is over, neither the card
    // over him nor any text over the world moves from one frame to the next.
    [Fact]
    public void Nothing_drawn_over_the_shop_moves_while_the_hero_stands_still_on_its_lift()
    {
        StandOnTheShopsLift();

        var moves = MovesOverWorld(seconds: 3);
        Assert.True(moves.Count == 0, string.Join('\n', moves.Take(8)));
    }

    // From the lift he came down in to a stand and back with the keys: the button shows the one place he is at, never
    // a Use and a Pick up button at once.
    [Fact]
    public void The_shop_never_shows_the_use_and_pick_up_buttons_at_once()
    {
        var shop = Scene.Root.FindDescendant("Secret shop")!.Require<LevelEventOfSecretShop>();
        pilot.PlayUntil(() => shop.IsRunning && Session.FindButton("Pick up") is not null);
        var both = new List<string>();
        var seen = new HashSet<string>();
        foreach (var (key, seconds) in ((Key, float)[])[(Key.W, 1.2f), (Key.A, 0.6f), (Key.D, 1.4f), (Key.S, 1.2f)])
        {
            InputLayer.SetKey(key, true);
            for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            {
                Play.Step();
                var shown = UiSystem.VisibleWidgets().OfType<Button>().Select(button => button.Owner.Name).ToList();
                seen.UnionWith(shown);
                if (shown.Contains("Use") && shown.Contains("Pick up"))
                    both.Add($"{key}, frame {frame}, at {StageHand.Hero.Position}");
            }
            InputLayer.SetKey(key, false);
        }
        Assert.Contains("Pick up", seen);
        Assert.True(both.Count == 0, string.Join('\n', both.Take(5)));
    }

    // Off the lift and into the left stand with the keys, where the camera comes close to the gun: the card rises over
    // him, and the stands' names that make way for it stay by their stands, or give way, rather than stand far above.
    [Fact]
    public void The_stands_names_stay_by_their_stands_while_the_card_over_the_hero_shows()
    {
        var ability = StandOnTheShopsLift();
        Play.Wait(1);
        var stands = Scene.FindAll<SecretShopItemPickup>();
        var texts = UiSystem
            .VisibleWidgets()
            .OfType<Label>()
            .Where(label => label.Bounds.Width > 0 && stands.Exists(stand => label.Owner.IsWithin(stand.Owner)))
            .ToList();
        Assert.NotEmpty(texts);
        var home = DrawnOffsets(texts);

        var left = stands.MinBy(stand => stand.Owner.Position.X)!.Owner.Position;
        Hold(Key.W, 0.3f);
        InputLayer.SetKey(Key.A, true);
        Play.RunUntil(() => StageHand.Hero.Position.X <= left.X, 3);
        InputLayer.SetKey(Key.A, false);
        InputLayer.SetKey(Key.W, true);
        Play.RunUntil(() => ability.Offered?.Owner.Get<SecretShopItemPickup>() is not null, 3);
        InputLayer.SetKey(Key.W, false);
        Play.Wait(1.5f);
        Assert.NotNull(ability.Offered?.Owner.Get<SecretShopItemPickup>());

        var moved = DrawnOffsets(texts);
        var shown = UiSystem.VisibleWidgets();
        var far = texts
            .Index()
            .Where(text => shown.Contains(text.Item) && Vector2.Distance(moved[text.Index], home[text.Index]) > 300)
            .Select(text => $"{text.Item.Text} at {moved[text.Index]} rather than {home[text.Index]}");
        Assert.True(!far.Any(), string.Join(", ", far));
    }

    // The pilot plays on until the shop's lift has brought him down and opened round him as its way out.
    private InteractAbility StandOnTheShopsLift()
    {
        var shop = Scene.Root.FindDescendant("Secret shop")!.Require<LevelEventOfSecretShop>();
        var lift = shop.startElevatorAnim.Owner.Require<ElevatorInteractable>();
        var ability = StageHand.Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        pilot.PlayUntil(() =>
            shop.IsRunning && lift.IsActivated && ability.Offered == lift.Owner.Require<Interactable>()
        );
        return ability;
    }

    private void Hold(Key key, float seconds)
    {
        InputLayer.SetKey(key, true);
        Play.Wait(seconds);
        InputLayer.SetKey(key, false);
    }
}
