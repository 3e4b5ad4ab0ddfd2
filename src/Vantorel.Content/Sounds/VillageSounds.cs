/*
 * Builds each sound once from one or more tones, with Gain set on a single tone inside Of and
 * Volume on the whole sound after it.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of the hub village and of talk.</summary>
public static class VillageSounds
{
    public static readonly Sound Typing = Sound.Of("Typing", Tone.Triangle(620, 0.04f)).Volume(0.12f).Varied(0.15f);

    public static readonly Sound EnterCamp = Sound
        .Of("Enter camp", Tone.Notes(Wave.Triangle, "G5 C6", 0.07f))
        .Volume(0.3f);

    /// <summary>
    /// The nine blips, 0.2 apart, take up 1.8, so they end within the saw's 2.
    /// </summary>
    public static readonly Sound Printing = Sound
        .Of(
            "Printing",
            Tone.Saw(90, 2).To(260).Attack(0.4f).Hold().LowPass(900).Tremolo(14, 0.6f),
            Tone.Sine(500, 0.08f).To(900).Repeat(9, 0.2f).Gain(0.5f)
        )
        .Volume(0.3f);

    public static readonly Sound CloneReady = Sound
        .Of("Clone ready", Tone.Sine(1568, 0.8f).Ring(2.8f, 0.4f), Tone.Noise(0.4f).HighPass(3000).Gain(0.4f))
        .Volume(0.35f);
}
