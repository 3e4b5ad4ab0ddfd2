/*
 * Wraps raylib's low-level buffer and texture calls so that the renderers can pass spans and
 * record types. Buffers are bound as they are made, and Describe applies to the vertex buffer and
 * vertex array bound at that moment. The caller therefore binds the array, makes the buffer and
 * describes it, in that order.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>The few buffer and texture calls that the renderer makes, in terms of spans.</summary>
internal static unsafe partial class Gpu
{
    /// <summary>
    /// Reserves room without contents, for data that Fill replaces often.
    /// </summary>
    public static uint NewBuffer(int bytes) => Rlgl.LoadVertexBuffer(null, bytes, true);

    public static uint NewBuffer<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        fixed (T* first = data)
            return Rlgl.LoadVertexBuffer(first, data.Length * sizeof(T), false);
    }

    /// <summary>
    /// The binding is stored in the current vertex array, so that array must be bound first.
    /// </summary>
    public static uint NewIndexBuffer(ReadOnlySpan<ushort> indices)
    {
        fixed (ushort* first = indices)
            return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
    }

    /// <summary>
    /// Overwrites from the start and cannot grow the buffer, so the data must fit the size it was
    /// made with.
    /// </summary>
    public static void Fill<T>(uint buffer, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        fixed (T* first = data)
            Rlgl.UpdateVertexBuffer(buffer, first, data.Length * sizeof(T), 0);
    }

    /// <summary>Describes a record of the bound buffer, field by field: 1 to 4 floats, or 0 for a packed colour.</summary>
    public static void Describe<T>(uint firstSlot, bool perInstance, params ReadOnlySpan<int> fields)
        where T : unmanaged
    {
        var offset = 0;
        var slot = firstSlot;
        foreach (var floats in fields)
        {
            // A packed colour is four bytes that the shader reads as 0 to 1.
            var packed = floats == 0;
            SetAttribute(
                slot,
                packed ? 4 : floats,
                packed ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT,
                packed,
                sizeof(T),
                offset
            );
            Rlgl.EnableVertexAttribute(slot);
            Rlgl.SetVertexAttributeDivisor(slot++, perInstance ? 1 : 0);
            // Fields must be listed in memory order without gaps. For 3, 3, 0 the offsets are 0,
            // 12 and 24, and the record is 28 bytes.
            offset += 4 * Math.Max(1, floats);
        }
    }

    public static Texture2D NewTexture(ReadOnlySpan<PackedColour> pixels, int width, int height)
    {
        fixed (PackedColour* first = pixels)
        {
            // The image only borrows the pinned pixels, so it must not be unloaded through raylib.
            var image = new Image
            {
                Data = first,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Smoothed(Raylib.LoadTextureFromImage(image));
        }
    }

    public static Texture2D Smoothed(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Gives a texture smaller copies of itself, so that it stays smooth when drawn small.</summary>
    public static Texture2D WithSmallerCopies(Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        // Set after the copies exist, because raylib picks a filter that reads them only when the
        // texture already has some.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>
    /// A C bool is one byte, which the marshalling of the flag has to match.
    /// </summary>
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlSetVertexAttribute")]
    private static partial void SetAttribute(
        uint slot,
        int count,
        int type,
        [MarshalAs(UnmanagedType.U1)] bool normalised,
        int stride,
        int offset
    );
}
