using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, SpritePaint Paint);

/// <summary>This frame's quads on one texture, four corners each.</summary>
public sealed class SpriteBatch
{
    private readonly List<SpriteVertex> corners = [];

    public ReadOnlySpan<SpriteVertex> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Add(SpriteShape shape, Vector3 centre, Vector3 right, Vector3 up, SpritePaint paint) =>
        Add(SpriteSheet.Area(shape), centre, right, up, paint);

    internal void Add(Vector4 area, Vector3 centre, Vector3 right, Vector3 up, SpritePaint paint)
    {
        corners.Add(new(centre - right - up, new(area.X, area.W), paint));
        corners.Add(new(centre + right - up, new(area.Z, area.W), paint));
        corners.Add(new(centre + right + up, new(area.Z, area.Y), paint));
        corners.Add(new(centre - right + up, new(area.X, area.Y), paint));
    }

    /// <summary>One stretch of a ribbon, with the middle row of the shape drawn across it.</summary>
    internal void Add(SpriteShape shape, in RibbonJoint from, in RibbonJoint to)
    {
        var area = SpriteSheet.Area(shape);
        var middle = (area.Y + area.W) / 2;
        corners.Add(new(from.Centre - from.Side, new(area.X, middle), from.Paint));
        corners.Add(new(from.Centre + from.Side, new(area.Z, middle), from.Paint));
        corners.Add(new(to.Centre + to.Side, new(area.Z, middle), to.Paint));
        corners.Add(new(to.Centre - to.Side, new(area.X, middle), to.Paint));
    }

    internal void Clear() => corners.Clear();
}
