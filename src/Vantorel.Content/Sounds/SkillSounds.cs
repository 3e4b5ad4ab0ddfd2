/*
 * Composes the sounds of skills, drones, barriers and special moves as shared fields, built once
 * when the class is initialised. Drone sounds, Shockwave and VolleyShot use Varied, so that
 * repeats differ, while announcements such as Taken or MoveReady stay fixed and recognisable.
 * Paired events move in opposite directions or share an interval, and volumes are set on each
 * sound, so the balance between them is kept by hand.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of skills, drones and special moves.</summary>
public static class SkillSounds
{
    public static readonly Sound Taken = Sound
        .Of(
            "Skill taken",
            Tone.Notes(Wave.Triangle, "C5 E5 G5 C6 E6", 0.055f, 0.4f),
            Tone.Noise(0.5f).HighPass(6000).Attack(0.1f).Gain(0.12f)
        )
        .Volume(0.5f);
    public static readonly Sound Noticed = Sound.Of("Skill noticed", Tone.Sine(880, 0.12f).To(1320)).Volume(0.2f);
    /// <summary>
    /// Three stages follow one another: the thud ends at 0.14, the hiss runs from 0.15 to 0.45 and
    /// the chime enters at 0.2 over it.
    /// </summary>
    public static readonly Sound CapsuleOpens = Sound
        .Of(
            "Capsule opens",
            Tone.Sine(180, 0.14f).To(60),
            Tone.Noise(0.3f).LowPass(6000, 1200).After(0.15f).Gain(0.4f),
            Tone.Notes(Wave.Sine, "G5 D6", 0.08f, 0.3f).After(0.2f).Gain(0.5f)
        )
        .Volume(0.4f);
    /// <summary>
    /// DroneShot and DroneBeam have the lowest volume of this class, 0.1, half that of the cannon
    /// and the launch.
    /// </summary>
    public static readonly Sound DroneShot = Sound
        .Of("Drone shot", Tone.Square(1400, 0.07f).To(600).LowPass(4000))
        .Volume(0.1f)
        .Varied();
    public static readonly Sound DroneCannon = Sound
        .Of("Drone cannon", Tone.Saw(520, 0.2f).To(110).LowPass(3000, 500), Tone.Noise(0.08f).Gain(0.3f))
        .Volume(0.2f)
        .Varied();
    public static readonly Sound DroneLaunch = Sound
        .Of("Drone launch", Tone.Noise(0.35f).LowPass(700, 4000).Attack(0.04f), Tone.Sine(200, 0.2f).To(500).Gain(0.4f))
        .Volume(0.2f)
        .Varied();
    public static readonly Sound DroneBeam = Sound
        .Of("Drone beam", Tone.Saw(900, 0.22f).To(700).Ring(1.5f, 2).LowPass(3500).Hold(0.4f))
        .Volume(0.1f)
        .Varied();
    public static readonly Sound DroneBomb = Sound
        .Of("Drone bomb", Tone.Noise(0.3f).LowPass(2400, 200), Tone.Sine(130, 0.2f).To(50))
        .Volume(0.3f)
        .Varied();
    public static readonly Sound Shockwave = Sound
        .Of("Shockwave", Tone.Sine(150, 0.35f).To(40).Drive(1), Tone.Noise(0.45f).LowPass(4000, 200))
        .Volume(0.55f)
        .Varied();
    /// <summary>
    /// Both layers last 0.3 and open their filters upwards. The noise peaks later, at 0.15 against
    /// 0.08, so the power seems to keep building.
    /// </summary>
    public static readonly Sound SpecialMove = Sound
        .Of(
            "Special move",
            Tone.Saw(200, 0.3f).To(900).LowPass(800, 5000).Attack(0.08f),
            Tone.Noise(0.3f).LowPass(1000, 6000).Attack(0.15f)
        )
        .Volume(0.35f);
    /// <summary>
    /// States a variation of 0.12 of its own, where the other varied sounds of this class take the
    /// default.
    /// </summary>
    public static readonly Sound VolleyShot = Sound
        .Of("Volley shot", Tone.Square(900, 0.09f).To(300).LowPass(3500), Tone.Noise(0.04f).Gain(0.4f))
        .Volume(0.18f)
        .Varied(0.12f);
    /// <summary>
    /// A5 to E6 is a fifth, the same interval as the glide of Noticed from 880 to 1320.
    /// </summary>
    public static readonly Sound MoveReady = Sound
        .Of("Special move ready", Tone.Notes(Wave.Sine, "A5 E6", 0.07f, 0.2f))
        .Volume(0.25f);
    public static readonly Sound BarrierCracks = Sound
        .Of("Barrier cracks", Tone.Sine(1900, 0.35f).Ring(2.7f, 3).Decay(4), Tone.Noise(0.25f).HighPass(3000).Decay(3))
        .Volume(0.4f);
    public static readonly Sound BarrierReturns = Sound
        .Of("Barrier returns", Tone.Sine(400, 0.3f).To(1000).Attack(0.1f).Tremolo(25, 0.5f))
        .Volume(0.2f);
    public static readonly Sound Boost = Sound
        .Of("Boost", Tone.Square(500, 0.16f).To(1500).LowPass(3000))
        .Volume(0.16f);
}
