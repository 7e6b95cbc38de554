using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TomAndLea.Engine.Saves;

/// <summary>
/// Opens a save for reading only when it is a regular file, and without ever waiting: a named pipe put where
/// a save goes would otherwise hold the start until something writes into it. On Linux and macOS the file is
/// opened non-blocking and then looked at; elsewhere a plain open cannot block.
/// </summary>
internal static class RegularFile
{
    private const int ErrNoEntry = 2;
    private const int ErrNotFolder = 20;
    private const int ErrPermission = 1;
    private const int ErrAccess = 13;

    /// <summary>
    /// Opens <paramref name="path"/> for reading. Returns null with <paramref name="notRegular"/> set when the
    /// path holds something else than a regular file (a folder, a pipe, a socket).
    /// Throws <see cref="FileNotFoundException"/> or <see cref="DirectoryNotFoundException"/> when nothing can be
    /// there, <see cref="UnauthorizedAccessException"/>
    /// when reading is not allowed and <see cref="IOException"/> for other failures.
    /// </summary>
    public static FileStream? OpenRead(string path, out string? notRegular)
    {
        notRegular = null;
        if (Directory.Exists(path))
        {
            notRegular = "a folder";
            return null;
        }
        if (Flags() is not { } flags)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        int fd = Open(path, flags);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetPInvokeErrorMessage(errno);
            throw errno switch
            {
                ErrNoEntry => new FileNotFoundException($"'{path}' does not exist.", path),
                // A file where one of the folders should be: no save can be there.
                ErrNotFolder => new DirectoryNotFoundException($"A part of '{path}' is not a folder."),
                ErrAccess or ErrPermission => new UnauthorizedAccessException(reason),
                _ => new IOException($"'{path}' could not be opened: {reason}."),
            };
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        FileStream? stream = null;
        bool handedOut = false;
        try
        {
            if ((File.GetAttributes(handle) & FileAttributes.Directory) != 0)
            {
                notRegular = "a folder";
                return null;
            }
            stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            // Pipes, sockets and terminals cannot seek; regular files always can.
            if (!stream.CanSeek)
            {
                notRegular = "not a regular file (a named pipe, a socket or a device)";
                return null;
            }
            handedOut = true;
            return stream;
        }
        finally
        {
            if (!handedOut)
            {
                stream?.Dispose();
                handle.Dispose();
            }
        }
    }

    // O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC; null where a plain open is used.
    private static int? Flags()
    {
        if (OperatingSystem.IsLinux())
            return 0x800 | 0x100 | 0x80000;
        if (OperatingSystem.IsMacOS())
            return 0x4 | 0x20000 | 0x1000000;
        return null;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
