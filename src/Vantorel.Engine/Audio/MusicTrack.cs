namespace Vantorel.Engine.Audio;

/// <summary>
/// One instrument's line in a piece, written as steps that repeat: "." rests, "-" holds the step before, "|" is only
/// for the eye. A step is a note ("E5"), a note of the bar's chord counted from its root ("1", "2", ... climbing
/// into the next octave), the whole chord ("*"), or a loud or soft drum hit ("x", "o").
/// </summary>
public sealed record MusicTrack(Instrument Instrument, int StepsPerBeat, string Pattern)
{
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The share of the track that is sent to the piece's echo.</summary>
    public float Echo { get; init; }

    /// <summary>The octave in which chords have their root.</summary>
    public int Octave { get; init; } = 3;

    /// <summary>The bars in which the track plays, counted from 0; its pattern starts at the first.</summary>
    public Range Bars { get; init; } = Range.All;
}
