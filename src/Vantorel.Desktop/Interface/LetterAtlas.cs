using Raylib_cs;
using Vantorel.Desktop.Rendering;

namespace Vantorel.Desktop.Interface;

/// <summary>One texture that letters are added to as they are first shown.</summary>
internal sealed class LetterAtlas : IDisposable
{
    private const int Side = 2048;

    private readonly Dictionary<Letter, Entry?> entries = [];
    private (int X, int Y, int Height) shelf;
    private bool isFull;

    public unsafe LetterAtlas()
    {
        fixed (byte* blank = new byte[Side * Side])
        {
            var image = new Image
            {
                Data = blank,
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            };
            Texture = Gpu.Smoothed(Raylib.LoadTextureFromImage(image));
        }
    }

    public Texture2D Texture { get; }

    /// <summary>Starts afresh if the last frame ran out of room; no one screen shows enough letters to fill it.</summary>
    public void BeginFrame()
    {
        if (!isFull)
            return;
        entries.Clear();
        (shelf, isFull) = (default, false);
    }

    /// <summary>None for a blank.</summary>
    public Entry? Find(Letter letter)
    {
        if (!entries.TryGetValue(letter, out var entry))
            entries[letter] = entry = letter.Rasterise() is { } field ? Add(field) : null;
        return entry;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Entry? Add(LetterField field)
    {
        if (shelf.X + field.Width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        isFull |= shelf.Y + field.Height > Side;
        if (isFull)
            return null;

        var (x, y) = (shelf.X, shelf.Y);
        shelf = (x + field.Width, y, Math.Max(shelf.Height, field.Height));
        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, field.Width, field.Height), field.Pixels);

        // The outermost pixels are left out, so that no neighbour bleeds in.
        var source = new Area(x, y, field.Width, field.Height).Inset(1);
        return new Entry(
            field.Bounds.Inset(1f / Letter.PixelsPerEm),
            new Area(source.Corner / Side, source.Size / Side)
        );
    }

    /// <summary>Where a letter lies in ems from the pen, and where in the texture.</summary>
    public readonly record struct Entry(Area Bounds, Area Source);
}
