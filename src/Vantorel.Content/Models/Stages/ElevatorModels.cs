/*
 * Builds the meshes of the floor elevators: the frame in the floor, the moving deck and its ram,
 * the covers that close a shaft, and a pointer. Each is built on first use and then shared. The
 * sizes hang together through DeckRadius and Radius, so a change to either moves the collar, and
 * the covers with it. Most covers come from Lid, which returns a builder still open for more
 * parts, or from Raised, which finishes a slightly taller one.
 */
namespace Vantorel.Content.Models.Stages;

/// <summary>The parts of the round floor elevators.</summary>
public static class ElevatorModels
{
    /// <summary>
    /// The collar's inner edge meets the floor at this radius, and the dark shaft disc reaches 0.02
    /// further, so no gap shows between them.
    /// </summary>
    public const float DeckRadius = 0.93f;

    /// <summary>How far the steel plate around the shaft reaches from the middle.</summary>
    private const float PlateRadius = Radius + 0.14f;
    public static readonly Colour Light = 0x6FE6FF;

    private const float Radius = StageGeometry.ElevatorRadius;
    /// <summary>
    /// The collar, shaft, deck and lids share this count, so that their straight edges run
    /// alongside each other where they meet.
    /// </summary>
    private const int Sides = 24;
    private static readonly Colour steel = 0x9AA8C0;
    private static readonly Colour darkSteel = 0x414B66;
    private static readonly Colour yellow = 0xFFC93C;

    /// <summary>The steel collar set into the floor, with its four clamps, around a dark shaft.</summary>
    public static Mesh Frame =>
        field ??= new MeshBuilder("Elevator frame")
            .Paint(darkSteel)
            .Disc(new(0, 0.015f, 0), PlateRadius, turn: Turn.Y(22.5f), sides: 8)
            .Gradient(steel.Darker(0.25f), steel.Lighter(0.35f))
            .Lathe(
                default,
                [
                    new(Radius - 0.04f, 0),
                    new(Radius - 0.09f, 0.11f),
                    new(DeckRadius + 0.03f, 0.11f),
                    new(DeckRadius, 0),
                ],
                sides: Sides
            )
            .Paint(0x141829)
            .Disc(new(0, 0.025f, 0), DeckRadius + 0.02f, sides: Sides)
            .Around(
                4,
                m =>
                    m.Paint(darkSteel)
                        .Block(new(0, 0, Radius), new(0.5f, 0.2f, 0.34f), bevel: 0.05f, taper: 0.85f)
                        .Paint(yellow, 0.6f)
                        .Quad(new(0, 0.205f, Radius), new(0.26f, 0.12f)),
                45
            )
            .Build();

    /// <summary>
    /// The top lies at y 0.05, since the centre is at -0.05 and half the height is 0.1. The ring
    /// and chevrons lie 0.006 above it, and the chevrons sit within the ring's inner radius of
    /// 0.68.
    /// </summary>
    public static Mesh Deck =>
        field ??= new MeshBuilder("Elevator deck")
            .Paint(0x3E5684)
            .Cylinder(new(0, -0.05f, 0), DeckRadius, 0.2f, sides: Sides)
            .Paint(Light, 1)
            .Disc(new(0, 0.056f, 0), 0.8f, 0.68f, sides: Sides)
            .Paint(Light.Lighter(0.4f), 0.8f)
            .Decal(new(0, 0.056f, 0.17f), Polygons.Chevron(0.36f))
            .Decal(new(0, 0.056f, -0.17f), Polygons.Chevron(0.36f))
            .Build();

    /// <summary>One metre of the ram under a deck; it is stretched as the deck rises.</summary>
    public static Mesh Ram =>
        field ??= new MeshBuilder("Elevator ram")
            .Gradient(darkSteel, steel)
            .Cylinder(new(0, 0.49f, 0), 0.4f, 0.98f, bevel: 0, sides: 12)
            .Build();

    /// <summary>
    /// Three bars run right through the middle and so look like six spokes. They start at y 0.1,
    /// sunk into the lid's 0.12, and end at 0.135, above the lid's octagon at 0.125. The dome
    /// covers their crossing.
    /// </summary>
    public static Mesh Hatch =>
        field ??= Lid("Elevator hatch", 0x7683A0)
            .Paint(darkSteel)
            .Around(3, m => m.Block(new(0, 0.1f, 0), new(0.05f, 0.035f, 1.7f), bevel: 0), 30)
            .Paint(0xFF6B5E, 0.7f)
            .Dome(new(0, 0.12f, 0), new Vector3(0.17f, 0.07f, 0.17f))
            .Build();

    /// <summary>
    /// Keeps Lid's default height, so it lies 0.02 lower than the lids made by Raised.
    /// </summary>
    public static Mesh LockedLid => field ??= Lid("Locked lid", 0x667089).Build();
    public static Mesh ClearedLid => field ??= Raised("Cleared lid", 0x45B963);
    public static Mesh NextLid => field ??= Raised("Next lid", 0xFFB52E);
    public static Mesh BossLid => field ??= Raised("Boss lid", 0xE84A55);
    public static Mesh ArenaLid => field ??= Raised("Arena lid", 0x8E5BE8);

    /// <summary>An old stone cover with a faint mark, easy to walk past during a fight.</summary>
    public static Mesh SecretLid =>
        field ??= new MeshBuilder("Secret lid")
            .Paint(0x7E7892)
            .Cylinder(new(0, 0.06f, 0), Radius + 0.03f, 0.15f, sides: 10)
            .Paint(0x625C78)
            .Disc(new(0, 0.14f, 0), 0.92f, 0.8f, sides: 10)
            .Paint(0xD9A6FF, 0.8f)
            .Decal(new(0, 0.14f, 0), Polygons.Star(4, 0.5f, 0.16f))
            .Build();

    /// <summary>
    /// The half turn about Z makes the arrow point opposite to the way Polygons.Arrow draws it.
    /// </summary>
    public static Mesh Pointer =>
        field ??= new MeshBuilder("Pointer")
            .Paint(yellow, 0.6f)
            .Extrude(default, Polygons.Arrow(0.45f), 0.16f, Turn.Z(180), 0.04f)
            .Build();

    private static Mesh Raised(string name, Colour colour) => Lid(name, colour, 0.14f).Build();

    /// <summary>
    /// Keeps the underside at y 0 whatever the height, by centring the cylinder at half of it. The
    /// radius grows a little with height: 0.12 gives 0.95 and 0.14 gives about 0.953, both wider
    /// than the deck. The darker octagon lies 0.005 above the top to stay visible.
    /// </summary>
    private static MeshBuilder Lid(string name, Colour colour, float height = 0.12f) =>
        new MeshBuilder(name)
            .Paint(colour, 0.15f)
            .Cylinder(new(0, height / 2, 0), DeckRadius + height / 6, height, sides: Sides)
            .Paint(colour.Darker(0.12f), 0.15f)
            .Disc(new(0, height + 0.005f, 0), 0.7f, turn: Turn.Y(22.5f), sides: 8);
}
