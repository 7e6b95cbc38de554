using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Desktop.Tests;

/// <summary>Collects log lines while alive, then puts the previous sink back.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<string> _previous;
    private readonly List<string> _lines = new();

    /// <summary>Starts capturing (and forgets once-only warnings, so they show again).</summary>
    public LogCapture()
    {
        _previous = Log.Sink;
        Log.ResetOnce();
        Log.Sink = line =>
        {
            lock (_lines)
                _lines.Add(line);
        };
    }

    /// <summary>Lines so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
                return _lines.ToArray();
        }
    }

    /// <inheritdoc />
    public void Dispose() => Log.Sink = _previous;
}
