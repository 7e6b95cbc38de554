using System.Runtime;
using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// Hands memory freed by a scene change back to the system: a full, compacting collection (a load leaves large
/// pixel buffers and the old scene behind), then the C library's free lists (Skia's bitmaps and, under software
/// OpenGL, the textures live there), so resident memory stays flat from one scene to the next.
/// </summary>
public static partial class MemoryGiveBack
{
    /// <summary>Collects now and trims the C heap; returns the time it took.</summary>
    public static TimeSpan Now()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Gives the C heap's free memory back (glibc only); false where that cannot be done.</summary>
    public static bool TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return MallocTrim(0) != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
