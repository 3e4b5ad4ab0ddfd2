/*
 * Holds the warning calls of enemies and bosses, followed by the effects they share, all built
 * once when the class is initialised. Ordinary kinds pass their layers to Voice and bosses to
 * BossVoice, which name the sound after the kind and set one volume for the whole group. Many of
 * those layers come from Rise, a swelling glide that the fields then colour with tremolo, vibrato
 * or ring. The shared effects skip these helpers and state their own volume, so each of them can
 * be balanced alone.
 */
namespace Vantorel.Content.Sounds;

/// <summary>The sounds of enemies and hazards. Each kind winds up with a voice of its own.</summary>
public static class EnemySounds
{
    /// <summary>
    /// Six blips of 0.04 start 0.06 apart, which leaves 0.02 of silence between them and keeps the
    /// rattle crisp. The last one ends at 0.34.
    /// </summary>
    public static readonly Sound Chaser = Voice("Chaser", Tone.Square(190, 0.04f).Ring(3.1f, 2).Repeat(6, 0.06f));
    /// <summary>
    /// Both layers repeat with the same count and step, so each swish keeps its metallic ring.
    /// Change the two Repeat calls together or they drift apart.
    /// </summary>
    public static readonly Sound Slasher = Voice(
        "Slasher",
        Tone.Noise(0.07f).HighPass(4500).Repeat(2, 0.16f),
        Tone.Sine(2300, 0.2f).Ring(1.4f, 1).Repeat(2, 0.16f).Gain(0.4f)
    );
    public static readonly Sound Charger = Voice("Charger", Rise(Wave.Saw, 60, 170, 0.7f).Tremolo(28, 0.7f));
    public static readonly Sound Bouncer = Voice("Bouncer", Rise(Wave.Triangle, 300, 900, 0.6f).Vibrato(22, 0.08f));
    /// <summary>
    /// Each hop lasts 0.13 in a step of 0.19, so a pause of 0.06 separates the two.
    /// </summary>
    public static readonly Sound Hopper = Voice(
        "Hopper",
        Tone.Square(130, 0.13f).To(190).Tremolo(45, 0.9f).LowPass(1400).Repeat(2, 0.19f)
    );
    public static readonly Sound Blob = Voice("Blob", Tone.Sine(210, 0.09f).To(520).Repeat(3, 0.11f));
    public static readonly Sound Stinger = Voice("Stinger", Rise(Wave.Saw, 210, 330, 0.5f).Vibrato(35, 0.04f));
    public static readonly Sound Slider = Voice(
        "Slider",
        Tone.Saw(620, 0.12f).To(430).Ring(2, 1).LowPass(2600).Repeat(3, 0.15f)
    );
    public static readonly Sound Sentry = Voice(
        "Sentry",
        Tone.Notes(Wave.Square, "A5 A5 E6", 0.15f, 0.07f).LowPass(3500)
    );
    /// <summary>
    /// The pings last 0.3 but start 0.28 apart. The second begins before the first has ended, so no
    /// silence falls between them.
    /// </summary>
    public static readonly Sound Seeker = Voice("Seeker", Tone.Sine(1250, 0.3f).Vibrato(9, 0.02f).Repeat(2, 0.28f));
    public static readonly Sound ShieldBearer = Voice(
        "Shield bearer",
        Tone.Triangle(330, 0.35f).Ring(2.76f, 2),
        Tone.Noise(0.25f).LowPass(1800, 600).Gain(0.3f)
    );
    public static readonly Sound Spinner = Voice(
        "Spinner",
        Tone.Notes(Wave.Triangle, "C5 D5 F5 G5 A5 C6 D6", 0.07f, 0.1f)
    );
    public static readonly Sound Lancer = Voice("Lancer", Rise(Wave.Sine, 420, 1900, 0.9f).Tremolo(16, 0.5f));
    /// <summary>
    /// Here Rise is given a lower target and glides down from 180 to 80, while the filter on the
    /// noise opens upwards from 400 to 1500.
    /// </summary>
    public static readonly Sound Mortar = Voice(
        "Mortar",
        Rise(Wave.Triangle, 180, 80, 0.5f),
        Tone.Noise(0.5f).LowPass(400, 1500).Attack(0.3f).Gain(0.5f)
    );
    public static readonly Sound Cracker = Voice("Cracker", Tone.Noise(0.6f).HighPass(3500).Hold().Tremolo(31, 0.7f));
    public static readonly Sound Puffcap = Voice("Puffcap", Tone.Noise(0.6f).LowPass(500, 2600).Attack(0.45f).Hold());
    public static readonly Sound Boombox = Voice(
        "Boombox",
        Tone.Notes(Wave.Saw, "E2 E2 G2 A2", 0.15f, 0.13f).LowPass(900)
    );
    public static readonly Sound Zapper = Voice("Zapper", Rise(Wave.Square, 95, 260, 0.9f).Ring(7.3f, 3));
    public static readonly Sound Snowman = Voice(
        "Snowman",
        Tone.Notes(Wave.Sine, "E6 E6 E6 G6", 0.13f, 0.2f).Ring(3.5f, 0.8f)
    );
    /// <summary>
    /// The two clicks start at 0 and 0.14 and are over by 0.18. The charge waits until 0.2, so it
    /// never covers them, and the call ends at 0.6.
    /// </summary>
    public static readonly Sound Gunner = Voice(
        "Gunner",
        Tone.Noise(0.04f).LowPass(3000).Repeat(2, 0.14f),
        Rise(Wave.Square, 140, 420, 0.4f).After(0.2f).Gain(0.5f)
    );
    public static readonly Sound Orbiter = Voice("Orbiter", Rise(Wave.Sine, 520, 780, 0.6f).Vibrato(7, 0.12f));

