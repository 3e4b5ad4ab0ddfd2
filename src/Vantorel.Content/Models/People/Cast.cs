/*
 * Defines the people of the story as Person values, created once when the class is first used.
 * Each gets a name, a set of four colours and two drawing actions, the first for the head and the
 * second for the body, each working around its own origin with the front towards +Z. Common parts
 * such as Face, Hair, Shirt and Robe come from Features, and the rest is built here. Villager
 * fills in the same pattern for the minor figures, which differ in their colours and hat.
 */
using static Vantorel.Content.Models.People.Features;

namespace Vantorel.Content.Models.People;

/// <summary>The people of the story.</summary>
public static class Cast
{
    /// <summary>
    /// These four must stay above the people. Static initialisers run in the order they are
    /// written, and each Person reads its colours at once, so a colour declared further down would
    /// still have its default value.
    /// </summary>
    private static readonly Colour fair = 0xFFD8B8;
    private static readonly Colour tan = 0xE0A472;
    private static readonly Colour brown = 0xA86E48;
    private static readonly Colour snow = 0xF4F6FA;

    /// <summary>
    /// The hair colour is written three times, for Hair, for the pigtails and for the fringe, so
    /// change it in all three. The fringe is outside Mirror because it slants to one side.
    /// </summary>
    public static Person Eve { get; } =
        new(
            "Eve",
            new(snow, fair, snow, 0x38C8E8),
            m =>
                m.Face(fair)
                    .Cheeks()
                    .Hair(0xB884F4)
                    .Mirror(s =>
                        s.Paint(0xB884F4)
                            .Capsule(new(0.38f, 0.14f, -0.12f), new(0.46f, -0.36f, -0.16f), 0.11f)
                            .Paint(0xFF7AB8)
                            .Sphere(new(0.35f, 0.24f, -0.08f), 0.09f)
                    )
                    .Paint(0xB884F4)
                    .Box(new(-0.1f, 0.15f, 0.29f), new(0.34f, 0.12f, 0.08f), Turn.Z(12)),
            m =>
                m.Shirt(snow, 0.44f)
                    .Paint(0x38C8E8)
                    .Cylinder(new(0, -0.22f, 0), 0.36f, 0.2f, top: 0.24f)
                    .Paint(0xFF7AB8, glow: 0.8f)
                    .Extrude(new(0, 0.06f, 0.19f), Polygons.Heart(0.09f), 0.04f)
        );

    /// <summary>
    /// The goggles are layered so that nothing is hidden: the strap's front is at z 0.305, the
    /// frames' at 0.35 and the glowing lenses' at 0.365. The badge is a plus turned by 45 degrees,
    /// which makes it an X.
    /// </summary>
    public static Person DrX { get; } =
        new(
            "Dr. X",
            new(snow, 0x7A5CE0, 0x4A4660, Ink),
            m =>
                m.Face(fair)
                    .Paint(0xE4E8F4)
                    .Mirror(s =>
                        s.Rock(new(0.33f, 0.12f, -0.06f), new(0.2f, 0.2f, 0.26f), 3)
                            .Rod(new(0.3f, 0.15f, -0.05f), new(0.62f, 0.4f, -0.08f), 0.12f, 0)
                            .Capsule(new(0.03f, -0.13f, 0.3f), new(0.16f, -0.17f, 0.29f), 0.045f)
                    )
                    .Rock(new(0, 0.1f, -0.26f), new(0.32f, 0.24f, 0.14f), 5)
                    .Paint(0x4A4660)
                    .Box(new(0, 0.03f, 0), new(0.65f, 0.07f, 0.61f))
                    .Mirror(s =>
                        s.Paint(0xE8A830)
                            .Cylinder(new(0.14f, 0.03f, 0.31f), 0.125f, 0.08f, Turn.AlongZ)
                            .Paint(0x8CFFC8, glow: 0.8f)
                            .Cylinder(new(0.14f, 0.03f, 0.33f), 0.085f, 0.07f, Turn.AlongZ)
                    ),
            m =>
                m.Paint(snow)
                    .Box(new(0, -0.08f, 0), new(0.58f, 0.66f, 0.42f), bevel: 0.07f, taper: 0.85f)
                    .Paint(0x7A5CE0)
                    .Box(new(0, 0.02f, 0.18f), new(0.15f, 0.42f, 0.05f))
                    .Paint(0xF05050)
                    .Extrude(new(0.17f, 0.06f, 0.2f), Polygons.Plus(0.07f), 0.02f, Turn.Z(45))
        );

