using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Figures;

/// <summary>The models of the five cities' last bosses.</summary>
internal static class LastBossFigures
{
    /// <summary>A stone king's head with two floating fists.</summary>
    public static readonly Puppet Colossus = new Puppet("Colossus", 0xF0C987, Gait.Hover)
        .Body(
            (m, l) =>
                m.Group(
                    V(0, 1.55f, 0),
                    Turn.X(-20),
                    h =>
                        h.Shell(l)
                            .Box(default, V(1.7f, 2, 1.5f), bevel: 0.25f)
                            .Paint(l.Shade)
                            .Box(V(0, -0.02f, 0.82f), V(0.34f, 0.62f, 0.34f), taper: 0.55f)
                            .Paint(Livery.Ink)
                            .Box(V(0, -0.6f, 0.74f), V(0.95f, 0.26f, 0.12f))
                            .Paint(Livery.Ivory)
                            .Repeat(
                                4,
                                V(0.22f, 0, 0),
                                s => s.Box(V(-0.33f, -0.55f, 0.8f), V(0.17f, 0.16f, 0.06f), bevel: 0)
                            )
                            .Mirror(s =>
                                s.Paint(Livery.Ink)
                                    .Box(V(0.44f, 0.3f, 0.74f), V(0.58f, 0.36f, 0.12f), Turn.Z(14))
                                    .Paint(0x5CF6FF, glow: 1)
                                    .Box(V(0.44f, 0.3f, 0.8f), V(0.42f, 0.19f, 0.06f), Turn.Z(14), bevel: 0)
                                    .Paint(0x2E6FD8)
                                    .Box(V(1.12f, -0.05f, -0.2f), V(0.75f, 1.9f, 0.8f), Turn.Z(12), taper: 0.6f)
                                    .Paint(0xFFC52E)
                                    .Repeat(
                                        3,
                                        V(-0.11f, 0.52f, 0),
                                        b => b.Box(V(1.24f, -0.68f, -0.2f), V(0.8f, 0.2f, 0.86f), Turn.Z(12), bevel: 0)
                                    )
                            )
                            .Paint(0x2E6FD8)
                            .Box(V(0, 1.08f, -0.08f), V(1.9f, 0.45f, 1.6f), bevel: 0.16f, taper: 0.8f)
                            .Paint(0xFFC52E)
                            .Box(V(0, 0.82f, 0.02f), V(1.95f, 0.2f, 1.62f), bevel: 0.04f)
                            .Box(V(0, -1.12f, 0.68f), V(0.42f, 0.5f, 0.36f))
                            .Extrude(V(0, 1.35f, 0.62f), Polygons.Star(8, 0.52f, 0.34f), 0.14f, Turn.X(-20))
                            .Paint(0xFF4D3A, glow: 0.8f)
                            .Sphere(V(0, 1.37f, 0.7f), 0.2f, sides: 8)
                )
        )
        .Pair(
            "arm",
            V(1.2f, 1.2f, 0),
            (m, l) =>
                m.Shell(l)
                    .Box(V(1.85f, 0.85f, 0.65f), V(0.8f, 0.75f, 0.8f), bevel: 0.16f)
                    .Repeat(3, V(0.26f, 0, 0), s => s.Box(V(1.59f, 0.98f, 1.1f), V(0.24f, 0.5f, 0.3f)))
                    .Paint(0xFFC52E)
                    .Cylinder(V(1.85f, 0.85f, 0.16f), 0.44f, 0.24f, Turn.AlongZ, sides: 8)
        )
        .WindsUp(c => c.MoveY("armR", 1.1f).MoveY("armL", 1.1f).Swing("arm", -25))
        .Attacks(
            0.5f,
            c =>
                c.MoveY("armR", 0.3f, -0.45f, -0.3f, 0.3f)
                    .MoveY("armL", 0.3f, -0.45f, -0.3f, 0.3f)
                    .RotateX("pose", 0, 8, 0)
        );

