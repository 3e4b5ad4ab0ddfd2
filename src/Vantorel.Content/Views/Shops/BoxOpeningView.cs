/*
 * Builds one opening screen for each BoxType, shown by the message that belongs to that kind.
 * AddChest sets up a model on a stage of its own, films it into a picture and animates both with
 * one graph. A tap anywhere calls OpenBox on the screen's UIBoxOpenResultPanel, which holds the
 * box, the prompt, the place for the cards, the afterglow and the buttons that lead on. The advert
 * box also gets a cover that has to be answered first. The clips find their targets by name, so
 * the names in AddChest and in the graph must agree.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Content.Views.Shops;

/// <summary>The four screens on which a box drops in, is tapped, rattles and bursts open.</summary>
public static class BoxOpeningView
{
    /// <summary>
    /// Seconds into "opening" at which the chest bursts. The lid, treasure, blaze and sound all
    /// follow it, but other keys are fixed: the rattle ends at 0.945 and the blaze has a key at
    /// 1.55. The value must therefore stay above 0.945 and below 1.4, or the keys get out of order.
    /// </summary>
    private const float BurstAt = 1.1f;

    // The chest is a real model, which stands where no camera looks.
    private static readonly Vector3 stagePlace = new(0, 0, -600);

    /// <summary>
    /// Both styles are over 0.95 seconds after they start: the last star waits 0.35 and lives 0.6,
    /// the last sparkle waits 0.5 and lives 0.45.
    /// </summary>
    private static readonly ParticleEffect treasure = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Star,
            Count = 26,
            Delay = (0, 0.35f),
            Life = (0.4f, 0.6f),
            Size = (0.14f, 0.3f),
            Area = new(0.9f, 0, 0.5f),
            Speed = (2.2f, 4),
            Cone = (0, 28),
            Gravity = 5,
            Spin = 400,
            Colour = Theme.Gold,
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Count = 18,
            Delay = (0, 0.5f),
            Life = 0.45f,
            Size = (0.25f, 0.55f),
            Area = new(1.2f, 0.3f, 0.6f),
            Speed = (1, 2.5f),
            Cone = (0, 30),
        }
    );

    /// <summary>
    /// A box goes from "away" to "dropping" on Init and then to "waiting" by itself, while Open
    /// cuts to "opening" from any state. Each state sets the chest, treasure and blaze visible or
    /// hidden, so nothing is left over from the state before. The lid moves only on the positive
    /// swings of its rattle: a key of 6.5 degrees becomes -13, and a negative one becomes 0.
    /// </summary>
    private static readonly AnimatorGraph moves = new AnimatorGraph()
        .State("away", new Clip(1).Hide("Chest").Hide("Treasure").Hide("Blaze"))
        .State(
            "dropping",
            new Clip(0.55f)
                .Show("Chest")
                .Hide("Treasure")
                .Hide("Blaze")
                .MoveY("View", (0, -1100), (0.22f, 0, Ease.InQuad))
                .ScaleY("Chest", (0, 1.15f), (0.21f, 1.15f), (0.28f, 0.75f), (0.42f, 1.08f), (0.55f, 1))
                .Sound(0.2f, ShopSounds.BoxLands)
        )
        .State(
            "waiting",
            new Clip(2)
                .Loop()
                .Show("Chest")
                .Hide("Treasure")
                .Hide("Blaze")
                .RotateY("Chest", -5, 5, -5)
                .ScaleY("Chest", 1, 1.04f, 1, 1.04f, 1)
        )
        .State(
            "opening",
            new Clip(UIBoxOpenResultPanel.OpeningSeconds)
                .Show("Chest")
                .Show("Treasure", BurstAt)
                .Show("Blaze", BurstAt)
                .RotateZ("Chest", [.. Rattle(9), (BurstAt, 0)])
                .RotateX(
                    "Lid",
                    [
                        .. Rattle(7).Select(key => key with { Value = -MathF.Max(key.Value, 0) * 2 }),
                        (BurstAt, 0),
                        (BurstAt + 0.22f, -112, Ease.OutBack),
                    ]
                )
                .ScaleY(
                    "Chest",
                    (0, 1),
                    (BurstAt - 0.2f, 0.95f),
                    (BurstAt, 0.72f),
                    (BurstAt + 0.1f, 1.18f),
                    (BurstAt + 0.35f, 1)
                )
                .Scale("Light", (0, 1), (BurstAt, 0.7f), (BurstAt + 0.3f, 1.9f, Ease.OutQuad))
                .Scale("Blaze", (BurstAt, 0.4f), (BurstAt + 0.15f, 1.3f), (1.55f, 1.5f), (1.8f, 9, Ease.InQuad))
                .Sound(0, ShopSounds.BoxRattles)
                .Sound(BurstAt, ShopSounds.BoxBursts)
        )
        .OnAny("Open", "opening", fade: 0)
        .On("Init", "away", "dropping", fade: 0)
        .Then("dropping", "waiting");

    /// <summary>
    /// Fades the flash from 0.9 to nothing. Only the alpha is driven, so one graph serves chests of
    /// every colour. The empty path stands for the object that has the animator.
    /// </summary>
    private static readonly AnimatorGraph afterglow = AnimatorGraph.Of(
        new Clip(0.45f).Drive<ImageBox>("", (flash, alpha) => flash.Colour = flash.Colour.WithAlpha(alpha), 0.9f, 0)
    );

    public static void Build(SceneObject canvas)
    {
        foreach (var kind in Enum.GetValues<BoxType>())
            Build(canvas, kind);
    }

    /// <summary>
    /// Fifteen keys, 0.0675 seconds apart, swing to alternate sides and grow from nothing to the
    /// full angle. For 9 degrees, key 1 is 0.64, key 13 is 8.36 and key 14 is -9.
    /// </summary>
    private static IEnumerable<Keyframe> Rattle(float degrees) =>
        Enumerable.Range(0, 15).Select(i => new Keyframe(i * 0.0675f, (i % 2 * 2 - 1) * degrees * i / 14));

    private static void Build(SceneObject canvas, BoxType kind)
    {
        var chest = ChestModel.Of(kind);
        // A kind without a message of its own opens on OnAdsBoxOpen.
        var view = Ui.Screen(canvas, $"{kind} box opening").ShownOn(MessageOf(kind) ?? UiMessages.OnAdsBoxOpen);
        view.Motion = ViewMotion.Fade;
        view.Plate("Night", Colour.White, 0).Gradient(Theme.Ink, Theme.Dark(chest.Light, 0.68f)).Bleed();
        view.Image("Glow", Glyphs.Glow, 1700).Tint(chest.Light.WithAlpha(0.3f));

        var boxSide = view.Box("Box side").Fill();
        var box = AddChest(boxSide, chest, kind);
        // The prompt is added after this click area, so that its close button lies in front and
        // gets its own clicks.
        var tap = boxSide.ClickAnywhere("Tap the box");
        var prompt = boxSide.Box("Prompt").Fill();
        prompt.Label("Hint", "Shop/TapToOpen").Font(60).At(Anchor.Bottom, 0, -330).Bobs();
        prompt
            .IconButton("Close", Glyphs.Close, Theme.Red, 104)
            .At(Anchor.TopRight, -30, 200)
            .Hotkey(GameAction.Back)
            .OnClick(view.Hide);

        // Made before the cards so that it stays behind them. It is hidden until Spotlight turns
        // it on.
        var light = view.Box("Card light").At(Anchor.Centre, 0, 50).Hidden();
        light.Showcase(null, chest.Light, 680);
        // Three cards of 280 and two gaps of 20 make 880, so a full row fits exactly.
        var cards = view.Grid(3, "Cards", 20)
            .Width(3 * ResultCards.DealtWidth + 40)
            .Gathered(0.5f)
            .At(Anchor.Centre, 0, 50);
        cards.Owner.Add(new Spotlight(light));
        view.Box("Heading").At(Anchor.Top, 0, 180).Banner($"Shop/Box{kind}");
        var panel = new UIBoxOpenResultPanel
        {
            boxType = kind,
            boxAnim = box,
            boxPanel = boxSide.Owner,
            beforeOpening = prompt.Owner,
            resultPanel = cards.Owner,
            afterglow = AddAfterglow(view, chest),
            itemCardPrefab = ResultCards.Template,
            BackBtnAfterResult = WayOn(view, "Collect").Owner,
            BackBtnToAdsBox = WayOn(view, "Collect and go on").Sends(UiMessages.OnAdsBoxOpen).Owner,
        };
        // The panel has to exist by now, because the cover fills in two of its fields. Built last,
        // the cover also lies in front of everything else on the screen.
        if (kind == BoxType.Ads)
            AddAdvertCover(view, panel);
        tap.OnClick(panel.OpenBox);
        view.Owner.Add(panel);
    }

    private static Animator AddChest(Widget parent, ChestModel model, BoxType kind)
    {
        var box = parent.Box("Box").Size(1000).At(Anchor.Centre, 0, -120);
        box.Box("Light").At(Anchor.Centre, 0, 170).Showcase(null, model.Light, 380);
        box.Image("Blaze", Glyphs.Glow, 760).Tint(model.Light.Lighter(0.5f)).At(Anchor.Centre, 0, 60);

        // The stage is a child of the box so that the animator can find the chest by name. Stages
        // stand 20 units apart, far more than the view's height of 2.5, which keeps one kind out
        // of another's picture.
        var stage = box.Owner.AddChild("Stage", stagePlace + Vector3.UnitX * 20 * (int)kind);
        var pose = stage.AddChild("Pose");
        // The turn is on a parent of the chest because the clips write the chest's own rotation
        // and would overwrite it.
        pose.LocalRotation = Rotations.Euler(0, 200, 0);
        var chest = pose.AddMesh("Chest", model.Body);
        // The lid hangs on the chest at its hinge, so it shares each squash and rattle and swings
        // open about that point.
        chest.AddMesh("Lid", model.Lid, ChestModel.Hinge);
        // The treasure hangs on the pose instead, so that the squashing chest does not distort it.
        pose.AddVisual("Treasure", new ParticleEmitter { Effect = treasure }, new(0, 0.7f, 0))
            .Add(new SimpleRotator { speed = 240 });
        box.Image("View", Picture.Live($"Opening {kind} box", stage, 900, 900, viewHeight: 2.5f)).Fill();
        return box.Owner.Add(new Animator { Graph = moves });
    }

    private static SceneObject AddAfterglow(View view, ChestModel chest)
    {
        var flash = view.Plate("Afterglow", chest.Light.Lighter(0.6f), 0).Bleed().Owner;
        flash.Add(new Animator { Graph = afterglow, UsesRealTime = true });
        return flash;
    }

    /// <summary>
    /// Both buttons made here have the same place, caption and hotkey. They differ in that one also
    /// sends OnAdsBoxOpen, and the panel holds them in separate fields.
    /// </summary>
    private static Button WayOn(View view, string name) =>
        view.Button(name, "Shop/Collect", Theme.Green)
            .Width(460)
            .At(Anchor.Bottom, 0, -70)
            .Hotkey(GameAction.Interact)
            .OnClick(view.Hide);

    /// <summary>It takes every click, so that the box behind it cannot be reached before the advert.</summary>
    private static void AddAdvertCover(View view, UIBoxOpenResultPanel panel)
    {
        var cover = view.Box("Advert cover").Bleed().With(cover => cover.BlocksPointer = true);
        var offer = cover.Panel().Width(880).Pad(48, 40, 48, 60).At(Anchor.Centre, 0, 640);
        offer.Label("Text", "Shop/OneMoreBox").Heading();
        var answers = offer.Row("Answers");
        // Refusing hides the whole screen, not just the cover, so the box is never opened.
        answers.Button("No thanks", "Shop/NoThanks", Theme.Red).Grow().Hotkey(GameAction.Back).OnClick(view.Hide);
        panel.adsToOpenBtn = answers.Button("Watch", "Shop/Watch", Theme.Purple, Glyphs.Advert).Grow();
        panel.adsBoxOneMoreChancePanel = cover.Owner;
    }

    /// <summary>Lights the dealt cards from behind, and shows them as large as their rows allow.</summary>
    private sealed class Spotlight(Widget light) : Behaviour
    {
        private const int CardsInThreeRows = 9;

        /// <summary>
        /// The light follows the cards' object, so whoever switches the cards on or off needs no
        /// knowledge of it.
        /// </summary>
        protected override void OnEnabled() => light.SetVisible(true);

        protected override void OnDisabled() => light.SetVisible(false);

        /// <summary>
        /// Checked on each frame because the number of cards can change while the screen is up.
        /// Nine cards fill three rows and are shown at 1.15; a tenth starts a fourth row and brings
        /// the scale back to 1.
        /// </summary>
        protected override void OnLateFrame() =>
            Owner.LocalScale = new Vector3(Owner.Children.Count > CardsInThreeRows ? 1 : 1.15f);
    }
}
