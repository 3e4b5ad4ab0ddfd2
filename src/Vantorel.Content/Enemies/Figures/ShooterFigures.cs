using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Figures;

/// <summary>The models of the enemies that hurt from afar.</summary>
internal static class ShooterFigures
{
    /// <summary>A boxy turret on four struts.</summary>
    public static readonly Puppet Sentry = new Puppet("Sentry", 0xFFC928, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Paint(l.Dark)
                    .Cylinder(V(0, 0.3f, 0), 0.26f, 0.5f, top: 0.16f, bevel: 0, sides: 8)
                    .Around(
                        4,
                        s =>
                            s.Rod(V(0, 0.36f, 0.1f), V(0, 0.08f, 0.48f), 0.06f, sides: 5)
                                .Trim(l)
                                .Dome(V(0, 0, 0.5f), 0.14f, sides: 6),
                        45
                    )
                    .Shell(l)
                    .Box(V(0, 0.82f, -0.04f), V(0.76f, 0.56f, 0.7f), bevel: 0.14f)
                    .Paint(l.Dark)
                    .Mirror(s => s.Cylinder(V(0.4f, 0.82f, -0.06f), 0.17f, 0.12f, Turn.AlongX, bevel: 0, sides: 8))
                    .Visor(l, V(0, 1.03f, 0.24f), 0.56f, -45)
                    .Crest(l, V(0, 1.1f, -0.2f))
        )
        .Part("gun", V(0, 0.76f, 0.3f), (m, l) => m.Barrel(l, V(0, 0.76f, 0.2f), V(0, 0.76f, 0.78f), 0.13f))
        .WindsUp(c => c.MoveZ("gun", -0.14f))
        .Attacks(0.3f, c => c.Recoil("gun", 0.25f).Recoil("pose", 0.1f));

