/*
 * Composes what the hero's body and pickups sound like, as shared fields built once when the class
 * is initialised. Small frequent events are short and mostly use Varied, while rare ones such as
 * Artifact or LevelUp are longer tunes that sound the same each time. Where a sound has stages,
 * After places the later layer against the length of the earlier one.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of the hero's body, and of what the hero picks up.</summary>
public static class HeroSounds
{
    /// <summary>
    /// The widest variation of this class, 0.15, goes with its lowest volume, so a row of footsteps
    /// neither stands out nor sounds mechanical.
    /// </summary>
    public static readonly Sound Step = Sound
        .Of("Step", Tone.Noise(0.05f).LowPass(900, 300).Decay(4), Tone.Sine(120, 0.05f).To(70).Gain(0.6f))
        .Volume(0.07f)
        .Varied(0.15f);
    /// <summary>
    /// The thump comes in at 0.24, just before the 0.26 of rushing air ends, and marks the landing.
    /// </summary>
    public static readonly Sound Roll = Sound
        .Of(
            "Roll",
            Tone.Noise(0.26f).LowPass(700, 3200).HighPass(250).Attack(0.06f),
            Tone.Sine(140, 0.08f).To(70).After(0.24f).Gain(0.5f)
        )
        .Volume(0.24f)
        .Varied();
    public static readonly Sound Hurt = Sound
        .Of(
            "Hero hurt",
            Tone.Square(330, 0.2f).To(110).LowPass(2400, 700),
            Tone.Noise(0.1f).LowPass(3000, 500),
            Tone.Sine(110, 0.16f).To(45)
        )
        .Volume(0.55f)
        .Varied();
    public static readonly Sound Dies = Sound
        .Of(
            "Hero dies",
            Tone.Notes(Wave.Square, "E5 C5 A4 F4 D4", 0.12f, 0.22f).LowPass(2200).Gain(0.6f),
            Tone.Sine(120, 0.3f).To(40),
            Tone.Noise(0.25f).LowPass(2500, 200)
        )
        .Volume(0.6f);
    public static readonly Sound Heals = Sound.Of("Heal", Tone.Notes(Wave.Sine, "G5 B5 D6", 0.06f, 0.3f)).Volume(0.28f);
    public static readonly Sound LevelUp = Sound
        .Of(
            "Level reached",
            Tone.Notes(Wave.Square, "C5 E5 G5 C6 . G5 C6", 0.08f, 0.25f).LowPass(4000),
            Tone.Notes(Wave.Sine, "C6 E6 G6 C7", 0.08f, 0.6f).Gain(0.5f)
        )
        .Volume(0.45f);
    /// <summary>
    /// The second note waits 0.05, exactly the length of the first, so the two follow each other
    /// without gap or overlap. Change both numbers together.
    /// </summary>
    public static readonly Sound Coin = Sound
        .Of("Coin taken", Tone.Square(988, 0.05f).LowPass(5000), Tone.Square(1319, 0.2f).LowPass(5000).After(0.05f))
        .Volume(0.18f)
        .Varied(0.04f);
    public static readonly Sound Bolt = Sound
        .Of(
            "Bolt taken",
            Tone.Sine(1480, 0.14f).Ring(2.7f, 0.6f).Decay(4),
            Tone.Sine(1976, 0.16f).After(0.04f).Gain(0.6f)
        )
        .Volume(0.22f)
        .Varied(0.08f);
    public static readonly Sound Heart = Sound.Of("Heart taken", Tone.Sine(392, 0.14f).To(784)).Volume(0.25f);
    public static readonly Sound Treasure = Sound
        .Of("Treasure taken", Tone.Notes(Wave.Triangle, "A5 C#6 E6 A6", 0.055f, 0.35f))
        .Volume(0.35f);
    /// <summary>
    /// The long sine at 294 is the D below the tune's first note and holds the D major chord
    /// together.
    /// </summary>
    public static readonly Sound Artifact = Sound
        .Of(
            "Artifact taken",
            Tone.Notes(Wave.Triangle, "D5 F#5 A5 D6 F#6 A6", 0.09f, 0.7f),
            Tone.Sine(294, 1.1f).Attack(0.1f).Gain(0.5f)
        )
        .Volume(0.45f);
    /// <summary>
    /// The clicks start at 0 and 0.12 and are over by 0.18, so the jingle at 0.22 has room to
    /// itself.
    /// </summary>
    public static readonly Sound GunTaken = Sound
        .Of(
            "Gun taken",
            Tone.Noise(0.05f).HighPass(1500).Repeat(2, 0.12f),
            Tone.Square(180, 0.06f).To(110).Repeat(2, 0.12f),
            Tone.Notes(Wave.Triangle, "E5 B5", 0.08f, 0.3f).After(0.22f)
        )
        .Volume(0.4f);
}
