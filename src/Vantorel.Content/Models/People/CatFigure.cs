/*
 * Builds a cat from three meshes and hangs them on an animated node tree. AddTo makes the trunk
 * the "body" node and parents head and tail to it, so both follow its hops and tilts. The clips in
 * the graph find these nodes by name, so a rename has to be made in both places. Meshes and graph
 * are built once and shared by the cats that AddTo makes, while the portrait shows the head alone.
 */
namespace Vantorel.Content.Models.People;

/// <summary>Mia, the shopkeeper's cat.</summary>
public static class CatFigure
{
    public const float Height = 1.1f;

    /// <summary>
    /// Both colours must stay above the meshes: static initialisers run in textual order, so a mesh
    /// placed earlier would get a default colour.
    /// </summary>
    private static readonly Colour fur = 0xF6A23C;
    private static readonly Colour cream = 0xFFF2DC;

    private static readonly Mesh head = new MeshBuilder("Cat head")
        .Paint(fur)
        .Box(default, new(0.46f, 0.38f, 0.38f), bevel: 0.11f)
        .Mirror(m =>
            m.Cone(new(0.15f, 0.25f, 0), 0.11f, 0.2f, Turn.Z(-12), sides: 4)
                .Paint(cream)
                .Sphere(new(0.05f, -0.08f, 0.18f), 0.07f)
                .Paint(Features.Ink)
                .Box(new(0.11f, 0.03f, 0.19f), new(0.06f, 0.1f, 0.02f))
        )
        .Paint(0xF07890)
        .Sphere(new(0, -0.03f, 0.23f), 0.03f)
        .Paint(0xD83848)
        .Torus(new(0, -0.19f, -0.02f), 0.15f, 0.035f)
        .Paint(0xFFD34E)
        .Sphere(new(0, -0.24f, 0.14f), 0.05f)
        .Build();

    /// <summary>
    /// Mirror and Repeat turn one paw into four. Its lower end is at 0.06 with a radius of 0.06, so
    /// the soles touch y = 0.
    /// </summary>
    private static readonly Mesh trunk = new MeshBuilder("Cat trunk")
        .Paint(fur)
        .Capsule(new(0, 0.3f, -0.16f), new(0, 0.3f, 0.12f), 0.17f)
        .Paint(fur.Darker(0.25f))
        .Repeat(2, new(0, 0, -0.14f), m => m.Box(new(0, 0.44f, -0.02f), new(0.22f, 0.07f, 0.06f)))
        .Paint(cream)
        .Mirror(m =>
            m.Repeat(2, new(0, 0, -0.32f), paw => paw.Capsule(new(0.1f, 0.06f, 0.14f), new(0.1f, 0.2f, 0.14f), 0.06f))
        )
        .Build();

    /// <summary>
    /// Starts at its own origin, so that RotateZ swings it about its root, which AddTo sinks into
    /// the rear of the trunk.
    /// </summary>
    private static readonly Mesh tail = new MeshBuilder("Cat tail")
        .Paint(fur)
        .Capsule(default, new(0, 0.3f, -0.14f), 0.05f)
        .Paint(cream)
        .Sphere(new(0, 0.35f, -0.16f), 0.065f)
        .Build();

    private static readonly AnimatorGraph moves = new AnimatorGraph()
        .State("idle", new Clip(1.8f).Loop().RotateZ("tail", -25, 25, -25).RotateZ("head", 0, 7, 0))
        .State("walk", new Clip(0.36f).Loop().MoveY("body", 0, 0.11f, 0).RotateX("body", -9, 9, -9))
        .Transition("idle", "walk", 0.1f, Condition.Above(FigureMoves.Speed, 0.01f))
        .Transition("walk", "idle", 0.1f, Condition.Below(FigureMoves.Speed, 0.01f));

    public static Picture Portrait { get; } = new("Mia", () => head) { Yaw = -14, Pitch = 6 };

    public static Animator AddTo(SceneObject owner)
    {
        var body = owner.AddMesh("body", trunk);
        body.AddMesh("head", head, new(0, 0.58f, 0.26f));
        body.AddMesh("tail", tail, new(0, 0.36f, -0.28f));
        owner.Add(new BlobShadow { Radius = 0.38f });
        return owner.Add(new Animator { Graph = moves });
    }
}
