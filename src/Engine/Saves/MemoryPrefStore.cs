namespace TomAndLea.Engine.Saves;

/// <summary>
/// A store that only lives in memory: the default before a file store is installed, and what tests use.
/// </summary>
public sealed class MemoryPrefStore : TablePrefStore
{
    private int _writeCount;

    /// <summary>How many flushes found changes to write. Lets tests show the engine writes at most once per frame.</summary>
    public int WriteCount
    {
        get { lock (_gate) return _writeCount; }
    }

    /// <inheritdoc />
    public override void Flush()
    {
        lock (_gate)
        {
            if (!_dirty)
                return;
            _dirty = false;
            _writeCount++;
        }
    }

}
