using System.Runtime.InteropServices;

namespace Velvora.Desktop.Windowing;

/// <summary>
/// Keeps the C heap from handing freed memory back to the system between frames. The software driver allocates its buffers of
/// shaded corners anew for each draw and frees them after it. Under the C library's own limits, which shift with what was freed
/// last, the top of the heap may be given back after a draw, and the next frame's first writes then fault every page in again:
/// up to a quarter of the drawing thread's time.
/// </summary>
internal static partial class NativeHeap
{
    // The option numbers of glibc's mallopt.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>Freed memory at the top of the heap is kept up to this much.</summary>
    private const int KeptBytes = 128 << 20;

    /// <summary>
    /// Blocks this large and larger are mapped apart. Setting one limit freezes the others, so this is set too: to the library's
    /// own highest, since its default would map, and fault in, every large buffer afresh.
    /// </summary>
    private const int MappedBytes = 32 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(TrimThreshold, KeptBytes);
            _ = mallopt(MmapThreshold, MappedBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without these knobs manages its heap its own way.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
