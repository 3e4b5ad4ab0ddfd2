namespace Vantorel.Engine.Rendering;

/// <summary>The light and fog of a place. With the defaults, a face that looks up shows just the colour it was painted.</summary>
public sealed record Lighting
{
    public static Lighting Studio { get; } = new();

    /// <summary>The direction towards the key light.</summary>
    public Vector3 ToSun
    {
        get;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new(-0.6f, 1, -0.55f));

    public Colour Sun { get; init; } = new(0.44f, 0.41f, 0.34f, 1);

    /// <summary>The fill light from above.</summary>
    public Colour Sky { get; init; } = new(0.67f, 0.68f, 0.74f, 1);

    /// <summary>The fill light from below.</summary>
    public Colour Bounce { get; init; } = new(0.47f, 0.45f, 0.54f, 1);

    /// <summary>Added where a surface turns away from the camera.</summary>
    public Colour Rim { get; init; } = new(0.16f, 0.17f, 0.2f, 1);

    /// <summary>Multiplies the floor where scenery shades it.</summary>
    public Colour Shadow { get; init; } = new(0.62f, 0.62f, 0.76f, 1);

    public Colour Fog { get; init; } = new(0.55f, 0.66f, 0.8f, 1);

    /// <summary>The height at which things begin to sink into the fog.</summary>
    public float FogTop { get; init; } = -0.6f;

    /// <summary>The height below which only fog is seen.</summary>
    public float FogBottom { get; init; } = -13;

    /// <summary>The distance from the camera at which haze begins.</summary>
    public float HazeStart { get; init; } = 52;

    public float HazeEnd { get; init; } = 110;

    /// <summary>How far a shadow falls across the floor for each metre of height.</summary>
    public Vector3 ShadowDrift => new(-ToSun.X / ToSun.Y, 0, -ToSun.Z / ToSun.Y);

    /// <summary>The same light, moved to over the viewer's left shoulder, where it flatters an icon.</summary>
    internal Lighting From(in Viewpoint view) =>
        this with
        {
            ToSun = view.Up * 0.7f - view.Right * 0.5f - view.Forward,
            Sun = Sun.Lighter(0.1f),
            HazeStart = 1000,
            HazeEnd = 2000,
        };

    internal Colour ShadowInk => new(Shadow.R * 0.1f, Shadow.G * 0.1f, Shadow.B * 0.2f, 1);
}
