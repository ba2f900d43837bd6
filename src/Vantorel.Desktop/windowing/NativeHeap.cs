using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Windowing;

/// <summary>The C library's memory, which bitmaps and a software renderer's textures come from.</summary>
internal static unsafe class NativeHeap
{
    const int MAPPING_THRESHOLD_OPTION = -3;
    const int LARGE_BYTES = 128 << 10;

    /// <summary>Left to itself, the allocator on Linux keeps freed bitmaps for each thread: 100 MiB within minutes.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MAPPING_THRESHOLD_OPTION, LARGE_BYTES);
    }
}
