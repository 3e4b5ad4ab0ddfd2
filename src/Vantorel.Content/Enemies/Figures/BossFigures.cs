using static Vantorel.Content.Enemies.Figures.Puppet;

namespace Vantorel.Content.Enemies.Figures;

/// <summary>The models of the bosses that every city has, and of the tutorial's.</summary>
internal static class BossFigures
{
    /// <summary>A bull built into a bulldozer.</summary>
    public static readonly Puppet Rammer = new Puppet("Rammer", 0xE8503A, Gait.Roll)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Box(V(0, 1.05f, -0.3f), V(1.55f, 1.2f, 1.7f), bevel: 0.3f, taper: 0.85f)
                    .Trim(l)
                    .Repeat(3, V(0, 0, -0.4f), s => s.Spike(V(0, 1.6f, 0.2f), V(0, 2.05f, 0.05f), 0.18f))
                    .Mirror(s =>
                        s.Wheel(l, V(0.95f, 0.55f, -0.7f), 0.55f, 0.42f)
                            .Wheel(l, V(0.9f, 0.38f, 0.35f), 0.38f, 0.36f)
                            .Barrel(l, V(0.5f, 1.3f, -0.85f), V(0.62f, 2, -1.1f), 0.14f)
                    )
                    .Paint(Livery.Steel)
                    .Wedge(V(0, 0.3f, 1.05f), V(1.9f, 0.55f, 0.55f))
        )
        .Part(
            "head",
            V(0, 1.1f, 0.4f),
            (m, l) =>
                m.Shell(l)
                    .Box(V(0, 1.2f, 0.75f), V(1.1f, 0.85f, 0.8f), bevel: 0.22f)
                    .Paint(0xFFC9A8)
                    .Box(V(0, 0.98f, 1.2f), V(0.8f, 0.45f, 0.4f), bevel: 0.15f)
                    .Paint(Livery.Ink)
                    .Mirror(s => s.Sphere(V(0.18f, 1.12f, 1.36f), 0.07f, sides: 5))
                    .Trim(l)
                    .Torus(V(0, 0.85f, 1.44f), 0.17f, 0.04f, Turn.X(60))
                    .Eyes(V(0.27f, 1.52f, 1.05f), 0.19f)
                    .Paint(Livery.Ivory)
                    .Mirror(s =>
                        s.Rod(V(0.45f, 1.45f, 0.7f), V(1.02f, 1.55f, 0.85f), 0.2f, 0.16f, sides: 7)
                            .Spike(V(0.98f, 1.54f, 0.76f), V(1.05f, 1.8f, 1.65f), 0.18f)
                    )
                    .Crest(l, V(0, 1.62f, 0.6f), 1.5f)
        )
        .WindsUp(c => c.RotateX("head", 20).MoveZ("pose", -0.3f))
        .Attacks(0.14f, c => c.RotateX("head", 22).MoveY("pose", 0, 0.07f, 0));

    /// <summary>A floating conjurer.</summary>
    public static readonly Puppet Summoner = new Puppet("Summoner", 0x9257F0, Gait.Hover)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Lathe(
                        default,
                        [new(0, 0.3f), new(1, 0.35f), new(0.85f, 0.7f), new(0.55f, 1.35f), new(0.3f, 1.6f)],
                        sides: 14
                    )
                    .Trim(l)
                    .Torus(V(0, 0.38f, 0), 0.97f, 0.08f)
                    .Extrude(V(0, 0.95f, 0.76f), Polygons.Star(5, 0.28f, 0.12f), 0.08f, Turn.X(-25))
                    .Paint(Livery.Steel)
                    .Sphere(V(0, 1.75f, 0.12f), V(0.6f, 0.5f, 0.55f), sides: 12)
                    .Visor(l, V(0, 1.8f, 0.58f), 0.8f, -20)
                    .Group(
                        V(0, 2.1f, -0.14f),
                        Turn.X(-32),
                        h =>
                            h.Shell(l)
                                .Cylinder(default, 0.88f, 0.09f, bevel: 0, sides: 14)
                                .Cone(V(0, 0.55f, 0), 0.52f, 1.1f, sides: 12)
                                .Trim(l)
                                .Cylinder(V(0, 0.13f, 0), 0.52f, 0.16f, top: 0.45f, bevel: 0, sides: 12)
                                .Crest(l, V(0, 1.02f, 0), 1.5f)
                    )
        )
        .Pair(
            "arm",
            V(0.5f, 1.3f, 0),
            (m, l) =>
                m.Paint(l.Shade)
                    .Rod(V(0.45f, 1.3f, 0), V(1.05f, 1.1f, 0.35f), 0.16f, 0.28f, sides: 8)
                    .Paint(Colour.White)
                    .Sphere(V(1.17f, 1.1f, 0.45f), 0.23f, sides: 8)
                    .Lamp(l)
                    .Faceted()
                    .Sphere(V(1.22f, 1.55f, 0.5f), V(0.17f, 0.26f, 0.17f), sides: 4)
        )
        .WindsUp(c => c.Flap("arm", 50))
        .Attacks(0.5f, c => c.Spread("arm", -40, -10, -40).Pop(1.1f));

    /// <summary>A pot-bellied bomb with cannons on its shoulders.</summary>
    public static readonly Puppet Bomber = new Puppet("Bomber", 0xFFB52A, Gait.Stomp)
        .Body(
            (m, l) =>
                m.Gradient(0x30344E, 0x69729C)
                    .Sphere(V(0, 1.25f, 0), 0.98f, sides: 16)
                    .Paint(l.Shell)
                    .Cylinder(V(0, 1.05f, 0), 1.02f, 0.3f, sides: 16)
                    .Paint(Livery.Ivory)
                    .Repeat(
                        5,
                        V(0.22f, 0, 0),
                        s => s.Box(V(-0.44f, 1.36f, 0.88f), V(0.18f, 0.2f, 0.2f), Turn.X(-10), bevel: 0)
                    )
                    .Eyes(V(0.33f, 1.82f, 0.66f), 0.24f)
                    .Paint(Livery.Steel)
                    .Cylinder(V(0, 2.25f, -0.12f), 0.3f, 0.25f, sides: 10)
                    .Paint(0xE9D3A0)
                    .Rod(V(0, 2.3f, -0.12f), V(0.2f, 2.72f, -0.25f), 0.06f, sides: 5)
                    .Paint(0xFFD23C, glow: 1)
                    .Extrude(V(0.22f, 2.8f, -0.25f), Polygons.Star(6, 0.26f, 0.12f), 0.06f, Turn.X(-50))
                    .Crest(l, V(-0.42f, 2.08f, -0.3f), 1.5f)
        )
        .Pair(
            "arm",
            V(0.95f, 1.3f, 0),
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(1.1f, 1.3f, -0.05f), 0.42f, sides: 10)
                    .Barrel(l, V(1.12f, 1.4f, 0), V(1.25f, 2.1f, 0.3f), 0.24f)
        )
        .Feet(0.52f, 0.68f, 0.6f)
        .WindsUp(c => c.Swing("arm", -25).ScaleY("armR", 0.8f).ScaleY("armL", 0.8f))
        .Attacks(0.35f, c => c.ScaleY("armR", 0.8f, 1.3f, 1).ScaleY("armL", 0.8f, 1.3f, 1).Pop(1.1f));

    /// <summary>A great crystal in a ring of lenses.</summary>
    public static readonly Puppet Prism = new Puppet("Prism", 0x4FE3E8, Gait.Hover)
        .Body(
            (m, l) =>
                m.Faceted()
                    .Gradient(l.Shade, l.Shell.Lighter(0.65f), glow: 0.3f)
                    .Lathe(
                        default,
                        [new(0, 0.25f), new(0.85f, 1.4f), new(0.68f, 2.05f), new(0, 2.75f)],
                        Turn.Y(30),
                        sides: 6
                    )
                    .Faceted(false)
                    .Lens(l, V(0, 1.72f, 0.68f), 0.32f, -22)
                    .Crest(l, V(0, 2.68f, 0), 1.4f)
        )
        .Part(
            "ring",
            V(0, 0.9f, 0),
            (m, l) =>
                m.Trim(l)
                    .Torus(V(0, 0.9f, 0), 1.08f, 0.1f)
                    .Around(
                        6,
                        s =>
                            s.Paint(l.Dark)
                                .Box(V(0, 0.9f, 1.1f), V(0.38f, 0.36f, 0.36f))
                                .Paint(0xFF4D8D, glow: 1)
                                .Spike(V(0, 0.9f, 1.25f), V(0, 0.9f, 1.62f), 0.16f)
                    )
        )
        .Part(
            "shards",
            V(0, 2, 0),
            (m, l) =>
                m.Faceted()
                    .Paint(l.Light, glow: 0.5f)
                    .Around(3, s => s.Sphere(V(0, 2.1f, 1.15f), V(0.16f, 0.34f, 0.16f), sides: 4)),
            spin: 70
        )
        .WindsUp(c => c.Scale("ring", 0.88f).Scale("shards", 0.75f))
        .Attacks(0.12f, c => c.Scale("ring", 1.12f, 1.05f, 1.12f).Scale("shards", 1.25f));

    /// <summary>A mantis with scythes and a rack of missiles.</summary>
    public static readonly Puppet Hunter = new Puppet("Hunter", 0x5FD445, Gait.Stomp)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Sphere(V(0, 0.95f, -0.7f), V(0.58f, 0.48f, 0.9f), Turn.X(10), sides: 12)
                    .Capsule(V(0, 1, -0.05f), V(0, 1.7f, 0.25f), 0.36f, sides: 10)
                    .Paint(l.Light)
                    .Sphere(V(0, 2.1f, 0.45f), V(0.55f, 0.32f, 0.38f), sides: 10)
                    .Eyes(V(0.36f, 2.26f, 0.6f), 0.22f)
                    .Paint(Livery.Ivory)
                    .Mirror(s => s.Spike(V(0.18f, 1.98f, 0.7f), V(0.06f, 1.85f, 1.08f), 0.09f))
                    .Paint(l.Dark)
                    .Box(V(0, 1.45f, -0.85f), V(0.9f, 0.3f, 0.6f))
                    .Paint(Livery.Hot, glow: 0.6f)
                    .Repeat(3, V(0.28f, 0, 0), s => s.Spike(V(-0.28f, 1.55f, -0.85f), V(-0.28f, 2.05f, -0.75f), 0.13f))
                    .Crest(l, V(0, 2.4f, 0.3f), 1.4f)
        )
        .Pair(
            "leg",
            V(0.35f, 0.9f, -0.4f),
            (m, l) =>
                m.Repeat(
                    2,
                    V(0, 0, -0.65f),
                    leg =>
                        leg.Paint(l.Dark)
                            .Rod(V(0.35f, 0.9f, -0.15f), V(1.05f, 1.1f, -0.2f), 0.09f, sides: 6)
                            .Paint(l.Shade)
                            .Spike(V(1.03f, 1.18f, -0.2f), V(1.3f, 0, -0.2f), 0.15f)
                )
        )
        .Pair(
            "arm",
            V(0.35f, 1.55f, 0.2f),
            (m, l) =>
                m.Paint(l.Shell)
                    .Capsule(V(0.4f, 1.55f, 0.2f), V(0.95f, 1.3f, 0.55f), 0.16f, sides: 8)
                    .Trim(l)
                    .Sphere(V(0.97f, 1.3f, 0.56f), 0.22f, sides: 8)
                    .Gradient(Livery.Steel, Colour.White)
                    .Extrude(
                        V(0.97f, 1.28f, 0.55f),
                        [
                            new(0.14f, 0),
                            new(0.26f, 0.55f),
                            new(0.05f, 1.05f),
                            new(-0.5f, 1.4f),
                            new(-0.2f, 0.85f),
                            new(-0.14f, 0),
                        ],
                        0.1f,
                        Turn.X(100)
                    )
        )
        .WindsUp(c => c.Spread("arm", 60).Swing("arm", -35))
        .Attacks(0.3f, c => c.Spread("arm", 30).Pop(1.1f))
        .Strikes(c => c.Spread("arm", 60, -45, -40, -20, 0).MoveZ("pose", 0, 0.6f, 0.5f, 0.2f, 0));

    /// <summary>The king of the jellies.</summary>
    public static readonly Puppet Splitter = new Puppet("Splitter", 0xC6EE3A, Gait.Ooze)
        .Body(
            (m, l) =>
                m.Gradient(l.Shade, l.Light, glow: 0.15f)
                    .Lathe(
                        default,
                        [
                            new(1, 0),
                            new(1.28f, 0.3f),
                            new(1.25f, 0.85f),
                            new(0.95f, 1.55f),
                            new(0.45f, 1.95f),
                            new(0, 2.02f),
                        ],
                        sides: 16
                    )
                    .Around(
                        3,
                        s =>
                            s.Paint(l.Shell)
                                .Dome(V(0, 0, 1.25f), V(0.45f, 0.6f, 0.45f), sides: 8)
                                .Eyes(V(0.14f, 0.42f, 1.55f), 0.1f),
                        60
                    )
                    .Paint(Livery.Steel)
                    .Extrude(V(0.85f, 1.45f, -0.3f), Polygons.Gear(7, 0.45f, 0.32f), 0.14f, V(-20, 40, 0))
                    .Eyes(V(0.4f, 1.38f, 0.88f), 0.28f)
                    .Paint(0x5A1230)
                    .Dome(V(0, 0.85f, 1.17f), V(0.42f, 0.12f, 0.2f), Turn.X(75), sides: 10)
        )
        .Part(
            "crown",
            V(0, 1.95f, -0.1f),
            (m, l) =>
                m.Paint(0xFFC52E)
                    .Cylinder(V(0, 2.08f, -0.1f), 0.48f, 0.26f, bevel: 0, sides: 10)
                    .Group(
                        V(0, 0, -0.1f),
                        g => g.Around(5, s => s.Spike(V(0, 2.15f, 0.36f), V(0, 2.65f, 0.52f), 0.16f))
                    )
                    .Paint(0xE8384F)
                    .Dome(V(0, 2.2f, -0.1f), 0.34f, sides: 8)
                    .Crest(l, V(0, 2.5f, -0.1f), 1.3f)
        )
        .WindsUp(c => c.MoveY("crown", -0.08f))
        .Attacks(0.7f, c => c.ScaleY("pose", 1.25f, 1, 0.95f).MoveY("crown", 0, 0.4f, 0));

    /// <summary>A tin gatekeeper with cannon fists.</summary>
    public static readonly Puppet Gatekeeper = new Puppet("Gatekeeper", 0x5B9BE8, Gait.Stomp)
        .Body(
            (m, l) =>
                m.Shell(l)
                    .Box(V(0, 1.15f, 0), V(1.35f, 1.05f, 1), bevel: 0.2f, taper: 1.12f)
                    .Lens(l, V(0, 1.2f, 0.54f), 0.22f)
                    .Paint(Livery.Steel)
                    .Box(V(0, 2.02f, 0.05f), V(1, 0.68f, 0.85f), bevel: 0.15f)
                    .Visor(l, V(0, 2.17f, 0.42f), 0.8f, -25)
                    .Paint(Livery.Hot)
                    .Mirror(s => s.Spike(V(0.5f, 2.05f, 0), V(0.82f, 2.1f, 0), 0.16f))
                    .Crest(l, V(0, 2.36f, -0.1f), 2)
        )
        .Pair(
            "arm",
            V(0.85f, 1.45f, 0),
            (m, l) =>
                m.Trim(l)
                    .Sphere(V(0.92f, 1.5f, 0), 0.36f, sides: 10)
                    .Shell(l)
                    .Box(V(1.02f, 0.98f, 0.2f), V(0.5f, 0.55f, 0.8f), bevel: 0.12f)
                    .Barrel(l, V(1.02f, 0.95f, 0.5f), V(1.02f, 0.95f, 1), 0.18f)
        )
        .Feet(0.4f, 0.66f, 0.7f)
        .WindsUp(c => c.Swing("arm", -22))
        .Attacks(0.4f, c => c.Recoil("armR", 0.3f).Recoil("armL", 0.3f));
}
