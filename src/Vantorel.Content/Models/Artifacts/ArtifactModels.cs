/*
 * Turns an artifact into a mesh for its pickup and a picture for its icon. Icon wraps Of, Of looks
 * in the shared meshes dictionary, and on a miss RecipeOf picks the drawing method that a fresh
 * MeshBuilder then runs. The recipes draw by chaining calls on the builder they are given, where
 * Paint colours the shapes that come after it. MemoryChip, Writing and Wheel are helpers that keep
 * repeated drawing in one place.
 */
using Artifact = Vantorel.Game.Data.Definitions.ArtifactSO.ArtifactType;

namespace Vantorel.Content.Models.Artifacts;

/// <summary>The artifacts, as pickups and as icons: about a metre across, centred, and facing +Z.</summary>
public static partial class ArtifactModels
{
    /// <summary>
    /// Filled by Of on the first request for an artifact, so pickup and icon share one mesh instead
    /// of building it twice.
    /// </summary>
    private static readonly Dictionary<Artifact, Mesh> meshes = [];

    /// <summary>
    /// Builds only on a miss, since the builder sits inside the lambda. Detail comes before Group
    /// so that it is already set when the recipe draws its shapes. An artifact without a recipe
    /// throws from inside the lambda, before there is a mesh to store.
    /// </summary>
    public static Mesh Of(Artifact artifact) =>
        meshes.GetOrAdd(
            artifact,
            () => new MeshBuilder($"Artifact.{artifact}").Detail(1.5f).Group(default, RecipeOf(artifact)).Build()
        );

    /// <summary>
    /// Takes a function instead of a mesh, so making the picture does not build the model; the
    /// function goes through Of and its cache when it is called. Yaw and Pitch turn the view off
    /// the straight front so that some depth shows.
    /// </summary>
    internal static Picture Icon(Artifact artifact) =>
        new($"Artifact.{artifact}", () => Of(artifact)) { Yaw = -20, Pitch = 14 };

    /// <summary>
    /// Returns the recipe without running it. Some names differ from the enum, such as Smartphones
    /// to Phone and Kleenex to Tissues, so follow the mapping here. The memory chips need a lambda
    /// because they share one method and differ in colour and emblem. A new enum value needs its
    /// own arm, or asking for its model ends in the ContentException.
    /// </summary>
    private static Action<MeshBuilder> RecipeOf(Artifact artifact) =>
        artifact switch
        {
            Artifact.Apple => Apple,
            Artifact.Rose => Rose,
            Artifact.Book => Book,
            Artifact.Newspaper => Newspaper,
            Artifact.Candy => Candy,
            Artifact.Smartphones => Phone,
            Artifact.Airplane => Airplane,
            Artifact.Diary => Diary,
            Artifact.Piano => Piano,
            Artifact.Yarn => Yarn,
            Artifact.Log => OldLog,
            Artifact.Banana => Banana,
            Artifact.Clock => AlarmClock,
            Artifact.Bicycle => Bicycle,
            Artifact.Ring => Ring,
            Artifact.Shoes => Shoes,
            Artifact.Umbrella => Umbrella,
            Artifact.Robot => Robot,
            Artifact.SecretNote => SecretNote,
            Artifact.Carrot => Carrot,
            Artifact.Dice => Dice,
            Artifact.Lipstick => Lipstick,
            Artifact.Letter => Letter,
            Artifact.Scooter => Scooter,
            Artifact.Bag => Bag,
            Artifact.Football => Football,
            Artifact.Guitar => Guitar,
            Artifact.Kettle => Kettle,
            Artifact.Radio => Radio,
            Artifact.Lamp => Lamp,
            Artifact.Whale => Whale,
            Artifact.Kleenex => Tissues,
            Artifact.Ship => Ship,
            Artifact.Rocket => Rocket,
            Artifact.Pumpkin => Pumpkin,
            Artifact.MemoryChip1 => m => MemoryChip(m, Paints.Orange, Polygons.Star(10, 0.2f, 0.13f)),
            Artifact.MemoryChip2 => m =>
                MemoryChip(
                    m,
                    Paints.Leaf,
                    Polygons.Symmetric(
                        0.21f,
                        new(0, 1),
                        new(0.5f, 0.4f),
                        new(0.62f, -0.15f),
                        new(0.4f, -0.55f),
                        new(0.08f, -0.7f),
                        new(0.08f, -1)
                    )
                ),
            Artifact.MemoryChip3 => m =>
                MemoryChip(
                    m,
                    Paints.Violet,
                    Polygons.Scaled(
                        0.2f,
                        new(0, 1),
                        new(-0.7f, 0.7f),
                        new(-0.7f, 0.3f),
                        new(-0.25f, 0.5f),
                        new(-0.25f, -0.7f),
                        new(0.1f, -1),
                        new(0.55f, -0.9f),
                        new(0.65f, -0.5f),
                        new(0.35f, -0.25f),
                        new(0, -0.3f)
                    )
                ),
            Artifact.MemoryChip4 => m => MemoryChip(m, Paints.Sky, Polygons.Star(6, 0.22f, 0.07f)),
            Artifact.MemoryChip5 => m =>
                MemoryChip(
                    m,
                    Paints.Blue,
                    Polygons.Symmetric(
                        0.2f,
                        new(0, 1),
                        new(0.62f, -0.15f),
                        new(0.62f, -0.55f),
                        new(0.32f, -0.92f),
                        new(0, -1)
                    )
                ),
            Artifact.MemoryChip6 => m => MemoryChip(m, Paints.Pink, Polygons.Heart(0.19f)),
            _ => throw new ContentException($"{ArtifactCatalog.Table}: {artifact} has no model"),
        };

