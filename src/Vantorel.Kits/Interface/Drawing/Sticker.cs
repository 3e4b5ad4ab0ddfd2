namespace Vantorel.Kits.Interface;

/// <summary>Paints flat shapes into a picture, with the theme's inked outline around the whole.</summary>
public static class Sticker
{
    private const int Pixels = 128;
    private const float Span = 100;
    private const float OutlineWidth = 6;

    /// <summary>Later layers cover earlier ones. Shapes should stay within 42 of the centre, to leave room for the outline.</summary>
    public static Picture Of(string name, params (Shape Shape, Colour Colour)[] layers) =>
        Picture.FromPixels(name, Pixels, Pixels, place => ColourAt(place, layers));

    private static Colour ColourAt(Vector2 place, (Shape Shape, Colour Colour)[] layers)
    {
        var point = (place - new Vector2(0.5f)) * Span;
        var colour = Theme.Ink;
        var nearest = float.MaxValue;
        foreach (var (shape, paint) in layers)
        {
            var distance = shape.DistanceAt(point);
            nearest = MathF.Min(nearest, distance);
            colour = Colour.Lerp(colour, Theme.Dark(paint, place.Y * 0.14f), Coverage(distance));
        }
        return colour.WithAlpha(Coverage(nearest - OutlineWidth));
    }

    private static float Coverage(float distance) => Math.Clamp(0.5f - distance * Pixels / Span, 0, 1);
}
