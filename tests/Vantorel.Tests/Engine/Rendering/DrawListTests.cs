/*
 * Tests what a DrawList gathers from the scene and how cameras map points to the picture. The
 * shared camera stands at z -20 and looks towards positive z. CollectScene must run after a change
 * to the scene and before the list is read, since batches, fog, caster hash and sprites reflect
 * the latest collection. The icon test stands apart and checks the framing of a Picture.
 */
namespace Vantorel.Tests.Engine.Rendering;

public sealed class DrawListTests : EngineTest
{
    private const float Portrait = 9f / 16;

    private static readonly Mesh cube = new MeshBuilder().Box(default, Vector3.One).Build();

    private readonly DrawList list = new();
    private readonly ViewCamera camera;

    public DrawListTests() => camera = Scene.Root.AddChild("Camera", new(0, 0, -20)).Add(new ViewCamera());

    [Fact]
    public void Only_shown_meshes_in_view_are_drawn_and_copies_share_a_batch()
    {
        Scene.Root.AddMesh("Hidden", cube);
        Scene.Root.AddMesh("Left", cube, new(-1, 0, 0));
        Scene.Root.AddMesh("Aside", cube, new(30, 0, 0));
        Scene.Root.AddMesh("Behind", cube, new(0, 0, -40));
        Scene.Root.AddMesh("Ghost", cube).Require<MeshView>().Alpha = 0.5f;
        Scene.Root.AddMesh("Right", cube, new(1, 0, 0));
        Scene.FindByName("Hidden")?.SetActive(false);

        list.CollectScene(Portrait);

        // Left and Right share one solid batch, told apart by the x position in X.W and sorted so
        // that their order does not matter. Aside is out of the narrow view, Behind is at the
        // camera's back, and Ghost is half transparent and so goes to the other list.
        Assert.Equal(
            [-1, 1],
            Assert.Single(list.Solid.Batches.ToArray()).Instances.ToArray().Select(copy => copy.X.W).Order()
        );
        Assert.Equal(1, list.Translucent.Batches[0].Instances.Length);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(Portrait)]
    [InlineData(2.4f)]
    public void Any_window_shows_the_canvas_area_where_the_interface_expects_it(float aspect)
    {
        var point = new Vector3(2, 3, 1);
        var clip = Vector4.Transform(point, camera.ViewFor(aspect).ViewProjection);

        // The 1080 by 1920 canvas fits inside the window, which is larger along one axis: aspect
        // 2.4 gives 4608 by 1920, aspect 0.3 gives 1080 by 3600.
        var windowInCanvasUnits = new Vector2(MathF.Max(1080, 1920 * aspect), MathF.Max(1920, 1080 / aspect));
        // Dividing by W gives -1 to 1 across the window. Y is negated because the canvas counts
        // downwards.
        var drawnAt = new Vector2(540, 960) + new Vector2(clip.X, -clip.Y) / clip.W * windowInCanvasUnits / 2;
        Assert.True(Vector2.Distance(drawnAt, camera.WorldToCanvas(point)) < 0.1f);
        Assert.True(drawnAt is { X: > 540, Y: < 960 });
    }

    [Fact]
    public void Shadows_are_redrawn_only_when_scenery_changes()
    {
        var mover = Scene.Root.AddMesh("Mover", cube);
        var pillar = Scene.Root.AddScenery("Pillar", cube);
        Scene.Root.AddScenery("Wall", cube, Vector3.UnitX);
        var before = CasterHash();

        // Neither a mesh that is not scenery nor the camera's place may alter the hash, even with
        // the casters far out of view.
        mover.SetActive(false);
        camera.Owner.Position += Vector3.UnitX * 100;
        Assert.Equal(before, CasterHash());

        pillar.Position = Vector3.UnitZ;
        Assert.NotEqual(before, CasterHash());

        int CasterHash()
        {
            list.CollectScene(Portrait);
            return list.CasterHash;
        }
    }

    [Fact]
    public void The_atmosphere_enabled_last_holds_and_its_fog_can_be_recoloured()
    {
        var city = Scene.Root.AddVisual("City", new Atmosphere { FogColour = 0xFF0000 });
        var room = Scene.Root.AddVisual("Room", new Atmosphere { Lighting = new() { Fog = 0x00FF00 } });
        list.CollectScene(Portrait);
        Assert.Equal(Colour.Hex(0x00FF00), list.Fog);

        // Switching the last atmosphere off must hand the fog back to the one still enabled.
        room.SetActive(false);
        list.CollectScene(Portrait);
        Assert.Equal(city.Require<Atmosphere>().FogColour, list.Fog);
    }

    [Fact]
    public void Particles_flow_until_stopped_and_drawing_leaves_the_games_randomness_alone()
    {
        var effect = new ParticleEffect(
            new ParticleStyle
            {
                Rate = 20,
                Life = 0.5f,
                Speed = 1,
            }
        );
        var emitter = SceneObject.Create("Smoke").Add(new ParticleEmitter { Effect = effect });
        Rng.Seed(1);
        var expected = Rng.Value;
        // Seeding again makes the expected value the next one due. Had the particles drawn from
        // Rng, the last assertion would get a later value.
        Rng.Seed(1);

        RunSeconds(2.02f);
        // 20 a second living 0.5 s make about 10 at a time. A quarter second after the stop half
        // remain, and after 0.55 s none.
        Assert.InRange(Quads(), 9, 11);
        emitter.Stop();
        RunSeconds(0.25f);
        Assert.InRange(Quads(), 4, 6);
        RunSeconds(0.3f);
        Assert.Equal(0, Quads());
        Assert.Equal(expected, Rng.Value);

        int Quads()
        {
            list.CollectScene(Portrait);
            return list.Sprites(SpriteLayer.Air).Corners.Length / 4;
        }
    }

    [Fact]
    public void An_icon_fills_its_frame_without_leaving_it()
    {
        // The box is long and far off centre, so the frame has to find its middle as well as its
        // size.
        var gun = new MeshBuilder().Box(new(5, 2, 1), new(0.2f, 0.3f, 1.4f)).Build();
        var view = new Picture("Gun", gun)
        {
            Yaw = 70,
            Roll = 30,
            Outlined = false,
        }
            .Frame()
            .ViewProjection;

        var reach = gun
            .Vertices.ToArray()
            .Select(vertex => Vector4.Transform(vertex.Position, view))
            .Max(clip => MathF.Max(MathF.Abs(clip.X), MathF.Abs(clip.Y)) / clip.W);

        // 1 is the picture's edge: more would mean a cut-off corner, less an unused margin.
        Assert.Equal(1, reach, 2);
    }
}
