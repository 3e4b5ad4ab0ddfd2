/*
 * Keeps playing sounds in a fixed array of channels and adds them, together with the music, into
 * the buffer that the output hands to Mix. Play fills a channel and returns a Voice with its id;
 * IsPlaying and Stop look that id up again, so a voice whose channel has been reused finds
 * nothing. The calling thread and the output thread meet at gate, which guards the channels and
 * the music decks. Mix ends with a limiter that keeps the sum below a ceiling.
 */
namespace Vantorel.Engine.Audio;

/// <summary>
/// Mixes the sound effects and the music. The game calls it from the main thread and the output pulls samples from
/// its own; with no output attached nothing is synthesised.
/// </summary>
public static partial class Mixer
{
    public const string Effects = "SFX";
    public const string Background = "BGM";
    public const int VoiceLimit = 24;
    public const int VoicesPerSound = 4;

    // Copies of a sound that start closer together than this only make it louder.
    private const float RepeatGapSamples = 0.03f * Synthesiser.SampleRate;
    /// <summary>
    /// A stopped voice fades out over 882 stereo pairs, because cutting it off at once would click.
    /// </summary>
    private const float StopFadePerSample = 1 / (0.02f * Synthesiser.SampleRate);
    private const float LimiterCeiling = 0.95f;
    private const float LimiterRecoveryPerSample = 1 / (0.4f * Synthesiser.SampleRate);

    private static readonly Lock gate = new();
    private static readonly Channel[] channels = new Channel[VoiceLimit];
    private static float effectsVolume = 1;
    private static float musicVolume = 1;
    private static float limiter = 1;
    private static int lastId;

    static Mixer() => ProcessState.OnReset(Reset);

    /// <summary>Set by whatever pulls samples through <see cref="Mix"/>.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Sets the linear volume, 0 to 1, of <see cref="Effects"/> or <see cref="Background"/>.</summary>
    public static void SetVolume(string name, float volume) => VolumeOf(name) = Math.Clamp(volume, 0, 1);

