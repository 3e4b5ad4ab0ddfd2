namespace Vantorel.Engine.Rendering;

/// <summary>One-off effects that need no object and outlive whatever caused them. The oldest gives way when there are too many.</summary>
public static class Particles
{
    private static readonly Playing[] recent = new Playing[128];
    private static int started;

    static Particles() => ProcessState.OnReset(Clear);

    /// <summary>Plays the effect's bursts once at a place.</summary>
    public static void Burst(
        ParticleEffect effect,
        Vector3 position,
        Colour? tint = null,
        float scale = 1,
        Quaternion? rotation = null
    )
    {
        var source = new ParticleSource(position, rotation ?? Quaternion.Identity, scale, tint ?? Colour.White);
        started = (started + 1) & 0xFFFFFF;
        recent[started % recent.Length] = new Playing(effect, source, started, Clock.GameTime);
    }

    public static void Clear()
    {
        Array.Clear(recent);
        started = 0;
    }

    internal static void Submit(DrawList list)
    {
        foreach (var (effect, source, seed, start) in recent)
        {
            var age = (float)(Clock.GameTime - start);
            if (effect is null || age > effect.Lifetime)
                continue;
            for (var i = 0; i < effect.Styles.Count; i++)
                ParticlePainter.DrawBurst(list, effect.Styles[i], source, seed * 8 + i, age);
        }
    }

    private readonly record struct Playing(ParticleEffect? Effect, ParticleSource Source, int Seed, double Start);
}
