using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Figures;

/// <summary>The models of the enemies that hurt by touch.</summary>
internal static class BrawlerFigures
{
    /// <summary>A wind-up set of jaws.</summary>
    public static readonly Puppet Chaser = new Puppet("Chaser", 0xF4483C, Gait.Waddle)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Dome(V(0, 0.56f, 0), V(0.47f, 0.34f, 0.5f), Turn.UpsideDown, sides: 12)
                    .Paint(0x5A1230)
                    .Disc(V(0, 0.59f, 0), 0.42f, sides: 10)
                    .Paint(Livery.Ivory)
                    .Around(3, t => t.Spike(V(0, 0.55f, 0.4f), V(0, 0.74f, 0.43f), 0.08f), 0)
                    .Mirror(t => t.Spike(V(0.27f, 0.55f, 0.3f), V(0.29f, 0.74f, 0.32f), 0.08f))
        )
        .Part(
            "jaw",
            V(0, 0.58f, -0.42f),
            (m, l) =>
                m.Group(
                    V(0, 0.58f, -0.42f),
                    Turn.X(-16),
                    j =>
                        j.Shell(l)
                            .Dome(V(0, 0, 0.42f), V(0.5f, 0.44f, 0.53f), sides: 12)
                            .Paint(0x5A1230)
                            .Disc(V(0, -0.03f, 0.42f), 0.44f, turn: Turn.UpsideDown, sides: 10)
                            .Paint(Livery.Ivory)
                            .Mirror(t =>
                                t.Spike(V(0.14f, 0.03f, 0.86f), V(0.14f, -0.16f, 0.88f), 0.08f)
                                    .Spike(V(0.37f, 0.03f, 0.66f), V(0.38f, -0.14f, 0.67f), 0.08f)
                            )
                            .Eyes(V(0.18f, 0.3f, 0.72f), 0.14f)
                            .Crest(l, V(0, 0.41f, 0.3f))
                )
        )
        .Feet(0.24f, 0.3f, 0.34f)
        .Fidgets(c => c.RotateX("jaw", 6, -14, 6))
        .WindsUp(c => c.RotateX("jaw", -42))
        .Attacks(
            0.18f,
            c =>
                c.RotateX("jaw", 8, -38, 8)
                    .RotateX("pose", 10)
                    .RotateX("legR", -40, 40, -40)
                    .RotateX("legL", 40, -40, 40)
        );

    /// <summary>A crab with shears.</summary>
    public static readonly Puppet Slasher = new Puppet("Slasher", 0xFF8A2A, Gait.Waddle)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.48f, -0.05f), V(0.5f, 0.27f, 0.38f), sides: 12)
                    .Paint(l.Dark)
                    .Mirror(s => s.Rod(V(0.16f, 0.6f, 0.15f), V(0.18f, 0.86f, 0.2f), 0.04f, sides: 5))
                    .Eyes(V(0.18f, 0.9f, 0.2f), 0.13f)
                    .Crest(l, V(0, 0.72f, -0.2f))
        )
        .Pair(
            "leg",
            V(0.3f, 0.42f, -0.1f),
            (m, l) =>
                m.Paint(l.Shade)
                    .Repeat(
                        2,
                        V(-0.03f, 0, -0.26f),
                        leg =>
                            leg.Rod(V(0.35f, 0.42f, 0), V(0.66f, 0.42f, -0.06f), 0.05f, sides: 5)
                                .Spike(V(0.64f, 0.45f, -0.06f), V(0.76f, 0, -0.1f), 0.07f)
                    )
        )
        .Pair(
            "arm",
            V(0.36f, 0.5f, 0.12f),
            (m, l) =>
                m.Paint(l.Dark)
                    .Rod(V(0.36f, 0.5f, 0.12f), V(0.54f, 0.55f, 0.36f), 0.06f, sides: 5)
                    .Shell(l)
                    .Sphere(V(0.55f, 0.56f, 0.43f), V(0.19f, 0.16f, 0.21f), sides: 8)
                    .Paint(Livery.Ivory)
                    .Spike(V(0.62f, 0.57f, 0.5f), V(0.52f, 0.57f, 1.05f), 0.12f)
                    .Spike(V(0.46f, 0.57f, 0.5f), V(0.3f, 0.57f, 0.85f), 0.08f)
        )
        .WindsUp(c => c.Spread("arm", 65).Swing("arm", -30))
        .Strikes(c => c.Spread("arm", 65, -35, -30, -15, 0).MoveZ("pose", 0, 0.4f, 0.35f, 0.15f, 0));

    /// <summary>A rhinoceros beetle on wheels.</summary>
    public static readonly Puppet Charger = new Puppet("Charger", 0x3F8CFF, Gait.Roll)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Mirror(s => s.Dome(V(0.1f, 0.3f, -0.16f), V(0.37f, 0.56f, 0.52f), sides: 10))
                    .Trim(l)
                    .Box(V(0, 0.3f, -0.14f), V(0.86f, 0.12f, 0.86f))
                    .Mirror(s =>
                        s.Wheel(l, V(0.47f, 0.24f, -0.3f), 0.24f, 0.16f).Wheel(l, V(0.42f, 0.17f, 0.2f), 0.17f, 0.14f)
                    )
                    .Crest(l, V(0, 0.82f, -0.26f))
        )
        .Part(
            "head",
            V(0, 0.45f, 0.25f),
            (m, l) =>
                m.Paint(l.Dark)
                    .Sphere(V(0, 0.48f, 0.38f), V(0.32f, 0.26f, 0.26f), sides: 10)
                    .Eyes(V(0.2f, 0.66f, 0.44f), 0.11f)
                    .Paint(Livery.Ivory)
                    .Rod(V(0, 0.45f, 0.55f), V(0, 0.6f, 0.9f), 0.16f, 0.11f, sides: 7)
                    .Spike(V(0, 0.56f, 0.87f), V(0, 1.05f, 1.02f), 0.12f)
        )
        .WindsUp(c => c.RotateX("head", 22).MoveZ("pose", -0.2f))
        .Attacks(0.12f, c => c.RotateX("head", 28).ScaleZ("pose", 1.12f).MoveY("pose", 0, 0.04f, 0));

    /// <summary>A spiked spinning top.</summary>
    public static readonly Puppet Bouncer = new Puppet("Bouncer", 0xFF6FB5, Gait.Roll)
        .Body(
            (m, l) =>
                m.Paint(l.Dark)
                    .Cone(V(0, 0.22f, 0), 0.36f, 0.44f, Turn.UpsideDown, sides: 10)
                    .Shell(l)
                    .Dome(V(0, 0.52f, 0), V(0.39f, 0.4f, 0.39f), sides: 12)
                    .Eyes(V(0.15f, 0.76f, 0.26f), 0.12f)
                    .Crest(l, V(0, 0.9f, -0.06f))
        )
        .Part(
            "rotor",
            V(0, 0.48f, 0),
            (m, l) =>
                m.Trim(l)
                    .Cylinder(V(0, 0.48f, 0), 0.5f, 0.17f, sides: 12)
                    .Paint(Livery.Ivory)
                    .Around(6, s => s.Spike(V(0, 0.5f, 0.44f), V(0.12f, 0.5f, 0.76f), 0.12f)),
            spin: 420
        )
        .Attacks(0.5f, c => c.RotateZ("pose", -9, 9, -9));

    /// <summary>A frog on a spring.</summary>
    public static readonly Puppet Hopper = new Puppet("Hopper", 0x4FD66B, Gait.Rooted)
        .Body(
            (m, l) =>
                m.Paint(l.Dark)
                    .Cylinder(V(0, 0.04f, 0), 0.28f, 0.08f, bevel: 0, sides: 8)
                    .Paint(Livery.Steel)
                    .Repeat(
                        3,
                        V(0, 0.1f, 0),
                        s => s.Cylinder(V(0, 0.14f, 0), 0.2f, 0.045f, Turn.Z(8), bevel: 0, sides: 8)
                    )
                    .Shell(l)
                    .Sphere(V(0, 0.62f, 0), V(0.46f, 0.3f, 0.42f), sides: 12)
                    .Paint(Livery.Ivory)
                    .Sphere(V(0, 0.53f, 0.16f), V(0.35f, 0.18f, 0.3f), sides: 8)
                    .Paint(Livery.Ink)
                    .Box(V(0, 0.66f, 0.39f), V(0.36f, 0.04f, 0.08f), bevel: 0)
                    .Eyes(V(0.24f, 0.92f, 0.16f), 0.17f)
                    .Crest(l, V(0, 0.87f, -0.2f))
        )
        .Pair(
            "arm",
            V(0.36f, 0.55f, -0.1f),
            (m, l) =>
                m.Paint(l.Shade)
                    .Sphere(V(0.46f, 0.48f, -0.14f), V(0.14f, 0.2f, 0.27f), sides: 7)
                    .Trim(l)
                    .Extrude(V(0.56f, 0.28f, 0.1f), Polygons.Star(3, 0.24f, 0.12f), 0.06f, V(90, 20, 0))
        )
        .WindsUp(c => c.MoveY("pose", -0.12f).Flap("arm", 25))
        .Attacks(0.7f, c => c.ScaleY("pose", 1.35f, 1, 1.1f).Swing("arm", 70, 30, -20));

    /// <summary>A jelly that has swallowed a cog.</summary>
    public static readonly Puppet Blob = new Puppet("Blob", 0xC6EE3A, Gait.Ooze).Body(
        (m, l) =>
            m.Gradient(l.Shade, l.Light, glow: 0.15f)
                .Lathe(
                    default,
                    [
                        new(0.4f, 0),
                        new(0.55f, 0.14f),
                        new(0.53f, 0.4f),
                        new(0.38f, 0.7f),
                        new(0.16f, 0.88f),
                        new(0, 0.92f),
                    ],
                    sides: 12
                )
                .Paint(l.Shell)
                .Around(3, s => s.Dome(V(0, 0, 0.54f), 0.17f, sides: 6), 60)
                .Paint(Livery.Steel)
                .Extrude(V(0.33f, 0.68f, -0.16f), Polygons.Gear(6, 0.22f, 0.15f), 0.07f, V(-20, 30, 0))
                .Eyes(V(0.18f, 0.6f, 0.35f), 0.14f)
                .Paint(Livery.Ink)
                .Dome(V(0, 0.35f, 0.51f), V(0.12f, 0.05f, 0.07f), Turn.X(80), sides: 6)
                .Crest(l, V(0, 0.9f, 0))
    );

    /// <summary>A wasp.</summary>
    public static readonly Puppet Stinger = new Puppet("Stinger", 0xFFD21F, Gait.Hover)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.9f, 0.26f), 0.27f, sides: 10)
                    .Sphere(V(0, 0.78f, -0.28f), V(0.3f, 0.28f, 0.42f), sides: 10)
                    .Paint(Livery.Ink)
                    .Cylinder(V(0, 0.78f, -0.17f), 0.305f, 0.1f, Turn.AlongZ, bevel: 0, sides: 10)
                    .Cylinder(V(0, 0.78f, -0.42f), 0.295f, 0.1f, Turn.AlongZ, bevel: 0, sides: 10)
                    .Spike(V(0, 0.76f, -0.64f), V(0, 0.7f, -0.95f), 0.09f)
                    .Paint(Livery.Ivory)
                    .Spike(V(0, 0.86f, 0.46f), V(0, 0.84f, 0.95f), 0.08f)
                    .Eyes(V(0.14f, 1.03f, 0.41f), 0.12f)
                    .Crest(l, V(0, 1.14f, 0.18f), 0.8f)
        )
        .Pair(
            "wing",
            V(0.12f, 1.04f, -0.04f),
            (m, _) =>
                m.Paint(0xDFF6FF, glow: 0.6f)
                    .Sphere(V(0.46f, 1.08f, -0.16f), V(0.38f, 0.03f, 0.17f), Turn.Y(22), sides: 8)
        )
        .Fidgets(c => c.Flap("wing", 0, 40, 0, 40, 0, 40, 0, 40, 0, 40, 0, 40, 0, 40, 0, 40, 0))
        .WindsUp(c => c.Flap("wing", 0, 50, 0).RotateX("pose", -14))
        .Attacks(0.1f, c => c.Spread("wing", 35).Flap("wing", 0, 30, 0).ScaleZ("pose", 1.2f));

    /// <summary>A penguin in a scarf.</summary>
    public static readonly Puppet Slider = new Puppet("Slider", 0x353C78, Gait.Waddle)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.62f, 0), V(0.42f, 0.56f, 0.4f), sides: 12)
                    .Paint(Colour.White)
                    .Sphere(V(0, 0.5f, 0.14f), V(0.33f, 0.38f, 0.32f), sides: 10)
                    .Paint(0xFF4D4D)
                    .Cylinder(V(0, 0.74f, 0.02f), 0.43f, 0.11f, bevel: 0, sides: 10)
                    .Box(V(0.2f, 0.7f, -0.52f), V(0.16f, 0.05f, 0.36f), Turn.Y(-20), bevel: 0)
                    .Paint(0xFFA726)
                    .Spike(V(0, 0.88f, 0.28f), V(0, 0.87f, 0.68f), 0.13f)
                    .Eyes(V(0.15f, 1.03f, 0.21f), 0.115f)
                    .Crest(l, V(0, 1.16f, -0.05f))
        )
        .Pair(
            "arm",
            V(0.36f, 0.7f, 0),
            (m, l) => m.Paint(l.Shade).Sphere(V(0.52f, 0.5f, 0), V(0.07f, 0.3f, 0.15f), Turn.Z(35), sides: 6)
        )
        .Pair(
            "leg",
            V(0.18f, 0.2f, 0),
            (m, _) => m.Paint(0xFFA726).Box(V(0.2f, 0.05f, 0.2f), V(0.24f, 0.1f, 0.36f), Turn.Y(15))
        )
        .WindsUp(c => c.Flap("arm", 30, 80, 30))
        .Attacks(0.2f, c => c.RotateX("pose", 80).MoveY("pose", 0.32f).MoveZ("pose", -0.6f).Flap("arm", 30, 45, 30));
}
