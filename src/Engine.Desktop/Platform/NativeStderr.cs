using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// Hides what native libraries write straight to the standard error stream, for the moment they look for a
/// device they may not find: their complaints are replaced by one line of the game's own. On Windows, where
/// they do not write there, it does nothing.
/// </summary>
public static partial class NativeStderr
{
    private const int StderrFd = 2;
    private const int WriteOnly = 1;

    /// <summary>Sends native writes to stderr nowhere until the result is disposed.</summary>
    public static IDisposable Hidden()
    {
        if (OperatingSystem.IsWindows())
            return new Restore(-1);
        Console.Error.Flush();
        int saved = Dup(StderrFd);
        int nowhere = Open("/dev/null", WriteOnly);
        if (saved < 0 || nowhere < 0)
        {
            if (saved >= 0)
                _ = Close(saved);
            if (nowhere >= 0)
                _ = Close(nowhere);
            return new Restore(-1);
        }
        _ = Dup2(nowhere, StderrFd);
        _ = Close(nowhere);
        return new Restore(saved);
    }

    private sealed class Restore(int saved) : IDisposable
    {
        private int _saved = saved;

        public void Dispose()
        {
            if (_saved < 0)
                return;
            _ = Dup2(_saved, StderrFd);
            _ = Close(_saved);
            _saved = -1;
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
