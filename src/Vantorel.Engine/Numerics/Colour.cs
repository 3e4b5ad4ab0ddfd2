/*
 * Stores a colour as four float channels and derives new colours from it without ever clamping a
 * channel.
 */
namespace Vantorel.Engine.Numerics;

/// <summary>A colour with channels from 0 to 1. A literal such as 0xFF8800 converts to an opaque one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static implicit operator Colour(int rgb) => Hex(rgb);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Each byte is divided by 255, so 0xFF8800 gives R 1, G 136/255 (about 0.53) and B 0. Bits
    /// above the lowest 24 are ignored.
    /// </summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White first takes this colour's alpha, so the blend leaves opacity alone. Maths.Lerp holds
    /// the amount between 0 and 1.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
