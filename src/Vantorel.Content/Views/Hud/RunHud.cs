/*
 * Builds the layers that lie over a run and returns the view that is shown and hidden with it. The
 * health flashes, pause button, status, loot and special move buttons hang in that view; the
 * interaction prompt, boss banners, elevator fade and pause screen go beside it under the same
 * parent, so hiding the view does not hide them. The methods lay widgets out and hand them to
 * behaviours such as UIRunningIngame or SpecialMoveSkillBtn. Buttons act by sending messages or
 * pressing game actions.
 */
using Script.UI.In_Game_Running;
using Script.UI.Persistant_Data_Monitors;

namespace Vantorel.Content.Views.Hud;

/// <summary>Everything that is laid over a run, and the pause screen. The tutorial uses it too.</summary>
public static class RunHud
{
    /// <summary>
    /// AddStatus uses it for the box, the bar and the range of the boss marks, so the three stay in
    /// step.
    /// </summary>
    private const float BarWidth = 560;
    private const float MoveButtonSize = 176;

    /// <summary>Returns the view that is shown for the length of a run.</summary>
    public static View Build(SceneObject parent, bool offersHome = true)
    {
        var hud = Ui.View(parent, "Run HUD").ShownOn(UiMessages.OnGameStart).HiddenOn(UiMessages.OnGameRestart);
        // A second way to be shown, beside OnGameStart. The listener is tied to the view's owner
        // so that it does not outlive it.
        EventBus.Listen(GameEvents.OnEnterArena, hud.Show).TiedTo(hud.Owner);
        AddHealthFlashes(hud);
        hud.IconButton("Pause", Glyphs.Pause)
            .At(Anchor.TopLeft, 24, 24)
            .Hotkey(GameAction.Back)
            .Sends(UiMessages.OnPause)
            .KeepsWorldTextOff();
        AddStatus(hud);
        AddLoot(hud);
        for (var slot = 1; slot <= CharacterSkill.SpecialSkillMaxCount; slot++)
            AddMoveButton(hud, slot);

        AddInteractButtons(parent);
        ScreenCovers.AddBossWarning(parent);
        ScreenCovers.AddElevatorFade(parent);
        PauseView.Build(parent, hud, offersHome);
        return hud;
    }

    private static void AddStatus(View hud)
    {
        var progress = hud.Box("Progress").Size(BarWidth, 112).At(Anchor.Top, -50, 24).KeepsWorldTextOff();
        var bar = progress.Bar("Bar", Theme.Orange, 50).Width(BarWidth);
        // The initialiser runs from top to bottom, so the label and the marks are created in this
        // order. The range is 560 - 20 = 540, which takes the marks' inset of 10 off both ends of
        // the bar.
        progress.Owner.Add(
            new LevelProgressBar
            {
                progressSlider = bar,
                levelText = bar.Label("Stage").Font(34).OneLine().Float(Anchor.Centre),
                middleBossIcon = BossMark(progress, "Middle boss", Theme.Purple, 62),
                finalBossIcon = BossMark(progress, "Final boss", Theme.Red, 76),
                maxPosXOfIcon = BarWidth - 20,
            }
        );

        var arena = hud.Pill("Arena time", 60).At(Anchor.Top, -50, 156).Hidden().KeepsWorldTextOff();
        arena.Image("Icon", Glyphs.Clock, 46);
        // At 40 it lies within the progress box, which reaches from 24 to 136, so the two would
        // cover each other if both were shown; this one starts hidden.
        var clones = hud.Row("Clones").Width(280).At(Anchor.Top, -50, 40).Hidden().KeepsWorldTextOff();
        TopBar.AddClones(clones);
        hud.Owner.Add(
            new UIRunningIngame
            {
                _LevelProgressSlider = progress.Owner,
                _ArenaStatusPanel = arena.Owner,
                _PlayingDurationText = arena.Label("Time").Font(34).OneLine().Width(160),
                _CloneCountSlider = clones.Owner,
            }
        );
    }

    // It hangs under the bar, where it hides neither the fill nor the stage number.
    private static Widget BossMark(Widget progress, string name, Colour colour, float size)
    {
        // Shifting left by half the size puts the centre at x = 10 whatever the size: 62 gives -21
        // + 31, and 76 gives -28 + 38.
        var mark = progress.Plate(name, colour, size).Outlined().Size(size).Float(Anchor.TopLeft, 10 - size / 2, 68);
        mark.Image("Skull", Glyphs.Skull, size * 0.72f);
        return mark;
    }

    private static void AddLoot(View hud)
    {
        var loot = hud.Column("Loot", 10).Width(230).At(Anchor.TopRight, -24, 24).KeepsWorldTextOff();
        Add(ItemCatalog.Coin, PersistentGameData.ResourcesDataType.COIN);
        Add(ItemCatalog.Bolt, PersistentGameData.ResourcesDataType.BOLT);

        // What the floor sweeps up between stages lands here too, so the result and the village add up.
        Add(ItemCatalog.Key, PersistentGameData.ResourcesDataType.KEY);
        Add(ItemCatalog.GoldKey, PersistentGameData.ResourcesDataType.GOLDKEY);

        // The order of the calls is the order in the column. The resource gives the name and icon,
        // while the item goes to the monitor, so the caller must pass a matching pair.
        void Add(ItemType item, PersistentGameData.ResourcesDataType resource)
        {
            var pill = loot.Pill(resource.ToString(), 62).Pad(8, 0, 22, 0);
            pill.Image("Icon", ResourceModels.Icon(resource), 58);
            pill.Owner.Add(
                new ItemMonitor { ItemType = item, CountText = pill.Label("Count").Grow().Right().OneLine() }
            );
        }
    }