    public static readonly Sound Gatekeeper = BossVoice(
        "Gatekeeper",
        Tone.Notes(Wave.Square, "C3 G3 C4", 0.18f, 0.2f).LowPass(1500)
    );
    public static readonly Sound Rammer = BossVoice("Rammer", Rise(Wave.Saw, 48, 120, 0.8f).Tremolo(19, 0.7f).Drive(3));
    /// <summary>
    /// Neighbouring notes are three semitones apart throughout, a diminished chord that settles on
    /// no home note. Summon falls through the same four note names.
    /// </summary>
    public static readonly Sound Summoner = BossVoice(
        "Summoner",
        Tone.Notes(Wave.Sine, "D4 F4 G#4 B4 D5 F5", 0.1f, 0.4f).Vibrato(6, 0.02f)
    );
    public static readonly Sound Bomber = BossVoice(
        "Bomber",
        Tone.Square(110, 0.13f).To(80).LowPass(900).Repeat(3, 0.18f)
    );
    /// <summary>
    /// The glide covers exactly one octave, from 660 to 1320.
    /// </summary>
    public static readonly Sound Prism = BossVoice("Prism", Rise(Wave.Sine, 660, 1320, 0.8f).Ring(1.5f, 1.5f));
    public static readonly Sound Hunter = BossVoice(
        "Hunter",
        Tone.Noise(0.5f).HighPass(2500).Attack(0.3f).Tremolo(24, 0.9f),
        Rise(Wave.Saw, 900, 1500, 0.5f).Gain(0.25f)
    );
    /// <summary>
    /// Four upward swoops of 0.16 start 0.14 apart, so each overlaps the next by 0.02. The last
    /// ends at 0.58.
    /// </summary>
    public static readonly Sound Splitter = BossVoice("Splitter", Tone.Sine(80, 0.16f).To(240).Repeat(4, 0.14f));
    public static readonly Sound Colossus = BossVoice(
        "Colossus",
        Tone.Noise(0.8f).LowPass(180, 520).Attack(0.3f).Hold(),
        Rise(Wave.Saw, 55, 73, 0.8f).Gain(0.4f)
    );
    public static readonly Sound Bloom = BossVoice(
        "Bloom",
        Rise(Wave.Triangle, 240, 560, 0.7f).Vibrato(11, 0.1f),
        Tone.Noise(0.7f).HighPass(3000).Attack(0.4f).Gain(0.2f)
    );
    /// <summary>
    /// Each note is followed by itself an octave higher, A2 then A3, which makes the bass line
    /// bounce.
    /// </summary>
    public static readonly Sound Jukebox = BossVoice(
        "Jukebox",
        Tone.Notes(Wave.Saw, "A2 A3 C3 C4 E3 E4", 0.11f, 0.12f).LowPass(2200)
    );
    public static readonly Sound Mammoth = BossVoice(
        "Mammoth",
        Rise(Wave.Saw, 260, 480, 0.7f).Vibrato(15, 0.05f).Drive(2)
    );
    /// <summary>
    /// The two sweeps cover 0.34 + 0.3 = 0.64, so the drone of 0.7 lies under both. Its two pitches
    /// are equal, which turns Rise into a swell on a steady 55.
    /// </summary>
    public static readonly Sound Overseer = BossVoice(
        "Overseer",
        Tone.Saw(330, 0.3f).To(494).Hold().LowPass(2000).Repeat(2, 0.34f),
        Rise(Wave.Square, 55, 55, 0.7f).Gain(0.4f)
    );

