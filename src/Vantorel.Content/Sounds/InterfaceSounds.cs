/*
 * Holds the sounds of the interface and turns a UiCue into one of them. Callers with a cue go
 * through Play, which reaches only Click, Refuse and Open; the other fields have to be played
 * directly.
 */
namespace Vantorel.Content.Sounds;

/// <summary>What buttons, panels and the title answer with.</summary>
public static class InterfaceSounds
{
    public static readonly Sound Click = Sound
        .Of("Click", Tone.Sine(620, 0.07f).To(980), Tone.Noise(0.015f).HighPass(3000).Gain(0.25f))
        .Volume(0.3f)
        .Varied(0.04f);
    public static readonly Sound Refuse = Sound
        .Of("Refuse", Tone.Square(170, 0.07f).LowPass(900).Repeat(2, 0.09f))
        .Volume(0.22f);
    public static readonly Sound Open = Sound
        .Of(
            "Open panel",
            Tone.Triangle(300, 0.16f).To(640).Attack(0.03f),
            Tone.Noise(0.14f).LowPass(600, 3200).Attack(0.06f).Gain(0.3f)
        )
        .Volume(0.22f);
    public static readonly Sound Reward = Sound
        .Of("Reward", Tone.Notes(Wave.Triangle, "E5 G5 C6 E6", 0.06f, 0.3f))
        .Volume(0.4f);
    public static readonly Sound TitleLands = Sound
        .Of("Title lands", Tone.Sine(150, 0.3f).To(50), Tone.Notes(Wave.Triangle, "C5 G5 C6", 0.05f, 0.6f).Gain(0.6f))
        .Volume(0.5f);
    /// <summary>
    /// The attack fills half of the length, so the rush swells until 0.5 and fades after it.
    /// </summary>
    public static readonly Sound Flight = Sound
        .Of("Flight", Tone.Noise(1).LowPass(400, 2600).Attack(0.5f))
        .Volume(0.25f);

    /// <summary>
    /// Click and Refuse are matched by name and everything else falls through to Open. A value
    /// added to UiCue therefore sounds like an opening panel until it gets an arm of its own.
    /// </summary>
    public static void Play(UiCue cue) =>
        (
            cue switch
            {
                UiCue.Click => Click,
                UiCue.Refuse => Refuse,
                _ => Open,
            }
        ).Play();
}
