namespace Vantorel.Content.Scenery;

/// <summary>
/// Everything that makes one place look like itself. This class assembles stages, hubs and pictures; a look only
/// supplies its palette and its pieces. Nothing here has a collider, and every mesh is built on first use.
/// </summary>
public abstract partial class StageLook(string name)
{
    private const int Variants = 3;

    public string Name => name;
    public abstract Palette Palette { get; }
    public abstract Lighting Lighting { get; }

    /// <summary>What drifts through the air over a stage.</summary>
    public abstract ParticleEffect Weather { get; }

    protected virtual Colour? Lamplight => null;

    /// <summary>One-cell obstacles that stand on their origin. Walls tile seamlessly.</summary>
    public IReadOnlyList<Mesh> Walls => field ??= BuildVariants("Wall", BuildWall);

    public IReadOnlyList<Mesh> Pillars => field ??= BuildVariants("Pillar", BuildPillar);
    public IReadOnlyList<Mesh> Crates => field ??= BuildVariants("Crate", BuildCrate);

    /// <summary>One cell of liquid. Neighbouring cells cover each other's banks, so any shape has one shore.</summary>
    public Mesh Pit => field ??= Build("Pit", BuildPit);

    /// <summary>The place's emblem: about five metres wide and high, with its front to -Z.</summary>
    public Mesh Landmark => field ??= Build("Landmark", BuildLandmark);

    /// <summary>The variant that belongs at a place, the same each time a map is built.</summary>
    public static Mesh VariantAt(IReadOnlyList<Mesh> variants, Vector3 position) =>
        variants[(int)(new Noise((int)MathF.Round(position.X * 131 + position.Z * 2)).Next() * variants.Count)];

    /// <summary>Light, fog, weather and skyline: all that surrounds the floor.</summary>
    public SceneObject AddSurroundings(SceneObject parent)
    {
        var surroundings = parent.AddVisual("Surroundings", new Atmosphere { Lighting = Lighting });
        surroundings.AddVisual("Weather", new ParticleEmitter { Effect = Weather, Prewarmed = true }, new(0, 0, 11));
        foreach (var (mesh, at) in Skyline())
            surroundings.AddMesh("Skyline", mesh, at);
        return surroundings;
    }

    /// <summary>The longest stage's floor with its parapets and cliffs; the far wall hides what a map does not use.</summary>
    public SceneObject AddFloor(SceneObject parent) => parent.AddScenery("Floor", Floor);

    /// <summary>The floor with the village square on it.</summary>
    public SceneObject AddHubGround(SceneObject parent)
    {
        var ground = AddFloor(parent);
        ground.AddMesh("Square", VillageSquare);
        return ground;
    }

    /// <summary>The terrace that closes a stage, with its front face at <paramref name="z"/>.</summary>
    public SceneObject AddFarWall(SceneObject parent, float z)
    {
        var wall = parent.AddScenery("FarWall", FarWall, new Vector3(0, 0, z));
        var terrace = wall.AddChild("Terrace", new Vector3(0, TerraceHeight, 0));

        // The floor's shadows do not reach up here.
        AddShade(terrace, landmarkPlace + new Vector3(0.6f, 0, 0.2f), 8.4f);
        foreach (var (_, at) in TerracePillars())
            AddShade(terrace, at + new Vector3(0.35f, 0, 0.25f), 2.5f);
        Enliven(terrace, new Vector3(BeaconX, 0.05f, BeaconZ));
        return wall;
    }

    /// <summary>Gives a pillar its pool of light, in the places where pillars are lamps.</summary>
    public void AddLamplight(SceneObject pillar)
    {
        if (Lamplight is { } colour)
            pillar.AddVisual(
                "Lamplight",
                new SpriteView
                {
                    Flat = true,
                    Additive = true,
                    Tint = colour,
                    Size = 4,
                },
                new(0, 0.04f, 0)
            );
    }

    public override string ToString() => name;

    /// <summary>One of the pair of stands beside the far wall's sign.</summary>
    protected virtual void BuildBeacon(MeshBuilder b) { }

    /// <summary>Adds what moves on the terrace. The beacons stand at <paramref name="beacon"/> and at its mirror image.</summary>
    protected virtual void Enliven(SceneObject terrace, Vector3 beacon) { }

    /// <summary>A point on the right of the stage, and its mirror image.</summary>
    protected static Vector3[] BothSides(Vector3 right) => [right with { X = -right.X }, right];

    protected abstract void BuildWall(MeshBuilder b, int variant);

    protected abstract void BuildPillar(MeshBuilder b, int variant);

    protected abstract void BuildCrate(MeshBuilder b, int variant);

    protected abstract void BuildLandmark(MeshBuilder b);

    /// <summary>Lays the floor over x within ±width ÷ 2 and z from 0 to length.</summary>
    protected abstract void Pave(MeshBuilder b, int width, int length);

    /// <summary>Two metres of low wall along X, standing on the origin, 0.8 thick, its fair side to -Z.</summary>
    protected abstract void BuildParapet(MeshBuilder b, int index);

    /// <summary>Dresses two metres of a face that looks to -Z, hanging from the origin: a cliff's or the far wall's.</summary>
    protected abstract void DressFace(MeshBuilder b, int index);

    /// <summary>A building about four metres across, its roof at the origin, reaching down into the fog.</summary>
    protected abstract void BuildTower(MeshBuilder b, int variant);

    private static void AddShade(SceneObject parent, Vector3 at, float size) =>
        parent.AddVisual(
            "Shade",
            new SpriteView
            {
                Shape = SpriteShape.Shadow,
                Flat = true,
                Tint = Colour.Hex(0x101030, 0.34f),
                Size = size,
            },
            at.WithY(0)
        );

    private void BuildPit(MeshBuilder b) =>
        b.Paint(Palette.Trim.Darker(0.12f))
            .Quad(new(0, 0.008f, 0.07f), new(1.16f, 1.3f))
            .Paint(Palette.Liquid.Darker(0.62f))
            .Quad(new(0, 0.016f, 0.07f), new(1.02f, 1.16f))
            .Paint(Palette.Liquid, 0.5f)
            .Quad(new(0, 0.024f, 0), Vector2.One)
            .Paint(Palette.Liquid.Lighter(0.28f), 0.6f)
            .Quad(new(-0.18f, 0.03f, 0.2f), new(0.36f, 0.06f))
            .Quad(new(0.22f, 0.03f, -0.26f), new(0.22f, 0.06f));

    private Mesh Build(string part, Action<MeshBuilder> build) =>
        new MeshBuilder($"{name} {part}").Group(default, build).Build();

    private Mesh[] BuildVariants(string part, Action<MeshBuilder, int> build, int count = Variants) =>
        [.. Enumerable.Range(0, count).Select(variant => Build(part, b => build(b, variant)))];
}
