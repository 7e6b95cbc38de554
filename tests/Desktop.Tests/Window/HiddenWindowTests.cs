using System.Diagnostics;

namespace TomAndLea.Desktop.Tests.Window;

/// <summary>
/// The real game's window taken off the screen and put back, as minimising does: the game waits while it is out of
/// sight and goes on once it shows again, and its own first hidden frames at the start are no such wait.
/// </summary>
public sealed class HiddenWindowTests : IDisposable
{
    private const string Waits = "The window is out of sight";
    private const string GoesOn = "The window is back";

    private readonly string _folder = Directory.CreateTempSubdirectory("tomandlea-hidden-").FullName;
    private readonly List<string> _log = new();

    public void Dispose() => Directory.Delete(_folder, true);

    [WindowFact(OnTheTestsScreen = true)]
    public void Hiding_the_window_makes_the_game_wait_and_showing_it_goes_on()
    {
        using var game = new Process { StartInfo = GameProcess.StartInfo(Path.Combine(_folder, "saves")) };
        game.ErrorDataReceived += (_, e) => Keep(e.Data);
        game.OutputDataReceived += (_, e) => Keep(e.Data);
        game.Start();
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            Assert.True(WaitFor(() => Said("'MainMenu' ready") == 1, 120), "the menu never showed:\n" + Lines());
            ulong? window = null;
            Assert.True(WaitFor(() => (window = X11Windows.Find("Tom & Lea")) is not null, 30), "no window titled Tom & Lea");
            // A few frames on screen first: nothing of the start counts as hidden.
            Thread.Sleep(1000);
            Assert.Equal(0, Said(Waits));

            X11Windows.Hide(window!.Value, true);
            Assert.True(WaitFor(() => Said(Waits) == 1, 20), "hidden, the game did not wait:\n" + Lines());
            Thread.Sleep(500);
            Assert.Equal(0, Said(GoesOn));

            X11Windows.Hide(window.Value, false);
            Assert.True(WaitFor(() => Said(GoesOn) == 1, 20), "shown again, the game did not go on:\n" + Lines());
            Thread.Sleep(500);
            Assert.Equal((1, 1), (Said(Waits), Said(GoesOn)));
            Assert.False(game.HasExited, "the game stopped:\n" + Lines());
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    private void Keep(string? line)
    {
        if (line is null)
            return;
        lock (_log)
            _log.Add(line);
    }

    private int Said(string text)
    {
        lock (_log)
            return _log.Count(l => l.Contains(text, StringComparison.Ordinal));
    }

    private string Lines()
    {
        lock (_log)
            return string.Join("\n", _log);
    }

    private static bool WaitFor(Func<bool> condition, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition())
                return true;
            Thread.Sleep(50);
        }
        return condition();
    }
}
