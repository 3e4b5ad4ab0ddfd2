/*
 * Compares and stretches axis-aligned boxes, counting faces that just meet as touching.
 */
namespace Vantorel.Engine.Collision;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public bool Touches(in Extent other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y;

    /// <summary>
    /// Covers start, end and the way between: X from 0 to 1 moved by -2 gives -2 to 1.
    /// </summary>
    internal Extent SweptBy(Vector3 motion) => new(Vector3.Min(Min, Min + motion), Vector3.Max(Max, Max + motion));
}
