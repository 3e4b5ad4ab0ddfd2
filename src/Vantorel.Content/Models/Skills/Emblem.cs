namespace Vantorel.Content.Models.Skills;

/// <summary>
/// Draws a symbol in relief on a badge: X to the right, Y up, within 0.4 of the middle. Each shape lies a little
/// above the one before, like strokes of paint. Angles run anticlockwise.
/// </summary>
internal sealed class Emblem(MeshBuilder mesh)
{
    public static readonly Colour White = 0xFFFFFF;
    public static readonly Colour Steel = 0xC3D0E2;
    public static readonly Colour Ink = 0x1C2238;
    public static readonly Colour Gold = 0xFFD23F;
    public static readonly Colour Orange = 0xFF8C2E;
    public static readonly Colour Red = 0xFF4757;
    public static readonly Colour Green = 0x62F08A;
    public static readonly Colour Cyan = 0x6FE6FF;
    public static readonly Colour Brown = 0xC9783B;

    private const float Glow = 0.72f;
    private const float Depth = 0.08f;

    private float front = -0.07f;

    public Emblem Shape(Colour colour, Vector2[] outline, float x = 0, float y = 0, float degrees = 0)
    {
        Next(colour).Extrude(new(x, y, front), outline, Depth, Turn.Z(degrees), 0.012f);
        return this;
    }

    public Emblem Bar(Colour colour, float x, float y, float width, float height, float degrees = 0)
    {
        Next(colour).Box(new(x, y, front), new(width, height, Depth), Turn.Z(degrees));
        return this;
    }

    public Emblem Dot(Colour colour, float x, float y, float radius)
    {
        Next(colour).Cylinder(new(x, y, front), radius, Depth, Turn.AlongZ, sides: radius > 0.08f ? 20 : 10);
        return this;
    }

    /// <summary>A ring, or the part of one that runs clockwise from <paramref name="from"/> degrees past the top.</summary>
    public Emblem Ring(Colour colour, float x, float y, float radius, float width, float from = 0, float degrees = 360)
    {
        Next(colour)
            .Group(
                new(x, y, front + MathF.Max(0, width / 2 - Depth / 2) - 0.015f),
                Turn.Z(-from),
                m => m.Torus(default, radius, width / 2, Turn.X(-90), degrees, 20)
            );
        return this;
    }

    /// <summary>A part ring with an arrowhead on its clockwise end.</summary>
    public Emblem Swirl(Colour colour, float radius, float from, float degrees)
    {
        var end = from + degrees;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(end));
        return Ring(colour, 0, 0, radius, 0.07f, from, degrees).Head(colour, radius * sin, radius * cos, -end - 90);
    }

    public Emblem Line(Colour colour, float width, params (float X, float Y)[] points)
    {
        Next(colour);
        var z = front + MathF.Max(0, width / 2 - Depth / 2) - 0.015f;
        for (var i = 1; i < points.Length; i++)
            mesh.Capsule(new(points[i - 1].X, points[i - 1].Y, z), new(points[i].X, points[i].Y, z), width / 2, 8);
        return this;
    }

    /// <summary>An arrowhead, pointing up when not turned.</summary>
    public Emblem Head(Colour colour, float x, float y, float degrees, float size = 0.12f) =>
        Shape(colour, Polygons.Regular(3, size), x, y, degrees);

    /// <summary>A cartridge, pointing up when not turned.</summary>
    public Emblem Bullet(float x, float y, float degrees, float length)
    {
        Next(Gold)
            .Group(
                new(x, y, front - 0.02f),
                Turn.Z(degrees),
                new Vector3(length, length, length * 0.6f),
                m =>
                    m.Cylinder(new(0, -0.2f, 0), 0.2f, 0.56f, sides: 10)
                        .Paint(Orange, Glow)
                        .Cylinder(new(0, -0.45f, 0), 0.23f, 0.1f, sides: 10)
                        .Paint(White, Glow)
                        .Dome(new(0, 0.08f, 0), new Vector3(0.19f, 0.44f, 0.19f), sides: 10)
            );
        return this;
    }

    public Emblem Coin(float x, float y, float radius) =>
        Dot(Orange, x, y, radius)
            .Dot(Gold, x, y, radius * 0.8f)
            .Shape(Orange, Polygons.Star(5, radius * 0.55f, radius * 0.26f), x, y);

    /// <summary>A model that faces +Z, shown from the front and a little from above.</summary>
    public Emblem Model(Mesh model, float scale, float x = 0, float y = 0)
    {
        mesh.Group(new(x, y, -0.3f), Turn.X(-20), m => m.Add(model, turn: Turn.Y(145), scale: scale));
        return this;
    }

    private MeshBuilder Next(Colour colour)
    {
        front -= 0.008f;
        return mesh.Paint(colour, Glow);
    }
}
