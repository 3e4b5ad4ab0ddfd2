/*
 * Lays out the cities as a rising trail with sky and clouds, and offers the camera, curtain and
 * loading sign that go with the view. PlaceOf alone decides where a city stands: AddTo, the
 * footings and the clouds at the cities' feet all ask it, so they move together. Camera, curtain
 * and spinner are found by name from clips, so renaming one breaks the clips that move it.
 */
namespace Vantorel.Content.Scenes.Startup;

/// <summary>The five cities rising out of the clouds, each above the last: the view behind the intro and the world map.</summary>
public static class CityTrail
{
    public static readonly Colour Sky = 0x6FB9F2;

    private static readonly Lighting daylight = new()
    {
        Fog = Sky,
        FogTop = -1.5f,
        FogBottom = -11,
        HazeStart = 85,
        HazeEnd = 230,
    };

    /// <summary>
    /// Ends where it starts, so the loop has no jump. All clouds are one mesh and drift as one.
    /// </summary>
    private static readonly AnimatorGraph drifting = AnimatorGraph.Of(
        new Clip(14).MoveX("", 0, 1.6f, 0, -1.6f, 0).Loop()
    );

    /// <summary>
    /// Built on first use and then kept, so later calls of AddTo reuse the same mesh.
    /// </summary>
    private static Mesh Clouds => field ??= BuildClouds();
    private static Mesh Footings => field ??= BuildFootings();

    /// <summary>
    /// Cities alternate left and right, and the fifth stands in the middle: chapter 0 is at (-4.8,
    /// 0, 0), chapter 1 at (4.8, 3.4, 9.5), chapter 4 at (0, 13.6, 38).
    /// </summary>
    public static Vector3 PlaceOf(int chapter) =>
        new(chapter == 4 ? 0 : chapter % 2 * 9.6f - 4.8f, chapter * 3.4f, chapter * 9.5f);

    /// <summary>Returns each city's object, in chapter order.</summary>
    public static SceneObject[] AddTo(SceneObject parent)
    {
        parent.AddVisual("Sky", new Atmosphere { Lighting = daylight });
        parent.AddMesh("Footings", Footings);
        parent.AddMesh("Clouds", Clouds).Add(new Animator { Graph = drifting });
        return [.. Looks.Cities.Select((look, chapter) => parent.AddMesh(look.Name, look.MapBlock, PlaceOf(chapter)))];
    }

    /// <summary>A camera named "Camera" that looks at its parent, "Rig", for clips to move both.</summary>
    public static void AddCamera(SceneObject parent, Vector3 focus, float pitch, float distance)
    {
        // The rig stands on the focus and holds the pitch, with the camera set back along the
        // rig's own axis. Turning the rig therefore swings the camera round the focus, and
        // changing the camera's z only brings it nearer or further.
        var rig = parent.AddChild("Rig", focus);
        rig.LocalRotation = Rotations.Euler(pitch, 0, 0);
        rig.AddChild("Camera", new Vector3(0, 0, -distance)).Add(new ViewCamera());
    }

    /// <summary>A sheet named "Curtain" over the whole window, for clips to fade.</summary>
    public static void AddCurtain(SceneObject parent, Colour colour) =>
        Ui.Canvas(parent, "Cover", UiLayer.Cover).Plate("Curtain", colour, 0).Bleed().Group().Alpha = 0;

    /// <summary>A spinner and the word for it, at the bottom of the screen.</summary>
    public static Widget AddLoadingSign(this Widget canvas)
    {
        var sign = canvas.Pill("Loading", 96).Spacing(18).At(Anchor.BottomRight, -64, -64);
        var spinner = sign.Image("Spinner", Glyphs.Gear, 64).Tint(Theme.Gold).Owner;
        // Loading_inner writes its angle as a named value, and this callback passes it on to the
        // gear's rotation.
        var turning = new LookValues().Define(
            Loading_inner.RotationValue,
            0,
            degrees => spinner.LocalRotation = Rotations.Euler(0, 0, degrees)
        );
        spinner.Add(new Loading_inner { mat = turning, rotationSpeed = 4 });
        sign.Label("Caption", "Intro/Loading");
        return sign;
    }

    private static Mesh BuildFootings()
    {
        var b = new MeshBuilder("City footings").Faceted();
        // Looks.Cities is read by the same index, so it needs at least as many entries as the
        // chapter catalogue.
        for (var chapter = 0; chapter < ChapterCatalog.Count; chapter++)
        {
            var place = PlaceOf(chapter);
            b.Paint(Looks.Cities[chapter].Palette.Cliff)
                .Cylinder(place with { Y = place.Y - 22 }, 4.68f, 24, Turn.Y(30), bevel: 0, sides: 6);
        }
        return b.Build();
    }

    private static Mesh BuildClouds()
    {
        var b = new MeshBuilder("Clouds").Gradient(Sky.Lighter(0.45f), Colour.White, 0.85f);
        var noise = new Noise(5);
        for (var row = -1; row < 8; row++)
        {
            for (var column = -7; column <= 7; column++)
            {
                var at = new Vector3(
                    column * 9.5f + row % 2 * 4.7f + noise.Within(2),
                    row * 2.6f - 3 + noise.Within(1.4f),
                    row * 9.5f + noise.Within(3)
                );
                // Keeps the cities clear: they stand within 4.8 of the middle, on rows 0 to 4.
                // Rows 5 to 7 lie behind the last city and may fill the whole width. Chance is
                // drawn only for clouds out of the way, so altering this test also changes the
                // clouds that come after.
                var isInTheWay = MathF.Abs(at.X) < 11 && row <= 4;
                if (!isInTheWay && noise.Chance(0.62f))
                    b.Group(at with { Y = MathF.Max(at.Y, -2.5f) }, default, noise.Range(0.9f, 1.7f), Puff);
            }
        }

        // One hugs each city's foot on its free side.
        for (var chapter = 1; chapter < ChapterCatalog.Count; chapter++)
            b.Group(PlaceOf(chapter) + new Vector3(chapter % 2 * 5 - 2.5f, -4.4f, -5), default, 1.1f, Puff);
        return b.Build();

        // Three overlapping domes around the origin, about six units wide in all, so that Group
        // can place and scale a cloud as a whole.
        static void Puff(MeshBuilder b) =>
            b.Dome(default, new Vector3(1.7f, 1.6f, 1.5f), sides: 12)
                .Dome(new(-1.8f, 0, -0.3f), new Vector3(1.3f, 1, 1.1f), sides: 10)
                .Dome(new(1.7f, 0, -0.2f), new Vector3(1.3f, 1.15f, 1.2f), sides: 10);
    }
}
