using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Collects log lines while alive and puts the old sink back on dispose.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly Action<string> _previous;

    /// <summary>Starts capturing; once-only warnings are forgotten so this test sees them.</summary>
    public CapturedLog()
    {
        Log.ResetOnce();
        _previous = Log.Sink;
        Log.Sink = Lines.Add;
    }

    /// <summary>Every line so far.</summary>
    public List<string> Lines { get; } = new();

    /// <summary>The lines starting with <paramref name="prefix"/>, such as "[warn]".</summary>
    public IEnumerable<string> Starting(string prefix) => Lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Restores the previous sink.</summary>
    public void Dispose()
    {
        Log.Sink = _previous;
        Log.ResetOnce();
    }
}
