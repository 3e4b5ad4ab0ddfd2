namespace Vantorel.Engine.Rendering;

/// <summary>A range that each particle draws its own value from. Write a number or <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(ref Noise noise) => noise.Range(Min, Max);
}

/// <summary>One kind of particle in an effect: how many there are, how they move and how they look.</summary>
public sealed record ParticleStyle
{
    public SpriteShape Shape { get; init; }

    /// <summary>Tumbling solid pieces of this mesh, which land on the floor, instead of sprites.</summary>
    public Mesh? Debris { get; init; }

    /// <summary>How many appear at once when the effect starts.</summary>
    public int Count { get; init; }

    /// <summary>How many appear each second for as long as an emitter plays.</summary>
    public float Rate { get; init; }

    public Spread Delay { get; init; }
    public Spread Life { get; init; } = 0.5f;
    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Colour Colour { get; init; } = Colour.White;
    public Colour? EndColour { get; init; }

    /// <summary>Whether the emitter's tint multiplies the colours. Smoke usually says no.</summary>
    public bool Tinted { get; init; } = true;

    /// <summary>From 0 (covers what is behind) to 1 (adds light to it).</summary>
    public float Additive { get; init; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    public Vector3 Offset { get; init; }

    /// <summary>Particles start this far out along their own direction.</summary>
    public Spread Radius { get; init; }

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector3 Area { get; init; }

    public Spread Speed { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The least and most degrees from <see cref="Direction"/>: (0, 180) is every way, 90 a flat ring.</summary>
    public Spread Cone { get; init; } = (0, 180);

    /// <summary>A steady velocity in the world that drag does not slow: rising smoke, wind.</summary>
    public Vector3 Drift { get; init; }

    public float Drag { get; init; }
    public float Gravity { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Above 0, a sprite points along its way and is this many times longer than wide.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies on the floor's plane instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Moves with the emitter instead of staying where it was born.</summary>
    public bool Follows { get; init; }
}
