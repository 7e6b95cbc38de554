/*
 * Checks how the window's size and place are remembered between runs. WindowSettingsFile saves and
 * loads them as a small JSON file, falling back on the default window when the file is missing or
 * unusable. WindowPlacement.ClampTo fits a kept window to the screens present, and WindowMemory
 * decides when a moved window is worth writing. Each test works in a temporary folder of its own,
 * which Dispose deletes.
 */
using System.Diagnostics;
using System.Drawing;
using System.Text;
using TomAndLea.Engine.Desktop.Display;

namespace TomAndLea.Desktop.Tests.Display;

public sealed class WindowSettingsTests : IDisposable
{
    private static readonly Rectangle s_main = new(0, 0, 1920, 1040);
    /// <summary>
    /// It adjoins the main screen at x = 1920 and differs from it in width and height, so a window
    /// fitted to the wrong screen shows in the numbers.
    /// </summary>
    private static readonly Rectangle s_right = new(1920, 0, 1280, 984);

    private readonly string _folder = Directory.CreateTempSubdirectory("tomandlea-window-settings-").FullName;

    private string FilePath => Path.Combine(_folder, WindowSettingsFile.FileName);

    [Fact]
    public void The_window_is_kept_and_read_back()
    {
        var placement = new WindowPlacement(1000, 600, 120, 80, Fullscreen: true);

        Assert.True(WindowSettingsFile.Save(_folder, placement));

        Assert.Equal(placement, WindowSettingsFile.Load(_folder));
        // Written whole and in place: no temporary file stays beside it.
        Assert.Equal(new[] { WindowSettingsFile.FileName }, Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void No_file_is_the_default_window_and_says_nothing()
    {
        using var log = new LogCapture();

        // No position is given, which leaves the place to the system.
        Assert.Equal(new WindowPlacement(1280, 720), WindowSettingsFile.Load(_folder));
        Assert.Empty(log.Lines);
    }

    // What can lie at the file's path: each gives the default window, one log line, and a file that reads as the default.
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "" },
        { "cut short", "{\"version\":1,\"width\":10" },
        { "binary", "\u0089PNG\r\n\u001a\n\0\0\0\rIHDR" },
        { "the saves' file", "{\"version\":1,\"ints\":{\"SceneNumber\":5},\"strings\":{}}" },
        { "an array", "[1280,720]" },
        { "another version", "{\"version\":2,\"width\":1280,\"height\":720}" },
        { "a size as text", "{\"version\":1,\"width\":\"1280\",\"height\":720}" },
        { "no window", "{\"version\":1,\"width\":0,\"height\":720}" },
        { "a negative size", "{\"version\":1,\"width\":1280,\"height\":-5}" },
        { "half a position", "{\"version\":1,\"width\":1280,\"height\":720,\"x\":5}" },
        { "fullscreen as a number", "{\"version\":1,\"width\":1280,\"height\":720,\"fullscreen\":1}" },
        { "far too big", "{\"version\":1,\"width\":1280,\"height\":720,\"pad\":\"" + new string('x', 8000) + "\"}" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_file_gives_the_default_window_and_is_replaced(string name, string content)
    {
        // Written without a byte order mark, so the damage named by the case is the one thing
        // wrong with the file.
        File.WriteAllText(FilePath, content, new UTF8Encoding(false));
        using var log = new LogCapture();

        var placement = WindowSettingsFile.Load(_folder);

        Assert.True(placement == WindowPlacement.Default, $"{name}: {placement}");
        Assert.Single(log.Lines, l => l.Contains(FilePath) && l.Contains("default"));
        // Load itself has rewritten the file. The space after the colon matters: several of the
        // damaged texts contain the width 1280 without it, so they would not pass for the new
        // file.
        Assert.Contains("\"width\": 1280", File.ReadAllText(FilePath));
        Assert.Equal(WindowPlacement.Default, WindowSettingsFile.Load(_folder));
    }

    [Fact]
    public async Task A_pipe_at_the_path_is_not_waited_on()
    {
        // mkfifo is a Unix command, so elsewhere the test ends here and passes.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        using (var mkfifo = Process.Start("mkfifo", FilePath))
            mkfifo.WaitForExit();
        using var log = new LogCapture();

        // Opening a pipe to read blocks until someone opens it to write, and nobody does. The load
        // therefore runs on another thread and races a 10 s delay, so that a hang fails the test
        // instead of stopping the whole run.
        var load = Task.Run(() => WindowSettingsFile.Load(_folder));

        var first = await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(first == load, "reading the settings hung on a pipe");
        Assert.Equal(WindowPlacement.Default, await load);
        // The pipe must have been replaced by a regular file by now, or this read would itself
        // block.
        Assert.Contains("\"width\": 1280", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Leftovers_of_a_killed_write_are_cleared_and_the_kept_window_stands()
    {
        var kept = new WindowPlacement(1100, 650, 40, 30);
        WindowSettingsFile.Save(_folder, kept);
        // Half a JSON text under a temporary name beside the real file, as a process killed in
        // mid-write would leave it. Load must remove it without touching the good file.
        File.WriteAllText(FilePath + ".4242-0123456789abcdef.tmp", "{\"version\":1,\"wid");

        Assert.Equal(kept, WindowSettingsFile.Load(_folder));
        Assert.Equal(new[] { WindowSettingsFile.FileName }, Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    // The kept window fitted to the screens there are now: the main one, and a second one to its right.
    public static TheoryData<string, WindowPlacement, WindowPlacement> Fits => new()
    {
        { "fits as it is", new(1280, 720, 100, 100), new(1280, 720, 100, 100) },
        { "larger than its screen", new(2560, 1440, 0, 0), new(1920, 1040, 0, 0) },
        { "larger than the second screen", new(1900, 1200, 2000, 10), new(1280, 984, 1920, 0) },
        { "reaching past its screen's edge", new(1280, 720, 1000, 100), new(1280, 720, 640, 100) },
        { "mostly on the second screen", new(1280, 720, 1600, 100), new(1280, 720, 1920, 100) },
        { "on the second screen", new(1000, 600, 2100, 200), new(1000, 600, 2100, 200) },
        { "on a screen unplugged since", new(1280, 720, 5000, 3000), new(1280, 720, 320, 160) },
        { "above every screen", new(800, 600, 100, -5000), new(800, 600, 560, 220) },
        { "placed by the system", new(4000, 3000), new(1920, 1040) },
        { "tiny", new(10, 10, 50, 50), new(480, 270, 50, 50) },
        { "fullscreen", new(1280, 720, 100, 100, true), new(1280, 720, 100, 100, true) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void The_window_opens_on_a_screen_that_exists_and_no_larger_than_it(string name, WindowPlacement kept, WindowPlacement expected)
    {
        // The screen that holds most of the window wins. At x = 1600 a 1280 wide window has 320
        // pixels on the main screen and 960 on the right one, so it moves to x = 1920. At x = 1000
        // it has 920 on the main one and is pushed back to 1920 - 1280 = 640. A window that
        // touches no screen is centred on the main one: (1920 - 1280) / 2 = 320 and (1040 - 720) /
        // 2 = 160.
        var fitted = kept.ClampTo(new[] { s_main, s_right });

        Assert.True(fitted == expected, $"{name}: {fitted}");
    }

    [Fact]
    public void With_no_screen_known_the_system_places_a_window_of_reasonable_size()
    {
        // The width is cut to 7680 and the height raised to 270. The position is dropped, since
        // there is no screen to check it against.
        Assert.Equal(new WindowPlacement(7680, 270), new WindowPlacement(99999, 1, 10, 10).ClampTo(Array.Empty<Rectangle>()));
    }

    [Fact]
    public void A_drag_is_written_once_it_settles_and_the_last_place_at_exit()
    {
        WindowSettingsFile.Save(_folder, new WindowPlacement(1280, 720, 100, 100));
        var memory = new WindowMemory(_folder, new[] { s_main });
        Assert.Equal(new WindowPlacement(1280, 720, 100, 100), memory.Start);

        // Dragged over a few frames, then left still.
        double t = 0;
        // Ten moves, 1/60 s apart. The argument advances t itself, so afterwards t is the time of
        // the last move and the offsets below count from it.
        for (int x = 110; x <= 200; x += 10)
            memory.Observe(new WindowPlacement(1280, 720, x, 100), t += 1 / 60.0);
        Assert.Equal(0, memory.Writes);
        // 0.3 s without a change is not yet settled, but 0.6 s is. The further look at 0.7 s shows
        // that a place already written is not written again.
        memory.Observe(new WindowPlacement(1280, 720, 200, 100), t + 0.3);
        Assert.Equal(0, memory.Writes);
        memory.Observe(new WindowPlacement(1280, 720, 200, 100), t + 0.6);
        memory.Observe(new WindowPlacement(1280, 720, 200, 100), t + 0.7);
        Assert.Equal(1, memory.Writes);
        Assert.Equal(new WindowPlacement(1280, 720, 200, 100), WindowSettingsFile.Load(_folder));

        // Fullscreen just before closing: written at the exit.
        memory.Observe(new WindowPlacement(1280, 720, 200, 100, true), t + 0.8);
        // The change to fullscreen has had no time to settle, so without this call it would be
        // lost.
        memory.Flush();
        Assert.Equal(2, memory.Writes);
        Assert.True(WindowSettingsFile.Load(_folder).Fullscreen);
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
