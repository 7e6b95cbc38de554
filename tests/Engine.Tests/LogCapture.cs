using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Tests;

/// <summary>Collects log lines while alive (once-only warnings forgotten first) and puts the old sink back.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<string> _previous;
    private readonly List<string> _lines = new();

    /// <summary>Starts capturing.</summary>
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
    public IReadOnlyList<string> Warnings => Starting("[warn]");

    /// <summary>The error lines so far.</summary>
    public IReadOnlyList<string> Errors => Starting("[error]");

    /// <summary>Lines that start with <paramref name="prefix"/>.</summary>
    public IReadOnlyList<string> Starting(string prefix) => Lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).ToArray();

    /// <summary>Warning and error lines that mention <paramref name="text"/>.</summary>
    public int Count(string text) =>
        Lines.Count(l => !l.StartsWith("[info]", StringComparison.Ordinal) && l.Contains(text, StringComparison.Ordinal));

    /// <summary>Puts the previous sink back.</summary>
    public void Dispose()
    {
        Log.Sink = _previous;
        Log.ResetOnce();
    }
}