    /// <summary>An eyeball under a propeller.</summary>
    public static readonly Puppet Seeker = new Puppet("Seeker", 0xA868FF, Gait.Hover)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.85f, 0), 0.42f, sides: 12)
                    .Paint(Colour.White, glow: 0.4f)
                    .Sphere(V(0, 0.93f, 0.17f), 0.31f, sides: 10)
                    .Lens(l, V(0, 1.03f, 0.4f), 0.13f, -25)
                    .Paint(l.Dark)
                    .Rod(V(0, 1.2f, -0.14f), V(0, 1.44f, -0.14f), 0.04f, sides: 5)
                    .Around(3, s => s.Spike(V(0, 0.55f, 0.18f), V(0, 0.2f, 0.3f), 0.08f), 60)
                    .Crest(l, V(0, 1.44f, -0.14f), 0.6f)
        )
        .Pair(
            "wing",
            V(0.36f, 0.85f, 0),
            (m, l) =>
                m.Paint(l.Light)
                    .Extrude(
                        V(0.36f, 0.85f, 0),
                        [new(0, 0.16f), new(0.4f, -0.1f), new(0.34f, -0.36f), new(0, -0.18f)],
                        0.07f,
                        Turn.AlongZ
                    )
        )
        .Part(
            "rotor",
            V(0, 1.4f, -0.14f),
            (m, l) => m.Trim(l).Box(V(0, 1.4f, -0.14f), V(0.8f, 0.03f, 0.11f), bevel: 0),
            spin: 900
        )
        .WindsUp(c => c.Flap("wing", 45))
        .Attacks(0.35f, c => c.Recoil("pose", 0.3f));

    /// <summary>A little knight behind a door of a shield.</summary>
    public static readonly Puppet ShieldBearer = new Puppet("ShieldBearer", 0x2FC4B2, Gait.Waddle)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Cylinder(V(0, 0.55f, -0.08f), 0.36f, 0.5f, top: 0.3f, sides: 10)
                    .Dome(V(0, 0.84f, -0.08f), V(0.36f, 0.42f, 0.36f), sides: 10)
                    .Trim(l)
                    .Cylinder(V(0, 0.84f, -0.08f), 0.39f, 0.07f, bevel: 0, sides: 10)
                    .Visor(l, V(0, 1.06f, 0.19f), 0.46f, -35)
                    .Barrel(l, V(0, 0.66f, 0.1f), V(0, 0.66f, 0.4f), 0.12f)
                    .Crest(l, V(0, 1.24f, -0.12f))
        )
        .Part(
            "shield",
            V(-0.3f, 0.6f, 0),
            (m, l) =>
                m.Group(
                    V(0, 0.56f, 0.56f),
                    Turn.X(-18),
                    s =>
                        s.Paint(Livery.Steel)
                            .Extrude(default, Polygons.Shield(0.6f), 0.12f, bevel: 0.03f)
                            .Paint(l.Shade)
                            .Extrude(V(0, 0, 0.06f), Polygons.Shield(0.45f), 0.04f)
                            .Trim(l)
                            .Extrude(V(0, 0.03f, 0.09f), Polygons.Star(4, 0.28f, 0.1f), 0.04f)
                )
        )
        .Feet(0.2f, 0.28f, 0.34f)
        .WindsUp(c => c.RotateY("shield", -95))
        .Attacks(0.35f, c => c.RotateY("shield", -100).Recoil("pose", 0.12f));

    /// <summary>A pinwheel of nozzles.</summary>
    public static readonly Puppet Spinner = new Puppet("Spinner", 0x38D5F5, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Paint(l.Dark)
                    .Cylinder(V(0, 0.3f, 0), 0.4f, 0.6f, top: 0.14f, bevel: 0, sides: 8)
                    .Paint(Livery.Ivory)
                    .Sphere(V(0, 0.98f, 0), 0.27f, sides: 10)
                    .Visor(l, V(0, 1.11f, 0.21f), 0.38f, -35)
                    .Crest(l, V(0, 1.23f, -0.05f), 0.9f)
        )
        .Part(
            "rotor",
            V(0, 0.72f, 0),
            (m, l) =>
                m.Around(
                    4,
                    s =>
                        s.Paint(l.Shell)
                            .Extrude(
                                V(0, 0.72f, 0),
                                [new(0, 0), new(0.42f, 0.34f), new(0.1f, 0.72f), new(-0.06f, 0.4f)],
                                0.16f,
                                Turn.AlongZ,
                                bevel: 0.03f
                            )
                            .Paint(Livery.Hot, glow: 1)
                            .Sphere(V(0.1f, 0.76f, 0.64f), 0.1f, sides: 6)
                ),
            spin: -150
        )
        .WindsUp(c => c.Scale("rotor", 0.75f))
        .Attacks(0.2f, c => c.Scale("rotor", 1.2f, 1.08f, 1.2f));

    /// <summary>A telescope on stilts.</summary>
    public static readonly Puppet Lancer = new Puppet("Lancer", 0xEDEFF7, Gait.Stomp)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.98f, -0.16f), 0.33f, sides: 10)
                    .Rod(V(0, 0.96f, 0), V(0, 0.96f, 0.45f), 0.22f, 0.17f, sides: 10)
                    .Paint(0xE8384F)
                    .Cylinder(V(0, 0.96f, 0.2f), 0.24f, 0.12f, Turn.AlongZ, bevel: 0, sides: 10)
                    .Mirror(s =>
                        s.Extrude(
                            V(0.2f, 1.05f, -0.25f),
                            [new(0, 0.14f), new(0.38f, -0.34f), new(0, -0.2f)],
                            0.06f,
                            V(90, 0, 0)
                        )
                    )
                    .Paint(l.Dark)
                    .Spike(V(0, 0.8f, -0.3f), V(0, 0, -0.6f), 0.07f)
                    .Crest(l, V(0, 1.29f, -0.2f))
        )
        .Part(
            "gun",
            V(0, 0.96f, 0.4f),
            (m, l) =>
                m.Trim(l)
                    .Rod(V(0, 0.96f, 0.3f), V(0, 0.96f, 0.72f), 0.12f, sides: 8)
                    .Lens(l, V(0, 0.96f, 0.74f), 0.17f, -10)
        )
        .Pair(
            "leg",
            V(0.2f, 0.85f, -0.1f),
            (m, l) =>
                m.Paint(l.Dark)
                    .Rod(V(0.2f, 0.85f, -0.1f), V(0.48f, 0.6f, 0.05f), 0.05f, sides: 5)
                    .Paint(0xE8384F)
                    .Sphere(V(0.48f, 0.6f, 0.05f), 0.1f, sides: 6)
                    .Paint(l.Shade)
                    .Spike(V(0.48f, 0.6f, 0.05f), V(0.52f, 0, 0.14f), 0.08f)
        )
        .WindsUp(c => c.MoveZ("gun", 0.16f).Flap("leg", 12))
        .Attacks(0.1f, c => c.MoveZ("pose", -0.16f, -0.12f, -0.16f).Flap("leg", 12));

    /// <summary>A tortoise with a cannon for a shell.</summary>
    public static readonly Puppet Mortar = new Puppet("Mortar", 0xF2DDB4, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Faceted()
                    .Shell(l)
                    .Dome(V(0, 0.18f, -0.08f), V(0.54f, 0.48f, 0.54f), sides: 8)
                    .Faceted(false)
                    .Trim(l)
                    .Cylinder(V(0, 0.19f, -0.08f), 0.58f, 0.1f, bevel: 0, sides: 8)
                    .Paint(0xA9D86A)
                    .Sphere(V(0, 0.32f, 0.56f), V(0.24f, 0.2f, 0.24f), sides: 8)
                    .Around(4, s => s.Dome(V(0, 0, 0.56f), 0.18f, sides: 6), 45)
                    .Eyes(V(0.12f, 0.48f, 0.62f), 0.095f)
                    .Crest(l, V(0.36f, 0.5f, -0.34f), 0.9f)
        )
        .Part("gun", V(0, 0.5f, -0.08f), (m, l) => m.Barrel(l, V(0, 0.45f, -0.12f), V(0, 1.08f, 0.02f), 0.24f))
        .WindsUp(c => c.ScaleY("gun", 0.6f).ScaleX("gun", 1.25f))
        .Attacks(0.35f, c => c.ScaleY("gun", 0.6f, 1.35f, 1.1f, 1));

    /// <summary>A firework on legs.</summary>
    public static readonly Puppet Cracker = new Puppet("Cracker", 0xF0358C, Gait.Waddle)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Cylinder(V(0, 0.62f, 0), 0.32f, 0.7f, sides: 10)
                    .Paint(Livery.Ivory)
                    .Cylinder(V(0, 0.4f, 0), 0.33f, 0.1f, bevel: 0, sides: 10)
                    .Eyes(V(0.14f, 0.8f, 0.28f), 0.125f)
                    .Barrel(l, V(0, 0.56f, 0.2f), V(0, 0.56f, 0.5f), 0.1f)
                    .Paint(0xFFE04A)
                    .Around(
                        3,
                        s =>
                            s.Extrude(
                                V(0, 0.3f, 0),
                                [new(0.28f, 0.4f), new(0.62f, 0.05f), new(0.62f, -0.1f), new(0.28f, 0)],
                                0.07f
                            ),
                        -30
                    )
        )
        .Part(
            "hat",
            V(0, 0.96f, -0.06f),
            (m, l) =>
                m.Group(
                    V(0, 0.98f, -0.08f),
                    Turn.X(-22),
                    h =>
                        h.Gradient(0xFFB52E, 0xFFF07A)
                            .Cone(V(0, 0.26f, 0), 0.38f, 0.52f, sides: 10)
                            .Crest(l, V(0, 0.48f, 0), 0.8f)
                )
        )
        .Feet(0.18f, 0.26f, 0.32f)
        .WindsUp(c => c.MoveY("hat", 0.08f, 0.16f, 0.08f))
        .Attacks(0.35f, c => c.MoveY("hat", 0.1f, 0.45f, 0).Recoil("pose", 0.2f));

    /// <summary>A spotted toadstool.</summary>
    public static readonly Puppet Puffcap = new Puppet("Puffcap", 0xF25C7A, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Gradient(0xD9C39A, Livery.Ivory)
                    .Lathe(
                        V(0, 0, 0.08f),
                        [new(0.3f, 0), new(0.4f, 0.2f), new(0.33f, 0.55f), new(0.22f, 0.85f)],
                        sides: 10
                    )
                    .Eyes(V(0.15f, 0.42f, 0.42f), 0.115f)
                    .Paint(l.Shell)
                    .Mirror(s => s.Dome(V(0.48f, 0.06f, 0.28f), 0.15f, sides: 6))
        )
        .Part(
            "cap",
            V(0, 0.75f, -0.1f),
            (m, l) =>
                m.Group(
                    V(0, 0.78f, -0.14f),
                    Turn.X(-20),
                    cap =>
                        cap.Shell(l)
                            .Dome(default, V(0.62f, 0.42f, 0.58f), sides: 12)
                            .Paint(Livery.Ivory)
                            .Around(5, s => s.Dome(V(0, 0.28f, 0.39f), V(0.14f, 0.05f, 0.14f), Turn.X(38), sides: 6))
                            .Crest(l, V(0, 0.41f, 0))
                )
        )
        .WindsUp(c => c.Scale("cap", 1.25f))
        .Attacks(0.4f, c => c.Scale("cap", 0.75f, 1.1f, 1).Pop());

    /// <summary>A cassette player whose speakers are its eyes.</summary>
    public static readonly Puppet Boombox = new Puppet("Boombox", 0xFF7A45, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Group(
                        V(0, 0.55f, 0),
                        Turn.X(-22),
                        b =>
                            b.Shell(l)
                                .Box(default, V(1.15f, 0.72f, 0.5f), bevel: 0.09f)
                                .Paint(Livery.Ink)
                                .Box(V(0, -0.24f, 0.24f), V(0.4f, 0.13f, 0.06f), bevel: 0)
                                .Trim(l)
                                .Repeat(
                                    4,
                                    V(0.16f, 0, 0),
                                    s => s.Box(V(-0.24f, 0.38f, 0.1f), V(0.11f, 0.08f, 0.14f), bevel: 0)
                                )
                                .Paint(Livery.Steel)
                                .Box(V(0, 0.6f, -0.1f), V(0.9f, 0.08f, 0.1f), bevel: 0)
                                .Mirror(s => s.Box(V(0.41f, 0.47f, -0.1f), V(0.08f, 0.26f, 0.1f), bevel: 0))
                                .Crest(l, V(0.3f, 0.62f, -0.1f), 0.9f)
                    )
                    .Paint(l.Dark)
                    .Mirror(s => s.Box(V(0.36f, 0.1f, 0.05f), V(0.26f, 0.2f, 0.5f)))
        )
        .Pair("cone", V(0.3f, 0.68f, 0.22f), (m, l) => m.Lens(l, V(0.3f, 0.68f, 0.22f), 0.2f, -22))
        .Fidgets(c => c.Scale("coneR", 1, 1.12f, 1, 1.12f, 1).Scale("coneL", 1, 1.12f, 1, 1.12f, 1))
        .WindsUp(c => c.Scale("coneR", 0.75f).Scale("coneL", 0.75f))
        .Attacks(
            0.25f,
            c => c.Scale("coneR", 1.35f, 1, 1.35f).Scale("coneL", 1.35f, 1, 1.35f).MoveY("pose", 0, 0.1f, 0)
        );

    /// <summary>A floating coil with four prongs.</summary>
    public static readonly Puppet Zapper = new Puppet("Zapper", 0xF5F03C, Gait.Hover)
        .Body(
            (m, l) =>
                m.Paint(l.Dark)
                    .Cone(V(0, 0.4f, 0), 0.24f, 0.45f, Turn.UpsideDown, sides: 8)
                    .Paint(0xE08A4A)
                    .Repeat(2, V(0, 0.12f, 0), s => s.Cylinder(V(0, 0.62f, 0), 0.27f, 0.07f, bevel: 0, sides: 8))
                    .Paint(l.Light, glow: 0.7f)
                    .Sphere(V(0, 1.16f, 0), 0.3f, sides: 10)
                    .Eyes(V(0.12f, 1.26f, 0.22f), 0.1f)
                    .Crest(l, V(0, 1.44f, -0.06f), 0.8f)
        )
        .Part(
            "prongs",
            V(0, 0.86f, 0),
            (m, l) =>
                m.Shell(l)
                    .Extrude(V(0, 0.86f, 0), Polygons.Plus(0.6f), 0.14f, Turn.AlongZ, bevel: 0.03f)
                    .Trim(l)
                    .Around(4, s => s.Spike(V(0, 0.86f, 0.58f), V(0, 0.86f, 0.88f), 0.13f))
        )
        .WindsUp(c => c.Scale("prongs", 1.15f))
        .Attacks(0.1f, c => c.Scale("prongs", 1.25f, 1.1f, 1.25f));

    /// <summary>A snowman in a bucket.</summary>
    public static readonly Puppet Snowman = new Puppet("Snowman", 0xF0483E, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Gradient(0xB9D3F2, Colour.White)
                    .Sphere(V(0, 0.38f, 0), V(0.5f, 0.42f, 0.5f), sides: 12)
                    .Sphere(V(0, 0.98f, 0), 0.33f, sides: 10)
                    .Paint(l.Shell)
                    .Cylinder(V(0, 0.74f, 0), 0.34f, 0.11f, bevel: 0, sides: 10)
                    .Shell(l)
                    .Cylinder(V(0, 1.34f, -0.16f), 0.25f, 0.3f, Turn.X(-28), top: 0.19f, bevel: 0, sides: 8)
                    .Paint(0xFF8A1F)
                    .Spike(V(0, 0.98f, 0.28f), V(0, 1, 0.72f), 0.08f)
                    .Paint(Livery.Ink)
                    .Sphere(V(0, 0.56f, 0.44f), 0.06f, sides: 5)
                    .Sphere(V(0, 0.38f, 0.49f), 0.06f, sides: 5)
                    .Eyes(V(0.13f, 1.12f, 0.23f), 0.095f)
                    .Crest(l, V(0, 1.47f, -0.23f), 0.7f)
        )
        .Pair(
            "arm",
            V(0.4f, 0.6f, 0),
            (m, l) =>
                m.Paint(0x7A4E2D)
                    .Rod(V(0.4f, 0.6f, 0), V(0.76f, 0.82f, 0.08f), 0.045f, sides: 5)
                    .Paint(l.Shell)
                    .Sphere(V(0.78f, 0.84f, 0.08f), 0.12f, sides: 6)
        )
        .WindsUp(c => c.Spread("arm", 55).Flap("arm", 25))
        .Attacks(0.4f, c => c.Spread("arm", 55, -70, -40, 0).RotateX("pose", 0, 12, 0));

    /// <summary>A two-legged gun platform.</summary>
    public static readonly Puppet Gunner = new Puppet("Gunner", 0x8FB33A, Gait.Waddle)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Box(V(0, 0.85f, 0), V(0.66f, 0.52f, 0.78f), bevel: 0.12f, taper: 0.8f)
                    .Paint(l.Dark)
                    .Box(V(0, 0.9f, -0.44f), V(0.46f, 0.4f, 0.2f))
                    .Visor(l, V(0, 1.02f, 0.28f), 0.48f, -40)
                    .Crest(l, V(0, 1.12f, -0.16f))
        )
        .Pair(
            "gun",
            V(0.45f, 0.8f, 0),
            (m, l) =>
                m.Trim(l)
                    .Box(V(0.47f, 0.82f, -0.02f), V(0.27f, 0.3f, 0.48f))
                    .Barrel(l, V(0.47f, 0.8f, 0.2f), V(0.47f, 0.8f, 0.75f), 0.085f)
        )
        .Feet(0.24f, 0.36f, 0.62f)
        .WindsUp(c => c.Spread("gun", -8).MoveZ("gunR", -0.12f).MoveZ("gunL", -0.12f))
        .Attacks(0.24f, c => c.MoveZ("gunR", -0.2f, 0, -0.2f).MoveZ("gunL", 0, -0.2f, 0));

    /// <summary>A ringed planet with moons.</summary>
    public static readonly Puppet Orbiter = new Puppet("Orbiter", 0x6F7BFF, Gait.Hover)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.9f, 0), 0.38f, sides: 12)
                    .Lens(l, V(0, 1.06f, 0.3f), 0.14f, -30)
                    .Crest(l, V(0, 1.27f, -0.08f), 0.8f)
        )
        .Part(
            "rotor",
            V(0, 0.8f, 0),
            (m, l) =>
                m.Paint(0xFFC94A)
                    .Disc(V(0, 0.8f, 0), 0.68f, hole: 0.5f, sides: 14)
                    .Trim(l)
                    .Around(3, s => s.Sphere(V(0, 0.84f, 0.6f), 0.14f, sides: 7)),
            spin: 160
        )
        .WindsUp(c => c.Scale("rotor", 0.7f))
        .Attacks(0.4f, c => c.Scale("rotor", 0.7f, 1.4f, 1.1f, 1));
}
