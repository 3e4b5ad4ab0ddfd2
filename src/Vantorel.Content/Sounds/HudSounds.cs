/*
 * Composes the alarms, fanfares and transitions of a run as shared fields, built once when the
 * class is initialised. The longer ones have two parts, a melody and a closing chord, whose delay
 * is counted from the melody's steps.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of the run's banners and result screens.</summary>
public static class HudSounds
{
    public static readonly Sound BossAlarm = Sound
        .Of("Boss alarm", Tone.Saw(330, 0.42f).To(520).Attack(0.05f).Hold(0.7f).LowPass(2200).Repeat(3, 0.55f))
        .Volume(0.35f);
    /// <summary>
    /// All three layers repeat three times at a step of 0.7 and must keep doing so to stay
    /// together. The upper sweep is about 1.41 times the lower at both ends, so the harsh tritone
    /// holds throughout.
    /// </summary>
    public static readonly Sound FinalBossAlarm = Sound
        .Of(
            "Final boss alarm",
            Tone.Saw(165, 0.6f).To(260).Attack(0.05f).Hold(0.7f).LowPass(1800).Repeat(3, 0.7f),
            Tone.Square(233, 0.6f).To(368).Attack(0.05f).Hold(0.7f).LowPass(1800).Repeat(3, 0.7f),
            Tone.Sine(90, 0.5f).To(40).Repeat(3, 0.7f)
        )
        .Volume(0.5f);
    /// <summary>
    /// A dot takes up a step as a note does. C6 is the ninth entry and falls at 8 × 0.1 = 0.8,
    /// exactly where the chord enters.
    /// </summary>
    public static readonly Sound Victory = Sound
        .Of(
            "Victory",
            Tone.Notes(Wave.Square, "G4 C5 E5 G5 . E5 G5 . C6", 0.1f, 0.3f).LowPass(4000),
            Tone.Notes(Wave.Triangle, "C4 E5 G5 C6", 0.01f, 1.3f).After(0.8f).Gain(0.6f)
        )
        .Volume(0.55f);
    public static readonly Sound Defeat = Sound
        .Of(
            "Defeat",
            Tone.Notes(Wave.Triangle, "E5 C5 A4 G#4", 0.22f, 0.45f),
            Tone.Notes(Wave.Triangle, "A2 E4 A4", 0.01f, 1.2f).After(0.9f).Gain(0.6f)
        )
        .Volume(0.45f);
    public static readonly Sound Countdown = Sound
        .Of("Countdown", Tone.Sine(70, 0.16f).To(45).Drive(1).Repeat(2, 0.2f), Tone.Sine(1000, 0.05f).Gain(0.3f))
        .Volume(0.45f);
    public static readonly Sound Teleport = Sound
        .Of(
            "Teleport",
            Tone.Sine(300, 0.7f).To(1800).Attack(0.2f).Tremolo(18, 0.6f),
            Tone.Noise(0.7f).HighPass(5000).Attack(0.3f).Gain(0.2f)
        )
        .Volume(0.3f);
    public static readonly Sound NewChapter = Sound
        .Of(
            "New chapter",
            Tone.Notes(Wave.Sine, "C5 G5 C6 D6 E6 G6", 0.11f, 0.9f).Ring(2, 0.8f),
            Tone.Triangle(131, 1.4f).Attack(0.2f)
        )
        .Volume(0.5f);
}
