using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Saves;

/// <summary>
/// Flushes a folder's entries to disk on Linux and macOS, so a rename survives a power cut and not just a crash.
/// Best effort: any failure is ignored, the file itself is already safe.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>Fsyncs <paramref name="folder"/> where the platform needs it; does nothing elsewhere.</summary>
    public static void Sync(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        try
        {
            int fd = Open(folder, ReadOnly);
            if (fd < 0)
                return;
            try
            {
                _ = Fsync(fd);
            }
            finally
            {
                _ = Close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            // No libc to call; the rename is still atomic, just not forced to disk yet.
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}
