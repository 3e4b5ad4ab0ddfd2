/*
 * Converts colours between float channels and bytes, clamping to 0 to 1 on the way in.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>A colour in four bytes, as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColour(byte R, byte G, byte B, byte A)
{
    public Colour Unpacked => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public static PackedColour From(Colour colour) => From(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Replaces the colour's own alpha; PaintShape stores the glow there.
    /// </summary>
    public static PackedColour From(Colour colour, float alpha) => From(colour.R, colour.G, colour.B, alpha);

    public static PackedColour From(float r, float g, float b, float a) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Adding a half rounds to the nearest byte: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
