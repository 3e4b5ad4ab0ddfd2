namespace Vantorel.Engine.Rendering;

/// <summary>The built-in white shapes of sprites, particles and lines. Any mix of them is one draw call.</summary>
public enum SpriteShape
{
    /// <summary>A soft ball of light.</summary>
    Halo,
    Disc,
    Ring,

    /// <summary>A ring that fades inwards: a shock wave, a warning circle.</summary>
    Wave,

    /// <summary>A four-pointed twinkle.</summary>
    Sparkle,
    Star,

    /// <summary>A shaded cloud puff.</summary>
    Puff,

    /// <summary>An enemy shot: a white core, the tint around it, a dark outline.</summary>
    Shot,

    /// <summary>A slim lens with a white core, long in Y: a spark, a tracer.</summary>
    Streak,
    Square,
    Plus,
    Diamond,
    Shadow,

    /// <summary>For lines: a white core with soft tinted sides.</summary>
    Beam,

    /// <summary>For lines: even, with soft sides.</summary>
    Band,

    /// <summary>For lines: a warning lane, faint in the middle with firm edges.</summary>
    Lane,
}
