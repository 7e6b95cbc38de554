using System.Diagnostics;

namespace TomAndLea.Benchmarks;

/// <summary>
/// A display for the window runs: the one in DISPLAY, or a private Xvfb started for the benchmark
/// (and stopped with it) when there is none.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private readonly Process? _xvfb;

    private DisplayServer(string display, Process? xvfb, string description)
    {
        Display = display;
        _xvfb = xvfb;
        Description = description;
    }

    /// <summary>The DISPLAY value for the children.</summary>
    public string Display { get; }

    /// <summary>Where the display comes from, for the report.</summary>
    public string Description { get; }

    /// <summary>The display to use, or null (with <paramref name="why"/>) when there is none and no Xvfb.</summary>
    public static DisplayServer? Open(out string why)
    {
        why = "";
        string? current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current))
            return new DisplayServer(current, null, $"DISPLAY={current}");

        var start = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // -displayfd 1: Xvfb picks a free display and writes its number on stdout once it is ready.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(a);
        Process xvfb;
        try
        {
            xvfb = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (Exception e)
        {
            why = $"no DISPLAY and Xvfb could not be started ({e.Message}); install it with `apt-get install -y xvfb`";
            return null;
        }
        xvfb.ErrorDataReceived += (_, _) => { };
        xvfb.BeginErrorReadLine();
        var line = xvfb.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || string.IsNullOrWhiteSpace(line.Result))
        {
            try
            {
                xvfb.Kill();
            }
            catch (InvalidOperationException)
            {
                // Already gone.
            }
            xvfb.Dispose();
            why = "Xvfb did not report a display within 15 s";
            return null;
        }
        string display = ":" + line.Result.Trim();
        return new DisplayServer(display, xvfb, $"Xvfb {display} (1920x1080x24), started by the benchmark");
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_xvfb is null)
            return;
        try
        {
            if (!_xvfb.HasExited)
            {
                _xvfb.Kill();
                _xvfb.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        _xvfb.Dispose();
    }
}
