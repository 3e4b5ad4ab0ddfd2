/*
 * Draws the hero's body parts as separate meshes that HeroModel hangs on its joints and that
 * Waving merges into a still figure. Each property builds its mesh on the first read, keeps it in
 * its backing field and returns the same one from then on, so nothing is built before it is
 * needed. Since each mesh is drawn from its joint, the offsets here and the joint positions in
 * HeroModel fit together and have to be changed together. Parts that can be swapped or hidden,
 * such as the eyes and the hair, are kept out of the mesh they sit on.
 */
namespace Vantorel.Content.Models.Player;

/// <summary>The pieces of Zero, the hero. Each is drawn about its own joint, facing +Z.</summary>
public static class HeroMeshes
{
    /// <summary>
    /// Distance from the shoulder to the centre of the hand. HeroModel.Reach divides by it to
    /// stretch the arm, so the hand in the Arm mesh must stay at exactly this z.
    /// </summary>
    public const float ArmLength = 0.34f;

    private static readonly Colour suit = Paints.Snow;
    private static readonly Colour trim = 0x2F8CF0;

    // From above the hero is mostly hair, so it has the cool colour of everything that is on the player's side.
    private static readonly Colour hair = 0x3FC0FF;
    private static readonly Colour scarf = 0xEE3B4A;

    /// <summary>
    /// Has the same box as Features.Face but no eyes, since HeroModel adds those as nodes of their
    /// own. The hair at the back and the brows belong to this mesh, so they remain when the Hair
    /// mesh is hidden. The back hair ends at z = -0.305, just behind the skull's -0.29.
    /// </summary>
    public static Mesh Head =>
        field ??= new MeshBuilder("Zero head")
            .Paint(Paints.Skin)
            .Box(default, new(0.62f, 0.56f, 0.58f), bevel: 0.13f)
            .Mirror(side => side.Paint(Paints.Skin.Darker(0.08f)).Sphere(new(0.31f, -0.04f, 0), 0.06f))
            .Cheeks()
            .Paint(0xB5524E)
            .Extrude(
                new(0, -0.16f, 0.29f),
                [new(-0.06f, 0.015f), new(0.07f, 0.025f), new(0.035f, -0.03f), new(-0.025f, -0.03f)],
                0.025f
            )
            .Paint(hair.Darker(0.22f))
            .Box(new(0, -0.02f, -0.215f), new(0.635f, 0.36f, 0.18f), bevel: 0.07f)
            .Mirror(side => side.Box(new(0.135f, 0.09f, 0.29f), new(0.12f, 0.03f, 0.03f), Turn.Z(8), bevel: 0))
            .Build();

    /// <summary>
    /// Centred on z = 0, not on the face; HeroModel moves it forward to Features.FaceFront.
    /// </summary>
    public static Mesh Eyes =>
        field ??= new MeshBuilder("Zero eyes")
            .Mirror(side =>
                side.Paint(Features.Ink)
                    .Box(new(0.13f, 0, 0), new(0.09f, 0.145f, 0.03f))
                    .Paint(Colour.White, glow: 1)
                    .Box(new(0.145f, 0.035f, 0.012f), new(0.034f, 0.046f, 0.02f), bevel: 0)
            )
            .Build();

    /// <summary>
    /// A plus turned by 45 degrees makes a cross over each eye. It uses the same origin as Eyes, so
    /// one can replace the other in place.
    /// </summary>
    public static Mesh DazedEyes =>
        field ??= new MeshBuilder("Zero dazed eyes")
            .Paint(Features.Ink)
            .Mirror(side => side.Extrude(new(0.13f, 0, 0), Polygons.Plus(0.09f, 0.22f), 0.03f, Turn.Z(45)))
            .Build();

    /// <summary>What shows when nothing is worn on the head.</summary>
    public static Mesh Hair =>
        field ??= new MeshBuilder("Zero hair")
            .Gradient(hair.Darker(0.08f), hair.Lighter(0.15f))
            .Dome(new(0, 0.13f, -0.02f), new Vector3(0.42f, 0.28f, 0.41f), sides: 12)
            .Sphere(new(0, 0.07f, -0.14f), new Vector3(0.38f, 0.25f, 0.27f), sides: 10)
            .Faceted()
            .Gradient(hair, hair.Lighter(0.55f), glow: 0.15f)
            .Rod(new(0.02f, 0.28f, 0.12f), new(0.1f, 0.58f, 0.3f), 0.13f, 0, 5)
            .Rod(new(-0.12f, 0.28f, -0.02f), new(-0.24f, 0.54f, -0.06f), 0.13f, 0, 5)
            .Rod(new(0.14f, 0.28f, -0.1f), new(0.27f, 0.5f, -0.24f), 0.13f, 0, 5)
            .Rod(new(-0.04f, 0.24f, -0.2f), new(-0.08f, 0.44f, -0.48f), 0.14f, 0, 5)
            .Rod(new(-0.16f, 0.25f, 0.27f), new(-0.24f, 0.1f, 0.34f), 0.09f, 0, 5)
            .Rod(new(0.03f, 0.25f, 0.27f), new(-0.01f, 0.11f, 0.35f), 0.1f, 0, 5)
            .Rod(new(0.2f, 0.25f, 0.27f), new(0.26f, 0.11f, 0.33f), 0.09f, 0, 5)
            .Build();

    /// <summary>The suit that every clone is printed in, with its nought front and back.</summary>
    public static Mesh Suit =>
        field ??= new MeshBuilder("Zero suit")
            .Shirt(suit)
            .Belt(Paints.Slate)
            .Paint(trim)
            .Box(new(0, 0.02f, -0.24f), new(0.36f, 0.34f, 0.16f), bevel: 0.05f)
            .Torus(new(0, 0.02f, 0.18f), 0.07f, 0.022f, turn: Turn.AlongZ)
            .Paint(Paints.Cyan, glow: 1)
            .Torus(new(0, 0.02f, -0.32f), 0.085f, 0.026f, turn: Turn.AlongZ)
            .Build();

    public static Mesh Collar =>
        field ??= new MeshBuilder("Zero collar")
            .Paint(scarf)
            .Box(default, new(0.47f, 0.11f, 0.44f), bevel: 0.05f)
            .Build();

    /// <summary>One length of the scarf's tail, reaching back from its joint.</summary>
    public static Mesh ScarfTail =>
        field ??= new MeshBuilder("Zero scarf").Paint(scarf).Box(new(0, 0, -0.12f), new(0.17f, 0.045f, 0.28f)).Build();

    /// <summary>Reaches along +Z, so that it can be pointed at a grip.</summary>
    public static Mesh Arm =>
        field ??= new MeshBuilder("Zero arm")
            .Paint(suit)
            .Capsule(default, new(0, 0, ArmLength - 0.1f), 0.08f)
            .Paint(trim)
            .Sphere(new(0, 0, ArmLength), 0.095f)
            .Build();

    /// <summary>
    /// The sole ends at -0.395 - 0.025 = -0.42, which matches the hip height in HeroModel and so
    /// puts the feet on the ground.
    /// </summary>
    public static Mesh Leg =>
        field ??= new MeshBuilder("Zero leg")
            .Paint(Paints.Navy)
            .Box(new(0, -0.14f, 0), new(0.19f, 0.32f, 0.2f))
            .Paint(trim)
            .Box(new(0, -0.32f, 0.04f), new(0.23f, 0.14f, 0.32f), bevel: 0.05f)
            .Paint(suit)
            .Box(new(0, -0.395f, 0.04f), new(0.24f, 0.05f, 0.33f))
            .Build();
}
