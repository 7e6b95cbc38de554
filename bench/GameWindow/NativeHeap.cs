using System.Runtime.InteropServices;

namespace TomAndLea.GameWindow;

/// <summary>
/// Asks the C library to hand freed heap memory back to the system (glibc's malloc_trim), to tell memory
/// that is still in use from memory that was freed but kept by the allocator.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Trims the heap; false where there is no glibc.</summary>
    public static bool Trim()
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
