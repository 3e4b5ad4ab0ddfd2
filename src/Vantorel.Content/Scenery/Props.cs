/*
 * Appends small shared pieces to the caller's MeshBuilder and returns it, so calls can be chained.
 * Crate, Drum and Brazier set their own paint from the colours passed in, while Belt and Frame use
 * whatever paint is current, so the caller has to paint first. Belt and Frame make one side and
 * let Around repeat it four times.
 */
namespace Vantorel.Content.Scenery;

/// <summary>Small pieces that more than one look builds in its own colours.</summary>
internal static class Props
{
    /// <summary>
    /// One corner post and one top rail are made and repeated round the four sides. The diagonal
    /// plank comes after Around, so it is added once.
    /// </summary>
    public static MeshBuilder Crate(MeshBuilder b, Colour boards, Colour frame) =>
        b.Paint(boards)
            .Block(default, new(0.8f, 0.66f, 0.8f), bevel: 0)
            .Paint(frame)
            .Around(
                4,
                m =>
                    m.Block(new(0.37f, 0, 0.37f), new(0.12f, 0.7f, 0.12f), bevel: 0)
                        .Block(new(0, 0.6f, 0.37f), new(0.62f, 0.1f, 0.12f), bevel: 0)
            )
            .Block(new(0, 0.66f, 0), new(0.1f, 0.03f, 0.92f), Turn.Y(45), 0);

    /// <summary>
    /// The glow applies to the bands and the ring on the lid, not to the body.
    /// </summary>
    public static MeshBuilder Drum(MeshBuilder b, Colour body, Colour bands, float glow = 0) =>
        b.Paint(body)
            .Cylinder(new(0, 0.38f, 0), 0.39f, 0.76f, sides: 10)
            .Paint(bands, glow)
            .Cylinder(new(0, 0.42f, 0), 0.41f, 0.16f, bevel: 0, sides: 10)
            .Disc(new(0, 0.77f, 0), 0.24f, 0.15f, sides: 10);

    /// <summary>
    /// The bowl widens from 0.4 to 0.7 and the embers glow at 0.71. Looks that add a flame rely on
    /// that height.
    /// </summary>
    public static MeshBuilder Brazier(MeshBuilder b, Colour stand, Colour bowl) =>
        b.Paint(stand)
            .Cylinder(new(0, 0.2f, 0), 0.36f, 0.4f, top: 0.22f, bevel: 0, sides: 8)
            .Paint(bowl)
            .Cylinder(new(0, 0.55f, 0), 0.26f, 0.3f, top: 0.55f, bevel: 0, sides: 8)
            .Paint(0xC8401A, 1)
            .Disc(new(0, 0.71f, 0), 0.42f, sides: 8);

    /// <summary>A lit line all round a square body.</summary>
    public static MeshBuilder Belt(MeshBuilder b, float height, float width, float thickness) =>
        b.Around(4, m => m.Pane(new(0, height, -width / 2 - 0.01f), new(width, thickness)));

    /// <summary>A flat square frame on a roof or a floor.</summary>
    public static MeshBuilder Frame(MeshBuilder b, float height, float width, float thickness) =>
        b.Around(4, m => m.Quad(new(0, height, (width - thickness) / 2), new(width, thickness)));
}
