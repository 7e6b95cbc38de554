namespace TomAndLea.Engine.Saves;

/// <summary>
/// What every store shares: the keys live in one table behind one lock, and a change marks the store
/// dirty. Stores differ only in how they write (<see cref="Flush"/>).
/// </summary>
public abstract class TablePrefStore : IPrefBackend
{
    private protected readonly object _gate = new();
    private protected readonly PrefTable _table = new();
    private protected bool _dirty;

    /// <inheritdoc />
    public bool IsDirty
    {
        get { lock (_gate) return _dirty; }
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

    /// <summary>A copy of every key with its value (a boxed int or a string).</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        lock (_gate) return _table.Snapshot();
    }

    /// <inheritdoc />
    public abstract void Flush();
}
