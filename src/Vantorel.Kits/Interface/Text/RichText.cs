using System.Globalization;

namespace Vantorel.Kits.Interface;

/// <summary>Reads texts with colour, size and sprite tags. A tag left open lasts to the end; anything that is no tag is shown as it stands.</summary>
public static class RichText
{
    /// <summary>Stands for a sprite among the characters.</summary>
    public const char SpriteCharacter = '\uFFFC';

    private const float SpriteSize = 1.25f;

    private static readonly Stack<Colour> colours = [];
    private static readonly Stack<float> sizes = [];

    /// <summary>Replaces the pieces with those of the text. A sprite tag with an unknown name gives a piece without a picture.</summary>
    public static void Parse(ReadOnlySpan<char> text, float size, List<TextPiece> pieces, bool readTags = true)
    {
        pieces.Clear();
        colours.Clear();
        sizes.Clear();
        sizes.Push(size);
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && ReadTag(text.Slice(i + 1, tagLength - 1).Trim(), size, pieces))
                i += tagLength;
            else if (text[i] != '\r')
                Add(pieces, text[i], text[i] == '\n' ? 0 : Fonts.LetterOf(text[i]).Advance);
        }
    }

    /// <summary>The text as a player reads it, without tags and sprites.</summary>
    public static string Strip(string text)
    {
        var pieces = new List<TextPiece>();
        Parse(text, 1, pieces);
        return string.Concat(pieces.Select(piece => piece.Character).Where(character => character != SpriteCharacter));
    }

    /// <summary>Where a sprite is drawn for a pen on the baseline: centred on the capitals.</summary>
    internal static Area AreaOf(Picture sprite, Vector2 pen, float size) =>
        Area.Around(
            pen + new Vector2(SpriteSize / 2, -0.36f) * size,
            new Vector2(sprite.Width, sprite.Height) / Math.Max(sprite.Width, sprite.Height) * SpriteSize * size
        );

    private static bool ReadTag(ReadOnlySpan<char> tag, float baseSize, List<TextPiece> pieces)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim().Trim('"').Trim();
        var nameEnd = tag.IndexOfAny(' ', '=');
        var name = nameEnd < 0 ? tag : tag[..nameEnd];

        if (Is(name, "sprite"))
        {
            var sprite = TextSprites.Find(value);
            // An icon has a clear border of its own; a wide picture such as a flag needs room beside it.
            Add(pieces, SpriteCharacter, SpriteSize + (sprite?.Width > sprite?.Height ? 0.3f : 0), sprite);
        }
        else if (Is(name, "color") && ReadColour(value) is { } colour)
            colours.Push(colour);
        else if (Is(name, "/color"))
            colours.TryPop(out _);
        else if (Is(name, "size") && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
            sizes.Push(value.EndsWith('%') ? baseSize * size / 100 : size);
        else if (!Is(name, "/size"))
            return false;
        else if (sizes.Count > 1)
            sizes.Pop();
        return true;
    }

    private static Colour? ReadColour(ReadOnlySpan<char> value)
    {
        if (
            value is ['#', .. var digits]
            && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex)
        )
            return digits.Length == 6 ? Colour.Hex((int)hex) : Colour.Hex((int)(hex >> 8), (hex & 0xFF) / 255f);
        foreach (var (name, colour) in Theme.NamedColours)
        {
            if (Is(value, name))
                return colour;
        }
        return null;
    }

    private static void Add(List<TextPiece> pieces, char character, float ems, Picture? sprite = null) =>
        pieces.Add(
            new TextPiece
            {
                Character = character,
                Sprite = sprite,
                Colour = colours.TryPeek(out var colour) ? colour : null,
                Size = sizes.Peek(),
                Advance = ems * sizes.Peek(),
            }
        );

    private static bool Is(ReadOnlySpan<char> text, string name) =>
        text.Equals(name, StringComparison.OrdinalIgnoreCase);
}
