using System.Globalization;

namespace TomAndLea.GameWindow;

/// <summary>
/// Where the process's resident memory is, from /proc/self/smaps: resident kilobytes summed per mapped
/// file (by file name) and for anonymous memory, plus what the managed heap has committed.
/// </summary>
public static class MemoryBreakdown
{
    /// <summary>The largest parts, "name: N MB", largest first; empty where /proc is not there.</summary>
    public static List<string> Largest(int count)
    {
        var parts = new Dictionary<string, long>(StringComparer.Ordinal);
        const string smaps = "/proc/self/smaps";
        if (!File.Exists(smaps))
            return new List<string>();
        string current = "[anon]";
        foreach (var line in File.ReadLines(smaps))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // "start-end perms offset dev inode  path"
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                string path = fields.Length >= 6 ? fields[5].Trim() : "";
                current = path.Length == 0 ? "[anon]" : path.StartsWith('[') ? path : Path.GetFileName(path);
                continue;
            }
            if (!line.StartsWith("Rss:", StringComparison.Ordinal))
                continue;
            var kb = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (kb.Length >= 2 && long.TryParse(kb[1], NumberStyles.None, CultureInfo.InvariantCulture, out long n))
                parts[current] = parts.GetValueOrDefault(current) + n;
        }
        var info = GC.GetGCMemoryInfo();
        var result = parts.OrderByDescending(p => p.Value).Take(count)
            .Select(p => $"{p.Key}: {p.Value / 1024.0:0} MB").ToList();
        result.Add($"(managed heap: {info.HeapSizeBytes / (1024.0 * 1024):0} MB in use, {info.TotalCommittedBytes / (1024.0 * 1024):0} MB committed)");
        return result;
    }
}
