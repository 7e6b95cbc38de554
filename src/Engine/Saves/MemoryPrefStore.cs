namespace TomAndLea.Engine.Saves;

/// <summary>
/// A store that only lives in memory: the default before a file store is installed, and what tests use.
/// </summary>
public sealed class MemoryPrefStore : IPrefBackend
{
    private readonly object _gate = new();
    private readonly PrefTable _table = new();
    private bool _dirty;
    private int _writeCount;

    /// <inheritdoc />
    public bool IsDirty
    {
        get { lock (_gate) return _dirty; }
    }

    /// <summary>How many flushes found changes to write. Lets tests show the engine writes at most once per frame.</summary>
    public int WriteCount
    {
        get { lock (_gate) return _writeCount; }
    }

    /// <inheritdoc />
    public int GetInt(string key, int fallback)
    {
        lock (_gate) return _table.GetInt(key, fallback);
    }

    /// <inheritdoc />
    public string GetString(string key, string fallback)
    {
        lock (_gate) return _table.GetString(key, fallback);
    }

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        lock (_gate) _dirty |= _table.SetInt(key, value);
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        lock (_gate) _dirty |= _table.SetString(key, value);
    }

    /// <inheritdoc />
    public bool HasKey(string key)
    {
        lock (_gate) return _table.HasKey(key);
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        lock (_gate) _dirty |= _table.Delete(key);
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        lock (_gate) _dirty |= _table.Clear();
    }

    /// <inheritdoc />
    public void Flush()
    {
        lock (_gate)
        {
            if (!_dirty)
                return;
            _dirty = false;
            _writeCount++;
        }
    }

    /// <summary>A copy of every key with its value (a boxed int or a string).</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        lock (_gate) return _table.Snapshot();
    }
}
