/*
 * Stores a corner and a size, and derives the other edges and the centre from them on demand.
 * Areas are immutable: moving, insetting or combining them returns a new one.
 */
namespace Vantorel.Kits.Interface;

/// <summary>An upright rectangle; Y grows downwards.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public static readonly Area Everywhere = new(-100_000, -100_000, 200_000, 200_000);

    public Area(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border between two adjoining areas
    /// belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Area other) => other.X < Right && other.Right > X && other.Y < Bottom && other.Bottom > Y;

    public Area Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    public Area Inset(Edges by) => new(X + by.Left, Y + by.Top, Width - by.Size.X, Height - by.Size.Y);

    public Area Intersect(Area other)
    {
        var corner = Vector2.Max(Corner, other.Corner);
        // Clamping at zero keeps areas that lie apart from giving a negative size: spans 0 to 10
        // and 20 to 30 give width 0, not -10.
        return new Area(
            corner,
            Vector2.Max(Vector2.Min(Corner + Size, other.Corner + other.Size) - corner, Vector2.Zero)
        );
    }

    /// <summary>The least upright rectangle that holds both.</summary>
    public Area Union(Area other)
    {
        var low = Vector2.Min(Corner, other.Corner);
        return new Area(low, Vector2.Max(Corner + Size, other.Corner + other.Size) - low);
    }

    /// <summary>The upright rectangle around this one after it has been moved, scaled and turned.</summary>
    public Area Transformed(in Matrix3x2 by)
    {
        // Absolute values stop a turn's negative terms from cancelling extent: 4 by 2 after a
        // quarter turn becomes 2 by 4.
        var size = Vector2.Abs(new Vector2(by.M11, by.M12)) * Width + Vector2.Abs(new Vector2(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Centre, by), size);
    }
}
