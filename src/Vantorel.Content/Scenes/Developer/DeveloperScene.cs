/*
 * Registers a scene that is the main scene with test tools laid over it. Install hands the scene
 * loader a build function, which builds the main scene under the given root and then adds probe
 * components, a frame counter, a bench of four rows and a skill dialog. The rows' methods create
 * widgets and pass them as fields to the components under test. The demo bars get named look
 * values, whose callbacks turn a number into a widget's size or fill.
 */
using Vantorel.Game.UI.Developer;
using Vantorel.Game.UI.Experience;

namespace Vantorel.Content.Scenes.Developer;

/// <summary>The main scene with a bench of read-outs, demos and tuning aids that players never meet. The settings lead here under --developer.</summary>
public static class DeveloperScene
{
    private static readonly Template pooledPuff = new(
        "Pooled puff",
        puff =>
        {
            puff.Add(new ParticleEmitter { Effect = Effects.Puff });
            puff.Add(new DestroyMe { deathtimer = 1 });
        }
    );

    public static void Install()
    {
        SceneLoader.Register(SceneIndex.Developer, "Developer", Build);
        NamedAssets.Register("order", () => "IntroScene\nTutorial\nWorldMap\nMain Game Scene");
    }

    private static void Build(SceneObject root)
    {
        // Has to come before the bench, because AddTuning searches this root for the main scene's
        // swipe input and throws if there is none.
        MainScene.Build(root);
        var probes = root.AddChild("Probes");
        probes.Add(new FrameRate());
        probes.Add(new GetSelectGameObject());
        probes.Add(new FileReader());
        probes.Add(new testStreams());

        var canvas = Ui.Canvas(root, "Developer bench", UiLayer.Screens);
        Ui.Canvas(root, "Frame counter", UiLayer.Cover)
            .Label("Frames")
            .Left()
            .Size(100, 25)
            .At(Anchor.TopLeft, 5, 10)
            .Owner.Add(new Fps());
        var bench = canvas.Panel("Bench").FillWidth().Margin(16).At(Anchor.Bottom).Spacing(14);
        AddBarDemos(bench.Row("Demos", 14));
        AddExperience(bench.Row("Experience"));
        AddTuning(bench.Row("Tuning"), root);
        AddActions(bench.Row("Actions", 12), root);
        AddRoulette(root);
    }

    /// <summary>
    /// The name serves twice: "Fog" names the button and also forms "Developer/Fog", so renaming a
    /// command changes both.
    /// </summary>
    private static Button Command(this Widget row, string name) =>
        row.Button(name, $"Developer/{name}").Grow().Height(92).Pad(16, 10).With(button => button.Label.Font(32));

    private static void AddBarDemos(Widget row)
    {
        var marker = row.Well("Destination").Grow().Height(290);
        var ring = marker.Box().Grow().Plate("Ring", Theme.Blue, 200).Outlined(8, Theme.Text);
        // The callback keeps the ring round by setting both sides at once; a radius of 0.3 makes
        // it 132 across.
        marker.Owner.Add(
            new DestinationBar
            {
                mat = new LookValues().Define(
                    DestinationBar.RadiusValue,
                    0.3f,
                    radius => ring.Width = ring.Height = radius * 440
                ),
                frequency = 6,
                descriptionText = marker.Label("Hint", "Developer/Pulse Hint").Small(),
                descriptionTextHighlightColor = Theme.Gold,
            }
        );

        // The chain ends in the bar, so the HPBar component and its value label go on the bar and
        // not on the well around it.
        var health = row.Well("Health").Grow().Height(290).Gathered(0.5f).Bar("Bar", Theme.Red, 64);
        health.Owner.Add(
            new HPBar
            {
                mat = new LookValues().Define(HPBar.FillValue, 1, fill => health.Value = fill),
                textField = health.Label("Value").Font(34),
                fillSpeed = 0.4f,
            }
        );

        // Degrees of the dial in use; the pips below span the same angle.
        const float arc = 270;
        var rank = row.Well("Rank").Grow().Height(290).Spacing(4);
        var dial = rank.Box("Dial").Grow();
        var sweep = dial.Plate("Sweep", Theme.Purple, 200)
            .Size(200)
            .With(plate => plate.FillDirection = FillDirection.Clockwise);
        var words = dial.Plate("Middle", Theme.Ink, 200).Size(150).AsColumn(0).Pad(8, 0).Gathered(0.5f);
        rank.Label("Hint", "Developer/Rank Hint").Small().OneLine();
        // The sweep scales by the constant arc and not by the stored RangeValue, so the two must
        // stay equal. A fill of 1 becomes 270 / 360 = 0.75 of the circle, and 0.5 becomes 0.375.
        rank.Owner.Add(
            new RankupBar
            {
                mat = new LookValues()
                    .Define(RankupBar.RangeValue, arc)
                    .Define(HPBar.FillValue, 0, fill => sweep.Fill = fill * arc / 360),
                fillImages = [.. Enumerable.Range(0, 7).Select(Pip)],
                leagueText = words.Label("League").Says("Diamond").Font(26).OneLine(),
                divisionText = words.Label("Division").Says("Division 6").Font(22).OneLine(),
            }
        );

        // Pips sit 45 degrees apart on a radius of 88: number 0 at (0, -88), number 2 at (88, 0)
        // and number 6, at 270 degrees, at (-88, 0).
        ImageBox Pip(int i) =>
            dial.Plate("Pip", Theme.Grey, 20)
                .Size(18)
                .At(Anchor.Centre, MathF.Sin(i * MathF.PI / 4) * 88, -MathF.Cos(i * MathF.PI / 4) * 88);
    }

