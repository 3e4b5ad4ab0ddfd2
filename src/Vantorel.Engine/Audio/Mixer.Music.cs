namespace Vantorel.Engine.Audio;

public static partial class Mixer
{
    private const float MusicFadePerSample = 1 / (0.8f * Synthesiser.SampleRate);

    private static Deck? current;
    private static Deck? fading;

    /// <summary>The piece that is playing, or would be with an output attached.</summary>
    public static Music? Music { get; private set; }

    /// <summary>Fades over to a piece, or to silence. The piece that is already playing just goes on.</summary>
    public static void PlayMusic(Music? music)
    {
        if (music == Music)
            return;
        Music = music;
        if (!HasOutput)
            return;

        // A piece takes too long to synthesise for one frame, so it comes in when it is ready.
        var deck = music == null ? null : new Deck(Task.Run(music.Render));
        lock (gate)
        {
            if (current is { Fade: > 0 })
                fading = current;
            current = deck;
        }
    }

    private static void MixMusic(Span<float> stereo)
    {
        current?.MixInto(stereo, MusicFadePerSample);
        fading?.MixInto(stereo, -MusicFadePerSample);
        if (fading is { Fade: <= 0 })
            fading = null;
    }

    private sealed class Deck(Task<short[]> rendering)
    {
        private int position;

        public float Fade { get; private set; }

        public void MixInto(Span<float> stereo, float fadePerSample)
        {
            if (!rendering.IsCompletedSuccessfully)
                return;
            var samples = rendering.Result;
            for (var i = 0; i + 1 < stereo.Length; i += 2)
            {
                Fade = Math.Clamp(Fade + fadePerSample, 0, 1);
                var gain = Fade * musicVolume / short.MaxValue;
                stereo[i] += samples[position] * gain;
                stereo[i + 1] += samples[position + 1] * gain;
                position = (position + 2) % samples.Length;
            }
        }
    }
}
