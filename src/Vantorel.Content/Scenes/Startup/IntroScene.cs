/*
 * Builds the opening scene and the animation that carries it from its first frame to its close.
 * Build puts the loader, the SDK manager and the limit notices in place, then the city, the camera
 * and the title under one "Intro" object. The animator on that object runs the graph from Motion,
 * whose clips address the children by name, so a renamed child needs the same change there. The
 * controller receives the animator, the loading sign and the failure panel. Consent reaches the
 * graph as the Agreed flag, while the controller's own trigger is the other condition for closing.
 */
namespace Vantorel.Content.Scenes.Startup;

/// <summary>The first scene: the title over the five cities, while the saves load. It waits for the player's consent.</summary>
public static partial class IntroScene
{
    private const string Title = "VANTOREL";
    private const string Agreed = "Agreed";
    private const float OpeningSeconds = 1.7f;
    private const float ClosingSeconds = 0.5f;

    public static void Build(SceneObject root)
    {
        // The loader comes first: it configures the save store, which the intro reads as it wakes.
        var loader = root.AddChild("Loader").Add(new FireBaseAuthManagerSingleton());
        // An instance that is still alive is kept, so building this scene again does not add a
        // second one.
        if (!SdkManager.instance.IsAlive())
            root.AddChild("SdkManager").Add(new SdkManager());
        AddPlayTimeLimit(root);

        var intro = root.AddChild("Intro");
        AddVillagers(CityTrail.AddTo(intro)[0]);
        CityTrail.AddCamera(intro, new Vector3(-0.9f, 11.6f, 6), pitch: 15, distance: 60);
        CityTrail.AddCurtain(intro, CityTrail.Sky);
        var canvas = Ui.Canvas(intro, "Title");
        AddTitle(canvas);
        var loading = canvas.AddLoadingSign();
        var animator = intro.Add(new Animator { Graph = Motion() });
        intro.Add(
            new IntroUIController
            {
                introAnim = animator,
                loading = loading.Owner,
                loginPanel = AddFailurePanel(canvas, loader),
            }
        );

        // Consent only sets a flag here. The flag keeps its value, so it does not matter whether
        // the player agrees before or after the graph reaches "waiting".
        AddConsent(root).Agreed += () => animator.Set(Agreed, true);
        Mixer.PlayMusic(Soundtrack.Intro);
    }

    private static void AddVillagers(SceneObject city)
    {
        var hero = city.AddMesh("Zero", HeroModel.Waving(), new Vector3(0, 0, -3.7f));
        (hero.Yaw, hero.LocalScale) = (180, new Vector3(HeroModel.Size));
        // The sway starts and ends at 0 degrees, so the loop has no jump.
        hero.Add(new Animator { Graph = AnimatorGraph.Of(new Clip(1.2f).RotateZ("", 0, 4, 0, -4, 0).Loop()) });
        Stand(Cast.Eve, new Vector3(2.6f, 0, -1.9f), 200);
        Stand(Cast.DrX, new Vector3(-2.7f, 0, -1.9f), 160);

        void Stand(Person figure, Vector3 at, float yaw)
        {
            var place = city.AddChild(figure.Name, at);
            place.Yaw = yaw;
            figure.AddTo(place);
        }
    }

    private static void AddTitle(Widget canvas)
    {
        var logo = canvas.Column("Logo", gap: 6).At(Anchor.Top, 0, 100);
        var letters = logo.Row("Letters", gap: 6);
        // The tint runs over i / 7, which reaches exactly 1 at the last of eight letters. A title
        // of another length needs another divisor.
        for (var i = 0; i < Title.Length; i++)
        {
            var letter = letters
                .Label($"Letter {i}")
                .Says(Title[i..(i + 1)])
                .Font(164)
                .Tint(Colour.Lerp(0xFFE761, Theme.Orange, i / 7f));
            letter.Outline = 0.11f;
            // Distance from the middle of the word, from -3.5 to 3.5 for eight letters. Squared,
            // it bends the row into an arc: the outer letters get 3.5 * 3.5 * 3 - 14 = 22.75 and
            // the inner two -13.25, while the tilt runs from -9.1 to 9.1 degrees.
            var along = i - (Title.Length - 1) / 2f;
            letter.Offset = new Vector2(0, along * along * 3 - 14);
            letter.Owner.LocalRotation = Rotations.Euler(0, 0, along * 2.6f);
        }
        var ribbon = logo.Block("Tagline", Theme.Red).Hug().Pad(44, 14, 44, 24);
        ribbon.Label("Text", "Intro/Tagline").Font(44).OneLine();
    }

    private static AnimatorGraph Motion()
    {
        // Keys are pairs of second and value. The tagline waits until 1.05 s because the last
        // letter lands at 0.97 s.
        var opening = new Clip(OpeningSeconds)
            .MoveZ("Camera", (0, 20), (OpeningSeconds, 0, Ease.OutCubic))
            .MoveY("Rig", (0, -4.5f), (OpeningSeconds, 0, Ease.OutCubic))
            .RotateY("Rig", (0, -16), (OpeningSeconds, 0, Ease.OutCubic))
            .Scale("Tagline", (0, 0), (1.05f, 0), (1.35f, 1, Ease.OutBack))
            .Fade("Curtain", (0, 1), (0.35f, 0))
            .Sound(0.55f, InterfaceSounds.TitleLands);
        var waiting = new Clip(8).RotateY("Rig", 0, 3, 0, -3, 0).Loop();
        for (var i = 0; i < Title.Length; i++)
        {
            // Letters land 0.06 s apart, the first at 0.55 s together with the sound and the
            // eighth at 0.97 s. Each starts to grow 0.3 s earlier. The waiting loop uses the same
            // stagger for its hop and returns every letter to 0 before it repeats.
            var lands = 0.55f + i * 0.06f;
            opening.Scale($"Letter {i}", (0, 0), (lands - 0.3f, 0), (lands, 1, Ease.OutBack));
            waiting.MoveY($"Letter {i}", (0, 0), (lands, 0), (lands + 0.2f, -26), (lands + 0.4f, 0), (8, 0));
        }
        // The curtain is fully drawn at 0.45 s, just before the clip ends at 0.5 s.
        var closing = new Clip(ClosingSeconds)
            .MoveY("Rig", (0, 0), (ClosingSeconds, 9, Ease.InQuad))
            .MoveY("Logo", (0, 0), (ClosingSeconds, -600, Ease.InQuad))
            .Fade("Curtain", (0.15f, 0), (ClosingSeconds * 0.9f, 1));

        Condition[] mayClose = [Condition.Is(Agreed, true), Condition.Fired(IntroUIController.CloseTrigger)];
        return new AnimatorGraph()
            .State(IntroUIController.OpeningState, opening)
            .State("waiting", waiting)
            .State(IntroUIController.ClosingState, closing)
            .Then(IntroUIController.OpeningState, "waiting")
            .Transition("waiting", IntroUIController.ClosingState, 0.2f, mayClose);
    }
}