    /// <summary>
    /// The two buns have no Paint of their own and take the colour that Hair leaves set, so they
    /// must stay directly after it.
    /// </summary>
    public static Person Rola { get; } =
        new(
            "Rola",
            new(0xFFE9A8, tan, 0x4C7BD8, 0xC8503C),
            m =>
                m.Face(tan)
                    .Cheeks()
                    .Hair(0xF0642E)
                    .Mirror(s => s.Sphere(new(0.29f, 0.37f, -0.04f), 0.17f))
                    .Paint(0x38B878)
                    .Box(new(0, 0.17f, 0.02f), new(0.7f, 0.07f, 0.66f)),
            m =>
                m.Shirt(0xFFE9A8, 0.46f)
                    .Paint(0x38B878)
                    .Box(new(0, -0.1f, 0.17f), new(0.4f, 0.5f, 0.07f), taper: 0.7f)
                    .Paint(0xFFD34E)
                    .Cylinder(new(0, -0.08f, 0.21f), 0.08f, 0.03f, Turn.AlongZ)
        );

    /// <summary>
    /// The overalls are 0.62 wide over a shirt of 0.6, so they lie outside it. Each strap is one
    /// box 0.39 deep that passes through the body and shows in front and behind. The lamp is placed
    /// on the front of the helmet, at z 0.32.
    /// </summary>
    public static Person Ralph { get; } =
        new(
            "Ralph",
            new(brown, 0xE8E2D0, 0x3868B8, 0x4A3828),
            m =>
                m.Face(brown)
                    .Paint(0x35261F)
                    .Box(new(0, -0.25f, 0.13f), new(0.56f, 0.14f, 0.38f))
                    .Paint(0xFFC42E)
                    .Dome(new(0, 0.14f, 0), new Vector3(0.39f, 0.3f, 0.38f))
                    .Box(new(0, 0.15f, 0.14f), new(0.66f, 0.05f, 0.62f))
                    .Paint(0xFFF6C8, glow: 1)
                    .Cylinder(new(0, 0.29f, 0.32f), 0.07f, 0.08f, Turn.AlongZ),
            m =>
                m.Shirt(0xE85840, 0.6f)
                    .Paint(0x3868B8)
                    .Box(new(0, -0.12f, 0), new(0.62f, 0.28f, 0.39f))
                    .Mirror(s => s.Box(new(0.16f, 0.1f, 0), new(0.08f, 0.34f, 0.39f)))
                    .Paint(0xC8D0DC)
                    .Extrude(new(0, -0.08f, 0.21f), Polygons.Gear(6, 0.1f, 0.07f), 0.03f)
        )
        {
            Size = 1.15f,
        };

