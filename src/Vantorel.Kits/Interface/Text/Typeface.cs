/*
 * Looks up glyphs and widths in a font file's bytes on demand. The constructor must fill the table
 * offsets first, since the scale and the character map are read through them. GlyphOf gives the
 * index that AdvanceOf and OutlineOf take.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vantorel.Kits.Interface;

/// <summary>A TrueType font, read just far enough to measure and draw it. Lengths are in ems, Y up.</summary>
public sealed partial class Typeface
{
    /// <summary>
    /// The caller's own array, not a copy, so it must not change while the typeface is in use.
    /// </summary>
    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly int characterMap;
    private readonly float emsPerUnit;

    public Typeface(byte[] file)
    {
        data = file;
        for (var i = 0; i < U16(4); i++)
        {
            var entry = 12 + i * 16;
            tables[Encoding.ASCII.GetString(data, entry, 4)] = I32(entry + 8);
        }
        emsPerUnit = 1f / U16(tables["head"] + 18);
        characterMap = FindCharacterMap();
    }

    /// <summary>The glyph that draws a character, or 0 when the font lacks it.</summary>
    public int GlyphOf(char character)
    {
        // The length in bytes of each of the parallel arrays, so adding it leads to the same
        // segment in the next one.
        var stride = U16(characterMap + 6);
        var ends = characterMap + 14;
        for (var segment = 0; segment < stride; segment += 2)
        {
            // Segments are sorted by their last character, so only the first that ends at or after
            // this one can hold it.
            if (U16(ends + segment) < character)
                continue;
            var start = ends + stride + 2 + segment;
            if (U16(start) > character)
                return 0;
            var delta = U16(start + stride);
            var range = start + stride * 2;
            // The sum wraps at 16 bits: character 65 with a delta of 65500 gives glyph 29.
            if (U16(range) == 0)
                return (character + delta) & 0xFFFF;
            // The stored offset counts bytes from its own position.
            var glyph = U16(range + U16(range) + (character - U16(start)) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    public float AdvanceOf(int glyph)
    {
        var lastWithMetrics = U16(tables["hhea"] + 34) - 1;
        // Glyphs past the last full entry share its advance.
        return U16(tables["hmtx"] + Math.Min(glyph, lastWithMetrics) * 4) * emsPerUnit;
    }

    private int FindCharacterMap()
    {
        const int segmentedFormat = 4;
        var table = tables["cmap"];
        for (var i = 0; i < U16(table + 2); i++)
        {
            var map = table + I32(table + 8 + i * 8);
            if (U16(map) == segmentedFormat)
                return map;
        }
        throw new InvalidDataException("The font has no Unicode character map.");
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
