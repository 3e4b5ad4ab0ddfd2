namespace Vantorel.Content.Enemies.Figures;

/// <summary>
/// An enemy's model and its animation. Parts are drawn where they stand on the whole figure, which faces +Z with its
/// feet on the floor, and turn about their pivots. Meshes are made once for each city, when first needed.
/// </summary>
internal sealed partial class Puppet(string name, Colour shell, Gait gait)
{
    private readonly List<Limb> limbs = [];
    private readonly Dictionary<City, Mesh[]> meshes = [];

    public Colour Shell => shell;

    public Puppet Part(string part, Vector3 pivot, Action<MeshBuilder, Livery> draw, float spin = 0)
    {
        limbs.Add(new Limb(part, pivot, draw, spin));
        return this;
    }

    public Puppet Body(Action<MeshBuilder, Livery> draw) => Part("body", default, draw);

    /// <summary>A part drawn on the right, named with an R, and its mirror image, named with an L.</summary>
    public Puppet Pair(string part, Vector3 pivot, Action<MeshBuilder, Livery> draw) =>
        Part(part + "R", pivot, draw)
            .Part(
                part + "L",
                pivot with
                {
                    X = -pivot.X,
                },
                (m, l) => m.Group(default, default, new Vector3(-1, 1, 1), g => draw(g, l))
            );

    /// <summary>Two plain feet that step in turn.</summary>
    public Puppet Feet(float apart, float size, float hip) =>
        Pair(
            "leg",
            V(apart, hip, 0),
            (m, l) =>
                m.Paint(l.Dark)
                    .Rod(V(apart, hip, 0), V(apart, size * 0.3f, 0), size * 0.22f, sides: 6)
                    .Trim(l)
                    .Box(V(apart, size * 0.25f, size * 0.2f), V(size * 0.8f, size * 0.5f, size * 1.25f), taper: 0.8f)
        );

    /// <summary>
    /// Builds the figure under a child named "root", which a hit squashes. Its own child "pose" is the animator's.
    /// </summary>
    public void AddTo(SceneObject owner, City city, float scale = 1)
    {
        var root = owner.AddChild("root");
        root.LocalScale = new Vector3(scale);
        var pose = root.AddChild("pose");
        var built = meshes.GetOrAdd(city, () => BuildMeshes(Livery.Of(city, shell)));
        for (var i = 0; i < limbs.Count; i++)
        {
            var part = pose.AddMesh(limbs[i].Name, built[i], limbs[i].Pivot);
            if (limbs[i].Spin != 0)
                part.Add(new Rotate { rotationSpeed = limbs[i].Spin });
        }
    }

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    private Mesh[] BuildMeshes(Livery livery) =>
        [
            .. limbs.Select(limb =>
                new MeshBuilder($"{livery.City}.{name}.{limb.Name}")
                    .Group(-limb.Pivot, m => limb.Draw(m, livery))
                    .Build()
            ),
        ];

    private sealed record Limb(string Name, Vector3 Pivot, Action<MeshBuilder, Livery> Draw, float Spin);
}