    /// <summary>A flower with teeth, in a pot.</summary>
    public static readonly Puppet Bloom = new Puppet("Bloom", 0xFF5C9E, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Gradient(0xA8532E, 0xE08A54)
                    .Cylinder(V(0, 0.4f, 0), 0.95f, 0.8f, top: 1.2f, sides: 14)
                    .Cylinder(V(0, 0.85f, 0), 1.32f, 0.26f, sides: 14)
                    .Paint(l.Dark)
                    .Disc(V(0, 0.99f, 0), 1.15f, sides: 14)
                    .Paint(0x4FB548)
                    .Capsule(V(0, 1, -0.2f), V(0, 2, -0.45f), 0.3f, sides: 8)
                    .Around(5, s => s.Sphere(V(0, 1.15f, 1.15f), V(0.42f, 0.08f, 0.72f), Turn.X(-8), sides: 8), 36)
        )
        .Part(
            "head",
            V(0, 2.1f, -0.2f),
            (m, l) =>
                m.Group(
                    V(0, 2.25f, -0.15f),
                    Turn.X(48),
                    h =>
                        h.Around(
                                8,
                                s =>
                                    s.Paint(l.Shell).Sphere(V(0, 0, 1.15f), V(0.42f, 0.1f, 0.6f), Turn.X(-12), sides: 8)
                            )
                            .Around(
                                8,
                                s =>
                                    s.Paint(l.Light)
                                        .Sphere(V(0, 0.12f, 0.9f), V(0.28f, 0.08f, 0.4f), Turn.X(-20), sides: 6),
                                22
                            )
                            .Gradient(0xF2A31F, 0xFFE45C)
                            .Dome(V(0, 0.05f, 0), V(0.82f, 0.42f, 0.82f), sides: 14)
                            .Paint(0x5A1230)
                            .Dome(V(0, 0.34f, 0.3f), V(0.48f, 0.14f, 0.27f), Turn.X(12), sides: 10)
                            .Paint(Livery.Ivory)
                            .Repeat(4, V(0.2f, 0, 0), s => s.Spike(V(-0.3f, 0.47f, 0.1f), V(-0.3f, 0.5f, 0.36f), 0.09f))
                            .Group(default, Turn.X(-70), e => e.Eyes(V(0.3f, 0.12f, 0.5f), 0.21f))
                )
        )
        .Pair(
            "arm",
            V(0.6f, 1.1f, 0),
            (m, l) =>
                m.Paint(0x3F9A3C)
                    .Capsule(V(0.6f, 1.05f, 0), V(1.5f, 1.45f, 0.1f), 0.14f, sides: 6)
                    .Capsule(V(1.5f, 1.45f, 0.1f), V(1.8f, 1.5f, 0.7f), 0.12f, sides: 6)
                    .Shell(l)
                    .Sphere(V(1.82f, 1.52f, 0.9f), V(0.32f, 0.32f, 0.42f), sides: 8)
                    .Paint(Livery.Ivory)
                    .Spike(V(1.82f, 1.52f, 1.2f), V(1.82f, 1.52f, 1.65f), 0.14f)
        )
        .Fidgets(c => c.RotateZ("head", -6, 6, -6))
        .WindsUp(c => c.Scale("head", 0.78f).Flap("arm", 30))
        .Attacks(0.4f, c => c.Scale("head", 1.2f, 1, 1.2f).RotateZ("head", -12, 12, -12).Spread("arm", 20, -20, 20));

