/*
 * Checks the rendered samples of the game's sounds and music for loudness and for jumps where they
 * end or loop. Declared finds them by reflection over static fields, so a newly declared one is
 * tested without being listed here, and GunsOwn adds the sounds held by the hero's guns. Seamless
 * sounds and all music go through AssertLoopsSmoothly; other sounds must end near silence.
 */
using System.Reflection;
using Vantorel.Content;

namespace Vantorel.Tests.Content.Sounds;

public sealed class SoundTests : GameTest
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_ends_without_a_click()
    {
        Assert.All(
            [.. Declared<Sound>(), .. GunsOwn()],
            sound =>
            {
                var samples = sound.Samples;
                Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.95f);
                if (sound.IsSeamless)
                    AssertLoopsSmoothly(samples);
                else
                    Assert.InRange(samples[^1], -0.005f, 0.005f);
            }
        );
    }

    [Fact]
    public void Every_piece_of_music_leaves_room_for_the_effects_and_loops_without_a_click()
    {
        Assert.All(
            Declared<Music>(),
            music =>
            {
                // Every second sample is kept, which takes one channel out of interleaved stereo.
                // Dividing by 32768 brings 16-bit values into the range -1 to 1.
                var left = music.Render().Where((_, i) => i % 2 == 0).Select(sample => sample / 32768f).ToArray();
                Assert.InRange(left.Max(MathF.Abs), 0.15f, 0.6f);
                AssertLoopsSmoothly(left);
            }
        );
    }

    // The step across the seam must be no larger than the steps on either side of it.
    private static void AssertLoopsSmoothly(float[] samples)
    {
        // Puts the end before the start, as playback does when it loops. The 800 samples give 799
        // steps, and step 399 leads from the last sample to the first. It is removed before the
        // maximum is taken, or it would be compared with itself. Fewer than 400 samples would
        // throw.
        float[] around = [.. samples[^400..], .. samples[..400]];
        var steps = around.Zip(around[1..], (a, b) => MathF.Abs(b - a)).ToList();
        var seam = steps[399];
        steps.RemoveAt(399);
        Assert.True(seam <= steps.Max() * 1.05f, $"A step of {seam} at the seam");
    }

    /// <summary>
    /// Inactive guns are included, and OfType drops the sounds that a gun leaves unset.
    /// </summary>
    private static IEnumerable<Sound> GunsOwn() =>
        Hero
            .Template.Prototype.GetAllInChildren<Gun>(includeInactive: true)
            .SelectMany(gun => new[] { gun.FireSound, gun.m_LaserShootingLoopAudioClipSet })
            .OfType<Sound>();

    private static List<T> Declared<T>()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        List<T> found =
        [
            .. typeof(GameContent)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetFields(statics))
                .Where(field => field.FieldType == typeof(T))
                .Select(field => field.GetValue(null))
                .OfType<T>(),
        ];
        // Assert.All passes on an empty list, so a search that finds nothing has to fail here.
        Assert.NotEmpty(found);
        return found;
    }
}