    private static void AddExperience(Widget row)
    {
        var bar = row.Bar("Bar", Theme.Purple, 64).Grow(2);
        var monitor = bar.Owner.Add(
            new ExpMonitor
            {
                StatName = HeroStats.Experience,
                Slider = bar,
                m_LevelText = bar.Label("Level").Font(34),
            }
        );
        row.Command("Gain Exp")
            .OnClick(() =>
            {
                // With nothing watched the addition is skipped, yet SetExp still runs.
                monitor.Watched?.Value += 3;
                monitor.SetExp();
            });
    }

    private static void AddTuning(Widget row, SceneObject root)
    {
        row.Label("Flick caption", "Developer/Flick").Small();
        var flick = row.Slider("Flick length").Grow().With(slider => slider.Max = 10);
        // Inactive objects are searched too, so a touch surface that is switched off while the
        // scene is built is still found.
        var swipes =
            root.GetInChildren<SwipeInputManager>(includeInactive: true)
            ?? throw new ContentException("The main scene has no touch surface");
        flick.Owner.Add(
            new SwipeRatioChanger
            {
                slider = flick,
                sim = swipes,
                uiText = row.Label("Ratio").Font(30).Width(100),
            }
        );
        row.Label("Fire caption", "Developer/Always Fire").Small();
        var toggle = row.Switch("Always fire").With(always => always.IsOn = true);
        toggle.Owner.Add(new MovingAttackTestToggle { toggle = toggle });
    }

    private static void AddActions(Widget row, SceneObject root)
    {
        row.Owner.Add(new ParticlePoolingTest { SpawnBtn = row.Command("Pool"), poolPrefab = pooledPuff });

        var emitter = root.AddChild("Laser guide", new Vector3(0, 1, 9));
        var line = emitter.Add(new LineView { Tint = Theme.Red });
        var guide = emitter.Add(
            new LaserGuide { HitEffect = emitter.AddVisual("Sparks", new ParticleEmitter { Effect = Effects.Sizzle }) }
        );
        emitter.Add(new Animator { Graph = AnimatorGraph.Of(new Clip(6).Spin("").Loop()) });
        // Reads the line's state at every click instead of keeping a flag of its own. The cast
        // gives both branches one delegate type.
        row.Command("Laser").OnClick(() => (line.Enabled ? guide.Hide : (Action)guide.Show)());

        // The component is added once, while the row is built; clicks call ChangeColor on that
        // same instance.
        row.Command("Fog")
            .OnClick(row.Owner.Add(new ThemeColorChangeTest { currentFogColor = Theme.Purple }).ChangeColor);
        row.Command("Leave").OnClick(() => MainScene.LeaveFor(SceneIndex.Main)).Colour = Theme.Red;
    }

    private static void AddRoulette(SceneObject root)
    {
        var screen = root.AddChild("Skill roulette");
        var view = Ui.Screen(screen, "Panel", UiLayer.Popups);
        var body = view.Dialog("Developer/Pick Skill", closable: false);
        // This query is lazy: the buttons are created only when the spread below runs it.
        // Enumerating it a second time would put three more buttons in the dialog.
        var buttons = Enumerable
            .Range(1, 3)
            .Select(number => body.Button($"Skill {number}", null, Theme.Purple))
            .Select(button => button.Owner.Add(new SkillSelectBtn { skillBtn = button, skillName = button.Label }));
        screen.Add(new UISelectSkillPopup { Panel = view.Owner, skillSelectBtns = [.. buttons] });
    }
}
