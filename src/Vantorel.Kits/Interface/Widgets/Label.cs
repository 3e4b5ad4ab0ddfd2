using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantorel.Kits.Interface;

/// <summary>Rich text. It wraps to its width, and shrinks rather than spill out of its box.</summary>
public sealed class Label : Widget
{
    private const float SmallestFit = 0.4f;

    private readonly List<TextPiece> pieces = [];
    private char[] characters = [];
    private int length;
    private string? text = "";
    private string? term;
    private int termRevision;
    private bool parsed;
    private Vector2 unwrapped;
    private (float Width, Vector2 Size) lines;
    private (Vector2 Room, float Scale) fitted;

    /// <summary>Setting a text ends the tie to a term.</summary>
    public string Text
    {
        get
        {
            FollowTerm();
            return text ??= new string(characters, 0, length);
        }
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>The term whose text it shows, in whatever the language is.</summary>
    public string? Term
    {
        get => term;
        set => (term, termRevision) = (value, -1);
    }

    public float FontSize
    {
        get;
        set => (field, parsed) = (value, parsed && field == value);
    } = Theme.BodySize;

    public Colour Colour { get; set; } = Theme.Text;

    /// <summary>The outline's width in ems.</summary>
    public float Outline { get; set; } = 0.075f;

    /// <summary>Where the lines sit in the box.</summary>
    public Vector2 TextAlignment { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>False shows tags as they stand, for what a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>How many characters are drawn, for typing a line out. Tags do not count; a sprite counts as one.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Pieces.Length;

    /// <summary>How much it had to shrink in the last layout; 1 when it fits.</summary>
    public float FitScale => Fit(Area.Inset(Padding).Size);

    private Span<TextPiece> Pieces
    {
        get
        {
            FollowTerm();
            if (!parsed)
            {
                RichText.Parse(characters.AsSpan(0, length), FontSize, pieces, ReadsTags);
                unwrapped = LineBreaker.Arrange(CollectionsMarshal.AsSpan(pieces), float.MaxValue);
                (parsed, lines, fitted) = (true, (float.MaxValue, unwrapped), default);
            }
            return CollectionsMarshal.AsSpan(pieces);
        }
    }

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        term = null;
        Store(value);
    }

    /// <summary>Shows a whole number, with a prefix if any, without making a string.</summary>
    public void SetNumber(long value, string prefix = "", string? format = null)
    {
        Span<char> buffer = stackalloc char[prefix.Length + 32];
        prefix.CopyTo(buffer);
        value.TryFormat(buffer[prefix.Length..], out var written, format, CultureInfo.InvariantCulture);
        SetText(buffer[..(prefix.Length + written)]);
    }

    /// <summary>The height that the text needs at full size in the label's current width.</summary>
    public float PreferredHeight()
    {
        LayOutNow();
        return Break(Area.Inset(Padding).Width).Y;
    }

    protected override Vector2 MeasureContent(float room)
    {
        var size = Break(room);
        return new Vector2(MathF.Min(size.X, MathF.Max(room, 0)), MathF.Max(size.Y, FontSize * LineBreaker.LineHeight));
    }

    protected internal override void Draw(QuadList quads)
    {
        var box = Area.Inset(Padding);
        var scale = Fit(box.Size);
        var top = box.Y + (box.Height - Break(box.Width / scale).Y * scale) * TextAlignment.Y;
        var shown = Pieces[..Math.Clamp(VisibleCharacters, 0, pieces.Count)];
        var ink = Theme.Ink.WithAlpha(Colour.A);

        // Every outline goes down before any letter, or it would bite into its neighbour.
        for (var pass = Outline > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (ref var piece in shown)
            {
                var pen =
                    new Vector2(box.X + (box.Width - piece.LineWidth * scale) * TextAlignment.X, top)
                    + piece.Pen * scale;
                var size = piece.Size * scale;
                if (piece.Sprite is { } sprite && pass == 1)
                    quads.Picture(sprite, RichText.AreaOf(sprite, pen, size), Theme.Text.WithAlpha(Colour.A));
                if (char.IsWhiteSpace(piece.Character) || piece.Character == RichText.SpriteCharacter)
                    continue;
                var letter = Fonts.LetterOf(piece.Character);
                if (pass == 0)
                    quads.Letter(letter, pen + new Vector2(0, size * Outline * 0.45f), size, ink, size * Outline, ink);
                else
                    quads.Letter(letter, pen, size, piece.Colour?.WithAlpha(Colour.A) ?? Colour, 0, default);
            }
        }
    }

    private Vector2 Break(float width)
    {
        var all = Pieces;
        width = !Wraps || width >= unwrapped.X - 0.01f ? float.MaxValue : width;

        // Any width between the longest line and the one last asked for gives the same lines.
        if (width > lines.Width || width < MathF.Min(lines.Size.X - 0.01f, lines.Width))
        {
            var isCentred = TextAlignment.X == Anchor.Centre.X && width < float.MaxValue;
            lines = (width, isCentred ? LineBreaker.ArrangeEvenly(all, width) : LineBreaker.Arrange(all, width));
        }
        return lines.Size;
    }

    private float Fit(Vector2 room)
    {
        _ = Pieces;
        if (fitted.Scale > 0 && fitted.Room == room)
            return fitted.Scale;
        var scale = 1f;
        while (
            scale > SmallestFit
            && Break(room.X / scale) * scale is var size
            && (size.X > room.X + 1 || size.Y > room.Y + 1)
        )
            scale -= 0.04f;
        fitted = (room, scale);
        return scale;
    }

    private void FollowTerm()
    {
        if (term is null || termRevision == Terms.Revision)
            return;
        termRevision = Terms.Revision;
        Store(Terms.Get(term));
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (characters.Length < value.Length)
            characters = new char[Math.Max(value.Length, 16)];
        value.CopyTo(characters);
        (length, text, parsed) = (value.Length, null, false);
    }
}
