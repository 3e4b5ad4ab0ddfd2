using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>One copy of a mesh as the vertex shader reads it: three columns of its matrix, and its material values.</summary>
/// <param name="Fog">The fog colour, with the glow in its alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(
    Vector4 X,
    Vector4 Y,
    Vector4 Z,
    PackedColour Tint,
    PackedColour Flash,
    PackedColour Fog,
    float Additive
)
{
    internal static MeshInstance At(
        in Matrix4x4 matrix,
        PackedColour tint,
        PackedColour flash,
        PackedColour fog,
        float additive = 0
    )
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint, flash, fog, additive);
    }
}