    public static float GetVolume(string name) => VolumeOf(name);

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            // By reference, so that positions and fades are written back to the array and not to a
            // copy.
            foreach (ref var channel in channels.AsSpan())
                MixChannel(ref channel, stereo);
            MixMusic(stereo);
        }
        foreach (ref var sample in stereo)
        {
            // This runs twice per stereo pair, hence the halved recovery. A peak lowers the gain
            // at once, 1.9 at gain 1 bringing it to 0.5, and the gain then climbs back slowly.
            limiter = MathF.Min(1, limiter + LimiterRecoveryPerSample / 2);
            if (MathF.Abs(sample) * limiter > LimiterCeiling)
                limiter = LimiterCeiling / MathF.Abs(sample);
            sample *= limiter;
        }
    }

    internal static Voice Play(Sound sound, float volume, float pitch, bool loop)
    {
        // A loop starts even at volume 0, since it may still be playing when the volume is raised.
        if (!HasOutput || (effectsVolume == 0 && !loop))
            return default;
        // Read before the lock is taken: the first read synthesises the sound, and Mix would have
        // to wait for it.
        var samples = sound.Samples;
        lock (gate)
        {
            var index = ChooseChannel(sound, loop);
            if (index < 0)
                return default;
            lastId++;

            // A golden-ratio walk spreads the pitches without touching the game's random generator.
            var spread = (float)(lastId * 0.6180339887 % 1) * 2 - 1;
            // At pitch 1 and a variation of 0.06, id 1 gives a spread of 0.236 and a rate of
            // 1.014. The lower bound keeps the position advancing, so that a one-shot reaches its
            // end whatever pitch is passed.
            channels[index] = new Channel
            {
                Id = lastId,
                Sound = sound,
                Samples = samples,
                Rate = MathF.Max(0.05f, pitch * (1 + sound.Variation * spread)),
                Volume = volume,
                Fade = 1,
                Loops = loop,
            };
            return new Voice(lastId);
        }
    }

    /// <summary>
    /// A voice that is still fading out after Stop already counts as not playing.
    /// </summary>
    internal static bool IsPlaying(Voice voice)
    {
        lock (gate)
            return IndexOf(voice) is >= 0 and int index && !channels[index].Stopping;
    }

    internal static void Stop(Voice voice)
    {
        lock (gate)
        {
            if (IndexOf(voice) is >= 0 and int index)
                channels[index].Stopping = true;
        }
    }

    private static int IndexOf(Voice voice)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            // A cleared channel has id 0, so the test of Sound keeps it from being taken for a
            // voice with that id.
            if (channels[i].Sound != null && channels[i].Id == voice.Id)
                return i;
        }
        return -1;
    }

    // A sound at its own limit replaces its oldest copy; a full mixer drops its oldest one-shot.
    private static int ChooseChannel(Sound sound, bool loop)
    {
        // The result is -1, and Play gives up, when a copy has only just started or when loops
        // fill the whole mixer; a running loop is not displaced.
        var free = -1;
        var oldest = -1;
        var oldestCopy = -1;
        var copies = 0;
        for (var i = 0; i < channels.Length; i++)
        {
            ref var channel = ref channels[i];
            if (channel.Sound == null)
            {
                free = i;
                continue;
            }
            if (channel.Loops)
                continue;
            if (oldest < 0 || channel.Id < channels[oldest].Id)
                oldest = i;
            // A new loop is exempt from the copy limit and the repeat gap, but it can still push
            // out the oldest one-shot.
            if (channel.Sound != sound || loop)
                continue;
            // The position counts samples of the sound, 1323 of them here, so a copy played at a
            // higher rate passes the gap sooner.
            if (channel.Position < RepeatGapSamples)
                return -1;
            copies++;
            if (oldestCopy < 0 || channel.Id < channels[oldestCopy].Id)
                oldestCopy = i;
        }
        return copies >= VoicesPerSound ? oldestCopy
            : free >= 0 ? free
            : oldest;
    }

    private static void MixChannel(ref Channel channel, Span<float> stereo)
    {
        // A beam that hums would go on humming behind the pause screen.
        if (channel.Samples is not { } samples || (channel.Loops && Clock.TimeScale == 0))
            return;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (channel.Stopping)
                channel.Fade -= StopFadePerSample;
            // The remainder is kept, so a loop that steps past its end does not shift in time.
            if (channel.Loops && channel.Position >= samples.Length)
                channel.Position %= samples.Length;
            if (channel.Position >= samples.Length || channel.Fade <= 0)
            {
                // Clearing sets Sound to null, which is what marks the channel as free for
                // ChooseChannel.
                channel = default;
                return;
            }
            var at = (int)channel.Position;
            // Position 10.25 takes three quarters of sample 10 and one quarter of sample 11; the
            // modulo joins the last sample to the first for loops.
            var value = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(channel.Position - at));
            value *= channel.Volume * channel.Fade * effectsVolume;
            stereo[i] += value;
            stereo[i + 1] += value;
            channel.Position += channel.Rate;
        }
    }

    private static ref float VolumeOf(string name)
    {
        if (name is not (Effects or Background))
            throw new ArgumentException($"The mixer has no volume \"{name}\".", nameof(name));
        // Returned by reference, so SetVolume can assign through the same lookup that GetVolume
        // reads.
        return ref name == Effects ? ref effectsVolume : ref musicVolume;
    }

    private static void Reset()
    {
        // The id counter is left running, so a voice from before the reset cannot match a channel
        // filled after it.
        lock (gate)
        {
            Array.Clear(channels);
            current = fading = null;
        }
        effectsVolume = musicVolume = limiter = 1;
        Music = null;
    }

    private struct Channel
    {
        public int Id;
        public Sound? Sound;
        public float[]? Samples;
        public double Position;
        public float Rate;
        public float Volume;
        public float Fade;
        public bool Loops;
        public bool Stopping;
    }
}
