/*
 * Composes the sounds of the box, angel, devil and wheel rooms, as shared fields built once when
 * the class is initialised.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of the event rooms.</summary>
public static class RoomSounds
{
    public static readonly Sound BoxLands = Sound
        .Of("Box lands", Tone.Sine(130, 0.2f).To(50), Tone.Noise(0.12f).LowPass(1200, 200))
        .Volume(0.35f)
        .Varied();
    public static readonly Sound BoxOpens = Sound
        .Of(
            "Box opens",
            Tone.Saw(110, 0.14f).To(240).LowPass(900).Gain(0.5f),
            Tone.Notes(Wave.Triangle, "G5 B5 D6 G6", 0.07f, 0.5f).After(0.08f)
        )
        .Volume(0.45f);
    /// <summary>
    /// Notes start 0.16 apart but last 1.3 each. The fifth enters at 0.64, so from then until 1.3
    /// all five sound together as a chord.
    /// </summary>
    public static readonly Sound Choir = Sound
        .Of("Angel's welcome", Tone.Notes(Wave.Sine, "C5 E5 G5 B5 D6", 0.16f, 1.3f).Vibrato(5, 0.005f))
        .Volume(0.35f);
    /// <summary>
    /// The laugh steps downwards and is over at 3 × 0.17 + 0.22 = 0.73, while the low hum goes on
    /// to 1.1.
    /// </summary>
    public static readonly Sound Cackle = Sound
        .Of(
            "Devil's welcome",
            Tone.Notes(Wave.Saw, "G#3 G3 F3 D3", 0.17f, 0.22f).LowPass(1100).Vibrato(22, 0.04f),
            Tone.Sine(55, 1.1f).Attack(0.2f)
        )
        .Volume(0.35f);
    /// <summary>
    /// At 0.035 the tick is short enough to stay distinct when the wheel turns fast.
    /// </summary>
    public static readonly Sound Tick = Sound.Of("Wheel ticks", Tone.Square(1100, 0.035f).LowPass(3500)).Volume(0.16f);
    public static readonly Sound Drawn = Sound
        .Of("Wheel stops", Tone.Notes(Wave.Square, "G5 C6 E6", 0.07f, 0.35f).LowPass(4000))
        .Volume(0.35f);
    public static readonly Sound Hologram = Sound
        .Of("Hologram", Tone.Sine(440, 0.9f).To(1760).Tremolo(24, 0.7f).Attack(0.3f))
        .Volume(0.25f);
}
