using System.Diagnostics;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Desktop.Tests.Window;

/// <summary>
/// Two copies of the real game on one data folder (a second start from a shortcut, a launcher that starts
/// twice): the second must stop at once without touching the saves, and the first's progress stands.
/// </summary>
public sealed class SecondCopyWindowTests : IDisposable
{
    // A game in progress in the kitchen, in French, with every key the menu sets, so the first copy has
    // nothing to write while it waits there: any change to the file comes from the second.
    private const string Save = """
        {"version":1,"ints":{"FirstTime":1,"MusicStop":0,"NumBtn":2,"Partie":1,"SceneNumber":3},
         "strings":{"BeforeDate":"12, 2023","NowDate":"12, 2026","localization":"French"}}
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("tomandlea-instances-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [WindowFact]
    public void A_second_copy_on_the_same_saves_stops_at_once_and_the_first_keeps_its_progress()
    {
        string saves = Path.Combine(_folder, "saves");
        Directory.CreateDirectory(saves);
        string prefs = Path.Combine(saves, FilePrefStore.FileName);
        File.WriteAllText(prefs, Save);

        var firstLog = new List<string>();
        using var menuShown = new ManualResetEventSlim();
        using var first = new Process { StartInfo = GameProcess.StartInfo(saves) };
        first.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (firstLog)
                firstLog.Add(e.Data);
            if (e.Data.Contains("'MainMenu' ready", StringComparison.Ordinal))
                menuShown.Set();
        };
        first.Start();
        first.BeginErrorReadLine();
        first.BeginOutputReadLine();
        try
        {
            Assert.True(menuShown.Wait(TimeSpan.FromSeconds(120)), "the first copy never showed its menu:\n" + Lines(firstLog));
            byte[] before = File.ReadAllBytes(prefs);

            var clock = Stopwatch.StartNew();
            using var second = Process.Start(GameProcess.StartInfo(saves))!;
            var secondErr = second.StandardError.ReadToEndAsync();
            var secondOut = second.StandardOutput.ReadToEndAsync();
            bool ended = second.WaitForExit(60_000);
            if (!ended)
                second.Kill(entireProcessTree: true);
            string secondLog = secondOut.Result + secondErr.Result;

            Assert.True(ended, "the second copy kept running:\n" + secondLog);
            Assert.Equal(InstanceLock.AlreadyRunningExitCode, second.ExitCode);
            // One line, and nothing loaded before it.
            string said = Assert.Single(secondLog.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains($"already running with the saves in '{saves}'", said, StringComparison.Ordinal);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"the second copy took {clock.Elapsed.TotalSeconds:0.0} s to stop");

            Assert.False(first.HasExited, "the first copy stopped:\n" + Lines(firstLog));
            Assert.Equal(before, File.ReadAllBytes(prefs));
        }
        finally
        {
            if (!first.HasExited)
                first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        var store = new FilePrefStore(saves);
        Assert.Equal(3, store.GetInt("SceneNumber", 0));
        Assert.Equal("French", store.GetString("localization", ""));
        Assert.Empty(Directory.GetFiles(saves, "*.damaged-*"));
    }

    private static string Lines(List<string> lines)
    {
        lock (lines)
            return string.Join("\n", lines);
    }
}
