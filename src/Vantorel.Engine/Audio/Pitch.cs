namespace Vantorel.Engine.Audio;

/// <summary>Reads note and chord names. Notes are counted in semitones, with A4 at 69.</summary>
public static class Pitch
{
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>The note of a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Note(string name)
    {
        var semitone = Semitone(name, out var length);
        if (name.Length != length + 1 || !char.IsAsciiDigit(name[length]))
            throw new FormatException($"\"{name}\" is not a note.");
        return semitone + 12 * (name[length] - '0' + 1);
    }

    /// <summary>The notes of a chord such as "Am" or "Fmaj7", from its root in the given octave.</summary>
    public static int[] Chord(string name, int octave)
    {
        var root = Semitone(name, out var length) + 12 * (octave + 1);
        int[] intervals = name[length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    private static int Semitone(string name, out int length)
    {
        var semitone = name.Length > 0 ? "C D EF G A B".IndexOf(name[0]) : -1;
        if (semitone < 0)
            throw new FormatException($"\"{name}\" does not start with a note letter.");
        length = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        return length == 1 ? semitone : semitone + (name[1] == '#' ? 1 : -1);
    }
}
