/*
 * Builds the layers of a single note, giving the caller a new array of tones on each call and
 * keeping no state. Melodic voices multiply hertz to place overtones and most of their moving
 * filters, and add a tail to seconds where the note should ring on. Drums and shakers take the
 * same two arguments but use neither, so every instrument fits one delegate signature and can be
 * swapped for another.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The instruments of the soundtrack.</summary>
internal static class Band
{
    /// <summary>
    /// Only hertz matters here: the length stays 0.45 for any note. The second layer is two octaves
    /// up, so 220 also sounds 880.
    /// </summary>
    public static Tone[] Marimba(float hertz, float seconds) =>
        [Tone.Sine(hertz, 0.45f).Decay(3), Tone.Sine(hertz * 4, 0.09f).Gain(0.25f)];

    public static Tone[] Bell(float hertz, float seconds) =>
        [Tone.Sine(hertz, seconds + 0.9f).Ring(3.5f, 0.7f).Decay(4), Tone.Sine(hertz * 2, 0.6f).Gain(0.2f).Decay(4)];

    public static Tone[] Keys(float hertz, float seconds) =>
        [Tone.Sine(hertz, seconds + 0.3f).Ring(1, 1.1f).Attack(0.006f).Tremolo(4, 0.2f)];

    /// <summary>
    /// Both filter limits follow the note, 1800 and 300 for a pitch of 200, so high and low notes
    /// keep one timbre.
    /// </summary>
    public static Tone[] Pluck(float hertz, float seconds) =>
        [Tone.Saw(hertz, seconds + 0.2f).LowPass(hertz * 9, hertz * 1.5f).Decay(2.5f)];

    public static Tone[] Flute(float hertz, float seconds) =>
        [
            Tone.Triangle(hertz, seconds + 0.08f).Attack(0.04f).Hold(0.6f).Vibrato(5, 0.005f),
            Tone.Noise(0.08f).LowPass(hertz * 3).HighPass(hertz).Attack(0.02f).Gain(0.15f),
        ];

    public static Tone[] Chip(float hertz, float seconds) =>
        [Tone.Square(hertz, seconds + 0.04f).Attack(0.008f).Hold(0.5f).Vibrato(6, 0.004f).LowPass(3600)];

    /// <summary>
    /// The two saws sit 0.3% to either side of the note. At 500 they are 498.5 and 501.5, which
    /// beat three times a second.
    /// </summary>
    public static Tone[] Brass(float hertz, float seconds) =>
        [
            Tone.Saw(hertz * 0.997f, seconds + 0.06f).Attack(0.025f).Hold(0.65f).LowPass(3200, 1500).Gain(0.6f),
            Tone.Saw(hertz * 1.003f, seconds + 0.06f).Attack(0.025f).Hold(0.65f).LowPass(3200, 1500).Gain(0.6f),
        ];

    /// <summary>
    /// The extra 0.5 leaves room for the 0.35 attack even when seconds is close to zero.
    /// </summary>
    public static Tone[] Pad(float hertz, float seconds) =>
        [
            Tone.Saw(hertz * 0.996f, seconds + 0.5f).Attack(0.35f).Hold(0.7f).LowPass(1000).Gain(0.5f),
            Tone.Saw(hertz * 1.004f, seconds + 0.5f).Attack(0.35f).Hold(0.7f).LowPass(1000).Gain(0.5f),
        ];

    public static Tone[] SoftBass(float hertz, float seconds) =>
        [Tone.Triangle(hertz, seconds + 0.05f).Attack(0.008f).Hold(0.5f)];

    public static Tone[] HardBass(float hertz, float seconds) =>
        [
            Tone.Saw(hertz, seconds).Attack(0.004f).Hold(0.5f).LowPass(1300, 300),
            Tone.Sine(hertz, seconds).Hold(0.6f).Gain(0.5f),
        ];

    public static Tone[] Kick(float hertz, float seconds) =>
        [Tone.Sine(140, 0.16f).To(42), Tone.Noise(0.015f).LowPass(3000).Gain(0.3f)];

    public static Tone[] Snare(float hertz, float seconds) =>
        [Tone.Noise(0.17f).HighPass(900).LowPass(7000).Decay(3), Tone.Triangle(210, 0.08f).To(150).Gain(0.6f)];

    public static Tone[] Hat(float hertz, float seconds) => [Tone.Noise(0.06f).HighPass(7000).Decay(4)];

    public static Tone[] Shaker(float hertz, float seconds) =>
        [Tone.Noise(0.09f).HighPass(5000).Attack(0.02f).Decay(3)];

    public static Tone[] HandDrum(float hertz, float seconds) =>
        [Tone.Sine(230, 0.16f).To(170).Ring(1.6f, 0.8f).Decay(3)];
}
