namespace Vantorel.Kits.Interface;

/// <summary>Sets a text's pieces into lines. Latin text breaks at blanks, Chinese text between any two characters.</summary>
public static class LineBreaker
{
    /// <summary>A line's height in ems of its largest piece.</summary>
    public const float LineHeight = 1.25f;

    private const float Baseline = 0.975f;
    private const string NeverStartsALine = "，。！？、；：）》」』”…,.!?%";

    /// <summary>Gives every piece its pen position, lines starting at X 0, and returns the size of the whole.</summary>
    public static Vector2 Arrange(Span<TextPiece> pieces, float width)
    {
        var size = Vector2.Zero;
        while (!pieces.IsEmpty)
        {
            var line = pieces[..LineLength(pieces, width)];
            float x = 0,
                inked = 0,
                tallest = 0;
            foreach (ref var piece in line)
            {
                piece.Pen.X = x;
                x += piece.Advance;
                inked = char.IsWhiteSpace(piece.Character) ? inked : x;
                tallest = MathF.Max(tallest, piece.Size);
            }
            foreach (ref var piece in line)
            {
                piece.Pen.Y = size.Y + tallest * Baseline;
                piece.LineWidth = inked;
            }
            size = new Vector2(MathF.Max(size.X, inked), size.Y + tallest * LineHeight);
            pieces = pieces[line.Length..];
        }
        return size;
    }

    /// <summary>As <see cref="Arrange"/> and as tall, but with lines of a similar length, so that no word is left alone on the last.</summary>
    public static Vector2 ArrangeEvenly(Span<TextPiece> pieces, float width)
    {
        var size = Arrange(pieces, width);
        var (tooNarrow, enough) = (MathF.Max(size.X * 0.5f, LongestWord(pieces)), size.X);
        while (enough - tooNarrow > 8)
        {
            var tried = (tooNarrow + enough) / 2;
            (tooNarrow, enough) = Arrange(pieces, tried).Y > size.Y ? (tried, enough) : (tooNarrow, tried);
        }
        return Arrange(pieces, enough);
    }

    private static float LongestWord(ReadOnlySpan<TextPiece> pieces)
    {
        float longest = 0,
            word = 0;
        foreach (var piece in pieces)
        {
            word = char.IsWhiteSpace(piece.Character) || IsChinese(piece.Character) ? 0 : word + piece.Advance;
            longest = MathF.Max(longest, word);
        }
        return longest;
    }

    private static int LineLength(ReadOnlySpan<TextPiece> pieces, float width)
    {
        const float roundingSlack = 0.01f;
        var lastBreak = 0;
        var x = 0f;
        for (var i = 0; i < pieces.Length; i++)
        {
            var character = pieces[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > 0 && CanBreak(pieces[i - 1].Character, character))
                lastBreak = i;
            x += pieces[i].Advance;
            if (i > 0 && character != ' ' && x > width + roundingSlack)
                return lastBreak > 0 ? lastBreak : i;
        }
        return pieces.Length;
    }

    private static bool CanBreak(char before, char after) =>
        after != ' ' && !NeverStartsALine.Contains(after) && (before == ' ' || IsChinese(before) || IsChinese(after));

    private static bool IsChinese(char character) => character is >= '\u3000' and < RichText.SpriteCharacter;
}
