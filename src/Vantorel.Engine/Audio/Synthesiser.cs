/*
 * Builds sounds by adding up tones. Render sizes a buffer for the layers and calls Add for each
 * sounding strike; Add runs an oscillator through a low-pass, optional saturation and a high-pass,
 * and scales it by Envelope. Phases are counted in turns from 0 to 1, and steps in turns per
 * sample. Noise comes from a generator whose state starts at a fixed seed and is passed along by
 * reference, so strikes differ from each other while the whole render stays repeatable.
 */
namespace Vantorel.Engine.Audio;

/// <summary>Turns tones into samples. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float LowestHertz = 25;

    // Sweeps and envelopes are worked out once per block; the level is interpolated inside it.
    private const int Block = 16;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Mixes the layers into one mono buffer, as long as the longest of them.</summary>
    internal static float[] Render(IReadOnlyList<Tone> layers)
    {
        // Max throws on an empty list, so at least one layer is required. The two spare samples
        // leave room for rounding of starts and lengths.
        var samples = new float[Samples(layers.Max(tone => tone.End)) + 2];
        var noise = 0x9E3779B9;
        foreach (var tone in layers)
        {
            for (var strike = 0; strike < tone.Strikes.Length; strike++)
            {
                // A strike of zero or less is a rest that still takes its place: strikes 1, 0, 2
                // sound at once and after two spacings, the last at twice the pitch.
                if (tone.Strikes[strike] <= 0)
                    continue;
                var start = Samples(tone.Delay + tone.Spacing * strike);
                var span = samples.AsSpan(start, Math.Min(Samples(tone.Seconds), samples.Length - start));
                Add(tone, tone.Hertz * tone.Strikes[strike], span, ref noise);
            }
        }
        return samples;
    }

    internal static void Normalise(Span<float> samples, float peak)
    {
        float loudest = 0;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        // Silence has no peak to scale by and stays as it is.
        if (loudest == 0)
            return;
        foreach (ref var sample in samples)
            sample *= peak / loudest;
    }

    private static void Add(Tone tone, float hertz, Span<float> output, ref uint noise)
    {
        float phase = 0;
        float overtonePhase = 0;
        float low = 0;
        float lower = 0;
        float rumble = 0;
        var highPass = Smoothing(MathF.Max(tone.HighCutoff, LowestHertz));
        for (var start = 0; start < output.Length; start += Block)
        {
            var count = Math.Min(Block, output.Length - start);
            var progress = start / (float)output.Length;
            var wobble = tone.Wobble.Depth * MathF.Sin(MathF.Tau * tone.Wobble.Hertz * start / SampleRate);
            // The pitch sweeps by ratio: 400 hertz with an end ratio of 0.5 is at 283 halfway. The
            // cap keeps the step under half a turn per sample, and the two zones in Rounding
            // apart.
            var step = MathF.Min(0.45f, hertz * MathF.Pow(tone.EndRatio, progress) * (1 + wobble) / SampleRate);
            var (from, to) = tone.Cutoff;
            // A factor of 1 lets the signal through unfiltered; it stands for a cutoff that starts
            // at zero or below.
            var lowPass = from > 0 ? Smoothing(from * MathF.Pow(MathF.Max(to, 1) / from, progress)) : 1;
            var level = Envelope(tone, start, output.Length);
            // The last block may be shorter, so the slope is divided by its real count.
            var levelStep = (Envelope(tone, start + count, output.Length) - level) / count;
            // The overtone bends the phase less and less, reaching nothing at the end of the tone.
            var bend = tone.Overtone.Depth * (1 - progress) / MathF.Tau;
            for (var i = 0; i < count; i++, level += levelStep)
            {
                var at = phase;
                if (bend != 0)
                {
                    at = Wrap(at + bend * MathF.Sin(MathF.Tau * overtonePhase));
                    overtonePhase = Wrap(overtonePhase + step * tone.Overtone.Ratio);
                }
                var value = Oscillate(tone.Wave, at, step, ref noise);
                phase = Wrap(phase + step);
                // Two equal one-pole filters in a row cut the highs more steeply than one would.
                low += (value - low) * lowPass;
                lower += (low - lower) * lowPass;
                value = tone.Grit > 0 ? MathF.Tanh(lower * (1 + tone.Grit)) : lower;
                // The rumble follows the slow part of the signal, and subtracting it below makes
                // the high-pass.
                rumble += (value - rumble) * highPass;
                output[start + i] += (value - rumble) * level;
            }
        }
    }

    private static float Envelope(Tone tone, int sample, int length)
    {
        var seconds = sample / (float)SampleRate;
        var total = length / (float)SampleRate;
        // These bounds keep both divisions below from meeting zero. Sound.RenderLoop cuts its
        // loops at the same share of 0.98, before the final fall, so the two belong together.
        var attack = Math.Clamp(tone.AttackSeconds, total * 0.0001f, total * 0.95f);
        var release = MathF.Min(MathF.Max(attack, total * tone.HoldShare), total * 0.98f);
        // In a tone of 1 second with attack 0.1, hold share 0.5 and steepness 2, the level is 0.5
        // at 0.05 seconds, 1 at 0.3 and 0.25 at 0.75.
        var level =
            seconds < attack ? seconds / attack
            : seconds < release ? 1
            : MathF.Pow(MathF.Max(0, (total - seconds) / (total - release)), tone.Steepness);
        // Swings from 0 to 1 and back, starting at 0, so flutter only ever lowers the level.
        var flutter = 0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Flutter.Hertz * seconds);
        return level * tone.Level * (1 - tone.Flutter.Depth * flutter);
    }

    private static float Oscillate(Wave wave, float phase, float step, ref uint noise)
    {
        switch (wave)
        {
            case Wave.Sine:
                return MathF.Sin(MathF.Tau * phase);
            case Wave.Triangle:
                // The quarter turn makes the wave start at 0 and rise, as the sine does.
                return 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f);
            case Wave.Square:
                // The square jumps up at phase 0 and down at 0.5, so it needs two corrections.
                return 0.6f * ((phase < 0.5f ? 1 : -1) + Rounding(phase, step) - Rounding(Wrap(phase + 0.5f), step));
            case Wave.Saw:
                return 0.8f * (2 * phase - 1 - Rounding(phase, step));
            default:
                // A xorshift generator: a state of zero would stay zero, so the seed must not be
                // zero.
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return (int)noise / (float)int.MaxValue;
        }
    }

    // Rounds off a wave's jump over one sample on each side, or high notes would alias harshly.
    private static float Rounding(float phase, float step)
    {
        // At phase 0 this gives -1, which brings the square's 1 to 0, the middle of its jump; the
        // branch below meets it there from the other side.
        if (phase < step)
            return -(1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return 0;
    }

    /// <summary>
    /// The share of the remaining distance that a one-pole filter covers per sample, about 0.13 at
    /// 1000 hertz.
    /// </summary>
    private static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / SampleRate);

    /// <summary>
    /// Floor also brings negative phases into range, -0.25 becoming 0.75, which the overtone's bend
    /// needs.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