    private static void AddMoveButton(View hud, int slot)
    {
        // Relies on the special actions being numbered in a row: slot 1 gives Special1 itself,
        // slot 3 the action two after it.
        var action = GameAction.Special1 + (slot - 1);
        // Slots stack upwards 230 apart, at -130, -360 and so on, which leaves 54 between buttons
        // 176 high. A tap presses the same action as the key in the hint, so both take one path.
        var button = hud.Tappable($"Special move {slot}")
            .Size(MoveButtonSize)
            .At(Anchor.BottomRight, -36, -130 - 230 * (slot - 1))
            .OnClick(() => Controls.Press(action));
        // 176 * 1.7 is about 299, so the rays stand out some 60 beyond the button on each side.
        var ready = button.Image("Ready", Glyphs.Rays, MoveButtonSize * 1.7f).Tint(Theme.Gold).Float(Anchor.Centre);
        ready.Owner.Add(new Animator { Graph = AnimatorGraph.Of(new Clip(6).Loop().RotateZ("", 0, 360)) });
        ready.Owner.Add(new SoundOnEnable(SkillSounds.MoveReady));
        var icon = button.Image("Icon", size: MoveButtonSize);
        var waiting = button.Plate("Waiting", Theme.Ink.WithAlpha(0.5f), MoveButtonSize).Size(MoveButtonSize * 0.9f);
        button.KeyHint(action);
        button.KeepsWorldTextOff();
        button.Owner.Add(
            new SpecialMoveSkillBtn
            {
                skillIndex = slot,
                btnScript = button,
                fillImage = icon,
                readyEffect = ready.Hidden().Owner,
                remainTimeGO = waiting.Owner,
                remainTimeCountText = waiting.Label("Count").Font(84).OneLine(),
            }
        );
    }

    /// <summary>
    /// The flashes are built hidden and handed over as objects. Low health loops, so it ends on the
    /// 0.3 it starts from; damage and healing run once, down to 0, and leave no tint behind.
    /// </summary>
    private static void AddHealthFlashes(View hud) =>
        hud.Owner.Add(
            new UICharacterHealthMonitor
            {
                LowHealthGO = Edge(hud, "Low health", 0xE0202E, new Clip(1.1f).Loop(), 0.3f, 0.65f, 0.3f),
                OnDamageGO = Edge(hud, "Damage flash", 0xFF2B3A, new Clip(0.4f), 0.6f, 0),
                OnHealGO = Edge(hud, "Heal flash", 0x5CFF7A, new Clip(0.5f), 0.5f, 0),
            }
        );

    private static SceneObject Edge(View hud, string name, Colour colour, Clip clip, params ReadOnlySpan<float> alphas)
    {
        var edge = hud.Image(name, Glyphs.Vignette).Bleed().Tint(colour).Hidden();
        edge.Fit = PictureFit.Stretch;
        edge.Group();
        // Real time keeps a flash at its own pace when game time is slowed or stopped.
        edge.Owner.Add(new Animator { Graph = AnimatorGraph.Of(clip.Fade("", alphas)), UsesRealTime = true });
        return edge.Owner;
    }

    // These serve the hub as well, so they are on a canvas of their own.
    private static void AddInteractButtons(SceneObject parent)
    {
        // Low enough to leave the arena's capsules, which stand mid-floor, in sight above the card; clear of the stick.
        var prompt = Ui.Canvas(parent, "Interaction").Column("Prompt", 16).Widest(680).At(Anchor.Bottom, 0, -380);
        var card = prompt
            .Plate("Description", Theme.Ink.WithAlpha(0.85f))
            .AsColumn()
            .Pad(30, 22)
            .Outlined(4, Theme.Card)
            .Hidden();
        var buttons = prompt.Box("Buttons").Height(Theme.ButtonHeight);
        // Both buttons lie in one box and press the same action; their interactType is what tells
        // them apart in use.
        var use = Add("Use", "Hud/Use", Theme.Blue, UIOpenBtnByTrigger.InteractableBtnType.UIEnter);
        var pickUp = Add("Pick up", "Hud/PickUp", Theme.Green, UIOpenBtnByTrigger.InteractableBtnType.SkillPickup);
        // The buttons must exist by now, because Require looks up the UIOpenBtnByTrigger that Add
        // put on them.
        prompt.Owner.Add(
            new InteractPrompt
            {
                Group = prompt.Group(),
                Card = card,
                Message = card.Label("Message"),
                PickUpCaption = pickUp.Label,
                PickUpButton = pickUp.Owner.Require<UIOpenBtnByTrigger>(),
                UseButton = use.Owner.Require<UIOpenBtnByTrigger>(),
            }
        );
        // After the prompt, so that it rises in the very frame that the card is shown.
        prompt.RisesOverHero();

        Button Add(string name, string term, Colour colour, UIOpenBtnByTrigger.InteractableBtnType type)
        {
            var button = buttons
                .Button(name, term, colour)
                .Width(380)
                .KeyHint(GameAction.Interact)
                .OnClick(() => Controls.Press(GameAction.Interact));
            button.Group();
            button.Owner.Add(new UIOpenBtnByTrigger { interactType = type });
            return button;
        }
    }
}
