/*
 * Renders a written piece into one stereo loop. Render lets Play read the pattern of each track,
 * turn its steps into notes with NotesOf, synthesise them and add them to the mix and to a mono
 * echo send through Place. AddEcho then spreads that send over the mix, so it has to come after
 * the last track, and the levelling has to come after both. Notes and echoes wrap around the end
 * of the buffer, which is what makes the loop seamless. The mixer calls Render on a worker task.
 */
namespace Vantorel.Engine.Audio;

/// <summary>A looping piece in four-four time: one chord a bar ("Am F C G"), and the tracks that play over them.</summary>
public sealed class Music(string name, float beatsPerMinute, string chords, params MusicTrack[] tracks)
{
    private const int BeatsPerBar = 4;
    private const float Loudness = 0.075f;
    private const float Ceiling = 0.6f;
    private const float EchoBeats = 0.75f;
    private const float EchoFeedback = 0.45f;
    private const int EchoRepeats = 4;

    private readonly string[] progression = Words(chords);

    /// <summary>
    /// Four chords at 120 beats a minute make 4 * 4 * 0.5 = 8 seconds.
    /// </summary>
    public float Seconds => progression.Length * BeatsPerBar * BeatSeconds;

    private float BeatSeconds => 60 / beatsPerMinute;

    /// <summary>One turn of the loop as interleaved stereo. Whatever rings past the end is heard at the start.</summary>
    public short[] Render()
    {
        var mix = new float[Synthesiser.Samples(Seconds) * 2];
        var echo = new float[mix.Length / 2];
        foreach (var track in tracks)
            Play(track, mix, echo);
        AddEcho(mix, echo);

        // Every piece is equally loud on average, and its peaks are rounded off below the ceiling.
        double power = 0;
        foreach (var sample in mix)
            power += sample * sample;
        // A silent piece has no power to divide by and gets gain 0.
        var gain = power > 0 ? Loudness / (float)Math.Sqrt(power / mix.Length) : 0;
        // Tanh leaves quiet samples nearly unchanged and bends loud ones: 0.3 after the gain
        // becomes about 0.28, while 1.2 becomes about 0.58.
        return Array.ConvertAll(mix, sample => (short)(MathF.Tanh(sample * gain / Ceiling) * Ceiling * short.MaxValue));
    }

    public override string ToString() => name;

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private void Play(MusicTrack track, float[] mix, float[] echo)
    {
        var steps = Words(track.Pattern);
        var stepsPerBar = BeatsPerBar * track.StepsPerBeat;
        // With 16 steps to a bar, a pattern of 8 or 32 steps fits and one of 12 throws.
        if (stepsPerBar % steps.Length != 0 && steps.Length % stepsPerBar != 0)
            throw new FormatException($"A track of \"{name}\" does not fill its bars: {track.Pattern}");
        var stepSeconds = BeatSeconds / track.StepsPerBeat;
        var (firstBar, bars) = track.Bars.GetOffsetAndLength(progression.Length);
        // Accent and pan are applied later in Place, so repeats of a note with the same length can
        // share one rendering.
        var rendered = new Dictionary<(int Note, int Steps), float[]>();
        for (var i = 0; i < bars * stepsPerBar; i++)
        {
            var step = steps[i % steps.Length];
            if (step is "." or "-")
                continue;
            var held = 1;
            // The search wraps, so a "-" at the start of a pattern prolongs a note at its end; a
            // hold is at most one pattern long.
            while (held < steps.Length && steps[(i + held) % steps.Length] == "-")
                held++;
            // Worked out from the step index and not summed up, so rounding does not build up over
            // the piece.
            var start = Synthesiser.Samples((firstBar * stepsPerBar + i) * stepSeconds);
            foreach (var note in NotesOf(step, progression[firstBar + i / stepsPerBar], track.Octave))
            {
                if (!rendered.TryGetValue((note, held), out var samples))
                    rendered[(note, held)] = samples = Synthesiser.Render(
                        track.Instrument(Pitch.Hertz(note), held * stepSeconds)
                    );
                Place(samples, start, track, step == "o" ? 0.45f : 1, mix, echo);
            }
        }
    }

    private static int[] NotesOf(string step, string chordName, int octave)
    {
        // Drum hits have no pitch of their own; note 0 hands the instrument about 8.18 hertz.
        if (step is "x" or "o")
            return [0];
        if (step == "*")
            return Pitch.Chord(chordName, octave);
        if (!char.IsAsciiDigit(step[0]))
            return [Pitch.Note(step)];
        var chord = Pitch.Chord(chordName, octave);
        // Steps past the chord's size climb an octave: "5" over Am in octave 3 is degree 4, the
        // second chord note 60 raised to 72.
        var degree = step[0] - '1';
        return [chord[degree % chord.Length] + 12 * (degree / chord.Length)];
    }

    private static void Place(float[] samples, int start, MusicTrack track, float accent, float[] mix, float[] echo)
    {
        var gain = track.Gain * accent;
        // Panning only lowers the far side: 0.5 gives half the gain on the left and full gain on
        // the right.
        var left = gain * MathF.Min(1, 1 - track.Pan);
        var right = gain * MathF.Min(1, 1 + track.Pan);
        for (int i = 0, at = start; i < samples.Length; i++, at++)
        {
            // Tested before writing, so it also covers a start that falls on the very end.
            if (at >= echo.Length)
                at = 0;
            mix[at * 2] += samples[i] * left;
            mix[at * 2 + 1] += samples[i] * right;
            echo[at] += samples[i] * gain * track.Echo;
        }
    }

    private void AddEcho(float[] mix, float[] echo)
    {
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            var delay = Synthesiser.Samples(repeat * EchoBeats * BeatSeconds);
            var gain = MathF.Pow(EchoFeedback, repeat - 1);
            // Repeats read the dry send and write to the mix, so they do not feed each other. Odd
            // ones go right and even ones left, with gains 1, 0.45, 0.2 and 0.09.
            for (var i = 0; i < echo.Length; i++)
                mix[(i + delay) % echo.Length * 2 + repeat % 2] += echo[i] * gain;
        }
    }
}
