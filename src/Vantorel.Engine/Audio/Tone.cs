namespace Vantorel.Engine.Audio;

/// <summary>
/// One layer of a sound: an oscillator that starts at once and dies away over its length, unless told otherwise.
/// </summary>
public sealed record Tone(Wave Wave, float Hertz, float Seconds)
{
    internal float EndRatio { get; init; } = 1;
    internal float Delay { get; init; }
    internal float Level { get; init; } = 1;
    internal float AttackSeconds { get; init; } = 0.002f;
    internal float HoldShare { get; init; }
    internal float Steepness { get; init; } = 2;
    internal (float From, float To) Cutoff { get; init; }
    internal float HighCutoff { get; init; }
    internal (float Hertz, float Depth) Wobble { get; init; }
    internal (float Hertz, float Depth) Flutter { get; init; }
    internal (float Ratio, float Depth) Overtone { get; init; }
    internal float Grit { get; init; }
    internal float Spacing { get; init; }

    /// <summary>The pitch of each strike as a multiple of <see cref="Hertz"/>; 0 is a rest.</summary>
    internal float[] Strikes { get; init; } = [1];

    internal float End => Delay + Spacing * (Strikes.Length - 1) + Seconds;

    public static Tone Sine(float hertz, float seconds) => new(Wave.Sine, hertz, seconds);

    public static Tone Triangle(float hertz, float seconds) => new(Wave.Triangle, hertz, seconds);

    public static Tone Square(float hertz, float seconds) => new(Wave.Square, hertz, seconds);

    public static Tone Saw(float hertz, float seconds) => new(Wave.Saw, hertz, seconds);

    public static Tone Noise(float seconds) => new(Wave.Noise, 1, seconds);

    /// <summary>A run of notes such as "C5 E5 . G5", one every <paramref name="spacing"/> seconds, each ringing on.</summary>
    public static Tone Notes(Wave wave, string notes, float spacing, float ring = 0.25f) =>
        new(wave, 1, ring)
        {
            Spacing = spacing,
            Strikes = Array.ConvertAll(
                notes.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                note => note == "." ? 0 : Pitch.Hertz(Pitch.Note(note))
            ),
        };

    /// <summary>Slides to another pitch over the tone's length.</summary>
    public Tone To(float hertz) => this with { EndRatio = hertz / Hertz };

    public Tone After(float seconds) => this with { Delay = seconds };

    /// <summary>The level beside the sound's other layers.</summary>
    public Tone Gain(float level) => this with { Level = level };

    /// <summary>Swells in over this many seconds.</summary>
    public Tone Attack(float seconds) => this with { AttackSeconds = seconds };

    /// <summary>Stays at full level for this share of its length before it dies away.</summary>
    public Tone Hold(float share = 0.8f) => this with { HoldShare = share };

    /// <summary>How sharply it dies away: 1 is even, 6 is a click with a tail.</summary>
    public Tone Decay(float steepness) => this with { Steepness = steepness };

    public Tone LowPass(float hertz) => LowPass(hertz, hertz);

    public Tone LowPass(float from, float to) => this with { Cutoff = (from, to) };

    public Tone HighPass(float hertz) => this with { HighCutoff = hertz };

    /// <summary>Wobbles the pitch by a share of itself.</summary>
    public Tone Vibrato(float hertz, float depth) => this with { Wobble = (hertz, depth) };

    /// <summary>Wobbles the level by a share of itself.</summary>
    public Tone Tremolo(float hertz, float depth) => this with { Flutter = (hertz, depth) };

    /// <summary>Bends the wave with a second one at a multiple of its pitch: bells, metal and zaps.</summary>
    public Tone Ring(float ratio, float depth) => this with { Overtone = (ratio, depth) };

    /// <summary>Overdrives the wave; 1 is warm, 6 is harsh.</summary>
    public Tone Drive(float amount) => this with { Grit = amount };

    public Tone Repeat(int times, float spacing) =>
        this with
        {
            Spacing = spacing,
            Strikes = [.. Enumerable.Repeat(Strikes, times).SelectMany(strikes => strikes)],
        };
}
