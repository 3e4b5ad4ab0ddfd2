/*
 * Adds ready-made body parts to a MeshBuilder through extension methods that hand the builder
 * back, so that they chain. Each sets its own paint before it draws, so a caller should choose a
 * paint again before adding shapes of its own. Face, Cheeks and Hair are placed from the centre of
 * the head, and Shirt, Belt and Wings from the centre of the torso, so sizes within a group depend
 * on one another.
 */
namespace Vantorel.Content.Models.People;

/// <summary>The shapes that people share.</summary>
internal static class Features
{
    /// <summary>
    /// Half the 0.58 depth of the head box in Face, so a shape centred at this z straddles the
    /// front surface.
    /// </summary>
    public const float FaceFront = 0.29f;
    public static readonly Colour Ink = 0x2A2238;

    /// <summary>
    /// Small steps in z keep the layers out of one plane: the front of the eye is at FaceFront +
    /// 0.015 and that of its highlight at FaceFront + 0.022.
    /// </summary>
    public static MeshBuilder Face(this MeshBuilder m, Colour skin) =>
        m.Paint(skin)
            .Box(default, new(0.62f, 0.56f, 0.58f), bevel: 0.13f)
            .Mirror(side =>
                side.Paint(skin.Darker(0.08f))
                    .Sphere(new(0.31f, -0.04f, 0), 0.06f)
                    .Paint(Ink)
                    .Box(new(0.13f, -0.03f, FaceFront), new(0.075f, 0.13f, 0.03f))
                    .Paint(Colour.White, glow: 1)
                    .Box(new(0.14f, 0, FaceFront + 0.012f), new(0.028f, 0.04f, 0.02f), bevel: 0)
            )
            .Paint(0xB5524E)
            .Box(new(0, -0.16f, FaceFront - 0.005f), new(0.11f, 0.03f, 0.03f), bevel: 0);

    public static MeshBuilder Cheeks(this MeshBuilder m) =>
        m.Paint(0xFF9C9C).Mirror(side => side.Sphere(new(0.19f, -0.12f, 0.265f), new Vector3(0.05f, 0.03f, 0.025f)));

    /// <summary>Covers the crown and the back of the head.</summary>
    public static MeshBuilder Hair(this MeshBuilder m, Colour colour) =>
        m.Paint(colour)
            .Box(new(0, 0.21f, -0.01f), new(0.68f, 0.24f, 0.65f), bevel: 0.1f)
            .Box(new(0, 0.02f, -0.22f), new(0.68f, 0.48f, 0.24f), bevel: 0.09f);

    public static MeshBuilder Shirt(this MeshBuilder m, Colour colour, float width = 0.5f) =>
        m.Paint(colour).Box(default, new(width, 0.5f, 0.36f), bevel: 0.08f);

    public static MeshBuilder Robe(this MeshBuilder m, Colour colour) =>
        m.Paint(colour).Cylinder(new(0, -0.1f, 0), 0.38f, 0.7f, top: 0.22f);

    /// <summary>
    /// The default is 0.03 more than that of Shirt, which leaves 0.015 standing out on each side. A
    /// caller that changes one width should change the other with it.
    /// </summary>
    public static MeshBuilder Belt(this MeshBuilder m, Colour colour, float width = 0.53f) =>
        m.Paint(colour)
            .Box(new(0, -0.17f, 0), new(width, 0.09f, 0.39f))
            .Paint(0xFFD34E)
            .Box(new(0, -0.17f, 0.2f), new(0.1f, 0.1f, 0.03f));

    /// <summary>
    /// The outline is a single wing whose root is the edge at x = 0; Mirror supplies the other. At
    /// z = -0.22 the root lies behind the back of the shirt, which is at -0.18.
    /// </summary>
    public static MeshBuilder Wings(this MeshBuilder m, Colour colour, float glow = 0) =>
        m.Paint(colour, glow)
            .Mirror(side =>
                side.Extrude(
                    new(0.12f, 0.08f, -0.22f),
                    [
                        new(0, 0.08f),
                        new(0.42f, 0.42f),
                        new(0.72f, 0.36f),
                        new(0.56f, 0.16f),
                        new(0.6f, 0),
                        new(0.38f, -0.04f),
                        new(0.32f, -0.2f),
                        new(0, -0.1f),
                    ],
                    0.05f,
                    Turn.Y(15)
                )
            );
}
