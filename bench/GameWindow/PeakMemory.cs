using System.Globalization;

namespace TomAndLea.GameWindow;

/// <summary>The process's peak resident memory, from /proc (Linux).</summary>
public static class PeakMemory
{
    /// <summary>VmHWM in MB, or the current working set where /proc is not there.</summary>
    public static double Megabytes() => Read("VmHWM:");

    /// <summary>VmRSS (resident now) in MB, or the current working set where /proc is not there.</summary>
    public static double CurrentMegabytes() => Read("VmRSS:");

    private static double Read(string field)
    {
        const string status = "/proc/self/status";
        if (File.Exists(status))
        {
            foreach (var line in File.ReadLines(status))
            {
                if (!line.StartsWith(field, StringComparison.Ordinal))
                    continue;
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length >= 2 && long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out long kb))
                    return kb / 1024.0;
            }
        }
        return Environment.WorkingSet / (1024.0 * 1024.0);
    }
}
