using System.Runtime.InteropServices;

namespace Strongroom.Engine;

/// <summary>
/// Keeps the C heap from hoarding pixels on Linux. Decoded and scaled pictures are blocks of megabytes
/// that come and go; by default the C library raises its threshold for giving large blocks their own
/// mapping each time one such block is freed, after which they are carved from the heap and the freed
/// room stays with the process. A fixed threshold keeps every large block mapped apart, so freeing a
/// picture gives its memory back to the system at once.
/// </summary>
static class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 256 << 10;
    static int done;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref done, 1) == 1) return;
        try { mallopt(MmapThreshold, LargeBlockBytes); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int mallopt(int option, int value);
}
