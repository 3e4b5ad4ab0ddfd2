namespace Vantorel.Content.Scenes.Tutorial;

/// <summary>The screens that only the tutorial has: the hint line, the hero's death and the closing eye.</summary>
public static class TutorialViews
{
    private const float RoomArrivalSeconds = 1;

    // Twice the room between the middle of the screen and the counters down its top right.
    private const float HintWidth = 540;

    public static void AddTo(SceneObject parent)
    {
        AddHints(parent);
        AddDeath(parent);
        AddClosingEye(parent);
    }

    // One line says what to do next, for the player who skipped the talk that explains it.
    private static void AddHints(SceneObject parent)
    {
        var canvas = Ui.Canvas(parent, "Hints");
        // Between the stage's bar with its boss marks and the stage's sign, and clear of the counters at the top right:
        // a long hint takes a second line.
        var pill = canvas
            .Pill("Hint", 84)
            .At(Anchor.Top, 0, 174)
            .Outlined(4, Theme.Card)
            .Width(HintWidth)
            .With(hint => hint.Height = null)
            .Pad(28, 2);
        var line = pill.Label("Line").Grow().Aligned(Anchor.Centre);
        Say("HintMove");
        var inHub = true;

        On(EventBus.Listen(GameEvents.TutorialTalkingStart, talk => Say(talk == 0 && inHub ? "HintElevator" : null)));
        On(EventBus.Listen(GameEvents.OnEnterNormalMap, () => inHub = false));
        On(EventBus.Listen(GameEvents.OnShowElevatorFadeOut, () => Say(null)));
        On(
            EventBus.Listen(
                GameEvents.TutorialEnterMap,
                stage =>
                    Say(
                        stage switch
                        {
                            0 => "HintFight",
                            1 or 3 => "HintRoll",
                            _ => null,
                        }
                    )
            )
        );
        On(
            EventBus.Listen(
                GameEvents.TutorialAllEnemiesDie,
                (stage, nextIsLast, _) => Say(stage == 0 || nextIsLast ? "HintEve" : "HintSkill")
            )
        );
        On(EventBus.Listen(GameEvents.ShowSkillItems, _ => Say("HintSkill")));
        On(EventBus.Listen(GameEvents.OnNoticeToLevelSpawnManager, _ => Say("HintElevator")));
        On(
            EventBus.Listen(
                GameEvents.OnEnterNextGate,
                (_, _, gate, rideSeconds) =>
                {
                    if (gate.LeadsToRoom())
                        Scheduler.Schedule(
                            rideSeconds + RoomArrivalSeconds,
                            () => Say(gate == VantorelGateType.SecretShop ? "HintShop" : "HintRoulette")
                        );
                }
            )
        );
        canvas.Owner.Add(new HiddenWhileBlocked(canvas.Group()));

        void On(IDisposable subscription) => subscription.TiedTo(canvas.Owner);

        void Say(string? hint)
        {
            pill.SetVisible(hint != null);
            if (hint != null)
                line.Term = $"Tutorial/{hint}";
        }
    }

    // It is black by the time that the scene is rearranged behind it.
    private static void AddDeath(SceneObject parent)
    {
        var view = Ui.View(parent, "Player death", UiLayer.TopBar)
            .ShownOn(UiMessages.ShowPlayerDeath)
            .HiddenOn(UiMessages.ShowCinema);
        view.IsModal = true;
        view.Image("Pain", Glyphs.Vignette).Bleed().Tint(0xC4101E).Fit = PictureFit.Stretch;
        view.Plate("Dark", Theme.Ink.Darker(0.6f), 0).Bleed().Group();
        view.Label("Words", "Tutorial/SignalLost").Font(Theme.TitleSize).Tint(Theme.Red).Group();
        var fading = new Clip(3)
            .Fade("Dark", (0.6f, 0), (2.2f, 1))
            .Fade("Words", (1.2f, 0), (1.9f, 1))
            .Sound(0.3f, HudSounds.Defeat);
        view.Owner.Add(new Animator { Graph = AnimatorGraph.Of(fading) });
    }

    private static void AddClosingEye(SceneObject parent)
    {
        const float seconds = 2.2f;
        var view = Ui.View(parent, "Closing eye", UiLayer.Cover).ShownOn(UiMessages.CloseEye);
        view.IsModal = true;
        ScreenCovers.AddLids(view);
        var closing = ScreenCovers
            .Lids(seconds, (0, 1), (0.8f, 0.12f), (1.2f, 0.3f), (2, 0))
            .Call(seconds, _ => UiBus.Send(UiMessages.OnMainSceneLoad));
        view.Owner.Add(new Animator { Graph = AnimatorGraph.Of(closing) });
    }

    private sealed class HiddenWhileBlocked(FadeGroup group) : Behaviour
    {
        protected override void OnLateFrame() =>
            group.Alpha = Controls.IsBlocked || CameraRig.Main?.Character == null ? 0 : 1;
    }
}
