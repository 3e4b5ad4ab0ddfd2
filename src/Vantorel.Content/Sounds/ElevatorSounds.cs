/*
 * Composes the sounds of gates, elevators and lids as shared fields, each built once when the
 * class is initialised. Opposite events mirror each other in pitch: what opens, rises or is
 * stepped on climbs, and its counterpart falls. Layers are timed against one another with After,
 * so a change to one length usually calls for a change to the delay beside it.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of gates and elevators.</summary>
public static class ElevatorSounds
{
    public static readonly Sound Opens = Sound
        .Of(
            "Gate opens",
            Tone.Noise(0.3f).LowPass(900, 4000).Gain(0.4f),
            Tone.Notes(Wave.Sine, "E5 B5", 0.14f, 0.5f).After(0.12f)
        )
        .Volume(0.3f);
    /// <summary>
    /// The thud starts at 0.17, shortly before the 0.2 of noise runs out, so slide and impact join
    /// without a gap.
    /// </summary>
    public static readonly Sound Closes = Sound
        .Of("Gate closes", Tone.Noise(0.2f).LowPass(3000, 600).Gain(0.4f), Tone.Sine(130, 0.16f).To(55).After(0.17f))
        .Volume(0.35f);
    public static readonly Sound Rises = Sound
        .Of(
            "Elevator rises",
            Tone.Saw(70, 1.2f).To(260).LowPass(400, 1600).Attack(0.2f).Hold(0.6f),
            Tone.Sine(330, 1.2f).To(990).Attack(0.4f).Hold(0.5f).Gain(0.3f)
        )
        .Volume(0.35f);
    /// <summary>
    /// The motor lasts 1 and the landing thud comes in at 0.95, which ends the whole sound at 1.15.
    /// </summary>
    public static readonly Sound Descends = Sound
        .Of(
            "Elevator descends",
            Tone.Saw(220, 1).To(65).LowPass(1400, 300).Attack(0.1f).Hold(0.6f),
            Tone.Sine(110, 0.2f).To(50).After(0.95f)
        )
        .Volume(0.3f);
    public static readonly Sound Arrives = Sound
        .Of("Elevator arrives", Tone.Notes(Wave.Sine, "G5 E5", 0.16f, 0.5f), Tone.Sine(120, 0.15f).To(55).Gain(0.6f))
        .Volume(0.3f);
    public static readonly Sound SecretOpens = Sound
        .Of(
            "Secret elevator opens",
            Tone.Notes(Wave.Triangle, "A4 C5 E5 G5 B5 E6", 0.09f, 0.6f),
            Tone.Noise(0.7f).LowPass(500, 250).Gain(0.5f)
        )
        .Volume(0.45f);
    public static readonly Sound EnemyArrives = Sound
        .Of("Enemy arrives", Tone.Triangle(160, 1.9f).To(520).Tremolo(14, 0.6f).Attack(1.2f).Hold(0.9f))
        .Volume(0.15f);
    public static readonly Sound StepOn = Sound.Of("Step on a lid", Tone.Triangle(523, 0.12f).To(784)).Volume(0.25f);
    public static readonly Sound StepOff = Sound.Of("Step off a lid", Tone.Triangle(659, 0.12f).To(440)).Volume(0.2f);
}
