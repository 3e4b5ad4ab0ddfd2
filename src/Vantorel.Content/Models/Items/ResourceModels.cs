/*
 * Builds the meshes of the resources and equipment pieces, and the icons of the resources. A mesh
 * is made the first time it is asked for and then kept, in a property's backing field or, for
 * pieces, in a dictionary by rarity. Callers therefore share one instance, and a change made to it
 * shows wherever it is used. Of picks the mesh for a resource, and Icon wraps Of in a Picture that
 * is kept as well.
 */
using static Vantorel.Content.Models.Common.Paints;
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Content.Models.Items;

/// <summary>The resources, as pickups and as icons: about half a metre across, centred, and alike on both faces.</summary>
public static class ResourceModels
{
    private static readonly Dictionary<Resource, Picture> icons = [];
    private static readonly Dictionary<BoxResultSO.ItemRarity, Mesh> pieces = [];

    /// <summary>
    /// The rim's profile starts and ends at (0.19, 0), which closes the ring, and the disc's radius
    /// of 0.22 reaches into it. The star is 0.1 thick against the disc's 0.06, so a single shape
    /// stands out by 0.02 on both faces.
    /// </summary>
    public static Mesh Coin =>
        field ??= new MeshBuilder("Coin")
            .Paint(Brass, 0.3f)
            .Cylinder(default, 0.22f, 0.06f, Turn.AlongZ, bevel: 0, sides: 18)
            .Paint(Gold, 0.3f)
            .Lathe(
                default,
                [
                    new(0.19f, 0),
                    new(0.2f, -0.05f),
                    new(0.25f, -0.04f),
                    new(0.25f, 0.04f),
                    new(0.2f, 0.05f),
                    new(0.19f, 0),
                ],
                Turn.AlongZ,
                18
            )
            .Paint(Yellow, 0.4f)
            .Extrude(default, Polygons.Star(5, 0.15f, 0.075f), 0.1f)
            .Build();

    /// <summary>
    /// The shaft ends at 0.11 and the head starts at 0.08, so they overlap without a gap. The three
    /// threads sit at -0.04, -0.12 and -0.2. Faceted comes after them so that the flat shading is
    /// for the six-sided head.
    /// </summary>
    public static Mesh Bolt =>
        field ??= new MeshBuilder("Bolt")
            .Group(
                default,
                new(20, 0, -32),
                bolt =>
                    bolt.Paint(Sky, 0.25f)
                        .Cylinder(new(0, -0.07f, 0), 0.075f, 0.36f, sides: 10)
                        .Paint(Ice, 0.25f)
                        .Repeat(
                            3,
                            new(0, -0.08f, 0),
                            r => r.Cylinder(new(0, -0.04f, 0), 0.1f, 0.036f, Turn.Z(8), bevel: 0, sides: 10)
                        )
                        .Faceted()
                        .Paint(Cyan, 0.25f)
                        .Cylinder(new(0, 0.15f, 0), 0.19f, 0.14f, bevel: 0.025f, sides: 6)
            )
            .Build();

    /// <summary>
    /// Two lathes are used so that each half has its own gradient. They meet at (0.26, 0.07) with 7
    /// sides each; change the point or the count in both, or a seam opens.
    /// </summary>
    public static Mesh Gem =>
        field ??= new MeshBuilder("Gem")
            .Faceted()
            .Gradient(0xC2209A, Pink, 0.2f)
            .Lathe(default, [new(0, -0.23f), new(0.26f, 0.07f)], sides: 7)
            .Gradient(Pink, 0xFFC4E8, 0.2f)
            .Lathe(default, [new(0.26f, 0.07f), new(0.16f, 0.2f), new(0, 0.2f)], sides: 7)
            .Build();

    public static Mesh Key => field ??= BuildKey("Key", Silver, key => key.Hoop(new(0, 0.16f, 0), 0.095f, 0.042f));

    /// <summary>
    /// The three hoops are centred 0.075 from the bow's middle, and the red stone covers the place
    /// where they meet.
    /// </summary>
    public static Mesh GoldKey =>
        field ??= BuildKey(
            "GoldKey",
            Gold,
            key =>
                key.Fan(new(0, 0.16f, 0), 3, f => f.Hoop(new(0, 0.075f, 0), 0.058f, 0.03f))
                    .Paint(Red, 0.4f)
                    .Sphere(new(0, 0.16f, 0), new Vector3(0.052f, 0.052f, 0.07f), sides: 10)
        );

