namespace Vantorel.Engine.Rendering;

/// <summary>A few styles of particle that play together: a flash, its sparks and its smoke.</summary>
public sealed class ParticleEffect(params ParticleStyle[] styles)
{
    public IReadOnlyList<ParticleStyle> Styles => styles;

    /// <summary>Seconds from a particle's release to the end of the longest life.</summary>
    public float Lifetime { get; } = styles.Max(style => style.Delay.Max + style.Life.Max);

    /// <summary>Whether it keeps releasing particles until it is stopped.</summary>
    public bool IsContinuous { get; } = styles.Any(style => style.Rate > 0);
}
