using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Rendering;

/// <summary>What helps where the processor has to do the drawing.</summary>
internal static unsafe class SoftwareRendering
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer allocates and frees megabytes every frame. By default the C library hands them back to
    /// the system each time, and faulting them in again can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 16 << 20);
    }
}