    /// <summary>A fresh clone in its tube.</summary>
    public static Mesh Clone =>
        field ??= new MeshBuilder("Clone")
            .Detail(1.5f)
            .Paint(Silver)
            .Cylinder(new(0, -0.23f, 0), 0.21f, 0.08f)
            .Cylinder(new(0, 0.22f, 0), 0.21f, 0.07f)
            .Dome(new(0, 0.25f, 0), new Vector3(0.12f, 0.05f, 0.12f))
            .Gradient(Teal, 0x9BFFD9, 0.6f)
            .Sphere(new(0, 0, -0.04f), new Vector3(0.19f, 0.36f, 0.09f) * new Vector3(1, 0.72f, 1))
            .Box(new(0, 0, -0.04f), new(0.37f, 0.4f, 0.14f), bevel: 0.06f)
            .Paint(Snow)
            .Box(new(0, -0.13f, 0.06f), new(0.17f, 0.15f, 0.12f), bevel: 0.05f)
            .Paint(Skin)
            .Box(new(0, 0.04f, 0.07f), new(0.23f, 0.2f, 0.18f), bevel: 0.07f)
            .Paint(Bark)
            .Box(new(0, 0.125f, 0.07f), new(0.245f, 0.08f, 0.2f), bevel: 0.04f)
            .Paint(Ink)
            .Mirror(s => s.Sphere(new(0.05f, 0.03f, 0.158f), new Vector3(0.018f, 0.028f, 0.012f)))
            .Build();

    /// <summary>Equipment pieces of no particular item.</summary>
    public static Mesh PowerStone => field ??= BuildStone("PowerStone", Lime);

    /// <summary>
    /// The colour is read when the piece is first built, so a later change to the table does not
    /// reach a piece already kept.
    /// </summary>
    public static Mesh Piece(BoxResultSO.ItemRarity rarity) =>
        pieces.GetOrAdd(rarity, () => BuildStone($"Piece.{rarity}", RarityLooks.Colours.Of(rarity).BGColor));

    /// <summary>
    /// A resource without an arm here comes out as the clone and raises no error, so a new one is
    /// easily missed.
    /// </summary>
    public static Mesh Of(Resource resource) =>
        resource switch
        {
            Resource.COIN => Coin,
            Resource.BOLT => Bolt,
            Resource.GEM => Gem,
            Resource.KEY => Key,
            Resource.GOLDKEY => GoldKey,
            Resource.POWERSTONE => PowerStone,
            _ => Clone,
        };

    public static Picture Icon(Resource resource) =>
        icons.GetOrAdd(resource, () => new($"Resource.{resource}", () => Of(resource)) { Yaw = -14, Pitch = 10 });

    /// <summary>
    /// The metal paint is set before the bow is drawn, so a bow needs a Paint just for its other
    /// colours. It should be centred at height 0.16 to sit on the shaft, whose top is near 0.09.
    /// The two teeth are at -0.25 and -0.155.
    /// </summary>
    private static Mesh BuildKey(string name, Colour metal, Action<MeshBuilder> bow) =>
        new MeshBuilder(name)
            .Group(
                default,
                Turn.Z(-40),
                key =>
                    key.Paint(metal, 0.2f)
                        .Group(default, bow)
                        .Capsule(new(0, 0.05f, 0), new(0, -0.27f, 0), 0.038f, 8)
                        .Cylinder(new(0, 0.01f, 0), 0.06f, 0.035f, sides: 8)
                        .Repeat(
                            2,
                            new(0, 0.095f, 0),
                            r => r.Box(new(0.07f, -0.25f, 0), new(0.13f, 0.058f, 0.05f), bevel: 0)
                        )
            )
            .Build();

    /// <summary>
    /// The three crystals grow from the same height, -0.24, and lean by -6, 38 and -46 degrees, so
    /// they spread like a cluster from one root. The tallest ends near 0.26, which keeps the stone
    /// roughly centred.
    /// </summary>
    private static Mesh BuildStone(string name, Colour colour) =>
        new MeshBuilder(name)
            .Gradient(colour.Darker(0.25f), colour.Lighter(0.45f), 0.3f)
            .Crystal(new(0, -0.24f, 0), 0.14f, 0.5f, Turn.Z(-6))
            .Crystal(new(-0.04f, -0.24f, 0.03f), 0.085f, 0.33f, Turn.Z(38))
            .Crystal(new(0.05f, -0.24f, 0.03f), 0.075f, 0.28f, Turn.Z(-46))
            .Build();
}
