namespace Vantorel.Kits.Interface;

/// <summary>The game's lettering: a round Latin face, and a Chinese one for whatever it lacks.</summary>
public static class Fonts
{
    // Both faces are lighter than the theme wants, so their strokes are widened by this many ems a side.
    private const float LatinWeight = 0.016f;
    private const float ChineseWeight = 0.014f;

    private static readonly Lazy<Typeface> latin = new(() => Load("Quicksand-Bold.ttf"));
    private static readonly Lazy<Typeface> chinese = new(() => Load("DroidSansFallbackFull.ttf"));
    private static readonly Dictionary<char, Letter> letters = [];

    public static bool Has(char character) =>
        latin.Value.GlyphOf(character) != 0 || chinese.Value.GlyphOf(character) != 0;

    /// <summary>The letter for a character; a question mark when neither face has it.</summary>
    public static Letter LetterOf(char character)
    {
        if (!letters.TryGetValue(character, out var letter))
        {
            letters[character] = letter =
                Find(latin.Value, character, LatinWeight)
                ?? Find(chinese.Value, character, ChineseWeight)
                ?? LetterOf('?');
        }
        return letter;
    }

    private static Letter? Find(Typeface face, char character, float weight) =>
        face.GlyphOf(character) is var glyph and not 0 ? new Letter(face, glyph, weight) : null;

    private static Typeface Load(string name)
    {
        using var stream =
            typeof(Fonts).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Typeface(bytes);
    }
}
