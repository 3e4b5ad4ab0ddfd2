using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>A sprite's colour and opacity, and how far it adds light (1) instead of covering (0).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpritePaint(PackedColour Colour, float Additive)
{
    public static SpritePaint Of(Colour colour, float opacity, float additive = 0) =>
        new(PackedColour.From(colour, opacity), additive);
}