    /// <summary>A jukebox with a turntable for a hat.</summary>
    public static readonly Puppet Jukebox = new Puppet("Jukebox", 0xB565FF, Gait.Stomp)
        .Body(
            (m, l) =>
                m.Group(
                    V(0, 0.45f, 0),
                    Turn.X(-14),
                    b =>
                        b.Shell(l)
                            .Box(V(0, 0.7f, 0), V(2, 1.4f, 1.3f), bevel: 0.14f)
                            .Cylinder(V(0, 1.4f, 0), 1, 1.36f, Turn.AlongZ, sides: 16)
                            .Paint(0xFFB52A, glow: 1)
                            .Torus(V(0, 1.4f, 0.66f), 0.9f, 0.11f, V(0, -90, 90), degrees: 180)
                            .Mirror(s => s.Rod(V(0.9f, 0.05f, 0.66f), V(0.9f, 1.4f, 0.66f), 0.11f, sides: 6))
                            .Paint(Livery.Ink)
                            .Box(V(0, 0.55f, 0.64f), V(1.4f, 0.75f, 0.1f))
                            .Trim(l)
                            .Repeat(
                                6,
                                V(0.21f, 0, 0),
                                s => s.Box(V(-0.525f, 0.55f, 0.7f), V(0.13f, 0.5f, 0.06f), bevel: 0)
                            )
                            .Visor(l, V(0, 1.55f, 0.62f), 1.3f, -5)
                )
        )
        .Part(
            "disc",
            V(0, 2.9f, -0.6f),
            (m, l) =>
                m.Paint(0x2A2440)
                    .Cylinder(V(0, 2.9f, -0.6f), 0.95f, 0.07f, bevel: 0, sides: 16)
                    .Trim(l)
                    .Disc(V(0, 2.94f, -0.6f), 0.95f, hole: 0.87f, sides: 16)
                    .Lamp(l)
                    .Extrude(V(0, 2.95f, -0.6f), Polygons.Star(5, 0.5f, 0.24f), 0.04f, Turn.AlongZ),
            spin: 200
        )
        .Pair(
            "arm",
            V(1.1f, 1.4f, 0),
            (m, l) =>
                m.Paint(0xFF7A45)
                    .Box(V(1.55f, 1.25f, 0.15f), V(0.85f, 1.3f, 0.85f), Turn.X(-14), bevel: 0.1f)
                    .Lens(l, V(1.55f, 1.1f, 0.62f), 0.29f, -14)
                    .Lens(l, V(1.55f, 1.7f, 0.47f), 0.15f, -14)
        )
        .Feet(0.55f, 0.7f, 0.6f)
        .Fidgets(c => c.Scale("armR", 1, 1.07f, 1, 1.07f, 1).Scale("armL", 1, 1.07f, 1, 1.07f, 1))
        .WindsUp(c => c.Flap("arm", 28))
        .Attacks(0.3f, c => c.Scale("armR", 1.25f, 1, 1.25f).Scale("armL", 1, 1.25f, 1).MoveY("pose", 0, 0.14f, 0));