    /// <summary>
    /// Stacks three centred layers 0.13, 0.17 and 0.21 deep, so each stands 0.02 proud of the last
    /// on front and back. Four pins start at x -0.225 and step by 0.15 to end at 0.225, and Fan
    /// repeats the row on all four edges, 16 pins in all. Keep an emblem within 0.27 of the centre,
    /// half the width of the coloured tile.
    /// </summary>
    private static void MemoryChip(MeshBuilder m, Colour colour, Vector2[] emblem) =>
        m.Group(
            default,
            Turn.Z(8),
            chip =>
                chip.Paint(Paints.Slate)
                    .Box(default, new(0.72f, 0.72f, 0.13f), bevel: 0.05f)
                    .Paint(Paints.Gold)
                    .Fan(
                        default,
                        4,
                        f => f.Repeat(4, new(0.15f, 0, 0), r => r.Box(new(-0.225f, 0.4f, 0), new(0.08f, 0.16f, 0.05f)))
                    )
                    .Paint(colour, 0.5f)
                    .Box(default, new(0.54f, 0.54f, 0.17f), bevel: 0.03f)
                    .Paint(Paints.Snow, 1)
                    .Extrude(default, emblem, 0.21f)
        );

    /// <summary>Lines of writing on a page that faces +Z, from <paramref name="top"/> downwards.</summary>
    private static MeshBuilder Writing(this MeshBuilder m, Vector3 top, float width, int lines, float gap = 0.08f) =>
        m.Repeat(lines, new(0, -gap, 0), line => line.Box(top, new(width, 0.026f, 0.01f), bevel: 0));

    /// <summary>
    /// Sizes scale with the radius: 0.2 gives a hoop of radius 0.15 and a hub of radius 0.11, 0.1
    /// deep. The hub colour stays current afterwards, so paint again before the next shape.
    /// </summary>
    private static MeshBuilder Wheel(this MeshBuilder m, Vector3 at, float radius, Colour hub) =>
        m.Paint(Paints.Ink).Hoop(at, radius * 0.75f, radius * 0.3f).Paint(hub).Plate(at, radius * 0.55f, radius * 0.5f);
}
