/*
 * Models the supply crate as three meshes, Crate, Lid and Goods, so that the lid can move apart
 * from the body. Each is built on its first read and then kept in the property's backing field.
 * Crate and Goods share one origin, while Lid has its turning edge at its own origin and has to be
 * placed at Hinge.
 */
namespace Vantorel.Content.Models.Shops;

/// <summary>The hub's supply crate, which faces +Z. Its lid turns about <see cref="Hinge"/>.</summary>
public static class SupplyBoxModel
{
    /// <summary>
    /// The top back edge of the crate's box: 0.53 + 0.84 / 2 = 0.95 up and 1.1 / 2 = 0.55 back.
    /// Change it together with that box.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, 0.95f, -0.55f);

    private static readonly Colour shell = 0x37B7A4;
    private static readonly Colour trim = 0xFFB02E;

    /// <summary>
    /// Repeat starts at the given position and steps on, so the pallet blocks stand at x -0.62, 0
    /// and 0.62, and the posts at z -0.49 and 0.49. The dark quad lies 0.005 above the box's top,
    /// which keeps the two surfaces from flickering.
    /// </summary>
    public static Mesh Crate =>
        field ??= new MeshBuilder("Supply crate")
            .Paint(0x8A6A45)
            .Repeat(3, new(0.62f, 0, 0), pallet => pallet.Block(new(-0.62f, 0, 0), new(0.3f, 0.12f, 1.3f)))
            .Gradient(shell.Darker(0.25f), shell)
            .Box(new(0, 0.53f, 0), new(1.5f, 0.84f, 1.1f), bevel: 0.08f)
            .Paint(trim)
            .Mirror(side =>
                side.Repeat(
                    2,
                    new(0, 0, 0.98f),
                    post => post.Box(new(0.68f, 0.53f, -0.49f), new(0.22f, 0.86f, 0.22f), bevel: 0.05f)
                )
            )
            .Paint(Colour.White)
            .Cylinder(new(0, 0.52f, 0.55f), 0.3f, 0.05f, Turn.AlongZ)
            .Paint(shell.Darker(0.3f))
            .Extrude(new(0, 0.52f, 0.58f), Polygons.Lightning(0.23f), 0.03f)
            .Paint(0x1C3A44)
            .Quad(new(0, 0.955f, 0), new(1.25f, 0.85f))
            .Build();

    /// <summary>
    /// The box is centred 0.55 in front of the origin, which cancels Hinge's -0.55 and centres the
    /// closed lid over the crate, 0.06 past it at front and back.
    /// </summary>
    public static Mesh Lid =>
        field ??= new MeshBuilder("Supply lid")
            .Paint(shell.Lighter(0.2f))
            .Box(new(0, 0.11f, 0.55f), new(1.62f, 0.22f, 1.22f), bevel: 0.07f)
            .Paint(trim)
            .Mirror(side => side.Box(new(0.45f, 0.11f, 0.55f), new(0.2f, 0.27f, 1.27f), bevel: 0.04f))
            .Paint(Colour.White)
            .Decal(new(0, 0.225f, 0.55f), Polygons.Star(5, 0.27f, 0.13f), Turn.Y(180))
            .Build();

    /// <summary>What spills over the rim when it is full.</summary>
    public static Mesh Goods =>
        field ??= new MeshBuilder("Supplies")
            .Add(ResourceModels.Coin, new(-0.42f, 1.05f, 0.2f), new(-35, 10, 0))
            .Add(ResourceModels.Coin, new(0.1f, 1.02f, 0.32f), new(-60, -20, 0))
            .Add(ResourceModels.Gem, new(0.42f, 1.12f, 0.12f), Turn.Z(-15))
            .Add(ResourceModels.GoldKey, new(-0.05f, 1.2f, 0), Turn.X(-25), 1.2f)
            .Build();
}
