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
    private static int s_running;

    /// <summary>Collects now and trims the C heap; returns the time it took.</summary>
    public static TimeSpan Now()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// The same without stopping the caller: a background collection, then the C heap trimmed, on a worker, so a
    /// scene load does not wait for it. A give-back still running is not started again.
    /// </summary>
    public static void Soon()
    {
        if (Interlocked.Exchange(ref s_running, 1) == 1)
            return;
        Task.Run(() =>
        {
            try
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
                TrimNativeHeap();
            }
            finally
            {
                Volatile.Write(ref s_running, 0);
            }
        });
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
