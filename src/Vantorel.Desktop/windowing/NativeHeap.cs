using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Windowing;

/// <summary>The C library's memory, which bitmaps and a software renderer's textures come from.</summary>
internal static unsafe class NativeHeap
{
    const int MAPPING_THRESHOLD_OPTION = -3;
    const int LARGE_BYTES = 128 << 10;

    static delegate* unmanaged<nuint, int> s_trim;

    /// <summary>Hands back to the system the pages of freed blocks that lie between blocks still in use.</summary>
    public static void Trim()
    {
        if (
            s_trim is null
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim)
        )
            s_trim = (delegate* unmanaged<nuint, int>)trim;
        if (s_trim is not null)
            s_trim(0);
    }

    /// <summary>Left to itself, the allocator on Linux keeps freed bitmaps for each thread: 100 MiB within minutes.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MAPPING_THRESHOLD_OPTION, LARGE_BYTES);
    }
}
