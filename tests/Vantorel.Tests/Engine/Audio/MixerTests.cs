/*
 * Renders the mixer's output into arrays and judges it by the loudest sample. The mixer is static,
 * so output is switched on for each test and off again in Dispose. Voices move on only as Peak
 * mixes, which is why some calls discard the result just to let time pass.
 */
namespace Vantorel.Tests.Engine.Audio;

public sealed class MixerTests : EngineTest
{
    public MixerTests() => Mixer.HasOutput = true;

    public override void Dispose()
    {
        Mixer.HasOutput = false;
        base.Dispose();
    }

    [Fact]
    public void A_crowd_of_sounds_is_limited_in_voices_and_in_level()
    {
        var loop = Hum().Seamless().Loop();
        // Each Hum call makes a new Sound, so the limit per sound stays out of play and the total
        // limit is what bites.
        var voices = Enumerable.Range(0, 100).Select(_ => Hum().Play()).ToList();

        Assert.Equal(Mixer.VoiceLimit - 1, voices.Count(voice => voice.IsPlaying));
        Assert.True(loop.IsPlaying && voices[^1].IsPlaying);
        Assert.InRange(Peak(0.5f), 0.9f, 0.96f);
    }

    [Fact]
    public void One_sound_cannot_take_every_voice()
    {
        var shot = Hum();
        var voices = new List<Voice>();
        // Ten rounds last half a second, less than the one-second tone, so no shot ends by itself
        // before the count.
        for (var i = 0; i < 10; i++)
        {
            voices.AddRange(shot.Play(), shot.Play());
            Peak(0.05f);
        }
        Assert.Equal(Mixer.VoicesPerSound, voices.Count(voice => voice.IsPlaying));
    }

    [Fact]
    public void A_loop_follows_its_own_volume_and_ends_when_stopped()
    {
        var loop = Hum().Seamless().Loop();
        Mixer.SetVolume("BGM", 0);
        Peak(3);
        Assert.Equal(0.4f, Peak(1), 2);
        Mixer.SetVolume("SFX", 0.5f);
        Assert.Equal(0.2f, Peak(1), 2);

        loop.Stop();
        // Skips the first 0.1 s after the stop, where the loop may still be fading.
        Peak(0.1f);
        Assert.Equal(0, Peak(0.1f));
    }

    [Fact]
    public void Music_comes_in_once_rendered_and_its_volume_silences_it()
    {
        Mixer.PlayMusic(
            new Music("Test", 240, "C", new MusicTrack((hertz, seconds) => [Tone.Sine(hertz, seconds)], 1, "1 2"))
        );
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) > 0.05f, TimeSpan.FromSeconds(30)));
        Mixer.SetVolume("BGM", 0);
        Assert.Equal(0, Peak(2));
    }

    private static Sound Hum() => Sound.Of("Hum", Tone.Sine(220, 1).Hold());

    private static float Peak(float seconds)
    {
        var samples = new float[Synthesiser.Samples(seconds) * 2];
        Mixer.Mix(samples);
        return samples.Max(MathF.Abs);
    }
}
