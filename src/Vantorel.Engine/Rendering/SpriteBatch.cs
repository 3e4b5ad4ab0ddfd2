using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>Sprites are not sorted; later layers cover earlier ones.</summary>
public enum SpriteLayer
{
    Shadow,
    Floor,
    Air,

    /// <summary>What the player must never lose behind an effect: enemy shots.</summary>
    Front,
}

/// <summary>A sprite's colour and opacity, and how far it adds light (1) instead of covering (0).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpritePaint(PackedColour Colour, float Additive)
{
    public static SpritePaint Of(Colour colour, float opacity, float additive = 0) =>
        new(PackedColour.From(colour, opacity), additive);
}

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

/// <summary>A cross-section of a line, trail or ring.</summary>
internal readonly record struct RibbonJoint(Vector3 Centre, Vector3 Side, SpritePaint Paint);
