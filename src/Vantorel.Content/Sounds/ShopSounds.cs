/*
 * Composes the sounds of opening boxes, claiming supplies and the cat. The fields are built once
 * when the class is initialised, and the two cat calls share Mewing, which joins a rising and a
 * falling glide.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of boxes, supplies and the cat.</summary>
public static class ShopSounds
{
    public static readonly Sound BoxLands = Sound
        .Of("Box lands", Tone.Sine(150, 0.2f).To(55), Tone.Noise(0.12f).LowPass(1400, 200).Gain(0.6f))
        .Volume(0.5f);
    /// <summary>
    /// Eight knocks at a step of 0.135 fill 1.08, which matches the 1.1 of the rising tone behind
    /// them. Both knocking layers need the same Repeat, and a new count or step needs a new length
    /// for the rise.
    /// </summary>
    public static readonly Sound BoxRattles = Sound
        .Of(
            "Box rattles",
            Tone.Triangle(210, 0.07f).To(130).Repeat(8, 0.135f),
            Tone.Noise(0.04f).LowPass(3000).Gain(0.4f).Repeat(8, 0.135f),
            Tone.Triangle(260, 1.1f).To(1040).Attack(0.9f).Hold(0.95f).Gain(0.35f)
        )
        .Volume(0.4f);
    public static readonly Sound BoxBursts = Sound
        .Of(
            "Box bursts",
            Tone.Noise(0.35f).LowPass(7000, 600).Gain(0.6f),
            Tone.Sine(180, 0.25f).To(60),
            Tone.Notes(Wave.Triangle, "C5 E5 G5 C6 E6 G6", 0.045f, 0.7f).Ring(2, 0.5f)
        )
        .Volume(0.6f);
    public static readonly Sound CardDealt = Sound
        .Of("Card dealt", Tone.Noise(0.06f).HighPass(2500).Gain(0.4f), Tone.Sine(660, 0.12f).To(1100))
        .Volume(0.3f)
        .Varied();
    public static readonly Sound SuppliesClaimed = Sound
        .Of(
            "Supplies claimed",
            Tone.Sine(140, 0.15f).To(70),
            Tone.Notes(Wave.Square, "G5 B5 D6 G6", 0.07f, 0.3f).LowPass(4500).Gain(0.6f)
        )
        .Volume(0.45f);
    /// <summary>
    /// The rise lasts 0.16 and the fall starts at 0.15, so they overlap slightly at the top pitch
    /// of 860. With a fall of 0.4 the call ends at 0.55; Mew, at 0.2, ends at 0.35.
    /// </summary>
    public static readonly Sound Meow = Mewing("Meow", 560, 860, 0.4f);
    public static readonly Sound Mew = Mewing("Mew", 760, 1120, 0.2f);
    public static readonly Sound Purr = Sound
        .Of("Purr", Tone.Saw(58, 1.1f).Attack(0.15f).Hold(0.6f).Tremolo(24, 0.9f).LowPass(520))
        .Volume(0.35f);

    // A meow opens upwards and closes downwards.
    private static Sound Mewing(string name, float low, float high, float fall) =>
        Sound
            .Of(
                name,
                Tone.Saw(low, 0.16f).To(high).Attack(0.05f).Hold(0.95f).LowPass(1200, 3200),
                Tone.Saw(high, fall).To(low).After(0.15f).Hold(0.35f).Vibrato(7, 0.015f).LowPass(3200, 900)
            )
            .Volume(0.3f)
            .Varied();
}
