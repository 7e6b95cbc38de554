using TomAndLea.Engine.Saves;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>Passes everything to the real store and remembers every write in order.</summary>
public sealed class RecordingPrefs : IPrefBackend
{
    private readonly IPrefBackend _inner;

    /// <summary>Wraps <paramref name="inner"/> and puts the wrapper in use.</summary>
    public RecordingPrefs(IPrefBackend inner)
    {
        _inner = inner;
        PrefStore.Use(this);
    }

    /// <summary>Every write: key and value, in order.</summary>
    public List<(string Key, object Value)> Writes { get; } = new();

    /// <inheritdoc />
    public bool IsDirty => _inner.IsDirty;

    /// <inheritdoc />
    public int GetInt(string key, int fallback) => _inner.GetInt(key, fallback);

    /// <inheritdoc />
    public string GetString(string key, string fallback) => _inner.GetString(key, fallback);

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        Writes.Add((key, value));
        _inner.SetInt(key, value);
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        Writes.Add((key, value));
        _inner.SetString(key, value);
    }

    /// <inheritdoc />
    public bool HasKey(string key) => _inner.HasKey(key);

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        Writes.Add((key, "<deleted>"));
        _inner.DeleteKey(key);
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        Writes.Add(("*", "<deleted>"));
        _inner.DeleteAll();
    }

    /// <inheritdoc />
    public void Flush() => _inner.Flush();
}
