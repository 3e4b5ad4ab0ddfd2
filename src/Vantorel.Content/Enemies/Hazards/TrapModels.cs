/*
 * Builds the meshes that the hazards are assembled from, each on first use and then kept. The
 * static ones look the same in every city and exist once; the others take their colours from the
 * livery and exist once per TrapModels. Of hands out one TrapModels per city, so traps of a city
 * get the same Mesh objects, and altering one would alter it for all of them.
 */
using Vantorel.Content.Enemies.Figures;
using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Hazards;

/// <summary>The hazards' meshes in one city's colours. All wear the same warning yellow.</summary>
internal sealed class TrapModels(Livery l)
{
    private static readonly Dictionary<City, TrapModels> byCity = [];

    public static Mesh MineLamp =>
        field ??= new MeshBuilder("Mine lamp").Paint(0xFF3B30, glow: 1).Dome(default, 0.15f, sides: 8).Build();

    /// <summary>
    /// One tooth in the middle and four around it, each 0.56 tall. Their places must match the dark
    /// holes drawn in SpikePlate.
    /// </summary>
    public static Mesh SpikeTeeth =>
        field ??= new MeshBuilder("Spike teeth")
            .Gradient(0x8E97A8, Colour.White)
            .Spike(default, V(0, 0.56f, 0), 0.12f)
            .Around(4, s => s.Spike(V(0.25f, 0, 0.25f), V(0.25f, 0.56f, 0.25f), 0.12f))
            .Build();

    /// <summary>
    /// The layers lie at 0.05, 0.06 and 0.08 so that none shares a plane with another or with the
    /// basin's floor at 0.03. The lightning shape is squeezed to 0.35 of its width and painted like
    /// the pool, so it reads as a crack in the heart.
    /// </summary>
    public static Mesh Ooze =>
        field ??= new MeshBuilder("Draining ooze")
            .Paint(0xA832F0, glow: 0.8f)
            .Disc(V(0, 0.05f, 0), 0.88f, sides: 14)
            .Paint(0xF6DCFF, glow: 1)
            .Decal(V(0, 0.06f, 0), Polygons.Heart(0.42f))
            .Paint(0xA832F0, glow: 0.8f)
            .Group(V(0, 0.08f, 0), default, V(0.35f, 1, 1), crack => crack.Decal(default, Polygons.Lightning(0.42f)))
            .Build();

    public Mesh Post =>
        field ??= new MeshBuilder($"{l.City} laser post")
            .Paint(l.Dark.Lighter(0.15f))
            .Block(default, V(0.98f, 0.5f, 0.98f), taper: 0.9f)
            .Paint(l.Shell)
            .Block(V(0, 0.5f, 0), V(0.92f, 0.1f, 0.92f))
            .Paint(Livery.Ink)
            .Around(4, s => s.Box(V(0.33f, 0.6f, 0.33f), V(0.12f, 0.02f, 0.32f), Turn.Y(-45), bevel: 0))
            .Build();

    /// <summary>
    /// The barrel starts at 0.2, inside the drum's radius of 0.32, which leaves no gap. The arrow
    /// lies at 0.39, the top of the dome (0.25 + 0.14).
    /// </summary>
    public Mesh Emitter =>
        field ??= new MeshBuilder($"{l.City} laser head")
            .Paint(Livery.Steel)
            .Cylinder(default, 0.32f, 0.5f, sides: 10)
            .Trim(l)
            .Dome(V(0, 0.25f, 0), V(0.28f, 0.14f, 0.28f), sides: 10)
            .Paint(0xFF3B30, glow: 1)
            .Extrude(V(0, 0.39f, 0), Polygons.Arrow(0.2f), 0.04f, Turn.AlongZ)
            .Barrel(l, V(0, 0, 0.2f), V(0, 0, 0.52f), 0.12f)
            .Build();

    public Mesh Mine =>
        field ??= new MeshBuilder($"{l.City} mine")
            .Paint(l.Shell)
            .Cylinder(V(0, 0.06f, 0), 0.46f, 0.12f, top: 0.42f, sides: 12)
            .Paint(Livery.Ink)
            .Around(6, s => s.Box(V(0, 0.1f, 0.37f), V(0.17f, 0.07f, 0.16f), bevel: 0))
            .Paint(l.Dark.Lighter(0.15f))
            .Cylinder(V(0, 0.17f, 0), 0.3f, 0.12f, top: 0.24f, sides: 10)
            .Build();

    /// <summary>
    /// The holes lie at 0.075, just above the inner plate's top at 0.07, or they would be buried in
    /// it.
    /// </summary>
    public Mesh SpikePlate =>
        field ??= new MeshBuilder($"{l.City} spike plate")
            .Paint(l.Shell)
            .Block(default, V(0.98f, 0.05f, 0.98f))
            .Paint(l.Dark.Lighter(0.2f))
            .Block(default, V(0.84f, 0.07f, 0.84f), bevel: 0)
            .Paint(Livery.Ink)
            .Disc(V(0, 0.075f, 0), 0.12f, sides: 6)
            .Around(4, s => s.Disc(V(0.25f, 0.075f, 0.25f), 0.12f, sides: 6))
            .Build();

    public Mesh Basin =>
        field ??= new MeshBuilder($"{l.City} drain basin")
            .Paint(0x2A1838)
            .Disc(V(0, 0.03f, 0), 0.92f, sides: 14)
            .Paint(l.Dark.Lighter(0.2f))
            .Torus(V(0, 0.04f, 0), 0.93f, 0.07f, sides: 14)
            .Paint(l.Shell)
            .Around(7, s => s.Box(V(0, 0.07f, 0.93f), V(0.24f, 0.12f, 0.18f), bevel: 0))
            .Build();

    /// <summary>
    /// The factory runs only for a city not yet in the dictionary.
    /// </summary>
    public static TrapModels Of(City city) => byCity.GetOrAdd(city, () => new(Livery.Of(city, 0xFFC928)));
}
