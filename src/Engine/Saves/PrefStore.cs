namespace TomAndLea.Engine.Saves;

/// <summary>
/// How game scripts reach the saved prefs, e.g. <c>PrefStore.GetInt("SceneNumber")</c>.
/// Everything goes to the installed <see cref="Backend"/>.
/// </summary>
public static class PrefStore
{
    private static IPrefBackend s_backend = new MemoryPrefStore();

    /// <summary>The store in use. A <see cref="MemoryPrefStore"/> until the game installs another.</summary>
    public static IPrefBackend Backend => Volatile.Read(ref s_backend);

    /// <summary>
    /// Installs <paramref name="backend"/>. The previous store is flushed first so its last changes are not lost.
    /// </summary>
    public static void Use(IPrefBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        var previous = Interlocked.Exchange(ref s_backend, backend);
        if (!ReferenceEquals(previous, backend))
            previous.Flush();
    }

    /// <summary>The int under <paramref name="key"/>, or <paramref name="fallback"/>.</summary>
    public static int GetInt(string key, int fallback = 0) => Backend.GetInt(key, fallback);

    /// <summary>The string under <paramref name="key"/>, or <paramref name="fallback"/>.</summary>
    public static string GetString(string key, string fallback = "") => Backend.GetString(key, fallback);

    /// <summary>Stores an int, replacing whatever the key held.</summary>
    public static void SetInt(string key, int value) => Backend.SetInt(key, value);

    /// <summary>Stores a string, replacing whatever the key held.</summary>
    public static void SetString(string key, string value) => Backend.SetString(key, value);

    /// <summary>True if the key holds an int or a string.</summary>
    public static bool HasKey(string key) => Backend.HasKey(key);

    /// <summary>Removes one key.</summary>
    public static void DeleteKey(string key) => Backend.DeleteKey(key);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Backend.DeleteAll();

    /// <summary>Writes out pending changes now instead of waiting for the end of the frame.</summary>
    public static void Save() => Backend.Flush();
}
