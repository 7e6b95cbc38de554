/*
 * Swaps Log.Sink for a handler that adds each line to a private list, and filters that list by
 * prefix whenever warnings or errors are read. Dispose must run, or later code keeps logging into
 * this list.
 */
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Tests.Rendering;

/// <summary>Collects log lines while alive, then puts the old sink back.</summary>
public sealed class LogLines : IDisposable
{
    private readonly Action<string> _previous;
    private readonly List<string> _lines = new();

    public LogLines()
    {
        Log.ResetOnce();
        _previous = Log.Sink;
        Log.Sink = line =>
        {
            lock (_lines)
                _lines.Add(line);
        };
    }

    public IReadOnlyList<string> Warnings => Starting("[warn]");

    public IReadOnlyList<string> Errors => Starting("[error]");

    private string[] Starting(string prefix)
    {
        // ToArray has to run inside the lock: a lazy query would read the list after the lock is
        // released.
        lock (_lines)
            return _lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
    }

    public void Dispose()
    {
        Log.Sink = _previous;
        Log.ResetOnce();
    }
}
