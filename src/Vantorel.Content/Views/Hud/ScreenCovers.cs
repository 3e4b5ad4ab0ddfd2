/*
 * Builds covers out of widgets and an animation clip, and hands the Animator that plays it to a
 * controller behaviour. Clips find their targets by widget name, so a name such as "Dark" or
 * "Upper lid" must be the same where the widget is made and where it is moved. The eye is split
 * into AddLids for the shapes and Lids for their movement, and the two must be used on the same
 * view.
 */
namespace Vantorel.Content.Views.Hud;

/// <summary>What sweeps over the whole picture: the boss banners, the elevator's fade and the opening eye.</summary>
public static class ScreenCovers
{
    private static readonly Colour dark = 0x090B1E;

    public static void AddBossWarning(SceneObject parent)
    {
        var canvas = Ui.Canvas(parent, "Boss warning");
        canvas.Owner.Add(
            new UIBossWarning
            {
                middleBossAlarmAnim = Banner(
                    canvas,
                    "Middle boss",
                    "Hud/Boss",
                    0x7A35C8,
                    HudSounds.BossAlarm,
                    seconds: 2
                ),
                finalBossAlarmAnim = Banner(
                    canvas,
                    "Final boss",
                    "Hud/FinalBoss",
                    0xD0202E,
                    HudSounds.FinalBossAlarm,
                    seconds: 2.4f
                ),
            }
        );
    }

    /// <summary>It is darkest when the stage changes, 0.7 s after it starts.</summary>
    public static void AddElevatorFade(SceneObject parent)
    {
        var canvas = Ui.Canvas(parent, "Elevator fade", UiLayer.TopBar);
        canvas.Plate("Dark", dark, 0).Bleed().Group();
        // Keys are (seconds, alpha): clear until 0.15, fully dark from 0.6 to 0.78, clear again at
        // 1.2. The change of stage has to stay within the dark stretch.
        var fade = new Clip(1.2f).Fade("Dark", (0.15f, 0), (0.6f, 1), (0.78f, 1), (1.2f, 0));
        canvas.Owner.Add(
            new UIElevatorFader
            {
                anim = canvas.Owner.Add(
                    new Animator { Graph = new AnimatorGraph().State(UIElevatorFader.FadeInState, fade) }
                ),
            }
        );
    }

    /// <summary>Add it before the stage manager. Popups draw above it.</summary>
    public static void AddOpeningEye(SceneObject parent)
    {
        var view = Ui.View(parent, "Opening eye", UiLayer.TopBar);
        AddLids(view);
        // The eye blinks first: 0.22 parts the lids, 0.06 lets them meet again, since 0.06 * 1400
        // = 84 is less than the overlap of 160, and 1 opens them.
        var opening = Lids(1.3f, (0, 0), (0.35f, 0.22f), (0.55f, 0.06f), (1.2f, 1));
        // Shut has no clip, so the lids rest where AddLids put them until "Play" starts the
        // opening.
        var graph = new AnimatorGraph().State("Shut").State("Opening", opening).On("Play", "Shut", "Opening", fade: 0);
        view.Owner.Add(new UIOpenEye { anim = view.Owner.Add(new Animator { Graph = graph, UsesRealTime = true }) });
    }

    /// <summary>Two soft-edged lids that meet in the middle of a view.</summary>
    public static void AddLids(View view)
    {
        // The upper lid's centre is at 160 - 4000 = -3840, so its lower edge lies 160 below the
        // middle, and the lower lid mirrors it. The 320 they share hides their soft edges.
        const float reach = 8000;
        const float overlap = 160;
        view.Plate("Upper lid", dark, 0).Size(reach, reach).Float(Anchor.Centre, 0, overlap - reach / 2).Softness = 120;
        view.Plate("Lower lid", dark, 0).Size(reach, reach).Float(Anchor.Centre, 0, reach / 2 - overlap).Softness = 120;
    }

    /// <summary>Moves the lids through shares of their way, from 0 (shut) to 1 (open).</summary>
    public static Clip Lids(float seconds, params Keyframe[] openness)
    {
        const float travel = 1400;
        return new Clip(seconds)
            .MoveY("Upper lid", Array.ConvertAll(openness, key => key with { Value = -key.Value * travel }))
            .MoveY("Lower lid", Array.ConvertAll(openness, key => key with { Value = key.Value * travel }));
    }

    private static Animator Banner(Widget canvas, string name, string term, Colour colour, Sound alarm, float seconds)
    {
        const float width = 6000;
        var banner = canvas
            .Plate(name, colour, 0)
            .Gradient(Colour.White, 0x9A8FB0)
            .Size(width, 270)
            .Float(Anchor.Top, 0, 330)
            .KeepsWorldTextOff();
        foreach (var edge in (Vector2[])[Anchor.Top, Anchor.Bottom])
        {
            var tape = banner.Image(edge == Anchor.Top ? "Upper tape" : "Lower tape", Tape).Size(width, 34).Float(edge);
            (tape.Fit, tape.TileSize) = (PictureFit.Tile, new Vector2(68, 34));
        }
        var words = banner.Row("Words", 30);
        words.Image("Skull", Glyphs.Skull, 130);
        words.Label("Title", term).Font(112).OneLine();
        words.Image("Skull", Glyphs.Skull, 130);

        // With seconds = 2 the band is open from 0.2 to 1.8, and the words rush in by 0.35, drift
        // until 1.7 and leave. The length must stay above 0.65, or the words' keys fall out of
        // order.
        var sweep = new Clip(seconds)
            .Sound(0, alarm)
            .ScaleY("", (0, 0.01f), (0.2f, 1, Ease.OutBack), (seconds - 0.2f, 1), (seconds, 0.01f))
            .MoveX(
                "Words",
                (0, 900),
                (0.35f, 20, Ease.OutCubic),
                (seconds - 0.3f, -20, Ease.Linear),
                (seconds, -900, Ease.InCubic)
            )
            .MoveX("Upper tape", (0, 0), (seconds, 400, Ease.Linear))
            .MoveX("Lower tape", (0, 0), (seconds, -400, Ease.Linear));
        return banner.Owner.Add(new Animator { Graph = AnimatorGraph.Of(sweep) });
    }

    /// <summary>
    /// Made on first use and then shared by the tapes. One unit of X is a whole turn of the sine,
    /// so tiles join up; the factor 6 takes the mix quickly past 0 and 1, which keeps the edges
    /// between stripes narrow.
    /// </summary>
    private static Picture Tape =>
        field ??= Picture.FromPixels(
            "Warning tape",
            64,
            32,
            at => Colour.Lerp(Theme.Ink, Theme.Gold, 0.5f + 6 * MathF.Sin(MathF.Tau * (at.X + at.Y / 2)))
        );
}