    /// <summary>A mammoth with a glacier on its back.</summary>
    public static readonly Puppet Mammoth = new Puppet("Mammoth", 0xB8703F, Gait.Stomp)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 1.45f, -0.45f), V(1.25f, 1.05f, 1.4f), sides: 14)
                    .Paint(l.Shade)
                    .Group(V(0, 0, -0.45f), g => g.Around(12, s => s.Spike(V(0, 1.25f, 1.1f), V(0, 0.4f, 1.3f), 0.3f)))
                    .Paint(Colour.White)
                    .Dome(V(0, 2.15f, -0.7f), V(0.9f, 0.42f, 0.9f), sides: 10)
                    .Faceted()
                    .Paint(0x8FE0FF, glow: 0.4f)
                    .Spike(V(0, 2.3f, -0.7f), V(0, 3.5f, -0.9f), 0.36f)
                    .Mirror(s => s.Spike(V(0.4f, 2.25f, -0.6f), V(0.9f, 3.05f, -0.7f), 0.28f))
        )
        .Part(
            "head",
            V(0, 1.7f, 0.5f),
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 1.8f, 0.85f), V(0.8f, 0.78f, 0.7f), sides: 12)
                    .Paint(Livery.Steel)
                    .Dome(V(0, 2.3f, 0.72f), V(0.6f, 0.36f, 0.52f), sides: 10)
                    .Eyes(V(0.36f, 2.1f, 1.35f), 0.2f)
                    .Mirror(s =>
                        s.Paint(l.Light)
                            .Sphere(V(1.05f, 1.95f, 0.6f), V(0.55f, 0.6f, 0.12f), V(-25, 20, 0), sides: 8)
                            .Paint(Livery.Ivory)
                            .Rod(V(0.48f, 1.4f, 1.2f), V(0.9f, 0.95f, 1.85f), 0.2f, 0.18f, sides: 7)
                            .Spike(V(0.9f, 0.9f, 1.78f), V(0.72f, 1.6f, 2.55f), 0.2f)
                    )
                    .Paint(Livery.Steel)
                    .Capsule(V(0, 1.7f, 1.45f), V(0, 1.05f, 1.75f), 0.25f, sides: 8)
                    .Barrel(l, V(0, 1, 1.75f), V(0, 0.95f, 2.2f), 0.2f)
        )
        .Pair(
            "leg",
            V(0.7f, 1, -0.3f),
            (m, l) =>
                m.Repeat(
                    2,
                    V(0, 0, -1.2f),
                    s =>
                        s.Paint(l.Dark)
                            .Cylinder(V(0.72f, 0.5f, 0.25f), 0.38f, 1, bevel: 0, sides: 8)
                            .Trim(l)
                            .Cylinder(V(0.72f, 0.1f, 0.25f), 0.44f, 0.2f, bevel: 0, sides: 8)
                )
        )
        .WindsUp(c => c.RotateX("head", -25).RotateX("pose", -14))
        .Attacks(0.3f, c => c.RotateX("head", 10, 2, 10).RotateX("legR", -20, 20, -20).RotateX("legL", 20, -20, 20));

    /// <summary>Beta, riding a war machine with one vast eye.</summary>
    public static readonly Puppet Overseer = new Puppet("Overseer", 0xF2F4FA, Gait.Hover)
        .Body(
            (m, l) =>
                m.Paint(l.Dark)
                    .Cone(V(0, 0.65f, 0), 0.8f, 0.9f, Turn.UpsideDown, sides: 10)
                    .Shell(l)
                    .Sphere(V(0, 1.75f, 0), 1.12f, sides: 16)
                    .Paint(0xD92B3A)
                    .Cylinder(V(0, 1.35f, 0), 1.12f, 0.2f, sides: 16)
                    .Lens(l, V(0, 2.12f, 0.92f), 0.46f, -24)
                    .Add(Cast.Beta.BuildBust(), V(0, 2.35f, -0.3f), Turn.X(-15), 1.15f)
                    .Mirror(s =>
                        s.Paint(l.Dark)
                            .Box(V(0.4f, 2.68f, 0.66f), V(0.85f, 0.18f, 0.36f), V(-30, 0, 20))
                            .Paint(0xD92B3A)
                            .Spike(V(0.65f, 2.45f, -0.2f), V(1.35f, 3.55f, -0.5f), 0.28f)
                            .Paint(l.Dark)
                            .Extrude(
                                V(0.7f, 1.9f, -0.6f),
                                [new(0, 0.3f), new(1.5f, -0.4f), new(1.1f, -0.55f), new(1.2f, -1), new(0, -0.5f)],
                                0.14f,
                                Turn.AlongZ
                            )
                    )
        )
        .Part(
            "halo",
            V(0, 3.1f, -0.3f),
            (m, l) =>
                m.Group(
                    V(0, 3.1f, -0.3f),
                    g =>
                        g.Lamp(l)
                            .Torus(default, 0.62f, 0.06f)
                            .Paint(0xFFC52E)
                            .Around(6, s => s.Spike(V(0, 0, 0.62f), V(0, 0.42f, 0.74f), 0.11f))
                ),
            spin: 60
        )
        .Pair(
            "arm",
            V(1.2f, 1.6f, 0),
            (m, l) =>
                m.Paint(0xD92B3A)
                    .Dome(V(1.6f, 1.5f, 0.05f), 0.55f, Turn.Z(-20), sides: 10)
                    .Shell(l)
                    .Box(V(1.68f, 1.1f, 0.35f), V(0.7f, 0.62f, 1.15f), bevel: 0.15f)
                    .Barrel(l, V(1.52f, 1.05f, 0.8f), V(1.52f, 1.05f, 1.5f), 0.12f)
                    .Barrel(l, V(1.84f, 1.05f, 0.8f), V(1.84f, 1.05f, 1.5f), 0.12f)
        )
        .WindsUp(c => c.Spread("arm", 28).Scale("halo", 1.5f))
        .Attacks(0.26f, c => c.MoveZ("armR", -0.3f, 0, -0.3f).MoveZ("armL", 0, -0.3f, 0).Scale("halo", 1.3f));
}
