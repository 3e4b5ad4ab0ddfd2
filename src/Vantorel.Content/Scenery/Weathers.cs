/*
 * Fills a wide box of air above the floor with slowly spinning particles, fixing their lifetime,
 * fade and speed and leaving the rest to the caller.
 */
namespace Vantorel.Content.Scenery;

/// <summary>Things adrift over a stage. They stay small and faint, so that nobody dodges them.</summary>
public static class Weathers
{
    /// <summary>
    /// The given size is the top of a range starting at 0.6 of it: 0.5 gives 0.3 to 0.5.
    /// </summary>
    public static ParticleEffect Drifting(
        SpriteShape shape,
        Colour colour,
        Vector3 drift,
        float rate,
        float size,
        float additive = 0
    ) =>
        new(
            new ParticleStyle
            {
                Shape = shape,
                Colour = colour,
                Additive = additive,
                Rate = rate,
                Life = (3, 5),
                Size = (size * 0.6f, size),
                Fade = (0.25f, 0.35f),
                Offset = new(0, 3.5f, 0),
                Area = new(26, 5, 40),
                Speed = (0.1f, 0.4f),
                Drift = drift,
                Spin = 120,
            }
        );
}
