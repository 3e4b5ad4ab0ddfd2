/*
 * Builds the meshes of the arena lobby and keeps them, so that a later read of a property returns
 * the mesh made by the first. The platforms start from Platform, which returns an unfinished
 * builder with glowing white paint set; the caller adds a sign on top and builds it. The dial and
 * the warning band are flat markings, laid at small steps in height so that overlapping layers
 * don't flicker.
 */
namespace Vantorel.Content.Models.Stages;

/// <summary>The arena lobby's platforms and the markings of its floor.</summary>
public static class ArenaModels
{
    /// <summary>How far a lobby platform's base reaches from its middle.</summary>
    public const float PlatformRadius = 1.45f;

    public static Mesh StartPlatform =>
        field ??= Platform("Start platform", 0x45C96B).Decal(Top, Polygons.Regular(3, 0.7f), Turn.Y(90)).Build();

    public static Mesh ExitPlatform =>
        field ??= Platform("Exit platform", 0xE8644A).Decal(Top, Polygons.Arrow(0.62f), Turn.Y(180)).Build();

    public static Mesh RankPlatform =>
        field ??= Platform("Ranking platform", 0xF2B632).Decal(Top, Polygons.Star(5, 0.7f, 0.32f)).Build();

    /// <summary>
    /// The lock sets its own paints in place of the white one. Its keyhole ball reaches to z -0.25
    /// while the body ends at -0.175, so it shows on the -Z face.
    /// </summary>
    public static Mesh LockedPlatform =>
        field ??= Platform("Locked platform", 0x687089)
            .Group(
                new(0, 0.7f, 0),
                Turn.X(30),
                m =>
                    m.Paint(0xFFC93C)
                        .Box(default, new(0.9f, 0.7f, 0.35f))
                        .Paint(0xC3D0E2)
                        .Torus(new(0, 0.35f, 0), 0.28f, 0.08f, Turn.AlongZ)
                        .Paint(0x1C2238)
                        .Sphere(new(0, 0, -0.14f), 0.11f)
            )
            .Build();

    /// <summary>The ring of lights that turns between waves.</summary>
    public static Mesh Dial =>
        field ??= new MeshBuilder("Arena dial")
            .Paint(0x9BE8FF, 0.9f)
            .Around(12, m => m.Decal(new(0, 0.03f, 4.6f), Polygons.Chevron(0.4f), Turn.Y(90)))
            .Build();

    /// <summary>Hazard stripes across the floor.</summary>
    public static Mesh WarningBand =>
        field ??= new MeshBuilder("Warning band")
            .Paint(0x2A1020)
            .Quad(new(0, 0.03f, 0), new(StageGeometry.Columns, 1.3f))
            .Paint(0xFF3B4E, 0.9f)
            .Repeat(
                12,
                Vector3.UnitX,
                m =>
                    m.Decal(
                        new(-5.5f, 0.04f, 0),
                        [new(-0.55f, -0.55f), new(-0.05f, -0.55f), new(0.55f, 0.55f), new(0.05f, 0.55f)]
                    )
            )
            .Build();

    /// <summary>
    /// The coloured step ends at y 0.14, so a sign at 0.15 clears it by 0.01.
    /// </summary>
    private static Vector3 Top => new(0, 0.15f, 0);

    /// <summary>
    /// Both steps rest on y 0, as their centres lie at half their heights. The dark one is wider
    /// but lower, 0.1 against 0.14, which leaves a rim 0.2 wide.
    /// </summary>
    private static MeshBuilder Platform(string name, Colour colour) =>
        new MeshBuilder(name)
            .Paint(0x414B66)
            .Cylinder(new(0, 0.05f, 0), PlatformRadius, 0.1f, sides: 8)
            .Paint(colour, 0.35f)
            .Cylinder(new(0, 0.07f, 0), 1.25f, 0.14f, sides: 8)
            .Paint(Colour.White, 0.8f);
}
