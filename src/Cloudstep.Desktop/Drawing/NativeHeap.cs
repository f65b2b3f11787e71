using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// A software renderer keeps its textures on the C library's heap, where on Linux each dropped sheet would leave a hole that
/// the next, slightly larger one cannot use.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 8 << 20;

    /// <summary>Has large blocks go straight back to the system when they are freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        // Setting either threshold stops both from adapting, so the other must not stay at its tiny first value.
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(MapThreshold, LargeBlockBytes);
        setOption(TrimThreshold, LargeBlockBytes);
    }
}
