/*
 * Computes a square sheet of four by four cells, one per shape, from distance formulas instead of
 * image files. Paint fills the rows in parallel, which works without locks because each row writes
 * only its own pixels. PaintRow picks the shape from the cell and asks Sample for its shares. Area
 * finds the same cell from the enum's value, so the enum's order and the grid must change
 * together.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>Paints every <see cref="SpriteShape"/> on one texture: red is the tinted share, green the white share, alpha the cover.</summary>
public static class SpriteSheet
{
    public const int Size = Cell * Columns;

    private const int Cell = 128;
    private const int Columns = 4;
    private const int Margin = 4;
    private const float Edge = 0.03f;

    public static PackedColour[] Paint()
    {
        var pixels = new PackedColour[Size * Size];
        Parallel.For(0, Size, y => PaintRow(pixels, y));
        return pixels;
    }

    private static void PaintRow(PackedColour[] pixels, int y)
    {
        for (var x = 0; x < Size; x++)
        {
            var shape = (SpriteShape)(y / Cell * Columns + x / Cell);
            // Maps the cell to -1 to 1 inside its margin, with the margin itself slightly beyond.
            // Y is negated below because rows run down while the shapes count up.
            var place = (new Vector2(x % Cell, y % Cell) - new Vector2(Cell / 2f - 0.5f)) / (Cell / 2f - Margin);
            var (tinted, white, cover) = Sample(shape, place.X, -place.Y);
            // Both colour shares are multiplied by the cover before they are stored.
            pixels[y * Size + x] = PackedColour.From(tinted * cover, white * cover, 0, cover);
        }
    }

    /// <summary>Texture coordinates of a shape: left, top, right, bottom.</summary>
    internal static Vector4 Area(SpriteShape shape)
    {
        float left = (int)shape % Columns * Cell,
            top = (int)shape / Columns * Cell;
        // Leaves out the margin, so filtering at a quad's edge does not pick up the next cell.
        // Shot, number 7, sits in column 3 of row 1 and spans 388 to 508 by 132 to 252 pixels.
        return new Vector4(left + Margin, top + Margin, left + Cell - Margin, top + Cell - Margin) / Size;
    }

    private static (float Tinted, float White, float Cover) Sample(SpriteShape shape, float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        float ax = MathF.Abs(x),
            ay = MathF.Abs(y);
        // Most solid shapes pass a distance that is negative inside to Inside. The last arm serves
        // Lane.
        return shape switch
        {
            SpriteShape.Halo => (1, 0, Square(Fall(0, 1, r))),
            SpriteShape.Disc => (1, 0, Inside(r - 0.97f)),
            SpriteShape.Ring => (1, 0, Inside(MathF.Abs(r - 0.91f) - 0.06f)),
            SpriteShape.Wave => (1, 0, Inside(r - 0.97f) * (0.14f + 0.4f * Square(r * r) + 0.46f * Inside(0.91f - r))),
            SpriteShape.Sparkle => Cored(Fall(0, 0.4f, r), Fall(0.85f, 1, MathF.Sqrt(ax) + MathF.Sqrt(ay))),
            SpriteShape.Star => (1, 0, Inside(StarDistance(x, y, r))),
            SpriteShape.Puff => (0.8f + 0.2f * Fall(0.55f, 0.8f, float.Hypot(x + 0.2f, y - 0.25f)), 0, Puff(x, y, r)),
            SpriteShape.Shot => Shot(r),
            SpriteShape.Streak => Cored(Fall(0.1f, 0.55f, ax + y * y), Fall(0.6f, 1, ax + y * y)),
            SpriteShape.Square => (1, 0, Inside(MathF.Max(ax, ay) - 0.97f)),
            SpriteShape.Plus => (1, 0, Inside(MathF.Max(MathF.Min(ax, ay) - 0.3f, r - 0.95f))),
            SpriteShape.Diamond => (1, 0, Inside(ax * 1.5f + ay - 0.95f)),
            SpriteShape.Shadow => (1, 0, Fall(0.35f, 1, r)),
            SpriteShape.Beam => Cored(Fall(0.12f, 0.42f, ax), Fall(0.4f, 1, ax)),
            SpriteShape.Band => (1, 0, Fall(0.7f, 1, ax)),
            _ => (1, 0, Inside(ax - 0.97f) * (0.35f + 0.65f * Inside(0.84f - ax))),
        };
    }

    private static (float, float, float) Shot(float r)
    {
        var core = Fall(0.3f, 0.5f, r);
        // Beyond about 0.76 the tint drops to 0.12 while the cover stays full, which makes the
        // dark rim.
        var body = float.Lerp(0.12f, 1, Inside(r - 0.76f));
        return (body * (1 - core), core, Inside(r - 0.97f));
    }

    /// <summary>
    /// The sine's absolute value makes six lobes, moving the edge between 0.78 and 0.94.
    /// </summary>
    private static float Puff(float x, float y, float r) =>
        Fall(-0.08f, 0.04f, r - 0.78f - 0.16f * MathF.Abs(MathF.Sin(MathF.Atan2(x, y) * 3)));

    private static float StarDistance(float x, float y, float r)
    {
        // Folds the circle into half of one point, so a single straight edge draws all five: tips
        // reach about 0.94, inner corners about 0.46.
        var angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(x, y), MathF.Tau / 5));
        return r * MathF.Cos(angle - 1.13f) - 0.4f;
    }

    private static (float, float, float) Cored(float core, float cover) => (1 - core, core, cover);

    /// <summary>
    /// Softens the edge across 0.03, about two pixels, with 0.5 exactly on the outline.
    /// </summary>
    private static float Inside(float distance) => Fall(-Edge / 2, Edge / 2, distance);

    private static float Square(float value) => value * value;

    /// <summary>1 up to <paramref name="from"/>, easing to 0 at <paramref name="to"/>.</summary>
    private static float Fall(float from, float to, float value)
    {
        // Needs from below to, as equal bounds would divide by zero.
        var t = Math.Clamp((to - value) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
