using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Saves;

/// <summary>
/// One running game per data folder. Two copies on one folder would each write their own memory over the
/// other's progress, so the game holds an exclusive lock on a small file beside the saves while it runs and a
/// second start on the same folder stops before it reads or writes anything. The system drops the lock when
/// the process ends, however it ends, so a crash or a kill never leaves the folder locked.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    /// <summary>Name of the lock file inside the data folder.</summary>
    public const string FileName = "running.lock";

    /// <summary>Exit code of a start that found the game already running.</summary>
    public const int AlreadyRunningExitCode = 3;

    private readonly FileStream? _file;

    private InstanceLock(FileStream? file) => _file = file;

    /// <summary>True when this copy holds the lock (false when the folder could not hold a lock file at all).</summary>
    public bool Held => _file is not null;

    /// <summary>
    /// Takes the lock for <paramref name="folder"/>. Returns null when another copy holds it. When no lock
    /// file can be made (a read-only folder), the game runs without one: it cannot write there either, so a
    /// second copy could not spoil anything.
    /// </summary>
    public static InstanceLock? TryTake(string folder)
    {
        string path = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // FileShare.None is an exclusive lock: a share mode on Windows, flock on Linux and macOS.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new InstanceLock(file);
        }
        catch (IOException e) when (IsHeldElsewhere(e, path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"Saves: could not make the lock file '{path}' ({e.Message}); a second copy of the game on "
                + "this folder would not be noticed.");
            return new InstanceLock(null);
        }
    }

    /// <summary>The line a second start says before it exits.</summary>
    public static string AlreadyRunningMessage(string folder) =>
        $"Tom & Lea is already running with the saves in '{Path.GetFullPath(folder)}'; this copy stops without touching them.";

    /// <summary>Lets the next start take the folder.</summary>
    public void Dispose() => _file?.Dispose();

    // A locked file exists; an open that fails for any other reason (no space, a folder in the way) leaves
    // nothing there or something that is not a file.
    private static bool IsHeldElsewhere(IOException e, string path) =>
        e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
        && File.Exists(path) && !Directory.Exists(path) && IsLockViolation(e);

    private static bool IsLockViolation(IOException e)
    {
        // Windows: ERROR_SHARING_VIOLATION (32) or ERROR_LOCK_VIOLATION (33); Linux and macOS: EWOULDBLOCK (11 / 35).
        int code = e.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? code is 32 or 33 : code is 11 or 35;
    }
}
