using System.Runtime.InteropServices;

namespace Brimwick.Desktop;

/// <summary>
/// Keeps the GNU C library from hoarding freed bitmaps and textures, which it otherwise does for each worker thread apart.
/// On other systems there is nothing to do.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 256 << 10;

    public static void ReturnLargeBlocksAtOnce()
    {
        if (Find("mallopt") is { } setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThresholdOption, LargeBlock);
        }
    }

    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : null;
}
