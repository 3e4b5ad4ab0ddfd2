/*
 * Holds the game's music as short texts, each built once into a Music object. A piece has one
 * chord for each bar, and its melody lines up with them: 16 chords go with 16 bars, written as one
 * melody or as two of eight split by Bars. The number before a part's pattern is its steps to a
 * beat, so 2 gives eighth notes and 4 gives sixteenths. Patterns shorter than the piece repeat,
 * and those made of numbers or stars name no pitch but take it from the chord. City picks a piece
 * by chapter from a table at the end.
 */
using static Vantorel.Content.Sounds.Band;

namespace Vantorel.Content.Sounds;

/// <summary>The game's music. Melodies are written in eighth notes, four bars to a line.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Struck once and held: the parts that play it have one step to a beat, so the star and its
    /// three dashes fill a four-beat bar, and the next bar strikes its own chord.
    /// </summary>
    private const string WholeChord = "* - - -";
    /// <summary>
    /// One hit on each beat, as long as the part has one step to a beat; at 2 the same text would
    /// go by twice in a bar and give eight hits.
    /// </summary>
    private const string FourBeats = "x x x x";
    /// <summary>
    /// Hits on beats two and four at one step to a beat. The dots are needed, as they keep the
    /// places of beats one and three.
    /// </summary>
    private const string Backbeat = ". x . x";

    /// <summary>
    /// Eight chords against two lines of four bars. The marimba's eight numbers at two steps to a
    /// beat last one bar, so the same figure runs through the piece and only the chord under it
    /// changes: C in the first bar, G in the second, Am in the third.
    /// </summary>
    public static readonly Music Intro = new(
        "Intro",
        92,
        "C G Am F | C G F G",
        new(
            Bell,
            2,
            """
            G4 - C5 - E5 - G5 - | D5 - - - B4 - G4 - | A4 - C5 - E5 - A5 - | F5 - - - - - . .
            G5 - E5 - C5 - E5 - | D5 - G5 - B4 - D5 - | C5 - A4 - F5 - E5 - | D5 - - - - - . .
            """
        )
        {
            Gain = 0.55f,
            Echo = 0.35f,
        },
        new(Marimba, 2, "1 3 4 5 6 5 4 3")
        {
            Gain = 0.25f,
            Pan = -0.4f,
            Echo = 0.2f,
        },
        new(Pad, 1, WholeChord) { Gain = 0.28f, Pan = 0.2f },
        new(SoftBass, 1, "1 - - -") { Gain = 0.4f, Octave = 2 }
    );

    /// <summary>
    /// The marimba tune has bars 1 to 8 and the flute the rest: ..8 stops before index 8 and 8..
    /// starts there, so they do not overlap. The flute's first written bar, F5 D5 Bb4 D5, thus
    /// falls on the ninth chord, Bb. Its last bar is written out as eight rests to keep the text
    /// eight bars long.
    /// </summary>
    public static readonly Music Hub = new(
        "Hub",
        100,
        "F Am7 Bb C | F Dm7 Gm7 C | Bb C Am7 Dm7 | Gm7 C F F",
        new(
            Marimba,
            2,
            """
            A4 . C5 . F5 . E5 F5 | E5 . C5 . A4 . . . | Bb4 . D5 . F5 . D5 Bb4 | C5 . . G4 C5 . . .
            A4 . C5 . F5 . G5 A5 | F5 . D5 . A4 . C5 . | D5 . Bb4 . G4 . A4 Bb4 | C5 . E5 . G5 . . .
            """
        )
        {
            Gain = 0.7f,
            Echo = 0.2f,
            Bars = ..8,
        },
        new(
            Flute,
            2,
            """
            F5 - - D5 Bb4 - D5 - | E5 - - C5 G4 - C5 - | E5 - G5 - E5 - C5 - | D5 - - - - - . .
            D5 - F5 - D5 - Bb4 - | G4 - C5 - E5 - G5 - | F5 - - - - - . . | . . . . . . . .
            """
        )
        {
            Gain = 0.4f,
            Echo = 0.25f,
            Bars = 8..,
        },
        new(Keys, 2, ". . * . . * - .") { Gain = 0.17f, Pan = -0.3f },
        new(SoftBass, 2, "1 - . 3 1 - 3 .") { Gain = 0.5f, Octave = 2 },
        new(Shaker, 2, "o x") { Gain = 0.14f, Pan = 0.4f },
        new(Kick, 1, "x . o .") { Gain = 0.4f }
    );

    /// <summary>
    /// One melody covers all 16 bars, so it sets no Bars. Its last bar is silent but still written,
    /// so that the text comes to the same length as the 16 chords. The hat's two steps last one
    /// beat, which puts its hit on the second half of each beat.
    /// </summary>
    public static readonly Music Tutorial = new(
        "Tutorial",
        108,
        "D A Bm G | D A G A | Bm G D A | G A D D",
        new(
            Keys,
            2,
            """
            A4 - D5 - F#5 - A5 - | E5 - - - C#5 - A4 - | B4 - D5 - F#5 - B5 - | G5 - - - . . . .
            A5 - F#5 - D5 - F#5 - | E5 - A5 - C#5 - E5 - | D5 - B4 - G5 - F#5 - | E5 - - - . . . .
            F#5 - - D5 B4 - D5 - | G5 - - D5 B4 - D5 - | F#5 - A5 - F#5 - D5 - | E5 - - - . . . .
            D5 - G5 - B5 - G5 - | A5 - E5 - C#5 - E5 - | D5 - - - - - . . | . . . . . . . .
            """
        )
        {
            Gain = 0.5f,
            Echo = 0.3f,
        },
        new(Pluck, 2, "1 3 4 3") { Gain = 0.26f, Pan = 0.35f },
        new(Pad, 1, WholeChord) { Gain = 0.16f, Pan = -0.3f },
        new(SoftBass, 2, "1 - - 1 1 - - .") { Gain = 0.45f, Octave = 2 },
        new(Kick, 1, "x . x .") { Gain = 0.5f },
        new(Hat, 2, ". x") { Gain = 0.16f }
    );

    /// <summary>
    /// Only eight bars, and no drums. The last two chords are both F#, and the melody spells that
    /// chord with C#5, A#4 and F#4. Change a chord and the notes of the same bar have to follow.
    /// </summary>
    public static readonly Music Farewell = new(
        "Farewell",
        72,
        "Bm G D F# | Bm Em F# F#",
        new(
            Keys,
            2,
            """
            F#5 - - - D5 - B4 - | D5 - - - - - B4 - | A4 - D5 - F#5 - E5 D5 | C#5 - - - - - . .
            B4 - D5 - F#5 - B5 - | G5 - - - E5 - B4 - | C#5 - - - A#4 - - - | F#4 - - - - - . .
            """
        )
        {
            Gain = 0.5f,
            Echo = 0.35f,
        },
        new(Pad, 1, WholeChord) { Gain = 0.25f },
        new(SoftBass, 1, "1 - - -") { Gain = 0.35f, Octave = 2 }
    );

    /// <summary>
    /// The plucked tune has the first eight bars and the flute the last eight; both close on an A
    /// chord, which they meet with C#5 and A4. The second Pluck part is accompaniment and strikes
    /// the chord at steps 1, 3 and 6 of the bar, counted from 0. The hand drum's 16 sixteenths are
    /// a whole bar, the shaker's four a single beat.
    /// </summary>
    public static readonly Music LostCity = new(
        "Lost City",
        116,
        "Dm Dm C Dm | Dm Bb C A | Gm Dm Bb A | Gm Dm A A",
        new(
            Pluck,
            2,
            """
            D5 - A4 D5 F5 - E5 D5 | A5 - - G5 F5 E5 D5 - | E5 - C5 E5 G5 - F5 E5 | D5 - - - A4 - . .
            D5 - A4 D5 F5 - G5 A5 | Bb5 - - A5 F5 - D5 - | C5 - E5 - G5 F5 E5 D5 | C#5 - E5 - A4 - . .
            """
        )
        {
            Gain = 0.7f,
            Echo = 0.25f,
            Bars = ..8,
        },
        new(
            Flute,
            2,
            """
            G5 - - - Bb5 - A5 G5 | A5 - - - F5 - D5 - | F5 - - G5 F5 - D5 - | E5 - - - C#5 - . .
            D5 - G5 - Bb5 - A5 G5 | F5 - A5 - F5 E5 D5 - | E5 - F5 E5 C#5 - Bb4 - | A4 - - - - - . .
            """
        )
        {
            Gain = 0.42f,
            Echo = 0.3f,
            Bars = 8..,
        },
        new(Pluck, 2, ". * . * . . * .") { Gain = 0.2f, Pan = -0.4f },
        new(SoftBass, 2, "1 - . 1 3 - 1 .") { Gain = 0.55f, Octave = 2 },
        new(Kick, 2, "x . . x x . . .") { Gain = 0.55f },
        new(HandDrum, 4, ". . x . . o . . . . x . x . o o") { Gain = 0.4f, Pan = 0.3f },
        new(Shaker, 4, "x . o o") { Gain = 0.14f, Pan = -0.2f }
    );

    /// <summary>
    /// The D5 that ends the flute's first line leads into the G5 of the next, so the two lines
    /// belong together. The pad has the same range as the marimba tune and joins with it at bar 9:
    /// to move the split, change Bars on the flute, the marimba and the pad together.
    /// </summary>
    public static readonly Music EcoCity = new(
        "Eco City",
        122,
        "G C G D | G C D G | Em C G D | Em C D D",
        new(
            Flute,
            2,
            """
            D5 - G5 - B5 - A5 G5 | E5 - G5 - E5 - C5 - | D5 - G5 A5 B5 - G5 - | A5 - - - . . D5 -
            G5 - B5 - D6 - B5 G5 | C6 - G5 - E5 - G5 - | F#5 - A5 - D5 - F#5 - | G5 - - - . . . .
            """
        )
        {
            Gain = 0.38f,
            Echo = 0.25f,
            Bars = ..8,
        },
        new(
            Marimba,
            2,
            """
            E5 G5 B5 . B5 A5 G5 . | E5 G5 C6 . C6 B5 G5 . | D5 G5 B5 . D6 . B5 G5 | A5 . F#5 . D5 . . .
            E5 G5 B5 . B5 A5 G5 . | E5 . C5 E5 G5 . E5 . | F#5 . A5 . D6 . A5 F#5 | D5 . E5 . F#5 . . .
            """
        )
        {
            Gain = 0.6f,
            Echo = 0.3f,
            Bars = 8..,
        },
        new(Marimba, 4, "1 . 3 2 . 4 . 3 1 . 3 2 . 4 3 .") { Gain = 0.26f, Pan = 0.4f },
        new(Pad, 1, WholeChord)
        {
            Gain = 0.14f,
            Pan = -0.4f,
            Bars = 8..,
        },
        new(SoftBass, 2, "1 . . 3 . 1 3 .") { Gain = 0.6f, Octave = 2 },
        new(Kick, 2, "x . . x . . x .") { Gain = 0.55f },
        new(HandDrum, 4, ". . . . x . . o . . o . x . . .") { Gain = 0.35f, Pan = -0.3f },
        new(Shaker, 4, "o o x o") { Gain = 0.12f }
    );

    /// <summary>
    /// The pluck's eight steps at four to a beat last two beats, so its rise and fall is heard
    /// twice to a chord, while the bass's two steps last one beat and go by four times. Both halves
    /// of the chords close on E, where the tunes take G#5 in place of the G5 heard elsewhere.
    /// </summary>
    public static readonly Music NeonCity = new(
        "Neon City",
        126,
        "Am F C G | Am F C E | Dm Am F G | Dm Am F E",
        new(
            Brass,
            2,
            """
            E5 - - A5 - - G5 E5 | F5 - - C5 - - A4 C5 | E5 - - G5 - - E5 C5 | D5 - - - B4 - . .
            E5 - - A5 - - B5 C6 | A5 - - F5 - - C5 F5 | G5 - - E5 - - C5 E5 | G#5 - - - B4 - . .
            """
        )
        {
            Gain = 0.4f,
            Echo = 0.35f,
            Bars = ..8,
        },
        new(
            Chip,
            2,
            """
            D5 F5 A5 - A5 - F5 A5 | C6 - A5 - E5 - . . | C5 F5 A5 - A5 - G5 F5 | G5 - D5 - B4 - . .
            D5 F5 A5 - D6 - C6 A5 | C6 - A5 - E5 - A5 - | A5 - F5 - C5 - F5 - | E5 - G#5 - B5 - . .
            """
        )
        {
            Gain = 0.36f,
            Echo = 0.35f,
            Bars = 8..,
        },
        new(Pluck, 4, "1 2 3 4 5 4 3 2")
        {
            Gain = 0.2f,
            Pan = 0.4f,
            Echo = 0.25f,
            Octave = 4,
        },
        new(Pad, 1, WholeChord) { Gain = 0.18f, Pan = -0.4f },
        new(HardBass, 2, "1 4") { Gain = 0.42f, Octave = 1 },
        new(Kick, 1, FourBeats) { Gain = 0.7f },
        new(Snare, 1, Backbeat) { Gain = 0.36f },
        new(Hat, 4, "o o x o") { Gain = 0.16f, Pan = 0.2f }
    );

    /// <summary>
    /// Bell is here twice: as the tune of the first eight bars, and as a quiet figure with no Bars
    /// of its own. The snare's one hit is on beat three. The kick's second, at step 5 counted from
    /// 0, comes half a beat after it.
    /// </summary>
    public static readonly Music FrozenCity = new(
        "Frozen City",
        106,
        "Bm G D A | Bm G Em F# | G A Bm D | Em G F# F#",
        new(
            Bell,
            2,
            """
            F#5 - B5 - D6 - C#6 B5 | B5 - - - G5 - D5 - | F#5 - A5 - D6 - A5 F#5 | E5 - - - C#5 - . .
            F#5 - B5 - D6 - E6 F#6 | D6 - - - B5 - G5 - | G5 - B5 - E5 - G5 - | F#5 - - - A#5 - . .
            """
        )
        {
            Gain = 0.42f,
            Echo = 0.4f,
            Bars = ..8,
        },
        new(
            Flute,
            2,
            """
            D5 - - - G5 - - - | E5 - - - A5 - - - | F#5 - - - B5 - A5 - | F#5 - - - - - . .
            G5 - - - B5 - G5 - | D5 - - - G5 - B4 - | C#5 - - - F#5 - - - | A#4 - - - - - . .
            """
        )
        {
            Gain = 0.34f,
            Echo = 0.4f,
            Bars = 8..,
        },
        new(Bell, 2, "1 3 4 3 5 3 4 3")
        {
            Gain = 0.13f,
            Pan = -0.5f,
            Octave = 4,
        },
        new(Pad, 1, WholeChord) { Gain = 0.24f, Pan = 0.3f },
        new(SoftBass, 2, "1 - - - - - 1 -") { Gain = 0.45f, Octave = 2 },
        new(Kick, 2, "x . . . . x . .") { Gain = 0.55f },
        new(Snare, 1, ". . x .") { Gain = 0.2f, Echo = 0.3f },
        new(Shaker, 2, "x o") { Gain = 0.14f, Pan = 0.4f }
    );

    /// <summary>
    /// The brass tune covers all 16 bars, and the pad joins at bar 9. The snare has its x at steps
    /// 4 and 12, counted from 0, which are beats two and four as in Backbeat; it is written in
    /// sixteenths to make room for the o steps at 11, 14 and 15.
    /// </summary>
    public static readonly Music CentralCity = new(
        "Central City",
        134,
        "Cm Cm Ab Bb | Cm Cm Fm G | Ab Bb Eb Cm | Fm Ab G G",
        new(
            Brass,
            2,
            """
            G4 - C5 - Eb5 - G5 - | G5 - - F5 Eb5 - D5 - | C5 - - - Eb5 - Ab5 - | F5 - - - D5 - Bb4 -
            G4 - C5 - Eb5 - G5 - | C6 - - Bb5 G5 - Eb5 - | F5 - Ab5 - C5 - F5 - | D5 - - - B4 - . .
            Eb5 - - Eb5 Ab5 - Eb5 - | F5 - - F5 Bb5 - F5 - | G5 - - - Bb5 - G5 - | Eb5 - - - C5 - . .
            C5 - F5 - Ab5 - G5 F5 | Eb5 - Ab5 - C6 - Ab5 - | B5 - - - G5 - D5 - | G5 - - - - - . .
            """
        )
        {
            Gain = 0.42f,
            Echo = 0.2f,
        },
        new(Chip, 4, "1 1 3 1 4 1 3 1") { Gain = 0.15f, Pan = -0.4f },
        new(Pad, 1, WholeChord)
        {
            Gain = 0.18f,
            Pan = 0.4f,
            Bars = 8..,
        },
        new(HardBass, 4, "1 . 1 1") { Gain = 0.42f, Octave = 2 },
        new(Kick, 1, FourBeats) { Gain = 0.65f },
        new(Snare, 4, ". . . . x . . . . . . o x . o o") { Gain = 0.34f },
        new(Hat, 2, "o x") { Gain = 0.16f, Pan = 0.3f }
    );

    /// <summary>
    /// The first Brass part is the tune; the second strikes chords under it at steps 0, 3 and 6 of
    /// each bar. Three lines of the tune end in two rests, but the last runs on through C5, D#5 and
    /// F#5 to the end of its bar and leaves no gap before what plays next.
    /// </summary>
    public static readonly Music Boss = new(
        "Boss",
        152,
        "Em Em F Em | Em Em C B | Am Em F B | Am C B B",
        new(
            Brass,
            2,
            """
            E5 . E5 . G5 - F#5 E5 | B5 - - - Bb5 - G5 - | F5 . F5 . A5 - G5 F5 | E5 - - - B4 - . .
            E5 . E5 . G5 - A5 B5 | E6 - - - B5 - G5 - | C6 - G5 - E5 - G5 - | F#5 - D#5 - B4 - . .
            A4 C5 E5 A5 - - E5 - | G4 B4 E5 G5 - - E5 - | A4 C5 F5 A5 - - F5 - | F#5 - - - D#5 - . .
            A5 - E5 - C5 - E5 - | G5 - E5 - C6 - G5 - | B5 - A5 - F#5 - D#5 - | B4 . B4 . B4 C5 D#5 F#5
            """
        )
        {
            Gain = 0.4f,
            Echo = 0.15f,
        },
        new(Brass, 2, "* . . * . . * .") { Gain = 0.17f, Pan = -0.35f },
        new(HardBass, 2, "1 1 4 1 1 4 1 3") { Gain = 0.5f, Octave = 1 },
        new(Kick, 2, "x . x . x . x x") { Gain = 0.7f },
        new(Snare, 1, Backbeat) { Gain = 0.42f },
        new(Hat, 4, "x o") { Gain = 0.15f, Pan = 0.3f }
    );

    /// <summary>
    /// The chip tune has the first eight bars and the brass the rest, and both use F#5 over the
    /// closing D chords. The bass's 16 sixteenths make one bar, with its single 4 at step 14. The
    /// snare hits beats two and four and adds an o on the last half beat.
    /// </summary>
    public static readonly Music Arena = new(
        "Arena",
        140,
        "Gm Gm Eb F | Gm Gm Cm D | Eb F Bb Gm | Eb F D D",
        new(
            Chip,
            2,
            """
            G5 - . G5 . D5 F5 G5 | Bb5 - A5 - G5 - D5 - | Eb5 - . Eb5 . Bb4 Eb5 G5 | F5 - - - C5 - . .
            G5 - . G5 . D5 F5 G5 | Bb5 - C6 - D6 - Bb5 - | C6 - G5 - Eb5 - G5 - | F#5 - - - A5 - . .
            """
        )
        {
            Gain = 0.38f,
            Echo = 0.25f,
            Bars = ..8,
        },
        new(
            Brass,
            2,
            """
            G5 - - - Bb5 - G5 - | A5 - - - C6 - A5 - | Bb5 - F5 - D5 - F5 - | G5 - - - - - . .
            Eb5 - G5 - Bb5 - G5 - | F5 - A5 - C6 - A5 - | D6 - - - A5 - F#5 - | D5 - - - - - . .
            """
        )
        {
            Gain = 0.4f,
            Echo = 0.25f,
            Bars = 8..,
        },
        new(Pluck, 2, ". *") { Gain = 0.22f, Pan = 0.35f },
        new(HardBass, 4, "1 - . 1 . . 1 . 1 - . 1 . . 4 .") { Gain = 0.5f, Octave = 2 },
        new(Kick, 1, FourBeats) { Gain = 0.7f },
        new(Snare, 2, ". . x . . . x o") { Gain = 0.38f },
        new(Hat, 2, "o x") { Gain = 0.18f, Pan = -0.3f }
    );

    /// <summary>
    /// The index is the chapter, counted from 0. Static fields are set in the order they are
    /// written, so this has to stay below the pieces; above them it would be filled with nulls.
    /// </summary>
    private static readonly Music[] cities = [LostCity, EcoCity, NeonCity, FrozenCity, CentralCity];

    /// <summary>
    /// Any number gives a piece: 0 to 4 pick their own city, -1 gives LostCity and 7 gives
    /// CentralCity. A city added to the table raises the upper limit by itself.
    /// </summary>
    public static Music City(int chapter) => cities[Math.Clamp(chapter, 0, cities.Length - 1)];
}
