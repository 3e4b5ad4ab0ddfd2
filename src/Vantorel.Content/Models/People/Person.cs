/*
 * Turns two drawing callbacks and a set of limb colours into an animated figure and a portrait.
 * The constructor only records how to draw each part; the meshes are built when AddTo or BuildBust
 * first reads them, and are then reused. AddTo builds owner, "rig", "body" and the parts in that
 * order of nesting, with the node names that the clips in FigureMoves look for. BuildBust merges
 * the same meshes into one still picture without legs.
 */
namespace Vantorel.Content.Models.People;

/// <summary>A person other than the hero: a few meshes on the rig that <see cref="FigureMoves"/> animates.</summary>
public sealed class Person
{
    /// <summary>
    /// The leg mesh reaches 0.42 below its joint, so this height puts the soles at y = 0.
    /// </summary>
    private const float HipHeight = 0.42f;
    private const float ChestHeight = 0.66f;
    private const float HeadHeight = 1.2f;
    private static readonly Vector3 rightShoulder = new(0.33f, 0.84f, 0);

    private readonly Lazy<Mesh> head;
    private readonly Lazy<Mesh> torso;
    private readonly Lazy<Mesh> arm;
    private readonly Lazy<Mesh> leg;

    /// <summary>Head and torso are drawn about their centres, facing +Z.</summary>
    public Person(string name, Outfit outfit, Action<MeshBuilder> drawHead, Action<MeshBuilder> drawTorso)
    {
        Name = name;
        head = Part("head", drawHead);
        torso = Part("torso", drawTorso);
        // Drawn downwards from the shoulder, so that a rotation of the node swings the arm about
        // that joint. One mesh serves both sides.
        arm = Part(
            "arm",
            m =>
                m.Paint(outfit.Sleeve)
                    .Capsule(default, new(0, -0.24f, 0), 0.085f)
                    .Paint(outfit.Hand)
                    .Sphere(new(0, -0.34f, 0), 0.095f)
        );
        leg = Part(
            "leg",
            m =>
                m.Paint(outfit.Leg)
                    .Box(new(0, -0.15f, 0), new(0.18f, 0.34f, 0.19f))
                    .Paint(outfit.Shoe)
                    .Box(new(0, -0.35f, 0.04f), new(0.21f, 0.14f, 0.3f))
        );
        Portrait = new Picture(name, BuildBust) { Yaw = -14, Pitch = 6 };

        // Lazy runs the callback once, on the first read of Value, and keeps the result. An
        // exception thrown by the callback is kept too and thrown again on later reads.
        Lazy<Mesh> Part(string part, Action<MeshBuilder> draw) =>
            new(() =>
            {
                var builder = new MeshBuilder($"{name} {part}");
                draw(builder);
                return builder.Build();
            });
    }

    public string Name { get; }

    public Picture Portrait { get; }

    /// <summary>
    /// Init properties are set after the constructor has run, so the constructor must not read
    /// Size, Hovers or Moves.
    /// </summary>
    public float Size { get; init; } = 1;

    /// <summary>Floats without legs.</summary>
    public bool Hovers { get; init; }

    public AnimatorGraph Moves { get; init; } = FigureMoves.Ordinary;

    /// <summary>Where a speech bubble clears the head.</summary>
    public float Height => 1.75f * Size + (Hovers ? 0.2f : 0);

    public Animator AddTo(SceneObject owner)
    {
        // The hover offset is the rig's position, which its own scale does not affect. This is why
        // Height adds 0.2 unscaled: a hovering person of Size 1.2 gets 2.1 + 0.2 = 2.3.
        var rig = owner.AddChild("rig", new(0, Hovers ? 0.2f : 0, 0));
        rig.LocalScale = new(Size);
        var body = rig.AddChild("body");
        body.AddMesh("torso", torso.Value, new(0, ChestHeight, 0));
        body.AddMesh("head", head.Value, new(0, HeadHeight, 0));
        foreach (var (side, x) in new[] { ("L", -1), ("R", 1) })
        {
            body.AddMesh("arm" + side, arm.Value, rightShoulder with { X = rightShoulder.X * x });
            // The leg node is made even for someone who hovers, so that the walk clip still finds
            // it. Only the mesh is left out, and as leg.Value is read nowhere else, it is then
            // never built.
            var hip = body.AddChild("leg" + side, new(0.13f * x, HipHeight, 0));
            if (!Hovers)
                hip.Add(new MeshView { Mesh = leg.Value });
        }
        rig.Add(new BlobShadow { Radius = 0.5f });
        return owner.Add(new Animator { Graph = Moves });
    }

    /// <summary>
    /// Merges a new mesh on each call. Size is not applied, so portraits are framed alike for large
    /// and small people.
    /// </summary>
    public Mesh BuildBust() =>
        new MeshBuilder(Name)
            .Add(head.Value, new Vector3(0, HeadHeight, 0))
            .Add(torso.Value, new Vector3(0, ChestHeight, 0))
            .Mirror(m => m.Add(arm.Value, rightShoulder, Turn.Z(10)))
            .Build();

    /// <summary>The colours of the limbs.</summary>
    public readonly record struct Outfit(Colour Sleeve, Colour Hand, Colour Leg, Colour Shoe);
}