    /// <summary>
    /// The beard is a cone turned by 168 degrees: 180 would point it straight down, and the missing
    /// 12 bring its tip forward, to about z 0.29. The staff is part of the body's drawing and not
    /// held by a hand. Its orb spans 0.61 to 0.83 in height, which covers the staff's end at 0.62.
    /// </summary>
    public static Person Hermit { get; } =
        new(
            "Hermit",
            new(0x7050A8, tan, 0x50387C, 0x6A4A30),
            m =>
                m.Face(tan)
                    .Paint(snow)
                    .Cone(new(0, -0.38f, 0.24f), 0.24f, 0.5f, Turn.X(168))
                    .Mirror(s => s.Box(new(0.15f, 0.08f, 0.3f), new(0.18f, 0.06f, 0.06f), Turn.Z(-14)))
                    .Gradient(0xC89848, 0xF0D080)
                    .Cone(new(0, 0.39f, -0.06f), 0.56f, 0.38f, Turn.X(-12)),
            m =>
                m.Robe(0x7050A8)
                    .Paint(0x6A4A30)
                    .Rod(new(0.42f, -0.66f, 0.2f), new(0.52f, 0.62f, 0.26f), 0.035f)
                    .Paint(0x7CF0D8, glow: 1)
                    .Faceted()
                    .Sphere(new(0.53f, 0.72f, 0.26f), 0.11f, sides: 5)
        );

    /// <summary>
    /// Brim, crown and band share a turn of -10 degrees, and their centres move back as they rise,
    /// so tilt them together. The band's radius of 0.33 clears the crown's 0.32. The four capsules
    /// across the chest step by (0.09, -0.07), so their upper ends run from (-0.14, 0.2) to (0.13,
    /// -0.01).
    /// </summary>
    public static Person Smith { get; } =
        new(
            "Smith",
            new(0x3C4458, 0x8A5A38, Ink, 0x8A5A38),
            m =>
                m.Face(fair)
                    .Paint(Ink)
                    .Box(new(0, -0.01f, 0.3f), new(0.52f, 0.14f, 0.06f))
                    .Paint(0xD83848)
                    .Box(new(0, -0.22f, 0.02f), new(0.68f, 0.18f, 0.64f))
                    .Paint(0x3C4458)
                    .Cylinder(new(0, 0.22f, -0.03f), 0.48f, 0.05f, Turn.X(-10))
                    .Cylinder(new(0, 0.38f, -0.05f), 0.32f, 0.3f, Turn.X(-10), top: 0.27f)
                    .Paint(0xD83848)
                    .Cylinder(new(0, 0.29f, -0.04f), 0.33f, 0.08f, Turn.X(-10)),
            m =>
                m.Paint(0x3C4458)
                    .Box(new(0, -0.08f, 0), new(0.6f, 0.66f, 0.42f), bevel: 0.07f, taper: 0.85f)
                    .Belt(0x8A5A38, 0.6f)
                    .Paint(0xFFD34E)
                    .Repeat(
                        4,
                        new(0.09f, -0.07f, 0),
                        s => s.Capsule(new(-0.14f, 0.2f, 0.2f), new(-0.16f, 0.13f, 0.2f), 0.028f)
                    )
        );

    /// <summary>
    /// The head is a plain box in place of Face. The eyes reach z 0.315, just ahead of the dark
    /// visor's 0.3, and Mirror gives them opposite slants. The body is a cone standing on its point
    /// at about -0.55, which suits a figure that hovers. The cape's turn of 12 degrees swings its
    /// lower edge backwards, away from the body.
    /// </summary>
    public static Person Beta { get; } =
        new(
            "Beta",
            new(0x2C2840, 0xC8CCDC, Ink, Ink),
            m =>
                m.Paint(0xC8CCDC)
                    .Box(default, new(0.6f, 0.54f, 0.56f), bevel: 0.1f)
                    .Paint(0x181424)
                    .Box(new(0, -0.01f, 0.25f), new(0.5f, 0.24f, 0.1f))
                    .Mirror(s =>
                        s.Paint(0xFF3048, glow: 1)
                            .Box(new(0.12f, 0, 0.3f), new(0.17f, 0.06f, 0.03f), Turn.Z(18), bevel: 0)
                            .Paint(0x2C2840)
                            .Rod(new(0.28f, 0.05f, 0), new(0.46f, 0.6f, -0.12f), 0.1f, 0)
                    )
                    .Paint(0xFF3048, glow: 0.6f)
                    .Box(new(0, 0.29f, 0), new(0.08f, 0.14f, 0.46f)),
            m =>
                m.Paint(0x2C2840)
                    .Cone(new(0, -0.15f, 0), 0.36f, 0.8f, Turn.UpsideDown)
                    .Paint(0xB01C38)
                    .Box(new(0, -0.14f, -0.24f), new(0.86f, 0.8f, 0.06f), Turn.X(12), taper: 0.6f)
                    .Paint(0xC8CCDC)
                    .Mirror(s => s.Dome(new(0.34f, 0.18f, 0), 0.19f))
                    .Paint(0xFF3048, glow: 1)
                    .Sphere(new(0, 0.06f, 0.24f), 0.09f)
        )
        {
            Size = 1.6f,
            Hovers = true,
            Moves = FigureMoves.Villain,
        };

