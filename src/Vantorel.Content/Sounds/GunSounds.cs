/*
 * Provides the sounds of firing and of impact. Impacts and the two ends of a beam are fixed
 * fields, shared by all guns, while each firing method composes a new sound for the pitch it is
 * given. That pitch is a factor on the written frequencies: 1 leaves them as they stand, and the
 * numbers it does not multiply are the same for every gun of the kind.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The voices of the hero's guns. Each takes a pitch, so that no two guns of a kind sound alike.</summary>
public static class GunSounds
{
    public static readonly Sound Hit = Sound
        .Of("Bullet hit", Tone.Noise(0.05f).LowPass(5000, 900).Decay(4), Tone.Triangle(420, 0.06f).To(170))
        .Volume(0.17f)
        .Varied(0.12f);
    public static readonly Sound Blast = Sound
        .Of("Splash", Tone.Noise(0.35f).LowPass(2600, 180), Tone.Sine(120, 0.25f).To(38).Drive(1.5f))
        .Volume(0.38f)
        .Varied(0.1f);
    public static readonly Sound BeamStarts = Sound
        .Of("Beam starts", Tone.Saw(180, 0.2f).To(720).LowPass(900, 3500))
        .Volume(0.2f);
    public static readonly Sound BeamStops = Sound
        .Of("Beam stops", Tone.Saw(600, 0.18f).To(120).LowPass(2500, 500))
        .Volume(0.15f);

    /// <summary>
    /// A pitch of 1.1 moves the sweep from 880–170 to 968–187 and so keeps its interval. The noise
    /// and the thump stay put.
    /// </summary>
    public static Sound Rifle(float pitch) =>
        Sound
            .Of(
                "Rifle",
                Tone.Square(880 * pitch, 0.11f).To(170 * pitch).LowPass(4500, 900),
                Tone.Noise(0.06f).LowPass(7000, 1200).Gain(0.7f),
                Tone.Sine(150, 0.08f).To(60)
            )
            .Volume(0.22f)
            .Varied();

    /// <summary>
    /// Both layers repeat twice at a step of 0.06, which gives two shots, each with its own click.
    /// Keep the two Repeat calls equal.
    /// </summary>
    public static Sound Pistols(float pitch) =>
        Sound
            .Of(
                "Pistols",
                Tone.Triangle(1250 * pitch, 0.07f).To(300 * pitch).Repeat(2, 0.06f),
                Tone.Noise(0.035f).HighPass(1200).Gain(0.6f).Repeat(2, 0.06f)
            )
            .Volume(0.22f)
            .Varied();

    /// <summary>
    /// The blast is over at 0.24. The two quiet clicks of the reload follow at 0.36 and 0.46.
    /// </summary>
    public static Sound Shotgun(float pitch) =>
        Sound
            .Of(
                "Shotgun",
                Tone.Noise(0.24f).LowPass(5200 * pitch, 350).Drive(2),
                Tone.Sine(160 * pitch, 0.16f).To(45),
                Tone.Noise(0.03f).HighPass(2200).Gain(0.25f).After(0.36f).Repeat(2, 0.1f)
            )
            .Volume(0.34f)
            .Varied();

    public static Sound Rocket(float pitch) =>
        Sound
            .Of(
                "Rocket",
                Tone.Sine(210 * pitch, 0.13f).To(60),
                Tone.Noise(0.42f).LowPass(700, 3800 * pitch).Attack(0.04f).Gain(0.6f)
            )
            .Volume(0.3f)
            .Varied();

    /// <summary>
    /// Length 1 holds whole numbers of tremolo and vibrato swings, 16 and 8, so both end where they
    /// began and the loop can join. The upper layer is six times the lower at any pitch.
    /// </summary>
    public static Sound Beam(float pitch) =>
        Sound
            .Of(
                "Beam",
                Tone.Saw(147 * pitch, 1).LowPass(1300).Tremolo(16, 0.35f),
                Tone.Sine(882 * pitch, 1).Vibrato(8, 0.012f).Gain(0.3f)
            )
            .Seamless()
            .Volume(0.12f);
}
