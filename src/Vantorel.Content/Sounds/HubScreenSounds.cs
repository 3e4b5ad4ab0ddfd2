/*
 * Composes the sounds of ability draws, level gains and new items, as shared fields built once
 * when the class is initialised.
 */
namespace Vantorel.Content.Sounds;

/// <summary>What growing stronger sounds like.</summary>
public static class HubScreenSounds
{
    public static readonly Sound RouletteTick = Sound
        .Of("Ability tick", Tone.Triangle(880, 0.05f).To(1040))
        .Volume(0.25f);
    public static readonly Sound LevelUp = Sound
        .Of(
            "Level up",
            Tone.Notes(Wave.Triangle, "C5 E5 G5 C6 E6 G6", 0.05f, 0.4f),
            Tone.Sine(220, 0.35f).To(660).Gain(0.4f)
        )
        .Volume(0.4f);
    /// <summary>
    /// Four notes at a step of 0.1 fill 0.4, which is when the closing chord enters. Its step of
    /// 0.02 makes it nearly simultaneous.
    /// </summary>
    public static readonly Sound NewItem = Sound
        .Of(
            "New item",
            Tone.Notes(Wave.Square, "G4 C5 E5 G5", 0.1f, 0.3f).LowPass(2600).Gain(0.5f),
            Tone.Notes(Wave.Triangle, "C6 E6 G6", 0.02f, 0.8f).After(0.4f)
        )
        .Volume(0.4f);
}
