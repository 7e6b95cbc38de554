using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Tests.Saves;

/// <summary>Collects log lines while alive and puts the old sink back on dispose.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<string> _previous;
    private readonly List<string> _lines = new();

    /// <summary>Starts capturing; once-only warnings are forgotten so this test sees them.</summary>
    public LogCapture()
    {
        Log.ResetOnce();
        _previous = Log.Sink;
        Log.Sink = line =>
        {
            lock (_lines)
                _lines.Add(line);
        };
    }

    /// <summary>Every line so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
                return _lines.ToArray();
        }
    }

    /// <summary>The warning lines so far.</summary>
    public IReadOnlyList<string> Warnings => Lines.Where(l => l.StartsWith("[warn]", StringComparison.Ordinal)).ToArray();

    /// <summary>Restores the previous sink.</summary>
    public void Dispose()
    {
        Log.Sink = _previous;
        Log.ResetOnce();
    }
}
