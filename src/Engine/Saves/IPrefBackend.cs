namespace TomAndLea.Engine.Saves;

/// <summary>
/// Where player prefs and progress live. An int and a string with the same name are the same key:
/// setting one replaces the other.
/// </summary>
public interface IPrefBackend
{
    /// <summary>Returns the int stored under <paramref name="key"/>, or <paramref name="fallback"/> if there is none or it holds a string.</summary>
    int GetInt(string key, int fallback);

    /// <summary>Returns the string stored under <paramref name="key"/>, or <paramref name="fallback"/> if there is none or it holds an int.</summary>
    string GetString(string key, string fallback);

    /// <summary>Stores an int under <paramref name="key"/>, replacing whatever the key held.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a string under <paramref name="key"/>, replacing whatever the key held.</summary>
    void SetString(string key, string value);

    /// <summary>True if <paramref name="key"/> holds an int or a string.</summary>
    bool HasKey(string key);

    /// <summary>Removes <paramref name="key"/> if present.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes out the state if it changed since the last write. The engine calls this once at the end of every frame.</summary>
    void Flush();

    /// <summary>True while there are changes that have not been written out.</summary>
    bool IsDirty { get; }
}
