namespace TomAndLea.Engine.Saves;

/// <summary>
/// Writes a whole small file so that its path always holds either the old or the new complete content: the bytes go
/// to a temporary file of this write's own, are flushed to disk, and the temporary file is renamed over the old one.
/// </summary>
public static class AtomicFile
{
    private const int MoveAttempts = 3;
    private const int MoveRetryMilliseconds = 20;

    /// <summary>Pattern of the temporary files a write of <paramref name="fileName"/> uses (what a killed write leaves).</summary>
    public static string TempPattern(string fileName) => fileName + ".*.tmp";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>; throws the IO error if it cannot.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? ".";
        Directory.CreateDirectory(folder);
        // A name of its own, so two writers never share, or delete, one another's temporary file.
        var temp = Path.Combine(folder, $"{Path.GetFileName(full)}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            ReplaceWithRetry(temp, full);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        DirectorySync.Sync(folder);
    }

    /// <summary>Deletes the temporary files killed writes of <paramref name="path"/> left behind; best effort.</summary>
    public static void DeleteLeftovers(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (folder is null || !Directory.Exists(folder))
            return;
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, TempPattern(Path.GetFileName(full))))
                TryDelete(leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start.
        }
    }

    private static void ReplaceWithRetry(string source, string target)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(source, target, overwrite: true);
                return;
            }
            catch (Exception e) when (OperatingSystem.IsWindows() && attempt < MoveAttempts
                && e is IOException or UnauthorizedAccessException)
            {
                // Antivirus or backup tools hold the file for a moment on Windows.
                Thread.Sleep(MoveRetryMilliseconds);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file harms nothing; the next start clears it.
        }
    }
}
