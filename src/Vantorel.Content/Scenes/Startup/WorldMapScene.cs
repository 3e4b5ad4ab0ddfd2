/*
 * Builds the map of cities that is shown while the main scene loads, and the camera flights that
 * end it. Build takes the chapters from the content registry, hangs a sign on the city of each one
 * that is not the tutorial, and gives the loader component the canvas, the scene switch and the
 * animator. Motion supplies the graph: an arrival, a loop for the loading time and one flight for
 * each chapter of the catalogue. The loader's chapter parameter picks the flight. Clips find their
 * targets by name under the map object, so names such as "Dusk" have to match in both places.
 */
namespace Vantorel.Content.Scenes.Startup;

/// <summary>The five cities from above. The main scene loads behind it, and then the camera flies to the player's chapter.</summary>
public static class WorldMapScene
{
    private const string LoadingState = "loading";
    private const float FlightSeconds = 1.1f;
    private const float ArrivalSeconds = 0.7f;

    /// <summary>
    /// Both the camera's place and the start that the flights are measured from, so moving it here
    /// keeps the two in step.
    /// </summary>
    private static readonly Vector3 overview = new(0, 7.6f, 17);

    public static void Build(SceneObject root)
    {
        var chapters = ContentRegistry.Build(root).chapterPOSArray;
        var map = root.AddChild("World map");
        var cities = CityTrail.AddTo(map);
        // The tutorial's chapter has no city here. For the others chapterIndex is the index into
        // the cities, so it has to stay within that list.
        foreach (var chapter in chapters.Where(chapter => !chapter.isTutorialChapter))
            AddSign(cities[chapter.chapterIndex], chapter);
        CityTrail.AddCamera(map, overview, pitch: 36, distance: 82);
        CityTrail.AddCurtain(map, CityTrail.Sky);
        // Starts fully clear, and only a flight's clip darkens it. It lies on a cover layer of its
        // own, apart from the map's canvas.
        Ui.Canvas(map, "Night", UiLayer.Cover).Plate("Dusk", Colour.Black, 0).Bleed().Group().Alpha = 0;

        var canvas = Ui.Canvas(map, "Map canvas");
        canvas.Box("Heading").At(Anchor.Top, 0, 50).Banner("Map/Title");
        canvas.AddLoadingSign();
        // The scene switch and the animator are added while the initializer runs, so both are on
        // the map object before the loader joins them.
        map.Add(
            new WorldMapLoader
            {
                sceneLoader = map.Add(new SceneSwitch()),
                mapCanvas = canvas,
                cameraAnim = map.Add(new Animator { Graph = Motion() }),
                loadingLoopStateName = LoadingState,
            }
        );
        Mixer.PlayMusic(Soundtrack.Intro);
    }

    private static void AddSign(SceneObject city, ChapterDataScriptableObject chapter)
    {
        var sign = Ui.World(city, "Sign", new Vector3(0, -0.6f, -4.6f));
        sign.KeepsSize = true;

        var locked = sign.Block("Locked", Theme.Grey).AsRow(10).Pad(22, 12, 30, 22);
        locked.Image("Lock", Glyphs.Lock, 52);
        // A sign starts as locked: this half is hidden and the other visible. The chapter block
        // gets both, to swap them.
        var open = sign.Block("Open", Theme.Panel).AsRow(16).Pad(28, 12, 18, 22).Hidden();
        var name = open.Label("Name").OneLine();
        var progress = open.Pill("Progress", 52).Label("Count").Font(34).Tint(Theme.Gold);
        var arrow = open.Box("Destination").Float(Anchor.Top, 0, -78).Bobs();
        arrow.Image("Arrow", Glyphs.Arrow, 76).Tint(Theme.Gold).Owner.LocalRotation = Rotations.Euler(0, 0, 180);

        city.Add(
            new WorldMapChapterBlock
            {
                chapterData = chapter,
                lockGO = locked.Owner,
                lockChapterText = locked.Label("Name").OneLine(),
                open = open.Owner,
                openChapterText = name,
                openChapterProgressText = progress,
                clear = open.Image("Cleared", Glyphs.Tick, 68).Float(Anchor.TopRight, 28, -34).Owner,
                destinationArrow = arrow.Owner,
            }
        );
    }

    private static AnimatorGraph Motion()
    {
        var graph = new AnimatorGraph()
            .State(
                "arriving",
                new Clip(ArrivalSeconds)
                    .MoveZ("Camera", (0, -14), (ArrivalSeconds, 0, Ease.OutCubic))
                    .Fade("Curtain", (0, 1), (0.35f, 0))
            )
            .State(LoadingState, new Clip(6).RotateY("Rig", 0, 2, 0, -2, 0).Loop())
            .Then("arriving", LoadingState);
        for (var chapter = 0; chapter < ChapterCatalog.Count; chapter++)
        {
            // The rig's move counts from where the camera starts, so the overview is taken off the
            // target, which lies 1.5 above the city. For a city at height 0 that gives 0 + 1.5 -
            // 7.6 = -6.1 for Y.
            var way = CityTrail.PlaceOf(chapter) + Vector3.UnitY * 1.5f - overview;
            // Dusk falls between 0.77 s and about 1.05 s, so the screen is dark before the flight
            // ends at 1.1 s.
            var flight = new Clip(FlightSeconds)
                .MoveX("Rig", 0, way.X)
                .MoveY("Rig", 0, way.Y)
                .MoveZ("Rig", 0, way.Z)
                .MoveZ("Camera", 0, 56)
                .Fade("Dusk", (FlightSeconds * 0.7f, 0), (FlightSeconds * 0.95f, 1))
                .Sound(0.1f, InterfaceSounds.Flight);
            graph.State($"flight {chapter}", flight);

            // The state's name is put together the same way as above, and the two must match.
            graph.When(WorldMapLoader.ChapterParameter, chapter, LoadingState, $"flight {chapter}");
        }
        // A record that points past the last city still has to arrive somewhere.
        return graph.Then(LoadingState, $"flight {ChapterCatalog.Count - 1}");
    }
}
