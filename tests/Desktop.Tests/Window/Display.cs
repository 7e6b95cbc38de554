namespace TomAndLea.Desktop.Tests.Window;

/// <summary>How a test can get a screen to open a window on: the machine's own, or a virtual one from xvfb-run.</summary>
public static class Display
{
    /// <summary>Path of xvfb-run, or null.</summary>
    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    /// <summary>True when there is a screen of its own.</summary>
    public static bool HasOwnScreen =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>True when a window can be opened one way or the other.</summary>
    public static bool Available => HasOwnScreen || XvfbRun is not null;

    /// <summary>Why window tests are skipped here.</summary>
    public const string SkipReason = "No display: DISPLAY is not set and xvfb-run is not installed (apt-get install -y xvfb).";

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
