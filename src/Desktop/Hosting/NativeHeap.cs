using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Hosting;

/// <summary>
/// The C library's heap on Linux, where the graphics driver, the painter and the window keep their memory. Left to itself it
/// holds on to what they free, the more so as it learns that they allocate large blocks.
/// </summary>
static class NativeHeap
{
    // Blocks from this size up come straight from the system and go straight back; without it the threshold creeps upward.
    const int MmapThresholdOption = -3;
    const int MmapThreshold = 128 * 1024;

    static readonly bool isGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    public static void Tune()
    {
        if (isGlibc)
            _ = mallopt(MmapThresholdOption, MmapThreshold);
    }

    /// <summary>Hands back to the system what has been freed, which takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (isGlibc)
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6", CallingConvention = CallingConvention.Cdecl)]
    static extern int mallopt(int option, int value);

    [DllImport("libc.so.6", CallingConvention = CallingConvention.Cdecl)]
    static extern int malloc_trim(nuint padding);
}