    public static readonly Sound Shot = Sound
        .Of("Enemy shot", Tone.Square(430, 0.11f).To(170).LowPass(2400))
        .Volume(0.15f)
        .Varied();
    /// <summary>
    /// The thump is over at 0.2 and the falling whistle starts at 0.3, lasting until 1.2. The gap
    /// separates the launch from the flight.
    /// </summary>
    public static readonly Sound Lob = Sound
        .Of(
            "Enemy lob",
            Tone.Sine(210, 0.2f).To(55),
            Tone.Sine(1700, 0.9f).To(700).Attack(0.3f).After(0.3f).Gain(0.12f)
        )
        .Volume(0.3f)
        .Varied();
    /// <summary>
    /// The bursts last 0.05 but start 0.035 apart, so they run into each other as one rip that ends
    /// at 0.12, close to the 0.1 of the sine.
    /// </summary>
    public static readonly Sound Crack = Sound
        .Of("Enemy shot bursts", Tone.Noise(0.05f).HighPass(1500).Repeat(3, 0.035f), Tone.Sine(600, 0.1f).To(150))
        .Volume(0.28f)
        .Varied();
    public static readonly Sound Beam = Sound
        .Of("Enemy beam", Tone.Saw(880, 0.35f).To(130).Ring(2.01f, 2).LowPass(5000, 900))
        .Volume(0.3f)
        .Varied();
    public static readonly Sound Swipe = Sound
        .Of("Enemy swipe", Tone.Noise(0.2f).LowPass(1200, 6500).Attack(0.07f))
        .Volume(0.3f)
        .Varied();
    public static readonly Sound Dash = Sound
        .Of(
            "Enemy dash",
            Tone.Noise(0.45f).LowPass(2500, 500).Attack(0.04f),
            Tone.Saw(150, 0.4f).To(80).LowPass(700).Gain(0.5f)
        )
        .Volume(0.25f)
        .Varied();
    public static readonly Sound Bump = Sound
        .Of("Enemy bump", Tone.Sine(150, 0.14f).To(55), Tone.Noise(0.06f).LowPass(1500).Gain(0.5f))
        .Volume(0.25f)
        .Varied();
    public static readonly Sound Spring = Sound
        .Of("Enemy spring", Tone.Triangle(170, 0.3f).To(560).Vibrato(24, 0.1f))
        .Volume(0.22f)
        .Varied();
    public static readonly Sound Clank = Sound
        .Of("Enemy shield", Tone.Triangle(980, 0.14f).Ring(2.76f, 2))
        .Volume(0.18f)
        .Varied();
    /// <summary>
    /// Hit and Death state how far they vary, while the other varied sounds of this class leave
    /// that to the default.
    /// </summary>
    public static readonly Sound Hit = Sound
        .Of("Enemy hit", Tone.Triangle(520, 0.06f).To(260), Tone.Noise(0.03f).HighPass(2000).Gain(0.5f))
        .Volume(0.16f)
        .Varied(0.1f);
    public static readonly Sound Death = Sound
        .Of("Enemy death", Tone.Noise(0.28f).LowPass(4000, 300), Tone.Square(360, 0.2f).To(70).LowPass(1800).Gain(0.6f))
        .Volume(0.38f)
        .Varied(0.1f);
    /// <summary>
    /// Four blasts of 0.5 start 0.14 apart and pile up until 0.92, while the low sine carries on to
    /// 1.2. No other sound in this class has a higher volume.
    /// </summary>
    public static readonly Sound BossDeath = Sound
        .Of("Boss death", Tone.Noise(0.5f).LowPass(3000, 200).Repeat(4, 0.14f), Tone.Sine(110, 1.2f).To(30))
        .Volume(0.7f);
    public static readonly Sound Blast = Sound
        .Of("Enemy blast", Tone.Noise(0.5f).LowPass(2800, 160), Tone.Sine(120, 0.35f).To(38))
        .Volume(0.45f)
        .Varied();
    public static readonly Sound Summon = Sound
        .Of("Enemy summons", Tone.Notes(Wave.Triangle, "B5 F5 D5 G#4", 0.05f, 0.3f))
        .Volume(0.3f);
    public static readonly Sound Roar = Sound
        .Of(
            "Boss roar",
            Tone.Saw(95, 1.1f).To(60).Attack(0.1f).Hold(0.6f).Tremolo(26, 0.6f).Drive(4).LowPass(1600, 500)
        )
        .Volume(0.55f);
    public static readonly Sound MineAlert = Sound
        .Of("Mine alert", Tone.Square(1480, 0.06f).LowPass(4000).Repeat(6, 0.15f))
        .Volume(0.22f);
    /// <summary>
    /// The volume of 0.07 is the lowest in this class and keeps the spikes beneath the other
    /// effects.
    /// </summary>
    public static readonly Sound Spikes = Sound
        .Of("Spikes", Tone.Noise(0.09f).HighPass(3000), Tone.Triangle(1250, 0.12f).Ring(1.4f, 1).Gain(0.4f))
        .Volume(0.07f);
    public static readonly Sound TrapLights = Sound
        .Of("Laser trap", Tone.Saw(120, 0.4f).Ring(4.02f, 1.5f).LowPass(1800))
        .Volume(0.1f);
    public static readonly Sound Drain = Sound
        .Of("Drain", Tone.Triangle(520, 0.6f).To(110).Vibrato(12, 0.1f))
        .Volume(0.4f);

    /// <summary>
    /// The attack takes 30% of the length, so 0.7 seconds gives a swell of 0.21 and longer calls
    /// build up more slowly. The target may also lie below the start, as for Mortar, or equal it,
    /// as for Overseer. The filter stays at 3000 whatever the pitch.
    /// </summary>
    private static Tone Rise(Wave wave, float from, float to, float seconds) =>
        new Tone(wave, from, seconds).To(to).Attack(seconds * 0.3f).Hold().LowPass(3000);

    /// <summary>
    /// Puts the kind in front of the phrase, so "Chaser" becomes "Chaser winds up". The volume set
    /// here covers the whole group; balance the layers of one kind with Gain instead.
    /// </summary>
    private static Sound Voice(string kind, params Tone[] layers) =>
        Sound.Of(kind + " winds up", layers).Volume(0.17f).Varied();

    /// <summary>
    /// Takes about twice the volume of Voice, 0.35 against 0.17, and leaves out Varied.
    /// </summary>
    private static Sound BossVoice(string kind, params Tone[] layers) =>
        Sound.Of(kind + " winds up", layers).Volume(0.35f);
}
