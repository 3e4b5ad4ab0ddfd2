namespace Vantorel.Engine.Audio;

/// <summary>A sound effect: a recipe of tones, synthesised the first time it is heard.</summary>
public sealed class Sound
{
    private const float SeamSeconds = 0.05f;

    private readonly Tone[] tones;
    private float[]? rendered;

    private Sound(string name, Tone[] layers)
    {
        if (layers.Length == 0)
            throw new ArgumentException($"The sound \"{name}\" has no tones.", nameof(layers));
        Name = name;
        tones = layers;
    }

    public string Name { get; }

    /// <summary>The peak level, 0 to 1, to which the mixed layers are brought.</summary>
    public float Level { get; private set; } = 0.4f;

    /// <summary>The share by which the pitch differs from one play to the next.</summary>
    public float Variation { get; private set; }

    public bool IsSeamless { get; private set; }

    /// <summary>Mono samples at <see cref="Synthesiser.SampleRate"/>.</summary>
    public float[] Samples => rendered ??= Render();

    public static Sound Of(string name, params Tone[] layers) => new(name, layers);

    /// <summary>Sets the peak level: about 0.2 for shots and steps, 0.4 for pickups, 0.7 for explosions.</summary>
    public Sound Volume(float level)
    {
        Level = level;
        return this;
    }

    /// <summary>Varies the pitch, so that a sound heard many times a second does not drone.</summary>
    public Sound Varied(float share = 0.06f)
    {
        Variation = share;
        return this;
    }

    /// <summary>Makes a sound for <see cref="Loop"/>: its tones hold their level and its end blends into its start.</summary>
    public Sound Seamless()
    {
        IsSeamless = true;
        return this;
    }

    public Voice Play(float volume = 1, float pitch = 1) => Mixer.Play(this, volume, pitch, loop: false);

    /// <summary>Plays until the returned voice is stopped.</summary>
    public Voice Loop(float volume = 1, float pitch = 1) => Mixer.Play(this, volume, pitch, loop: true);

    public override string ToString() => Name;

    private float[] Render()
    {
        var samples = IsSeamless ? RenderLoop() : Synthesiser.Render(tones);
        Synthesiser.Normalise(samples, Level);
        return samples;
    }

    private float[] RenderLoop()
    {
        var held = Synthesiser.Render(Array.ConvertAll(tones, tone => tone.Hold(1)));
        var overlap = Math.Min(Synthesiser.Samples(SeamSeconds), held.Length / 4);
        var length = (int)(held.Length * 0.98f) - overlap;
        var samples = held[..length];
        for (var i = 0; i < overlap; i++)
        {
            var angle = MathF.PI / 2 * i / overlap;
            samples[i] = held[i] * MathF.Sin(angle) + held[length + i] * MathF.Cos(angle);
        }
        return samples;
    }
}
