/*
 * Makes round shapes by spinning a profile of radius, height and normal about the Y axis. The
 * public methods lead to a profile, often from Arc or Barrel, which Revolve turns into corners and
 * faces around the origin. FinishShape then paints and places them, so it must follow Revolve
 * before another shape is begun. SidesFor picks the number of sides where the caller gives none,
 * except for Rock, which uses its own count.
 */
namespace Vantorel.Engine.Rendering;

public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Vector3 at, float radius, int sides = 0) =>
        Sphere(at, new Vector3(radius), default, sides);

    /// <summary>A squashed or stretched sphere.</summary>
    public MeshBuilder Sphere(Vector3 at, Vector3 radii, Vector3 turn = default, int sides = 0) =>
        Ball(at, radii, turn, sides, -90);

    /// <summary>The upper half of a sphere, closed below, with its flat side at <paramref name="foot"/>.</summary>
    public MeshBuilder Dome(Vector3 foot, float radius, Vector3 turn = default, int sides = 0) =>
        Dome(foot, new Vector3(radius), turn, sides);

    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Vector3 turn = default, int sides = 0) =>
        Ball(foot, radii, turn, sides, 0);

    /// <summary>A cylinder with bevelled rims; give <paramref name="top"/> for a different top radius.</summary>
    public MeshBuilder Cylinder(
        Vector3 at,
        float radius,
        float height,
        Vector3 turn = default,
        float? top = null,
        float? bevel = null,
        int sides = 0
    )
    {
        Barrel(radius, top ?? radius, height, bevel, sides);
        return FinishShape(at, turn);
    }

    /// <summary>A cone with its tip up.</summary>
    public MeshBuilder Cone(Vector3 at, float radius, float height, Vector3 turn = default, int sides = 0) =>
        Cylinder(at, radius, height, turn, 0, 0, sides);

    /// <summary>A plain cylinder between two points; an <paramref name="endRadius"/> of 0 makes a spike.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        // The barrel's bottom ends up at from and its top at to, because Between maps +Y to that
        // direction.
        Barrel(radius, endRadius ?? radius, Vector3.Distance(from, to), 0, sides);
        return FinishShape(Between(from, to));
    }

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 0)
    {
        // Settled before the arcs are made, because their step count depends on it.
        sides = SidesFor(radius, sides);
        var half = new Vector2(0, Vector3.Distance(from, to) / 2);
        var steps = Math.Max(2, sides / 4);
        // The lower arc ends and the upper one starts at full radius with level normals, so the
        // face between them is the straight wall. If the two points are equal it has no area and a
        // ball remains.
        Revolve([.. Arc(-half, radius, -90, 0, steps), .. Arc(half, radius, 0, 90, steps)], sides);
        return FinishShape(Between(from, to));
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the tube's radius. A part ring starts at +Z.</summary>
    public MeshBuilder Torus(
        Vector3 at,
        float radius,
        float thickness,
        Vector3 turn = default,
        float degrees = 360,
        int sides = 0
    )
    {
        // The caller's sides count only around the ring; the tube gets two thirds of the usual
        // number for its own radius, so 24 becomes 16.
        var tube = Math.Max(4, SidesFor(thickness, 0) * 2 / 3);
        // A part ring gets its share of the full count: 24 sides over 90 degrees give 6.
        var around = Math.Max(2, (int)MathF.Ceiling(SidesFor(radius, sides) * degrees / 360));
        Revolve(Arc(new Vector2(radius, 0), thickness, -180, 180, tube), around, degrees);
        return FinishShape(at, turn);
    }

    /// <summary>A one-sided flat disc facing up, or a flat ring when it has a <paramref name="hole"/> radius.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, float hole = 0, Vector3 turn = default, int sides = 0)
    {
        // With no hole the inner points meet on the axis, and Triangle drops the empty half of
        // each face.
        Revolve([new(new(radius, 0), Vector2.UnitY), new(new(hole, 0), Vector2.UnitY)], SidesFor(radius, sides));
        return FinishShape(at, turn);
    }

    /// <summary>Spins a profile of (radius, height) points, listed bottom to top, about the Y axis.</summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Vector3 turn = default, int sides = 0)
    {
        List<ProfilePoint> points = [];
        var widest = 0f;
        for (var i = 0; i < profile.Length; i++)
        {
            widest = MathF.Max(widest, profile[i].X);
            // The first point has no edge before it and borrows the one after, so a profile that
            // isn't empty needs at least two points.
            var before = Outwards(profile[Math.Max(i, 1) - 1], profile[Math.Max(i, 1)]);
            var after = i + 1 < profile.Length ? Outwards(profile[i], profile[i + 1]) : before;
            // A sharp bend lists the point twice, once per normal, to keep its edge hard. The
            // strip between the two copies has no area and is dropped.
            if (IsCrease(before, after))
                points.AddRange(new(profile[i], before), new(profile[i], after));
            else
                points.Add(new(profile[i], Vector2.Normalize(before + after)));
        }
        Revolve(points, SidesFor(widest, sides));
        return FinishShape(at, turn);
    }

    /// <summary>A lumpy faceted ball: a boulder, a bush, a snow drift. Each seed gives another.</summary>
    public MeshBuilder Rock(Vector3 at, Vector3 radii, int seed = 0, int sides = 6)
    {
        Revolve(Arc(default, 1, -90, 90, Math.Max(3, sides * 2 / 3)), sides);
        for (var i = shapeVertex; i < vertices.Count; i++)
        {
            // Seeded by place, so that corners which coincide move together.
            var position = vertices[i].Position;
            // Rounding to sixteenths of the unit ball evens out small float differences between
            // corners that should coincide.
            var cell = Vector3.Round(position * 16);
            var noise = new Noise(seed * 4099 + (int)(cell.X * 1089 + cell.Y * 33 + cell.Z));
            var shift = new Vector3(noise.Within(1), noise.Within(1), noise.Within(1)) * 0.16f;
            vertices[i] = vertices[i] with { Position = position + shift };
        }
        // FinishShape splits only for a faceted brush, so a smooth one is split here. It has to
        // follow the shifting, since facet normals come from the final corners.
        if (!brush.Faceted)
            SplitIntoFacets();
        return FinishShape(Matrix4x4.CreateScale(radii) * Placement(at, Turn.Y(seed * 47)));
    }

    private MeshBuilder Ball(Vector3 at, Vector3 radii, Vector3 turn, int sides, float fromDegrees)
    {
        sides = SidesFor(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), sides);
        // Keeps the rows about as tall as the columns are wide: 24 sides give 12 steps for a ball
        // and 6 for a dome.
        var steps = Math.Max(2, (int)MathF.Round((sides + 1) * (90 - fromDegrees) / 360));
        var profile = Arc(default, 1, fromDegrees, 90, steps);
        // Closes a dome with a flat base, from its centre to the rim. The rim is repeated with a
        // downward normal so that its edge stays sharp.
        if (fromDegrees == 0)
            profile.InsertRange(0, new(default, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY));
        Revolve(profile, sides);
        return FinishShape(Matrix4x4.CreateScale(radii) * Placement(at, turn));
    }

    private void Barrel(float bottom, float top, float height, float? bevel, int sides)
    {
        var narrowest = MathF.Min(bottom, top);
        // A fifth of the smaller measure, up to 0.07: radius 0.3 and height 0.1 give 0.02. Thin
        // barrels get none.
        var usual = narrowest < 0.1f ? 0 : MathF.Min(MathF.Min(narrowest, height) * 0.2f, 0.07f);
        // The limits keep the bevels from crossing the axis or each other, and bring a cone's down
        // to 0.
        var edge = MathF.Min(bevel ?? usual, MathF.Min(narrowest, height / 2));
        var h = height / 2;
        var side = Outwards(new(bottom, -h), new(top, h));
        Revolve(
            [
                new(new(0, -h), -Vector2.UnitY),
                new(new(bottom - edge, -h), -Vector2.UnitY),
                new(new(bottom, edge - h), side),
                new(new(top, h - edge), side),
                new(new(top - edge, h), Vector2.UnitY),
                new(new(0, h), Vector2.UnitY),
            ],
            SidesFor(MathF.Max(bottom, top), sides)
        );
    }

    private void Revolve(List<ProfilePoint> profile, int sides, float degrees = 360)
    {
        var first = vertices.Count;
        var closed = degrees >= 360;
        // A full turn joins its last side to column 0, while a part turn needs one more column to
        // end on.
        var columns = closed ? sides : sides + 1;
        for (var column = 0; column < columns; column++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * column / sides));
            foreach (var (point, normal) in profile)
                Corner(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        }
        for (var column = 0; column < sides; column++)
        {
            // A column's corners lie together, bottom to top, so a column's start plus the row
            // finds a corner.
            var left = first + column * profile.Count;
            var right = first + (column + 1) % columns * profile.Count;
            for (var row = 0; row + 1 < profile.Count; row++)
                Face(left + row, right + row, right + row + 1, left + row + 1);
        }
    }

    /// <summary>
    /// A wanted count skips Detail and is only raised to 3. Otherwise the radius is measured after
    /// the group's scale along X: 0.3 in a doubled space counts as 0.6 and gives 18 sides, or 11 at
    /// Detail 0.6.
    /// </summary>
    private int SidesFor(float radius, int wanted)
    {
        if (wanted > 0)
            return Math.Max(3, wanted);
        var usual = (radius * brush.Space.X.AsVector3().Length()) switch
        {
            < 0.06f => 6,
            < 0.13f => 8,
            < 0.24f => 10,
            < 0.5f => 14,
            < 1f => 18,
            _ => 24,
        };
        return Math.Max(4, (int)MathF.Round(usual * brush.Detail));
    }

    /// <summary>
    /// Angles are in degrees, anticlockwise from the outward side, and both ends are included, so
    /// there are steps + 1 points. The spare capacity holds the two that Ball inserts.
    /// </summary>
    private static List<ProfilePoint> Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new List<ProfilePoint>(steps + 3);
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            var normal = new Vector2(cos, sin);
            points.Add(new ProfilePoint(centre + normal * radius, normal));
        }
        return points;
    }

    private static Matrix4x4 Between(Vector3 from, Vector3 to)
    {
        var up = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        // The hint must not run nearly along up, or taking away its upward part would leave almost
        // nothing to normalise.
        var hint = MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var forward = Vector3.Normalize(hint - up * Vector3.Dot(hint, up));
        // CreateWorld points -Z along the direction it is given, hence the minus sign.
        return Matrix4x4.CreateWorld((from + to) / 2, -forward, up);
    }

    /// <summary>The normal of an outline's edge, for an outline that runs anticlockwise.</summary>
    private static Vector2 Outwards(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// True for bends above about 49 degrees: a hexagon's 60 stay sharp, an octagon's 45 are
    /// smoothed.
    /// </summary>
    private static bool IsCrease(Vector2 before, Vector2 after) => Vector2.Dot(before, after) < 0.65f;

    private readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);
}