    /// <summary>
    /// The halo is the last thing painted on the head, at height 0.54, so its glow does not carry
    /// over to the face or hair.
    /// </summary>
    public static Person Angel { get; } =
        new(
            "Angel",
            new(snow, fair, snow, snow),
            m => m.Face(fair).Cheeks().Hair(0xFFE070).Paint(0xFFF0A0, glow: 1).Torus(new(0, 0.54f, 0), 0.26f, 0.04f),
            m => m.Robe(snow).Wings(0xE0F4FF, glow: 0.5f)
        )
        {
            Hovers = true,
        };

    /// <summary>
    /// Uses the same Robe and Wings as Angel, so a change to either in Features alters both
    /// figures.
    /// </summary>
    public static Person Devil { get; } =
        new(
            "Devil",
            new(0x38284A, 0xF06050, Ink, Ink),
            m =>
                m.Face(0xF06050)
                    .Hair(0x38284A)
                    .Paint(0xFFE8C0)
                    .Mirror(s => s.Rod(new(0.2f, 0.28f, 0.08f), new(0.32f, 0.62f, 0.1f), 0.09f, 0)),
            m => m.Robe(0x38284A).Wings(0xB02850)
        )
        {
            Hovers = true,
        };

    /// <summary>
    /// Granny's hat is really a bun: it sets no Paint and so keeps the hair colour. The other two
    /// set their own.
    /// </summary>
    public static IReadOnlyList<Person> Villagers { get; } =
    [
        Villager(
            "Baker",
            fair,
            0x7A4A2A,
            0xF08CA8,
            m => m.Paint(snow).Rock(new(0, 0.42f, 0), new(0.32f, 0.2f, 0.32f), 2)
        ),
        Villager(
            "Scout",
            brown,
            0x2A2020,
            0x58B858,
            m =>
                m.Paint(0xF0A030)
                    .Box(new(0, 0.3f, 0), new(0.72f, 0.22f, 0.7f), bevel: 0.1f)
                    .Box(new(0, 0.21f, 0.36f), new(0.42f, 0.04f, 0.3f))
        ),
        Villager("Granny", tan, 0xD8D8E4, 0x6890E0, m => m.Sphere(new(0, 0.38f, -0.12f), 0.17f)),
    ];

    /// <summary>
    /// The hat is drawn on the builder that Face and Hair return, so it comes last and starts with
    /// the hair's colour. The belt's 0.49 is a little more than the shirt's 0.46, which keeps it
    /// outside the cloth. The shirt and skin colours also go into the figure's colour set, so
    /// clothes and limbs agree.
    /// </summary>
    private static Person Villager(string name, Colour skin, Colour hair, Colour shirt, Action<MeshBuilder> hat) =>
        new(
            name,
            new(shirt, skin, 0x585070, 0x6A4A30),
            m => hat(m.Face(skin).Hair(hair)),
            m => m.Shirt(shirt, 0.46f).Belt(0x6A4A30, 0.49f)
        )
        {
            Size = 0.82f,
        };
}
