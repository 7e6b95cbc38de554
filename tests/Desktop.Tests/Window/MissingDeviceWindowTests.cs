using System.Diagnostics;
using TomAndLea.Engine.Desktop;

namespace TomAndLea.Desktop.Tests.Window;

/// <summary>
/// The real game on a machine without a display or without a sound card: it says so in one line of its own
/// (not the libraries' messages), and stops, or plays on silently.
/// </summary>
public sealed class MissingDeviceWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tomandlea-devices-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line_and_stops()
    {
        var info = GameProcess.StartInfo(Path.Combine(_folder, "saves"), withScreen: false);

        var (exitCode, lines) = Run(info, TimeSpan.FromSeconds(60));

        Assert.Equal(4, exitCode);
        string said = Assert.Single(lines);
        Assert.StartsWith("[error] No display to open the window on", said, StringComparison.Ordinal);
        Assert.Contains("xvfb-run", said, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(_folder, "saves", "prefs.json")));
    }

    [LinuxFact]
    public void With_a_display_named_where_nothing_answers_the_game_says_so_and_stops()
    {
        var info = GameProcess.StartInfo(Path.Combine(_folder, "saves"), withScreen: false);
        // A display number no server listens on: SDL would fall back to drawing into memory.
        int free = Enumerable.Range(900, 50).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));
        info.Environment["DISPLAY"] = ":" + free;

        var (exitCode, lines) = Run(info, TimeSpan.FromSeconds(60));

        Assert.Equal(4, exitCode);
        Assert.Single(lines, l => l.StartsWith("[error] No display to open the window on", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(_folder, "saves", "prefs.json")));
    }

    [WindowFact(LinuxOnly = true)]
    public void Without_a_sound_card_the_game_says_so_in_one_line_and_plays_on()
    {
        var info = GameProcess.StartInfo(Path.Combine(_folder, "saves"));
        // OpenAL through ALSA, asked for a card that is not there: what a machine without one meets.
        info.Environment["ALSOFT_DRIVERS"] = "alsa";
        info.Environment["ALSA_CARD"] = "NoSuchCard";
        info.Environment[DesktopGameOptions.ScreenshotVariable] = Path.Combine(_folder, "menu.png");
        info.Environment[DesktopGameOptions.ScreenshotFrameVariable] = "30";

        var (exitCode, lines) = Run(info, TimeSpan.FromSeconds(180));

        Assert.True(exitCode == 0, $"the game exited with {exitCode}:\n{string.Join("\n", lines)}");
        Assert.Equal("[warn] no sound device: playing silently", Assert.Single(lines, l => l.Contains("sound", StringComparison.OrdinalIgnoreCase)));
        Assert.DoesNotContain(lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal) || l.Contains("ALSOFT", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Screenshot saved", StringComparison.Ordinal));
    }

    private static (int ExitCode, List<string> Lines) Run(ProcessStartInfo info, TimeSpan limit)
    {
        using var process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            return (-1, new List<string> { "timed out", stderr.Result });
        }
        var lines = (stdout.Result + stderr.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.TrimEnd('\r')).ToList();
        return (process.ExitCode, lines);
    }
}
