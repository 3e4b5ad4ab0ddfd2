namespace Vantorel.Kits.Interface;

/// <summary>A flat shape, given as the distance to its edge: negative inside. Pictures span -50 to 50, Y down.</summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    public float DistanceAt(Vector2 point) => distance(point);

    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.DistanceAt(p), b.DistanceAt(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceAt(p), -b.DistanceAt(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceAt(p), b.DistanceAt(p)));

    public static Shape Circle(float x, float y, float radius) =>
        new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        new(p =>
        {
            var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2 - radius, height / 2 - radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        });

    /// <summary>A round-ended line through points given as x, y, x, y and so on.</summary>
    public static Shape Line(float width, params float[] points) =>
        new(p => ToEdges(p, points, closed: false, out _) - width / 2);

    /// <summary>A filled outline through points given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] points) =>
        new(p => ToEdges(p, points, closed: true, out var inside) * (inside ? -1 : 1));

    public static Shape Star(float outer, float inner, int tips = 5) =>
        Polygon([
            .. Enumerable
                .Range(0, tips * 2)
                .Select(i => (Angle: MathF.PI * i / tips, Radius: i % 2 == 0 ? outer : inner))
                .SelectMany(p => new[] { MathF.Sin(p.Angle) * p.Radius, -MathF.Cos(p.Angle) * p.Radius }),
        ]);

    /// <summary>Swollen, which also rounds its corners.</summary>
    public Shape Grown(float by) => new(p => distance(p) - by);

    /// <summary>A line along its edge.</summary>
    public Shape Rim(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Turned clockwise about the picture's centre.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new Shape(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Its right half, on both sides.</summary>
    public Shape Mirrored() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    private static float ToEdges(Vector2 point, float[] points, bool closed, out bool inside)
    {
        var nearest = float.MaxValue;
        inside = false;
        for (var i = 0; i < points.Length - (closed ? 0 : 2); i += 2)
        {
            var from = new Vector2(points[i], points[i + 1]);
            var along = new Vector2(points[(i + 2) % points.Length], points[(i + 3) % points.Length]) - from;
            var t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + along * t));
            if (
                from.Y <= point.Y != from.Y + along.Y <= point.Y
                && point.X < from.X + (point.Y - from.Y) / along.Y * along.X
            )
                inside = !inside;
        }
        return MathF.Sqrt(nearest);
    }
}
