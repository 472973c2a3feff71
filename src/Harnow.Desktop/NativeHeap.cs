using System.Runtime.InteropServices;

namespace Harnow.Desktop;

/// <summary>The C library's heap, where the pixels of all pictures lie.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeFromBytes = 64 * 1024;

    /// <summary>Has a freed picture go back to the system; the GNU C library would keep its memory for good.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeFromBytes);
        }
    }
}
