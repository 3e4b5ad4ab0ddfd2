/*
 * Builds the four kinds of treasure chest, which share one shape and differ in colours, clasp and
 * crest. Of picks a kind, whose meshes are built on first use and then kept. Body and Lid are
 * separate so that the lid can turn: Lid is drawn from the hinge line and belongs at Hinge, which
 * is how Closed joins the two for the icon. BuildLid passes Clasp and Crest to Group, which lets
 * them draw from an origin of their own on the lid.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Content.Models.Shops;

/// <summary>One kind of box: a chest that faces +Z, with a lid that turns about <see cref="Hinge"/>.</summary>
public sealed class ChestModel
{
    public static readonly Vector3 Hinge = new(0, Rim, -Depth / 2);

    private const float Width = 1.36f;
    private const float Depth = 0.92f;
    private const float Rim = 0.64f;
    private const float Rise = 0.46f;

    /// <summary>
    /// Of uses the enum's number as the index, so the order here must follow the values of BoxType.
    /// A new kind needs an entry at its own number, or Of fails or returns the wrong chest.
    /// </summary>
    private static readonly ChestModel[] kinds =
    [
        new(BoxType.Normal, 0xC9803C, 0xC6D2E4, 0x7FD4FF),
        new(BoxType.Big, 0xE2403F, 0xFFC933, 0xFFD95E),
        new(BoxType.Mega, 0x7B3FE0, 0xFFC933, 0xFF8AE0),
        new(BoxType.Ads, 0x1FBFA8, 0xF2F6FF, 0x8CFFD9),
    ];

    private readonly BoxType kind;
    private readonly Colour planks;
    private readonly Colour metal;

    private ChestModel(BoxType kind, Colour planks, Colour metal, Colour light)
    {
        (this.kind, this.planks, this.metal, Light) = (kind, planks, metal, light);
        // The lambda puts off building the meshes until the picture is wanted, so creating the
        // four kinds stays cheap.
        Icon = new($"Box.{kind}", () => Closed)
        {
            Width = 384,
            Height = 384,
            Pitch = 18,
        };
    }

    /// <summary>The colour of what shines out of it.</summary>
    public Colour Light { get; }

    public Picture Icon { get; }

    public Mesh Body => field ??= BuildBody();

    public Mesh Lid => field ??= BuildLid();

    public Mesh Closed => field ??= new MeshBuilder($"Box.{kind}").Add(Body).Add(Lid, Hinge).Build();

    public static ChestModel Of(BoxType kind) => kinds[(int)kind];

    /// <summary>
    /// Nine points at steps of 22.5 degrees trace half an ellipse from front to back. With grown =
    /// 0 they run from (0.46, 0) over (0, 0.46) to (-0.46, 0). A larger value pushes the curve
    /// outwards, which lets bands stand out from the lid.
    /// </summary>
    private static Vector2[] Arch(float grown) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Vector2(
                    Maths.Cos(i * 22.5f) * (Depth / 2 + grown),
                    Maths.Sin(i * 22.5f) * (Rise + grown)
                )),
        ];

    /// <summary>
    /// Each layer stands out by a different amount so that no faces coincide: the bands by 0.05 and
    /// the upright strips by 0.035, with the rivets centred on the strips' front. The glowing sheet
    /// lies at Rim + 0.01, just above the upper band's top at Rim + 0.005, and is covered while the
    /// lid is closed.
    /// </summary>
    private Mesh BuildBody() =>
        new MeshBuilder($"Box.{kind}.Body")
            .Gradient(planks.Darker(0.25f), planks)
            .Repeat(3, new(0, 0.2f, 0), row => row.Box(new(0, 0.13f, 0), new(Width, 0.2f, Depth), bevel: 0.025f))
            .Paint(metal)
            .Box(new(0, Rim - 0.05f, 0), new(Width + 0.1f, 0.11f, Depth + 0.1f), bevel: 0.03f)
            .Box(new(0, 0.06f, 0), new(Width + 0.1f, 0.12f, Depth + 0.1f), bevel: 0.03f)
            .Mirror(side =>
                side.Box(new(0.5f, Rim / 2, 0), new(0.17f, Rim - 0.04f, Depth + 0.07f), bevel: 0.02f)
                    .Torus(new(Width / 2 + 0.04f, 0.33f, 0), 0.13f, 0.035f, Turn.AlongX)
                    .Paint(metal.Lighter(0.5f))
                    .Repeat(2, new(0, 0.2f, 0), rivet => rivet.Sphere(new(0.5f, 0.22f, Depth / 2 + 0.035f), 0.035f))
            )
            .Paint(Light.Lighter(0.6f), glow: 1)
            .Quad(new(0, Rim + 0.01f, 0), new(Width - 0.12f, Depth - 0.12f))
            .Build();

    /// <summary>
    /// The group's z offset of Depth / 2 undoes that of Hinge, so the closed lid is centred over
    /// the body. Its 0.02 lift leaves the underside at Rim + 0.015, above the glowing sheet.
    /// Turn.Y(90) lays the arch along the depth and its extrusion along the width.
    /// </summary>
    private Mesh BuildLid() =>
        new MeshBuilder($"Box.{kind}.Lid")
            .Group(
                new(0, 0.02f, Depth / 2),
                lid =>
                    lid.Gradient(planks, planks.Lighter(0.2f))
                        .Extrude(new(0, 0.02f, 0), Arch(0), Width, Turn.Y(90), bevel: 0.02f)
                        .Paint(metal)
                        .Box(new(0, 0.05f, 0), new(Width + 0.1f, 0.1f, Depth + 0.1f), bevel: 0.03f)
                        .Mirror(side =>
                            side.Extrude(new(0.5f, 0.02f, 0), Arch(0.045f), 0.17f, Turn.Y(90), bevel: 0.02f)
                        )
                        .Group(new(0, -0.03f, Depth / 2 + 0.07f), Clasp)
                        .Group(new(0, Rise, 0), Crest)
                        .Paint(planks.Darker(0.45f))
                        .Quad(new(0, -0.005f, 0), new(Width - 0.12f, Depth - 0.12f), Turn.UpsideDown)
            )
            .Build();

    private void Clasp(MeshBuilder clasp)
    {
        // Lies slightly in front of the shield, so that the emblem is not buried in it.
        var face = new Vector3(0, 0, 0.06f);
        clasp
            .Paint(metal.Lighter(0.15f))
            .Extrude(default, Polygons.Shield(kind == BoxType.Normal ? 0.21f : 0.26f), 0.1f, bevel: 0.025f);
        // The switch is used only for its drawing calls, so its value is discarded. The last arm
        // serves Ads, and would also serve any kind added later.
        _ = kind switch
        {
            BoxType.Normal => clasp
                .Paint(0x232848)
                .Cylinder(face + new Vector3(0, 0.04f, 0), 0.055f, 0.02f, Turn.AlongZ)
                .Box(face - new Vector3(0, 0.04f, 0), new(0.045f, 0.13f, 0.02f)),
            BoxType.Big => clasp.Paint(planks, 0.3f).Extrude(face, Polygons.Star(5, 0.16f, 0.075f), 0.05f),
            BoxType.Mega => clasp.Add(ResourceModels.Gem, face, scale: 0.66f),
            _ => clasp.Paint(0xA661F2, 0.3f).Extrude(face, Polygons.Regular(3, 0.14f), 0.05f, Turn.Z(90)),
        };
    }

    /// <summary>
    /// The origin is the top of the arch, raised by Rise. Shapes that follow the whole arch
    /// therefore subtract Rise again and add the lid's own 0.02, while the crown and the bow sit
    /// directly on top. A Normal chest matches no branch and stays plain.
    /// </summary>
    private void Crest(MeshBuilder top)
    {
        if (kind == BoxType.Big)
        {
            top.Paint(metal).Extrude(new(0, 0.02f - Rise, 0), Arch(0.035f), 0.24f, Turn.Y(90), bevel: 0.02f);
        }
        else if (kind == BoxType.Mega)
        {
            top.Paint(metal)
                .Cylinder(new(0, 0.06f, 0), 0.25f, 0.16f, top: 0.29f)
                .Around(
                    5,
                    point =>
                        point
                            .Cone(new(0, 0.24f, 0.22f), 0.1f, 0.24f, Turn.X(10), sides: 5)
                            .Paint(Light, 0.6f)
                            .Sphere(new(0, 0.37f, 0.245f), 0.045f)
                );
        }
        else if (kind == BoxType.Ads)
        {
            top.Paint(0xFF6FA8)
                .Extrude(new(0, 0.02f - Rise, 0), Arch(0.025f), 0.2f, Turn.Y(90))
                .Sphere(new(0, 0.09f, 0), 0.09f)
                .Mirror(loop => loop.Torus(new(0.2f, 0.17f, 0), 0.14f, 0.06f, Turn.AlongZ));
        }
    }
}
